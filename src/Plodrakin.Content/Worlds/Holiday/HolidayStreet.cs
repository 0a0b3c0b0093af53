/*
 * Assembles the snowy street: it registers pavings, props and buildings with one kit, then an
 * opening and eight chunks. Every chunk first runs Ground, which fills the common slots for
 * terrain, lanterns, verges, trees and mountains, and then adds its own sight. Slots are named by
 * text, so a name used in a Row here has to match one given to a prop in HolidayProps,
 * HolidayBuildings or Register. A chunk covers z from 0 to 15, and Terrain also supplies its solid
 * boxes.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A snowy village at dusk, with woods between its lanes.</summary>
static class HolidayStreet
{
    const float Front = -4.2f;

    // The timed event borrows the village.
    const string EventPaving = "Strides";

    static readonly string[] Pavings = ["Dusting", "Flurry", "Snowfall", "Blizzard", EventPaving];

    public static void Register()
    {
        var kit = new StreetKit("Holiday");
        kit.Pavings<PavementPlacer>("paving/holiday.json");
        kit.Prop("Terrain", "Terrain", Terrain);
        HolidayProps.Register(kit);
        HolidayBuildings.Register(kit);

        // Moves the origin to the building line and the middle of the chunk after Ground has run.
        // Sights therefore use local z from about -7.5 to 7.5, and a model with its front at x = 0
        // lands on Front.
        void Chunk(string name, Action<Plot> sight) =>
            kit.Chunk(name, name, Pavings, plot => sight(Ground(plot).At(Front, 0, 7.5f)));

        // No shift is made here, so Front is passed as x and the chalets stand at z = 2.5, 7.5 and
        // 12.5, as in Lane.
        kit.Opening("Opening", plot => Ground(plot).Row("Chalet", Front, 2.5f, 5, 3), EventPaving);
        Chunk("Lane", plot => plot.Row("Chalet", 0, -5, 5, 3).Scattered(0.3f, 0.1f));
        Chunk("Market", plot =>
        {
            plot.Row("Stall", 0.3f, -5.4f, 3.6f, 4);
            plot.Row("Chalet", -3, -5, 5, 3);
        });
        // The tree's skirt is 0.33 * 5.2 = 1.72 wide, so parcels at 1.9 stand just clear of it.
        // Turning them before the move to -1.2 fans them round the trunk at -60, -20, 20 and 60
        // degrees.
        Chunk("Square", plot => plot.Add(
            HolidayProps.Decorated(5.2f).At(-1.2f, 0, 0),
            Many(4, i => HolidayProps.Parcels(i).At(1.9f, 0, 0).Turned(0, 40 * i - 60, 0).At(-1.2f, 0, 0)))
            .Row("Chalet", 0, -5.2f, 10.4f, 2));
        Chunk("Chapel", plot => plot.Add(HolidayBuildings.Chapel()).Row("Fir", -0.8f, -5.4f, 11, 2));
        Chunk("Firs", plot =>
        {
            plot.Row("Fir", -0.3f, -6.2f, 2.5f, 6).Scattered(0.6f, 0.5f).Resized(1.25f);
            plot.Row("Fir", -3.2f, -6.8f, 2.7f, 6).Scattered(0.8f, 0.5f).Resized(1.5f);
        });
        Chunk("Pond", plot =>
            plot.At(-1.8f, 0, 0).Add(HolidayBuildings.Pond()).Row("Skater", 0.4f, -3, 2, 4, 0.03f).Scattered(1.1f, 0.4f)
                .Resized(1.5f));
        // The firs at z = -6 and 6 stand just beyond the rails, which end at 5.5 each way.
        Chunk("Railway", plot =>
            plot.Add(HolidayBuildings.Train().At(-0.3f, 0, 0)).Row("Fir", -0.4f, -6, 12, 2).Resized(1.3f));
        Chunk("Igloos", plot =>
            plot.Add(
                HolidayBuildings.Igloo().At(0, 0, -3.6f),
                HolidayBuildings.Igloo().Scaled(0.7f).At(0, 0, 4.6f),
                HolidayProps.Snowman().Scaled(2).At(-1, 0, 0.8f)));
    }

    static Plot Ground(Plot plot)
    {
        plot.Slot("Terrain");
        plot.Row("Lantern", -2.7f, 1.25f, 7.5f, 2);
        // The two verge rows cover z = 3 to 7 and 10.4 to 14.4, leaving room for the lanterns at
        // 1.25 and 8.75.
        plot.Row("Verge", -2.5f, 3, 2, 3).Sometimes(0.7f).Scattered(0.3f, 0.3f).Mirrored();
        plot.Row("Verge", -2.5f, 10.4f, 2, 3).Sometimes(0.7f).Scattered(0.3f, 0.3f).Mirrored();
        plot.Row("Drift", 1.5f, 1.5f, 4, 4, -0.1f).Sometimes(0.6f).Scattered(0.15f, 1).Mirrored();
        plot.Row("Fir", -12.5f, 1, 2.5f, 6).Scattered(1.5f, 0.6f).Resized(1.8f);
        plot.Row("Fir", -18, 2, 3.7f, 4, 1.2f).Scattered(1, 1).Resized(2);
        plot.Slot("Mountain", -36, 0, 7.5f).Scattered(4, 3).Mirrored();
        return plot;
    }

    static void Terrain(Plot terrain)
    {
        Color packed = Snow.Mixed(Slate, 0.6f);
        // The 275 cobbles are 11 rows of 25, and 25 * 0.6 fills the length of 15. The garlands run
        // from lantern to lantern, 1.25 to 8.75 and on to 16.25, where the next chunk's first
        // lantern stands if chunks follow every 15.
        terrain.Add(
            Patch(-50, -0.55f, 0, 15, Snow),
            Patch(-0.55f, 0.55f, 0, 15, Ink, -0.02f),
            Cutout(Snow, 15, (0.52f, -0.1f), (0.52f, 0.01f), (0.85f, 0.03f), (1.2f, -0.1f)).Turned(0, 90, 0)
                .At(0, 0, 7.5f),
            Patch(1, 14, 0, 15, packed, -0.1f),
            Many(11 * 25, i => Cobble(i / 25, i % 25, packed)),
            Along(2, 7.5f, i => Dome(6, Snow, 9).Scaled(0.8f, 0.33f + 0.06f * i, 1)).At(-19, -0.1f, 7.5f),
            HolidayProps.Garland(7.5f, 0.45f).At(-2.7f, 2.25f, 5).Repeated(2, 0, 0, 7.5f));
        // The tops match what is drawn: 0 for the walk, and -0.1 for the road beyond x = 1.
        terrain.Solid(new(-7, -1, 0), new(1, 0, 15)).Solid(new(1, -1, 0), new(9, -0.1f, 15));
    }

    // Snow lies over the road in patches, and thickest along its edge.
    static Model Cobble(int row, int place, Color road)
    {
        // The added term is 0.16 in row 0, 0.08 in row 1 and 0.03 in row 2, so noise above 0.44 is
        // enough beside the kerb but nearly 0.6 is needed far out.
        bool isSnowedOver = Noise.Smooth(row * 0.4f, place * 0.31f) + 0.16f / (1 + row * row) > 0.6f;
        Model cobble = isSnowedOver
            ? Dome(0.55f, Snow, 6).Without(Vector3.Down).Scaled(1, 0.12f + 0.08f * Noise.Hash(place, row), 1)
            : Disc(
                0.27f,
                road.Mixed(Noise.Hash(row, place) < 0.2f ? Tan : Snow, 0.15f + 0.2f * Noise.Hash(place, row)),
                6);
        // Odd rows shift by half a cobble, 0.3, so that the joints do not line up.
        return cobble.At(1.55f + 0.52f * row, -0.09f, 0.6f * (place + 0.5f * (row % 2)));
    }
}
