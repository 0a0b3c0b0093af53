using System.Diagnostics;

namespace Plodrakin.Window.Tests;

/// <summary>
/// A virtual screen for one game alone. Games that share a screen with no window manager take the keyboard's focus
/// from each other as their windows open, and a game that has lost the focus is paused, so keys sent to it are lost.
/// </summary>
sealed class OwnDisplay : IDisposable
{
    readonly Process server;

    OwnDisplay(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>Such as ":12", for DISPLAY.</summary>
    public string Name { get; }

    /// <returns>Null where the server cannot be started or says no number in time.</returns>
    public static async Task<OwnDisplay?> Start(TimeSpan patience)
    {
        // The server picks a free number itself and says it, so that two started at once cannot take the same one. Nor
        // does it reset when its last client leaves, which would turn away a client that connects meanwhile.
        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "-displayfd", "1", "-screen", "0", "400x700x24", "-nolisten", "tcp", "-noreset" },
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        _ = server.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(patience);
        try
        {
            string? number = await server.StandardOutput.ReadLineAsync(limit.Token);
            if (int.TryParse(number, out int display))
                return new OwnDisplay(server, $":{display}");
        }
        catch (OperationCanceledException)
        {
        }
        Stop(server);
        return null;
    }

    public void Dispose() => Stop(server);

    static void Stop(Process server)
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
