/*
 * Stores the player's button, score and events by fixed frame, and feeds a stored run back into an
 * opponent's walk. RunRecording and Replay gate the two directions: each is null unless its
 * direction is active, so callers need only a null check. In a replay, FixedStep takes in due
 * events through TakeReplayedRevive, UpdateAlive then corrects footholds and holds back lifts, and
 * ReplayDeaths uses up the deaths left pending.
 */
namespace Plodrakin.Characters;

// Recording the player's run, and walking an opponent through a recorded one.
public sealed partial class BiPed
{
    const int MaxEventDelay = 3;

    /// <summary>The player's run so far, or the run that an opponent repeats.</summary>
    public InputRecording? recordedInput;
    public InputRecording.PlaybackState recordedInputPlaybackState;

    public bool ShouldRecordInput => IsMainPlayer && HasStartedStepping && recordedInput is not null;

    InputRecording? RunRecording => ShouldRecordInput ? recordedInput : null;

    /// <summary>
    /// Stays null until ReadRecordedInput has marked a start frame, so zero means that the replay
    /// has not begun.
    /// </summary>
    InputRecording? Replay => recordedInputPlaybackState.startedReadingFromFixedFrame > 0 ? recordedInput : null;

    public void RecordEvent(int eventId, float value) => RunRecording?.AddEvent(fixedFrameCount, eventId, value);

    void RecordInput(bool inputDown) => RunRecording?.AddFrame(fixedFrameCount, inputDown, Game.Instance.score.score);

    bool ReadRecordedInput(InputRecording recording)
    {
        if (recordedInputPlaybackState.startedReadingFromFixedFrame == 0)
            recordedInputPlaybackState.startedReadingFromFixedFrame = fixedFrameCount;
        return recording.ReadFrame(fixedFrameCount, ref recordedInputPlaybackState);
    }

    /// <summary>Takes in the next due event. Gives the depth at which a recorded revive set the walker down.</summary>
    float? TakeReplayedRevive()
    {
        Replay?.ReadNextEventsForFrame(fixedFrameCount, ref recordedInputPlaybackState);
        if (recordedInputPlaybackState.unhandledEvents is not { } pending)
            return null;
        Predicate<InputRecording.FloatEventEntry> isRevive = static entry => entry.eventId == RecordedEventId.Resurect;
        int last = pending.FindLastIndex(isRevive);
        float? depth = last < 0 ? null : pending[last].value;
        // Taken out here so that a revive acts once and ReplayDeaths is left with the other
        // events; of several, the last gave the depth.
        pending.RemoveAll(isRevive);
        return depth;
    }

    /// <summary>
    /// Input alone would drift, so a replay waits for each recorded lift and shuffles onto its foothold.
    /// </summary>
    bool KeepInStepWithRecording(bool wantsLift)
    {
        if (!hasHasInputDown || Replay is not { footSteps.Count: > 0 } replay)
            return wantsLift;
        // Once the current foot is down, the next step's foot is the one to correct. Its recorded
        // value is the sole's depth as it was lifted.
        int step = currentFootIndex + (hasStoppedLiftingCurrentFoot ? 1 : 0);
        if (step >= 1 && step < replay.footSteps.Count && replay.footSteps[step].frame >= 1
            && FootOfStep(step) is { isAttachedToGround: true } foot)
        {
            float error = replay.footSteps[step].value - foot.solePos.Z;
            // An error of 0.2 moves the foot by 0.02 in this step, so it closes gradually; 0.5 or
            // more is left alone.
            if (MathF.Abs(error) is > 0.0001f and < 0.5f)
                foot.currentBasePosition += Vector3.Forward * (error * 0.1f);
        }
        // After the first step, a lift waits until the playback's footstep index has passed this
        // one: at step 4 it must be at least 5.
        return wantsLift
            && (currentFootIndex < 1 || recordedInputPlaybackState.currentFootstepIndex > currentFootIndex);
    }

    void ReplayDeaths()
    {
        if (Replay is null)
            return;
        int replayFrame = fixedFrameCount - recordedInputPlaybackState.startedReadingFromFixedFrame;
        List<InputRecording.FloatEventEntry>? pending = recordedInputPlaybackState.unhandledEvents;
        for (int i = 0; i < pending?.Count; i++)
        {
            DeathType death = RecordedEventId.GetDeathTypeForEventId(pending[i].eventId);
            // At replay frame 100 an event from frame 97 still counts, while one from 96 is
            // dropped without effect.
            bool isStale = replayFrame - pending[i].frame > MaxEventDelay;
            if (!isStale && death != DeathType.NotDead)
                FallOver(death, inFrontFoot, allowOnChallengeOpponent: true);
            if (isStale || death != DeathType.NotDead)
                pending.RemoveAt(i--);
        }
        if (recordedInputPlaybackState.hasEnded)
        {
            bool isRace = World.Instance.worldType == WorldType.RaceTrack;
            FallOver(
                isRace ? DeathType.ReachedCheckpoint : DeathType.Stretch, inFrontFoot, allowOnChallengeOpponent: true);
        }
    }
}
