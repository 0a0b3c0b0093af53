/*
 * Puffs the suited figure up into an astronaut with a girth of 1.5, then adds bands, a backpack
 * and an open helmet. Trim is the one accent colour behind the bands, gloves, shoes and helmet
 * rim, and it depends on IsFemale. Moon rides on a thin rod as a wobbling attachment to the head,
 * so the rod and moon sway together.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Finds the gravity here a bit much. A small moon has followed them home.</summary>
sealed class CosmonautDesign : SuitedDesign
{
    public override Piece Shin =>
        base.Shin.Shape + Band(Trim, 0.13f, -0.04f, 0.05f) + Band(Silver, 0.125f, 0.36f, 0.48f);

    public override Piece Shoe => BigShoe(Silver, Trim).Scaled(1.15f, 1.15f, 1);

    /// <summary>
    /// The three glowing buttons stand at x -0.1, 0 and 0.1.
    /// </summary>
    public override Piece Belly => Trunk(Snow, 0, BellyHeight + 0.06f, 0.31f, 0.32f, 0.85f) + Many(3, i =>
        Box(0.07f, 0.07f, 0.05f, (i == 0 ? Red : i == 1 ? Lime : Sky).AsGlowing()).At(0.1f * i - 0.1f, 0.16f, 0.265f));

    /// <summary>
    /// The nozzle and its flame, turned to point down, are grouped before being placed and
    /// mirrored, which keeps the pair of thrusters alike.
    /// </summary>
    public override Piece Chest => Of(
        Trunk(Snow, 0, ChestHeight, 0.32f, 0.33f, 0.85f),
        Box(0.5f, 0.62f, 0.28f, Silver, 0.06f).At(0, 0.04f, -0.38f),
        (Cone(0.1f, 0.14f, Slate, 8, 0.06f) + Cone(0.07f, 0.28f, Orange.AsGlowing(), 6).Turned(180, 0, 0)
            .At(0, -0.2f, 0)).At(0.14f, -0.33f, -0.4f).MirroredX());

    public override float ShoulderReach => 0.39f;
    public override Piece UpperArm => base.UpperArm.Shape + Band(Trim, 0.115f, 0.12f, 0.19f);

    /// <summary>
    /// Dome and rim are tipped back together by 68 degrees, so the opening frames the face. The
    /// crosswise silver cylinder is 1 long and reaches x -0.5 and 0.5, past the dome's 0.48 radius,
    /// so a single shape gives both ear caps. The rod's end lies about 0.09 from the moon's centre,
    /// inside its 0.11 radius.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Skull(IsFemale ? SkinMedium : SkinDark),
            Hair(Cocoa, 30),
            Of(Dome(0.48f, Snow, 14), Torus(0.47f, 0.045f, Trim, 14, 5)).Turned(-68, 0, 0).At(0, 0.38f, 0.03f),
            Torus(0.25f, 0.075f, Silver, 12).At(0, 0.02f, 0),
            Cylinder(0.12f, 1, Silver, 8, 0.03f).Turned(0, 0, 90).At(0, 0.36f, -0.1f)))
        .With(
            Wobble.Springy,
            Rod(Vector3.Zero, new(0, 0.36f, -0.1f), 0.012f, Silver, 4) + Moon.At(0, 0.45f, -0.12f),
            new Vector3(0, 0.82f, -0.12f));

    protected override Color Suit => Snow;
    protected override Color Gloves => Trim;
    protected override float Girth => 1.5f;

    Color Trim => IsFemale ? Purple : Orange;

    static Model Moon => Sphere(0.11f, Gold, 8) + Torus(0.18f, 0.018f, Lilac, 12, 4).Turned(25, 0, 15);
}
