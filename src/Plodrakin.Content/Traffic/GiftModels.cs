/*
 * Models the delivery's props as plain geometry, with no physics or behaviour. GiftDelivery shows
 * the truck and the sleigh under one moving node and makes the crate from four boards and a lid.
 * The three constants tie the shapes to that code: the crate's keys are raised by BedHeight, and
 * the boards are placed and given colliders by CrateSide and BoardThickness.
 */
using static Plodrakin.Content.CarParts;
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The gift's crate and the two vehicles that bring it. Both carry it at the origin, on a bed this high.
/// </summary>
static class GiftModels
{
    public const float BedHeight = 0.8f;
    public const float CrateSide = 1;
    public const float BoardThickness = 0.08f;

    public static Model Truck()
    {
        Model bow = Of(
            Cone(0.16f, 0.3f, Gold, 6).Turned(90, 0, 0).At(0, 0, -0.17f).MirroredZ(),
            Sphere(0.09f, Orange, 6));
        // The bed runs from 0.72, sunk 2 cm into the tub, to exactly BedHeight. It is modelled
        // round z = -0.66, and the final shift of 0.66 brings it under the crate at the origin.
        // The tyres are raised by the same 1.15 that enlarges them, so they still touch the
        // ground.
        return Of(
            Tub(3.1f, Purple),
            Cabin(0.2f, 1.2f, 0.62f, White, lengthAtTop: 0.76f),
            Box(Width - 0.06f, BedHeight - Waist + 0.02f, 1.5f, Tan).At(0, (BedHeight + Waist) / 2 - 0.01f, -0.66f),
            Box(Width + 0.014f, 0.1f, 2.7f, Gold).At(0, 0.58f, 0),
            Star(0.17f, 0.08f, Width + 0.04f, White).Turned(0, 90, 0).At(0, 0.5f, 0.1f),
            bow.At(0, 1.52f, 0.7f),
            Tyre(Gold).Scaled(1.15f).At(HalfTrack, WheelRadius * 1.15f, 0.92f).MirroredX().MirroredZ())
            .At(0, 0, 0.66f);
    }

    public static Model Sleigh()
    {
        // The outline is drawn as length and height; the turn lays its length along z.
        Model side = Prism(Red, 0.1f, (-0.8f, 0.35f), (1.1f, 0.35f), (1.45f, 0.75f), (1.4f, 1.1f), (1.1f, 0.85f),
            (-0.5f, 0.9f), (-0.75f, 1.35f), (-1.05f, 1.35f)).Turned(0, -90, 0);
        Model runner = Tube(Gold, 5, (new(0, 0.05f, -1.1f), 0.05f), (new(0, 0.05f, 1.3f), 0.05f),
            (new(0, 0.25f, 1.65f), 0.05f), (new(0, 0.55f, 1.62f), 0.04f));
        // The sides stand at x ±0.6 and are 0.1 thick, leaving 1.1 between them for a crate 1
        // wide. The box's top is the bed.
        return Of(
            Of(side, runner, Box(0.06f, 0.32f, 0.06f, Gold).At(0, 0.2f, -0.5f).Repeated(2, 0, 0, 1.3f)).At(0.6f, 0, 0)
                .MirroredX(),
            Box(new(-0.56f, 0.35f, -0.8f), new(0.56f, BedHeight, 1.15f), Wine),
            Star(0.16f, 0.07f, 1.34f, Gold).Turned(0, 90, 0).At(0, 0.62f, 0.2f),
            Rod(new(0.3f, 0.8f, 1.2f), new(0.2f, 0.95f, 2.6f), 0.02f, Gold, 4).MirroredX(),
            Reindeer().At(0, 0, 2.6f));
    }

    /// <summary>One wall of the crate, standing on y = 0 round z = 0, with its share of the ribbon.</summary>
    public static Model Board()
    {
        // Four boards of 1 - 0.08 = 0.92 close a square of side 1, since each also covers the end
        // of its neighbour.
        const float Span = CrateSide - BoardThickness;
        return Of(
            Many(4, i => Box(Span, CrateSide / 4 - 0.012f, BoardThickness, Tan.Shaded(i % 2 == 0 ? 1 : 0.92f))
                .At(0, CrateSide / 8 + i * CrateSide / 4, 0)),
            Box(0.14f, CrateSide, BoardThickness + 0.03f, Wood).At(Span / 2 - 0.06f, CrateSide / 2, 0).MirroredX(),
            Box(0.18f, CrateSide, BoardThickness + 0.02f, Red).Standing());
    }

    /// <summary>
    /// Modelled round the slab's middle, unlike a board, so whoever places it has to add half a
    /// thickness to the crate's height.
    /// </summary>
    public static Model Lid() => Of(
        Box(CrateSide + 0.08f, BoardThickness, CrateSide + 0.08f, Tan, 0.02f),
        Box(CrateSide + 0.1f, BoardThickness + 0.02f, 0.18f, Red).Around(4),
        Torus(0.15f, 0.055f, Red, 8, 4).Turned(0, 0, 90).Turned(-25, 0, 0).At(0, 0.17f, 0.19f).MirroredZ(),
        Sphere(0.09f, Wine, 6).At(0, 0.1f, 0));

    /// <summary>
    /// Legs, eyes and antlers are modelled once and mirrored; one leg gives all four.
    /// </summary>
    static Model Reindeer()
    {
        Model antler = Of(
            Rod(new(0.1f, 1.6f, 0.55f), new(0.3f, 2.05f, 0.4f), 0.035f, Cream, 4),
            Rod(new(0.2f, 1.82f, 0.48f), new(0.22f, 2.02f, 0.68f), 0.03f, Cream, 4));
        return Of(
            Box(0.5f, 0.48f, 1, Wood, 0.13f).At(0, 0.9f, 0),
            Rod(new(0.16f, 0.8f, 0.32f), new(0.16f, 0.05f, 0.55f), 0.07f, Brown, 5, 0.045f).MirroredX().MirroredZ(),
            Rod(new(0, 1, 0.35f), new(0, 1.4f, 0.55f), 0.14f, Wood),
            Box(0.36f, 0.34f, 0.52f, Wood, 0.09f).At(0, 1.48f, 0.68f),
            Sphere(0.08f, Ink, 6).At(0, 1.48f, 0.96f),
            Sphere(0.04f, Ink, 5).At(0.17f, 1.55f, 0.72f).MirroredX(),
            Torus(0.16f, 0.05f, Green, 8, 4).Turned(25, 0, 0).At(0, 1.2f, 0.45f),
            Sphere(0.09f, White, 6).At(0, 1.1f, -0.52f),
            antler.MirroredX());
    }
}
