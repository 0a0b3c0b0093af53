/*
 * Synthesises every instrument from tones, noise and ringing partials, shaped by filters and
 * envelopes. Pitched instruments take a note and convert it with Hertz, while drums and noises
 * take a frequency or have one built in. Thump and Snap are the base of the drums, and Sung bends
 * the pitch of the whistle and the horn. Nothing is kept between calls; differences come from
 * arguments such as seed.
 */
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

/// <summary>The band and the noise-makers that the effects and the music share. Pitches are MIDI notes.</summary>
static class Instruments
{
    /// <summary>Steps of C major's five-note scale from middle C, which sits well on every chord of the tune.</summary>
    public static float Scale(int step) => 60 + 12 * (step / 5) + ((ReadOnlySpan<int>)[0, 2, 4, 7, 9])[step % 5];

    /// <summary>A factor near 1 that differs for each variant of a sound.</summary>
    public static float Vary(int variant, float amount = 0.12f) => 1f + (variant * 0.618f % 1f * 2f - 1f) * amount;

    /// <summary>
    /// Note i starts at gap * i, whatever its length, so sounds longer than the gap overlap. A gap
    /// of 0.1 starts three notes at 0, 0.1 and 0.2 seconds.
    /// </summary>
    public static Sound Run(float gap, Func<float, Sound> play, params float[] notes) =>
        Mix(notes.Select((note, i) => (gap * i, play(note))));

    /// <summary>
    /// Each partial is a multiple of the pitch, a strength and a decay. The higher ones die sooner,
    /// which leaves a bright knock and then a purer tone.
    /// </summary>
    public static Sound Marimba(float note) =>
        Ring(Hertz(note), (1f, 1f, 0.14f), (3.99f, 0.3f, 0.035f), (9.2f, 0.07f, 0.012f));

    public static Sound Bell(float note) =>
        Ring(Hertz(note), (1f, 1f, 0.22f), (2f, 0.28f, 0.14f), (3.01f, 0.14f, 0.08f), (5.4f, 0.06f, 0.03f));

    /// <summary>
    /// The second tone is 0.3 percent sharp, so the pair beat slowly against each other. The filter
    /// closes from 3700 Hz to about 855 after 0.1 seconds, which makes the pluck.
    /// </summary>
    public static Sound Pluck(float note) => (Tone(Wave.Saw, 0.4f, Hertz(note))
        + Tone(Wave.Triangle, 0.4f, Hertz(note) * 1.003f))
        .LowPass(time => 500f + 3200f * MathF.Exp(-time * 22f)).Decay(0.11f).Gain(0.6f);

    public static Sound Bass(float note, float seconds) =>
        (Tone(Wave.Sine, seconds, Hertz(note)) + Tone(Wave.Saw, seconds, Hertz(note)).Gain(0.55f))
        .LowPass(time => 320f + 1100f * MathF.Exp(-time * 18f), 1.1f).Decay(0.45f, attack: 0.005f);

    /// <summary>
    /// The decay is slow, so a short note would still be sounding at its end; the final fade avoids
    /// a click.
    /// </summary>
    public static Sound Keys(float note, float seconds) =>
        (Tone(Wave.Sine, seconds, Hertz(note))
            + Tone(Wave.Sine, seconds, Hertz(note) * 2.002f).Decay(0.25f).Gain(0.35f))
        .Decay(0.9f, attack: 0.006f).Fade(0f, 0.08f);

    public static Sound Whistle(float note, float seconds)
    {
        // The pitch starts 0.6 of a semitone low, is nearly there after 0.05 seconds, and begins
        // to waver after 0.125.
        Func<float, float> pitch = Sung(note);
        Sound breath = Hiss(seconds).BandPass(Hertz(note) * 2f, 6f).Gain(0.25f);
        return (Tone(Wave.Sine, seconds, pitch) + Tone(Wave.Triangle, seconds, pitch).Gain(0.5f) + breath)
            .Fade(0.02f, 0.06f).Gain(0.65f);
    }

    public static Sound Horn(float note, float seconds) => Horn(Sung(note), seconds);

    /// <summary>
    /// The filter follows the pitch, so every note has the same colour. It opens from 1.4 times the
    /// pitch to about 3.8 at 0.04 seconds, then closes slowly, like a blown attack.
    /// </summary>
    public static Sound Horn(Func<float, float> hertzAt, float seconds) =>
        (Tone(Wave.Saw, seconds, hertzAt) + Tone(Wave.Square, seconds, time => hertzAt(time) * 1.004f).Gain(0.35f))
        .LowPass(time => hertzAt(time) * (1.4f + 2.6f * MathF.Min(1f, time * 25f) * MathF.Exp(-time * 2f)), 1.2f)
        .Fade(0.015f, 0.05f).Gain(0.6f);

    /// <summary>
    /// The pitch drops from 2.6 times hertz, so Kick's 52 starts near 135. The tone lasts five
    /// decays to let it die away before it ends.
    /// </summary>
    public static Sound Thump(float hertz, float decay) =>
        Tone(Wave.Sine, decay * 5f, time => hertz * (1f + 1.6f * MathF.Exp(-time * 45f))).Decay(decay);

    /// <summary>
    /// A narrow band keeps little of the noise, so the result is normalised, and a caller's Gain
    /// then means the same at any frequency.
    /// </summary>
    public static Sound Snap(float hertz, float decay, int seed = 0, float resonance = 1.5f) =>
        Hiss(decay * 6f, seed).BandPass(hertz, resonance).Decay(decay, attack: 0.001f).Normalised(1f);

    public static Sound Kick() => Thump(52f, 0.075f) + Snap(1800f, 0.004f).Gain(0.15f);

    public static Sound Snare() => Snap(2600f, 0.045f, 1, 0.6f).Gain(0.8f) + Thump(175f, 0.035f).Gain(0.5f);

    public static Sound Hat(float decay = 0.016f) => Snap(8500f, decay, 2, 1.2f);

    public static Sound Cymbal() => Snap(6500f, 0.3f, 3, 0.7f);

    public static Sound Block(float hertz) =>
        Ring(hertz, (1f, 1f, 0.022f), (2.7f, 0.35f, 0.009f)) + Snap(hertz * 2f, 0.003f).Gain(0.3f);

    /// <summary>A bubble: a tone that leaps from one pitch to another.</summary>
    public static Sound Pop(float from, float to, float seconds = 0.09f) =>
        Tone(Wave.Sine, seconds, from, to).Decay(seconds / 2.5f, 0.004f);

    /// <summary>
    /// The band moves by equal ratios, not equal steps: from 500 to 2000 it passes 1000 halfway.
    /// Both ends must be above zero. The squared sine makes it swell from silence and return to it.
    /// </summary>
    public static Sound Swish(float from, float to, float seconds, int seed = 0) => Hiss(seconds, seed)
        .BandPass(time => from * MathF.Pow(to / from, time / seconds), 1.8f)
        .Shaped(time => MathF.Pow(MathF.Sin(time / seconds * Calc.Pi), 2f)).Normalised(1f);

    /// <summary>
    /// The pitch climbs steadily, to 1.6 times hertz at half a second, while a wobble of about 15 a
    /// second dies out on top.
    /// </summary>
    public static Sound Boing(float hertz, float seconds = 0.5f) =>
        Tone(Wave.Triangle, seconds, time =>
            hertz * (1f + time * 1.2f + 0.3f * MathF.Sin(time * 95f) * MathF.Exp(-time * 5f)))
            .LowPass(1800f, 2f).Decay(seconds / 3.5f);

    /// <summary>
    /// Here from and to are notes, not frequencies as in Pop and Swish, so the glide is even to the
    /// ear.
    /// </summary>
    public static Sound Slide(float from, float to, float seconds) =>
        Tone(Wave.Triangle, seconds, time =>
            Hertz(Calc.SmoothStep(from, to, time / seconds) + 0.25f * MathF.Sin(time * 42f)))
            .LowPass(2600f).Fade(0.03f, seconds / 3f);

    /// <summary>Many small snaps, thinning out: gravel, snow, splinters, applause.</summary>
    public static Sound Crackle(float hertz, float seconds, int count, int seed) => Mix(Enumerable.Range(0, count)
        .Select(i =>
        (seconds * Noise.Hash(i, seed), Snap(hertz * Vary(i + seed, 0.4f), 0.006f, i)
            .Gain(1f - 0.8f * Noise.Hash(i, seed)))));

    /// <summary>
    /// The first step must not be negative, because Scale uses step % 5 as an index. Bells start
    /// 0.045 seconds apart and grow softer, the last of six at about 0.58.
    /// </summary>
    public static Sound Sparkle(int firstStep, int count = 6) =>
        Mix(Enumerable.Range(0, count).Select(i =>
            (i * 0.045f, Bell(Scale(firstStep + i)).Gain(1f - 0.5f * i / count))));

    // Scoops up to the note, and wavers once it is held.
    static Func<float, float> Sung(float note) => time =>
        Hertz(note - 0.6f * MathF.Exp(-time * 45f) + 0.16f * MathF.Sin(time * 36f) * Calc.Clamp01(time * 4f - 0.5f));
}
