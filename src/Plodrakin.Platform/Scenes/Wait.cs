namespace Plodrakin.Platform;

/// <summary>What a routine can yield to sleep longer than a frame, or until another point of the frame.</summary>
public sealed class Wait
{
    readonly Func<bool>? condition;

    Wait(Routine.Phase phase, Func<bool>? condition = null)
    {
        Phase = phase;
        this.condition = condition;
    }

    public static Wait FixedStep { get; } = new(Routine.Phase.FixedStep);

    /// <summary>Until the cameras have drawn.</summary>
    public static Wait EndOfFrame { get; } = new(Routine.Phase.EndOfFrame);

    internal Routine.Phase Phase { get; }
    internal bool IsOver => condition?.Invoke() ?? true;

    /// <summary>Scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        float end = Time.Now + seconds;
        return Until(() => Time.Now >= end);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        float end = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new(Routine.Phase.Frame, condition);
}
