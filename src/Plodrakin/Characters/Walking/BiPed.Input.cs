namespace Plodrakin.Characters;

// Whether the button counts as held in this step, and when the run begins.
public sealed partial class BiPed
{
    const float CountDownSeconds = 1.5f;

    // Keeps the press that started the run from also taking its first step.
    const float DeafSecondsAfterReset = 0.2f;

    /// <summary>The button of a body that code drives: the chaser and the race-track rival.</summary>
    public bool autoInputHeld;

    public bool hasStartedStepping;
    public bool hasHasInputDown;

    /// <summary>The button is ignored until it has been released once.</summary>
    public bool needsToLetGoBeforeAllowingInput;

    int startedSteppingOnFixedFrame;
    float startedSteppingAtUnscaledTime = -1;

    // The fixed steps spent dead before the run's first revive.
    int m_pelkoFixedFrameOfDeath;

    public bool HasStartedStepping => hasStartedStepping || hasFallenOver;

    /// <summary>A run has had this walker: it has stepped, fallen or been revived. A new run takes a new one.</summary>
    public bool HasBeenInARun => HasStartedStepping || numberOfRevives > 0;

    public int fixedFramesSinceStartedStepping =>
        HasStartedStepping ? fixedFrameCount - startedSteppingOnFixedFrame : 0;

    public float unscaledTimeSinceStartedStepping =>
        HasStartedStepping ? Game.unscaledTime - startedSteppingAtUnscaledTime : 0;

    /// <summary>The fixed steps of this run, less the wait for its first revive.</summary>
    public int pelkoTotalGameTime => fixedFramesSinceStartedStepping - m_pelkoFixedFrameOfDeath;

    /// <summary>The run's clock. It stops at a death, but not at a fall that the world itself revives.</summary>
    public int totalFramedAliveStepping =>
        Math.Max(0, fixedFramesSinceStartedStepping - (WillAutoRevive ? 0 : fixedFramesSinceDeath));

    public float totalTimeAliveStepping => totalFramedAliveStepping * Time.FixedDelta;

    public void StartStepping()
    {
        if (hasStartedStepping)
            return;
        if (IsMainPlayer)
        {
            recordedInput = new InputRecording();
            Game.Instance.score.ResetScore();
            Game.Instance.GameStarted();
        }
        foreach (CharacterRigidbody part in allBodies)
            part.isKinematic &= part.IsFoot;
        startedSteppingOnFixedFrame = fixedFrameCount;
        startedSteppingAtUnscaledTime = Game.unscaledTime;
        m_pelkoFixedFrameOfDeath = 0;
        DropNextFootIfAirborne();
        hasStartedStepping = true;
    }

    bool ReadInput()
    {
        Game game = Game.Instance;
        bool isHeld = IsButtonHeld(game);
        bool isAccepted = isHeld && !needsToLetGoBeforeAllowingInput && game.IsInGameplay;
        needsToLetGoBeforeAllowingInput &= isHeld;
        return !WaitForCountDown(game) && isAccepted && AcceptPress(game);
    }

    bool IsButtonHeld(Game game) => characterType switch
    {
        CharacterType.Chaser => autoInputHeld && game.HasPlayerStartedStepping && game.IsInGameplay,
        CharacterType.ChallengeOpponent when recordedInput is not null => ReadRecordedInput(recordedInput),
        CharacterType.ChallengeOpponent => autoInputHeld && game.IsInGameplay,
        _ => this == Instance && game.IsInputHeld,
    };

    bool WaitForCountDown(Game game)
    {
        if (!IsMainPlayer || !game.ShouldShowCountDownTimerThisGame || !game.IsInGameplay)
            return false;
        if (game.unscaledTimeSinceReset < CountDownSeconds)
            return true;
        if (hasStartedStepping)
            return false;
        StartStepping();
        needsToLetGoBeforeAllowingInput = false;
        return true;
    }

    bool AcceptPress(Game game)
    {
        if (IsMainPlayer && (game.unscaledTimeSinceReset < DeafSecondsAfterReset || IsReachingTooFar))
        {
            needsToLetGoBeforeAllowingInput = true;
            return false;
        }
        StartStepping();
        return true;
    }
}
