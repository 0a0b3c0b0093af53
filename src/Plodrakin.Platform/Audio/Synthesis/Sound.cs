namespace Plodrakin.Platform;

/// <summary>
/// The synthesiser: mono samples that are made, shaped and mixed in one expression. A sound never changes.
/// <code>Tone(Wave.Sine, 0.3f, 180, 50).Decay(0.08f) + Hiss(0.02f).LowPass(2000).Gain(0.3f)</code>
/// </summary>
[Shared]
public sealed partial class Sound
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 44100;

    readonly float[] samples;

    Sound(float[] samples) => this.samples = samples;

    public ReadOnlySpan<float> Samples => samples;
    public float Length => (float)samples.Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Sound operator +(Sound a, Sound b) => Mix((0f, a), (0f, b));

    /// <summary>The frequency of a MIDI note: 69 is the A at 440 Hz.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>From a function of the time in seconds, which is called in order.</summary>
    public static Sound From(float seconds, Func<float, float> valueAt)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = valueAt((float)i / Rate);
        return new Sound(samples);
    }

    /// <summary>A steady tone, or one that glides to a second frequency.</summary>
    public static Sound Tone(Wave wave, float seconds, float hertz, float? endHertz = null) => endHertz is { } end
        ? Tone(wave, seconds, time => hertz * MathF.Pow(end / hertz, time / seconds))
        : Tone(wave, seconds, _ => hertz);

    public static Sound Tone(Wave wave, float seconds, Func<float, float> hertzAt)
    {
        double phase = 0.0;
        return From(seconds, time =>
        {
            float step = hertzAt(time) / Rate;
            float value = Oscillate(wave, (float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }

    /// <summary>White noise.</summary>
    public static Sound Hiss(float seconds, int seed = 0)
    {
        int index = 0;
        return From(seconds, _ => Noise.Hash(index++, seed) * 2f - 1f);
    }

    /// <summary>
    /// A struck thing: decaying sines, each at a multiple of the pitch with its own level and decay time.
    /// </summary>
    public static Sound Ring(float hertz, params (float Ratio, float Level, float Decay)[] partials) => Mix(
        from partial in partials
        where hertz * partial.Ratio < Rate * 0.45f
        let tone = Tone(Wave.Sine, partial.Decay * 6f, hertz * partial.Ratio)
        select (0f, tone.DecayInPlace(partial.Decay, UsualAttack).ShapeInPlace(_ => partial.Level)));

    /// <summary>Adds sounds together, each from its own starting time.</summary>
    public static Sound Mix(params IEnumerable<(float Start, Sound Sound)> parts)
    {
        (int Start, float[] Samples)[] placed = [.. parts.Select(part => (Count(part.Start), part.Sound.samples))];
        var sum = new float[placed.Select(part => part.Start + part.Samples.Length).DefaultIfEmpty().Max()];
        foreach ((int start, float[] part) in placed)
        {
            for (int i = 0; i < part.Length; i++)
                sum[start + i] += part[i];
        }
        return new Sound(sum);
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
        _ => MathF.Sin(phase * Calc.Tau),
    };

    // Rounds the jump over one sample on either side, or its overtones would fold back as a whistle.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step);
        float before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
