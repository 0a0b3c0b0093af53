/*
 * Models the background of the city: flats, villas and trees for the second row, chosen by area,
 * and towers for the skyline. Register combines a few builders, with Tower as the body of both the
 * flats and the skyline towers, and WindowGrid giving towers and villas their windows. Windows go
 * only on +x and, for towers, one neighbouring side, so turning a model can bring a blank wall
 * into view.
 */
using static Plodrakin.Content.CityFacades;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What stands behind the street: a second row, and towers in the haze.</summary>
static class CitySkyline
{
    public static void Register(StreetKit kit)
    {
        kit.Prop("SandFlats", "SecondRow Area:Shops", () => Flats(Sand, 4, 1));
        kit.Prop("CoralFlats", "SecondRow Area:Shops", () => Flats(Coral.Mixed(Peach, 0.6f), 5, 2));
        // Four floors of 2 and a roof slab of 0.35 end at 8.35, so the tank at 8.3 is set slightly
        // into the slab.
        kit.Prop("BlueFlats", "SecondRow Area:Shops",
            () => Flats(Sky.Mixed(Silver, 0.5f), 4, 3) + WaterTank().At(0, 8.3f, 1));
        kit.Prop("FarVilla", "SecondRow Area:Houses", () => Villa(Cream, Brick) + Copse(1).Scaled(0.7f).At(2, 0, 3.5f));
        kit.Prop("FarBlueVilla", "SecondRow Area:Houses", () => Villa(Peach, Slate));
        kit.Prop("GardenTrees", "SecondRow Area:Houses", () => Copse(2));
        kit.Prop("Copse", "SecondRow Area:Park", () => Copse(3));
        kit.Prop("Knoll", "SecondRow Area:Park", () => Of(
            Dome(5, Grass.Mixed(Lime, 0.35f), 10).Scaled(0.9f, 0.36f, 1).At(0, -0.05f, 0),
            Copse(4).Scaled(0.6f).At(-1, 1.4f, 0)));

        kit.Prop("OfficeTower", "Skyline", () => Tower(Sky.Mixed(Silver, 0.5f), 6, 7, 1));
        // Tops are placed by hand from the floor count. Eight floors reach 16, and the 4.5 high
        // cone centred at 18.2 starts at 15.95, inside the roof slab. Change the floors and this
        // height must follow.
        kit.Prop("SpireTower", "Skyline",
            () => Tower(Lilac.Mixed(Silver, 0.4f), 5, 8, 2)
                + Cone(2.6f, 4.5f, Purple.Mixed(Silver, 0.4f), 4).At(0, 18.2f, 0));
        kit.Prop("SteppedTower", "Skyline", () => Tower(Cream, 6.5f, 5, 3) + Tower(Cream, 4, 2, 4).At(0, 10, 0));
        kit.Prop("DomedTower", "Skyline",
            () => Tower(Blush, 5.5f, 5, 5) + Dome(2.4f, Teal.Mixed(Mint, 0.6f), 8).At(0, 10.2f, 0));
        kit.Prop("MastTower", "Skyline", () => Of(
            Tower(Mint.Mixed(Silver, 0.5f), 5, 6, 6), Post(0.12f, 16, Silver, 4),
            Sphere(0.3f, Red.AsLamp(), 5).At(0, 16, 0)));
        kit.Prop("Depot", "Depot", Depot);
    }

    /// <summary>
    /// Numbering windows as i + floor * columns gives each one its own index for GlassFor. Rows are
    /// 2 apart to match Tower's floors, and the caller moves the grid out to its wall.
    /// </summary>
    static Model WindowGrid(int columns, int floors, float spacing, int seed) => Many(floors, floor =>
        Along(columns, spacing, i => Panel(spacing * 0.55f, 1.05f, GlassFor(i + floor * columns, seed)))
            .At(0.04f, 1.1f + 2 * floor, 0));

    /// <summary>
    /// The second grid is moved out first and then turned, which swings it onto the neighbouring
    /// side. Its seed + 9 keeps the two sides from sharing a pattern.
    /// </summary>
    static Model Tower(Color wall, float width, int floors, int seed) => Of(
        Block(width, 2 * floors, width, wall),
        Block(width + 0.3f, 0.35f, width + 0.3f, wall.Mixed(White, 0.5f)).At(0, 2 * floors, 0),
        WindowGrid(3, floors, width / 3.4f, seed).At(width / 2, 0, 0),
        WindowGrid(3, floors, width / 3.4f, seed + 9).At(width / 2, 0, 0).Turned(0, 90, 0));

    /// <summary>
    /// The ground floor has no balcony, hence floors - 1. The first is at 2.45, just below the
    /// windows of the next floor, and the rest follow every 2.
    /// </summary>
    static Model Flats(Color wall, int floors, int seed) => Of(
        Tower(wall, 6.4f, floors, seed),
        Board(5.8f, 0.14f, 0.25f, Cream).At(3.2f, 2.45f, 0).Repeated(floors - 1, 0, 2, 0));

    static Model WaterTank() => Of(Post(0.8f, 1.5f, Wood, 8), Cone(0.95f, 0.6f, Slate, 8).At(0, 1.8f, 0));

    static Model Villa(Color wall, Color tiles) => Of(
        Block(4.5f, 4.2f, 5.5f, wall),
        PitchedRoof(4.5f, 5.5f, 1.9f, tiles, wall).At(0, 4.2f, 0),
        WindowGrid(3, 2, 1.6f, 7).At(2.25f, 0, 0),
        Chimney(1.5f).At(0, 5.2f, 1.5f));

    /// <summary>
    /// One tree in three is lighter, the one numbered seed % 3: for seed 4 the middle one. Swapping
    /// the arguments of Hash draws size and sideways shift separately, except where i equals seed.
    /// </summary>
    static Model Copse(int seed) => Along(3, 2.3f, i => Of(
        Post(0.25f, 2.4f, Brown, 4),
        Clump(1.9f, Green.Mixed(i == seed % 3 ? Lime : Pine, 0.35f), seed + i, 6).At(0, 3.6f, 0))
        .Scaled(0.85f + 0.45f * Noise.Hash(i, seed)).At(2.5f * Noise.Hash(seed, i) - 1.2f, 0, 0));

    // It stands over the start of a side street, so that cars come out of somewhere.
    static Model Depot() => Of(
        Block(0.4f, 3.4f, 5, Brick).At(2.3f, 0, 0).MirroredX(),
        Panel(4.4f, 3.4f, Ink).Turned(0, 90, 0).At(0, 1.7f, 2.45f),
        PitchedRoof(5, 5, 1.3f, Slate, Brick).At(0, 3.2f, 0)).At(0, City.RoadHeight, 0);
}
