/*
 * Builds a postal worker in blue, with bare knees, a peaked cap and a satchel. Clothing is made by
 * laying a slightly wider solid over a skin-coloured limb, so the radii decide what shows. Both
 * sexes share each part but the head, which gains pigtails when IsFemale is set. Cap, Pigtail and
 * Satchel are modelled around their own origins and then placed or hung as a whole.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Walks for a living: a peaked cap, shorts, long socks and a bag of letters that swings behind.</summary>
sealed class PostieDesign : CharacterDesign
{
    static Color Skin => SkinLight;

    static Color Ginger => Orange.Mixed(Brick, 0.5f);

    public override Piece Hips => Seat(Navy) + Cylinder(0.262f, 0.05f, Brown).Scaled(1, 1, 0.76f).At(0, 0.1f, 0);

    /// <summary>
    /// The shorts are a shorter, wider limb over the full leg, so skin appears below 0.3.
    /// </summary>
    public override Piece Thigh => Limb(Skin, ThighLength, 0.085f, 0.068f) + Limb(Navy, 0.3f, 0.125f, 0.12f);

    /// <summary>
    /// The sock begins at 0.2 and leaves the knee bare. Its red stripes need the larger radius,
    /// 0.078 against 0.072, to show on top of the white.
    /// </summary>
    public override Piece Shin => Of(
        Limb(Skin, ShinLength, 0.07f, 0.052f),
        Band(White, 0.072f, 0.2f, ShinLength),
        Band(Red, 0.078f, 0.23f, 0.27f),
        Band(Red, 0.078f, 0.3f, 0.34f));

    public override Piece Shoe =>
        BigShoe(Red, White) + Box(0.11f, 0.02f, 0.022f, White).Repeated(2, 0, -0.012f, 0.04f).At(0, 0.125f, 0.1f);

    public override Piece Belly => Trunk(Blue, 0, BellyHeight + 0.06f, 0.25f, 0.255f) + Buttons(0.07f);

    /// <summary>
    /// The brown ring is stretched and tilted by 38 degrees to run across the body as the strap.
    /// The bag hangs from a separate anchor at the back, so it swings while the strap stays put.
    /// </summary>
    public override Piece Chest => new Piece(Of(
            Trunk(Blue, 0, ChestHeight, 0.25f, 0.28f),
            Torus(0.11f, 0.04f, White, 10).At(0, ChestHeight, 0),
            Torus(0.29f, 0.024f, Brown, 14, 4).Scaled(1.08f, 1.6f, 0.7f).Turned(0, 0, -38).At(0, 0.13f, 0)))
        .With(Wobble.Floppy, Satchel, new Vector3(0, 0.2f, -0.22f));

    public override Piece UpperArm => Limb(Skin, UpperArmLength, 0.06f, 0.052f) + Limb(Blue, 0.15f, 0.1f, 0.088f);

    public override Piece Forearm => Limb(Skin, ForearmLength, 0.053f, 0.046f) + Hand(Skin);

    public override Piece Head
    {
        get
        {
            // Typed as Piece so that the built model converts to one, which both arms of the
            // choice below then share.
            Piece head = Of(Skull(Skin), Hair(Ginger, 55), Cap);
            return IsFemale ? head.WithPair(Wobble.Floppy, Pigtail, new Vector3(0.25f, 0.4f, -0.27f)) : head;
        }
    }

    /// <summary>
    /// The cap is tipped back and lifted as one group after its pieces are placed, which keeps
    /// band, peak and badge aligned.
    /// </summary>
    static Model Cap => Of(
        Lathe(Blue, 12, (0.33f, 0), (0.34f, 0.09f), (0.42f, 0.19f), (0.38f, 0.24f)),
        Cylinder(0.345f, 0.07f, Red, 12).At(0, 0.04f, 0),
        Cylinder(0.27f, 0.035f, Navy, 12, 0.01f).Turned(6, 0, 0).At(0, 0.01f, 0.29f),
        Star(0.075f, 0.04f, 0.04f, Gold).Turned(25, 0, 0).At(0, 0.14f, 0.375f)).Turned(-13, 0, 0).At(0, 0.58f, -0.03f);

    /// <summary>
    /// Only the hair is turned. The yellow bobble stays on the anchor, and the hair narrows to a
    /// closed point at -0.42.
    /// </summary>
    static Model Pigtail => Of(
        Sphere(0.06f, Yellow, 8),
        Lathe(Ginger, 8, (0, -0.42f), (0.11f, -0.25f), (0.1f, -0.12f), (0.04f, 0)).Turned(35, 0, 20));

    /// <summary>
    /// The flap is 0.02 wider and deeper than the bag, so it wraps around it. The two letters are
    /// centred near the anchor's height, above the flap's top at -0.03, so their upper halves stick
    /// out.
    /// </summary>
    static Model Satchel => Of(
        Box(0.42f, 0.36f, 0.2f, Tan, 0.04f).At(0, -0.22f, -0.09f),
        Box(0.44f, 0.16f, 0.22f, Wood, 0.035f).At(0, -0.11f, -0.095f),
        Box(0.07f, 0.07f, 0.03f, Gold, 0.01f).At(0, -0.19f, -0.205f),
        Box(0.02f, 0.2f, 0.15f, White).Turned(-14, 0, -10).At(0.12f, 0, -0.11f),
        Box(0.2f, 0.2f, 0.02f, Blush).Turned(-8, 0, 14).At(-0.06f, -0.01f, -0.12f));

    public override Model Face(Expression expression) => base.Face(expression) + Brows(expression, Brick, 0.028f);

    /// <summary>
    /// The argument is the height of the lower button, with the other 0.1 above it.
    /// </summary>
    static Model Buttons(float y) => Sphere(0.024f, Gold, 6).Repeated(2, 0, 0.1f, 0).At(0, y, 0.18f);
}
