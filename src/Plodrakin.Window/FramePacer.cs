using System.Diagnostics;

namespace Plodrakin.Window;

/// <summary>Holds the frame rate whatever the monitor's own is: some of the game's timers count frames.</summary>
sealed class FramePacer
{
    // A sleep may overrun by about this many seconds, so the last stretch is spent awake.
    const double SleepOverrun = 0.0015;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double? lastFrame;
    double due;

    /// <summary>Passes up to a millisecond or so. False when the next frame is due.</summary>
    public bool WaitALittle()
    {
        if (due - clock.Elapsed.TotalSeconds > SleepOverrun)
        {
            Thread.Sleep(1);
            return true;
        }

        while (clock.Elapsed.TotalSeconds < due)
            Thread.Yield();
        return false;
    }

    /// <returns>The frame's length in seconds: exactly the period, as long as the machine keeps up.</returns>
    public float BeginFrame(int framesPerSecond)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond);
        double now = clock.Elapsed.TotalSeconds;
        double start = now - due < period / 2 ? due : now;
        double length = start - lastFrame ?? period;
        lastFrame = start;
        due = start + period;
        return (float)length;
    }
}
