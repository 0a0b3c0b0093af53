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
        kit.Opening("", Straight);
        // The first chunk lays no stones for the rival, so only the later ones have a bed for them.
        kit.Chunk("Straight", "", ["Heat"], plot => Straight(plot.Add(Patch(-0.5f, 0.5f, 0, 15, Ink, 0.01f).At(-LaneWidth, 0, 0))));
        kit.Prop("Finish", "Checkpoint Dynamic", StadiumProps.FinishArch);
    }

    static void Straight(Plot plot)
    {
        Color track = Coral.Mixed(Brick, 0.55f);
        plot.Add(
            Patch(-1.95f, 3.25f, 0, 15, track),
            Patch(-0.5f, 0.5f, 0, 15, Ink, 0.01f),
            Patch(-0.04f, 0.04f, 0, 15, White, 0.01f).At(-1.95f, 0, 0).Repeated(5, LaneWidth, 0, 0),
            Many(6, i => Patch(3.25f, 16, 0, 2.5f, Grass.Shaded(i % 2 == 0 ? 1 : 0.92f)).At(0, 0, 2.5f * i)),
            Patch(-30, -1.95f, 0, 15, Blue.Mixed(Teal, 0.4f)),
            Patch(0.65f, 3.25f, -0.03f, 0.03f, White, 0.01f).Repeated(3, 0, 0, 5));
        plot.Solid(new(-7, -1, 0), new(9, 0, 15));
        plot.Row("Trackside", -2.8f, 2.5f, 5, 3).Sometimes(0.8f).Scattered(0.1f, 1.2f);
        plot.Row("Hoarding", -3.7f, 1.25f, 2.5f, 6);
        plot.Row("Flag", -3.9f, 0, 5, 3);
        plot.Row("Stand", -4.4f, 2.5f, 5, 3);
        plot.Slot("Floodlight", -11, 0, 7.5f);
    }
}
