/*
 * Makes footsteps, split into heel and toe for several surfaces, along with novelty steps and
 * impacts. Each property is a Bank of four to six takes, whose index shifts pitches through Vary
 * or Scale, or seeds the noise, so that repeated steps differ. Clang, Knock and Jingle build
 * struck metal, wood and small bells from Ring, and the reward, street and death sounds draw on
 * them too.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

public static partial class Sounds
{
    /// <summary>
    /// Block varies by i + 2 and Thump by i, so the two parts do not shift together from take to
    /// take.
    /// </summary>
    public static RandomSoundCollection HeelStone => Bank(5, 0.5f, i =>
        Thump(120f * Vary(i), 0.025f) + Block(520f * Vary(i + 2)).Gain(0.55f) + Snap(1700f, 0.012f, i).Gain(0.35f));

    public static RandomSoundCollection ToeStone => Bank(5, 0.3f, i =>
        Block(880f * Vary(i)).Gain(0.6f) + Snap(2500f * Vary(i + 1), 0.016f, i).Gain(0.6f));

    public static RandomSoundCollection HeelCloth =>
        Bank(4, 0.42f, i => Thump(85f * Vary(i), 0.04f) + Snap(520f, 0.03f, i).Gain(0.4f));

    public static RandomSoundCollection ToeCloth => Bank(4, 0.2f, i => Snap(900f * Vary(i), 0.028f, i));

    public static RandomSoundCollection HeelMetal => Bank(4, 0.42f, i => Thump(130f, 0.02f) + Clang(340f * Vary(i)));
    public static RandomSoundCollection ToeMetal => Bank(4, 0.24f, i => Clang(610f * Vary(i)));

    public static RandomSoundCollection HeelWood => Bank(4, 0.5f, i => Knock(190f * Vary(i)));
    public static RandomSoundCollection ToeWood => Bank(4, 0.3f, i => Knock(330f * Vary(i)));

    public static RandomSoundCollection HeelDirt =>
        Bank(4, 0.42f, i => Thump(95f * Vary(i), 0.03f) + Crackle(1500f, 0.09f, 14, i).Gain(0.3f));

    /// <summary>
    /// Seeds 9 to 12 keep the toe's grains apart from the heel's, which use 0 to 3.
    /// </summary>
    public static RandomSoundCollection ToeDirt => Bank(4, 0.22f, i => Crackle(2300f, 0.07f, 10, i + 9));

    public static RandomSoundCollection HeelSnow =>
        Bank(4, 0.38f, i => Thump(80f, 0.04f).Gain(0.7f) + Crackle(900f, 0.16f, 34, i).Gain(0.4f));

    public static RandomSoundCollection ToeSnow => Bank(4, 0.2f, i => Crackle(1400f, 0.11f, 22, i + 5));

    /// <summary>
    /// The 0.13 s is less than half a turn of the sine, so the pitch makes one hump: from 900 Hz to
    /// 1350 at 0.07 s, then back to about 1025, all scaled by Vary.
    /// </summary>
    public static RandomSoundCollection StepSqueak => Bank(4, 0.26f, i =>
        Tone(Wave.Saw, 0.13f, time => 900f * Vary(i) * (1f + MathF.Sin(time * 22f) * 0.5f)).BandPass(1700f)
            .Fade(0.02f, 0.05f));

    public static RandomSoundCollection StepSquelch => Bank(4, 0.4f, i =>
        Pop(140f * Vary(i), 480f, 0.12f) + Swish(500f, 2200f * Vary(i), 0.14f, i).Gain(0.45f));

    public static RandomSoundCollection StepServo => Bank(4, 0.36f, i =>
        Clang(260f * Vary(i)) + Tone(Wave.Saw, 0.14f, 420f * Vary(i), 250f).LowPass(1400f, 3f).Fade(0.02f, 0.06f)
            .Gain(0.3f));

    /// <summary>
    /// Driven acts on the thump alone, since the crackle is added after it.
    /// </summary>
    public static RandomSoundCollection StepStomp =>
        Bank(4, 0.65f, i => Thump(55f * Vary(i), 0.08f).Driven(2f) + Crackle(700f, 0.15f, 8, i).Gain(0.25f));

    public static RandomSoundCollection StepBoing => Bank(4, 0.32f, i => Boing(170f * Vary(i), 0.3f));
    public static RandomSoundCollection StepTwinkle => Bank(5, 0.22f, i => Bell(Scale(10 + i)));
    public static RandomSoundCollection StepJingle => Bank(4, 0.25f, Jingle);

    public static RandomSoundCollection Impacts => Bank(6, 0.55f, gap: 0.05f, make: i =>
        Thump(78f * Vary(i, 0.3f), 0.05f) + Snap(480f * Vary(i + 3), 0.025f, i).Gain(0.5f));

    public static RandomSoundCollection ImpactsMetal =>
        Bank(5, 0.42f, gap: 0.05f, make: i => Thump(90f, 0.04f) + Clang(280f * Vary(i, 0.35f)));

    public static RandomSoundCollection ImpactsWood =>
        Bank(5, 0.48f, gap: 0.05f, make: i => Knock(230f * Vary(i, 0.35f)));

    public static RandomSoundCollection ImpactsSoft =>
        Bank(5, 0.42f, gap: 0.05f, make: i => Pop(220f * Vary(i, 0.3f), 80f, 0.16f));

    static Sound Clang(float hertz) =>
        Ring(hertz, (1f, 0.7f, 0.06f), (2.32f, 0.5f, 0.07f), (4.25f, 0.3f, 0.04f), (6.63f, 0.2f, 0.025f));

    static Sound Knock(float hertz) =>
        Ring(hertz, (1f, 1f, 0.04f), (2.2f, 0.5f, 0.022f), (4.1f, 0.2f, 0.01f)) + Snap(1300f, 0.005f).Gain(0.3f);

    /// <summary>
    /// Seven rings start 0.017 s apart. The variant is multiplied by that same seven so that takes
    /// use separate Vary indexes: variant 0 has 0 to 6, variant 1 has 7 to 13. Change both sevens
    /// together.
    /// </summary>
    static Sound Jingle(int variant) => Mix(Enumerable.Range(0, 7).Select(i =>
        (i * 0.017f, Ring(2900f * Vary(i + variant * 7, 0.2f), (1f, 1f, 0.04f), (1.52f, 0.6f, 0.03f)))));
}
