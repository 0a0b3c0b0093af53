/*
 * Builds a small model of one kind of goods per method, out of coloured primitives that are
 * layered, turned and squeezed. The methods share no state and don't call one another, so a shape
 * can be changed alone. In these shapes z runs across the sign, y runs up and x is the thin axis
 * towards the road, which is why several round shapes are squashed in x.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What the shops sell, as signs about 0.8 across that face the road.</summary>
static class CityEmblems
{
    public static Model Apple() => Of(
        Sphere(0.33f, Red, 7).Scaled(0.5f, 0.95f, 1).At(0, -0.05f, 0),
        Cutout(Green, 0.06f, (0, 0.24f), (0.12f, 0.44f), (0.3f, 0.44f), (0.2f, 0.28f)));

    /// <summary>
    /// Five petals at 72-degree steps close the circle. Each is lifted before it is turned, so it
    /// swings round the centre, and the 0.002 steps in x keep overlapping petals out of one plane.
    /// </summary>
    public static Model Flower() => Of(
        Many(5, i => Roundel(0.16f, Pink, 7).At(0.002f * i, 0.25f, 0).Turned(72 * i, 0, 0)),
        Sphere(0.15f, Gold, 6));

    public static Model Boot() => Of(
        Cutout(Brown, 0.14f, (-0.3f, -0.22f), (-0.3f, 0.36f), (0.02f, 0.36f), (0.05f, 0.04f), (0.34f, -0.04f),
            (0.4f, -0.22f)),
        Box(0.16f, 0.09f, 0.74f, Ink).At(0, -0.26f, 0.05f),
        Box(0.16f, 0.1f, 0.36f, Gold).At(0, 0.33f, -0.14f));

    public static Model Fish() => Of(
        Cutout(Blue, 0.1f, (0.45f, 0), (0.25f, 0.2f), (0, 0.22f), (-0.24f, 0.05f), (-0.44f, 0.22f), (-0.44f, -0.22f),
            (-0.24f, -0.05f), (0, -0.22f), (0.25f, -0.2f)),
        Roundel(0.05f, White, 6).At(0.06f, 0.05f, 0.25f));

    public static Model IceCream() => Of(
        Cone(0, 0.5f, Tan, 6, 0.19f).At(0, -0.22f, 0),
        Sphere(0.22f, Pink, 6).At(0, 0.1f, 0),
        Sphere(0.17f, Mint, 6).At(0, 0.34f, 0)).Scaled(0.6f, 1, 1);

    public static Model Book() => Of(
        Cutout(Wine, 0.06f, (0, -0.32f), (0.42f, -0.25f), (0.42f, 0.26f), (0, 0.2f)),
        Cutout(White, 0.1f, (0.015f, -0.25f), (0.36f, -0.18f), (0.36f, 0.32f), (0.015f, 0.22f))).MirroredZ();

    public static Model Cup() => Of(
        Cutout(Brown, 0.14f, (-0.16f, -0.24f), (-0.3f, -0.05f), (-0.3f, 0.2f), (0.22f, 0.2f), (0.22f, -0.05f),
            (0.08f, -0.24f)),
        Torus(0.12f, 0.04f, Brown, 7, 3).Turned(0, 0, 90).At(0, 0.03f, 0.27f),
        Box(0.16f, 0.06f, 0.7f, Red).At(0, -0.28f, -0.03f));

    /// <summary>
    /// The band's radius of 0.245 must exceed the crown's, about 0.234 at the band's top edge, or
    /// the band sinks into the crown.
    /// </summary>
    public static Model Hat() => Of(
        Cone(0.22f, 0.5f, Charcoal, 8, 0.27f).At(0, 0.05f, 0),
        Cylinder(0.245f, 0.12f, Red, 8).At(0, -0.12f, 0),
        Cylinder(0.42f, 0.07f, Charcoal).At(0, -0.22f, 0)).Scaled(0.5f, 1, 1);

    public static Model Kite() => Of(
        Cutout(Red, 0.08f, (0, 0.42f), (-0.28f, 0.14f), (0, -0.34f)),
        Cutout(Blue, 0.08f, (0, 0.42f), (0.28f, 0.14f), (0, -0.34f)),
        Along(2, 0.15f, i => Roundel(0.06f, Green, 4).At(0, -0.38f + 0.04f * i, 0.16f))).Turned(-18, 0, 0);

    public static Model Loaf() => Of(
        Capsule(0.2f, 0.9f, Tan, 6).Turned(90, 0, 0).Scaled(0.6f, 1, 1),
        Along(3, 0.2f, _ => Box(0.06f, 0.22f, 0.05f, Cream).Turned(25, 0, 0).At(0.1f, 0.03f, 0))).Turned(-20, 0, 0);
}
