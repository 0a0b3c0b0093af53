/*
 * Makes the sounds of traffic, explosions, crates, webs and geysers, and the loops of weather and
 * background. One-off sounds go through Clip or Bank. Loops go through Loop, which only sets the
 * peak, so each recipe has to make its ends meet with Seamless or Looped. Blast, Engine, Honk and
 * Drips hold the shared layers.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

public static partial class Sounds
{
    public static AudioClip Explosion =>
        Clip(0.75f, () => (Blast(0.25f) + Crackle(1200f, 0.9f, 30, 1).Gain(0.2f)).Reverb(0.3f));

    public static AudioClip FuseBuzz =>
        Clip(0.3f, () => Hiss(0.7f).BandPass(4800f).Fade(0.03f, 0.2f) + Crackle(3600f, 0.65f, 30, 2).Gain(0.5f));

    public static AudioClip GeyserWarning =>
        Clip(0.32f, () => Bubbles(0.55f, 8, 3) + Swish(150f, 600f, 0.7f).Gain(0.5f));

    public static AudioClip GeyserShot => Clip(0.5f, () =>
        Thump(70f, 0.08f) + Hiss(0.9f).BandPass(time => 500f + time * 2200f, 0.8f).Decay(0.3f, 0.03f).Gain(2f));

    public static RandomSoundCollection PaverCrumbles =>
        Bank(3, 0.42f, i => Crackle(600f, 1f, 46, i).Gain(0.5f) + Swish(160f, 70f, 1.1f, i));

    public static RandomSoundCollection WebSticks =>
        Bank(3, 0.38f, i => Swish(2400f, 700f, 0.16f, i).Gain(0.6f) + Boing(210f * Vary(i), 0.35f));

    public static RandomSoundCollection WebReleases =>
        Bank(3, 0.38f, i => Rip(i).Gain(0.5f) + Pop(300f * Vary(i), 1100f).Delayed(0.14f));

    public static AudioClip EngineLow => Loop(0.4f, () => Engine(40f, 420f, 2.5f));
    public static AudioClip EngineLowCoasting => Loop(0.28f, () => Engine(40f, 260f, 1.2f));
    public static AudioClip EngineHigh => Loop(0.4f, () => Engine(160f, 1300f, 2.5f));
    public static AudioClip EngineHighCoasting => Loop(0.28f, () => Engine(160f, 800f, 1.2f));

    public static RandomSoundCollection CarHorns =>
        Bank(3, 0.4f, i => Honk(64f + i * 2f, 0.13f) + Honk(64f + i * 2f, 0.3f).Delayed(0.18f));

    /// <summary>
    /// The cast to int holds each random pitch offset for 1/90 s, so the pitch jumps in steps while
    /// its base falls from 1150 to 1000 Hz.
    /// </summary>
    public static AudioClip Skid => Clip(0.3f, () =>
        Tone(Wave.Saw, 0.5f, time => 1150f - time * 300f + 60f * Noise.Hash((int)(time * 90f))).BandPass(1600f, 3f)
            .Fade(0.05f, 0.2f));

    /// <summary>
    /// Over 2 s the sine covers just under half a turn, so the pitch climbs from 45 to 80 Hz and
    /// sinks back to about 50.
    /// </summary>
    public static AudioClip TruckDrive => Clip(0.4f, () =>
        Tone(Wave.Saw, 2f, time => 45f + 35f * MathF.Sin(time * 1.5f)).LowPass(380f, 2f).Driven(2f).Fade(0.4f, 0.9f));

    public static AudioClip TruckHorn => Clip(0.42f, () => Honk(55f, 0.16f) + Honk(55f, 0.4f).Delayed(0.22f));

    public static AudioClip SleighBells => Clip(0.34f, () =>
        Mix(Enumerable.Range(0, 14).Select(i => (i * 0.15f, Jingle(i).Gain(i % 2 == 0 ? 1f : 0.6f)))).Fade(0.3f, 0.7f));

    public static RandomSoundCollection CrateKnocks =>
        Bank(4, 0.5f, gap: 0.08f, make: i => Knock(135f * Vary(i, 0.2f)) + Thump(70f, 0.04f));

    public static AudioClip CrateBurst =>
        Clip(0.55f, () => Knock(150f) + Crackle(1100f, 0.25f, 18, 5).Gain(0.6f) + Sparkle(10).Delayed(0.1f).Gain(0.4f));

    public static AudioClip RainLoop =>
        Loop(0.14f, () => (Hiss(4f).BandPass(3200f, 0.5f) + Drips().Gain(0.5f)).Seamless(0.4f));

    public static AudioClip WindLoop =>
        Loop(0.13f, () => Hiss(8f).BandPass(time => 250f + 500f * Noise.Smooth(time * 0.6f, 0.5f), 3f).Seamless(1f));

    /// <summary>
    /// The hiss loses its 0.5 s overlap and ends at 6 s, the length the bubbles are looped to, so
    /// both layers repeat together.
    /// </summary>
    public static AudioClip LavaLoop =>
        Loop(0.2f, () => Hiss(6.5f).LowPass(110f).Gain(5f).Seamless(0.5f) + Bubbles(6f, 14, 8).Gain(0.4f).Looped(6f));

    /// <summary>
    /// Follows the rule of LavaLoop: 6 s less the 0.8 s overlap is the 5.2 s given to Looped.
    /// </summary>
    public static AudioClip CrowdLoop => Loop(0.16f, () =>
        Hiss(6f).BandPass(time => 600f + 500f * Noise.Smooth(time, 0.3f), 1.2f).Seamless(0.8f)
            + Drips().Gain(0.15f).Looped(5.2f));

    /// <summary>
    /// Seven calls at 2 s intervals fill the 14 s loop; a change to either number needs a new loop
    /// length.
    /// </summary>
    public static AudioClip BirdsLoop => Loop(0.06f, () => Mix(Enumerable.Range(0, 7).Select(i =>
        (i * 2f + Noise.Hash(i), Pop(2600f * Vary(i), 3900f * Vary(i + 2), 0.07f).Echo(0.11f, 0.8f, 1 + i % 3))))
            .Looped(14f));

    /// <summary>
    /// The filter falls from 3200 Hz towards 200, reaching about 1300 after one decay. The hiss
    /// lasts five decays, by which time little of it is left.
    /// </summary>
    static Sound Blast(float decay) =>
        (Thump(48f, decay) + Hiss(decay * 5f).LowPass(time => 200f + 3000f * MathF.Exp(-time / decay)).Decay(decay)
            .Gain(2f)).Driven(2f);

    /// <summary>
    /// The square wave runs at half the pitch. With 40 and 160 Hz both waves still have
    /// whole-number pitches, which Motor also relies on to join its ends.
    /// </summary>
    static Sound Engine(float hertz, float brightness, float drive) =>
        (Tone(Wave.Saw, 1.2f, hertz) + Tone(Wave.Square, 1.2f, hertz / 2f).Gain(0.4f) + Hiss(1.2f).Gain(0.5f))
        .LowPass(brightness, 1.4f).Driven(drive).Seamless();

    static Sound Honk(float note, float seconds) =>
        Horn(_ => Hertz(note), seconds) + Horn(_ => Hertz(note + 4f), seconds);

    static Sound Drips() =>
        Mix(Enumerable.Range(0, 90).Select(i => (3.9f * Noise.Hash(i), Snap(2600f * Vary(i, 0.5f), 0.004f, i, 5f))));
}
