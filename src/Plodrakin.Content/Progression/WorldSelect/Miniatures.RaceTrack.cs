/*
 * Models the race track's miniature: lanes running towards the camera, a finish arch over them,
 * and stands of spectators curving round the back. Stadium places the parts. Chequer serves both
 * the line on the track and the banner on the arch, and Grandstand fills its rows with Spectator.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class Miniatures
{
    /// <summary>
    /// The track's top is at 0, so the chequered line is laid flat there and squashed to 0.016
    /// thick. The stands are set back first and then turned in steps of 31 degrees, from -62 to 62,
    /// which forms the arc.
    /// </summary>
    static Model Stadium() => Of(
        Island(Grass, Silver, Grey),
        Box(1.9f, 0.12f, 2.9f, Brick, 0.02f).At(0, Floor, 0.55f),
        Box(0.04f, 0.125f, 2.86f, White).Repeated(4, 0.58f, 0, 0).At(-0.87f, Floor, 0.55f),
        Chequer(10, 2, 0.178f).Turned(90, 0, 0).Scaled(1, 0.2f, 1).At(0, 0, 1.3f),
        FinishArch().Put(0, -0.8f),
        Many(5, i => Grandstand(i).Put(0, -1.72f).Turned(0, 31 * (i - 2), 0)),
        Floodlight().Put(1.8f, -1.15f, -25).MirroredX(),
        Trophy().Put(1.42f, 0.95f, -15),
        Many(3, i => TrafficCone().Put(-1.2f - 0.18f * i, 1.5f - 0.45f * i)),
        Pennant(Yellow, 0.9f).Put(-1.85f, 0.4f),
        Pennant(Blue, 0.9f).Put(2, 0.15f));

    /// <summary>
    /// Squares are counted along each row in turn. Adding column and row shifts the colours by one
    /// on each new row; with 10 across, i % 2 alone would give stripes. Subtracting half the count
    /// centres the board on the origin.
    /// </summary>
    static Model Chequer(int across, int up, float square) => Many(across * up, i =>
        Box(square, square, 0.08f, (i % across + i / across) % 2 == 0 ? White : Ink)
            .At(square * (i % across - (across - 1) / 2f), square * (i / across - (up - 1) / 2f), 0));

    static Model FinishArch() => Of(
        Many(6, i => Cylinder(0.09f, 0.43f, i % 2 == 0 ? Red : White, 8).Standing(0.43f * i)).At(1.08f, 0, 0)
            .MirroredX(),
        Box(2.4f, 0.5f, 0.1f, Red, 0.03f).At(0, 2.6f, 0),
        Chequer(12, 2, 0.185f).At(0, 2.6f, 0.03f),
        Pennant(Yellow, 0.42f).At(1.08f, 2.8f, 0),
        Pennant(Teal, 0.42f).At(-1.08f, 2.8f, 0));

    /// <summary>
    /// Each row is 0.3 higher and 0.23 further back. The seed formula gives every seat its own
    /// number, 0 to 59 over the five stands.
    /// </summary>
    static Model Grandstand(int seed) => Many(3, row =>
        Box(0.86f + 0.12f * row, 0.3f * (row + 1), 0.24f, seed % 2 == 0 ? Blue : Navy, 0.015f).Topped(Silver)
            .Standing().At(0, 0, 0.2f - 0.23f * row)
        + Many(4, seat => Spectator(12 * seed + 4 * row + seat)
            .At((0.2f + 0.03f * row) * (seat - 1.5f), 0.3f * (row + 1), 0.2f - 0.23f * row)));

    static Model Spectator(int seed)
    {
        // Both picks draw from one generator, so a new draw ahead of them would change the whole
        // crowd's colours.
        var random = new SeededRandom(seed * 7919);
        return Cone(0.085f, 0.15f, random.Pick(Red, Yellow, Teal, Pink, Orange, White, Lime), 6, 0.055f).Standing()
            + Sphere(0.07f, random.Pick(SkinLight, SkinMedium, SkinDark), 6).At(0, 0.2f, 0);
    }

    /// <summary>
    /// The lamp head is tilted before it is raised, so it turns about its own middle and stays on
    /// the pole.
    /// </summary>
    static Model Floodlight() => Of(
        Cylinder(0.035f, 2.1f, Silver, 6).Standing(),
        (Box(0.48f, 0.34f, 0.08f, Slate, 0.02f)
            + Sphere(0.06f, Butter.AsGlowing(), 6).Repeated(3, 0.14f, 0, 0).Repeated(2, 0, 0.14f, 0)
            .At(-0.14f, -0.07f, 0.04f))
        .Turned(15, 0, 0).At(0, 2.2f, 0));

    static Model Trophy() => Of(
        Box(0.46f, 0.24f, 0.46f, White, 0.03f).Standing(),
        Lathe(Gold, 10, (0.15f, 0.24f), (0.13f, 0.3f), (0.04f, 0.35f), (0.04f, 0.48f), (0.17f, 0.58f), (0.22f, 0.85f)),
        Torus(0.1f, 0.025f, Gold, 8).Turned(90, 0, 0).At(0.23f, 0.7f, 0).MirroredX());

    /// <summary>
    /// The white band narrows along with the cone and stays about 0.006 outside it.
    /// </summary>
    static Model TrafficCone() => Of(
        Box(0.2f, 0.03f, 0.2f, Orange).Standing(),
        Cone(0.08f, 0.26f, Orange, 8, 0.015f).Standing(),
        Cone(0.062f, 0.06f, White, 8, 0.046f).Standing(0.1f));
}
