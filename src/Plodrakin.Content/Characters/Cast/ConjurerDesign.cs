/*
 * Composes a robed wizard whose loose parts, the hat tip, the wand and a long fall of hair, are
 * wobbling attachments on head and forearm. Sleeve is shared by both arms and Striped by both leg
 * sections, so a change to either shows in two places. IsFemale picks the robe and hair colours
 * and decides whether the long hair hangs behind the head or in front as a beard.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Stars on the robe, curls on the slippers, and a hat with a mind of its own.</summary>
sealed class ConjurerDesign : SuitedDesign
{
    /// <summary>
    /// Six stars go round at 30, 90 and so on to 330 degrees, alternating between heights -0.22 and
    /// -0.12. The higher ones sit 0.035 closer in because the skirt narrows upwards; the tilt of
    /// -22 lays them along its slope.
    /// </summary>
    public override Piece Hips =>
        Skirt(Suit, 0.36f, 0.44f) + Many(6, i =>
            Star(0.06f, 0.027f, 0.02f, Yellow).Turned(-22, 0, 0)
                .At(0, -0.22f + 0.1f * (i % 2), 0.37f - 0.035f * (i % 2))
                .Turned(0, 60 * i + 30, 0));

    public override Piece Thigh => Striped(ThighLength, 0.07f);
    public override Piece Shin => Striped(ShinLength, 0.058f);

    public override Piece Shoe =>
        Curl(
            Gold, (0.01f, -0.09f, 0.06f), (0.02f, 0, 0.095f), (0, 0.15f, 0.075f), (0.06f, 0.25f, 0.04f),
            (0.17f, 0.24f, 0.015f)) + Sphere(0.035f, Red, 6).At(0, 0.19f, 0.21f);

    /// <summary>
    /// Where removes the front of the collar, leaving it open. What remains is a thin sheet seen
    /// from inside as well, hence TwoSided.
    /// </summary>
    public override Piece Chest =>
        base.Chest.Shape + Lathe(Gold, 8, (0.14f, 0.26f), (0.3f, 0.42f)).Where(at => at.Z < 0.05f).TwoSided();

    public override Piece LeftForearm => Sleeve;

    /// <summary>
    /// Wraps the same sleeve and adds the wand, which LeftForearm therefore goes without.
    /// </summary>
    public override Piece Forearm =>
        new Piece(Sleeve).With(Wobble.Springy, Wand, new Vector3(0, -ForearmLength - 0.07f, 0.04f));

    // Out from under the beard.
    public override Vector3 BadgePin => new(-0.14f, 0.1f, 0.22f);

    public override Piece Head
    {
        get
        {
            Piece tip = Curl(Suit, (0, 0, 0.17f), (0.2f, -0.08f, 0.1f), (0.26f, -0.3f, 0.02f))
                + Star(0.1f, 0.045f, 0.04f, Yellow.AsGlowing()).Turned(0, 90, 0).At(0, 0.22f, -0.37f);
            Model hat = Of(
                Lathe(Suit, 12, (0.58f, 0), (0.58f, 0.03f), (0.32f, 0.06f), (0.17f, 0.45f)),
                Cone(0.325f, 0.08f, Gold, 12, 0.295f).At(0, 0.1f, 0));
            // The tip's offset is worked out by hand from the hat: its 0.45 high top, tilted 12
            // degrees back and raised by 0.61, ends near y 1.05, z -0.12. The tip starts slightly
            // below that to hide the joint, so a new tilt or height needs a new offset.
            Piece head = new Piece(Of(Skull(SkinLight, 0.08f), Hair(Locks, 70), hat.Turned(-12, 0, 0)
                .At(0, 0.61f, -0.03f))).With(Wobble.Springy, tip, new Vector3(0, 1.02f, -0.12f));
            return IsFemale
                ? head.With(
                    Wobble.Floppy,
                    Curl(Locks, (0.05f, 0, 0.2f), (-0.3f, -0.16f, 0.22f), (-0.7f, -0.2f, 0.02f)),
                    new Vector3(0, 0.4f, -0.25f))
                : head.With(
                    Wobble.Floppy,
                    Curl(Locks, (0.03f, 0, 0.15f), (-0.2f, 0.12f, 0.15f), (-0.5f, 0.16f, 0.08f), (-0.66f, 0.28f, 0)),
                    new Vector3(0, 0.1f, 0.2f));
        }
    }

    protected override Color Suit => IsFemale ? Plum : Navy.Mixed(Purple, 0.4f);

    Color Locks => IsFemale ? Coral : Snow;
    Model Sleeve => Lathe(Suit, 8, (0.14f, -0.29f), (0.06f, 0), (0.03f, 0.04f)) + Hand(SkinLight);

    static Model Wand =>
        Rod(Vector3.Zero, new(0, 0.06f, 0.42f), 0.016f, Cocoa, 5)
            + Star(0.09f, 0.04f, 0.04f, Mint.AsGlowing()).Turned(0, 90, 0).At(0, 0.07f, 0.47f);

    /// <summary>
    /// Bands cover 0.04 to 0.11, then repeat every 0.14 up to 0.53. The extra 0.004 of radius keeps
    /// them outside the cream limb.
    /// </summary>
    static Model Striped(float length, float radius) => Limb(Cream, length, radius, radius * 0.9f) + Many(4, i =>
        Band(Purple, radius + 0.004f, 0.04f + 0.14f * i, 0.11f + 0.14f * i));
}
