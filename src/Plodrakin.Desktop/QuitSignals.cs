using System.Runtime.InteropServices;

namespace Plodrakin.Desktop;

/// <summary>
/// Turns Ctrl+C in the terminal, a hang-up and a polite kill into closing the window, so that the game still saves
/// its last changes and lets go of the data folder.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasReceived;

    public QuitSignals() => registrations =
        [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    /// <summary>Set on the signal's own thread; the frame loop reads it.</summary>
    public bool WasReceived => wasReceived;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal, while the first is still being served, ends the process at once.
        context.Cancel = !wasReceived;
        wasReceived = true;
    });
}
