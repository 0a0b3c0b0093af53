namespace Plodrakin.Progression;

/// <summary>
/// A run, fixed step by fixed step, compact enough to send and complete enough to walk an opponent through.
/// </summary>
public sealed partial class InputRecording
{
    /// <summary>
    /// Lengths of the runs of held and released steps in turn, starting with a held one that may be empty.
    /// </summary>
    public readonly List<int> inputData = [];

    public readonly List<IntEntry> scoreData = [];

    /// <summary>Deaths and revives, each with the depth at which it happened.</summary>
    public readonly List<FloatEventEntry> events = [];

    /// <summary>For each step, when its foot was lifted and from what depth.</summary>
    public readonly List<FloatEventEntry> footSteps = [];

    int startedOnBiPedsFixedFrame = -1;
    int scoreWas = -1;

    public int frameCount { get; private set; }

    public bool IsRecording => startedOnBiPedsFixedFrame >= 0;

    /// <summary>Records one fixed step. Steps skipped since the last one count as released.</summary>
    public void AddFrame(int biPedFixedFrame, bool isInputDown, int score)
    {
        int frame = ToRecordingFrame(biPedFixedFrame);
        while (frameCount < frame)
            Append(isInputDown: false, scoreWas);
        Append(isInputDown, score);
    }

    public void AddEvent(int biPedFixedFrame, int eventId, float value) =>
        events.Add(new FloatEventEntry(eventId, ToRecordingFrame(biPedFixedFrame), value));

    /// <summary>Records a step's lift, unless that step is already recorded.</summary>
    public void AddFootStep(int biPedFixedFrame, int footStepIndex, float value)
    {
        int frame = ToRecordingFrame(biPedFixedFrame);
        while (footSteps.Count < footStepIndex)
            footSteps.Add(new FloatEventEntry(footSteps.Count, 0, -1));
        if (footSteps.Count == footStepIndex)
            footSteps.Add(new FloatEventEntry(footStepIndex, frame, value));
    }

    static bool IsHeldRun(int index) => index % 2 == 0;

    int ToRecordingFrame(int biPedFixedFrame)
    {
        if (startedOnBiPedsFixedFrame == -1)
            startedOnBiPedsFixedFrame = biPedFixedFrame;
        return biPedFixedFrame - startedOnBiPedsFixedFrame;
    }

    void Append(bool isInputDown, int score)
    {
        while (inputData.Count == 0 || IsHeldRun(inputData.Count - 1) != isInputDown)
            inputData.Add(0);
        inputData[^1]++;
        // In a timed world the score is the clock, and would change at every few steps.
        if (score != scoreWas && World.Instance.scoreType != World.ScoreType.TIMED)
        {
            scoreData.Add(new IntEntry(frameCount, score));
            scoreWas = score;
        }
        frameCount++;
    }

    /// <summary>A value, and the step from which it holds.</summary>
    public readonly record struct IntEntry(int frame, int value);

    public readonly record struct FloatEventEntry(int eventId, int frame, float value);
}
