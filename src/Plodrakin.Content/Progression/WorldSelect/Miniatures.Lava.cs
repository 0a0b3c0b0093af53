/*
 * Models the Lava world's miniature: a basalt island whose floor is a glowing pool, with a crater,
 * columns and a geyser on it and lava spilling over the rim. Volcano places the parts, and the
 * random-looking sizes come from Noise.Hash on fixed numbers.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class Miniatures
{
    static Color Molten => Lava.AsGlowing();

    static Color WhiteHot => Gold.AsGlowing();

    static Model Volcano() => Of(
        Island(Basalt, Basalt.Shaded(0.85f), Charcoal),
        Cylinder(2.05f, 0.03f, Molten, 18).At(0, Floor, 0),
        Many(12, i => Cylinder(0.1f + 0.14f * Noise.Hash(i), 0.04f, i % 2 == 0 ? WhiteHot : Orange.AsGlowing(), 7)
            .At(0, Floor, 0.95f + 0.8f * Noise.Hash(i, 1)).Turned(0, 30 * i + 10, 0)),
        Pavement(i => Stone.Shaded(i % 2 == 0 ? 1 : 0.9f), Ink),
        Crater().Put(0.25f, -1.3f),
        Columns(1).Put(-1.35f, -1.05f, 0, 1.1f),
        Columns(2).Put(1.65f, -0.65f, 30, 0.7f),
        Columns(3).Put(-1.35f, 1.15f, 10, 0.42f),
        Geyser().Put(1.2f, 1.15f),
        LavaFall().Turned(0, 42, 0),
        LavaFall().Turned(0, -62, 0),
        Many(9, i => Box(0.06f, 0.06f, 0.06f, i % 2 == 0 ? WhiteHot : Molten).Turned(30 * i, 50 * i, 0)
            .At(3.6f * Noise.Hash(i, 4) - 1.8f, 1.5f + 1.3f * Noise.Hash(i, 5), -1.2f)));

    /// <summary>
    /// The three lava streams follow the cone's outline from just inside it, for example 0.52 out
    /// where the wall is at 0.55, so they look half sunk. Change the outline and the streams
    /// together.
    /// </summary>
    static Model Crater() => Of(
        Lathe(Basalt.Shaded(1.25f), 9, (1, 0), (0.82f, 0.75f), (0.55f, 1.6f), (0.44f, 2.15f)).Roughened(0.05f, 2),
        Dome(0.4f, WhiteHot, 9).Scaled(1, 0.5f, 1).At(0, 2.12f, 0),
        Many(3, i => Tube(Molten, 5,
                (new(0, 2.16f, 0.36f), 0.15f), (new(0.04f, 1.6f, 0.52f), 0.1f),
                (new(-0.06f, 0.8f, 0.78f), 0.08f), (new(0.02f, 0, 0.97f), 0.13f))
            .Turned(0, 58 * i - 50, 0)),
        Many(3, i => Sphere(0.17f + 0.07f * i, Grey.Shaded(0.85f + 0.12f * i), 7).Roughened(0.03f, i)
            .At(-0.27f * i, 2.5f + 0.2f * i, -0.1f)));

    /// <summary>
    /// Column 0 is the tall one in the middle. The other six stand round it at 0.35, about the
    /// width of a column across its flat sides, so they nearly touch.
    /// </summary>
    static Model Columns(int seed) => Many(7, i =>
        Cylinder(0.2f, i == 0 ? 1.55f : 0.45f + 0.85f * Noise.Hash(seed, i), Basalt.Shaded(1.1f), 6, 0.02f)
            .Topped(Slate).Standing().At(0, 0, i == 0 ? 0 : 0.35f).Turned(0, 60 * i, 0));

    /// <summary>
    /// The white core is moved 0.1 forward so that it breaks through the front of the wider red
    /// jet, which would otherwise hide it.
    /// </summary>
    static Model Geyser() => Of(
        Cone(0.32f, 0.2f, Basalt.Shaded(1.2f), 7, 0.18f).Standing(),
        Lathe(Molten, 6, (0.1f, 0.2f), (0.2f, 0.48f), (0.13f, 0.75f), (0, 1.1f)),
        Lathe(WhiteHot, 6, (0.06f, 0.2f), (0.13f, 0.42f), (0, 0.75f)).At(0, 0, 0.1f));

    /// <summary>
    /// Built at the front rim, so the caller's turn about the vertical chooses where on the edge it
    /// falls.
    /// </summary>
    static Model LavaFall() => Of(
        Tube(Molten, 5,
            (new(0, -0.12f, 2), 0.11f), (new(0, -0.14f, 2.27f), 0.14f),
            (new(0, -0.5f, 2.27f), 0.1f), (new(0, -0.95f, 2.22f), 0.05f)),
        Sphere(0.08f, Molten, 6).At(0, -1.15f, 2.22f));
}
