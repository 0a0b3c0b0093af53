/*
 * Opens the game's real window and checks what it shows, how fast it runs and how it ends. The
 * picture, size and pace tests hold a WindowHost in this process, step it by hand and read pixels
 * with ScreenCapture; they reset the engine's static state first, because things such as the
 * shader globals outlive a host. The start-up and signal tests go through StartGame, which runs
 * the desktop program as a process of its own, and judge it by its exit code, its error text and
 * the files it leaves. The sound queue is tested alone, without a window.
 */
using System.Diagnostics;
using System.Globalization;
using static Plodrakin.Window.Tests.Studio;

namespace Plodrakin.Window.Tests;

public class WindowTests
{
    [Fact]
    public void TheWindowShowsALitShadowedFoggedSceneUnderItsInterfaceTheRightWayRound()
    {
        Statics.Reset(typeof(Engine).Assembly);
        HostSettings settings = HeadlessHost.FreshSettings() with { Width = 480, Height = 360 };
        // The host's callback fills this in, so it may be used only after the host has built the
        // scene.
        Studio studio = null!;
        Texture picture;
        using (var host = new WindowHost(settings, () => studio = BuildScene()))
        {
            host.Step();
            host.Step();
            picture = ScreenCapture.Read()!;

            // A face gets the ambient light from its own side, and the sun by the cosine of their angle.
            const float Sunlit = 0.4f + 0.7f * 0.7071f;
            // Sunlit is about 0.895: 0.4 of ambient light from above, and 0.7 of sun at 45
            // degrees. This floor point is clear of the box, which spans x 1 to 3, y 0 to 2 and z
            // 7 to 9.
            AssertColor(Color.White.Shaded(Sunlit), studio.At(picture, -3, 0, 6));
            // Just left of the box the floor keeps only its ambient 0.4, so the box's shadow must
            // fall here.
            AssertColor(Color.White.Shaded(0.4f), studio.At(picture, 0.3f, 0, 7.6f));
            AssertColor(Color.Red.Shaded(Sunlit), studio.At(picture, 2, 2, 8));
            // The middle of the box's near side gets 0.3 of ambient light and no sun.
            AssertColor(Color.Red.Shaded(0.3f), studio.At(picture, 2, 1, 7));
            AssertColor(Color.Green, studio.At(picture, 0, 0, 100));
            // Color.Green holds no red, so the red seen here is the floor's: 0.3 to 0.6 out of
            // 0.895 means that the fog hides between a third and two thirds of it.
            Assert.InRange(studio.At(picture, 0, 0, 28).R, 0.3f, 0.6f);
        }

        Directory.Delete(settings.DataFolder, recursive: true);
        Assert.Equal((480, 360), (picture.Width, picture.Height));
        AssertColor(Color.Blue, picture[240, 355]);
        AssertColor(Color.Yellow, picture[60, 60]);

        // The box stands at +x, and so must show on the right.
        Assert.Contains(Enumerable.Range(260, 200), x => picture[x, 200].G < 0.1f);
        // Only the box's red has next to no green in this row, so a mirrored picture would put
        // such a pixel in the left half.
        Assert.DoesNotContain(Enumerable.Range(0, 240), x => picture[x, 200].G < 0.1f);
    }

    [Fact]
    public void AWindowSqueezedToAPixelAndBackShowsTheSceneAgain()
    {
        Statics.Reset(typeof(Engine).Assembly);
        HostSettings settings = HeadlessHost.FreshSettings() with { Width = 480, Height = 360 };
        Studio studio = null!;
        Texture tiny, restored;
        using (var host = new WindowHost(settings, () => studio = new Studio()))
        {
            host.Step();
            Screen.RequestSize(1, 1);
            // The size is requested rather than set, so a few frames pass before the picture is
            // read.
            Steps(host, 3);
            tiny = ScreenCapture.Read()!;
            Screen.RequestSize(480, 360);
            Steps(host, 3);
            restored = ScreenCapture.Read()!;
            AssertColor(Color.White.Shaded(0.4f + 0.7f * 0.7071f), studio.At(restored, 0, 0, 6));
        }

        Directory.Delete(settings.DataFolder, recursive: true);
        Assert.Equal((1, 1, 480, 360), (tiny.Width, tiny.Height, restored.Width, restored.Height));
        AssertColor(Color.Blue, restored[240, 355]);
    }

    [Fact]
    public void TheWindowHoldsSixtyFramesASecondAndCountsEachAsOneSixtieth()
    {
        Statics.Reset(typeof(Engine).Assembly);
        HostSettings settings = HeadlessHost.FreshSettings() with { Width = 240, Height = 240 };
        var lengths = new List<float>();
        TimeSpan elapsed;
        using (var host = new WindowHost(settings, () => _ = new Studio()))
        {
            // The first frame is stepped before the clock starts, which keeps the cost of starting
            // up out of the measured second.
            host.Step();
            var clock = Stopwatch.StartNew();
            for (int frame = 0; frame < 60; frame++)
            {
                host.Step();
                lengths.Add(Time.UnscaledDelta);
            }

            // Sixty frames of 1/60 s make one second. The range below forgives 3% of haste, but
            // lets a slow machine take three times as long.
            elapsed = clock.Elapsed;
        }

        Directory.Delete(settings.DataFolder, recursive: true);

        // Nothing waits for the screen under a virtual display, so only the pacing can hold the game back.
        Assert.InRange(elapsed.TotalSeconds, 0.97, 3);
        // At least 45 of the 60 frames must count as 1/60 s to within 0.0001 s, which leaves 15
        // for hitches.
        Assert.InRange(lengths.Count(length => MathF.Abs(length - Time.FixedDelta) < 1e-4f), 45, 60);
    }

    [Theory]
    [InlineData("DISPLAY", "", "No display was found")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSo(string variable, string value, string message)
    {
        (int exitCode, string error) = RunGame(variable, value);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// DISPLAY is emptied as well, so a game that tried its window first would end with 1 and the
    /// message about the display; ending with 2 shows that the argument was checked before.
    /// </summary>
    [Fact]
    public void AnArgumentThatIsNoLaunchLinkIsRefusedBeforeAWindowOpens()
    {
        (int exitCode, string error) = RunGame("DISPLAY", "", "makesticker");

        Assert.Equal(2, exitCode);
        Assert.Contains("neither an option nor a plodrakin:// link", error);
    }

    /// <summary>
    /// Runs the game with one variable changed and expects it to stop by itself within 30 seconds.
    /// The kill does nothing to a process that has ended. The folder may not exist if the game
    /// stopped early, and it is removed before the assertion so that a hung game leaves none
    /// behind.
    /// </summary>
    static (int ExitCode, string Error) RunGame(string variable, string value, params string[] arguments)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        using GameProcess started = StartGame(folder, [(variable, value)], arguments);
        Process game = started.Process;
        bool hasStopped = game.WaitForExit(TimeSpan.FromSeconds(30));
        game.Kill();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        Assert.True(hasStopped);
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASignalClosesTheGameAsTheWindowWouldAndItsLastChangesAreSaved(string signal)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        using GameProcess started = StartGame(folder);
        Process game = started.Process;
        // The settings file is the sign that the game has started, since nothing else tells this
        // process so.
        bool hasStarted = SpinWait.SpinUntil(
            () => File.Exists(Path.Combine(folder, "settings.json")), TimeSpan.FromSeconds(60));
        // Makes the clock reading saved at start-up at least two seconds older than the signal.
        // The check further down accepts only one second before it, so a reading left from
        // start-up cannot pass.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        DateTime signalled = DateTime.UtcNow;
        Process.Start("kill", [$"-{signal}", $"{game.Id}"]).WaitForExit();
        bool hasStopped = game.WaitForExit(TimeSpan.FromSeconds(30));
        // Ends a game that ignored the signal, so that ExitCode and the error stream can be read;
        // one that has stopped is not affected.
        game.Kill();

        Assert.True(hasStarted && hasStopped);
        Assert.Equal(0, game.ExitCode);
        Assert.Empty(game.StandardError.ReadToEnd());
        // A signal that asks the game to close is no crash, and leaves no core.
        Assert.Null(started.Crash());
        Assert.False(File.Exists(started.CorePath));

        // Only a clean stop saves the clock's reading of its last frame; else the file keeps the one from start-up.
        using (var store = new SettingsStore(folder))
        {
            long latest = long.Parse(store.GetString("Clock.Latest"), CultureInfo.InvariantCulture);
            Assert.InRange(new DateTime(latest), signalled.AddSeconds(-1), DateTime.UtcNow);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void SoundWaitsForItsCushionFadesWhenStarvedAndNeverFallsFarBehind()
    {
        var queue = new SampleQueue(cushion: 10);
        // Numbers the samples, so that the value read back tells which sample it was: Count(10, 1)
        // holds only the sample 10.
        Vector2[] Count(int from, int count) => [.. Enumerable.Range(from, count).Select(i => new Vector2(i))];
        Vector2[] Read(int count)
        {
            var block = new Vector2[count];
            queue.Read(block);
            return block;
        }

        // Nine samples are one short of the cushion of 10, so the read gives silence and uses none
        // of them up. The tenth fills the cushion, and the next read gets 1 to 10 in order.
        queue.Write(Count(1, 9));
        Assert.Equal(new Vector2[3], Read(3));
        queue.Write(Count(10, 1));
        Assert.Equal(Count(1, 10), Read(10));
        // The queue is empty now, so it fades from its last sample, 10, to a little less instead
        // of dropping to zero.
        Assert.InRange(Read(1)[0].X, 9, 9.99f);

        // Writes 0 to 999 with no read between. The next sample must be 940 or later, so the queue
        // has dropped the oldest and kept 60 at most.
        for (int block = 0; block < 100; block++)
            queue.Write(Count(block * 10, 10));
        Assert.InRange(Read(1)[0].X, 940, 1000);
    }

    static void Steps(WindowHost host, int count)
    {
        for (int i = 0; i < count; i++)
            host.Step();
    }

    [Fact]
    public void AGameThatDiesByASignalKeepsItsCoreAndEveryThreadsNativeBacktraceIsPrinted()
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        using GameProcess started = StartGame(folder);
        Process game = started.Process;
        bool hasStarted = SpinWait.SpinUntil(
            () => File.Exists(Path.Combine(folder, "settings.json")), TimeSpan.FromSeconds(60));
        // The runtime writes the core at the first abort from outside and lives on, as it does for one of its own
        // that it can restart from; the second finds the default and ends the process, as a crash in a library does.
        Process.Start("kill", ["-ABRT", $"{game.Id}"]).WaitForExit();
        bool hasCore = SpinWait.SpinUntil(() => File.Exists(started.CorePath), TimeSpan.FromSeconds(30));
        // The core's file exists before it is known to be complete, so the second signal waits to
        // give the writing time to end.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Process.Start("kill", ["-ABRT", $"{game.Id}"]).WaitForExit();
        bool hasStopped = game.WaitForExit(TimeSpan.FromSeconds(60));
        if (!hasStopped)
            game.Kill();
        NativeCrash? crash = started.Crash();
        // The core is deleted apart from the data folder, and both go even when an assertion
        // fails.
        try
        {
            Assert.True(
                hasStarted && hasCore && hasStopped, $"started {hasStarted}, core {hasCore}, stopped {hasStopped}");
            // A process ended by a signal is reported as 128 plus the signal's number, and SIGABRT
            // is 6.
            Assert.Equal(128 + 6, game.ExitCode);
            Assert.NotNull(crash);
            Assert.Equal(started.CorePath, crash.Core);
            Assert.StartsWith(
                $"it took SIGABRT; its core is kept at {started.CorePath}; the crashing thread, innermost first: ",
                crash.Line);
            // The runtime's handler, in the thread that the signal interrupted, and the game's other threads.
            Assert.Contains("<signal handler called>", crash.Backtrace);
            Assert.Contains("libcoreclr.so", crash.Backtrace);
            // More than five pieces means at least five lines that begin with a thread's heading.
            Assert.True(crash.Backtrace.Split("\nThread ").Length > 5, crash.Backtrace);
        }
        finally
        {
            File.Delete(started.CorePath);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts the desktop program that lies beside the tests, with its data in the given folder,
    /// where a test can watch for files. The caller disposes of the result and deletes the folder.
    /// </summary>
    static GameProcess StartGame(
        string folder, (string Name, string Value)[]? environment = null, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Plodrakin.Desktop.dll"));
        start.ArgumentList.Add($"--data-dir={folder}");
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        // Set ahead of the caller's variables, so that a test can override it.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        foreach ((string name, string value) in environment ?? [])
            start.Environment[name] = value;
        return GameProcess.Start(start);
    }

    static Studio BuildScene()
    {
        var studio = new Studio();
        Show(Model.Box(2, 2, 2, Color.Red), new Vector3(2, 1, 8));
        ShaderGlobals.SetKeyword(ShaderNames.FogOn, true);
        ShaderGlobals.SetColor(ShaderNames.FogColor, Color.Green);
        ShaderGlobals.SetFloat(ShaderNames.FogStartDistance, 14);
        ShaderGlobals.SetFloat(ShaderNames.FogEndDistance, 40);

        // Further from its camera than the floor is from the other, so it shows only if depth was cleared between them.
        var badge = new Vector3(-1, -2 / 3f, 10);
        // Unlit, so its yellow reaches the screen unshaded and can be compared as it is.
        Show(Model.Box(0.2f, 0.2f, 0.2f, Color.Yellow), badge, new Material(Shader.Unlit)).Owner.Layer = InterfaceLayer;
        // Draws over the first camera's picture. With a half height of 1, the 480 by 360 window
        // shows x from -4/3 to 4/3 and y from -1 to 1, so the badge at (-1, -2/3) is centred on
        // pixel (60, 60), counted from the bottom left, and is 36 pixels wide.
        new SceneObject("InterfaceCamera").Add(new Camera
        {
            Depth = 1,
            CullingMask = 1 << InterfaceLayer,
            Clear = CameraClear.DepthOnly,
            IsOrthographic = true,
            OrthographicSize = 1,
        });
        return studio;
    }
}
