using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Plodrakin.Testing;

/// <summary>
/// A program of the game's started in a process of its own, so that a native crash leaves its trace. The .NET runtime
/// writes a core of a process that takes a fatal signal itself, whatever the system does with cores (which may go to
/// a pipe, or nowhere), and <see cref="Crash"/> prints every thread's native backtrace from it with gdb. The core is
/// kept under artifacts/cores; a process that ends without a fatal signal leaves none.
/// </summary>
public sealed partial class GameProcess : IDisposable
{
    /// <summary>Where the cores are kept: artifacts/cores of the checkout that the program was built in.</summary>
    public static readonly string Cores = Path.Combine(Artifacts(), "cores");

    // The signals whose default is a core: a crash, as opposed to an end that someone asked for.
    static readonly Dictionary<int, string> FatalSignals = new()
    {
        [3] = "SIGQUIT",
        [4] = "SIGILL",
        [5] = "SIGTRAP",
        [6] = "SIGABRT",
        [7] = "SIGBUS",
        [8] = "SIGFPE",
        [11] = "SIGSEGV",
        [31] = "SIGSYS",
    };

    readonly string program;
    NativeCrash? crash;
    bool isTraced;

    GameProcess(Process process, string program, string core)
    {
        Process = process;
        this.program = program;
        CorePath = core.Replace("%p", $"{process.Id}", StringComparison.Ordinal);
    }

    public Process Process { get; }

    /// <summary>Where the runtime writes the core if the process takes a fatal signal.</summary>
    public string CorePath { get; }

    /// <summary>Starts the program, with the runtime told to write a core of a crash, with its heap.</summary>
    public static GameProcess Start(ProcessStartInfo start)
    {
        Directory.CreateDirectory(Cores);
        // Named by the moment as well, since a later process may be given the same id.
        string core = Path.Combine(Cores, $"{Path.GetFileNameWithoutExtension(ProgramName(start))}-"
            + $"{DateTime.UtcNow:yyyyMMdd-HHmmss}-%p.core");
        start.Environment["DOTNET_DbgEnableMiniDump"] = "1";
        // With the heap, for a heap that a native library spoilt; the libraries themselves are read from disk.
        start.Environment["DOTNET_DbgMiniDumpType"] = "2";
        start.Environment["DOTNET_DbgMiniDumpName"] = core;
        return new GameProcess(Process.Start(start)!, Executable(start.FileName), core);
    }

    /// <summary>
    /// Once the process has ended: null if it took no fatal signal; otherwise the signal, where its core is kept, and
    /// every thread's native backtrace. The core stays until someone removes it.
    /// </summary>
    public NativeCrash? Crash()
    {
        if (isTraced)
            return crash;
        isTraced = true;
        bool isKept = File.Exists(CorePath);
        // The runtime lives on after a fatal signal that another process sent, once it has written the core.
        string? signal = Process.HasExited && FatalSignals.TryGetValue(Process.ExitCode - 128, out string? name)
            ? name
            : null;
        if (!isKept && signal is null)
            return null;
        if (!isKept)
        {
            return crash = new NativeCrash(
                $"it died by {signal}, and no core was written (the runtime's own words are in its output)",
                null,
                "");
        }

        string backtrace = Backtrace(program, CorePath);
        signal ??= Terminated().Match(backtrace) is { Success: true } said ? said.Groups[1].Value : "a fatal signal";
        string line = $"it took {signal}; its core is kept at {CorePath}";
        if (Crashing(backtrace) is { Length: > 0 } frames)
            line += $"; the crashing thread, innermost first: {frames}";
        return crash = new NativeCrash(line, CorePath, backtrace);
    }

    public void Dispose() => Process.Dispose();

    /// <summary>Every thread's native backtrace, as gdb reads it from the core, or why there is none.</summary>
    static string Backtrace(string program, string core)
    {
        string command = $"gdb -batch -ex 'thread apply all bt' {program} {core}";
        var start = new ProcessStartInfo("gdb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])
                 [
                     "-batch", "-nx", "-iex", "set auto-load libthread-db off", "-ex", "set pagination off",
                     "-ex", "thread apply all bt", program, core,
                 ])
            start.ArgumentList.Add(argument);
        try
        {
            using Process gdb = Process.Start(start)!;
            Task<string> error = gdb.StandardError.ReadToEndAsync();
            Task<string> output = gdb.StandardOutput.ReadToEndAsync();
            if (!gdb.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                gdb.Kill(entireProcessTree: true);
                return $"gdb took more than two minutes over the core; try it by hand: {command}";
            }
            // Its warnings are of every core, such as files of the build that are gone; only a failure needs them.
            string frames = string.Join('\n', output.Result.Split('\n').Where(line => !line.StartsWith("[New LWP")));
            return frames.Contains("\n#0 ") ? $"{command}\n{frames}" : $"{command}\n{frames}{error.Result}";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return $"gdb is not installed, which would print the backtrace: {command}";
        }
    }

    /// <summary>
    /// The frames of the thread that took the signal, from the one that it interrupted outwards, each as its function
    /// or library: the thread in which the runtime's handler was called, or else the thread that gdb names current.
    /// </summary>
    static string Crashing(string backtrace)
    {
        Match[] threads = [.. ThreadBlock().Matches(backtrace).Cast<Match>()];
        string current = CurrentThread().Match(backtrace) is { Success: true } said ? said.Groups[1].Value : "1";
        Match? thread = threads.FirstOrDefault(each => each.Value.Contains("<signal handler called>"))
            ?? threads.FirstOrDefault(each => each.Groups[1].Value == current);
        string[] lines = (thread?.Value ?? "").Split('\n');
        int after = Array.FindIndex(lines, each => each.Contains("<signal handler called>"));
        // Compiled .NET code has no names here, and gdb often cannot unwind past it.
        var frames = new List<(string Frame, int Count)>();
        foreach (string frame in lines.Skip(after + 1).Select(Frame).OfType<string>())
        {
            if (frames.Count > 0 && frames[^1].Frame == frame)
                frames[^1] = (frame, frames[^1].Count + 1);
            else
                frames.Add((frame, 1));
        }
        return string.Join(
            " < ", frames.Take(12).Select(each => each.Count > 1 ? $"{each.Frame} ×{each.Count}" : each.Frame));
    }

    static string? Frame(string line)
    {
        Match frame = FrameLine().Match(line);
        if (!frame.Success)
            return null;
        string function = frame.Groups["function"].Value;
        string library = frame.Groups["library"].Success ? Path.GetFileName(frame.Groups["library"].Value) : "";
        return (function, library) switch
        {
            ("??", "") => "??",
            ("??", _) => library,
            (_, "") => function,
            _ => $"{function} ({library})",
        };
    }

    static string ProgramName(ProcessStartInfo start) =>
        start.ArgumentList.FirstOrDefault(argument => argument.EndsWith(".dll", StringComparison.Ordinal))
        ?? start.FileName;

    /// <summary>The program's file as gdb needs it: found on the path, links followed.</summary>
    static string Executable(string name)
    {
        string? found = Path.IsPathRooted(name)
            ? name
            : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
                .Select(folder => Path.Combine(folder, name))
                .FirstOrDefault(File.Exists);
        if (found is null)
            return name;
        return File.ResolveLinkTarget(found, returnFinalTarget: true)?.FullName ?? found;
    }

    static string Artifacts()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.Name == "artifacts")
                return folder.FullName;
        }
        return Path.Combine(Path.GetTempPath(), "plodrakin-artifacts");
    }

    [GeneratedRegex(@"Program terminated with signal (\w+)")]
    private static partial Regex Terminated();

    [GeneratedRegex(@"^Thread (\d+) \(.*?(?=^Thread \d+ \(|\z)", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex ThreadBlock();

    [GeneratedRegex(@"Current thread is (\d+)")]
    private static partial Regex CurrentThread();

    [GeneratedRegex(@"^#\d+\s+(?:0x[0-9a-f]+ in )?(?<function>\S+) \(.*?\)(?: from (?<library>\S+))?")]
    private static partial Regex FrameLine();
}

/// <summary>How a process crashed.</summary>
/// <param name="Line">One line: the signal, where its core is kept, and the crashing thread's frames.</param>
/// <param name="Core">The core, if one was written.</param>
/// <param name="Backtrace">Every thread's native backtrace, or why there is none.</param>
public sealed record NativeCrash(string Line, string? Core, string Backtrace);
