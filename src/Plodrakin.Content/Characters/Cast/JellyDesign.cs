/*
 * Builds a jellyfish from strings of beads, glowing frills and loose tendrils in place of limbs
 * and hands. Beads makes the thighs, shins and arms, while Frill rings the hips, belly and head.
 * Fringed wraps a finished shape in a Piece and folds over an index, adding one floppy tendril at
 * a time, so that each can swing by itself.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A glowing jellyfish with no bones to speak of, and a great deal to wobble.</summary>
sealed class JellyDesign : SuitedDesign
{
    /// <summary>
    /// Fringed spreads its tendrils over yaws from 110 to 250 degrees, centred on the back at 180.
    /// Four of them land at 110, about 157, about 203 and 250. The step divides by count - 1, so
    /// count must be at least 2.
    /// </summary>
    public override Piece Hips =>
        Fringed(Seat(Purple, 0.25f) + Frill(0.28f, Lilac).At(0, 0.02f, 0), 4, 0.27f, 0, 0.55f);

    public override Piece Thigh => Beads(ThighLength, 0.085f);
    public override Piece Shin => Beads(ShinLength - 0.04f, 0.068f);

    /// <summary>
    /// Five toes fan out at -26, -13, 0, 13 and 26 degrees. They are pushed forward before the
    /// turn, so they spread from a common heel.
    /// </summary>
    public override Piece Shoe =>
        Many(5, i =>
            Sphere(0.06f, i % 2 == 0 ? Peach : Blush, 6).Scaled(0.85f, 1.2f, 3).At(0, 0, 0.16f)
                .Turned(0, 13 * i - 26, 0)).At(0, 0, -0.07f);

    public override Piece Belly =>
        Sphere(0.23f, Lilac).At(0, 0.12f, 0) + Frill(0.22f, Mint.AsGlowing()).At(0, 0.12f, 0);

    public override Piece Chest => Sphere(0.26f, Purple).Scaled(1, 0.8f, 0.9f).At(0, 0.15f, 0);
    public override float ShoulderReach => 0.27f;
    public override Piece UpperArm => Beads(UpperArmLength, 0.06f);

    /// <summary>
    /// The tendril is anchored at -ForearmLength, where the last bead sits, and takes the place of
    /// a hand.
    /// </summary>
    public override Piece Forearm => new Piece(Beads(ForearmLength, 0.05f))
        .With(Wobble.Floppy, Tendril(0.36f, Mint), new Vector3(0, -ForearmLength, 0));

    /// <summary>
    /// The bell's profile ends at radius 0, which closes the crown. The five spots are tipped 42
    /// degrees from the top and spaced 72 degrees apart, starting at 36.
    /// </summary>
    public override Piece Head => Fringed(
        Of(
            Lathe(
                Pink.Mixed(Lilac, 0.5f).AsLamp(), 14, (0.1f, 0), (0.5f, 0.1f), (0.54f, 0.3f), (0.44f, 0.56f),
                (0.24f, 0.72f), (0, 0.76f)).Smoothed(),
            Frill(0.51f, Mint.AsGlowing()).At(0, 0.1f, 0),
            Many(5, i =>
                Sphere(0.07f, White.AsGlowing(), 6).Scaled(1, 0.4f, 1).At(0, 0.51f, 0).Turned(42, 72 * i + 36, 0)
                    .At(0, 0.25f, 0))),
        4, 0.45f, 0.08f, 0.7f);

    protected override Color Suit => Lilac;

    public override Model Face(Expression expression) =>
        EyesAt(expression, new(0.28f, 0.38f, 0.43f), 33, 0.11f, hasLashes: true)
            + Mouth(expression, -5).At(0, -0.1f, 0.16f);

    /// <summary>Hangs tendrils round the back half of a shape.</summary>
    static Piece Fringed(Model shape, int count, float radius, float y, float length) => Enumerable.Range(0, count)
        .Aggregate(
        new Piece(shape),
        (piece, i) =>
            piece.With(
                Wobble.Floppy,
                Tendril(length, i % 2 == 0 ? Pink : Sky),
                Quaternion.Euler(0, 110 + 140f * i / (count - 1), 0) * new Vector3(0, y, radius)));

    /// <summary>
    /// Eight points divided by 7 put the last one exactly at -length. The thickness tapers from
    /// 0.04 to 0.012 while the sine sways the line by up to 0.045.
    /// </summary>
    static Model Tendril(float length, Color color) =>
        Curl(
            color.AsGlowing(),
            [.. Enumerable.Range(0, 8).Select(i =>
                (-length * i / 7, 0.045f * MathF.Sin(i * 1.5f), 0.04f - 0.004f * i))]);

    /// <summary>
    /// Fourteen balls lie about 0.45 of the radius apart and are 0.4 of it wide, so they nearly
    /// touch at any size.
    /// </summary>
    static Model Frill(float radius, Color color) => Sphere(radius * 0.2f, color, 5).At(0, 0, radius).Around(14);

    static Model Beads(float length, float radius)
    {
        // The cast rounds down, and one more bead than count fills both ends. Length 0.5 and
        // radius 0.085 give 4.2, so 4 steps of 0.125 and 5 beads. A length under 1.4 radii would
        // give a count of 0, which is then a divisor.
        int count = (int)(length / radius / 1.4f);
        return Many(count + 1, i =>
            Sphere(radius * (i % 2 == 0 ? 1 : 0.8f), i % 2 == 0 ? Lilac : Sky, 7).At(0, -length * i / count, 0));
    }
}
