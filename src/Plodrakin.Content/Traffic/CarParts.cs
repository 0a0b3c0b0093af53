using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The pieces that all vehicles are put together from. They face +z.</summary>
static class CarParts
{
    public const float Width = 1.3f;
    public const float WheelRadius = 0.28f;

    /// <summary>From the middle to each wheel's own middle.</summary>
    public const float HalfTrack = 0.58f;

    public const float Sill = 0.22f;
    public const float Waist = 0.74f;

    static readonly Color Glass = Navy.Mixed(Sky, 0.55f);

    /// <summary>Its axle lies along x.</summary>
    public static Model Tyre(Color hub) => Of(
        Cylinder(WheelRadius, 0.22f, Ink.Mixed(Charcoal, 0.6f), 12, 0.05f),
        Cylinder(0.15f, 0.24f, hub, 8),
        Box(0.2f, 0.25f, 0.05f, hub.Shaded(0.7f))).Turned(0, 0, 90);

    /// <summary>The body up to the waist, with its bumpers, lamps and grille.</summary>
    public static Model Tub(float length, Color paint, float bevel = 0.11f) => Of(
        Box(Width, Waist - Sill, length - 0.14f, paint, bevel).Standing(Sill),
        Box(Width - 0.08f, 0.14f, 0.18f, Silver, 0.04f).At(0, Sill + 0.08f, length / 2 - 0.09f).MirroredZ(),
        Cylinder(0.12f, 0.1f, Butter.AsLamp(), 8).Turned(90, 0, 0).At(0.4f, 0.55f, length / 2 - 0.08f).MirroredX(),
        Box(0.4f, 0.03f, 0.04f, Charcoal).At(0, 0.47f, length / 2 - 0.07f).Repeated(3, 0, 0.06f, 0),
        Box(0.22f, 0.11f, 0.06f, Red.AsLamp()).At(0.42f, 0.56f, 0.08f - length / 2).MirroredX());

    /// <summary>Glass all round, narrowing to a roof, between two places along the car.</summary>
    public static Model Cabin(float back, float front, float height, Color roof, float lengthAtTop = 0.74f)
    {
        const float Narrowing = 0.86f;
        const float Across = Width - 0.16f;
        float length = front - back;
        Model pillars = Box(0.07f, height, 0.09f, roof).At(Across / 2 - 0.025f, 0, 0.035f - length / 2)
            .Repeated(3, 0, 0, length / 2 - 0.035f).MirroredX();
        return Of(
            (Box(Across, height, length, Glass) + pillars).Tapered(Narrowing, lengthAtTop).Standing(Waist - 0.02f),
            Box(Across * Narrowing + 0.08f, 0.09f, length * lengthAtTop + 0.1f, roof, 0.035f).At(0, Waist + height, 0))
            .At(0, 0, (front + back) / 2);
    }

    /// <summary>The light that the headlamps throw on the road, fading in steps.</summary>
    public static Model Beams(float length) => Many(5, step =>
        Disc(0.5f + 0.11f * step, Butter.WithAlpha(0.06f), 12).Scaled(1, 1, 1.7f)
            .At(0, 0.05f, length / 2 + 0.9f + 0.2f * step));

    /// <summary>A patch of shade that sets it on the road even when shadows are off.</summary>
    public static Model Shade(float length) =>
        Box(Width + 0.16f, 0.3f, length + 0.06f, Ink.WithAlpha(0.28f), 0.14f).Where(middle => middle.Y > 0.14f)
            .Scaled(1.2f, 1, 1.1f).Standing(0.03f);
}
