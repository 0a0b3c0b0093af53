/*
 * Sets up the street called "CheckpointChallenge", a path above the clouds. Register creates the
 * kit, loads its pavings, registers the props by tag, and then defines the opening and one chunk
 * for each sight. Sky comes first in all of them: it lays the cloud and the solid ground and fills
 * the distance, and the sight is added to the plot it returns.
 */
using static Plodrakin.Content.Palette;

namespace Plodrakin.Content;

/// <summary>A line of stones in the open sky, with little to look at and a long way down.</summary>
static class CloudStreet
{
    static readonly string[] Pavings = ["Even", "Uneven", "Ragged"];

    public static void Register()
    {
        var kit = new StreetKit("CheckpointChallenge");
        kit.Pavings<PavementPlacer>("paving/checkpoint-challenge.json");
        // The index names the prop and also seeds its shape. Each pass has its own i and color, so
        // the lambdas keep the right values when they run later.
        foreach ((int i, Color color) in ((Color[])[Red, Teal, Purple, Gold]).Index())
        {
            kit.Prop($"Cloud{i}", "Cloud", plot => plot.Add(SkySights.Cloud(i), Materials.World));
            kit.Prop($"Balloon{i}", "Balloon", () => SkySights.Balloon(color));
            kit.Prop($"Kite{i}", "Kite", () => SkySights.Kite(color));
            kit.Prop($"Islet{i}", "Islet", () => SkySights.Island(0.8f + 0.15f * i, i) + SkySights.Blossom(i));
        }
        kit.Prop("Flock", "Flock", SkySights.Flock);

        // Moves the sight's origin 8 to the side and to z = 7.5, the middle of a chunk 15 long, so
        // the offsets below are measured from there.
        void Chunk(string name, Action<Plot> sight) =>
            kit.Chunk(name, name, Pavings, plot => sight(Sky(plot).At(-8, 0, 7.5f)));

        // The opening does not go through Chunk, so its row is placed from the plot's own origin.
        kit.Opening("", plot => Sky(plot).Row("Balloon | Islet", -8, 3, 7.5f, 2, -0.8f).Scattered(2, 1));
        Chunk("Balloons", plot => plot.Row("Balloon", 0, -5, 5, 3, -1).Scattered(2.5f, 1));
        Chunk("Orchard", plot => plot.Row("Islet", 1, -5, 5, 3, -0.6f).Scattered(2, 1).Resized(1.3f).Mirrored());
        Chunk("Pagoda", plot => plot.Add(SkySights.Pagoda().At(0, -1, 0)).Row("Islet", 1, -5.2f, 10.4f, 2, -1.4f));
        Chunk("Airship", plot => plot.Add(SkySights.Airship().At(-1, 0.8f, 0)));
        Chunk("Rainbow", plot => plot.Add(SkySights.Rainbow(5.5f).At(-3, -2.4f, 0), Materials.World));
        Chunk("Lighthouse", plot => plot.Add(SkySights.Lighthouse().At(0, -1, -2)).Slot("Balloon", -3, -1, 4));
        Chunk("Whale", plot => plot.Add(SkySights.Whale().At(-1, 0, 0)));
        Chunk("Kites", plot => plot.Row("Kite", 2, -5.4f, 3.6f, 4, 1).Scattered(2, 0.8f).Mirrored());
    }

    static Plot Sky(Plot plot)
    {
        // A ribbon of cloud under the stones catches whoever falls, and carries the trucks.
        plot.Row("Cloud", 0, 1, 1.875f, 8, -1.35f).Scattered(0.5f, 0.2f).Resized(1.3f).Mirrored();
        // Both boxes run from z = 0 to 15, the length of the eight clouds at 1.875 each, so they
        // meet those of the next chunk without a gap.
        plot.Solid(new(-3, -2, 0), new(3, -1, 15)).Solid(new(2.2f, -1, 0), new(7, -0.1f, 15));
        foreach (float x in (float[])[-4, -11, -19, -29])
        {
            Plot bank = plot.At(x, -5.2f, 0);
            // The scale also stretches the spacing: clouds at 1.5 and 4.5 land at 3.75 and 11.25,
            // evenly over the chunk. Further banks get larger clouds, from 1.4 at x = -4 to about
            // 2 at x = -29.
            bank.Node.Transform.LocalScale = new Vector3(2.5f);
            bank.Row("Cloud", 0, 1.5f, 3, 2).Sometimes(0.55f).Scattered(0.8f, 0.8f).Resized(1.3f - x / 40).Mirrored();
        }
        plot.Slot("Flock", -14, 2, 7.5f).Sometimes(0.5f).Scattered(3, 4);
        plot.Slot("Balloon | Islet", -26, 0, 7.5f).Scattered(5, 5);
        return plot;
    }
}
