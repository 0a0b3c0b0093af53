/*
 * Checks that recorded input, scores, footsteps and events survive a trip through bytes and play
 * back at the right steps. Each playback test writes a recording, rebuilds it with FromByteArray
 * and reads it frame by frame with a PlaybackState that carries the position from call to call.
 * The remaining tests fix the byte layout and what is salvaged from damaged data.
 */
namespace Plodrakin.Tests;

public sealed class InputRecordingTests : IDisposable
{
    /// <summary>
    /// Differs from the frame numbers used while recording, which shows that playback counts from
    /// its own start.
    /// </summary>
    const int ReplayStart = 500;

    readonly GameDriver driver = GameDriver.InGame(settleSeconds: 0);

    public void Dispose() => driver.Dispose();

    // In a script, # is a held step, - a released one and a blank a step that was never recorded.
    [Theory]
    [InlineData("###--#", new[] { 3, 2, 1 })]
    [InlineData("--#", new[] { 0, 2, 1 })]
    [InlineData("#    #", new[] { 1, 4, 1 })]
    public void InputIsStoredAsRunsAndReplaysTheSameFromItsBytes(string script, int[] runs)
    {
        // Runs alternate between held and released, beginning with held. A script that opens with
        // a release therefore starts with a run of 0, and the four blanks in the last case become
        // one released run of 4.
        var recording = new InputRecording();
        // Index numbers the steps before the blanks are filtered out, so in the last case the
        // second held step is still added as frame 75.
        foreach ((int frame, char input) in script.Index().Where(step => step.Item != ' '))
            recording.AddFrame(70 + frame, input == '#', score: frame / 2);
        InputRecording copy = InputRecording.FromByteArray(recording.ToByteArray())!;
        var state = new InputRecording.PlaybackState { startedReadingFromFixedFrame = ReplayStart };

        Assert.Equal(runs, copy.inputData);
        for (int frame = 0; frame < script.Length; frame++)
        {
            Assert.Equal(script[frame] == '#', copy.ReadFrame(ReplayStart + frame, ref state));
            Assert.False(state.hasEnded);
        }
        // The score last recorded is half the last frame, rounded down: six steps end at 5 / 2 =
        // 2.
        Assert.Equal((script.Length - 1) / 2, state.currentScore);
        Assert.False(copy.ReadFrame(ReplayStart + script.Length, ref state));
        Assert.True(state.hasEnded);
    }

    [Fact]
    public void EventsOfOneStepComeDueOneAtATimeAndAFootstepIsRecordedOnce()
    {
        var recording = new InputRecording();
        recording.AddFootStep(10, 2, 1.5f);
        recording.AddFootStep(11, 2, 9);
        recording.AddEvent(12, 101, 3);
        recording.AddEvent(12, RecordedEventId.Resurect, 4);
        InputRecording copy = InputRecording.FromByteArray(recording.ToByteArray())!;
        var state = new InputRecording.PlaybackState { startedReadingFromFixedFrame = ReplayStart };

        // Recording began at frame 10, so events of frame 12 come due on the third read. Each read
        // returns one event, which moves the second to the fourth read.
        int[] due = [.. Enumerable.Range(ReplayStart, 5)
            .Select(frame => copy.ReadNextEventsForFrame(frame, ref state).eventId)];

        Assert.Equal([0, 0, 101, 11, 0], due);
        // Footstep 2 keeps the 1.5 it was first given, not the later 9. The unused places 0 and 1
        // are filled with -1.
        Assert.Equal([new(0, 0, -1), new(1, 0, -1), new InputRecording.FloatEventEntry(2, 0, 1.5f)], copy.footSteps);
    }

    [Fact]
    public void TheBytesAreCountedBlocksPaddedWithZeros()
    {
        var recording = new InputRecording();
        recording.inputData.Add(10);

        // The first four bytes count one entry and the next four hold its value, 10. Zeros fill
        // the rest up to 256 bytes.
        Assert.Equal([1, 0, 0, 0, 10, .. new byte[251]], recording.ToByteArray());
    }

    /// <summary>
    /// A count of 5 with two words behind it yields those two and a log line. A negative count in
    /// the second block leaves the first block's entry intact.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 7 }, null, false)] // Too short to be a recording.
    [InlineData(new[] { 0, 0, 0, 0 }, 0, false)]
    [InlineData(new[] { 5, 7, 8 }, 2, true)]
    [InlineData(new[] { int.MaxValue, 7, 8 }, 2, true)]
    [InlineData(new[] { 1, 7, -3, 0 }, 1, true)]
    public void DamagedBytesGiveWhatCouldBeRead(int[] words, int? runsRead, bool isLogged)
    {
        InputRecording? recording = InputRecording.FromByteArray([.. words.SelectMany(BitConverter.GetBytes)]);

        Assert.Equal(runsRead, recording?.inputData.Count);
        Assert.Equal(isLogged, driver.LogLines.Any(entry => entry.Line == "Couldn't load the input recording"));
    }
}
