/*
 * Makes a cactus out of a few shared builders: Ribbed gives the striped body sections, and Spines
 * sets rings of thorns on them and on the limbs. Thigh and Shin keep the base shape and add
 * thorns, while the trunk, forearms and head are replaced. The radius passed to Spines has to
 * follow the surface it sits on, or the thorns will float or vanish inside.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Prickly all over, in flower on top, and still planted in both pots.</summary>
sealed class CactusDesign : SuitedDesign
{
    public override Piece Thigh => base.Thigh.Shape + Spines(0.11f, -0.15f, 2);
    public override Piece Shin => base.Shin.Shape + Spines(0.085f, -0.08f, 2);

    public override Piece Shoe =>
        Lathe(Brick, 8, (0.1f, -0.07f), (0.125f, 0.08f), (0.145f, 0.08f), (0.145f, 0.14f)).Topped(Cocoa, 0.9f)
            .Scaled(1, 1, 1.3f).At(0, 0, 0.07f);

    public override Piece Belly => Ribbed(0.25f, 0.5f).At(0, 0.12f, 0) + Spines(0.24f, 0.14f, 1);

    /// <summary>
    /// Three square tiers form a poncho. Their base radii are 0.42, 0.34 and 0.26, and each top is
    /// 0.08 narrower and each tier 0.08 higher, so one tier's top edge meets the next one's base.
    /// </summary>
    public override Piece Chest =>
        Ribbed(0.26f, 0.55f).At(0, 0.13f, 0) + Many(3, i =>
            Cone(0.42f - 0.08f * i, 0.08f, i == 1 ? Yellow : Red, 4, 0.34f - 0.08f * i).Turned(0, 45, 0)
                .At(0, 0.16f + 0.08f * i, 0));

    public override Vector3 BadgePin => new(0.06f, 0.04f, 0.26f);
    public override Piece Forearm => Limb(Suit, ForearmLength + 0.06f, 0.08f, 0.1f) + Spines(0.09f, -0.12f, 2);

    public override Piece Head => new Piece(Of(
            Ribbed(0.33f, 1.05f).At(0, 0.48f, 0),
            Spines(0.31f, 0.82f, 1),
            Curl(
                Suit, (0.42f, -0.25f, 0.1f), (0.45f, -0.48f, 0.1f), (0.6f, -0.55f, 0.1f), (0.85f, -0.55f, 0.09f),
                (0.92f, -0.55f, 0.03f))))
        .With(Wobble.Springy, Flower, new Vector3(0, 0.97f, 0));

    protected override Color Suit => Green;
    protected override float Girth => 1.25f;

    /// <summary>
    /// A petal is tilted and moved outwards first, then copied round the centre. It cannot be
    /// static, as the petal colour depends on IsFemale.
    /// </summary>
    Model Flower =>
        Sphere(0.1f, IsFemale ? Pink : Orange, 6).Scaled(0.9f, 0.4f, 1.5f).Turned(-30, 0, 0).At(0, 0.09f, 0.14f)
            .Around(6) + Sphere(0.075f, Yellow, 7).At(0, 0.09f, 0);

    public override Model Face(Expression expression) =>
        EyesAt(expression, new(0.17f, 0.52f, 0.27f), 32, 0.1f, IsFemale) + Mouth(expression, -20).At(0, 0.04f, -0.03f);

    /// <summary>
    /// Splits the circle into twelve stripes of 30 degrees. The angle maps to 0.5 to 12.5, always
    /// positive, so the cast rounds down; the front gives 6.5, hence stripe 6, which is lightened.
    /// At the back, 0 and 12 are both even and join into one stripe.
    /// </summary>
    static Model Ribbed(float radius, float height) => Capsule(radius, height, Green, 12)
        .Painted((at, _, own) =>
            (int)(MathF.Atan2(at.X, at.Z) / Calc.Pi * 6 + 6.5f) % 2 == 0 ? own.Mixed(Lime, 0.3f) : own);

    /// <summary>
    /// Roots start 0.02 inside the given radius so that no gap shows. Five thorns stand 72 degrees
    /// apart, and the second row, 0.2 lower, is turned 36 degrees to fall between those above.
    /// </summary>
    static Model Spines(float radius, float top, int rows) =>
        Many(rows, row =>
            Rod(new(0, 0, radius - 0.02f), new(0, 0.03f, radius + 0.08f), 0.014f, Cream, 3, 0).Around(5)
                .Turned(0, 36 * row, 0).At(0, top - 0.2f * row, 0));
}
