/*
 * Plays real runs with a walking bot and checks what the clip recorder and the screenshot sweep
 * make of them. Capture and Recorder are reached through the running Game instance, so a
 * GameDriver has to exist before either is used. Saving and sweeping go on while the game steps,
 * so a test starts one and then steps until a state flag changes. Exported clips are read back
 * through ClipFiles and compared with the pictures that were fed in.
 */
using Plodrakin.Window;

namespace Plodrakin.Tests;

public class ClipCaptureTests
{
    static RecordGameplay Capture => Game.Instance.mainButtons.gameplayRecorder!;

    static Recorder Recorder => Capture.Require<Recorder>();

    /// <summary>
    /// The first argument is elapsed time. A whole second is far more than the 1 / m_FramePerSecond
    /// that the first test passes for each picture.
    /// </summary>
    static void Feed() => Recorder.UpdateAndCaptureFrame(1, Texture.White);

    [Fact]
    public void PicturesOfAPlayedRunComeBackFromBothKindsOfFile()
    {
        const int Pictures = 12;

        using var photographer = new Photographer();
        using var game = GameDriver.InGame(GameSetup.InCityAt(30) with { Width = 256, Height = 256 });
        game.StartRun();
        var bot = new WalkingBot(game);
        List<uint[]> shown = [];
        // A bot that gets stuck ends the loop early. The delay checks below then fail, because
        // they expect exactly Pictures frames.
        while (shown.Count < Pictures && bot.TakeStep())
        {
            Texture picture = photographer.Shoot(() => game.Step());
            // Passing exactly one frame interval per picture keeps the recorded frames in step
            // with the shown list, which the pairwise comparisons rely on.
            Recorder.UpdateAndCaptureFrame(1f / Recorder.m_FramePerSecond, picture);
            // The spread copies the pixels, so later drawing cannot alter what is compared at the
            // end.
            shown.Add([.. picture.Pixels]);
        }

        int filesSaved = 0;
        // The increment is interlocked because the callback may arrive on other threads, one call
        // for each exported file.
        Recorder.OnFileSaved = (_, _) => Interlocked.Increment(ref filesSaved);
        Recorder.Save("run", null, ExportType.Gif | ExportType.Png, int.MaxValue);
        game.StepUntil(() => Recorder.State == RecorderState.Paused);
        // Paused does not yet mean that the files are written. This wait does not step the game,
        // so the writing must finish without it.
        Assert.True(SpinWait.SpinUntil(() => filesSaved == 2, TimeSpan.FromMinutes(1)));

        var png = ClipFiles.ReadAnimatedPng(File.ReadAllBytes($"{Recorder.SaveFolder}/run.png"));
        var gif = ClipFiles.ReadGif(File.ReadAllBytes($"{Recorder.SaveFolder}/run.gif"));
        // A delay of 1/15 second reads as 1000 / 15 = 66 ms from the PNG's fraction, but as 7
        // hundredths, or 70 ms, from the GIF.
        Assert.Equal(Enumerable.Repeat(66, Pictures), png.Select(frame => frame.DelayInMilliseconds));
        Assert.Equal(Enumerable.Repeat(70, Pictures), gif.Select(frame => frame.DelayInMilliseconds));
        // PNG is lossless, so the pixels must match exactly. A GIF frame is limited to a palette
        // and is allowed a mean error of 4 out of 255.
        Assert.All(shown.Zip(png), pair => Assert.Equal(0, ClipFiles.Difference(pair.First, pair.Second.Pixels)));
        Assert.All(shown.Zip(gif), pair => Assert.InRange(ClipFiles.Difference(pair.First, pair.Second.Pixels), 0, 4));
        // Without this check, a recording of one unchanging picture would pass the comparisons
        // above.
        Assert.True(ClipFiles.Difference(shown[0], shown[^1]) > 8, "The run's pictures should differ.");
    }

    [Fact]
    public void AsShippedARunIsRecordedFromItsFirstStepButHoldsNoPicture()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        game.StartRun();
        Assert.False(Capture.IsRecording);

        var bot = new WalkingBot(game);
        bot.Walk(2);
        Assert.True(Capture.IsRecording);
        bot.FallByOverstretching();
        game.StepUntil(() => !Capture.IsRecording);

        // Nothing was fed to the recorder by hand here, so Upload has no clip to work with and has
        // to leave all four flags false.
        Capture.Upload();
        game.StepSeconds(1);
        Assert.False(Capture.HasValidRecording || Capture.IsSaving || Capture.HasSaved || Capture.HasAttemptedUpload);
    }

    [Fact]
    public void ARevivedRunStartsAFreshClip()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        game.StartRun();
        var bot = new WalkingBot(game);
        bot.Walk(2);
        for (int i = 0; i < 12; i++)
            Feed();
        Assert.True(Capture.HasValidRecording);
        bot.FallByOverstretching();
        game.StepUntil(() => !Capture.IsRecording);

        BiPed.Instance!.StartRevive();
        game.StepUntil(() => !Game.Instance.HasPlayerDied);
        game.Step();
        Assert.True(Capture.IsRecording);
        // Feed is not called after the revival, so a count of zero shows that the twelve earlier
        // frames were dropped.
        Assert.Equal(0, Recorder.actualFramesSaved);
    }

    [Fact]
    public void AFailedExportCanBeTriedAgain()
    {
        using var game = GameDriver.InGame();
        new WalkingBot(game).TakeStep();
        Feed();
        // The folder does not exist yet, which makes the first save fail. Creating it below is the
        // only change before the second try.
        Recorder.SaveFolder = Path.Combine(Application.DataFolder, "clips");
        Capture.Save();
        Assert.True(Capture.IsSaving);
        // IsSaving has to clear after a failure too, or this wait would time out and no second
        // save could be tested.
        game.StepUntil(() => !Capture.IsSaving);
        Assert.Equal((false, ""), (Capture.HasSaved, Capture.m_LastFile));

        Directory.CreateDirectory(Recorder.SaveFolder);
        Capture.Save();
        game.StepUntil(() => Capture.HasSaved);
        Assert.True(File.Exists(Capture.m_LastFile));
    }

    /// <summary>
    /// The sweep stops time itself, so it must put back the value it found. Restoring a fixed false
    /// would fail the second case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverlappingScreenshotSweepsLeaveTheTimeStopAsTheyFoundIt(bool wasStopped)
    {
        using var game = GameDriver.InGame();
        var sweep = Game.Instance.Owner.GetInChildren<CaptureFrame>()!;
        sweep.filename = Path.Combine(Application.DataFolder, "shot");
        sweep.screenSizes = [new("Tall", 1500, 3000)];
        sweep.GrabAllLanguages = false;
        Game.stopTime = wasStopped;

        game.Press(Key.S, frames: 3);
        Assert.True(Game.stopTime);
        game.StepSeconds(1);
        Assert.Equal(wasStopped, Game.stopTime);
        // The window ends at a quarter of the requested size on each side: 1500 / 4 = 375 and 3000
        // / 4 = 750.
        Assert.Equal((375, 750), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void AScreenshotSweepSavesEverySizeInEveryLanguage()
    {
        using var game = GameDriver.InGame();
        var sweep = Game.Instance.Owner.GetInChildren<CaptureFrame>()!;
        string folder = Path.Combine(Application.DataFolder, "shots");
        sweep.filename = Path.Combine(folder, "shot");
        sweep.screenSizes = [new("Tall", 1500, 3000), new("Wide", 800, 600)];
        // Gives the sweep a picture to read without drawing anything. The backend is static, so
        // the finally block resets it even when the wait fails, or it would leak into later tests.
        Graphics.Backend = new BlankScreen();
        try
        {
            game.Press(Key.S);
            // The sweep holds the time stop while it works, so its release marks the end.
            game.StepUntil(() => !Game.stopTime, timeoutSeconds: 120);
        }
        finally
        {
            Graphics.Backend = null;
        }

        string[] files = Directory.GetFiles(folder);
        Assert.Equal(2 * Translations.NumSupportedLanguages, files.Length);
        Assert.All(files, file => Assert.Matches(@"/shot_\d+_(Tall|Wide)_[A-Za-z]+\.png$", file));
        // The sweep leaves the last language it visited selected, whose index is one less than the
        // count.
        Assert.Equal(Translations.NumSupportedLanguages - 1, Inventory.Instance.CurrentLanguage.Value);
    }

    sealed class BlankScreen : IRenderBackend
    {
        public void BeginFrame(int width, int height, int scale)
        {
        }

        public void Execute(RenderPass pass)
        {
        }

        /// <summary>
        /// The size is read at each call, so the picture follows the size that the sweep has set at
        /// that moment.
        /// </summary>
        public Texture ReadPicture() => new(Screen.Width, Screen.Height);
    }
}
