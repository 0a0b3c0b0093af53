/*
 * Dresses a broad builder by overriding body parts and the colours and girth that SuitedDesign
 * exposes. Hammer and TrafficCone are modelled around their own origins, then attached to the hips
 * and head as wobbling pieces, so they can move apart from the body. The vest's pale strips are
 * thin shapes that stand slightly out from the trunks beneath, and must stay larger than them to
 * be seen.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A hard hat, a bright vest, and a traffic cone that has come along for the ride.</summary>
sealed class BuilderDesign : SuitedDesign
{
    public override Piece Hips => new Piece(
        Seat(Trousers) + Cylinder(0.275f, 0.08f, Brown).Scaled(1, 1, 0.78f).At(0, 0.08f, 0))
        .WithPair(Wobble.Floppy, Hammer, new Vector3(0.3f, 0.08f, -0.06f));

    public override Piece Shoe => BigShoe(Tan, Cocoa, Silver);

    /// <summary>
    /// The trunk runs 0.06 beyond BellyHeight. The belt-like ring has radius 0.305 against the
    /// trunk's 0.3, which keeps it just outside the surface.
    /// </summary>
    public override Piece Belly =>
        Trunk(Suit, 0, BellyHeight + 0.06f, 0.29f, 0.3f)
            + Cylinder(0.305f, 0.07f, Snow).Scaled(1, 1, 0.76f).At(0, 0.15f, 0);

    public override Piece Chest =>
        Trunk(Suit, 0, ChestHeight, 0.3f, 0.35f) + Box(0.07f, 0.3f, 0.49f, Snow, 0.03f).At(0.17f, 0.17f, 0).MirroredX();

    /// <summary>
    /// Goes with the chest, whose upper radius is 0.35. Change them together, or the arms will sink
    /// into the vest or stand off from it.
    /// </summary>
    public override float ShoulderReach => 0.39f;

    /// <summary>
    /// Dome and brim are joined before the tilt, so they lean as one hat about the brim and are
    /// then lifted onto the skull.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Skull(SkinMedium, 0.085f),
            IsFemale
                ? Curl(Cocoa, (0.42f, -0.3f, 0.07f), (0.3f, -0.48f, 0.12f), (-0.05f, -0.5f, 0.02f))
                : Hair(Cocoa, 75),
            Of(Dome(0.39f, Yellow, 12).Scaled(1, 0.75f, 1), Cylinder(0.43f, 0.04f, Yellow, 12).Scaled(1, 1, 1.15f)
                .At(0, 0, 0.05f)).Turned(-10, 0, 0).At(0, 0.57f, -0.02f)))
        .With(Wobble.Springy, TrafficCone, new Vector3(0, 0.84f, -0.07f));

    protected override Color Suit => Orange;
    protected override Color Trousers => Blue.Mixed(Navy, 0.5f);
    protected override Color Sleeves => SkinMedium;
    protected override Color Gloves => Butter;
    protected override float Girth => 1.25f;

    /// <summary>
    /// Hangs down from its origin: the handle spans 0.02 to -0.32, and the head sits at the lower
    /// end.
    /// </summary>
    static Model Hammer =>
        Box(0.04f, 0.34f, 0.04f, Tan).At(0, -0.15f, 0) + Box(0.08f, 0.09f, 0.2f, Slate, 0.015f).At(0, -0.32f, 0);

    /// <summary>
    /// The white band is chosen by height between the two middle rings of the lathe, 0.14 and 0.26,
    /// so those limits must move with the rings. Painting comes before the tilt, while height still
    /// runs along the cone.
    /// </summary>
    static Model TrafficCone => Of(
        Box(0.34f, 0.04f, 0.34f, Red, 0.01f),
        Lathe(Red, 8, (0.14f, 0), (0.105f, 0.14f), (0.075f, 0.26f), (0.035f, 0.42f))
            .Painted((at, _, own) => at.Y is > 0.14f and < 0.26f ? White : own)).Turned(-14, 0, 0);
}
