/*
 * Models each badge from simple solids and hands them out by name through All, as functions that
 * build nothing until they are called. The drawing methods work in a flat space where x and y span
 * about -1 to 1 and a higher layer number lies nearer the viewer, at a lower z. Pin then passes
 * the result through OnChest and makes the scene object. A badge may have a second model that
 * turns by itself; it is drawn around the origin because that is the point it turns about.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The badges, as enamel pins. Each is drawn as seen from the front in a circle of radius 1, in layers that stack
/// towards the viewer, and is then turned and shrunk to sit on a chest.
/// </summary>
static class BadgeModels
{
    /// <summary>
    /// Both the shrinking in OnChest and the preview scale in BadgeContent use this, so the two
    /// stay in step.
    /// </summary>
    public const float Radius = 0.11f;

    /// <summary>
    /// Half the thickness of a flat piece. Neighbouring layers therefore overlap by half, and each
    /// front face stands 0.09 before the one below, or about 0.01 once shrunk.
    /// </summary>
    const float LayerDepth = 0.09f;

    public static IEnumerable<(string Name, Func<SceneObject> Build)> All =>
    [
        ("None", () => Pin(NoBadge())),
        ("Smiley", () => Pin(Smiley())),
        ("Footprint", () => Pin(Footprint())),
        ("Heart", () => Pin(Heart(1.05f, Cream, 0) + Heart(0.86f, Red, 1) + Dot(-0.42f, 0.42f, 0.13f, Blush, 2))),
        ("BowTie", () => Pin(BowTie())),
        ("Plaster", () => Pin(Plaster(0).Turned(0, 0, 40) + Plaster(2).Turned(0, 0, -40))),
        ("Banana", () => Pin(Banana())),
        ("Present", () => Pin(Present())),
        ("Dice", () => Pin(Plate(Purple), Die(), new Vector3(0, 0, 50))),
        ("Daisy", () => Pin(Dot(0, 0, 0.36f, Gold, 3), Petals(), new Vector3(0, 0, 25))),
        ("TrafficLight", () => Pin(TrafficLight())),
        ("Flame", () => Pin(Flame(1.05f, Red, 0) + Flame(0.75f, Orange, 1) + Flame(0.42f, Yellow.AsGlowing(), 2))),
        ("Snowflake", () => Pin(Snowflake())),
        ("Pinwheel", () => Pin(Dot(0, 0, 0.16f, White, 4), Sails(), new Vector3(0, 0, 220))),
        ("Lightning", () => Pin(Lightning())),
        ("Medal", () => Pin(Medal())),
        ("Flag", () => Pin(ChequeredFlag())),
        ("Orbit", () => Pin(Planet(), Moons(), new Vector3(0, 0, 540), growsWithCollection: true)),
        ("Diamond", () => Pin(Diamond(), Rays(Ice, White), new Vector3(0, 0, -30))),
        ("Crown", () => Pin(Crown(), Rays(Wine, Red), new Vector3(0, 0, 30))),
        ("Letter", () => Pin(Letter())),
    ];

    /// <summary>
    /// The turning model becomes a part of its own, so that the control rotates it and leaves the
    /// rest still. Without one, no control is added and the last two arguments have no effect.
    /// </summary>
    static SceneObject Pin(
        Model still, Model? spinning = null, Vector3 spin = default, bool growsWithCollection = false)
    {
        var badge = new SceneObject("BadgeModel");
        badge.Part("Pin", Materials.Character, OnChest(still));
        if (spinning != null)
        {
            badge.Part("Spinner", Materials.Character, OnChest(spinning)).Add(new CharacterBadgeControl
            {
                speed = spin,
                controlType = growsWithCollection
                    ? CharacterBadgeControl.ControlType.ROTATE_WITH_COLLECTION
                    : CharacterBadgeControl.ControlType.ROTATE,
            });
        }

        return badge;
    }

    /// <summary>
    /// The half turn takes the front from -z to +z: a piece at z -0.18 ends at about +0.02.
    /// </summary>
    static Model OnChest(Model model) => model.Turned(0, 180, 0).Scaled(Radius);

    /// <summary>
    /// Layer 0 is already one step forward, at -0.09, and layer 3 is at -0.36.
    /// </summary>
    static Model Layered(Model flat, int layer) => flat.At(0, 0, -LayerDepth * (layer + 1));

    /// <summary>
    /// The outline lists its corners in order round the edge and does not repeat the first one at
    /// the end.
    /// </summary>
    static Model Shape(Color color, int layer, params (float X, float Y)[] outline) =>
        Layered(Prism(color, 2 * LayerDepth, outline), layer);

    static Model Bar(float x, float y, float width, float height, Color color, int layer) =>
        Layered(Box(width, height, 2 * LayerDepth, color, 0.03f).At(x, y, 0), layer);

    /// <summary>
    /// The cylinder stands upright, so it is tipped to face the viewer before it is moved. The
    /// number of sides goes by the radius given here, not by later scaling: the 0.52 lobes of a
    /// small Heart still get 20.
    /// </summary>
    static Model Dot(float x, float y, float radius, Color color, int layer) =>
        Layered(Cylinder(radius, 2 * LayerDepth, color, radius > 0.3f ? 20 : 10, 0.03f).Turned(90, 0, 0).At(x, y, 0),
            layer);

    /// <summary>
    /// Takes layers 0 and 1, leaving a cream rim 0.14 wide. Still pieces laid on a plate start at
    /// layer 2 for that reason.
    /// </summary>
    static Model Plate(Color enamel) => Dot(0, 0, 1, Cream, 0) + Dot(0, 0, 0.86f, enamel, 1);

    /// <summary>
    /// Each spoke is drawn pointing as the first one does and is then turned about the centre; with
    /// a count of 4 the turns are 0, 90, 180 and 270 degrees.
    /// </summary>
    static Model Radial(int count, Func<int, Model> spoke) => Many(count, i => spoke(i).Turned(0, 0, 360f * i / count));

    /// <summary>
    /// Nine points in eight equal steps, both ends included. From 180 to 360 degrees the step is
    /// 22.5 and the fifth point is the lowest; joining the ends makes the half disc of Smiley's
    /// mouth.
    /// </summary>
    static (float, float)[] Arc(float radius, float fromDegrees, float toDegrees) =>
    [
        .. Enumerable.Range(0, 9)
            .Select(i => Calc.Lerp(fromDegrees, toDegrees, i / 8f) * Calc.DegreesToRadians)
            .Select(angle => (radius * MathF.Cos(angle), radius * MathF.Sin(angle))),
    ];

    static Model NoBadge() =>
        Layered(Torus(0.75f, 0.13f, White, 20).Turned(90, 0, 0), 0) + Bar(0, 0, 1.5f, 0.24f, White, 0).Turned(0, 0, 45);

    static Model Smiley() => Of(
        Plate(Yellow),
        Dot(0.3f, 0.18f, 0.11f, Ink, 2).Scaled(1, 1.5f, 1).MirroredX(),
        Shape(Ink, 2, Arc(0.48f, 180, 360)).At(0, -0.12f, 0),
        Dot(0, -0.43f, 0.15f, Coral, 3));

    /// <summary>
    /// The three small toes step down ever faster: x is 0.03, 0.22, 0.41 and y is 0.55, 0.47, 0.31.
    /// The big toe is placed separately.
    /// </summary>
    static Model Footprint() => Of(
        Plate(Teal),
        Dot(0.02f, 0.02f, 0.32f, White, 2),
        Shape(White, 2, (-0.18f, -0.1f), (0.32f, -0.08f), (0.24f, -0.5f), (-0.13f, -0.5f)),
        Dot(0.05f, -0.48f, 0.2f, White, 2),
        Dot(-0.24f, 0.52f, 0.14f, White, 2),
        Many(3, toe => Dot(0.03f + 0.19f * toe, 0.55f - 0.04f * toe * (toe + 1), 0.09f, White, 2)));

    /// <summary>
    /// Only x and y are scaled, so the heart keeps its thickness and its layer at any size.
    /// </summary>
    static Model Heart(float size, Color color, int layer) => Of(
        Dot(0.45f, 0.35f, 0.52f, color, layer).MirroredX(),
        Shape(color, layer, (-0.86f, 0.03f), (0, 0.4f), (0.86f, 0.03f), (0, -0.9f))).Scaled(size, size, 1);

    /// <summary>
    /// The half bow and its spots are mirrored as a group. The knot is added afterwards, as it
    /// already spans the middle.
    /// </summary>
    static Model BowTie() => Of(
        Shape(Purple, 0, (0, 0.15f), (0.9f, 0.62f), (1.05f, 0), (0.9f, -0.62f), (0, -0.15f)),
        Dot(0.75f, 0.28f, 0.1f, White, 1),
        Dot(0.78f, -0.24f, 0.1f, White, 1),
        Dot(0.48f, 0, 0.1f, White, 1)).MirroredX() + Bar(0, 0, 0.46f, 0.56f, Pink, 2);

    /// <summary>
    /// Uses the given layer and the next, so crossed plasters need numbers two apart, as with 0 and
    /// 2.
    /// </summary>
    static Model Plaster(int layer) => Of(
        Bar(0, 0, 1.5f, 0.62f, Peach, layer),
        Dot(0.74f, 0, 0.31f, Peach, layer).MirroredX(),
        Bar(0, 0, 0.62f, 0.5f, Cream, layer + 1),
        (Dot(0.62f, 0.12f, 0.05f, Tan, layer + 1) + Dot(0.8f, -0.1f, 0.05f, Tan, layer + 1)).MirroredX());

    /// <summary>
    /// The tube is round, up to 0.23 in radius, so it goes as far forward as layer 3 to stand out
    /// from the plate.
    /// </summary>
    static Model Banana() => Plate(Pink) + Layered(
        Of(
            Tube(Yellow, 6, (new(-0.6f, 0.15f, 0), 0.05f), (new(-0.42f, -0.22f, 0), 0.19f), (new(0, -0.38f, 0), 0.23f),
                (new(0.38f, -0.15f, 0), 0.2f), (new(0.48f, 0.32f, 0), 0.08f)),
            Rod(new(0.48f, 0.3f, 0), new(0.46f, 0.52f, 0), 0.08f, Brown)),
        3);

    static Model Present() => Of(
        Bar(0, -0.35f, 1.4f, 1.1f, Teal, 0),
        Bar(0, 0.3f, 1.65f, 0.38f, Mint, 1),
        Bar(0, -0.2f, 0.32f, 1.42f, Red, 2),
        Shape(Red, 1, (0, 0.48f), (0.35f, 1), (0.68f, 0.72f), (0.45f, 0.48f)).MirroredX());

    /// <summary>
    /// The corners lie about 0.76 from the centre, so the die stays within the 0.86 enamel as it
    /// turns.
    /// </summary>
    static Model Die() => Of(
        Bar(0, 0, 1.08f, 1.08f, White, 2),
        Radial(4, _ => Dot(0.29f, 0.29f, 0.11f, Ink, 3)),
        Dot(0, 0, 0.12f, Red, 3));

    /// <summary>
    /// The remainder picks both colour and layer, so neighbouring petals, which overlap, do not lie
    /// in the same plane. Scaling also moves them outwards, from 0.42 to about 0.67.
    /// </summary>
    static Model Petals() =>
        Radial(8, i => Dot(0, 0.42f, 0.23f, i % 2 == 0 ? White : Blush, i % 2).Scaled(1.1f, 1.6f, 1));

    static Model TrafficLight() => Of(
        Bar(0, 0, 1.05f, 2.05f, Gold, 0),
        Bar(0, 0, 0.85f, 1.85f, Charcoal, 1),
        Dot(0, 0.58f, 0.25f, Red.AsGlowing(), 2),
        Dot(0, 0, 0.25f, Yellow, 2),
        Dot(0, -0.58f, 0.25f, Green, 2));

    /// <summary>
    /// The foot of the outline is at the origin, so scaling leaves it there and the shift places
    /// it: at about -1.02 for size 1.05 and -0.83 for size 0.42. Each inner flame thus starts a
    /// little higher.
    /// </summary>
    static Model Flame(float size, Color color, int layer) =>
        Shape(
            color, layer, (0, 0), (0.45f, 0.12f), (0.74f, 0.5f), (0.76f, 0.95f), (0.55f, 1.45f), (0.38f, 1.15f),
            (0.2f, 1.6f), (-0.12f, 2), (-0.2f, 1.5f), (-0.42f, 1.05f), (-0.6f, 1.3f), (-0.78f, 0.8f), (-0.72f, 0.45f),
            (-0.45f, 0.12f))
        .Scaled(size, size, 1).At(0, -0.7f - 0.3f * size, 0);

    static Model Snowflake() => Plate(Blue) + Radial(6, _ => Of(
        Bar(0, 0.37f, 0.11f, 0.74f, White, 2),
        Bar(0, 0.12f, 0.09f, 0.26f, White, 2).Turned(0, 0, 50).At(0, 0.42f, 0).MirroredX()));

    static Model Sails()
    {
        Color[] colors = [Red, Yellow, Green, Blue];
        return Radial(4, i => Of(
            Shape(colors[i], 1, (0, 0), (0, 1.05f), (0.52f, 0.52f)),
            Shape(colors[i].Shaded(0.75f), 0, (0, 0), (0.52f, 0.52f), (0.52f, 0))));
    }

    static Model Lightning() => Plate(Navy) + Shape(
        Yellow.AsGlowing(), 3, (0.42f, 1.12f), (-0.55f, -0.12f), (-0.06f, -0.12f), (-0.38f, -1.12f), (0.58f, 0.2f),
        (0.08f, 0.2f));

    static Model Medal() => Of(
        Shape(Blue, 0, (0.72f, 1.05f), (0.22f, 1.05f), (-0.2f, 0.2f), (0.3f, 0.2f)),
        Shape(Red, 1, (-0.72f, 1.05f), (-0.22f, 1.05f), (0.2f, 0.2f), (-0.3f, 0.2f)),
        Dot(0, -0.32f, 0.72f, Orange, 2),
        Dot(0, -0.32f, 0.6f, Gold, 3),
        Layered(Star(0.48f, 0.22f, 2 * LayerDepth, Cream).At(0, -0.32f, 0), 4));

    /// <summary>
    /// For each square, i % 4 is the column and i / 4, a whole number, the row. Square 6 is column
    /// 2, row 1: the sum 3 is odd, so it is white, at x 0.17 and y about 0.11. The sine shifts
    /// whole columns, which gives the wave.
    /// </summary>
    static Model ChequeredFlag() => Plate(Red) + Of(
        Bar(-0.52f, -0.05f, 0.09f, 1.2f, Gold, 3),
        Many(12, i => Layered(
            Box(0.26f, 0.24f, 2 * LayerDepth, (i % 4 + i / 4) % 2 == 0 ? Ink : White)
                .At(-0.35f + i % 4 * 0.26f, 0.38f - i / 4 * 0.24f + 0.04f * MathF.Sin(i % 4 * 2), 0),
            2))).Turned(0, 0, 10);

    static Model Planet() => Plate(Plum) + Layered(Sphere(0.36f, Gold, 12).Scaled(1, 1, 0.7f), 2);

    /// <summary>
    /// Each moon reaches from 0.47 to 0.77 from the centre, clear of the planet's 0.36 and inside
    /// the plate's enamel.
    /// </summary>
    static Model Moons()
    {
        Color[] colors = [Pink, Mint, Sky];
        return Radial(3, i => Layered(Sphere(0.15f, colors[i], 8).At(0, 0.62f, 0), 3));
    }

    /// <summary>
    /// A ray is about 30 degrees wide at its shoulders, so twelve of them just close the circle. An
    /// even count is needed for the two colours to alternate all the way round.
    /// </summary>
    static Model Rays(Color one, Color other) =>
        Radial(12, i => Shape(i % 2 == 0 ? one : other, 0, (0, 0), (-0.22f, 0.82f), (0, 1.1f), (0.22f, 0.82f)));

    static Model Diamond() => Of(
        Shape(Sky, 2, (-0.42f, 0.55f), (0, 0.55f), (-0.3f, 0.18f), (-0.75f, 0.18f)).MirroredX(),
        Shape(Mint, 3, (0, 0.55f), (0.3f, 0.18f), (-0.3f, 0.18f)),
        Shape(Navy, 2, (-0.75f, 0.18f), (-0.3f, 0.18f), (0, -0.72f)).MirroredX(),
        Shape(Blue, 3, (-0.3f, 0.18f), (0.3f, 0.18f), (0, -0.72f)));

    static Model Crown() => Of(
        Shape(Gold, 2, (-0.52f, -0.4f), (-0.66f, 0.36f), (-0.3f, 0.02f), (0, 0.52f), (0.3f, 0.02f), (0.66f, 0.36f),
            (0.52f, -0.4f)),
        Bar(0, -0.44f, 1.14f, 0.2f, Butter, 3),
        Dot(0.66f, 0.38f, 0.1f, White, 3).MirroredX(),
        Dot(0, 0.56f, 0.11f, White, 3),
        Dot(0, -0.1f, 0.13f, Teal, 3));

    static Model Letter() => Of(
        Bar(0, 0, 1.9f, 1.3f, Cream, 0),
        Shape(Sand, 1, (-0.9f, 0.6f), (0.9f, 0.6f), (0, -0.2f)),
        Heart(0.3f, Red, 2).At(0, -0.1f, 0));
}
