/*
 * Builds a knight in silver plate with a cape, a plume and a shield on one arm. Livery, chosen by
 * IsFemale, is the one colour shared by belly, cape, plume and shield. Several parts add armour to
 * the shape inherited from SuitedDesign, and others replace it. The eyes sit in a dark visor band,
 * so Face and Head depend on each other's measurements.
 */
using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Clanks along in full plate under an enormous plume.</summary>
sealed class PaladinDesign : SuitedDesign
{
    public override Piece Hips =>
        Seat(Slate) + Skirt(Silver, 0.12f, 0.35f) + Cylinder(0.255f, 0.05f, Gold).At(0, 0.11f, 0);

    public override Piece Shin => base.Shin.Shape + Sphere(0.11f, Gold, 8).At(0, 0, 0.03f);

    public override Piece Shoe =>
        BigShoe(Silver, Slate) + Cone(0.06f, 0.14f, Silver, 5).Turned(70, 0, 0).At(0, 0.03f, 0.22f);

    public override Piece Belly => Trunk(Livery, 0, BellyHeight + 0.06f, 0.24f, 0.27f);

    /// <summary>
    /// The cape is lowered by about half its height before it is tilted, so it hinges at its top
    /// edge and its foot swings out behind.
    /// </summary>
    public override Piece Chest => new Piece(Trunk(Silver, 0, ChestHeight, 0.27f, 0.33f, 0.85f))
        .With(
            Wobble.Floppy,
            Box(0.5f, 0.85f, 0.03f, Livery).Tapered(0.7f, 1).At(0, -0.42f, 0).Turned(16, 0, 0),
            new Vector3(0, 0.29f, -0.26f));

    public override float ShoulderReach => 0.37f;

    public override Piece UpperArm =>
        base.UpperArm.Shape + Dome(0.16f, Silver, 8).At(0, -0.04f, 0) + Band(Gold, 0.168f, 0.03f, 0.07f);

    public override Piece Forearm => base.Forearm.Shape + Shield.At(0.1f, -0.16f, 0);
    /// <summary>
    /// Mirrors the inherited forearm, which keeps the shield off the left arm.
    /// </summary>
    public override Piece LeftForearm => base.Forearm.Mirrored();

    /// <summary>
    /// The dark visor stands only 0.005 proud of the helmet's 0.36, enough to show in front of it.
    /// The grey chin guard is cut to its front half, which exposes its inside, hence the two-sided
    /// surface.
    /// </summary>
    public override Piece Head => new Piece(Of(
            Lathe(Silver, 12, (0.3f, -0.02f), (0.36f, 0.08f), (0.36f, 0.55f), (0.25f, 0.72f), (0.05f, 0.8f)),
            Cylinder(0.365f, 0.22f, Ink, 12).Where(at => at.Z > 0.05f).At(0, 0.42f, 0),
            Cone(0.39f, 0.26f, Grey, 12, 0.41f).Where(at => at.Z > 0).At(0, 0.17f, 0.02f).TwoSided(),
            Torus(0.365f, 0.025f, Gold, 12, 4).At(0, 0.55f, 0),
            Sphere(0.06f, Gold, 6).At(0.37f, 0.3f, 0).MirroredX()))
        .With(
            Wobble.Springy,
            Curl(
                Livery, (0, 0, 0.04f), (0.22f, -0.06f, 0.13f), (0.32f, -0.3f, 0.17f), (0.16f, -0.56f, 0.13f),
                (-0.18f, -0.64f, 0.01f)),
            new Vector3(0, 0.78f, 0));

    protected override Color Suit => Silver;
    protected override Color Gloves => Slate;
    protected override float Girth => 1.1f;

    Color Livery => IsFemale ? Teal : Red;

    /// <summary>
    /// The star is turned by 90 degrees to face sideways, as the flat of the shield does.
    /// </summary>
    Model Shield =>
        Fin(Livery, 0.04f, (-0.19f, 0.2f), (0.19f, 0.2f), (0.19f, -0.05f), (0, -0.27f), (-0.19f, -0.05f))
            + Star(0.12f, 0.05f, 0.06f, Gold).Turned(0, 90, 0);

    /// <summary>
    /// A blink draws no eyes. The tiny ball lies within the visor band, ink on ink, so the slot
    /// simply looks empty.
    /// </summary>
    public override Model Face(Expression expression) => expression == Expression.Blink
        ? Sphere(0.02f, Ink, 4).At(0, 0.42f, 0.3f)
        : EyesAt(expression, new(0.19f, 0.42f, 0.3f), 33, 0.085f, IsFemale);
}
