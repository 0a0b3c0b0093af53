/*
 * Shapes a duckling from the suited body, using Suit for the down and orange for the legs and
 * beak. The tail curl and the eggshell cap are wobbling attachments to the hips and head. The beak
 * is split: Head carries the fixed upper half, and Face draws the lower half so that it can open,
 * which means the two must be moved together.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Cannot swim yet, hence the ring; has not quite left the egg, hence the hat.</summary>
sealed class DucklingDesign : SuitedDesign
{
    public override Piece Hips => new Piece(Seat(Suit, 0.3f)).With(
        Wobble.Springy,
        Curl(Suit, (0, 0.05f, 0.16f), (0.02f, -0.18f, 0.12f), (0.2f, -0.34f, 0)),
        new Vector3(0, -0.02f, -0.18f));

    /// <summary>
    /// A girth of 0.55 makes the base leg thin, so a stretched ball adds a downy thigh at the top.
    /// </summary>
    public override Piece Thigh => base.Thigh.Shape + Sphere(0.15f, Suit, 8).Scaled(1, 1.3f, 1).At(0, -0.08f, 0);
    public override Piece Shoe => Flipper(Orange);

    /// <summary>
    /// The ring's inner edge, 0.36 - 0.12 = 0.24, lies inside the belly, so no gap shows. Its angle
    /// maps to 0.25 to 6.25, giving stripes of 60 degrees; even ones are coloured, and the front,
    /// at 3.25, stays white. Parts 0 and 6 meet at the back as one coloured stripe.
    /// </summary>
    public override Piece Belly => Tummy(Suit, Butter, 0.3f) + Torus(0.36f, 0.12f, White, 12, 7)
        .Painted((at, _, own) => (int)(MathF.Atan2(at.X, at.Z) / Calc.Pi * 3 + 3.25f) % 2 == 0
            ? (IsFemale ? Pink : Sky)
            : own).Turned(8, 0, 0).At(0, 0.04f, 0.02f);

    public override Piece Forearm => Fin(
        Suit, 0.07f, (0.07f, 0.04f), (-0.1f, 0.04f), (-0.2f, -0.3f), (-0.1f, -0.26f), (-0.08f, -0.42f), (0, -0.33f),
        (0.07f, -0.44f), (0.1f, -0.2f));

    public override Piece UpperArm => Limb(Suit, UpperArmLength, 0.07f, 0.08f);

    /// <summary>
    /// Nine upturned points, 40 degrees apart, give the dome its broken edge.
    /// </summary>
    public override Piece Head => new Piece(
        Ball(Suit) + Sphere(0.2f, Orange).Scaled(1.1f, 0.33f, 1.35f).At(0, 0.29f, 0.42f))
        .With(
            Wobble.Springy,
            Dome(0.27f, Cream).Scaled(1, 1.15f, 1)
                + Cone(0.085f, 0.13f, Cream, 4).Turned(180, 0, 0).Scaled(1.2f, 1, 0.5f).At(0, -0.05f, 0.245f).Around(9),
            new Vector3(0, 0.68f, -0.07f));

    protected override Color Suit => Yellow;
    protected override Color Trousers => Orange;
    protected override float Girth => 0.55f;

    /// <summary>
    /// The lower beak is moved forward before it is turned, so it swings from its back end: 32
    /// degrees when panting, and a slight 4 otherwise.
    /// </summary>
    public override Model Face(Expression expression) => OnHead(Eye(expression, 0.1f, IsFemale), 38, 14, -0.012f)
        .MirroredX()
        + Sphere(0.17f, Orange.Shaded(0.88f), 8).Scaled(1.1f, 0.28f, 1.35f).At(0, 0, 0.15f)
            .Turned(expression == Expression.Pant ? 32 : 4, 0, 0).At(0, 0.235f, 0.24f);
}
