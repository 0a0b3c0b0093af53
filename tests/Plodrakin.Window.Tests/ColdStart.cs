using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Plodrakin.Window.Tests;

/// <summary>
/// The real program started as a player starts it, in a process of its own, from a copy of the build in which one file
/// differs. It is entered by keyboard and walked with Space in its window, on a virtual screen of its own.
/// </summary>
sealed class ColdStart : IDisposable
{
    /// <summary>Logged once the game's scene runs, which is when the launch screen has let the player in.</summary>
    const string Entered = "The routine host is running.";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static readonly string Build =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Plodrakin.Desktop", "release"));

    readonly string folder = Directory.CreateTempSubdirectory("plodrakin-cold-").FullName;

    // The game's own screen, while it runs.
    string? display;

    /// <param name="file">Relative to the build, such as content/worlds/city.json.</param>
    /// <param name="services">The player's own services.json, if any.</param>
    public ColdStart(string? file, string? text, string? services = null)
    {
        Copy(Build, Program);
        if (file is not null)
        {
            string spoiled = Path.Combine(Program, file);
            // A link shares its contents with the build: the file must be one of the copy's own.
            File.Delete(spoiled);
            File.WriteAllText(spoiled, text);
        }
        Directory.CreateDirectory(Data);
        if (services is not null)
            File.WriteAllText(Path.Combine(Data, "services.json"), services);
    }

    string Program => Path.Combine(folder, "program");

    string Data => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Starts the program, and enters and walks if it gets as far, then closes it as a signal would.</summary>
    public async Task<ColdRun> Run()
    {
        var clock = Stopwatch.StartNew();
        using OwnDisplay screen = await OwnDisplay.Start(Patience)
            ?? throw new InvalidOperationException("No virtual screen could be started for the game (Xvfb).");
        display = screen.Name;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = folder,
        };
        foreach (string argument in (string[])
                 [Path.Combine(Program, "Plodrakin.Desktop.dll"), $"--data-dir={Data}", "--size=360x640"])
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        // Many games draw side by side, each by software.
        start.Environment["LP_NUM_THREADS"] = "2";
        using GameProcess started = GameProcess.Start(start);
        Process game = started.Process;
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> error = game.StandardError.ReadToEndAsync();

        bool hasEntered = false, wasStopped = false;
        try
        {
            string? window = null;
            while (window is null && !game.HasExited && clock.Elapsed < Patience)
            {
                string found = await Tool("xdotool", "search", "--pid", $"{game.Id}");
                window = found.Split('\n')[0].Trim() is { Length: > 0 } id ? id : null;
                await Task.Delay(200);
            }
            if (window is not null)
            {
                // Consent, the reminder, login and Enter, each as soon as the screen takes it; one more would press
                // the game's own buttons.
                while (!(hasEntered = await LogHas(Entered)) && !game.HasExited && clock.Elapsed < 2 * Patience)
                {
                    await Key(window, "key", "Tab");
                    await Task.Delay(300);
                    await Key(window, "key", "Return");
                    for (int wait = 0; wait < 10 && !await LogHas(Entered) && !game.HasExited; wait++)
                        await Task.Delay(200);
                }
                hasEntered = await LogHas(Entered);
                if (hasEntered)
                {
                    // The street comes in, and the walker with it.
                    await Task.Delay(4000);
                    for (int step = 0; step < 8 && !game.HasExited; step++)
                    {
                        await Key(window, "keydown", "space");
                        await Task.Delay(450);
                        await Key(window, "keyup", "space");
                        await Task.Delay(650);
                    }
                    // Saved values are written within a second.
                    await Task.Delay(1500);
                }
            }
            if (!game.HasExited)
            {
                wasStopped = true;
                Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            }
            using var limit = new CancellationTokenSource(Patience);
            try
            {
                await game.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                // Killed, which its exit code shows.
            }
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            await game.WaitForExitAsync();
        }

        return new ColdRun(
            game.ExitCode,
            wasStopped,
            hasEntered,
            await output,
            await error,
            await Read("game.log"),
            await Read("settings.json"),
            clock.Elapsed,
            // While the copy of the build is there, whose libraries the backtrace reads.
            started.Crash());
    }

    async Task<bool> LogHas(string line) => (await Read("game.log")).Contains(line, StringComparison.Ordinal);

    // The game holds a lock on its log, which a reader here would wait for; other programs pay it no heed.
    async Task<string> Read(string name) =>
        File.Exists(Path.Combine(Data, name)) ? await Tool("cat", Path.Combine(Data, name)) : "";

    Task<string> Key(string window, string action, string key) =>
        Tool("xdotool", action, "--window", window, key);

    async Task<string> Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using Process tool = Process.Start(start)!;
        string said = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();
        return said;
    }

    /// <summary>Hard links where the system has them, so that a copy costs next to nothing.</summary>
    static void Copy(string from, string to)
    {
        foreach (string directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            if (OperatingSystem.IsWindows() || link(file, target) != 0)
                File.Copy(file, target);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string created);
}

/// <summary>What one cold start did.</summary>
sealed record ColdRun(
    int ExitCode,
    bool WasStopped,
    bool HasEntered,
    string Output,
    string Error,
    string Log,
    string Settings,
    TimeSpan Elapsed,
    NativeCrash? Crash)
{
    static readonly string[] Thrown = ["Exception", "Unhandled", " Error: "];

    /// <summary>How far the walk in the City got, as saved.</summary>
    public int Distance
    {
        get
        {
            try
            {
                return JsonNode.Parse(Settings)?["DistanceReached"]?.GetValue<int>() ?? 0;
            }
            catch (Exception problem) when (problem is System.Text.Json.JsonException or InvalidOperationException)
            {
                return 0;
            }
        }
    }

    /// <summary>The refusal's line, if the program stopped by itself with one.</summary>
    public string? Refusal => WasStopped ? null : Error.TrimEnd('\n');

    /// <summary>
    /// Null if the program refused to start with a line that <paramref name="refusalFault"/> finds sound, within
    /// seconds, or entered and walked with nothing thrown; otherwise what went wrong.
    /// </summary>
    public string? Fault(Func<string, string?> refusalFault)
    {
        if (Crash is not null)
            return Crash.Line;
        if (!WasStopped)
        {
            // A bad table stops the start, never a game.
            if (HasEntered)
                return $"it stopped after the player was let in, with {ExitCode}: {Said}";
            if (ExitCode != 1 || Output.Length > 0 || Error.Trim().Length == 0)
                return $"it stopped by itself with {ExitCode}: {Said}";
            if (Elapsed > TimeSpan.FromSeconds(30))
                return $"its refusal took {Elapsed.TotalSeconds:0} s";
            if (Thrown.Any(Error.Contains))
                return $"it threw: {Said}";
            if (Refusal!.Contains('\n'))
                return $"its refusal takes more than a line: {Said}";
            return refusalFault(Refusal);
        }
        if (ExitCode != 0)
            return $"it did not close cleanly ({ExitCode}): {Said}";
        if (Thrown.Any(word => Output.Contains(word) || Error.Contains(word)))
            return $"it threw: {Said}";
        if (Log.Split('\n').FirstOrDefault(line => Thrown.Any(line.Contains)) is { } thrown)
            return $"its log says {thrown}";
        if (!HasEntered)
            return $"it never let the player in; its log ends: {Log.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()}";
        if (Distance <= 0)
            return "it never walked";
        return null;
    }

    string Said => $"{Output}{Error}".ReplaceLineEndings(" | ") is { Length: > 0 } said ? said : "nothing";
}
