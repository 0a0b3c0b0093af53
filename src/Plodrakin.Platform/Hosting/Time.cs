namespace Plodrakin.Platform;

/// <summary>The frame's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60f;

    /// <summary>A longer frame counts as this long, which bounds the fixed steps that catch up on it.</summary>
    public const float MaxDelta = 0.1f;

    // Keeps rounding from giving a steady 60 frames a second now no step and now two.
    const double Slack = 1e-6;

    static double now;
    static double unscaledNow;
    static double fixedNow;
    static float frameDelta;

    /// <summary>0 stops the fixed steps. A change counts from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = value >= 0f ? MathF.Min(value, 100f) : 0f;
    } = 1f;

    /// <summary>Scaled time since the start; inside a fixed step, that step's time.</summary>
    public static float Now => (float)(IsInFixedStep ? fixedNow : now);

    /// <summary>Scaled length of the frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : frameDelta;

    public static float FixedNow => (float)fixedNow;
    public static float UnscaledNow => (float)unscaledNow;
    public static float UnscaledDelta { get; private set; }

    /// <summary>0 while the first scene starts up, 1 in the first frame.</summary>
    public static int FrameCount { get; private set; }

    public static bool IsInFixedStep { get; private set; }

    /// <summary>
    /// Where the frame lies between the last two fixed steps. They run ahead of it, so drawing never lags.
    /// </summary>
    public static float FixedStepFraction => Calc.Clamp01(1f - (float)((fixedNow - now) / FixedDelta));

    internal static void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDelta = Calc.Clamp(realDelta, 1e-5f, MaxDelta);
        frameDelta = UnscaledDelta * Scale;
        unscaledNow += UnscaledDelta;
        now += frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        IsInFixedStep = fixedNow < now - Slack;
        if (IsInFixedStep)
            fixedNow += FixedDelta;
        return IsInFixedStep;
    }
}
