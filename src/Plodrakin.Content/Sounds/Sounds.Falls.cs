/*
 * Makes the sounds of deaths and of voices crying out. A property hands Bank a count and a recipe,
 * and Bank calls the recipe with indexes from 0, so the index picks or varies the take. Most
 * voices go through Cry, which picks a tune and vowels, and then Utter, which sings them by
 * filtering one sawtooth throat at moving resonances. Rip and Bubbles also serve the web, geyser
 * and lava sounds, so a change to them is heard there too.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

public static partial class Sounds
{
    // The first two resonances of the mouth, in hertz.
    static readonly Vector2 Ah = new(780f, 1200f);
    static readonly Vector2 Eh = new(560f, 1850f);
    /// <summary>
    /// Utter multiplies both numbers by its mouth factor: at 1.5, Ee becomes 465 and 3450 Hz.
    /// </summary>
    static readonly Vector2 Ee = new(310f, 2300f);
    static readonly Vector2 Oh = new(480f, 850f);
    static readonly Vector2 Oo = new(320f, 720f);

    /// <summary>
    /// Bank asks for indexes 0 to 3, so the last arm is the fourth sting. In the first, three notes
    /// 0.17 s apart take 0.51 s, which is the delay of the horn that closes it; change the two
    /// together.
    /// </summary>
    public static RandomSoundCollection DeathStingers => Bank(4, 0.42f, i => (i switch
    {
        0 => Run(0.17f, note => Horn(note, 0.15f), 64, 62, 59)
            + Horn(time => Hertz(57f - time * 5f), 0.55f).Delayed(0.51f),
        1 => Slide(88f, 60f, 0.6f).Gain(0.6f) + (Thump(65f, 0.12f) + Cymbal().Gain(0.2f)).Delayed(0.58f),
        2 => Run(0.065f, Marimba, 84, 81, 78, 75, 72, 69, 66, 63) + Horn(43f, 0.35f).Delayed(0.6f),
        _ => Run(0.2f, note => Pluck(note) + Pluck(note - 6f), 72, 71) + Boing(98f, 0.8f).Delayed(0.42f),
    }).Reverb(0.25f));

    public static RandomSoundCollection CrackDeaths =>
        Bank(3, 0.55f, i => Crackle(1900f, 0.14f, 12, i) + Knock(150f * Vary(i)));

    public static RandomSoundCollection OverstepDeaths =>
        Bank(3, 0.5f, i => Rip(i).Gain(0.7f) + Boing(120f * Vary(i), 0.7f).Delayed(0.16f));

    public static RandomSoundCollection CaughtDeaths =>
        Bank(2, 0.55f, i => Run(0.13f, Knock, 140f * Vary(i), 110f) + Pop(300f, 90f, 0.25f).Delayed(0.3f));

    public static RandomSoundCollection LavaSinks =>
        Bank(3, 0.45f, i => Snap(4200f, 0.3f, i, 0.7f).Gain(0.5f) + Bubbles(0.9f, 7, i));

    public static AudioClip Rewind => Clip(0.4f, () => Sparkle(6, 9).Reversed() + Slide(55f, 86f, 1.5f).Gain(0.35f));

    public static AudioClip ChaseStart =>
        Clip(0.45f, () => Run(0.22f, note => Horn(note, 0.2f) + Horn(note + 6f, 0.2f), 45, 48, 51).Reverb(0.3f));

    public static RandomSoundCollection VoiceMale => Bank(5, 0.45f, i => Cry(i, 150f, 1f));
    public static RandomSoundCollection VoiceFemale => Bank(5, 0.42f, i => Cry(i, 290f, 1.17f));
    public static RandomSoundCollection VoiceSqueaky => Bank(5, 0.36f, i => Cry(i, 520f, 1.5f));
    /// <summary>
    /// Normalised fixes the level that goes into Driven; the final loudness is set later by Clip,
    /// from the peak of 0.48.
    /// </summary>
    public static RandomSoundCollection VoiceGruff => Bank(5, 0.48f, i => Cry(i, 82f, 0.82f).Normalised(1f).Driven(3f));

    public static RandomSoundCollection VoiceRobot =>
        Bank(5, 0.38f, i => Cry(i, 130f, 1.05f).Shaped(time => MathF.Sin(time * 420f)).Echo(0.012f, 0.6f));

    public static RandomSoundCollection VoiceGhostly =>
        Bank(3, 0.36f, i => Slide(74f + i * 2f, 62f, 0.9f).Echo(0.14f, 0.4f).Reverb(0.6f));

    public static RandomSoundCollection VoiceBubbly =>
        Bank(5, 0.42f, i => Cry(i, 220f, 1.1f).Shaped(time => 0.55f + 0.45f * MathF.Sin(time * 105f)));

    public static RandomSoundCollection VoiceMeow =>
        Bank(3, 0.38f, i => Utter(0.6f, 1.45f, 480f * Vary(i), [0.9f, 1.3f, 1.15f, 0.7f], Ee, Eh, Ah, Oo));

    /// <summary>
    /// Each quack lasts 0.16 s in a step of 0.19 s, which leaves a short gap. The drive works on
    /// the whole run, not on single quacks.
    /// </summary>
    public static RandomSoundCollection VoiceQuack => Bank(3, 0.42f, i =>
        Run(0.19f, hertz =>
            Utter(0.16f, 1.4f, hertz, [1.1f, 1f, 0.8f], Oh, Eh, Ah), 260f * Vary(i), 240f * Vary(i), 205f)
                .Normalised(1f)
                .Driven(3f));

    /// <summary>Five yelps. A bigger <paramref name="mouth"/> factor is a smaller creature.</summary>
    static Sound Cry(int variant, float hertz, float mouth) => variant switch
    {
        0 => Utter(0.7f, mouth, hertz, [1f, 1.6f, 1.45f, 0.8f], Oo, Ah, Ah, Oh),
        1 => Utter(0.6f, mouth, hertz, [1.3f, 1.6f, 1.1f, 1.35f, 0.8f], Ah, Ee, Ee, Oh, Oo),
        2 => Utter(0.28f, mouth, hertz, [1.4f, 1.1f, 0.7f], Oh, Oo),
        3 => Utter(0.17f, mouth, hertz, [1.4f, 1.5f], Ah, Ah)
            + Utter(0.35f, mouth, hertz, [1.15f, 1.1f, 0.9f], Oh, Oo).Delayed(0.24f),
        _ => Utter(0.65f, mouth, hertz, [1.1f, 1.8f, 1.7f, 1f], Ee, Ah, Ah, Ah),
    };

    /// <summary>A buzzing throat that follows a tune, through a mouth that moves from vowel to vowel.</summary>
    static Sound Utter(float seconds, float mouth, float hertz, float[] tune, params Vector2[] vowels)
    {
        // Spaces the values evenly from 0 to the full length: four over 0.7 s fall at 0, 0.23,
        // 0.47 and 0.7 s. It needs at least two values, since one would divide zero by zero. Tune
        // and vowels are spread separately, so their counts may differ.
        Curve Spread(IEnumerable<float> values) =>
            Curve.Smooth([.. values.Select((value, i) => (seconds * i / (values.Count() - 1), value))]);
        Curve pitch = Spread(tune);
        // The wobble is 3 percent of the pitch, at 48 radians or about 7.6 turns a second.
        Sound throat = Tone(Wave.Saw, seconds, time =>
            hertz * pitch.Evaluate(time) * (1f + 0.03f * MathF.Sin(time * 48f)));
        Sound first = throat.BandPass(Spread(vowels.Select(vowel => vowel.X * mouth)).Evaluate, 5f);
        Sound second = throat.BandPass(Spread(vowels.Select(vowel => vowel.Y * mouth)).Evaluate, 7f);
        return (first + second.Gain(0.8f) + throat.BandPass(2700f * mouth, 8f).Gain(0.3f)).Fade(0.025f, seconds / 3f);
    }

    /// <summary>
    /// The band climbs from 900 to 2700 Hz over the 0.2 s. Normalising to 1 lets callers set the
    /// level by Gain alone.
    /// </summary>
    static Sound Rip(int variant) => Hiss(0.2f, variant).BandPass(time => 900f + time * 9000f)
        .Shaped(time => MathF.Abs(MathF.Sin(time * 260f))).Fade(0.02f, 0.03f).Normalised(1f);

    static Sound Bubbles(float seconds, int count, int seed) => Mix(Enumerable.Range(0, count).Select(i =>
        (seconds * Noise.Hash(i, seed), Pop(110f * Vary(i + seed, 0.4f), 330f * Vary(i, 0.3f), 0.11f))));
}
