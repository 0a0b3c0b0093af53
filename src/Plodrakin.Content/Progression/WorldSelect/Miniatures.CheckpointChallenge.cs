/*
 * Models the checkpoint challenge's world as stones floating among clouds, in place of the round
 * island that the other worlds stand on. SkyWalk composes the scene, with SkyStone giving each
 * paver its top at the origin, so that a position's y is the height of its surface.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class Miniatures
{
    /// <summary>
    /// The five small stones climb in an arc, 0.33 higher and 27 degrees further round each time. A
    /// sixth would be at height 1.77 and -63 degrees, which is about where the gold goal stone
    /// stands.
    /// </summary>
    static Model SkyWalk() => Of(
        Many(11, i => Cloud(i).Scaled(1.25f + 0.4f * Noise.Hash(i)).At(0, -0.85f - 0.2f * (i % 2), 1.55f)
            .Turned(0, 360f * i / 11, 0)),
        Sphere(1.5f, Snow, 12).Scaled(1, 0.42f, 1).At(0, -1.15f, 0),
        SkyStone(1.15f, Lilac, 1.1f).At(0, 0, -0.1f),
        SkyStone(0.62f, Pink, 0.9f).Turned(0, 15, 0).At(0.3f, -0.08f, 1.05f),
        SkyStone(0.55f, Mint, 0.8f).Turned(0, 35, 0).At(0.95f, -0.16f, 1.7f),
        Many(5, i => SkyStone(0.58f, new[] { Mint, Butter, Pink, Sky, Lilac }[i], 0.35f)
            .At(0, 0.12f + 0.33f * i, -1.75f).Turned(0, 72 - 27 * i, 0)),
        (SkyStone(0.8f, Gold, 0.55f) + Pennant(Red, 1) + Star(0.16f, 0.075f, 0.06f, Yellow.AsGlowing()).At(0, 1.2f, 0))
            .At(1.6f, 1.75f, -0.85f),
        Pennant(Teal, 0.7f).At(1.08f, -0.16f, 1.6f),
        Balloon().At(-1.45f, 1.75f, -1.1f),
        Cloud(20).Scaled(0.7f).At(0.1f, 2.7f, -1.9f),
        Cloud(21).Scaled(0.8f).At(1.7f, 0.75f, -1));

    /// <summary>A paver on a spike of rock, its top at the origin.</summary>
    static Model SkyStone(float width, Color trim, float depth) => Of(
        Box(width, 0.12f, width, Paver, 0.03f).At(0, -0.06f, 0),
        Box(width + 0.06f, 0.1f, width + 0.06f, trim, 0.025f).At(0, -0.14f, 0),
        Cone(0.66f * width, depth, Lilac.Mixed(Slate, 0.5f), 4, 0.1f * width).Standing()
            .Turned(180, 45, 0).At(0, -0.18f, 0));

    /// <summary>
    /// Each stripe spans 30 degrees. The 12 keeps the angle positive, as the cast rounds towards
    /// zero: -15 and 15 degrees give 11 and 12, where without it both would give 0 and merge two
    /// stripes.
    /// </summary>
    static Model Balloon() => Of(
        Lathe(Coral, 12, (0.12f, 0.28f), (0.36f, 0.58f), (0.46f, 0.85f), (0.38f, 1.12f), (0.2f, 1.26f), (0, 1.3f))
            .Painted(
                (middle, _, own) => (int)(MathF.Atan2(middle.X, middle.Z) * 6 / Calc.Pi + 12) % 2 == 0 ? Cream : own),
        Rod(new(0.07f, 0.1f, 0.07f), new(0.09f, 0.3f, 0.09f), 0.008f, Cocoa, 4).Around(4),
        Box(0.2f, 0.15f, 0.2f, Wood, 0.02f).At(0, 0.04f, 0));
}
