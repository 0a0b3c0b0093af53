using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The home straight: the walker's lane, the rival's, and a full house behind them.</summary>
static class StadiumStreet
{
    const float LaneWidth = 1.3f;

    public static void Register()
    {
        var kit = new StreetKit("RaceTrack");
        kit.Pavings<PavementPlacer>("paving/race-track.json");
        StadiumProps.Register(kit);
        kit.Chunk("Opening", "Start", Opening);
        kit.Lays("Start", "Doorstep");
        kit.Chunk("Second", "Second", Second);
        kit.Chunk("Straight", "", ["Heat"], Straight);
        Checkpoints.RegisterFinish(WorldType.RaceTrack, Red, StadiumProps.FinishArch);
    }

    // The first chunk can lay no stones for the rival, so it is all scenery and the second paves both.
    static void Opening(Plot plot)
    {
        for (int behind = 0; behind <= 2; behind++)
            Straight(plot.At(0, 0, -behind * StreetKit.ChunkLength));
    }

    // Only a chunk's first paving is drawn alike for both lanes. The doorstep leaves nothing to chance.
    static void Second(Plot plot)
    {
        plot.At(0, 0, -StreetKit.ChunkLength).Pavement("Start");
        plot.At(0, 0, -3 * StreetKit.ChunkLength).Pavement("Doorstep");
        Straight(plot.At(0, 0, 0));
    }

    static void Straight(Plot plot)
    {
        Color track = Coral.Mixed(Brick, 0.55f);
        plot.Add(
            Patch(-1.95f, 3.25f, 0, 15, track),
            Patch(-0.5f, 0.5f, 0, 15, Ink, 0.01f).Repeated(2, -LaneWidth, 0, 0),
            Patch(-0.04f, 0.04f, 0, 15, White, 0.01f).At(-1.95f, 0, 0).Repeated(5, LaneWidth, 0, 0),
            Many(6, i => Patch(3.25f, 16, 0, 2.5f, Grass.Shaded(i % 2 == 0 ? 1 : 0.92f)).At(0, 0, 2.5f * i)),
            Patch(-30, -1.95f, 0, 15, Blue.Mixed(Teal, 0.4f)),
            Patch(0.65f, 3.25f, -0.03f, 0.03f, White, 0.01f).Repeated(3, 0, 0, 5));
        plot.Solid(new(-7, -1, 0), new(9, 0, 15));
        plot.Row("Trackside", -2.8f, 2.5f, 5, 3).Sometimes(0.8f).Scattered(0.1f, 1.2f);
        plot.Row("Hoarding", -3.7f, 1.25f, 2.5f, 6);
        plot.Row("Flag", -3.9f, 0, 5, 3);
        plot.Row("Stand", -4.4f, 2.5f, 5, 3);
        plot.Slot("Floodlight", -11, 0, 12);
    }
}
