/*
 * Models what floats beside the cloud street: clouds, islands, balloons, kites and the larger
 * sights. The methods keep no state and only return models, which CloudStreet registers as props
 * or adds to its plots. Cloud and Island are also building blocks here: the rainbow and whale use
 * the first, the pagoda and lighthouse the second. Many shapes are painted, turned or cut in a set
 * order, since a later step sees the coordinates left by the one before.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What drifts past, high above the clouds.</summary>
static class SkySights
{
    /// <summary>A heap of cloud about two across.</summary>
    public static Model Cloud(int seed) => Many(5, i =>
        Sphere(i == 2 ? 0.8f : 0.4f + 0.25f * Noise.Hash(i, seed), Snow.Mixed(Lilac, 0.12f).Shaded(0.94f), 8)
            .Smoothed(80)
            .Scaled(1, 0.75f, 1).At(0.5f * Noise.Hash(seed, i) - 0.25f, 0, 0.55f * (i - 2)));

    /// <summary>A floating rock whose lawn is at y = 0.</summary>
    public static Model Island(float radius, int seed = 0) =>
        Lathe(Tan, 8, (0, -radius * 1.2f), (radius * 0.55f, -radius * 0.7f), (radius * 0.95f, -0.22f))
            .Roughened(radius * 0.06f, seed).Painted((middle, _, own) => own.Mixed(Lilac, -middle.Y / radius * 0.6f))
        + Cylinder(radius * 1.05f, 0.3f, Grass, 8, 0.07f).At(0, -0.15f, 0);

    /// <summary>
    /// The factor i % 2 * 2 - 1 switches sides, so the clumps sit at z = 0, 0.28 and -0.56, each
    /// smaller and lower than the last.
    /// </summary>
    public static Model Blossom(int seed) =>
        Tube(Brown, 5, (Vector3.Zero, 0.13f), (new(0, 0.6f, 0.15f), 0.09f), (new(0, 1.2f, -0.05f), 0.07f))
        + Many(3, i =>
            Clump(0.55f - 0.08f * i, i == 1 ? Blush : Pink, seed + i)
                .At(0, 1.5f - 0.2f * i, (i % 2 * 2 - 1) * 0.28f * i));

    /// <summary>
    /// The angle maps to 0.5..12.5, which gives twelve stripes centred on the twelve sides. Both
    /// ends are even, so the colours match at the seam. The ropes end just inside the envelope's
    /// mouth.
    /// </summary>
    public static Model Balloon(Color stripe) => Of(
        Lathe(Cream, 12, (0.22f, 0.75f), (0.75f, 1.45f), (0.98f, 2.05f), (0.85f, 2.6f), (0.45f, 2.95f), (0, 3.03f))
            .Painted((middle, _, own) =>
                (int)(MathF.Atan2(middle.X, middle.Z) / Calc.Pi * 6 + 6.5f) % 2 == 0 ? stripe : own),
        Block(0.45f, 0.33f, 0.45f, Wood, 0.04f),
        Rod(new(0.19f, 0.3f, 0.19f), new(0.15f, 0.8f, 0.15f), 0.012f, Cocoa, 3).Around(4));

    /// <summary>
    /// The hull is painted while still a sphere, then stretched 2.6 times and laid along z. The
    /// bands at 0.4 to 0.9 therefore end up 1.04 to 2.34 from the middle.
    /// </summary>
    public static Model Airship() => Of(
        Sphere(1.1f, Cream, 12).Painted((middle, _, own) => MathF.Abs(middle.Y) is > 0.4f and < 0.9f ? Coral : own)
            .Scaled(1, 2.6f, 1).Turned(90, 0, 0),
        Prism(Teal, 0.07f, (0, 0), (0, 1.2f), (1.25f, 0.1f), (1.25f, -0.4f)).Around(4).Turned(90, 0, 0).At(0, 0, -2.5f),
        Box(0.7f, 0.55f, 1.7f, Wood, 0.15f).At(0, -1.3f, 0.2f),
        Along(3, 0.45f, _ => Roundel(0.13f, Ice, 8)).At(0.36f, -1.33f, 0.2f));

    public static Model Rainbow(float radius)
    {
        Color[] bands = [Red, Orange, Yellow, Grass, Sky, Purple];
        // Each band is a flat ring 0.3 wide that starts where the one outside it ends. Six take up
        // 1.8, so radius must be larger than that; 5.5 leaves an inner edge of 3.7.
        Model Band(int i) => Lathe(
            bands[i].Mixed(White, 0.25f).AsGlowing(),
            32,
            (radius - 0.3f * i, 0),
            (radius - 0.3f * (i + 1), 0),
            (radius - 0.3f * (i + 1), -0.1f),
            (radius - 0.3f * i, 0));
        // The rings lie flat until the turn stands them upright, and only then does y > 0 cut them
        // to an arch. The clouds at radius - 0.9 cover the middle of the bands at both feet.
        return Many(bands.Length, Band).Turned(0, 0, -90).Where(middle => middle.Y > 0)
            + Cloud(3).Scaled(1.6f).At(0.2f, 0, radius - 0.9f).MirroredZ();
    }

    /// <summary>
    /// The tiers shrink to 1, 0.8 and 0.6 and start at 0, 1.08 and 1.98; the squared term makes the
    /// upper step shorter to suit the smaller tier. The spire is placed by hand for three tiers.
    /// </summary>
    public static Model Pagoda() => Island(2.1f) + Many(3, tier => Of(
        Block(1.5f, 0.85f, 1.5f, Red),
        Panel(0.45f, 0.6f, Butter.AsLamp()).At(0.76f, 0.32f, 0),
        Lathe(Teal, 4, (1.75f, 0.82f), (1.6f, 0.72f), (1.75f, 0.84f), (1.1f, 0.95f), (0.55f, 1.3f)))
        .Scaled(1 - 0.2f * tier).At(0, 1.08f * tier - 0.09f * tier * tier + 0.09f * tier, 0))
        + Cone(0.1f, 0.8f, Gold, 6).At(0, 3.1f, 0);

    /// <summary>
    /// Each section's top radius is the next one's bottom radius (0.62, 0.56, 0.5, 0.44, 0.38), so
    /// the tapering wall has no ledges. The sections end at 2.4, where the gallery begins.
    /// </summary>
    public static Model Lighthouse() => Of(
        Island(1.5f, 4),
        Many(4, i =>
            Cone(0.62f - 0.06f * i, 0.6f, i % 2 == 0 ? White : Red, 10, topRadius: 0.56f - 0.06f * i)
                .At(0, 0.3f + 0.6f * i, 0)),
        Cylinder(0.55f, 0.1f, Charcoal).At(0, 2.45f, 0),
        Cylinder(0.3f, 0.45f, Yellow.AsGlowing(), 8).At(0, 2.72f, 0),
        Cone(0.48f, 0.45f, Red).At(0, 3.17f, 0),
        Board(0.3f, 0.5f, 0.08f, Navy).At(0.55f, 0.25f, 0));

    /// <summary>
    /// Only the tube is painted, with the lighter belly chosen by faces that point downwards. The
    /// flipper and eye are on the +x side alone, the side turned to the stones when the whale
    /// stands at negative x.
    /// </summary>
    public static Model Whale() => Of(
        Tube(
            Sky.Mixed(Blue, 0.4f), 10, (new(0, 0, 2.2f), 0.5f), (new(0, 0, 1.7f), 1.05f), (new(0, 0, 0.5f), 1.25f),
            (new(0, 0, -1), 0.9f), (new(0, 0.3f, -2.2f), 0.4f), (new(0, 0.9f, -2.9f), 0.15f))
            .Painted((_, facing, own) => facing.Y < -0.35f ? Ice : own),
        Sphere(0.5f, Blue, 6).Scaled(0.25f, 0.6f, 1.3f).Turned(35, 0, 0).At(0, 0.25f, -0.4f).MirroredZ()
            .At(0, 0.9f, -3),
        Sphere(0.5f, Blue, 6).Scaled(1.2f, 0.25f, 0.8f).Turned(0, 30, -30).At(1.35f, -0.6f, 0.3f),
        Sphere(0.12f, Ink, 6).At(1.03f, 0.15f, 1.45f),
        Cloud(1).Scaled(0.45f).At(0, 1.9f, 1.1f),
        Rod(new(0, 1.1f, 1.1f), new(0, 1.8f, 1.1f), 0.05f, White, 5, 0.16f));

    /// <summary>
    /// The two halves share the edge at x = 0. Tail and string are part of the group when it is
    /// tilted, so they stay attached.
    /// </summary>
    public static Model Kite(Color color) => Of(
        Cutout(color, 0.02f, (0, 0.5f), (0.38f, 0.1f), (0, -0.65f)),
        Cutout(Butter, 0.02f, (0, 0.5f), (-0.38f, 0.1f), (0, -0.65f)),
        Many(4, i =>
            Cutout(i % 2 == 0 ? Butter : color, 0.02f, (0, 0), (0.12f, 0.07f), (0.12f, -0.07f)).MirroredZ()
                .At(0, -0.85f - 0.25f * i, 0.1f * MathF.Sin(i * 1.6f))),
        Rod(Vector3.Zero, new(-1, -7, -1), 0.008f, White, 3)).Turned(18, 0, 0);

    /// <summary>
    /// Bird 2 leads, and the others fall back 0.55 for each place away from it. One arm rises while
    /// the other sinks, so the V stands upright and can be read from the side.
    /// </summary>
    public static Model Flock() => Many(5, i =>
        Of(Cutout(White, 0.04f, (0, 0), (0.14f, 0.14f), (0.34f, 0.08f), (0.15f, 0.07f), (0, -0.07f)).MirroredZ())
            .At(0, 0.3f * (i - 2), -0.55f * Math.Abs(i - 2)));
}
