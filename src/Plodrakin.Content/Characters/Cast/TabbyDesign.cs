/*
 * Builds a striped cat with white paws, a collar bell and a tail in two sections. Stripe is mixed
 * from Suit, which depends on IsFemale, so the markings follow the coat on tail, legs and head.
 * Parts of the inherited suit are kept and overlaid with bands or a collar. Tail, bell and ears
 * are separate wobbling parts.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Usually lands on its feet. Not today.</summary>
sealed class TabbyDesign : SuitedDesign
{
    /// <summary>
    /// The tail's second section is anchored at (0.23, -0.42) in height and depth, by the first
    /// one's end at (0.24, -0.42), and begins at the same thickness of 0.07. Keep these matched, or
    /// a bend in the tail will show a break.
    /// </summary>
    public override Piece Hips => new Piece(Seat(Suit, 0.25f)).With(
        Wobble.Springy,
        new Piece(Curl(Suit, (0, 0, 0.06f), (0.02f, -0.25f, 0.065f), (0.24f, -0.42f, 0.07f)))
            .With(
                Wobble.Springy,
                Curl(Stripe, (0, 0, 0.07f), (0.25f, -0.02f, 0.08f), (0.42f, -0.12f, 0.08f), (0.44f, -0.24f, 0.03f)),
                new Vector3(0, 0.23f, -0.42f)),
        new Vector3(0, 0, -0.16f));

    /// <summary>
    /// Stripes cover 0.1 to 0.16, 0.25 to 0.31 and 0.4 to 0.46, and their radius shrinks from 0.098
    /// to 0.084 towards the knee.
    /// </summary>
    public override Piece Thigh =>
        base.Thigh.Shape + Many(3, i => Band(Stripe, 0.098f - 0.007f * i, 0.1f + 0.15f * i, 0.16f + 0.15f * i));

    public override Piece Shin => base.Shin.Shape + Band(White, 0.07f, 0.34f, ShinLength);
    public override Piece Shoe => Paw(White, Blush);
    public override Piece Belly => Tummy(Suit, White, 0.28f);

    /// <summary>
    /// The bell's anchor at 0.19 is the collar's outer edge, 0.15 + 0.04.
    /// </summary>
    public override Piece Chest => new Piece(
        base.Chest.Shape + Torus(0.15f, 0.04f, IsFemale ? Teal : Red, 10).At(0, ChestHeight, 0))
        .With(Wobble.Floppy, Sphere(0.075f, Gold, 8).At(0, -0.06f, 0.04f), new Vector3(0, ChestHeight, 0.19f));

    /// <summary>
    /// The whiskers of a side share one root and fan out to heights of 0.16, 0.24 and 0.32.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Ball(Suit).Scaled(1.12f, 0.95f, 1),
            Many(3, i => OnHead(Box(0.05f, 0.2f, 0.04f, Stripe, 0.015f), 22 * i - 22, 48, -0.02f)),
            OnHead(Sphere(0.085f, White, 8), 11, -19).MirroredX(),
            OnHead(Sphere(0.04f, Pink, 6), 0, -9, 0.045f),
            Many(3, i => Rod(new(0.15f, 0.25f, 0.37f), new(0.52f, 0.16f + 0.08f * i, 0.24f), 0.008f, White, 3))
                .MirroredX()))
        .WithPair(
            Wobble.Springy,
            (Cone(0.18f, 0.33f, Suit, 4) + Cone(0.11f, 0.22f, Blush, 4).At(0.035f, -0.02f, 0.05f)).Standing()
                .Turned(0, 0, -20),
            new Vector3(0.22f, 0.57f, 0));

    protected override Color Suit => IsFemale ? Grey.Mixed(Lilac, 0.4f) : Orange;
    protected override Color Gloves => White;
    protected override float Girth => 0.9f;

    Color Stripe => Suit.Mixed(Cocoa, 0.4f);

    public override Model Face(Expression expression) =>
        OnHead(Eye(expression, 0.115f, IsFemale), 34, 8).MirroredX() + Mouth(expression, -37);
}
