using System.Diagnostics;

namespace Plodrakin.Window.Tests;

/// <summary>
/// The screens that the tests and the hunts start games on. A server that resets when its last client leaves turns
/// away a game that connects at that moment ("No display was found"), so a run that starts many games one after
/// another fails now and then for no fault of the game. A reset also forgets what the root window holds, which shows
/// it without waiting for the race: one client leaves a property there, and the next looks for it.
/// </summary>
public class VirtualScreenTests
{
    const string Leave = "xprop -root -f PLODRAKIN_PROBE 8s -set PLODRAKIN_PROBE kept";
    const string Look = "xprop -root PLODRAKIN_PROBE";

    [Fact]
    public async Task AScreenOfAGamesOwnKeepsWhatItsLastClientLeft()
    {
        using OwnDisplay screen = await OwnDisplay.Start(TimeSpan.FromSeconds(30))
            ?? throw new InvalidOperationException("No virtual screen could be started (Xvfb).");
        Run("bash", ["-c", $"{Leave} && {Look}"], screen.Name, out string output);
        Assert.Contains("\"kept\"", output);
    }

    [Theory]
    [InlineData("on_virtual_display")]
    [InlineData("source tools/hunting.sh; run_program_on_own_display \"$probe_log\" 60")]
    public void TheScriptsScreensKeepWhatTheirLastClientLeft(string start)
    {
        string log = Path.GetTempFileName();
        try
        {
            string script = $"source tools/prepare.sh; probe_log={log}; {start} bash -c '{Leave} && {Look}'";
            int status = Run("bash", ["-c", script], display: null, out string output, Repository());
            string said = output + File.ReadAllText(log);
            Assert.True(status == 0, said);
            Assert.Contains("\"kept\"", said);
        }
        finally
        {
            File.Delete(log);
        }
    }

    static int Run(string program, string[] arguments, string? display, out string output, string? folder = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder ?? Environment.CurrentDirectory,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        // The scripts start a screen of their own; one of the test's would hide theirs.
        start.Environment.Remove("DISPLAY");
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using Process process = Process.Start(start)!;
        Task<string> error = process.StandardError.ReadToEndAsync();
        output = process.StandardOutput.ReadToEnd() + error.Result;
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not end: {output}");
        }
        return process.ExitCode;
    }

    static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "tools", "prepare.sh")))
                return folder.FullName;
        }
        throw new InvalidOperationException($"No checkout holds {AppContext.BaseDirectory}.");
    }
}
