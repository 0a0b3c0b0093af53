/*
 * Adds diving gear to the slim suited body: side stripes, flippers, a pair of tanks, a mask and a
 * snorkel. Trim, chosen by IsFemale, ties the stripes, flippers and mask together, and the hair is
 * given the Suit colour so that it reads as a hood. Snorkel is a wobbling attachment whose points
 * are relative to its place on the head, not to the head's centre.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Mask, snorkel, tanks and flippers, a long way from the sea.</summary>
sealed class DiverDesign : SuitedDesign
{
    /// <summary>
    /// The slight turn of -2.5 degrees lets the stripe follow the thigh's taper.
    /// </summary>
    public override Piece Thigh =>
        base.Thigh.Shape + Box(0.03f, 0.5f, 0.06f, Trim).Turned(0, 0, -2.5f).At(0.082f, -0.28f, 0);

    public override Piece Shoe => Flipper(Trim);

    /// <summary>
    /// The tanks stand at x 0.135 with radius 0.13, leaving a gap of 0.01. Their dark bands, at
    /// 0.137, just meet across it.
    /// </summary>
    public override Piece Chest => Of(
        base.Chest.Shape,
        Box(0.05f, 0.3f, 0.02f, Trim).At(0, 0.12f, 0.2f),
        (Capsule(0.13f, 0.7f, Yellow) + Band(Charcoal, 0.137f, -0.03f, 0.04f)
            + Cylinder(0.04f, 0.12f, Silver, 6).At(0, 0.38f, 0)).At(0.135f, 0.02f, -0.33f).MirroredX());

    /// <summary>
    /// The mask ring is scaled while it lies flat, then stood upright: x 1.55 sets its width, z
    /// 0.85 its height and y 3.2 the depth of the rim. The strap ring loses its front part, where
    /// the mask sits.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Skull(SkinLight),
            Hair(Suit, 62),
            Of(
                Torus(0.2f, 0.035f, Trim, 12, 5).Scaled(1.55f, 3.2f, 0.85f).Turned(90, 0, 0).At(0, 0.43f, 0.3f),
                Torus(0.385f, 0.03f, Trim, 14, 4).Where(at => at.Z < 0.2f).At(0, 0.43f, 0))))
        .With(Wobble.Springy, Snorkel, new Vector3(0.34f, 0.15f, 0.12f));

    protected override Color Suit => Navy;
    protected override Color Gloves => SkinLight;
    protected override float Girth => 0.88f;

    Color Trim => IsFemale ? Pink : Lime;

    /// <summary>
    /// Added to the offset of (0.34, 0.15, 0.12) used in Head, the first point lands near (0.06,
    /// 0.17, 0.34), in front of the mouth. The two pale bubbles belong to the same piece and sway
    /// with the tube.
    /// </summary>
    static Model Snorkel => Tube(
        Orange,
        6,
        (new(-0.28f, 0.02f, 0.22f), 0.04f),
        (new(-0.08f, -0.03f, 0.16f), 0.04f),
        (new(0.08f, 0.1f, -0.05f), 0.04f),
        (new(0.1f, 0.85f, -0.2f), 0.04f),
        (new(0.1f, 0.95f, -0.32f), 0.05f))
        + Of(Sphere(0.06f, Ice, 6).At(0.1f, 1.08f, -0.42f), Sphere(0.04f, Ice, 6).At(0.1f, 1.2f, -0.52f));
}
