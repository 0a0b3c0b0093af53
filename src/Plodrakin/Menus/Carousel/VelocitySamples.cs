namespace Plodrakin.Menus;

/// <summary>The last few movements of a drag, whose mean is the speed of the fling.</summary>
public sealed class VelocitySamples
{
    readonly float[] samples = new float[4];
    int next;

    public void Clear() => Array.Clear(samples);

    /// <summary>Adds a movement and returns the new mean. Movements from before the drag count as zero.</summary>
    public float Push(float change)
    {
        samples[next] = change;
        next = (next + 1) % samples.Length;

        float sum = 0;
        foreach (float sample in samples)
            sum += sample;

        return sum / samples.Length;
    }
}
