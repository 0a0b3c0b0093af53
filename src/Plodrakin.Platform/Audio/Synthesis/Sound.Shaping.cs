namespace Plodrakin.Platform;

public sealed partial class Sound
{
    const float UsualAttack = 0.002f;

    enum Pass
    {
        Low,
        Band,
        High,
    }

    public Sound Gain(float factor) => new(Array.ConvertAll(samples, sample => sample * factor));

    /// <summary>Scaled so that its loudest sample has this level.</summary>
    public Sound Normalised(float peak) => Peak is var own and > 0f ? Gain(peak / own) : this;

    /// <summary>Without the tail that is too quiet to hear.</summary>
    public Sound Trimmed() => new(samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > 0.002f) + 1)]);

    public Sound Delayed(float seconds) => Mix((seconds, this));

    public Sound Reversed() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Multiplied by a function of the time in seconds.</summary>
    public Sound Shaped(Func<float, float> levelAt) => Copy().ShapeInPlace(levelAt);

    /// <summary>Straight fades at both ends, in seconds.</summary>
    public Sound Fade(float attack, float release) => Copy().FadeInPlace(attack, release);

    /// <summary>Falls to about a third in every <paramref name="seconds"/>, without a click at either end.</summary>
    public Sound Decay(float seconds, float attack = UsualAttack) => Copy().DecayInPlace(seconds, attack);

    /// <summary>Soft clipping; more drive is fatter.</summary>
    public Sound Driven(float drive) =>
        new(Array.ConvertAll(samples, sample => MathF.Tanh(sample * drive) / MathF.Tanh(drive)));

    public Sound LowPass(float hertz, float resonance = 0.7f) => Filtered(Pass.Low, _ => hertz, resonance);

    public Sound LowPass(Func<float, float> hertzAt, float resonance = 0.7f) => Filtered(Pass.Low, hertzAt, resonance);

    public Sound HighPass(float hertz, float resonance = 0.7f) => Filtered(Pass.High, _ => hertz, resonance);

    public Sound BandPass(float hertz, float resonance = 2f) => Filtered(Pass.Band, _ => hertz, resonance);

    public Sound BandPass(Func<float, float> hertzAt, float resonance = 2f) => Filtered(Pass.Band, hertzAt, resonance);

    public Sound Echo(float delay, float level, int repeats = 3) =>
        Mix(Enumerable.Range(0, repeats + 1).Select(i => (delay * i, Gain(MathF.Pow(level, i)))));

    /// <summary>A small room that rings for about so many seconds.</summary>
    public Sound Reverb(float level, float seconds = 0.6f)
    {
        var wet = new float[samples.Length + Count(seconds)];
        foreach (int delay in (ReadOnlySpan<int>)[1123, 1361, 1583, 1801, 2053])
        {
            var line = new float[delay];
            float feedback = MathF.Pow(0.001f, delay / (seconds * Rate));
            float dulled = 0f;
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * 0.5f;
                wet[i] += dulled * level * 0.3f;
                line[slot] = (i < samples.Length ? samples[i] : 0f) + dulled * feedback;
            }
        }
        for (int i = 0; i < samples.Length; i++)
            wet[i] += samples[i];
        return new Sound(wet);
    }

    /// <summary>Exactly so long, with whatever rings on past the end folded onto the start, so that it loops.</summary>
    public Sound Looped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Sound(loop);
    }

    /// <summary>A steady sound made into a loop by fading its end over its start.</summary>
    public Sound Seamless(float overlap = 0.2f) => Fade(overlap, overlap).Looped(Length - overlap);

    Sound Copy() => new([.. samples]);

    // Only for a sound that nobody else has seen yet. A copy at every stage would swell the heap at start-up.
    Sound ShapeInPlace(Func<float, float> levelAt)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= levelAt((float)i / Rate);
        return this;
    }

    Sound FadeInPlace(float attack, float release)
    {
        float end = Length - 1f / Rate;
        (attack, release) = (MathF.Max(attack, 1e-6f), MathF.Max(release, 1e-6f));
        return ShapeInPlace(time => Calc.Clamp01(time / attack) * Calc.Clamp01((end - time) / release));
    }

    Sound DecayInPlace(float seconds, float attack) =>
        ShapeInPlace(time => MathF.Exp(-time / seconds)).FadeInPlace(attack, MathF.Min(0.02f, Length / 4f));

    // A state-variable filter, which stays stable while its cut-off moves.
    Sound Filtered(Pass pass, Func<float, float> hertzAt, float resonance)
    {
        var output = new float[samples.Length];
        (float first, float second, float g, float damping) = (0f, 0f, 0f, 1f / resonance);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
                g = MathF.Tan(Calc.Pi * Calc.Clamp(hertzAt((float)i / Rate), 10f, Rate * 0.45f) / Rate);
            float band = (first + g * (samples[i] - second)) / (1f + g * (g + damping));
            float low = second + g * band;
            first = 2f * band - first;
            second = 2f * low - second;
            output[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
        return new Sound(output);
    }
}
