/*
 * Builds a dancer in flared trousers, with headphones over a large head of hair. IsFemale selects
 * the top's colour and the hairstyle, and the rest is the same for both. The parts are computed
 * when read, so IsFemale has to be set before a Rig asks for them. Headphones and Puff are helpers
 * for the head, where the hair is a separate springy part.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>All hair, headphones and flared trousers; cannot take a step without dancing it.</summary>
sealed class GrooverDesign : CharacterDesign
{
    static Color Skin => SkinDark;

    Color Top => IsFemale ? Pink : Orange;

    public override Piece Hips => Of(
        Seat(Teal, 0.255f),
        Cylinder(0.25f, 0.07f, White).Scaled(1, 1, 0.78f).At(0, 0.09f, 0),
        Box(0.13f, 0.1f, 0.04f, Gold, 0.015f).At(0, 0.09f, 0.19f));

    public override Piece Thigh => Limb(Teal, ThighLength, 0.105f, 0.07f);

    /// <summary>
    /// The flare and its yellow hem share the ring of radius 0.15 at height -0.39, so change both
    /// points together or the trouser leg splits open.
    /// </summary>
    public override Piece Shin => Of(
        Limb(Teal, ShinLength - 0.05f, 0.07f, 0.05f),
        Lathe(Teal, 8, (0.15f, -0.39f), (0.07f, -0.08f)),
        Lathe(Yellow, 8, (0.17f, -0.45f), (0.15f, -0.39f)));

    public override Piece Shoe => BigShoe(Purple, Gold, White);

    /// <summary>
    /// The two stripes sit 0.05 apart, which is also their height, so they meet without a gap.
    /// </summary>
    public override Piece Belly => Of(
        Trunk(Top, 0, BellyHeight + 0.06f, 0.21f, 0.23f),
        Cylinder(0.225f, 0.05f, Yellow).Scaled(1, 1, 0.76f).At(0, 0.1f, 0),
        Cylinder(0.23f, 0.05f, Cream).Scaled(1, 1, 0.76f).At(0, 0.15f, 0));

    public override Piece Chest => Trunk(Top, 0, ChestHeight, 0.225f, 0.3f, 0.68f)
        + Prism(White, 0.2f, (0.06f, 0), (0.27f, 0.07f), (0.1f, 0.1f)).At(0, 0.26f, 0.05f).MirroredX();

    public override float ShoulderReach => 0.32f;

    public override Piece UpperArm => Limb(Skin, UpperArmLength, 0.078f, 0.055f) + Sphere(0.095f, Top, 8);

    public override Piece Forearm =>
        Of(Limb(Skin, ForearmLength, 0.056f, 0.046f), Band(Yellow, 0.07f, 0.22f, 0.3f), Hand(Skin));

    /// <summary>
    /// The female head has a pair of 0.23 puffs off to the sides, the male one a single 0.44 puff
    /// on the centre line.
    /// </summary>
    public override Piece Head => IsFemale
        ? new Piece(Of(Skull(Skin), Hair(Cocoa), Headphones)).WithPair(
            Wobble.Springy, Puff(0.23f).At(0.08f, 0, 0), new Vector3(0.2f, 0.66f, -0.1f))
        : new Piece(Of(Skull(Skin), Hair(Cocoa), Headphones)).With(
            Wobble.Springy, Puff(0.44f), new Vector3(0, 0.46f, -0.1f));

    /// <summary>
    /// Only the ear cup is mirrored. The band is a ring cut to its rear half, and the cut comes
    /// before the move, so it is measured from the ring's own centre.
    /// </summary>
    static Model Headphones => OnHead(
        Of(Cylinder(0.14f, 0.11f, Lime, 10, 0.03f), Cylinder(0.075f, 0.13f, White, 10, 0.015f)).Turned(90, 0, 0),
        right: 96,
        up: -8,
        lift: 0.03f).MirroredX()
        + Torus(0.39f, 0.028f, Lime, 14).Where(point => point.Z < 0).At(0, 0.3f, -0.03f);

    public override Model Face(Expression expression) => base.Face(expression) + Brows(expression, Ink);

    /// <summary>
    /// The centre is raised by 0.62 of the radius, which leaves 0.38 of it below the anchor to sink
    /// into the hair: about 0.17 for a radius of 0.44.
    /// </summary>
    static Model Puff(float radius) =>
        Sphere(radius, Cocoa, 12).Roughened(radius * 0.06f).At(0, radius * 0.62f, -0.06f);
}
