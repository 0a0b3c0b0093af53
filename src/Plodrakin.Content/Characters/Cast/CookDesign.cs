/*
 * Models a stout cook directly on CharacterDesign, so the clothes, both forearms and the face are
 * all spelled out here instead of coming from suit colours and girth. The hat and pan are separate
 * wobbling pieces. LeftForearm is the arm that is actually modelled, and Forearm is derived from
 * it. IsFemale swaps the moustache for a bun and adjusts the skull, eyes and mouth to suit.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A round cook under a towering hat, who has left the kitchen with the pan still in hand.</summary>
sealed class CookDesign : CharacterDesign
{
    static Color Skin => SkinMedium;

    public override Piece Hips => Seat(Charcoal, 0.29f);

    public override Piece Thigh => Limb(Charcoal, ThighLength, 0.115f, 0.085f) + Stripes(0.116f, 0.12f, -0.008f);

    public override Piece Shin => Limb(Charcoal, ShinLength - 0.06f, 0.086f, 0.07f) + Stripes(0.09f, 0.06f, -0.004f);

    public override Piece Shoe =>
        BigShoe(Yellow, Wood) + Cone(0.05f, 0.11f, Yellow, 6).Turned(50, 0, 0).At(0, 0.07f, 0.225f);

    /// <summary>
    /// The small shapes at negative z form the apron's bow at the back, and the dark balls at
    /// positive z are the buttons in front. Both are mirrored from one side.
    /// </summary>
    public override Piece Belly => Of(
        Sphere(0.36f, White, 12).Scaled(1, 0.74f, 0.96f).At(0, 0.13f, 0.04f),
        Cylinder(0.366f, 0.07f, Red, 12).Scaled(1, 1, 0.96f).At(0, 0.11f, 0.04f),
        Sphere(0.07f, Red, 6).Scaled(1.3f, 0.8f, 0.6f).At(0.08f, 0.11f, -0.32f).MirroredX(),
        Sphere(0.028f, Charcoal, 6).At(0.09f, 0.26f, 0.335f).MirroredX());

    public override Piece Chest => Of(
        Trunk(White, 0, ChestHeight, 0.31f, 0.28f, 0.8f),
        Torus(0.12f, 0.05f, Red, 10).At(0, ChestHeight, 0),
        Prism(Red, 0.04f, (-0.1f, 0), (0.1f, 0), (0, -0.14f)).Turned(-28, 0, 0).At(0, ChestHeight, 0.17f));

    public override float ShoulderReach => 0.35f;

    public override Piece UpperArm => Limb(White, UpperArmLength, 0.1f, 0.08f);

    /// <summary>
    /// Mirrors the plain arm and then adds the pan, so the pan stays out of LeftForearm. Defining
    /// LeftForearm through this property in turn would recurse without end.
    /// </summary>
    public override Piece Forearm =>
        LeftForearm.Mirrored().With(Wobble.Floppy, Pan, new Vector3(0, -ForearmLength - 0.08f, 0));

    /// <summary>
    /// Modelled in the other arm's orientation and flipped by the scale of -1. Forearm flips it
    /// again, which brings back the shape as written.
    /// </summary>
    public override Piece LeftForearm =>
        Of(Limb(Skin, ForearmLength, 0.062f, 0.05f), Band(Silver, 0.092f, 0, 0.1f), Hand(Skin)).Scaled(-1, 1, 1);

    public override Piece Head => new Piece(Of(
            Skull(Skin, IsFemale ? 0.07f : 0.095f),
            Hair(Cocoa, 58),
            IsFemale ? Sphere(0.16f, Cocoa).At(0, 0.3f, -0.42f) : Moustache,
            Cylinder(0.29f, 0.13f, White, 12).Turned(-10, 0, 0).At(0, 0.68f, -0.04f)))
        .With(Wobble.Springy, Toque, new Vector3(0, 0.7f, -0.04f));

    /// <summary>
    /// One half, drawn from the middle outwards. It swells from 0.035 to 0.055 and thins to a 0.012
    /// tip, and starts at x 0 so that its mirror image joins it there.
    /// </summary>
    static Model Moustache => Tube(
        Cocoa,
        6,
        (new Vector3(0, 0.235f, 0.38f), 0.035f),
        (new Vector3(0.12f, 0.2f, 0.36f), 0.055f),
        (new Vector3(0.25f, 0.22f, 0.31f), 0.04f),
        (new Vector3(0.32f, 0.3f, 0.28f), 0.012f)).MirroredX();

    /// <summary>
    /// Leans back by the same 10 degrees as the white band in Head. Its foot, 0.26 in radius, fits
    /// inside that 0.29 band, which hides the seam when the hat sways.
    /// </summary>
    static Model Toque => Of(
        Cone(0.26f, 0.3f, Snow, 12, topRadius: 0.29f).Standing(),
        Sphere(0.18f, White, 8).At(0, 0.35f, 0.19f).Around(6),
        Sphere(0.22f, White, 8).At(0, 0.41f, 0)).Turned(-10, 0, 0);

    /// <summary>
    /// The dish is built lying flat with the egg on top, then turned on its side and moved below
    /// the handle as one.
    /// </summary>
    static Model Pan => Of(
        Box(0.035f, 0.24f, 0.05f, Brown, 0.012f).At(0, -0.09f, 0),
        Of(
            Cone(0.14f, 0.05f, Slate, 12, topRadius: 0.17f),
            Cylinder(0.1f, 0.014f, White, 7).At(0, 0.028f, 0),
            Dome(0.045f, Gold, 8).At(0.015f, 0.03f, 0)).Turned(0, 0, -90).At(0, -0.34f, 0));

    /// <summary>
    /// The mouth sits lower, at -40 instead of -31, when there is a moustache above it.
    /// </summary>
    public override Model Face(Expression expression) =>
        Of(Eyes(expression, IsFemale, 0.09f), Brows(expression, Cocoa), Mouth(expression, IsFemale ? -31 : -40));

    /// <summary>
    /// Each band is 0.04 wide and starts 0.12 after the last. The radius changes by narrowing per
    /// band to follow the limb's taper: the thigh gets 0.116, 0.108, 0.1 and 0.092.
    /// </summary>
    static Model Stripes(float radius, float first, float narrowing) =>
        Many(4, i => Band(Silver, radius + narrowing * i, first + 0.12f * i, first + 0.12f * i + 0.04f));
}
