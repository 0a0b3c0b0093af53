/*
 * Builds the chalets, market stalls, chapel, igloo, train and pond of the village from primitive
 * shapes. Register gives the kit builders for six chalets and six stalls, which a street then
 * reaches by slot name, while the larger sights are public methods that a chunk calls directly.
 * Chalet also forms the nave of the chapel, and garlands, parcels and snowmen come from
 * HolidayProps. No state is kept between calls, so the methods can be called in any order.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The village's houses and sights. Each has its front at x = 0.</summary>
static class HolidayBuildings
{
    static readonly Color Lit = Gold.Mixed(Butter, 0.5f).AsGlowing();

    public static void Register(StreetKit kit)
    {
        Color[] walls =
        [
            Red.Mixed(Brick, 0.5f), Wood, Teal.Mixed(Slate, 0.3f), Cream, Blue.Mixed(Slate, 0.4f), Gold.Mixed(Tan, 0.5f)
        ];
        // A foreach gives every pass its own i and wall, so a builder that runs after the loop
        // still sees its own pair. The index doubles as the seed that picks door side and door
        // colour.
        foreach ((int i, Color wall) in walls.Index())
        {
            kit.Prop($"Chalet{i}", "Chalet", () => Chalet(wall, i % 2 == 0 ? 2.1f : 2.9f, i));
            kit.Prop($"Stall{i}", "Stall", () => Stall(i % 2 == 0 ? Red : Green, i));
        }
    }

    /// <summary>
    /// Heights are stacked by hand: the roof cone's centre at 5.9 is the tower's 4.6 plus half the
    /// cone's 2.6, so a taller tower means moving roof, snow cap and star too. The clock's layers
    /// step forward by 0.01 so that their faces do not coincide.
    /// </summary>
    public static Model Chapel() => Of(
        Chalet(Cream, 2.4f, 1).At(-0.4f, 0, 1.4f),
        Block(1.9f, 4.6f, 1.9f, Cream, 0.06f).At(-0.95f, 0, -1.5f),
        Cone(1.65f, 2.6f, Teal, 4).At(-0.95f, 5.9f, -1.5f),
        Cone(0.85f, 1.32f, Snow, 4).At(-0.95f, 6.57f, -1.5f),
        Star(0.35f, 0.15f, 0.08f, Lit).Turned(0, 90, 0).At(-0.95f, 7.5f, -1.5f),
        Of(
            Roundel(0.62f, Brown),
            Roundel(0.52f, Lit).At(0.01f, 0, 0),
            Panel(0.06f, 0.42f, Ink).At(0.02f, 0.18f, 0),
            Panel(0.32f, 0.06f, Ink).At(0.02f, 0, 0.13f)).At(0.01f, 3.6f, -1.5f),
        Window().At(0, 1.7f, -1.5f));

    /// <summary>
    /// A face's tone comes from a hash of its middle cut to cells of 1/9, so faces in one cell
    /// match. Painting comes before the move, which keeps the pattern in the dome's own
    /// coordinates.
    /// </summary>
    public static Model Igloo() => Of(
        Dome(1.6f, Snow, 12).Painted((middle, _, own) =>
            own.Mixed(Ice, Noise.Hash((int)(middle.Z * 9), (int)(middle.Y * 9)))).At(-2, 0, 0),
        Cylinder(0.85f, 1.2f, Ice, 10).Turned(0, 0, 90).At(-0.6f, 0.05f, 0),
        Roundel(0.6f, Lit, 10).At(0.01f, 0.05f, 0));

    public static Model Train()
    {
        Model wheels = Cylinder(0.27f, 1.1f, Gold, 8).Turned(0, 0, 90).At(0, 0.35f, 0.5f).MirroredZ();
        // The engine points towards +z: the puffs grow from 0.17 to 0.31 as they rise, and trail
        // back from z = 0.65 to -0.05.
        Model engine = Of(
            wheels,
            Cylinder(0.45f, 1.4f, Red, 10, 0.06f).Turned(90, 0, 0).At(0, 0.95f, 0.3f),
            Block(1, 1.3f, 0.85f, Green, 0.05f).At(0, 0.45f, -0.65f),
            Panel(0.5f, 0.45f, Lit).At(0.51f, 1.35f, -0.65f),
            Box(1.2f, 0.16f, 1.1f, Snow, 0.06f).At(0, 1.82f, -0.65f),
            Cone(0.12f, 0.55f, Charcoal, 8, topRadius: 0.26f).At(0, 1.6f, 0.7f),
            Many(3, i => Clump(0.17f + 0.07f * i, White, i).At(0, 2.1f + 0.3f * i, 0.65f - 0.35f * i)));
        Model Wagon(int i) => Of(
            wheels,
            Block(1, 0.5f, 1.7f, i == 0 ? Blue : Purple, 0.05f).At(0, 0.45f, 0),
            HolidayProps.Parcels(i).Scaled(1.4f).At(0, 0.9f, -0.3f));
        // Fifteen gaps of 0.68 spread the sleepers over 10.2 of the 11 long rails, so none sticks
        // out past the ends.
        return Of(
            engine.At(0, 0, 2.1f), Wagon(0), Wagon(1).At(0, 0, -2),
            Block(0.07f, 0.09f, 11, Slate).At(0.45f, 0, 0).MirroredX(),
            Along(16, 0.68f, _ => Block(1.3f, 0.04f, 0.2f, Brown)));
    }

    /// <summary>
    /// The last scale stretches everything along z, so ice of radius 2.4 reaches 4.8 each way and
    /// the rim stretches with it.
    /// </summary>
    public static Model Pond() => Of(
        Disc(2.4f, Sky.Mixed(Ice, 0.5f), 14).At(0, 0.02f, 0),
        Many(3, i => Model.Plane(0.06f, 0.9f, White).Turned(0, 30, 0).At(0.7f * i - 0.6f, 0.035f, 0.5f * i - 0.6f)),
        Torus(2.4f, 0.16f, Snow, 14, 4)).Scaled(1, 1, 2);

    static Model Chalet(Color wall, float eaves, int seed)
    {
        // Half and Gable set the pitch: atan(1.6 / 1.8) is about 41.6 degrees, the angle written
        // into Slope. Change either and that angle must follow, or the roof leaves the gable.
        const float Half = 1.8f;
        const float Gable = 1.6f;
        // The slab is shifted before it is turned, so it pivots about the ridge. It reaches 1.4 +
        // 1.475 = 2.875 down a slope 2.41 long, which leaves an overhang of about 0.47.
        Model Slope(Color color, float thickness, float lift) => Box(3.7f, thickness, 2.95f, color, thickness * 0.3f)
            .At(0, lift, 1.4f).Turned(41.6f, 0, 0).At(-1.5f, eaves + Gable, 0).MirroredZ();
        // Gives -1 for an even seed and 1 for an odd one. Door and chimney take this side, the
        // lower window the other.
        float doorSide = seed % 2 * 2 - 1;
        // The cast drops the last partial plank: eaves at 2.9 give 6.9, so 6 lines, the top one at
        // 2.52 and still below the roof.
        return Of(
            Cutout(wall, 3, (-Half, 0), (-Half, eaves), (0, eaves + Gable), (Half, eaves), (Half, 0)).At(-1.5f, 0, 0),
            Many((int)(eaves / 0.42f), i =>
                Board(2 * Half, 0.05f, 0.02f, wall.Shaded(0.82f)).At(0, 0.42f * (i + 1), 0)),
            Slope(Cocoa, 0.14f, 0.04f), Slope(Snow, 0.26f, 0.23f),
            Block(0.55f, 1.3f, 0.55f, Brick, 0.04f).At(-1.6f, eaves + 0.8f, doorSide),
            Box(0.68f, 0.2f, 0.68f, Snow, 0.08f).At(-1.6f, eaves + 2.15f, doorSide),
            Of(
                Board(0.85f, 1.6f, 0.08f, seed % 3 == 0 ? Pine : Wine, 0.02f).At(0, 0.8f, 0),
                Torus(0.19f, 0.06f, Green, 8, 4).Turned(0, 0, 90).At(0.12f, 1.15f, 0)).At(0, 0, doorSide * 0.85f),
            Window().At(0, 1.2f, -doorSide * 0.75f),
            Window().Scaled(0.8f).At(0, eaves + 0.4f, 0),
            HolidayProps.Garland(3.7f, 0.25f).At(0.2f, eaves - 0.05f, 0));
    }

    /// <summary>
    /// Panes 0.33 wide repeat every 0.39, and the 0.06 of white board left between them reads as
    /// the glazing bars.
    /// </summary>
    static Model Window() => Of(
        Board(0.9f, 0.9f, 0.05f, White),
        Panel(0.33f, 0.33f, Lit).At(0.06f, -0.195f, 0.195f).MirroredZ().Repeated(2, 0, 0.39f, 0),
        Board(1.05f, 0.13f, 0.2f, Snow, 0.05f).At(0, -0.48f, 0));

    /// <summary>
    /// The counter is 0.85 high, so the goods are set at that height. Seeds 0 and 3 sell snowmen,
    /// the others parcels whose wrapping shifts with the seed.
    /// </summary>
    static Model Stall(Color stripe, int seed) => Of(
        Block(1.2f, 0.85f, 2.2f, Wood, 0.04f).At(-0.6f, 0, 0),
        Panel(2.1f, 1.2f, Orange.Mixed(Tan, 0.4f).AsGlowing()).At(-1.15f, 1.4f, 0),
        Block(0.09f, 2, 0.09f, Brown).At(-0.06f, 0, 1.03f).MirroredZ(),
        Along(6, 0.42f, i => Wedge(1.8f, 0.6f, 0.42f, i % 2 == 0 ? stripe : White)).At(-0.6f, 2.25f, 0),
        Along(4, 0.48f, i => seed % 3 == 0 ? HolidayProps.Snowman().Scaled(0.28f) : HolidayProps.Parcel(0.3f, i + seed))
            .At(-0.3f, 0.85f, 0),
        HolidayProps.Garland(2.4f, 0.15f).At(0.32f, 1.93f, 0));
}
