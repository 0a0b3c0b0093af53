using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The parts that the City's buildings share. They sit on a wall at x = 0 that faces the road.</summary>
static class CityFacades
{
    public static readonly Color Glass = Sky.AsWindow();

    /// <summary>Glass that stays dark at night.</summary>
    public static readonly Color UnlitGlass = Sky.Mixed(Navy, 0.3f);

    public static Color GlassFor(int window, int seed) => Noise.Hash(window, seed) < 0.7f ? Glass : UnlitGlass;

    public static Model Window(float width, float height, Color glass, Color? shutters = null) => Of(
        Board(width + 0.16f, height + 0.16f, 0.05f, White),
        Panel(width, height, glass).At(0.06f, 0, 0),
        Panel(0.05f, height, White).At(0.07f, 0, 0),
        Panel(width, 0.05f, White).At(0.07f, height * 0.12f, 0),
        Board(width + 0.3f, 0.08f, 0.16f, Cream).At(0, -height / 2 - 0.1f, 0),
        shutters is { } color
            ? Board(width * 0.36f, height + 0.1f, 0.04f, color).At(0, 0, width * 0.68f + 0.09f).MirroredZ()
            : Of());

    public static Model FlowerBox(float width, Color flowers) => Of(
        Board(width, 0.16f, 0.24f, Wood),
        Board(width - 0.08f, 0.12f, 0.2f, Green).At(0, 0.12f, 0),
        Along(4, width / 4.4f, _ => CityPlants.Blossom(flowers).At(0.15f, 0.22f, 0)));

    public static Model Door(Color color) => Of(
        Board(1.14f, 2.05f, 0.06f, White).At(0, 1.025f, 0),
        Panel(0.92f, 1.9f, color).At(0.07f, 0.98f, 0),
        Panel(0.56f, 0.55f, Glass).At(0.08f, 1.45f, 0),
        Panel(0.56f, 0.55f, color.Shaded(0.84f)).At(0.08f, 0.55f, 0),
        Board(0.08f, 0.08f, 0.14f, Gold).At(0, 1, 0.33f),
        Board(1.35f, 0.1f, 0.35f, Silver).At(0, 0.05f, 0));

    /// <summary>Striped, with a scalloped edge. It hangs down and out from the origin.</summary>
    public static Model Awning(float width, Color color, float reach = 0.85f)
    {
        int stripes = 2 * (int)(width / 0.8f) + 1;
        float half = width / stripes / 2;
        Model Stripe(Color paint) => Of(
            Polygon(paint, new(0, 0, -half), new(0, 0, half), new(reach, -0.42f, half), new(reach, -0.42f, -half)),
            Polygon(paint, new(0, 0, -half), new(0, 0, half), new(0, -0.12f, half), new(0, -0.22f, 0),
                new(0, -0.12f, -half))
                .At(reach, -0.42f, 0));
        Model cheek = Polygon(color, new(0, 0, 0), new(reach, -0.42f, 0), new(0, -0.42f, 0)).At(0, 0, -width / 2)
            .MirroredZ();
        return Of(Along(stripes, 2 * half, i => Stripe(i % 2 == 0 ? color : Cream)), cheek).TwoSided();
    }

    /// <summary>A roof of two slabs over walls of the given span, ridge along the street, eaves at y = 0.</summary>
    public static Model PitchedRoof(float span, float length, float height, Color tiles, Color gable)
    {
        const int Courses = 3;
        float eaves = span / 2 + 0.3f;
        float drop = 0.3f * height / (span / 2);
        Model Course(int i)
        {
            float outer = eaves * (Courses - i) / Courses;
            float inner = eaves * (Courses - i - 1) / Courses;
            float Level(float x) => height - (height + drop) * x / eaves;
            return Prism(tiles.Shaded(0.94f + 0.05f * i), length + 0.5f,
                (outer, Level(outer)), (outer, Level(outer) + 0.22f), (inner, Level(inner) + 0.13f),
                (inner, Level(inner)));
        }
        return Of(Wedge(span, height, length, gable).Standing(), Many(Courses, Course).MirroredX());
    }

    public static Model Chimney(float height) =>
        Of(Block(0.55f, height, 0.65f, Brick), Block(0.68f, 0.14f, 0.78f, Cream).At(0, height, 0),
            Post(0.13f, height + 0.45f, Coral));

    /// <summary>Puts something made for the front on both flanks of a building whose front is at x = 0.</summary>
    public static Model OnFlanks(Model part, float width, float back) =>
        part.Turned(0, 90, 0).At(-back, 0, -width / 2).MirroredZ();
}
