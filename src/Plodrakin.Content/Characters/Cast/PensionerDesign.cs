/*
 * Builds an old person in wool and slippers, with a stoop and a trailing scarf. IsFemale decides
 * far more than colours here: it swaps skirt for trousers, bun for beard, and full hair for tufts.
 * Wool ties the cardigan's parts together, and Skin is used for head and hands. Scarf end, bun and
 * beard are modelled around their own anchors and then attached as wobbling parts, so their
 * coordinates are relative to those anchors.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Stooped, in spectacles, cardigan and slippers, and in no hurry at all.</summary>
sealed class PensionerDesign : CharacterDesign
{
    static Color Skin => SkinLight.Mixed(Blush, 0.3f);

    Color Wool => IsFemale ? Purple : Green;

    public override Piece Hips => IsFemale ? Skirt(Plum, 0.3f, 0.38f) : Seat(Wood);

    public override Piece Thigh =>
        IsFemale ? Limb(Lilac, ThighLength, 0.08f, 0.062f) : Limb(Wood, ThighLength, 0.11f, 0.085f);

    /// <summary>
    /// The man's trouser leg stops at 0.3, its turn-up covers 0.29 to 0.35, and the thinner yellow
    /// sock shows below. The woman's stocking runs the full length under a cream cuff.
    /// </summary>
    public override Piece Shin => IsFemale
        ? Limb(Lilac, ShinLength, 0.066f, 0.048f) + Band(Cream, 0.07f, 0.4f, 0.46f)
        : Of(Limb(Yellow, ShinLength, 0.05f, 0.045f), Limb(Wood, 0.3f, 0.086f, 0.08f), Band(Tan, 0.094f, 0.29f, 0.35f));

    public override Piece Shoe => Of(
        BigShoe(IsFemale ? Pink : Wine, Cream),
        Torus(0.075f, 0.035f, Cream, 8).At(0, 0.125f, 0.01f),
        Sphere(0.055f, White, 6).At(0, 0.125f, 0.18f));

    public override Piece Belly => Of(
        Trunk(Wool, -0.02f, BellyHeight + 0.06f, 0.29f, 0.26f, 0.8f),
        Sphere(0.028f, Cream, 6).Repeated(2, 0, 0.11f, -0.008f).At(0, 0.06f, 0.22f),
        Box(0.03f, 0.11f, 0.13f, Wool.Shaded(0.8f), 0.01f).At(0.275f, 0.08f, 0.03f).MirroredX());

    /// <summary>
    /// The sphere set back by 0.1 makes the stoop, reaching to about -0.3. The scarf end is
    /// anchored at the height of the neck ring and just outside its outer radius of 0.215.
    /// </summary>
    public override Piece Chest => new Piece(Of(
            Trunk(Wool, 0, ChestHeight, 0.26f, 0.26f, 0.78f),
            Sphere(0.22f, Wool).Scaled(1.05f, 0.9f, 0.9f).At(0, 0.15f, -0.1f),
            Torus(0.15f, 0.065f, Gold, 10).At(0, ChestHeight, 0)))
        .With(Wobble.Floppy, ScarfEnd, new Vector3(0.1f, ChestHeight, -0.2f));

    public override Piece UpperArm => Limb(Wool, UpperArmLength, 0.085f, 0.07f);

    public override Piece Forearm =>
        Of(Limb(Wool, ForearmLength - 0.06f, 0.07f, 0.062f), Band(Cream, 0.068f, 0.25f, 0.31f), Hand(Skin));

    public override Piece Head => IsFemale
        ? new Piece(Of(Skull(Skin), Hair(Snow), Spectacles(Wine))).With(
            Wobble.Springy, Bun, new Vector3(0, 0.69f, -0.16f))
        : new Piece(Of(Skull(Skin, 0.105f), Tufts, Spectacles(Brown))).With(
            Wobble.Springy, Beard, new Vector3(0, 0.14f, 0.2f));

    /// <summary>
    /// Blocks 0.11 high at steps of 0.11 join into one strip of alternating colours. The tilt of 24
    /// degrees carries it backwards, away from the bent back.
    /// </summary>
    static Model ScarfEnd =>
        Many(4, i => Box(0.15f, 0.11f, 0.05f, i % 2 == 0 ? Gold : Coral).At(0, -0.05f - 0.11f * i, 0))
        .Turned(24, 0, 0);

    /// <summary>
    /// The tufts stand at 112, 146, 180, 214 and 248 degrees, evenly about the back of the head,
    /// which leaves the crown to three thin hairs.
    /// </summary>
    static Model Tufts => Many(5, i => OnHead(Sphere(0.115f, Snow, 7).Scaled(1, 1, 0.75f), 112 + 34 * i, 10))
        + Rod(new Vector3(0, 0.72f, 0), new Vector3(0, 0.88f, -0.06f), 0.016f, Snow, 4, 0.005f).Around(3);

    /// <summary>
    /// The profile starts at radius 0, closing the tip, and is widest just below the chin. The
    /// negative turn brings the tip forward, clear of the chest.
    /// </summary>
    static Model Beard => Lathe(Snow, 8, (0, -0.4f), (0.14f, -0.22f), (0.21f, -0.06f), (0.16f, 0.02f))
        .Scaled(1.1f, 1, 0.7f).Turned(-28, 0, 0);

    /// <summary>
    /// Each needle runs from one side to the other, so mirroring makes the two cross. The coral
    /// knobs repeat the needle's end point and have to move with it.
    /// </summary>
    static Model Bun => Of(
        Sphere(0.19f, Snow).At(0, 0.13f, -0.04f),
        Rod(new Vector3(-0.1f, 0.05f, 0.24f), new Vector3(0.1f, 0.3f, -0.3f), 0.014f, Gold).MirroredX(),
        Sphere(0.035f, Coral, 6).At(0.1f, 0.3f, -0.3f).MirroredX());

    /// <summary>
    /// Puts the face together itself instead of extending the inherited one, so that eye size, brow
    /// weight and mouth position can all be set here.
    /// </summary>
    public override Model Face(Expression expression) => Of(
        Eyes(expression, IsFemale, 0.085f),
        Brows(expression, White, IsFemale ? 0.03f : 0.06f),
        Mouth(expression, -28));

    /// <summary>
    /// Mirroring covers the whole group. The bridge starts at x = 0, so its two halves meet in the
    /// middle.
    /// </summary>
    static Model Spectacles(Color frame) => Of(
        OnHead(Torus(0.115f, 0.017f, frame, 12, 4).Turned(90, 0, 0), 29, 7, 0.035f),
        Rod(new Vector3(0.295f, 0.42f, 0.295f), new Vector3(0.385f, 0.41f, 0), 0.014f, frame, 4),
        Rod(new Vector3(0, 0.44f, 0.41f), new Vector3(0.1f, 0.42f, 0.405f), 0.014f, frame, 4)).MirroredX();
}
