using System.Runtime.InteropServices;

namespace Plodrakin.Desktop;

/// <summary>
/// Turns Ctrl+C in the terminal, a hang-up and a polite kill into closing the window, so that the game still saves
/// its last changes and lets go of the data folder.
/// </summary>
sealed class QuitSignals : IDisposable
{
    // Windows gives a closed console or a shutdown five seconds before it ends the process regardless.
    static readonly TimeSpan LongestWaitForTheGame = TimeSpan.FromSeconds(4.5);

    readonly PosixSignalRegistration[] registrations;
    readonly ManualResetEventSlim hasLetGo = new();
    volatile bool wasReceived;

    public QuitSignals() => registrations =
        [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    /// <summary>Set on the signal's own thread; the frame loop reads it.</summary>
    public bool WasReceived => wasReceived;

    /// <summary>
    /// On Windows a closed console (the hang-up) and a shutdown end the process as soon as their handler returns, so
    /// the handler must hold on until the game has saved. Elsewhere the signal is cancelled and the game goes on to quit.
    /// </summary>
    public static bool EndsTheProcessOnReturn(PosixSignal signal) =>
        OperatingSystem.IsWindows() && signal is PosixSignal.SIGHUP or PosixSignal.SIGTERM;

    /// <summary>Called once the game has closed and saved.</summary>
    public void Dispose()
    {
        hasLetGo.Set();
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    /// <summary>What a signal does, on the thread that the system serves it on.</summary>
    public void Serve(PosixSignalContext context, bool endsTheProcessOnReturn)
    {
        // A second signal, while the first is still being served, ends the process at once.
        context.Cancel = !wasReceived;
        wasReceived = true;
        if (endsTheProcessOnReturn)
            hasLetGo.Wait(LongestWaitForTheGame);
    }

    PosixSignalRegistration Register(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => Serve(context, EndsTheProcessOnReturn(signal)));
}
