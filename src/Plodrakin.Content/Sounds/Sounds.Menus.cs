/*
 * Gives interface and countdown sounds as single clips. Each property passes Clip a peak and a
 * recipe, and Clip keeps the result under the property's own name, so reading a property again
 * returns the same AudioClip. The recipes layer instruments with + and place them in time with
 * Delayed or Run.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

public static partial class Sounds
{
    public static AudioClip ButtonDown => Clip(0.3f, () => Pop(420f, 260f, 0.06f) + Block(600f).Gain(0.4f));
    public static AudioClip ButtonUp => Clip(0.32f, () => Pop(430f, 860f, 0.08f) + Block(1050f).Gain(0.3f));
    public static AudioClip WooshLeft => Clip(0.2f, () => Swish(2200f, 450f, 0.38f));
    /// <summary>
    /// Runs the sweep of WooshLeft the other way, from 450 up to 2200, so a change to one belongs
    /// in both.
    /// </summary>
    public static AudioClip WooshRight => Clip(0.2f, () => Swish(450f, 2200f, 0.38f));
    public static AudioClip PopIn => Clip(0.28f, () => Pop(280f, 980f, 0.11f));
    public static AudioClip Tick => Clip(0.22f, () => Block(1400f));
    public static AudioClip ClickIn => Clip(0.3f, () => Run(0.045f, Block, 760f, 1140f));
    public static AudioClip ClickOut => Clip(0.26f, () => Run(0.045f, Block, 1140f, 760f));

    public static AudioClip ChangeGender =>
        Clip(0.32f, () => Swish(900f, 3500f, 0.16f).Gain(0.4f) + Run(0.07f, Marimba, 76, 81).Delayed(0.06f));

    public static AudioClip Equip => Clip(0.34f, () => Block(900f) + Run(0.06f, Bell, 79, 84).Gain(0.6f));
    public static AudioClip Unequip => Clip(0.28f, () => Block(700f) + Run(0.06f, Marimba, 76, 69).Gain(0.6f));
    public static AudioClip Refuse => Clip(0.3f, () => Run(0.11f, note => Horn(note, 0.09f), 50, 47));
    public static AudioClip ReviveTick => Clip(0.3f, () => Block(950f) + Thump(90f, 0.05f).Gain(0.8f));
    public static AudioClip CountDown => Clip(0.36f, () => Marimba(72f) + Whistle(72f, 0.14f).Gain(0.6f));

    public static AudioClip Go =>
        Clip(0.45f, () => (Marimba(84f) + Whistle(84f, 0.45f) + Horn(72f, 0.45f) + Snare()).Reverb(0.3f));

    public static AudioClip Shutter => Clip(0.34f, () => Snap(3200f, 0.008f) + Snap(1900f, 0.014f, 1).Delayed(0.07f));

    /// <summary>
    /// Marimba takes a note number and Thump a frequency, hence Hertz; minus 24 puts the thump two
    /// octaves below. The last of the four notes starts at 0.39 s, before the sparkle at 0.55 s.
    /// </summary>
    public static AudioClip Logo => Clip(0.45f, () =>
        (Run(0.13f, note => Marimba(note) + Thump(Hertz(note - 24f), 0.04f).Gain(0.6f), 67, 72, 69, 76)
            + Sparkle(10).Delayed(0.55f).Gain(0.7f)).Reverb(0.3f));
}
