/*
 * Assembles a robot mainly from boxes, thin silver rods and gears, replacing the suited body part
 * by part. Gear and WindingKey supply the repeated metalwork; the key and the antennas are
 * wobbling attachments. Head holds the dark screen, and Face draws the glowing eyes and mouth just
 * in front of it, so the screen's size and depth limit where they can go.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A tin robot with a screen for a face, wound up and dancing.</summary>
sealed class ClockworkDesign : SuitedDesign
{
    public override Piece Hips =>
        Box(0.5f, 0.22f, 0.32f, Red, 0.05f).At(0, 0.04f, 0) + Gear(0.15f).At(0.27f, 0, 0).MirroredX();

    public override Piece Thigh =>
        Box(0.17f, 0.34f, 0.19f, Suit, 0.03f).At(0, -0.2f, 0) + Limb(Silver, ThighLength, 0.04f, 0.04f);

    /// <summary>
    /// Stretching the 0.05 thick gear three times along x makes a knee roller 0.15 wide.
    /// </summary>
    public override Piece Shin => Of(
        Gear(0.11f).Scaled(3, 1, 1),
        Limb(Silver, ShinLength, 0.04f, 0.04f),
        Box(0.22f, 0.32f, 0.24f, Suit, 0.03f).Tapered(0.65f, 0.65f).At(0, -0.32f, 0));

    public override Piece Shoe =>
        Box(0.26f, 0.15f, 0.36f, Red, 0.04f).At(0, 0.005f, 0.09f)
            + Box(0.27f, 0.035f, 0.24f, Mint.AsGlowing()).At(0, -0.01f, 0.09f);

    /// <summary>
    /// Discs 0.07 high are stacked every 0.065, so neighbours overlap by 0.005 and no gap opens
    /// between silver and slate.
    /// </summary>
    public override Piece Belly =>
        Many(4, i => Cylinder(0.2f, 0.07f, i % 2 == 0 ? Silver : Slate, 10, 0.02f).At(0, 0.03f + 0.065f * i, 0));

    /// <summary>
    /// The three bars grow from 0.06 to 0.16 high, and their centres rise by half the growth, so
    /// they share a bottom edge at 0.05. Their z of 0.23 is the front face of the chest.
    /// </summary>
    public override Piece Chest => new Piece(Box(0.64f, 0.42f, 0.46f, Suit, 0.06f).At(0, 0.11f, 0) + Many(3, i =>
        Box(0.05f, 0.06f + 0.05f * i, 0.03f, Yellow.AsGlowing()).At(-0.22f + 0.07f * i, 0.08f + 0.025f * i, 0.23f)))
        .With(Wobble.Springy, WindingKey, new Vector3(0, 0.12f, -0.23f));

    public override float ShoulderReach => 0.4f;
    public override Piece UpperArm => Sphere(0.11f, Red, 8) + Limb(Silver, UpperArmLength, 0.04f, 0.04f);

    public override Piece Forearm => Box(0.14f, 0.3f, 0.14f, Suit, 0.03f).At(0, -0.13f, 0)
        + Curl(Gold, (-0.28f, 0, 0.035f), (-0.36f, 0.08f, 0.035f), (-0.47f, 0.035f, 0.02f)).MirroredZ();

    public override Piece Head => new Piece(Of(
            Cylinder(0.08f, 0.14f, Slate, 8),
            Box(0.74f, 0.6f, 0.68f, Suit, 0.08f).At(0, 0.36f, 0),
            Box(0.76f, 0.42f, 0.36f, Ink, 0.07f).At(0, 0.36f, 0.19f),
            Gear(0.14f).At(0.38f, 0.36f, -0.16f).MirroredX()))
        .WithPair(
            Wobble.Springy,
            Rod(Vector3.Zero, new(0.1f, 0.42f, -0.1f), 0.014f, Silver, 4)
                + Sphere(0.06f, Coral.AsGlowing(), 7).At(0.1f, 0.45f, -0.11f),
            new Vector3(0.1f, 0.65f, 0));

    protected override Color Suit => Teal;

    /// <summary>
    /// The two loops of the key are one ring repeated at y -0.14 and 0.14, behind the shaft.
    /// </summary>
    static Model WindingKey =>
        Rod(Vector3.Zero, new(0, 0, -0.3f), 0.035f, Gold)
            + Torus(0.12f, 0.04f, Gold, 10, 5).Turned(0, 0, 90).At(0, -0.14f, -0.34f).Repeated(2, 0, 0.28f, 0);

    /// <summary>
    /// Expression works through sizes and colour instead of the usual eye and mouth shapes. Panting
    /// turns the glow coral and opens the mouth from 0.035 to 0.11; a blink flattens the eyes from
    /// 0.17 to 0.03.
    /// </summary>
    public override Model Face(Expression expression)
    {
        Color glow = (expression == Expression.Pant ? Coral : Lime).AsGlowing();
        // The screen's front lies at z 0.37. The eyes reach 0.38 and the mouth 0.385, enough to
        // show. The eyes' outer edge, at x 0.39, also passes the screen's side at 0.38, so they
        // wrap round the corner.
        return Box(0.22f, expression == Expression.Blink ? 0.03f : 0.17f, 0.16f, glow, 0.012f).At(0.28f, 0.43f, 0.3f)
            .MirroredX()
            + Box(0.26f, expression == Expression.Pant ? 0.11f : 0.035f, 0.03f, glow).At(0, 0.24f, 0.37f);
    }

    /// <summary>
    /// The quarter turn makes the flat side face along x, ready for hips, knees and the sides of
    /// the head.
    /// </summary>
    static Model Gear(float radius) => Star(radius, radius * 0.72f, 0.05f, Gold, 8).Turned(0, 90, 0);
}
