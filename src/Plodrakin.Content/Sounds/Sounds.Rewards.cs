/*
 * Makes the sounds of coins, presents, checkpoints, missions, prizes and the machines around them.
 * Single sounds come from Clip, rising sets from Series, varied takes from Bank and the machines'
 * running noise from Loop. Fanfare, Applause and Motor return a bare Sound for the recipes to
 * layer, and the peak given by the property sets the final loudness.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

public static partial class Sounds
{
    /// <summary>One for each size of combo, climbing the scale.</summary>
    public static AudioClip[] Combos =>
        Series(12, 0.3f, i => (Marimba(Scale(i + 3)) + Bell(Scale(i + 3)).Gain(0.05f * i)).Reverb(0.2f, 0.4f));

    /// <summary>
    /// Each set climbs as i grows: Scale steps 4, 6, 8 at i = 0 and 8, 10, 12 at i = 4. Register
    /// also publishes the five clips one by one, as Sounds/SpeedUps/1 to 5, so the count decides
    /// which paths exist.
    /// </summary>
    public static AudioClip[] SpeedUps => Series(5, 0.36f, i =>
        Run(0.06f, Pluck, Scale(4 + i), Scale(6 + i), Scale(8 + i)) + Swish(500f, 4000f, 0.35f).Gain(0.3f));

    public static RandomSoundCollection CoinsGet => Bank(4, 0.3f, gap: 0.04f, make: i =>
        Run(0.05f, Bell, Scale(10 + i), Scale(12 + i)) + Jingle(i).Gain(0.12f));

    /// <summary>
    /// Ring takes hertz while Scale gives a note, so Hertz converts between them.
    /// </summary>
    public static RandomSoundCollection CoinsArrive => Bank(5, 0.16f, gap: 0.045f, make: i =>
        Ring(Hertz(Scale(13 + i)), (1f, 1f, 0.05f), (2.4f, 0.4f, 0.02f)));

    public static RandomSoundCollection PresentCollects =>
        Bank(4, 0.34f, i => Pop(300f, 900f) + Jingle(i).Gain(0.3f) + Bell(Scale(8 + i)).Delayed(0.04f));

    public static RandomSoundCollection PresentDeposits =>
        Bank(4, 0.3f, gap: 0.04f, make: i => Knock(240f * Vary(i)) + Bell(Scale(10 + i)).Gain(0.4f));

    public static AudioClip Checkpoint =>
        Clip(0.42f, () => Run(0.09f, note => Marimba(note) + Bell(note).Gain(0.5f), 72, 76, 79, 84).Reverb(0.3f));

    public static AudioClip CheckpointGold =>
        Clip(0.5f, () => (Fanfare(0.45f) + Sparkle(10).Delayed(0.3f).Gain(0.6f)).Reverb(0.3f));

    public static AudioClip CheckpointJingle =>
        Clip(0.42f, () => (Run(0.12f, Bell, 79, 76, 81, 84) + Jingle(0).Echo(0.12f, 0.9f).Gain(0.25f)).Reverb(0.4f));

    /// <summary>
    /// The cymbal waits 0.33 s to land with the chord that ends Fanfare.
    /// </summary>
    public static AudioClip Finish => Clip(0.55f, () =>
        (Fanfare(0.9f) + Cymbal().Delayed(0.33f).Gain(0.5f) + Applause(2.2f).Gain(0.9f)).Reverb(0.3f));

    public static AudioClip NewBest => Clip(0.42f, () => Sparkle(7, 9).Reverb(0.35f));

    public static AudioClip Coffee => Clip(0.38f, () =>
        Run(0.1f, hertz => Pop(hertz, hertz * 2.2f), 200f, 250f, 320f) + Sparkle(10, 3).Delayed(0.3f).Gain(0.5f));

    public static AudioClip Purchase =>
        Clip(0.42f, () => Clang(500f).Gain(0.6f) + Jingle(1).Gain(0.3f) + (Bell(88f) + Bell(91f)).Delayed(0.1f));

    public static AudioClip Unlock =>
        Clip(0.45f, () => (Run(0.07f, Block, 700f, 1050f) + Sparkle(8, 8).Delayed(0.15f)).Reverb(0.3f));

    public static AudioClip MissionAccept =>
        Clip(0.4f, () => Run(0.11f, note => Horn(note, 0.12f) + Marimba(note + 12f), 67, 72).Reverb(0.25f));

    public static AudioClip MissionToast => Clip(0.26f, () => Pop(400f, 800f) + Bell(81f).Delayed(0.05f).Gain(0.6f));

    /// <summary>
    /// Four notes 0.08 s apart take 0.32 s, so the fanfare comes in where a fifth would.
    /// </summary>
    public static AudioClip MissionComplete =>
        Clip(0.48f, () => (Run(0.08f, Marimba, 72, 74, 76, 79) + Fanfare(0.5f).Delayed(0.32f)).Reverb(0.3f));

    public static RandomSoundCollection WheelTicks => Bank(4, 0.24f, i => Block(1250f * Vary(i, 0.06f)));
    public static AudioClip WheelFinalTick => Clip(0.36f, () => Block(820f) + Marimba(79f).Gain(0.5f));
    /// <summary>
    /// Loop neither trims nor fades as Clip does, so Motor must join its own ends.
    /// </summary>
    public static AudioClip WheelSpinLoop => Loop(0.16f, () => Motor(110f, 700f));
    public static AudioClip ClawLoop => Loop(0.16f, () => Motor(185f, 1300f));
    public static AudioClip ClawStop => Clip(0.36f, () => Clang(300f) + Thump(110f, 0.03f));

    public static AudioClip CoinSlot =>
        Clip(0.34f, () => Run(0.07f, Clang, 1500f, 1750f, 1400f, 1900f) + Knock(200f).Delayed(0.33f));

    /// <summary>
    /// The clicks speed up: the gap shrinks from 0.097 s to 0.037 s, and the twelfth starts at
    /// 0.737 s. Past i = 17 the square term would win and the times would run backwards.
    /// </summary>
    public static AudioClip WindUp =>
        Clip(0.34f, () => Mix(Enumerable.Range(0, 12).Select(i => (0.1f * i - 0.003f * i * i, Block(600f + i * 55f)))));

    public static AudioClip Spring => Clip(0.48f, () => Knock(160f) + Boing(140f, 0.7f));
    public static AudioClip Cannon => Clip(0.65f, () => Blast(0.16f) + Slide(72f, 93f, 0.7f).Delayed(0.08f).Gain(0.2f));

    public static AudioClip Rocket =>
        Clip(0.55f, () => Blast(0.1f) + Swish(250f, 3200f, 1.4f) + Sparkle(10).Delayed(0.7f).Gain(0.25f));

    /// <summary>
    /// A factor above 1 makes the repeats grow, so the roll swells; the count of 24 ends it, and
    /// Clip then scales the whole to its peak.
    /// </summary>
    public static AudioClip DrumRoll => Clip(0.34f, () => Snare().Echo(0.05f, 1.05f, 24));

    public static AudioClip PrizeNew => Clip(0.55f, () =>
        (Pop(250f, 900f) + Fanfare(0.7f).Delayed(0.08f) + Sparkle(9, 8).Delayed(0.4f).Gain(0.6f)).Reverb(0.3f));

    public static AudioClip PrizeOld => Clip(0.38f, () => Pop(250f, 700f) + Run(0.14f, Marimba, 76, 72).Delayed(0.1f));

    /// <summary>
    /// Three notes 0.11 s apart lead to a chord at 0.33 s; hold is the length of that chord, not of
    /// the whole.
    /// </summary>
    static Sound Fanfare(float hold) => Run(0.11f, note => Horn(note, 0.1f), 64, 67, 69)
        + (Horn(72f, hold) + Horn(67f, hold).Gain(0.6f) + Horn(64f, hold).Gain(0.6f)).Delayed(0.33f);

    static Sound Applause(float seconds) =>
        Crackle(1600f, seconds, (int)(seconds * 110f), 4).Fade(0.2f, 0.8f).Normalised(1f);

    // The pitch is a whole number, so the two ends are in phase where they overlap.
    static Sound Motor(float hertz, float brightness) =>
        (Tone(Wave.Saw, 1.2f, hertz) + Tone(Wave.Triangle, 1.2f, hertz * 2f)).LowPass(brightness, 2f)
        .Shaped(time => 0.8f + 0.2f * MathF.Sin(time * Calc.Tau * 15f)).Seamless();
}
