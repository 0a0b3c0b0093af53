namespace Plodrakin.Window;

/// <summary>
/// Carries sound from the frame, which makes it in bursts, to the sound card's thread, which wants it evenly. The two
/// clocks drift: a dry queue fades out and gathers a cushion again, and a long one skips ahead.
/// </summary>
/// <param name="cushion">Samples gathered before playback starts.</param>
public sealed class SampleQueue(int cushion)
{
    const int LongestInCushions = 4;
    const float FadePerSample = 0.995f;

    readonly Queue<Vector2> samples = new(cushion * LongestInCushions * 2);
    readonly Lock gate = new();
    bool isPlaying;
    Vector2 last;

    public void Write(ReadOnlySpan<Vector2> block)
    {
        lock (gate)
        {
            if (samples.Count > cushion * LongestInCushions)
            {
                while (samples.Count > cushion)
                    samples.Dequeue();
            }

            foreach (Vector2 sample in block)
                samples.Enqueue(sample);
        }
    }

    public void Read(Span<Vector2> block)
    {
        lock (gate)
        {
            foreach (ref Vector2 sample in block)
            {
                isPlaying = samples.Count >= (isPlaying ? 1 : cushion);
                sample = last = isPlaying ? samples.Dequeue() : last * FadePerSample;
            }
        }
    }
}
