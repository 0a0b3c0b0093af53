using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Ready-made parts for a <see cref="CharacterDesign"/>, each placed around its own joint.</summary>
public static class Anatomy
{
    /// <summary>A limb that hangs from the origin. Its ends are round, so that a bent joint shows no gap.</summary>
    public static Model Limb(Color color, float length, float topRadius, float endRadius) => Lathe(
        color,
        8,
        (endRadius * 0.55f, -length - endRadius * 0.75f),
        (endRadius, -length),
        (topRadius, 0),
        (topRadius * 0.6f, topRadius * 0.75f));

    /// <summary>A ring round a limb between two depths below its joint: a cuff, a sock, a stripe.</summary>
    public static Model Band(Color color, float radius, float from, float to) =>
        Cylinder(radius, to - from, color, 8, MathF.Min(0.012f, (to - from) / 3)).At(0, -(from + to) / 2, 0);

    /// <summary>A length of torso between two heights, with oval ends of these half widths.</summary>
    public static Model Trunk(
        Color color, float from, float to, float lowWidth, float highWidth, float depth = 0.74f) =>
        Lathe(
            color,
            10,
            (lowWidth * 0.7f, from - 0.05f),
            (lowWidth, from + 0.02f),
            (highWidth, to - 0.06f),
            (highWidth * 0.62f, to + 0.01f)).Scaled(1, 1, depth);

    /// <summary>The seat of a pair of trousers.</summary>
    public static Model Seat(Color color, float width = 0.27f) =>
        Trunk(color, -0.08f, WaistAboveHips + 0.04f, width, width - 0.02f);

    public static Model Skirt(Color color, float length, float flare) =>
        Lathe(color, 12, (flare, -length), (0.27f, 0.04f), (0.22f, WaistAboveHips + 0.02f)).Scaled(1, 1, 0.9f);

    /// <summary>A mitten with a thumb, at the wrist of a forearm.</summary>
    public static Model Hand(Color color) => Of(
        Box(0.11f, 0.17f, 0.15f, color, 0.04f),
        Box(0.06f, 0.09f, 0.06f, color, 0.02f).Turned(-30, 0, 0).At(-0.015f, 0.01f, 0.085f))
        .At(0, -ForearmLength - 0.06f, 0);

    /// <summary>A big round-toed shoe on a thick sole.</summary>
    public static Model BigShoe(Color upper, Color sole, Color? toeCap = null) => Of(
        Box(0.235f, 0.055f, 0.36f, sole, 0.02f).At(0, -0.043f, 0.09f),
        Box(0.19f, 0.17f, 0.2f, upper, 0.045f).At(0, 0.045f, 0.02f),
        Dome(0.112f, toeCap ?? upper).Scaled(1, 1.2f, 1.1f).At(0, -0.02f, 0.145f));

    /// <summary>The usual head with its neck, ears and nose.</summary>
    public static Model Skull(Color skin, float noseSize = 0.07f) => Of(
        Cylinder(0.085f, 0.16f, skin.Shaded(0.92f), 8).At(0, 0.01f, 0),
        Sphere(HeadRadius, skin, 14).Smoothed().At(0, HeadRadius, 0),
        OnHead(Sphere(0.075f, skin.Shaded(0.95f), 8).Scaled(0.8f, 1.1f, 0.6f), 96, -8).MirroredX(),
        OnHead(Sphere(noseSize, skin.Mixed(Coral, 0.3f), 8).Scaled(1, 0.9f, 1.25f), 0, -8, noseSize * 0.3f),
        OnHead(Sphere(0.062f, skin.Mixed(Pink, 0.55f), 8).Scaled(1.1f, 0.8f, 0.25f), 56, -19, -0.006f).MirroredX());

    /// <summary>Hair that covers the crown and the back of the usual head.</summary>
    public static Model Hair(Color color, float tiltBack = 42) =>
        Dome(HeadRadius + 0.03f, color, 14).Turned(-tiltBack, 0, 0).At(0, HeadRadius, 0);

    /// <summary>
    /// Sets a part that faces +z onto the usual head, this many degrees to the right of the nose and above it, and
    /// standing out by <paramref name="lift"/>.
    /// </summary>
    public static Model OnHead(Model part, float right, float up, float lift = 0) =>
        part.At(0, 0, HeadRadius + lift).Turned(-up, right, 0).At(0, HeadRadius, 0);

    /// <summary>
    /// One bulging eye that faces +z. For a right eye it looks a little inward, which is straight ahead.
    /// </summary>
    public static Model Eye(Expression expression, float size = 0.1f, bool hasLashes = false)
    {
        if (expression == Expression.Blink)
            return Box(size * 1.6f, size * 0.26f, size * 0.6f, Ink, size * 0.08f).At(0, -size * 0.15f, size * 0.1f);
        float pupil = expression == Expression.Pant ? 0.36f : 0.52f;
        Model eye = Of(
            Sphere(size, White).Scaled(0.9f, 1.15f, 0.62f).Smoothed(),
            Sphere(size * pupil, Ink, 8).Scaled(1, 1.2f, 0.55f).At(-size * 0.06f, 0, size * 0.5f),
            Sphere(size * 0.14f, White, 6).At(size * 0.06f, size * 0.22f, size * 0.7f));
        Model lash = Box(size * 0.16f, size * 0.5f, size * 0.3f, Ink).At(0, size * 1.2f, size * 0.1f);
        return hasLashes ? Of(eye, lash.Turned(0, 0, -25), lash.Turned(0, 0, -52)) : eye;
    }

    /// <summary>Both eyes, on the usual head.</summary>
    public static Model Eyes(Expression expression, bool hasLashes = false, float size = 0.1f) =>
        OnHead(Eye(expression, size, hasLashes), 29, 7, -0.012f).MirroredX();

    /// <summary>
    /// Both eyes on any other head, the right one at this point and turned outward by so many degrees.
    /// </summary>
    public static Model EyesAt(
        Expression expression, Vector3 point, float outward, float size = 0.1f, bool hasLashes = false) =>
        Eye(expression, size, hasLashes).Turned(0, outward, 0).At(point).MirroredX();

    /// <summary>A head of the usual size with no features.</summary>
    public static Model Ball(Color color) => Sphere(HeadRadius, color, 14).Smoothed().At(0, HeadRadius, 0);

    /// <summary>A round tummy, with a patch of another colour in front.</summary>
    public static Model Tummy(Color color, Color patch, float radius = 0.36f) => Of(
        Sphere(radius, color, 12).Scaled(1, 0.82f, 0.95f),
        Sphere(radius * 0.72f, patch, 10).Scaled(1, 0.92f, 0.8f).At(0, 0, radius * 0.46f)).At(0, 0.13f, 0.02f);

    /// <summary>A bare foot with three toes.</summary>
    public static Model Paw(Color fur, Color toes) => Of(
        Box(0.23f, 0.16f, 0.3f, fur, 0.055f).At(0, 0.01f, 0.06f),
        Sphere(0.048f, toes, 6).Scaled(0.9f, 1, 1.3f).At(-0.075f, -0.02f, 0.21f).Repeated(3, 0.075f, 0, 0));

    /// <summary>A flat foot that widens toward the toes.</summary>
    public static Model Flipper(Color color) => Of(
        Prism(color, 0.05f, (-0.07f, -0.09f), (-0.17f, 0.27f), (-0.07f, 0.23f), (0, 0.27f),
            (0.07f, 0.23f), (0.17f, 0.27f), (0.07f, -0.09f))
            .Turned(90, 0, 0).At(0, -0.045f, 0),
        Dome(0.085f, color, 8).Scaled(1, 1.7f, 1.3f).At(0, -0.03f, 0.02f));

    /// <summary>
    /// A taper through points in the figure's middle plane, each (y, z, radius): a tail, a horn, a plume.
    /// </summary>
    public static Model Curl(Color color, params (float Y, float Z, float Radius)[] path) =>
        Tube(color, 7, [.. path.Select(point => (new Vector3(0, point.Y, point.Z), point.Radius))]);

    /// <summary>An outline of (z, y) points standing in the figure's middle plane: a fin, a wing, a crest.</summary>
    public static Model Fin(Color color, float thickness, params (float Z, float Y)[] outline) =>
        Scenery.Cutout(color, thickness, outline);

    public static Model Brows(Expression expression, Color color, float thickness = 0.035f)
    {
        bool isStraining = expression == Expression.Pant;
        Model brow = Box(0.15f, thickness, 0.05f, color, thickness / 3).Turned(0, 0, isStraining ? -18 : -5);
        return OnHead(brow, 31, isStraining ? 32 : 29, 0.005f).MirroredX();
    }

    /// <summary>A smile on the usual head, or a gasp with the tongue out.</summary>
    public static Model Mouth(Expression expression, float up = -31) => expression == Expression.Pant
        ? OnHead(
            Sphere(0.095f, Wine, 8).Scaled(1.2f, 0.9f, 0.35f)
                + Box(0.08f, 0.03f, 0.11f, Pink, 0.012f).Turned(25, 0, 0).At(0, -0.04f, 0.05f),
            0,
            up)
        : Many(7, i => OnHead(
            Box(0.06f, 0.028f, 0.03f, Wine).Turned(0, 0, (i - 3) * 10),
            (i - 3) * 8,
            up + (i - 3) * (i - 3) * 0.8f,
            -0.008f));
}
