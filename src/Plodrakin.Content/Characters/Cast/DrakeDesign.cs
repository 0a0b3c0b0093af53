/*
 * Builds a small dragon on the suited body, with Suit as the colour of its scales. The tail is a
 * chain of wobbling pieces nested one inside the other, and the wings are a wobbling pair on the
 * chest. Spike is reused along the back, head and tail. The lower jaw is drawn by Face instead of
 * Head, because it has to open with the expression.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A young dragon. The wings are far too small, so it walks, tail and all.</summary>
sealed class DrakeDesign : SuitedDesign
{
    /// <summary>
    /// The radii run 0.19, 0.13, 0.07, 0.02, each link starting at the thickness where the last
    /// ended. Every inner link is attached at TailStep, the far end of the rod before it, so it is
    /// carried along by the links ahead of it. The last takes the joint's Shape to merge the tail
    /// fin into it.
    /// </summary>
    public override Piece Hips => new Piece(Seat(Suit, 0.32f)).With(
        Wobble.Springy,
        TailJoint(0.19f, 0.13f).With(
            Wobble.Springy,
            TailJoint(0.13f, 0.07f).With(
                Wobble.Springy,
                TailJoint(0.07f, 0.02f).Shape
                    + Fin(Gold, 0.04f, (-0.24f, -0.06f), (-0.28f, 0.12f), (-0.52f, -0.06f), (-0.28f, -0.22f)),
                TailStep),
            TailStep),
        new Vector3(0, 0, -0.14f));

    public override Piece Thigh =>
        Lathe(Suit, 8, (0.05f, -0.65f), (0.1f, -0.56f), (0.18f, -0.15f), (0.14f, 0.04f), (0.05f, 0.1f));

    public override Piece Shoe => Paw(Suit, Cream);
    public override Piece Belly => Tummy(Suit, Butter, 0.37f) + Spike(0.12f).Turned(-90, 0, 0).At(0, 0.14f, -0.3f);

    public override Piece Chest => new Piece(
        Trunk(Suit, 0, ChestHeight, 0.3f, 0.24f, 0.9f) + Sphere(0.2f, Butter).Scaled(1, 0.9f, 0.6f).At(0, 0.1f, 0.16f))
        .WithPair(Wobble.Springy, Wing, new Vector3(0.12f, 0.2f, -0.2f));

    public override Vector3 BadgePin => new(0.08f, 0.16f, 0.32f);

    /// <summary>
    /// The crest spikes are raised to 0.35, swung back by 35, 70 and 105 degrees about the origin,
    /// and only then lifted by HeadRadius. Swapping the last two steps would swing them about the
    /// neck.
    /// </summary>
    public override Piece Head => Of(
        Ball(Suit),
        Box(0.46f, 0.25f, 0.5f, Suit, 0.09f).At(0, 0.3f, 0.42f),
        Sphere(0.055f, Suit.Shaded(0.7f), 6).At(0.11f, 0.43f, 0.57f).MirroredX(),
        Cone(0.035f, 0.1f, White, 4).Turned(180, 0, 0).At(0.18f, 0.15f, 0.42f).Repeated(2, 0, 0, 0.13f).MirroredX(),
        Curl(Cream, (0.62f, -0.02f, 0.075f), (0.86f, -0.14f, 0.05f), (0.98f, -0.34f, 0)).At(0.18f, 0, 0).MirroredX(),
        Many(3, i => Spike(0.1f).At(0, 0.35f, 0).Turned(-35 - 35 * i, 0, 0).At(0, HeadRadius, 0)));

    protected override Color Suit => IsFemale ? Purple : Red;
    protected override float Girth => 1.2f;

    /// <summary>
    /// Serves both as the length of a tail rod and as the offset of the next link, which keeps the
    /// chain closed when it is changed.
    /// </summary>
    static Vector3 TailStep => new(0, -0.07f, -0.3f);

    Model Wing => (Fin(
        Gold, 0.025f, (0, 0), (-0.2f, 0.42f), (-0.6f, 0.34f), (-0.44f, 0.2f), (-0.48f, 0.02f), (-0.3f, 0.02f),
        (-0.24f, -0.14f))
        + Curl(Suit, (0, 0, 0.04f), (0.42f, -0.2f, 0.035f), (0.34f, -0.62f, 0.01f))).Turned(0, -25, 0);

    /// <summary>
    /// The jaw is pushed forward by 0.22, nearly half its 0.46 depth, before turning, so it hinges
    /// at its back edge. Panting drops it by 24 degrees and adds the flame.
    /// </summary>
    public override Model Face(Expression expression) => Of(
        OnHead(Eye(expression, 0.11f, IsFemale), 42, 22, -0.012f).MirroredX(),
        Box(0.38f, 0.1f, 0.46f, Butter, 0.04f).At(0, 0, 0.22f).Turned(expression == Expression.Pant ? 24 : 0, 0, 0)
            .At(0, 0.14f, 0.16f),
        expression == Expression.Pant
            ? Curl(Orange.AsGlowing(), (0.12f, 0.5f, 0.03f), (0.1f, 0.8f, 0.11f), (0.2f, 1.08f, 0))
            : Of());

    /// <summary>
    /// A triangle leaning backwards: size 0.1 gives a base 0.2 long and a peak 0.16 high, 0.03
    /// behind the middle.
    /// </summary>
    static Model Spike(float size) => Fin(Gold, 0.05f, (-size, 0), (-size * 0.3f, size * 1.6f), (size, 0));

    Piece TailJoint(float from, float to) =>
        Of(
            Sphere(from, Suit, 7),
            Rod(Vector3.Zero, TailStep, from, Suit, 7, to),
            Spike(from * 0.55f).At(0, from * 0.6f - 0.03f, -0.16f));
}
