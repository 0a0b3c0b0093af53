/*
 * Stacks a figure out of tableware and food: a bowl for the hips, two baskets for the trunk,
 * sticks for legs, twisted noodles for arms and a pleated bun as the head. Basket and Noodle are
 * the shared builders, called with different sizes for belly and chest or upper arm and forearm.
 * Because the head is not the usual skull, Face places the eyes by explicit position and shifts
 * the mouth to fit.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A steamed bun on a stack of baskets, walking on chopsticks and spoons.</summary>
sealed class DumplingDesign : SuitedDesign
{
    /// <summary>
    /// The blue stripe is picked by height and matches the lathe rings at 0 and 0.06.
    /// </summary>
    public override Piece Hips =>
        Lathe(White, 12, (0.16f, -0.12f), (0.3f, 0), (0.33f, 0.06f), (0.35f, 0.15f)).Painted((at, _, own) =>
            at.Y is > 0 and < 0.06f ? Blue : own);

    public override Piece Thigh =>
        Rod(new(0, 0.03f, 0), new(0, -ThighLength, 0), 0.07f, Red, 4, 0.055f) + Band(Gold, 0.068f, 0.16f, 0.22f);

    public override Piece Shin =>
        Rod(Vector3.Zero, new(0, -ShinLength, 0), 0.055f, Sand, 4, 0.03f) + Sphere(0.06f, Gold, 6);

    public override Piece Shoe => Lathe(White, 10, (0.08f, -0.07f), (0.125f, 0.04f)).Topped(Sky, 0.9f)
        .Scaled(1, 1, 1.35f).At(0, 0, 0.11f)
        + Curl(White, (0, -0.02f, 0.045f), (0.1f, -0.07f, 0.035f), (0.22f, -0.08f, 0.03f));

    public override Piece Belly => Basket(0.35f);
    public override Piece Chest => Basket(0.37f).At(0, 0.03f, 0);
    /// <summary>
    /// Keeps the shoulders just outside the chest basket, whose rims reach 0.39.
    /// </summary>
    public override float ShoulderReach => 0.41f;
    public override Piece UpperArm => Noodle(UpperArmLength);
    public override Piece Forearm => Noodle(ForearmLength) + Hand(White);

    /// <summary>
    /// One pleat starts at zero thickness on the side and climbs to the top with a slight twist,
    /// then is copied nine times. The attached steam puffs grow from 0.06 to 0.12 as they rise, and
    /// drift back by 0, 0.05 and 0.2 through the squared term.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Lathe(
                Dough, 14, (0.3f, -0.02f), (0.44f, 0.1f), (0.45f, 0.28f), (0.34f, 0.5f), (0.1f, 0.64f), (0.07f, 0.72f))
                .Smoothed(),
            Tube(
                Dough.Shaded(0.92f),
                5,
                (new(0.07f, 0.47f, 0.35f), 0),
                (new(0.02f, 0.58f, 0.21f), 0.04f),
                (new(-0.02f, 0.73f, 0.06f), 0.03f)).Around(9),
            Sphere(0.075f, Pink, 8).Scaled(1.2f, 0.8f, 0.3f).At(0, 0.2f, 0.44f).Turned(0, 55, 0).MirroredX()))
        .With(
            Wobble.Springy,
            Many(3, i => Sphere(0.06f + 0.03f * i, White, 7).At(0, 0.1f + 0.17f * i, -0.05f * i * i)),
            new Vector3(0, 0.74f, 0));

    protected override Color Suit => Tan;

    Color Dough => IsFemale ? Blush.Mixed(White, 0.35f) : Cream;

    public override Model Face(Expression expression) =>
        EyesAt(expression, new(0.22f, 0.31f, 0.375f), 30, 0.085f, IsFemale)
            + Mouth(expression, -10).At(0, -0.15f, 0.08f);

    /// <summary>
    /// The basket is 0.26 high, and its 0.06 rims are centred at 0.03 and 0.23, so they end flush
    /// with its bottom and top.
    /// </summary>
    static Model Basket(float radius) =>
        Cylinder(radius, 0.26f, Sand, 12).Standing()
            + Cylinder(radius + 0.02f, 0.06f, Tan, 12, 0.015f).At(0, 0.03f, 0).Repeated(2, 0, 0.2f, 0);

    /// <summary>
    /// Two strands wind round one axis, half a turn apart. Seven points divide the length into six
    /// steps of 1.3 radians, about one and a quarter turns in all. The strand radius of 0.035
    /// exceeds the 0.03 offset, so the two press into each other with no hole between.
    /// </summary>
    static Model Noodle(float length) => Many(2, strand => Tube(Butter, 5, [.. Enumerable.Range(0, 7).Select(i =>
        (new Vector3(
            0.03f * MathF.Cos(i * 1.3f + strand * Calc.Pi),
            -length * i / 6,
            0.03f * MathF.Sin(i * 1.3f + strand * Calc.Pi)), 0.035f))]));
}
