namespace Plodrakin.Core;

// Two kinds of time. The game clock runs at real speed and drives menus, cameras and texts. The time scale drives
// the physics, and is what a pause, a fall, a revive and a speed-up change.
public sealed partial class Game
{
    // Seconds after a pause at which time starts to move again, and at which it is back to full speed.
    const float UnpauseRampStart = 0.1f;
    const float UnpauseRampEnd = 0.5f;

    const float RewindEdgeSpeed = 0.25f;

    /// <summary>While set, game time stands still.</summary>
    public static bool stopTime;

    static float s_currentDebugUnscaledTime;
    static float s_realStoredUnscaledTime;

    /// <summary>The time scale over the seconds since a fall. It starts above 0 and ends at 1.</summary>
    public Curve timeSlowdownCurve = null!;
    public Animator? speedUpTextAnimator;
    public float speedupSoundVolume = 0.25f;

    /// <summary>The run's stage in <see cref="World.incrementalSpeeds"/>.</summary>
    public int currentSpeedupIndex;

    float stopTimeUntil = -1;
    float timeSlowdownStartingAtTime = -1;

    /// <summary>The developer's slow motion, which slows the game clock too.</summary>
    public static float debugTimeScale => DebugOptions.SuperSlomo ? 0.1f : DebugOptions.Slomo ? 0.5f : 1;

    /// <summary>The game clock, in seconds.</summary>
    public static float unscaledTime =>
        s_currentDebugUnscaledTime + (Time.UnscaledNow - s_realStoredUnscaledTime) * debugTimeScale;

    /// <summary>The game clock's length of the frame or of the fixed step, whichever is running.</summary>
    public static float unscaledDeltaTime { get; set; }

    public float lastPausedAtUnscaledTime { get; set; }

    public float desiredTimeScale
    {
        get
        {
            if (IsPaused || stopTime || unscaledTime < stopTimeUntil)
                return 0;

            return UnpauseRamp * TakeRewindRamp() * gameplayTimeScale * slowdownEffectTimeScale * debugTimeScale;
        }
    }

    public float gameplayTimeScale =>
        IsRunInProgress ? World.Instance.incrementalSpeeds.GetClampedElementOrDefault(currentSpeedupIndex) : 1;

    /// <summary>The slow motion of a fall. Doing the splits is funnier at full speed, so that one has none.</summary>
    public float slowdownEffectTimeScale
    {
        get
        {
            if (World.Instance.AutoRevive)
                return 1;

            if (HasPlayerDied && Player is { deathType: not BiPed.DeathType.Stretch } fallen)
                timeSlowdownStartingAtTime = MathF.Max(timeSlowdownStartingAtTime, fallen.unscaledTimeOfDeath);
            return timeSlowdownStartingAtTime < 0
                ? 1
                : timeSlowdownCurve.Evaluate(unscaledTime - timeSlowdownStartingAtTime);
        }
    }

    public bool isDoingDeathSlowdown => !World.Instance.AutoRevive
        && HasPlayerDied
        && Player is not null
        && timeSincePlayerLastDied < Utils.GetAnimationCurveLength(timeSlowdownCurve);

    float UnpauseRamp => lastPausedAtUnscaledTime > 0
        ? Calc.InverseLerp(UnpauseRampStart, UnpauseRampEnd, unscaledTime - lastPausedAtUnscaledTime)
        : 1;

    public void ApplyTimeScale() => Time.Scale = desiredTimeScale;

    public void DoTimeSlowdown()
    {
        timeSlowdownStartingAtTime = unscaledTime;
        ApplyTimeScale();
    }

    /// <summary>Freezes game time for so many seconds of the game clock. Never shortens a freeze.</summary>
    public void StopTime(float forSeconds)
    {
        stopTimeUntil = MathF.Max(stopTimeUntil, unscaledTime + forSeconds);
        ApplyTimeScale();
    }

    public void DoSpeedup()
    {
        World world = World.Instance;
        currentSpeedupIndex = Math.Min(currentSpeedupIndex + 1, world.incrementalSpeeds.Length - 1);
        if (currentWorldType == WorldType.Holiday)
            return;

        world.PlaySpeedupSound(currentSpeedupIndex, speedupSoundVolume);
        HideSpeedUpText();
        speedUpTextAnimator?.Owner.IsActive = true;
    }

    static void ResetClocks()
    {
        s_currentDebugUnscaledTime = 0;
        s_realStoredUnscaledTime = 0;
        unscaledDeltaTime = 0;
    }

    static void UpdateFrameClock() => unscaledDeltaTime = Time.UnscaledDelta * debugTimeScale;

    static void UpdateFixedClock() =>
        unscaledDeltaTime = Time.Scale > 0 ? Time.FixedDelta / Time.Scale * debugTimeScale : 0;

    // Keeps the game clock continuous when the developer's slow motion is switched.
    static void RebaseGameClock()
    {
        s_currentDebugUnscaledTime = unscaledTime;
        s_realStoredUnscaledTime = Time.UnscaledNow;
    }

    /// <summary>
    /// A rewind eases in and out. It also holds the slow-motion curve at its start, so that the revived player gets
    /// the whole of it to find their feet.
    /// </summary>
    float TakeRewindRamp()
    {
        if (!HasPlayerDied || Player is not { isReversingDeath: true } rewinding)
            return 1;

        timeSlowdownStartingAtTime = unscaledTime;
        float progress = rewinding.amountThroughResurection;
        return Calc.Lerp(
            1, RewindEdgeSpeed, Calc.InverseLerp(0.75f, 1, progress) + Calc.InverseLerp(0.25f, 0, progress));
    }

    void HideSpeedUpText() => speedUpTextAnimator?.Owner.IsActive = false;
}
