using System.Diagnostics;

namespace Plodrakin.Bench;

/// <summary>The figures of the game in its window, from a process that starts afresh as a player's does.</summary>
static class WindowBench
{
    public const string FolderOption = "--window-data-dir";
    public const string StartedAtOption = "--started-at";

    const int Width = 540;
    const int Height = 960;

    // As quick as a player who knows the way.
    static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Walking = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes a data folder for a player who has chosen a world and turned the shadows off.</summary>
    public static string SaveProgress(WorldType world)
    {
        HostSettings settings = HeadlessHost.FreshSettings() with { Clock = TimeProvider.System };
        new HeadlessHost(Save, settings, typeof(Game).Assembly).Dispose();
        return settings.DataFolder;

        void Save()
        {
            GameContent.Register();
            GameSetup.In(world).Prepare!();
            Inventory.Instance.DisableShadows.Value = 1;
        }
    }

    /// <summary>Plays from the folder and then deletes it. False if the process failed.</summary>
    public static bool RunInNewProcess(string folder, WorldType world)
    {
        try
        {
            using GameProcess started = GameProcess.Start(new ProcessStartInfo("dotnet",
            [
                typeof(WindowBench).Assembly.Location, "--world", $"{world}",
                FolderOption, folder, StartedAtOption, $"{Stopwatch.GetTimestamp()}",
            ]));
            started.Process.WaitForExit();
            if (started.Crash() is { } crash)
            {
                Console.Error.WriteLine($"The game in its window crashed: {crash.Line}\n{crash.Backtrace}");
                return false;
            }
            return started.Process.ExitCode == 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The new process's part.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="startedAt">The timestamp from just before this process was started.</param>
    /// <param name="world">Where the saved progress puts the walker.</param>
    public static void Play(string folder, long startedAt, WorldType world)
    {
        using var log = new LogFile(folder);
        var settings = new HostSettings { DataFolder = folder, Width = Width, Height = Height, Seed = 1 };
        using var host = new WindowHost(settings, () => DesktopGame.Start(launchLink: null));
        host.Step();
        Report.Print("start_s", Stopwatch.GetElapsedTime(startedAt).TotalSeconds);

        long lastPress = PressEnterUntil(host, () => GameDriver.IsInGameScene);
        // A scene is loaded as a frame ends, so it is the next one that shows it.
        Step(host);
        Report.Print("enter_s", Stopwatch.GetElapsedTime(lastPress).TotalSeconds);

        PlayFor(host, Settling);
        PressEnterUntil(host, () => Game.Instance.CanPause);
        if (World.Instance != World.GetWorldForType(world) || Quality.ShadowMapSize > 0)
            throw new InvalidOperationException($"The run is not in {world} with shadows off.");
        Report.Print("window_fps", WalkingFrameRate(host));
        Report.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    static double WalkingFrameRate(WindowHost host)
    {
        var bot = new WalkingBot(() => Step(host));
        int firstFrame = Time.FrameCount;
        var watch = Stopwatch.StartNew();
        if (!bot.WalkUntil(() => watch.Elapsed > Walking))
            Console.Error.WriteLine($"The walker fell after {watch.Elapsed.TotalSeconds:F1} s in the window.");
        return (Time.FrameCount - firstFrame) / watch.Elapsed.TotalSeconds;
    }

    /// <returns>The timestamp of the last press.</returns>
    static long PressEnterUntil(WindowHost host, Func<bool> isThere)
    {
        long lastPress = Stopwatch.GetTimestamp();
        for (var watch = Stopwatch.StartNew(); !isThere();)
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("Pressing Enter leads nowhere.");
            bool presses = Stopwatch.GetElapsedTime(lastPress) > BetweenPresses;
            if (presses)
                lastPress = Stopwatch.GetTimestamp();
            Input.FeedKey(Key.Enter, presses);
            Step(host);
        }
        Input.FeedKey(Key.Enter, isDown: false);
        return lastPress;
    }

    static void Step(WindowHost host)
    {
        host.Step();
        DesktopGame.WorkAhead();
    }

    static void PlayFor(WindowHost host, TimeSpan span)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < span;)
            Step(host);
    }
}
