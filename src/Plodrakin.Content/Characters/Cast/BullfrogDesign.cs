/*
 * Turns the suited figure into a frog: a thin girth, bulging thighs, flippers and a wide flattened
 * head with raised eye bumps. Suit colours the skin here, so the base parts that use it match the
 * thighs and head. Head and Face must be edited together, because the eyes and the mouth line are
 * set by hand to fit the head's position and stretch.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A frog in a bow tie and a very small crown, waiting for a kiss.</summary>
sealed class BullfrogDesign : SuitedDesign
{
    public override Piece Thigh =>
        Lathe(Suit, 8, (0.04f, -0.62f), (0.06f, -0.55f), (0.15f, -0.2f), (0.12f, 0), (0.05f, 0.08f)) + Spots;

    /// <summary>
    /// Three toe balls come from one, at x -0.15, 0 and 0.15.
    /// </summary>
    public override Piece Shoe =>
        Flipper(Orange) + Sphere(0.045f, Orange, 6).At(-0.15f, -0.03f, 0.24f).Repeated(3, 0.15f, 0, 0);

    public override Piece Belly => Tummy(Suit, Butter, 0.34f);

    public override Piece Chest =>
        base.Chest.Shape + Prism(IsFemale ? Pink : Red, 0.07f, (0, 0), (0.16f, 0.08f), (0.16f, -0.08f)).MirroredX()
            .At(0, 0.25f, 0.22f);

    /// <summary>
    /// The paler jaw is painted before the squash. The limit of -0.1 becomes -0.064 after scaling
    /// by 0.64, and about 0.21 once the head is raised by 0.27, just under the mouth line that Face
    /// draws at 0.235.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Sphere(0.44f, Suit, 14).Smoothed().Painted((at, _, own) => at.Y < -0.1f ? Butter : own)
                .Scaled(1.12f, 0.64f, 1.05f).At(0, 0.27f, 0.08f),
            Sphere(0.17f, Suit).At(0.25f, 0.55f, 0.13f).MirroredX()))
        .With(
            Wobble.Springy,
            Cone(0.11f, 0.09f, Gold, 8, 0.13f).Standing() + Cone(0.045f, 0.11f, Gold, 4).At(0, 0.14f, 0.1f).Around(5),
            new Vector3(0, 0.53f, -0.1f));

    protected override Color Suit => IsFemale ? Mint.Mixed(Teal, 0.5f) : Grass;
    protected override Color Gloves => Orange;
    protected override float Girth => 0.72f;

    /// <summary>
    /// The spots step down the outer side of the thigh at -0.14, -0.22 and -0.30. The last term
    /// gives -0.04, 0.04, -0.04, so they zigzag front to back.
    /// </summary>
    static Model Spots => Many(3, i =>
        Sphere(0.04f, Pine, 6).Scaled(0.4f, 1, 1).At(0.128f - 0.012f * i, -0.14f - 0.08f * i, 0.04f * (i % 2 * 2 - 1)));

    /// <summary>
    /// The mouth is the front half of a ring, cut by Where before it is stretched by the same 1.12
    /// and 1.05 as the head. Panting thickens the ring from 0.016 to 0.05 and adds the tongue;
    /// otherwise an empty model fills that place.
    /// </summary>
    public override Model Face(Expression expression) => Of(
        EyesAt(expression, new(0.33f, 0.58f, 0.23f), 42, 0.125f, IsFemale),
        Torus(0.43f, expression == Expression.Pant ? 0.05f : 0.016f, Wine, 16, 4).Where(at => at.Z > 0)
            .Scaled(1.12f, 1, 1.05f).Turned(7, 0, 0).At(0, 0.235f, 0.08f),
        expression == Expression.Pant
            ? Curl(Pink, (0.18f, 0.5f, 0.05f), (0.16f, 0.75f, 0.035f), (0.02f, 0.88f, 0.035f), (-0.06f, 0.88f, 0.06f))
            : Of());
}
