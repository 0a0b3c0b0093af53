/*
 * Models the holiday world's miniature: a snowy island with a cabin, firs, presents and a snowman,
 * hung with icicles and dotted with glowing snow. Village places the parts, and each part method
 * builds its model standing at the origin. TrimmedFir decorates Fir and repeats its measurements,
 * so the two have to change together.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class Miniatures
{
    /// <summary>
    /// Icicles are pushed out to the rim first and turned afterwards, which carries them round the
    /// island; turning first would only spin them in place. Pavement numbers its stones from the
    /// one under the walker, so the icy stone 2 is the middle one of the three in front.
    /// </summary>
    static Model Village() => Of(
        Island(Snow, Ice, Sky.Mixed(Slate, 0.4f)),
        Many(22, i => Cone(0.08f, 0.25f + 0.35f * Noise.Hash(i), Ice.Mixed(White, 0.5f), 5).Standing()
            .Turned(180, 0, 0).At(0, -0.27f, Radius - 0.07f).Turned(0, 360f * i / 22, 0)),
        Pavement(i => i == 2 ? Ice : Paver, Slate),
        Cabin().Put(1.05f, -1.25f, -22, 1.15f),
        TrimmedFir().Put(-0.95f, -1.3f),
        Fir().Put(0, -1.85f, 20, 0.8f),
        Fir().Put(-1.8f, -0.6f, 0, 0.5f),
        Fir().Put(1.9f, -0.45f, 30, 0.42f),
        Snowman().Put(1.25f, 1.05f, -15),
        Present(Red, Gold).Put(-1.05f, 1.2f, 20, 1.2f),
        Present(Teal, White).Put(-1.55f, 0.95f, -15),
        Present(Purple, Yellow).Put(-0.9f, 1.68f, 50, 0.75f),
        Lantern().Put(-0.7f, 0.65f),
        Dome(0.3f, White, 7).Scaled(1, 0.45f, 0.8f).Put(0.9f, 1.7f),
        Many(16, i => Sphere(0.035f, White.AsGlowing(), 4)
            .At(4.2f * Noise.Hash(i, 7) - 2.1f, 1.2f + 1.7f * Noise.Hash(i, 8), -0.7f - Noise.Hash(i, 9))));

    /// <summary>
    /// Logs are 0.16 high but 0.15 apart, so no gap shows between them. The roof rises 0.55 over
    /// 0.55, or 45 degrees, and the snow slab turned by 44 lies almost flat along it.
    /// </summary>
    static Model Cabin() => Of(
        Many(6, i => Box(1.05f, 0.16f, 0.8f, i % 2 == 0 ? Wood : Wood.Shaded(0.88f), 0.04f).Standing(0.15f * i)),
        Wedge(1.1f, 0.55f, 0.8f, Wine).Standing(0.9f),
        Box(0.92f, 0.13f, 1, Snow, 0.04f).Turned(0, 0, -44).At(0.3f, 1.21f, 0).MirroredX(),
        Box(0.2f, 0.5f, 0.2f, Brick, 0.02f).Topped(Snow).Standing(1.2f).At(0.3f, 0, -0.1f),
        Many(2, i => Sphere(0.09f + 0.04f * i, Silver, 6).At(0.33f + 0.12f * i, 1.85f + 0.24f * i, -0.1f)),
        Box(0.26f, 0.52f, 0.05f, Pine, 0.01f).Standing().At(-0.22f, 0, 0.4f),
        (Box(0.3f, 0.3f, 0.04f, Gold.AsGlowing()) + Box(0.03f, 0.3f, 0.06f, Cocoa) + Box(0.3f, 0.03f, 0.06f, Cocoa))
            .At(0.22f, 0.48f, 0.4f),
        Cylinder(0.09f, 0.04f, Gold.AsGlowing(), 8).Turned(90, 0, 0).At(0, 1.08f, 0.4f));

    /// <summary>
    /// Four tiers, each 0.43 higher and 0.13 narrower. The snow is a little wider than the pine
    /// where it sits, 0.45 against about 0.4 on the lowest tier, so it covers the green.
    /// </summary>
    static Model Fir() => Cylinder(0.1f, 0.4f, Brown, 6).Standing() + Many(4, i =>
        (Cone(0.68f - 0.13f * i, 0.75f, Pine, 8).Standing() + Cone(0.45f - 0.08f * i, 0.46f, Snow, 8).Standing(0.31f))
        .Turned(0, 22 * i, 0).At(0, 0.3f + 0.43f * i, 0));

    /// <summary>
    /// Five lights to a tier: i / 5 is the tier, with Fir's own steps of 0.43 and 0.13. Light 7 is
    /// on tier 1, at height 0.78 and 0.51 from the trunk.
    /// </summary>
    static Model TrimmedFir() => Of(
        Fir(),
        Star(0.24f, 0.11f, 0.08f, Yellow.AsGlowing()).At(0, 2.48f, 0),
        Many(20, i => Sphere(0.065f, new[] { Red, Gold, Pink, Sky }[i % 4].AsGlowing(), 6)
            .At(0, 0.35f + 0.43f * (i / 5), 0.64f - 0.13f * (i / 5)).Turned(0, 72 * i + 30 * (i / 5), 0)));

    static Model Snowman() => Of(
        Sphere(0.29f, White).At(0, 0.23f, 0),
        Sphere(0.2f, White).At(0, 0.62f, 0),
        Torus(0.16f, 0.055f, Red, 10).At(0, 0.48f, 0),
        Box(0.08f, 0.22f, 0.04f, Red, 0.01f).Turned(-25, 0, 10).At(0.1f, 0.37f, 0.24f),
        Cylinder(0.2f, 0.03f, Ink).At(0, 0.78f, 0),
        Cylinder(0.125f, 0.2f, Ink).Standing(0.78f),
        Cone(0.04f, 0.2f, Orange, 6).Turned(90, 0, 0).At(0, 0.61f, 0.27f),
        Sphere(0.026f, Ink, 5).At(0.07f, 0.68f, 0.17f).MirroredX(),
        Rod(new(0.22f, 0.38f, 0), new(0.48f, 0.58f, 0.03f), 0.018f, Brown).MirroredX());

    /// <summary>
    /// The ribbon is slightly taller and deeper than the box, so it shows on top and on all four
    /// sides.
    /// </summary>
    static Model Present(Color paper, Color ribbon) => Of(
        Box(0.34f, 0.3f, 0.34f, paper, 0.02f).Standing(),
        Box(0.07f, 0.31f, 0.355f, ribbon).Standing().Around(4),
        Sphere(0.075f, ribbon, 6).Scaled(1.2f, 0.8f, 0.7f).At(0.07f, 0.35f, 0).MirroredX());

    static Model Lantern() => Of(
        Cylinder(0.025f, 1.05f, Cocoa, 6).Standing(),
        Rod(new(0, 1.02f, 0), new(-0.28f, 1.02f, 0), 0.018f, Cocoa),
        (Sphere(0.13f, Red.AsGlowing(), 8).Scaled(1, 0.85f, 1) + Cylinder(0.05f, 0.27f, Gold, 6)).At(-0.24f, 0.87f, 0));
}
