/*
 * Drives a recorder on a headless host with one-pixel frames whose red byte tells them apart. The
 * constructor starts a one-second recording at 15 frames per second, so a test begins with an
 * empty ring that Capture fills. The export tests call Save, step the host until the state
 * changes, and then wait without stepping for the result to arrive.
 */
namespace Plodrakin.Tests;

public sealed class RecorderTests : IDisposable
{
    const float Interval = 1f / 15;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up by the time the camera
    /// object is made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly Recorder recorder;

    public RecorderTests()
    {
        recorder = new SceneObject("Camera").With(new Camera()).Add(new Recorder());
        recorder.Setup(autoAspect: false, 16, 16, fps: 15, bufferSize: 1, repeat: 0, quality: 1);
        recorder.Record();
    }

    public void Dispose() => host.Dispose();

    Texture? Capture(int shade, float dt = Interval) =>
        recorder.UpdateAndCaptureFrame(dt, Texture.Paint(1, 1, _ => Color.FromBytes((byte)shade, 0, 0)));

    [Fact]
    public void TheRingKeepsTheLatestFramesInOrderAndOneToACall()
    {
        Assert.Null(Capture(0, 0.4f * Interval));
        // The time now adds up to 3.5 intervals, yet one call gives one frame. The null that
        // follows shows that the other whole intervals are dropped: a remainder of 0.5 plus 0.4 is
        // still short of a frame.
        Assert.NotNull(Capture(0, 3.1f * Interval));
        Assert.Null(Capture(0, 0.4f * Interval));
        for (int shade = 1; shade < 20; shade++)
        {
            // The ring holds as many frames as the value of shade here, counting the earlier frame
            // of shade 0, so a recording becomes valid at 11 frames.
            Assert.Equal(shade > 10, recorder.HasValidRecording);
            Capture(shade);
        }

        // Twenty frames, shades 0 to 19, went into a ring of 15 x 1 s, which leaves 5 to 19 with
        // the oldest at index 0.
        Assert.Equal(
            Enumerable.Range(5, 15),
            Enumerable.Range(0, recorder.actualFramesSaved)
                .Select(i => (int)(byte)recorder.GetRecordedFrame(i).Pixels[0]));
    }

    [Fact]
    public void AFlushLeavesNothingToShowOrSaveAndTheShortestRingStillHoldsAFrame()
    {
        Capture(1);
        recorder.FlushMemory();
        Assert.Null(recorder.playbackTexture);
        recorder.Save("clip", null, ExportType.Png, int.MaxValue);
        Assert.Contains(host.LogLines, entry => entry.Line.StartsWith("Nothing to save."));

        // One frame per second for 0.1 s comes to a tenth of a frame, so the size has to be raised
        // to one for the capture to be kept.
        recorder.Setup(autoAspect: false, 8, 8, fps: 1, bufferSize: 0.1f, repeat: 0, quality: 1);
        recorder.Record();
        Assert.Same(Capture(1, dt: 1), recorder.playbackTexture);
    }

    // A full disk lets the file open and fails the writing, which must still let go of the file.
    [Theory]
    [InlineData(ExportType.Gif, false)]
    [InlineData(ExportType.Png, false)]
    [InlineData(ExportType.Gif, true)]
    [InlineData(ExportType.Png, true)]
    public void AFileErrorIsLoggedAndReportedAsAFailure(ExportType type, bool isDiskFull)
    {
        const string FullDisk = "/dev/full";
        if (isDiskFull && !OperatingSystem.IsLinux())
            return;
        (bool saved, bool failed) = (false, false);
        recorder.OnFileSaved = (_, _) => saved = true;
        recorder.OnFileSaveFailed = _ => failed = true;
        Capture(1);

        string folder = Path.Combine(host.Settings.DataFolder, "clips");
        if (isDiskFull)
        {
            // The link must bear the very name that the export writes to, such as clip.gif, or the
            // writing would not reach the full device.
            string file = $"clip.{type.ToString().ToLowerInvariant()}";
            File.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(folder).FullName, file), FullDisk);
        }
        recorder.Save("clip", folder, type, int.MaxValue);
        host.StepUntil(() => recorder.State == RecorderState.Paused);

        Assert.True(SpinWait.SpinUntil(() => failed, TimeSpan.FromSeconds(30)));
        Assert.False(saved);
        Assert.Contains(host.LogLines, entry => entry.Line.StartsWith("Could not save the clip"));
        Assert.False(isDiskFull && IsOpenHere(FullDisk), "The export should let go of its file.");
    }

    /// <summary>
    /// Entries of /proc/self/fd are links to what this process has open. A handle can close between
    /// the listing and the look at it; the IOException from that counts as not open.
    /// </summary>
    static bool IsOpenHere(string path) => Directory.GetFiles("/proc/self/fd").Any(handle =>
    {
        try
        {
            return File.ResolveLinkTarget(handle, returnFinalTarget: false)?.FullName == path;
        }
        catch (IOException)
        {
            return false;
        }
    });

    [Fact]
    public void TheTrialComponentSavesAGifOnSpaceAndRecordsAgain()
    {
        var trial = recorder.Owner.Add<Progression.Record>();
        host.Step();
        Capture(1);
        Input.FeedKey(Key.Space, isDown: true);
        host.StepUntil(() => trial.m_IsSaving);

        Assert.True(SpinWait.SpinUntil(() => trial.m_LastFile.Length > 0, TimeSpan.FromSeconds(30)));
        host.StepUntil(() => recorder.State == RecorderState.Recording, timeoutSeconds: 600);
        Assert.Matches(@"GameCapture-\d{18}\.gif$", trial.m_LastFile);
        Assert.Single(ClipFiles.ReadGif(File.ReadAllBytes(trial.m_LastFile)));
    }
}
