/*
 * Overrides the pieces of a suited body to make a panda, each drawn in the space of its own body
 * part. A piece may carry springy extras, here the tail and the bamboo, which are modelled from
 * the point where they are attached. Head holds the eye patches, and Face lays the changing eyes
 * and mouth over them.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A round panda with lunch in a basket.</summary>
sealed class BambooDesign : SuitedDesign
{
    /// <summary>
    /// The tail's centre is 0.07 behind its attachment, so it rests at z -0.32 and swings about
    /// -0.25.
    /// </summary>
    public override Piece Hips => new Piece(Seat(Snow, 0.34f))
        .With(Wobble.Springy, Sphere(0.11f, Charcoal, 8).At(0, 0, -0.07f), new Vector3(0, 0, -0.25f));

    public override Piece Shoe => Paw(Charcoal, Blush);
    public override Piece Belly => Tummy(Snow, Cream, 0.42f);

    /// <summary>
    /// The basket is a fixed part of the chest and only the stalks sway. They fan out sideways by
    /// -12, 0 and 12 degrees and lean by -8, -17 and -26.
    /// </summary>
    public override Piece Chest => new Piece(Trunk(Charcoal, 0.02f, ChestHeight, 0.35f, 0.32f, 0.85f)
        + Cone(0.17f, 0.4f, Tan, 8, 0.22f).At(0, 0.08f, -0.46f))
        .With(Wobble.Springy, Many(3, i => Stalk.Turned(-8 - 9 * i, 0, 12 * (i - 1))), new Vector3(0, 0.2f, -0.48f));

    public override float ShoulderReach => 0.38f;
    public override Vector3 BadgePin => new(0.08f, 0.16f, 0.28f);

    public override Piece Head => Of(
        Ball(Snow).Scaled(1.1f, 1, 1),
        OnHead(Sphere(0.135f, Charcoal, 8).Scaled(1, 1.15f, 0.35f).Turned(0, 0, 25), 32, 5).MirroredX(),
        Sphere(0.15f, Charcoal, 8).Scaled(1, 1, 0.75f).At(0.3f, 0.68f, -0.04f).MirroredX(),
        OnHead(
            Sphere(0.14f, White, 8).Scaled(1.1f, 0.7f, 0.8f)
                + Sphere(0.05f, Ink, 6).Scaled(1.3f, 0.9f, 1).At(0, 0.04f, 0.1f),
            0,
            -15),
        IsFemale ? Sphere(0.06f, Pink, 6).At(0, 0, 0.07f).Around(5).Turned(0, 0, -70).At(0.38f, 0.58f, 0.06f) : Of());

    protected override Color Suit => Charcoal;
    protected override float Girth => 1.5f;

    /// <summary>
    /// Segments are 0.19 tall and 0.19 apart, so they join end to end. The differing end radii make
    /// the joints show.
    /// </summary>
    static Model Stalk => Many(4, i =>
        Cone(0.03f, 0.19f, i % 2 == 0 ? Grass : Green, 5, 0.038f).At(0, 0.1f + 0.19f * i, 0))
        + Fin(Lime, 0.015f, (0, 0.62f), (-0.1f, 0.76f), (-0.3f, 0.78f), (-0.14f, 0.65f));

    /// <summary>
    /// The eyes use the same 32 degrees as the patches in Head, so the two must be moved together.
    /// </summary>
    public override Model Face(Expression expression) =>
        OnHead(Eye(expression, 0.07f, IsFemale), 32, 7, 0.035f).MirroredX() + Mouth(expression, -39);
}
