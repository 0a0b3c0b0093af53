/*
 * Checks that QuitSignals.Serve holds back a signal whose return would end the process until
 * Dispose is called, yet lets a second signal through.
 */
using System.Runtime.InteropServices;
using Plodrakin.Desktop;

namespace Plodrakin.Window.Tests;

public class QuitSignalsTests
{
    [Fact]
    public void ASignalThatEndsTheProcessOnReturnIsHeldUntilTheGameHasSavedAndASecondIsNotCancelled()
    {
        var signals = new QuitSignals();
        var closedConsole = new PosixSignalContext(PosixSignal.SIGHUP);
        // Serve blocks here, so it needs a thread of its own.
        var served = new Thread(() => signals.Serve(closedConsole, endsTheProcessOnReturn: true));
        served.Start();

        Assert.True(SpinWait.SpinUntil(() => signals.WasReceived, TimeSpan.FromSeconds(5)));
        Assert.False(served.Join(TimeSpan.FromSeconds(1)));

        var interrupt = new PosixSignalContext(PosixSignal.SIGINT);
        signals.Serve(interrupt, endsTheProcessOnReturn: false);
        // With Cancel left false, the signal's default action goes ahead.
        Assert.False(interrupt.Cancel);

        signals.Dispose();
        Assert.True(served.Join(TimeSpan.FromSeconds(1)));
        Assert.True(closedConsole.Cancel);
    }
}
