using System.Diagnostics;

namespace Plodrakin.Bench;

/// <summary>Runs headless frames and notes what each costs. Whatever happens between them is not counted.</summary>
sealed class FrameMeter(GameDriver driver)
{
    // Taken in full at the start, so that the notes never pass for the game's own growth.
    const int Capacity = 500_000;

    readonly List<float> milliseconds = new(Capacity);
    readonly List<float> bytes = new(Capacity);

    public int MostDrawCalls { get; private set; }

    public void PlayFrame()
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        driver.Step();
        milliseconds.Add((float)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        MostDrawCalls = Math.Max(MostDrawCalls, Graphics.DrawCalls);
    }

    public float Milliseconds(int percentile) => Percentile(milliseconds, percentile);

    public float AllocatedBytes(int percentile) => Percentile(bytes, percentile);

    static float Percentile(List<float> values, int percentile) =>
        values.Order().ElementAt((values.Count - 1) * percentile / 100);
}
