namespace Plodrakin.Platform;

/// <summary>
/// A sound at the mixer's rate. Its samples are made on first need, or ahead of it by <see cref="Preload"/>.
/// </summary>
[Called("sound")]
public sealed class AudioClip(Func<Sound> make) : Asset
{
    internal const float SampleScale = 1f / short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Quantise(make()));
    float? knownLength;
    bool isRequested;

    /// <summary>Seconds. Setting it when the clip is made lets a long clip be asked without waiting for it.</summary>
    public float Length
    {
        get => knownLength ??= (float)Samples.Length / Sound.Rate;
        init => knownLength = value;
    }

    public bool IsLoaded => samples.IsValueCreated;

    /// <summary>Sixteen-bit, to halve the memory. Waits for them if they are not there yet.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Starts making the samples on a background thread.</summary>
    public void Preload()
    {
        if (isRequested)
            return;
        isRequested = true;
        Task.Run(() => samples.Value);
    }

    static short[] Quantise(Sound sound)
    {
        var whole = new short[sound.Samples.Length];
        for (int i = 0; i < whole.Length; i++)
            whole[i] = (short)Calc.RoundToInt(Calc.Clamp(sound.Samples[i], -1f, 1f) * short.MaxValue);
        return whole;
    }
}
