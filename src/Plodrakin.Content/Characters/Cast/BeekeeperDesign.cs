/*
 * Dresses the suited body as a beekeeper, reusing the base shapes for shin and chest and adding to
 * them. The hive and the two bees are springy extras, modelled from their attachment points, so
 * they sway while the hat and straps stay fixed.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A broad hat, a hive on the back, and two of its tenants in attendance.</summary>
sealed class BeekeeperDesign : SuitedDesign
{
    public override Piece Shin => base.Shin.Shape + Band(Green, 0.105f, 0.2f, ShinLength - 0.02f);
    public override Piece Shoe => BigShoe(Green, Pine);

    public override Piece Chest => new Piece(
        base.Chest.Shape + Box(0.05f, 0.32f, 0.44f, Wood, 0.02f).At(0.15f, 0.17f, 0).MirroredX())
        .With(Wobble.Springy, Hive, new Vector3(0, -0.1f, -0.28f));

    /// <summary>
    /// The hat is tilted about its own origin before it is lifted onto the head. One bee hovers in
    /// front, ending at y 1.27 and z 0.42, the other behind, at 1.15 and -0.5.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Skull(SkinDark),
            Hair(Ink, 65),
            IsFemale
                ? OnHead(Sphere(0.13f, Ink, 8), 125, -25).MirroredX()
                : OnHead(Sphere(0.13f, Ink, 8).Scaled(1.3f, 0.8f, 0.6f), 0, -58),
            Of(
                Lathe(Sand, 14, (0.66f, -0.04f), (0.66f, 0), (0.32f, 0.06f), (0.26f, 0.26f)),
                Cylinder(0.325f, 0.07f, Red, 14).At(0, 0.09f, 0)).Turned(-12, 0, 0).At(0, 0.63f, -0.03f)))
        .With(Wobble.Springy, Bee(0.42f, 0.42f), new Vector3(0.1f, 0.85f, 0))
        .With(Wobble.Springy, Bee(0.3f, -0.4f), new Vector3(-0.1f, 0.85f, -0.1f));

    protected override Color Suit => Cream;
    protected override Color Gloves => Gold;
    protected override float Girth => 1.2f;

    /// <summary>
    /// The radii shrink by the square of i: 0.26, 0.249, 0.216, 0.161, 0.084. A sixth ring would
    /// come out negative. Rings are 0.13 thick but 0.12 apart, so they overlap slightly.
    /// </summary>
    static Model Hive => Many(5, i =>
        Cylinder(0.26f - 0.011f * i * i, 0.13f, i % 2 == 0 ? Gold : Tan, 10, 0.04f).At(0, 0.12f * i, -0.18f))
        + Scenery.Roundel(0.055f, Cocoa, 8).At(0.245f, 0.12f, -0.18f).MirroredX();

    /// <summary>
    /// The rod runs from the attachment point to the bee, so the bee swings at its end. The stripes
    /// are painted before the body is turned, while its length still runs along y, and their limits
    /// match points of the profile.
    /// </summary>
    static Model Bee(float height, float reach) => Rod(Vector3.Zero, new(0, height, reach), 0.007f, Silver, 3) + Of(
        Lathe(Yellow, 7, (0, -0.15f), (0.07f, -0.08f), (0.085f, -0.02f), (0.085f, 0.04f), (0.06f, 0.1f), (0, 0.13f))
            .Painted((at, _, own) => at.Y is < -0.08f or (> -0.02f and < 0.04f) ? Ink : own).Turned(90, 0, 0),
        Sphere(0.06f, Ice, 6).Scaled(0.3f, 1.3f, 0.9f).Turned(-20, 0, -25).At(0.05f, 0.13f, -0.02f).MirroredX())
            .At(0, height, reach);
}
