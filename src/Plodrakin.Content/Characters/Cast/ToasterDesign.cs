/*
 * Builds a walking toaster from rounded boxes, with coiled springs for legs and upper arms and a
 * loose cord behind. The head is the toaster itself, and its two slices are attached one by one so
 * that they bounce separately. Coil, Toast and Plug work out the shapes that plain boxes cannot
 * give. Neither shapes nor colours set here depend on IsFemale.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Breakfast on springs. It has pulled its own plug to come out.</summary>
sealed class ToasterDesign : SuitedDesign
{
    /// <summary>
    /// The cord is anchored at -0.17, the rear face of a box 0.34 deep.
    /// </summary>
    public override Piece Hips => new Piece(Box(0.48f, 0.24f, 0.34f, Slate, 0.06f).At(0, 0.04f, 0))
        .With(Wobble.Floppy, Plug, new Vector3(0, 0, -0.17f));

    public override Piece Thigh => Coil(ThighLength, 0.085f);
    /// <summary>
    /// The red ball sits at the part's origin and covers the joint where two springs meet.
    /// </summary>
    public override Piece Shin => Coil(ShinLength, 0.07f) + Sphere(0.075f, Red, 8);

    // A flat iron.
    public override Piece Shoe => Of(
        Prism(Silver, 0.05f, (-0.12f, -0.09f), (-0.12f, 0.1f), (0, 0.27f), (0.12f, 0.1f), (0.12f, -0.09f))
            .Turned(90, 0, 0).At(0, -0.045f, 0),
        Prism(Mint, 0.12f, (-0.1f, -0.08f), (-0.1f, 0.09f), (0, 0.22f), (0.1f, 0.09f), (0.1f, -0.08f)).Turned(90, 0, 0)
            .At(0, 0.04f, 0));

    public override Piece Belly =>
        Box(0.5f, 0.3f, 0.42f, Mint, 0.05f).At(0, 0.13f, 0)
            + Box(0.34f, 0.17f, 0.03f, Orange.AsGlowing(), 0.01f).At(0, 0.12f, 0.21f);

    public override Piece Chest =>
        Box(0.56f, 0.3f, 0.44f, Mint, 0.05f).At(0, 0.16f, 0) + Box(0.6f, 0.04f, 0.48f, Silver, 0.015f).At(0, 0.3f, 0);

    public override float ShoulderReach => 0.35f;
    public override Piece UpperArm => Coil(UpperArmLength, 0.05f) + Sphere(0.075f, Red, 8);
    public override Piece Forearm => Limb(Silver, ForearmLength, 0.035f, 0.03f) + Hand(Red).Scaled(1.3f, 1, 1.3f);

    /// <summary>
    /// The slices stand at x = 0.1 and -0.1, over the two dark slots. The box top is at 0.6 and the
    /// anchors at 0.56, while a slice goes 0.1 below its anchor, so its lower edge stays hidden
    /// inside. The slices differ in height, reaching about 0.86 and 1.02.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Box(0.6f, 0.54f, 0.82f, Silver, 0.13f).At(0, 0.33f, 0),
            Box(0.62f, 0.08f, 0.84f, Red, 0.03f).At(0, 0.07f, 0),
            Box(0.12f, 0.02f, 0.54f, Ink).At(0.1f, 0.6f, 0).MirroredX(),
            Box(0.62f, 0.28f, 0.04f, Ink).At(0, 0.33f, -0.16f),
            Box(0.76f, 0.06f, 0.14f, Red, 0.02f).At(0, 0.42f, -0.16f)))
        .With(Wobble.Springy, Toast(0.3f), new Vector3(0.1f, 0.56f, 0))
        .With(Wobble.Springy, Toast(0.46f).Turned(-8, 0, 0), new Vector3(-0.1f, 0.56f, 0));

    protected override Color Suit => Mint;

    /// <summary>
    /// The plug is placed just past the cord's last point, so the two must be moved together.
    /// Mirroring applies to the gold prong alone.
    /// </summary>
    static Model Plug => Curl(
        Charcoal, (0, 0, 0.02f), (-0.05f, -0.22f, 0.02f), (-0.3f, -0.26f, 0.02f), (-0.42f, -0.4f, 0.02f))
        + (Box(0.13f, 0.12f, 0.12f, White, 0.03f) + Box(0.02f, 0.03f, 0.12f, Gold).At(0.03f, 0, -0.09f).MirroredX())
            .At(0, -0.44f, -0.45f);

    public override Model Face(Expression expression) =>
        EyesAt(expression, new(0.2f, 0.41f, 0.385f), 35, 0.1f) + Mouth(expression, -18).At(0, -0.04f, 0.06f);

    /// <summary>
    /// The corners are measured down from top, so a taller slice keeps the same crust shape and
    /// only its sides grow. Painting replaces the Tan given to Fin: faces pointing sideways get the
    /// buttered colour and the rim becomes Wood.
    /// </summary>
    static Model Toast(float top) => Fin(
        Tan, 0.07f, (-0.2f, -0.1f), (-0.2f, top - 0.14f), (-0.25f, top - 0.07f), (-0.15f, top), (0.15f, top),
        (0.25f, top - 0.07f), (0.2f, top - 0.14f), (0.2f, -0.1f))
        .Painted((_, facing, own) => MathF.Abs(facing.X) > 0.9f ? Butter.Mixed(Sand, 0.5f) : Wood);

    /// <summary>
    /// Winds a wire down a helix, using the index itself as the angle in radians. With 60 points
    /// per unit of length, a full turn drops by about 0.105, whatever the radius.
    /// </summary>
    static Model Coil(float length, float radius)
    {
        // A length of 0.5 gives 30 steps and 31 points, or nearly 5 turns. The length must be at
        // least 1/60, because points is a divisor below.
        int points = (int)(length * 60);
        return Tube(
            Silver,
            4,
            [.. Enumerable.Range(0, points + 1).Select(i =>
                (new Vector3(MathF.Sin(i) * radius, -length * i / points, MathF.Cos(i) * radius), 0.024f))]);
    }
}
