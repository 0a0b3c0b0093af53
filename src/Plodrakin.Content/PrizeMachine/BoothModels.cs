using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The prize machine's fairground booth, with its wheel, claw and runway. The booth is drawn facing +z with its wall at
/// z = 0, and then stood behind the walking line, facing the camera on +x.
/// </summary>
static class BoothModels
{
    public const float WallX = -1.5f;
    public const float HubHeight = 4.05f;
    public const float FloorHeight = 0.1875f;

    /// <summary>The length of street that one piece of the fairground covers.</summary>
    public const float FairgroundLength = 12;

    const float HalfWidth = 2.3f;
    const float WheelRadius = 1.75f;

    // Three wedges are drawn, so wherever the wheel stands it fills this much to either side of the top.
    const float WindowDegrees = CharacterLauncherMachine.DegreesPerWedge;

    static readonly Color[] Sweets = [Pink, Yellow, Mint, Sky, Coral, Lilac];

    public static Model Booth() =>
        Stood(Of(Cabinet(), Awning(), WheelHousing(), Boom(), Jar().At(1.55f, 0, 0.3f).MirroredX()));

    /// <summary>Every other bulb around the wheel and under the awning; the two sets take turns to shine.</summary>
    public static Model Bulbs(int set, Color color) => Stood(Of(
        Many(6, i => Sphere(0.085f, color, 8).At(0, WheelRadius + 0.14f, 0.42f)
            .Turned(0, 0, (2 * i + set - 5.5f) * 10.5f).At(0, HubHeight, 0)),
        Many(7, i => Sphere(0.075f, color, 8).At((2 * i + set - 6.5f) * 0.33f, 3.72f, 0.52f))));

    /// <summary>Turns about its tip's root, above the wheel.</summary>
    public static Model Pointer() =>
        (Prism(Red, 0.14f, (-0.2f, 0), (0.2f, 0), (0, -0.52f)) + Sphere(0.2f, Gold).Scaled(1, 1, 0.7f))
            .Turned(0, 90, 0);

    /// <summary>A wedge with a star for each step of rarity, pointing up from the hub.</summary>
    public static Model Wedge(int stars, Color face, Color mark)
    {
        float half = CharacterLauncherMachine.DegreesPerWedge / 2;
        (float X, float Y, float Size)[][] layouts =
        [
            [(0, 1.12f, 0.34f)],
            [(-0.29f, 1.17f, 0.27f), (0.29f, 1.17f, 0.27f)],
            [(-0.33f, 1.27f, 0.25f), (0.33f, 1.27f, 0.25f), (0, 0.84f, 0.25f)],
        ];
        return Of(
            Prism(face, 0.1f, [(0, 0), .. Arc(WheelRadius, -half, half)]),
            Box(0.05f, WheelRadius, 0.14f, White).Standing().Turned(0, 0, half),
            Of(layouts[Math.Min(stars, layouts.Length) - 1]
                .Select(star => Star(star.Size, star.Size / 2, 0.1f, mark).At(star.X, star.Y, 0.06f))))
            .Turned(0, 90, 0);
    }

    /// <summary>Turns about its root on the right of the cabinet.</summary>
    public static Model Lever() =>
        Rod(Vector3.Zero, Vector3.Up * 1.1f, 0.06f, Silver) + Sphere(0.2f, Red, 12).At(0, 1.2f, 0);

    /// <summary>The stage, and the carpet that leads to the first tile.</summary>
    public static Model Floor() => Of(
        Box(new(WallX - 1.2f, -0.3f, -3.3f), new(1.7f, FloorHeight - 0.03f, 3.3f), Plum, 0.06f),
        Box(new(-1, -0.3f, -12), new(1, FloorHeight - 0.01f, 7.45f), Red, 0.03f),
        Box(new(1, -0.3f, -12), new(1.12f, FloorHeight, 7.45f), Gold, 0.02f).MirroredX(),
        Cylinder(0.75f, 0.02f, Cream, 24).At(0, FloorHeight, 0),
        Star(0.62f, 0.28f, 0.02f, Gold).Turned(90, -90, 0).At(0, FloorHeight + 0.01f, 0),
        Prism(Cream, 0.02f, (0, 0.5f), (0.6f, 0), (0.6f, -0.35f), (0, 0.15f), (-0.6f, -0.35f), (-0.6f, 0))
            .Turned(90, 0, 0).At(0, FloorHeight, 2).Repeated(4, 0, 0, 1.4f));

    /// <summary>
    /// A chequered lawn, and bunting, tents and balloons behind the tiles. They show how fast the flight is.
    /// </summary>
    public static Model Fairground() => Of(
        Scenery.Tiles(-81, 0, 30, 4, 3, Mint.Mixed(Teal, 0.35f)).At(0, 0.08f, 0),
        Bunting().At(-3, 0, 0).Repeated(2, 0, 0, FairgroundLength / 2),
        Tent(Coral).At(-9, 0, 2),
        Tent(Teal).Scaled(1.3f).At(-14, 0, 8.5f),
        Balloons().At(-4.5f, 0, 7.5f),
        Many(4,
            i => Sphere(0.5f + 0.12f * (i % 3), i % 2 == 0 ? Grass : Green, 8).At(-4.2f - i % 2, 0.25f, 1 + 2.9f * i)));

    /// <summary>The claw's hub and rod, around the head's centre. Like a head, the claw has z up.</summary>
    public static Model ClawHub() => Of(
        Lathe(Gold, 10, (0.1f, 0.46f), (0.2f, 0.52f), (0.2f, 0.66f), (0.08f, 0.76f)),
        Cylinder(0.045f, 0.75f, Silver, 8).Standing(0.7f)).Turned(90, 0, 0);

    /// <summary>Two fingers that hang from the hub on the side given by the sign.</summary>
    public static Model ClawArm(float side) => Of(
            Tube(Silver, 6, (new(0.03f, 0, 0.1f), 0.045f), (new(0.14f, -0.14f, 0.36f), 0.045f),
                (new(0.17f, -0.46f, 0.42f), 0.04f), (new(0.15f, -0.68f, 0.3f), 0.03f)),
            Sphere(0.06f, Red, 8).At(0.15f, -0.68f, 0.3f))
        .MirroredX().Scaled(1, 1, side).Turned(90, 0, 0);

    static Model Stood(Model model) => model.Turned(0, 90, 0).At(WallX, 0, 0);

    static (float, float)[] Arc(float radius, float fromDegrees, float toDegrees) =>
    [
        .. Enumerable.Range(0, 13)
            .Select(i => Calc.Lerp(fromDegrees, toDegrees, i / 12f) * Calc.DegreesToRadians)
            .Select(angle => (radius * MathF.Sin(angle), radius * MathF.Cos(angle))),
    ];

    static Model Cabinet() => Of(
        Box(2 * HalfWidth, 3.7f, 0.9f, Teal, 0.08f).Standing().At(0, 0, -0.5f),
        Many(9, i =>
            Box(0.24f, 2.9f, 0.12f, i % 2 == 0 ? Navy : Navy.Mixed(Blue, 0.35f), 0.04f).At((i - 4) * 0.24f, 1.7f, 0)),
        Box(0.12f, 3.1f, 0.22f, Gold, 0.03f).At(1.12f, 1.7f, 0).MirroredX(),
        Many(6, i => Cylinder(0.15f, 0.56f, i % 2 == 0 ? White : Red, 10).At(HalfWidth, 0.45f + 0.56f * i, 0.1f))
            .MirroredX(),
        Cylinder(0.2f, 0.4f, Gold, 10, 0.04f).Turned(0, 0, 90).At(-HalfWidth - 0.25f, 1.6f, -0.3f));

    // A gumball jar on a stand, heaped with capsules.
    static Model Jar() => Of(
        Lathe(Red, 10, (0.44f, 0.1f), (0.44f, 0.3f), (0.3f, 0.45f), (0.3f, 1.15f), (0.42f, 1.3f)),
        Cylinder(0.14f, 0.1f, Gold, 10, 0.02f).Turned(90, 0, 0).At(0, 0.85f, 0.3f),
        Many(19, i => Sphere(0.16f, Sweets[i * 5 % Sweets.Length], 8)
            .At(0, 1.45f + i / 5 * 0.24f, i / 5 is 0 or 3 ? 0.22f : 0.29f).Turned(0, i * 72 + i / 5 * 36, 0)),
        Dome(0.34f, Red).Scaled(1, 0.6f, 1).At(0, 2.3f, 0),
        Sphere(0.08f, Gold, 8).At(0, 2.55f, 0));

    static Model Awning() => Many(11, i =>
    {
        Color stripe = i % 2 == 0 ? Red : White;
        return Of(
            Box(0.45f, 0.07f, 0.85f, stripe).Turned(32, 0, 0).At(0, 3.38f, 0.55f),
            Cylinder(0.225f, 0.06f, stripe, 12).Turned(90, 0, 0).At(0, 3.14f, 0.9f)).At((i - 5) * 0.45f, 0, 0);
    });

    static Model WheelHousing()
    {
        float outer = WheelRadius + 0.28f;
        (float X, float Y) corner = Arc(outer, 0, WindowDegrees)[^1];
        (float, float)[] shoulder = [(0, 0), corner, (HalfWidth, 0.3f), (HalfWidth, -1), (0, -1)];
        (float, float)[] rim =
            [.. Arc(outer, -WindowDegrees, WindowDegrees), .. Arc(WheelRadius - 0.04f, WindowDegrees, -WindowDegrees)];
        return Of(
            Prism(Wine, 0.5f, [.. Arc(outer, -100, 100)]).At(0, 0, -0.3f),
            Prism(Red, 0.5f, rim).At(0, 0, 0.15f),
            Prism(Teal, 0.14f, shoulder).At(0, 0, 0.31f).MirroredX(),
            Box(0.12f, outer, 0.12f, Gold, 0.03f).Standing().Turned(0, 0, WindowDegrees).At(0, 0, 0.4f).MirroredX(),
            Star(0.3f, 0.14f, 0.1f, Butter).At(1.6f, 0.3f, 0.42f).MirroredX(),
            Cylinder(0.3f, 0.2f, Gold, 14, 0.05f).Turned(90, 0, 0).At(0, 0, 0.45f),
            Box(2 * HalfWidth + 0.3f, 0.3f, 1.4f, Plum, 0.06f).At(0, -0.33f, -0.2f)).At(0, HubHeight, 0);
    }

    static Model Boom() => Of(
        Box(0.24f, 0.2f, -WallX, Slate, 0.04f).At(0, 3.66f, -WallX / 2 + 0.2f),
        Cylinder(0.2f, 0.34f, Gold, 10, 0.05f).At(0, 3.62f, -WallX));

    static Model Bunting()
    {
        const float span = FairgroundLength / 2;
        static Vector3 Rope(float along) => new(0, 2.9f - 2.4f * along * (1 - along), span * along);
        return Of(
            Cylinder(0.06f, 3.3f, White, 6).Standing(-0.3f),
            Sphere(0.13f, Gold, 8).At(0, 3.05f, 0),
            Tube(Cream, 3, [.. Enumerable.Range(0, 7).Select(i => (Rope(i / 6f), 0.02f))]),
            Many(9, i => Prism(Sweets[i % Sweets.Length], 0.02f, (-0.24f, 0), (0.24f, 0), (0, -0.52f))
                .Turned(0, 90, 0).At(Rope((i + 1) / 10f))));
    }

    static Model Tent(Color stripe) => Of(
            Cylinder(2, 2.1f, White, 12).Standing(-0.3f),
            Cone(2.35f, 1.7f, White, 12).Standing(1.8f))
        .Painted((middle, _, _) =>
            (int)((MathF.Atan2(middle.X, middle.Z) / Calc.Tau + 1) * 12 + 0.25f) % 2 == 0 ? stripe : Cream)
        + Prism(Yellow, 0.03f, (0, 0), (0.7f, 0.2f), (0, 0.4f)).Turned(0, 90, 0).At(0, 3.6f, 0)
        + Cylinder(0.03f, 0.6f, White, 4).Standing(3.4f);

    static Model Balloons() => Many(4, i =>
    {
        var top = new Vector3(0.3f * MathF.Cos(i * 2.4f), 3.4f + 0.35f * i, 0.55f * MathF.Sin(i * 2.4f));
        return Rod(Vector3.Zero, top, 0.012f, White, 3)
            + Sphere(0.34f, Sweets[i], 10).Scaled(1, 1.2f, 1).Smoothed().At(top);
    });
}
