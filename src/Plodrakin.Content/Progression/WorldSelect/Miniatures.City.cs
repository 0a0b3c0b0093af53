/*
 * Models the City's miniature: a street across a grassy island, with buildings behind it and small
 * props in front. City places the parts with Put, which stands each one on the island's floor, so
 * every part method builds around its own origin with its base at y = 0. Fronts face +z, towards
 * the camera.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class Miniatures
{
    /// <summary>
    /// The road's slight vertical scaling also moves it, so its top lies at about -0.047, just
    /// under the pavement's crack slab at -0.045, and the two don't share a plane. The lane dashes
    /// reach -0.0425 and so show above the road.
    /// </summary>
    static Model City() => Of(
        Island(Grass, Wood, Stone),
        Pavement(_ => Paver, Charcoal),
        Box(4.1f, 0.03f, 0.62f, Asphalt).At(0, Floor, 0.75f).Scaled(1, 1.05f, 1),
        Box(0.24f, 0.035f, 0.05f, Butter).Repeated(3, 0.46f, 0, 0).At(0.8f, Floor, 0.75f).MirroredX(),
        Apartments(Sky, 4).Put(0.5f, -1.55f, -6),
        ClockTower().Put(-0.5f, -1.6f, 8),
        CornerShop().Put(1.4f, -1, -28),
        Cottage().Put(-1.38f, -1.05f, 30),
        RoundTree(Green).Put(1.85f, -0.1f, 0, 0.85f),
        RoundTree(Lime).Put(-1.9f, -0.15f, 40, 0.7f),
        Taxi().Put(-1.3f, 0.78f),
        StreetLamp().Put(0.78f, 1.35f),
        Bush(Pink).Put(1.3f, 1.5f),
        Bush(Yellow).Put(-0.95f, 1.65f, 70),
        Bush(White).Put(-1.45f, 1.38f, 20, 0.7f),
        Cloud(1).At(1.55f, 2.35f, -1.7f),
        Cloud(2).Scaled(0.75f).At(-1.7f, 2.05f, -1.4f));

    static Model Apartments(Color wall, int storeys)
    {
        // The 0.38 for each storey equals the row spacing in Windows. Four storeys give 2.07, with
        // the top windows ending at 1.96, and that gap of 0.11 stays the same for any number of
        // storeys.
        float height = 0.38f * storeys + 0.55f;
        return Of(
            Box(1, height, 0.7f, wall, 0.03f).Standing(),
            Box(1.1f, 0.1f, 0.8f, White, 0.02f).Standing(height),
            Cylinder(0.15f, 0.24f, Tan, 8).Standing(height + 0.1f).At(0.2f, 0, 0),
            Cone(0.19f, 0.14f, Brick, 8).Standing(height + 0.34f).At(0.2f, 0, 0),
            Windows(3, storeys, White).At(0, 0.7f, 0.35f),
            Box(0.3f, 0.42f, 0.06f, Navy, 0.01f).Standing().At(0, 0, 0.35f));
    }

    /// <summary>
    /// The four-sided roof is turned 45 degrees to bring its sides parallel to the walls. Rim, dial
    /// and hands share one centre but grow deeper, 0.04, 0.06 and 0.08, so each stands 0.01 in
    /// front of the last.
    /// </summary>
    static Model ClockTower() => Of(
        Box(0.68f, 1.7f, 0.68f, Peach, 0.03f).Standing(),
        Box(0.8f, 0.66f, 0.8f, Cream, 0.04f).Standing(1.7f),
        Cone(0.66f, 0.6f, Teal, 4).Turned(0, 45, 0).Standing(2.36f),
        Sphere(0.06f, Gold, 6).At(0, 2.98f, 0),
        Of(
            Cylinder(0.26f, 0.04f, Navy, 14).Turned(90, 0, 0),
            Cylinder(0.215f, 0.06f, White, 14).Turned(90, 0, 0),
            Box(0.035f, 0.18f, 0.08f, Ink).At(0, 0.07f, 0),
            Box(0.13f, 0.035f, 0.08f, Ink).At(-0.05f, 0, 0)).At(0, 2.03f, 0.4f),
        Windows(1, 3, Cream).At(0, 0.55f, 0.34f));

    /// <summary>
    /// Seven awning strips of 0.14 cover the shop's width of 0.98. They are tilted together after
    /// being laid side by side, which keeps them in one plane.
    /// </summary>
    static Model CornerShop() => Of(
        Box(0.98f, 1.3f, 0.7f, Coral, 0.03f).Standing(),
        Box(1.06f, 0.1f, 0.78f, Cream, 0.02f).Standing(1.3f),
        Windows(3, 1, Cream).At(0, 1.04f, 0.35f),
        Box(0.48f, 0.32f, 0.04f, Ice.AsWindow()).At(0.16f, 0.33f, 0.35f),
        Box(0.22f, 0.48f, 0.05f, Teal).Standing().At(-0.28f, 0, 0.35f),
        Many(7, i => Box(0.14f, 0.04f, 0.34f, i % 2 == 0 ? Red : White).At(0.14f * (i - 3), 0, 0))
            .Turned(28, 0, 0).At(0, 0.7f, 0.48f));

    static Model Cottage() => Of(
        Box(0.9f, 0.95f, 0.72f, Butter, 0.03f).Standing(),
        Wedge(1.1f, 0.52f, 0.88f, Red).Standing(0.95f),
        Box(0.15f, 0.4f, 0.15f, Brick, 0.01f).Standing(1.1f).At(-0.28f, 0, 0),
        Windows(2, 1, White).At(0, 0.72f, 0.36f),
        Box(0.24f, 0.42f, 0.05f, Blue, 0.01f).Standing().At(0, 0, 0.36f));

    static Model RoundTree(Color leaves) => Of(
        Cone(0.08f, 0.55f, Brown, 6, 0.05f).Standing(),
        Sphere(0.36f, leaves, 7).Roughened(0.04f).At(0, 0.75f, 0),
        Sphere(0.23f, leaves.Shaded(1.12f), 6).Roughened(0.03f).At(0.1f, 1.05f, 0.08f));

    /// <summary>
    /// The flower is moved out before Around copies it, which makes a ring. It sits about 0.205
    /// from the centre of a dome of 0.22, so it is half sunk in the leaves.
    /// </summary>
    static Model Bush(Color flowers) =>
        Dome(0.22f, Green, 7).Roughened(0.02f) + Sphere(0.045f, flowers, 5).At(0.14f, 0.15f, 0).Around(5);

    static Model StreetLamp() => Of(
        Cone(0.06f, 0.16f, Pine, 6, 0.03f).Standing(),
        Cylinder(0.025f, 0.85f, Pine, 6).Standing(),
        Sphere(0.09f, Butter.AsLamp(), 8).At(0, 0.9f, 0),
        Cone(0.11f, 0.08f, Pine, 8).Standing(0.95f));

    /// <summary>
    /// One wheel is mirrored both ways to make four. Its lowest point is 0.015 above the origin,
    /// which Put brings to -0.045, just on the road's surface.
    /// </summary>
    static Model Taxi() => Of(
        Box(0.8f, 0.2f, 0.4f, Gold, 0.05f).Standing(0.08f),
        Box(0.44f, 0.16f, 0.34f, Ice, 0.02f).Tapered(0.75f, 0.9f).Standing(0.27f).At(-0.04f, 0, 0),
        Box(0.36f, 0.04f, 0.33f, Gold, 0.015f).Standing(0.42f).At(-0.04f, 0, 0),
        Box(0.07f, 0.06f, 0.14f, White, 0.01f).Standing(0.46f).At(-0.04f, 0, 0),
        (Cylinder(0.095f, 0.07f, Ink) + Cylinder(0.045f, 0.08f, Silver, 6))
            .Turned(90, 0, 0).At(0.24f, 0.11f, 0.18f).MirroredX().MirroredZ());
}
