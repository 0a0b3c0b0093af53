/*
 * Supplies the look and the few figures of each kind of car, without wheels, colliders or engine.
 * Traffic.Register makes an asset of every entry in All, and that asset's builder calls Design and
 * hands the result to CarKit.Build. The bodies start from the tub and cabin of CarParts and add
 * what sets the kind apart. The length given to Tub has to match Length, because CarKit sizes the
 * colliders, beams and shade from Length alone.
 */
using static Plodrakin.Content.CarParts;
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The kinds of car. None is much over 1.4 m tall, so that one passing on the main road never hides the feet.
/// </summary>
static class CarDesigns
{
    /// <summary>Each with how often it comes, against the others.</summary>
    public static (string Name, int Weight, Func<CarDesign> Design)[] All =>
    [
        ("Taxi", 3, Taxi),
        ("RedBubble", 2, () => Bubble(Red)),
        ("MintBubble", 1, () => Bubble(Mint)),
        ("Pickup", 2, Pickup),
        ("Estate", 2, Estate),
        ("IceCreamVan", 2, IceCreamVan),
    ];

    /// <summary>
    /// The ten ink boxes alternate between two heights 0.075 apart, which is their own height, so
    /// they form two chequered rows from z -0.55 to 0.55. They stand 6 mm proud of each flank, or
    /// they would flicker against the paint.
    /// </summary>
    static CarDesign Taxi() => new(
        Of(
            Tub(2.6f, Gold),
            Cabin(-0.85f, 0.6f, 0.44f, Gold),
            Many(10, i => Box(Width + 0.012f, 0.075f, 0.11f, Ink)
                .At(0, i % 2 == 0 ? 0.58f : 0.505f, -0.495f + 0.11f * i)),
            Box(0.46f, 0.16f, 0.2f, Cream.AsLamp(), 0.035f).At(0, 1.3f, -0.1f)),
        Length: 2.6f, Wheelbase: 1.6f, EnginePitch: 1);

    static CarDesign Bubble(Color paint) => new(
        Of(
            Tub(2, paint, bevel: 0.16f),
            Cabin(-0.72f, 0.5f, 0.5f, White, lengthAtTop: 0.62f),
            Box(0.14f, 0.012f, 0.3f, White).At(0.14f, Waist, 0.64f).MirroredX(),
            Rod(new(-0.3f, 1.25f, -0.4f), new(-0.3f, 1.55f, -0.55f), 0.012f, Charcoal, 4),
            Sphere(0.05f, Yellow, 6).At(-0.3f, 1.57f, -0.56f)),
        Length: 2, Wheelbase: 1.25f, EnginePitch: 1.45f);

    static CarDesign Pickup()
    {
        // Modelled round its own middle so that it can be stacked: four lie at x ±0.24 and z -0.9
        // and -0.45, and a fifth rests over the gap between them.
        Model pumpkin = Sphere(0.22f, Orange, 8).Scaled(1, 0.8f, 1) + Cylinder(0.035f, 0.12f, Pine, 5).At(0, 0.2f, 0);
        return new(
            Of(
                Tub(2.7f, Teal),
                Cabin(-0.15f, 0.75f, 0.5f, Cream, lengthAtTop: 0.78f),
                Box(0.07f, 0.2f, 1, Wood).At(0.54f, Waist + 0.08f, -0.7f).MirroredX(),
                Box(1.14f, 0.2f, 0.07f, Wood).At(0, Waist + 0.08f, -1.18f),
                pumpkin.At(0.24f, 0.92f, -0.9f).Repeated(2, 0, 0, 0.45f).MirroredX(),
                pumpkin.At(0, 1.17f, -0.68f)),
            Length: 2.7f, Wheelbase: 1.65f, EnginePitch: 0.8f);
    }

    /// <summary>
    /// The roof's top is at 1.205 and both cases start at 1.2, so no gap shows under them.
    /// </summary>
    static CarDesign Estate() => new(
        Of(
            Tub(2.7f, Blue),
            Cabin(-1.2f, 0.6f, 0.42f, Blue, lengthAtTop: 0.85f),
            Box(Width + 0.014f, 0.14f, 0.95f, Tan).At(0, 0.53f, 0),
            Box(0.7f, 0.2f, 0.5f, Coral, 0.04f).At(0, 1.3f, -0.62f),
            Box(0.6f, 0.16f, 0.42f, Butter, 0.04f).At(0, 1.28f, -0.05f),
            Box(0.72f, 0.21f, 0.05f, Cocoa).At(0, 1.305f, -0.62f)),
        Length: 2.7f, Wheelbase: 1.65f, EnginePitch: 0.95f);

    /// <summary>
    /// The awning's six strips touch and are centred on the box body: the first at -0.865 and the
    /// last at -0.015 average its -0.44.
    /// </summary>
    static CarDesign IceCreamVan() => new(
        Of(
            Tub(2.6f, Pink),
            Cabin(0.05f, 0.95f, 0.5f, Cream, lengthAtTop: 0.7f),
            Box(Width - 0.04f, 0.66f, 1.5f, Cream, 0.08f).At(0, Waist + 0.27f, -0.44f),
            Box(Width - 0.02f, 0.3f, 0.9f, Butter.AsLamp()).At(0, 0.98f, -0.44f),
            Many(6, i => Box(Width + 0.12f, 0.07f, 0.17f, i % 2 == 0 ? Red : White).At(0, 1.18f, -0.865f + 0.17f * i)),
            Cone(0.17f, 0.6f, Tan, 8).Turned(-90, 0, 0).At(0, 1.46f, -0.6f),
            Sphere(0.2f, Mint, 8).At(0, 1.48f, -0.2f),
            Sphere(0.07f, Red, 6).At(0, 1.52f, 0.02f)),
        Length: 2.6f, Wheelbase: 1.6f, EnginePitch: 1.15f);
}
