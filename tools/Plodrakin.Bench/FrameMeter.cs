/*
 * Gathers the time and the allocations of each frame played through PlayFrame, and answers with
 * percentiles over all of them. A percentile needs at least one frame played.
 */
using System.Diagnostics;

namespace Plodrakin.Bench;

/// <summary>Runs whole headless frames and notes what each costs. The bot thinks between them, uncounted.</summary>
sealed class FrameMeter(GameDriver driver)
{
    readonly List<float> milliseconds = [];
    readonly List<float> bytes = [];

    public int MostDrawCalls { get; private set; }

    public void PlayFrame()
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        driver.Step();
        DesktopGame.WorkAhead();
        milliseconds.Add((float)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        MostDrawCalls = Math.Max(MostDrawCalls, Graphics.DrawCalls);
    }

    public float Milliseconds(int percentile) => Percentile(milliseconds, percentile);

    public float AllocatedBytes(int percentile) => Percentile(bytes, percentile);

    /// <summary>
    /// Takes a value that was measured, without interpolating: of 200 frames, the 99th percentile
    /// is at index 199 * 99 / 100 = 197, the third largest.
    /// </summary>
    static float Percentile(List<float> values, int percentile) =>
        values.Order().ElementAt((values.Count - 1) * percentile / 100);
}
