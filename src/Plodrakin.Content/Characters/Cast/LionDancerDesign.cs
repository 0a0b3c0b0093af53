/*
 * Builds a festival lion whose limbs are stacked skirts and whose edges are trimmed with white
 * fur. Fluff makes one rough ball, Trim sets such balls in a ring, and Tiers and Cloak use the fur
 * or rings for legs and back. Suit depends on IsFemale and colours the legs, cloak and head. Tail,
 * cloak, feelers, ears and lantern are attached as wobbling parts, the second cloak being hung
 * from the first.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The festival lion, all fur trim and pom-poms, dancing the whole way.</summary>
sealed class LionDancerDesign : SuitedDesign
{
    public override Piece Hips => new Piece(Seat(Suit, 0.29f))
        .With(
            Wobble.Springy,
            Curl(Gold, (0, 0, 0.04f), (0.14f, -0.2f, 0.04f)) + Fluff(0.14f).At(0, 0.24f, -0.26f),
            new Vector3(0, 0, -0.2f));

    public override Piece Thigh => Tiers(0.14f, 0.16f);
    public override Piece Shin => Tiers(0.115f, 0.14f);
    public override Piece Shoe => Paw(Gold, White);

    public override Piece Belly =>
        Trunk(Gold, 0, BellyHeight + 0.06f, 0.28f, 0.28f) + Trim(0.27f, 0.055f).Scaled(1, 1, 0.8f).At(0, 0.03f, 0);

    /// <summary>
    /// The inner anchor (0, -0.22, -0.26) is where Cloak's fur edge ends up after its 40 degree
    /// tilt, since 0.34 back becomes about 0.22 down and 0.26 back. Change that tilt or depth and
    /// the second tier comes away from the first.
    /// </summary>
    public override Piece Chest => new Piece(base.Chest.Shape)
        .With(
            Wobble.Springy,
            Cloak(0.62f).With(Wobble.Floppy, Cloak(0.68f), new Vector3(0, -0.22f, -0.26f)),
            new Vector3(0, 0.33f, -0.16f));

    public override Piece Forearm => new Piece(base.Forearm.Shape + Trim(0.075f, 0.04f).At(0, -0.26f, 0))
        .With(Wobble.Floppy, Lantern, new Vector3(0, -ForearmLength - 0.1f, 0));

    /// <summary>
    /// Built from the plain mirrored forearm, not from the Forearm above, so that the lantern hangs
    /// from one hand only.
    /// </summary>
    public override Piece LeftForearm => base.Forearm.Mirrored().Shape + Trim(0.075f, 0.04f).At(0, -0.26f, 0);

    /// <summary>
    /// The gold stripe is painted before the sphere is squashed and moved, so 0.25 to 0.4 are
    /// heights on the plain sphere; on the finished head it lies at about 0.66 to 0.79. The brow
    /// balls drop with the square of i: 0.74, 0.728, 0.692, 0.632.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Sphere(0.48f, Suit, 12).Painted((at, _, own) => at.Y is > 0.25f and < 0.4f ? Gold : own).Scaled(1, 0.88f, 1)
                .At(0, 0.44f, 0.03f),
            Trim(0.45f, 0.11f).Turned(90, 0, 0).At(0, 0.44f, -0.16f),
            Box(0.62f, 0.17f, 0.36f, Gold, 0.07f).At(0, 0.28f, 0.42f),
            Trim(0.32f, 0.06f).Where(at => at.Z > -0.05f).At(0, 0.21f, 0.33f),
            Sphere(0.09f, Green, 8).At(0, 0.4f, 0.57f),
            Many(4, i => Fluff(0.065f).At(0.12f + 0.09f * i, 0.74f - 0.012f * i * i, 0.4f - 0.018f * i * i))
                .MirroredX(),
            Curl(Gold, (0.8f, 0.1f, 0.1f), (1, 0.08f, 0.06f), (1.1f, 0.2f, 0))))
        .WithPair(
            Wobble.Springy,
            Rod(Vector3.Zero, new(0.08f, 0.3f, 0.2f), 0.01f, Gold, 3) + Sphere(0.075f, Pink, 7).At(0.08f, 0.32f, 0.22f),
            new Vector3(0.12f, 0.42f, 0.52f))
        .WithPair(
            Wobble.Springy,
            Sphere(0.15f, Gold, 7).Scaled(0.4f, 1.3f, 1).Turned(-25, 0, -30).At(0.08f, 0.14f, -0.04f),
            new Vector3(0.34f, 0.72f, -0.02f));

    protected override Color Suit => IsFemale ? Orange : Red;
    protected override Color Gloves => Gold;

    static Model Lantern => Of(
        Rod(Vector3.Zero, new(0, -0.42f, 0), 0.012f, Gold, 4),
        Sphere(0.13f, Red.Mixed(Orange, 0.3f).AsGlowing()).Scaled(1, 0.8f, 1).At(0, -0.2f, 0),
        Cylinder(0.06f, 0.24f, Gold, 8).At(0, -0.2f, 0));

    /// <summary>
    /// The lower jaw is pushed forward before it is turned, which puts the hinge near its back
    /// edge. It opens to 28 degrees when panting and rests at 6 otherwise.
    /// </summary>
    public override Model Face(Expression expression) => EyesAt(
        expression, new(0.28f, 0.55f, 0.39f), 38, 0.14f, IsFemale)
        + Of(Box(0.54f, 0.09f, 0.48f, Wine, 0.03f), Many(3, i => Fluff(0.08f).At(0.12f * i - 0.12f, -0.08f, 0.18f)))
            .At(0, 0, 0.26f).Turned(expression == Expression.Pant ? 28 : 6, 0, 0).At(0, 0.13f, 0.08f);

    static Model Fluff(float radius) => Sphere(radius, White, 6).Roughened(radius * 0.12f);

    /// <summary>
    /// The count follows from the size, so the balls overlap: radius 0.45 and size 0.11 give 14.7,
    /// cut to 14, or one every 0.2 against a width of 0.22.
    /// </summary>
    static Model Trim(float radius, float size) => Fluff(size).At(0, 0, radius).Around((int)(radius / size * 3.6f));

    /// <summary>
    /// Skirts sit at -0.1 - step * i, so a step of 0.16 gives -0.1, -0.26 and -0.42. The middle one
    /// is gold, and each has a white ring at its lower edge.
    /// </summary>
    Model Tiers(float radius, float step) => Limb(Suit, 0.53f, radius * 0.7f, radius * 0.6f) + Many(3, i =>
        (Cone(radius, step, i == 1 ? Gold : Suit, 8, radius * 0.7f)
            + Torus(radius, 0.03f, White, 8, 4).At(0, -step / 2, 0)).At(0, -0.1f - step * i, 0));

    /// <summary>
    /// Seven balls at steps of width / 6 reach from one edge to the other, whatever the width.
    /// </summary>
    Piece Cloak(float width) => Of(
        Box(width, 0.04f, 0.36f, Suit).At(0, 0, -0.17f),
        Box(width + 0.02f, 0.05f, 0.1f, Gold).At(0, 0, -0.15f),
        Fluff(0.06f).At(-width / 2, 0, -0.34f).Repeated(7, width / 6, 0, 0)).Turned(-40, 0, 0);
}
