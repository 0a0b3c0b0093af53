namespace Plodrakin.Progression;

// Replaying. The cursor belongs to the walker, so one recording can drive several.
public sealed partial class InputRecording
{
    /// <summary>Moves the cursor on to the entry that holds at the frame.</summary>
    public static void ReadEntryListFrame(
        List<IntEntry> entries, int currentFrame, ref IntEntryListPlaybackState cursor)
    {
        while (cursor.currentEntryIndex + 1 < entries.Count
            && currentFrame >= entries[cursor.currentEntryIndex + 1].frame)
            cursor.currentEntryIndex++;
        cursor.value = entries.Count > 0 ? entries[cursor.currentEntryIndex].value : 0;
    }

    /// <summary>Advances the replay to the walker's fixed step, and tells whether the button is held in it.</summary>
    public bool ReadFrame(int forFixedFrame, ref PlaybackState state)
    {
        if (state.startedReadingFromFixedFrame == 0)
            return state.isInputDown;
        int frame = forFixedFrame - state.startedReadingFromFixedFrame;
        for (; state.totalFramesRead <= frame; state.totalFramesRead++)
            ConsumeFrame(ref state);
        ReadEntryListFrame(scoreData, frame, ref state.scorePlaybackState);
        while (state.currentFootstepIndex + 1 < footSteps.Count
            && footSteps[state.currentFootstepIndex + 1].frame <= frame)
            state.currentFootstepIndex++;
        return state.isInputDown;
    }

    /// <summary>
    /// Moves at most one due event to the state's unhandled ones, and gives it; all zero if none is due.
    /// </summary>
    public FloatEventEntry ReadNextEventsForFrame(int forFixedFrame, ref PlaybackState state)
    {
        if (state.startedReadingFromFixedFrame < 1
            || state.totalEventsRead >= events.Count
            || forFixedFrame - state.startedReadingFromFixedFrame < events[state.totalEventsRead].frame)
        {
            return default;
        }
        FloatEventEntry due = events[state.totalEventsRead++];
        (state.unhandledEvents ??= []).Add(due);
        return due;
    }

    void ConsumeFrame(ref PlaybackState state)
    {
        if (state.currentListIndex >= inputData.Count)
        {
            state.isInputDown = false;
            state.hasEnded = true;
            return;
        }
        SkipUsedUpRuns(ref state);
        state.isInputDown = state.currentListIndex < inputData.Count && IsHeldRun(state.currentListIndex);
        state.framesUsedFromCurrentInputState++;
        SkipUsedUpRuns(ref state);
    }

    void SkipUsedUpRuns(ref PlaybackState state)
    {
        while (state.currentListIndex < inputData.Count
            && state.framesUsedFromCurrentInputState >= inputData[state.currentListIndex])
        {
            state.currentListIndex++;
            state.framesUsedFromCurrentInputState = 0;
        }
    }

    public struct IntEntryListPlaybackState
    {
        public int value;
        public int currentEntryIndex;
    }

    /// <summary>How far a walker has got through a recording.</summary>
    public struct PlaybackState
    {
        /// <summary>The walker's fixed step at which the replay began; 0 until it does.</summary>
        public int startedReadingFromFixedFrame;

        public bool hasEnded;
        public bool isInputDown;
        public int totalFramesRead;
        public int currentListIndex;
        public int framesUsedFromCurrentInputState;
        public IntEntryListPlaybackState scorePlaybackState;

        /// <summary>Events that have come due and wait for the walker to act on them.</summary>
        public List<FloatEventEntry>? unhandledEvents;
        public int totalEventsRead;

        /// <summary>The last step whose lift has come due.</summary>
        public int currentFootstepIndex;

        public readonly int currentScore => scorePlaybackState.value;

        public readonly int unhandledEventsCount => unhandledEvents?.Count ?? 0;
    }
}
