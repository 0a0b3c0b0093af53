/*
 * Builds a mushroom person with a pale body, grass at the hips and smaller toadstools growing from
 * the back. The Toadstool helper serves both for the big cap and for those on the back, so a
 * change to it shows in both. The cap's colour alone depends on IsFemale.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Mostly cap, with a snail for a lodger.</summary>
sealed class ToadstoolDesign : SuitedDesign
{
    public override Piece Hips =>
        Seat(Cream) + Sphere(0.11f, Grass, 6).Scaled(0.9f, 2, 0.3f).Turned(-22, 0, 0).At(0, -0.06f, 0.27f).Around(9);

    public override Piece Shin =>
        Lathe(Cream, 8, (0.09f, -0.53f), (0.125f, -0.44f), (0.06f, -0.2f), (0.06f, 0), (0.03f, 0.05f));

    public override Piece Shoe => BigShoe(Wood, Cocoa, Tan);

    /// <summary>
    /// The toadstools shrink from 0.16 through 0.125 to 0.09 and lean further back in turn, by 35,
    /// 60 and 85 degrees.
    /// </summary>
    public override Piece Chest => new Piece(
        Trunk(Cream, 0, ChestHeight, 0.25f, 0.22f) + Lathe(White, 12, (0.36f, 0.2f), (0.12f, ChestHeight + 0.03f)))
        .With(
            Wobble.Springy,
            Many(3, i => Toadstool(0.16f - 0.035f * i, 0.2f).Turned(-35 - 25 * i, 0, 15 * (i - 1))),
            new Vector3(0, 0.05f, -0.17f));

    public override Vector3 BadgePin => new(0.07f, 0.07f, 0.19f);

    /// <summary>
    /// The snail belongs to the same springy part as the cap, so it rides along with every wobble.
    /// </summary>
    public override Piece Head => new Piece(Skull(Cream, 0.045f)).With(
        Wobble.Springy,
        Toadstool(0.68f, 0.02f).Turned(-12, 0, 0) + Snail.At(0, 0.47f, -0.1f),
        new Vector3(0, 0.58f, -0.03f));

    protected override Color Suit => Cream;
    protected override float Girth => 0.78f;

    static Model Snail => Of(
        Curl(Sand, (0.03f, -0.16f, 0.01f), (0.04f, 0.08f, 0.04f), (0.16f, 0.16f, 0.04f), (0.2f, 0.17f, 0.01f)),
        Torus(0.06f, 0.05f, Teal, 8, 5).Turned(0, 0, 90).At(0, 0.14f, -0.02f));

    /// <summary>
    /// The cap is made at radius 1 and scaled at the end, so its paint test and spots hold for any
    /// size. Seven spots ring it at 68 degrees from the top, 51.4 apart; the last four sit at 32
    /// degrees, 90 apart.
    /// </summary>
    Model Toadstool(float radius, float stem) => Scenery.Post(radius * 0.25f, stem, Cream) + Of(
        Dome(1, IsFemale ? Purple : Red, 14).Painted((_, facing, own) => facing.Y < -0.9f ? Sand : own),
        Many(11, i =>
            Sphere(0.15f + 0.07f * Noise.Hash(i), White, 7).Scaled(1, 0.3f, 1).At(0, 0.97f, 0)
                .Turned(i < 7 ? 68 : 32, i < 7 ? 51.4f * i : 90 * i, 0)))
        .Scaled(radius, radius * 0.72f, radius).At(0, stem, 0);
}
