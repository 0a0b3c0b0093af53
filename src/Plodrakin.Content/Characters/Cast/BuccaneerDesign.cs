/*
 * Builds a suited pirate from parts that replace those of SuitedDesign, one property per body
 * part. Some parts reuse the base shape and add to it, others are modelled from nothing. The coat
 * tail and Parrot are handed to With as separate wobbling pieces, placed by an offset from the
 * part that carries them. The two arms and the two eyes differ on purpose, so mirroring one side
 * onto the other would lose the hook or the patch.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A great hat, one wooden leg, one hook, and a parrot who holds on tight.</summary>
sealed class BuccaneerDesign : SuitedDesign
{
    public override Piece Hips => new Piece(
        Seat(Trousers) + Cylinder(0.27f, 0.11f, Gold).Scaled(1, 1, 0.8f).At(0, 0.08f, 0))
        .With(
            Wobble.Floppy,
            Fin(Suit, 0.42f, (0.02f, 0.03f), (-0.06f, 0.03f), (-0.26f, -0.45f), (-0.14f, -0.42f)),
            new Vector3(0, 0.1f, -0.17f));

    public override Piece Thigh => Limb(Trousers, ThighLength, 0.13f, 0.1f);

    public override Piece Shin =>
        Limb(Cocoa, ShinLength - 0.04f, 0.07f, 0.06f) + Lathe(Wood, 8, (0.085f, -0.2f), (0.135f, -0.03f));

    public override Piece Shoe =>
        BigShoe(Cocoa, Wood) + Box(0.12f, 0.03f, 0.09f, Gold, 0.01f).Turned(25, 0, 0).At(0, 0.115f, 0.15f);

    public override Piece LeftShoe =>
        Box(0.17f, 0.08f, 0.36f, Tan, 0.025f).At(0, -0.03f, 0.09f) + Cylinder(0.06f, 0.16f, Tan, 6).At(0, 0.06f, 0);

    /// <summary>
    /// With i running 0 to 2 the boxes sit at heights 0.05, 0.14 and 0.23 in white, navy, white.
    /// The step equals the 0.09 box height, so the stripes meet without a gap.
    /// </summary>
    public override Piece Belly => base.Belly.Shape + Many(3, i =>
        Box(0.17f, 0.09f, 0.05f, i % 2 == 0 ? White : Navy).At(0, 0.05f + 0.09f * i, 0.18f));

    public override Piece Chest => new Piece(
        base.Chest.Shape + Cylinder(0.12f, 0.05f, Gold, 8).At(0.3f, 0.31f, 0).MirroredX())
        .With(Wobble.Springy, Parrot, new Vector3(0.4f, 0.33f, -0.1f));

    /// <summary>
    /// The sleeve stops 0.06 short of ForearmLength, while the hook starts at the full length and
    /// has no hand behind it.
    /// </summary>
    public override Piece Forearm => Of(
        Limb(Suit, ForearmLength - 0.06f, 0.063f, 0.08f),
        Curl(
            Silver, (0, 0, 0.06f), (-0.08f, 0, 0.022f), (-0.14f, -0.05f, 0.022f), (-0.22f, 0, 0.022f),
            (-0.19f, 0.08f, 0.018f), (-0.13f, 0.09f, 0)).At(0, -ForearmLength, 0));

    /// <summary>
    /// Goes back to base.Forearm, not the override above, so this arm does not get the hook.
    /// </summary>
    public override Piece LeftForearm => base.Forearm.Mirrored();

    /// <summary>
    /// The beard balls spread from -72 to 72 degrees, and the squared term shapes the chin line:
    /// -56 in the middle (i = 3), about -33 at both ends. The hat star is 0.48 deep against the
    /// hat's 0.46, so it stands 0.01 proud on both faces.
    /// </summary>
    public override Piece Head => Of(
        Skull(SkinMedium, 0.085f),
        Hair(Brick, 70),
        IsFemale
            ? Many(3, i => Sphere(0.17f - 0.03f * i, Brick, 7).At(0, 0.25f - 0.2f * i, -0.36f - 0.03f * i))
            : Many(7, i => OnHead(Sphere(0.1f, Brick, 6), 24 * i - 72, -56 + 2.6f * (i - 3) * (i - 3))),
        OnHead(Torus(0.06f, 0.015f, Gold, 8, 4).Turned(90, 0, 0), 98, -26, 0.02f),
        Fin(
            Charcoal, 0.46f, (-0.62f, 0.08f), (-0.32f, 0.2f), (-0.18f, 0.42f), (0.18f, 0.42f), (0.32f, 0.2f),
            (0.62f, 0.08f), (0.4f, -0.03f), (-0.4f, -0.03f)).At(0, 0.64f, -0.03f),
        Star(0.12f, 0.05f, 0.48f, White, 4).Turned(0, 90, 45).At(0, 0.85f, -0.03f));

    protected override Color Suit => Wine;
    protected override Color Trousers => Cream;
    protected override Color Gloves => SkinMedium;

    /// <summary>
    /// The last shift applies to the whole bird, after its eyes have been mirrored about its own
    /// middle.
    /// </summary>
    static Model Parrot => Of(
        Curl(Green, (-0.16f, -0.24f, 0.01f), (0.06f, -0.05f, 0.09f), (0.2f, 0, 0.08f), (0.26f, 0.01f, 0.03f)),
        Sphere(0.085f, Red, 7).At(0, 0.29f, 0.03f),
        Curl(Yellow, (0.29f, 0.08f, 0.04f), (0.27f, 0.16f, 0.03f), (0.2f, 0.17f, 0)),
        Sphere(0.02f, Ink, 5).At(0.075f, 0.31f, 0.05f).MirroredX()).At(0.06f, 0, 0);

    /// <summary>
    /// The flattened ink ball takes the place of the second eye at the opposite angle, so a change
    /// of expression shows in one eye and the mouth.
    /// </summary>
    public override Model Face(Expression expression) => Of(
        OnHead(Eye(expression, 0.105f, IsFemale), 29, 7, -0.012f),
        OnHead(Sphere(0.11f, Ink, 8).Scaled(1, 1, 0.3f), -29, 7),
        Mouth(expression));
}
