/*
 * Builds the body parts, colours and face of a flamingo out of simple solids. Its members are
 * computed properties and one method, so a model is made anew at each read and no state is kept
 * here. CharacterContent finds the class by reflection and hands instances to a Rig; what is not
 * overridden comes from SuitedDesign, which is given Suit and Girth.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The only one here who was built for standing on one leg.</summary>
sealed class FlamingoDesign : SuitedDesign
{
    public override Piece Hips => new Piece(Seat(Pink, 0.24f)
        + Sphere(0.14f, Blush, 6).Scaled(1, 0.35f, 1.7f).Turned(12, 0, 0).At(0, 0.04f, 0.3f).Around(10))
        .With(
            Wobble.Springy,
            Many(3, i =>
                Curl(i == 1 ? White : Pink, (0, 0, 0.05f), (0.08f, -0.28f, 0.09f), (0.2f, -0.52f, 0))
                    .Turned(22 * i - 8, 0, 0)),
            new Vector3(0, 0.1f, -0.18f));

    /// <summary>
    /// The step of 0.075 exceeds the band height of 0.07, which leaves a gap of 0.005: 0.28 to
    /// 0.35, 0.355 to 0.425, 0.43 to 0.5.
    /// </summary>
    public override Piece Shin => base.Shin.Shape + Sphere(0.06f, Coral, 8) + Many(3, i =>
        Band(Mint, 0.075f, 0.28f + 0.075f * i, 0.35f + 0.075f * i));

    public override Piece Shoe => Flipper(Coral);
    public override Piece Belly => Tummy(Pink, Blush, 0.3f);

    public override Piece Chest =>
        Trunk(Pink, 0, ChestHeight, 0.27f, 0.2f, 0.95f) + Sphere(0.075f, White, 6).At(0, ChestHeight, 0.13f).Around(7);

    public override float ShoulderReach => 0.26f;

    public override Piece UpperArm =>
        Fin(Pink, 0.08f, (0.09f, 0.05f), (-0.1f, 0.05f), (-0.17f, -0.38f), (0.07f, -0.38f));

    /// <summary>
    /// Three feathers fan out at -4, 10 and 24 degrees, each 0.03 further back. Each is moved down
    /// before it is turned, so it swings from the elbow and not about its own middle.
    /// </summary>
    public override Piece Forearm => Many(3, i =>
        Sphere(0.06f, i == 2 ? Charcoal : Blush, 6).Scaled(0.6f, 4, 1).At(0, -0.2f, 0).Turned(14 * i - 4, 0, 0)
            .At(0, 0, -0.03f * i));

    /// <summary>
    /// The charcoal beak tip starts just short of where the cream part ends, and a hair thicker
    /// (0.097 against 0.095), which hides the seam.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Curl(
                Pink, (-0.04f, 0, 0.1f), (0.18f, 0.12f, 0.08f), (0.38f, 0.04f, 0.075f), (0.54f, -0.08f, 0.075f),
                (0.74f, -0.02f, 0.1f)),
            Sphere(0.24f, Pink, 12).Smoothed().At(0, 0.82f, 0.08f),
            Curl(Cream, (0.8f, 0.24f, 0.12f), (0.8f, 0.44f, 0.115f), (0.73f, 0.56f, 0.095f)),
            Curl(Charcoal, (0.74f, 0.55f, 0.097f), (0.62f, 0.62f, 0.065f), (0.48f, 0.6f, 0))))
        .With(
            Wobble.Springy,
            Many(3, i =>
                Curl(Blush, (0, 0, 0.015f), (0.16f, -0.04f, 0.04f), (0.28f, -0.12f, 0)).Turned(-28 * i + 10, 0, 0)),
            new Vector3(0, 1.02f, 0.02f));

    protected override Color Suit => Coral;
    protected override float Girth => 0.42f;

    /// <summary>
    /// The eye lies about 0.22 from the centre of the 0.24 head sphere, so it must move along with
    /// that sphere.
    /// </summary>
    public override Model Face(Expression expression) =>
        EyesAt(expression, new(0.18f, 0.88f, 0.2f), 58, 0.09f, hasLashes: true);
}
