/*
 * Assembles the lava street. Register sets up the pavers, the pavement patterns read from a table,
 * the pavings and the props, then an opening and the chunks. Every chunk runs Ground first for
 * terrain, ledge, crusts and distant peaks, and then places its own sight. Volcanic supplies
 * columns, lava sheets and falls, and LavaProps the sights and slot pieces. Terrain draws the
 * ground and also defines the solid boxes.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Basalt columns over a river of lava, with a ledge behind and a causeway for the trucks in front.</summary>
static class LavaStreet
{
    static readonly string[] Pavings = ["Warm", "Hot", "Scalding", "Molten"];

    /// <summary>
    /// Names the file for reading, for the asset holder and for the error message, so the three
    /// cannot drift apart.
    /// </summary>
    const string PatternsTable = "paving/lava-patterns.json";

    /// <summary>A piece picks its geyser's timetable by its place in the custom list.</summary>
    static PavementPattern WithItsGeysers(string name, PavementPattern pattern)
    {
        int timetables = Assets.Require<Obstacle>(Obstacle.Folder + Obstacle.Geyser).custom.Length;
        for (int i = 0; i < pattern.pieceList.Length; i++)
        {
            int index = pattern.pieceList[i].indexOverride;
            // Stops a piece from pointing past the end of the geyser's list: with 3 entries, index
            // 2 passes and 3 throws, naming the pattern and piece to correct in the table.
            ContentException.ThrowUnless(
                index < timetables,
                $"{PatternsTable}, at $.{name}.pieceList[{i}].indexOverride: obstacles/geyser.json has no custom {index}.");
        }
        return pattern;
    }

    public static void Register()
    {
        var kit = new StreetKit("Lava");
        RegisterPavers();
        var patterns = Tables.Read<Dictionary<string, PavementPattern>>(PatternsTable);
        Assets.HeldBy("Patterns", PatternsTable);
        // The check sits inside the factory, so the geyser obstacle is looked up when a pattern is
        // built and not while this loop runs.
        foreach ((string name, PavementPattern pattern) in patterns)
            Assets.Register($"Patterns/{name}", () => WithItsGeysers(name, pattern));
        kit.Pavings<PavementPlacerExtra>("paving/lava.json");
        kit.Prop("Terrain", "Terrain", Terrain);
        LavaProps.Register(kit);

        // The origin is not moved to a building line here, so each sight gives its own place, most
        // by its centre at z = 7.5 and honeycombs by their starting corner.
        void Chunk(string name, Action<Plot> sight) => kit.Chunk(name, name, Pavings, plot => sight(Ground(plot)));

        kit.Opening("", plot => Ground(plot).Row("Stack", -6.5f, 2.5f, 5, 3).Scattered(1.5f, 1));
        Chunk("Stacks", plot => plot.Row("Stack", -6, 2, 3.7f, 4).Scattered(1.5f, 0.6f).Mirrored());
        // The square term arches the cliff along its length: the front row is about 3.4 high at z
        // = 6 and falls to -0.2 at z = 0, before noise. Each row behind adds 0.8.
        Chunk("Falls", plot => plot.At(-7, 0, 1.5f).Add(
            Volcanic.Honeycomb(3, 12, 1, (row, z) =>
                3.4f + row * 0.8f - 0.1f * MathF.Pow(z - 6, 2) + 0.6f * Noise.Hash((int)(z * 2), row)),
            Volcanic.Fall(1.6f, 3.7f).At(0.45f, 0, 4.4f),
            Volcanic.Fall(1, 3.3f).At(0.45f, 0, 8)));
        // The crystals stand at a height of 0.1, the highest the island's columns reach.
        Chunk("Geode", plot => plot.At(-5.5f, 0, 3).Add(Island(4, 9))
            .Row("Crystal", -1.2f, 1.5f, 1.9f, 4, 0.1f).Scattered(0.8f, 0.2f).Resized(3.6f).Mirrored());
        Chunk("Fossil", plot => plot.At(-6, 0, 6.5f).Add(LavaProps.Skeleton()));
        Chunk("Camp", plot => plot.At(-5, 0, 4).Add(Island(4, 7), LavaProps.Camp().At(-1, 0.1f, 3.2f)));
        Chunk("Temple", plot => plot.At(-7, 0, 7.5f).Add(LavaProps.Temple()).Row("Fire", 2.1f, -3.3f, 6.6f, 2, 0.3f));
        Chunk("Idol", plot => plot.At(-7, 0, 7.5f).Add(LavaProps.Idol()).Row("Stack", 0, -4.6f, 9.2f, 2));
        Chunk("Mine", plot => plot.At(-5.4f, 0, 7.5f).Add(LavaProps.Mine()).Row("Stack", 0, -5.8f, 11.6f, 2));
    }

    static Plot Ground(Plot plot)
    {
        plot.Slot("Terrain");
        plot.Row("Ledge", -2.5f, 1, 2.1f, 7).Sometimes(0.55f).Scattered(0.15f, 0.5f).Mirrored();
        plot.Row("Crust", 1.5f, 1, 2.5f, 6).Sometimes(0.7f).Scattered(0.5f, 0.8f);
        plot.Row("Crust", -4.2f, 1, 2.5f, 6).Sometimes(0.7f).Scattered(0.6f, 0.8f);
        plot.Slot("Peak", -34, 0, 7.5f).Scattered(4, 3).Mirrored();
        return plot;
    }

    static void Terrain(Plot terrain)
    {
        // The melt is the only part added with a material of its own, Materials.World.
        terrain.Add(Volcanic.Melt(-13, 16, 15) + Volcanic.Melt(-49, 12, 5) + Volcanic.Melt(3, 4, 5), Materials.World);
        // Count times spacing must come to 15 to fill the chunk: 18 * 15/18 here, 12 * 1.25 for
        // the road and 9 * 15/9 at the back. The f matters, since 15 / 18 in integers is 0.
        terrain.At(-1.7f, 0, 0).Add(
            Volcanic.Honeycomb(2, 18, 15 / 18f, (row, z) => -0.02f - 0.06f * Noise.Hash((int)(z * 3), row)));
        terrain.At(6.2f, 0, 0).Add(
            Volcanic.Honeycomb(4, 12, 1.25f, (row, z) => -0.1f - 0.04f * Noise.Hash((int)(z * 3), row)));
        // Each row adds 1.1 and the noise up to about 1.6, so the columns climb into a rough bank.
        terrain.At(-13, 0, 0).Add(
            Volcanic.Honeycomb(3, 9, 15 / 9f, (row, z) => 0.6f + 1.1f * row + 1.6f * Noise.Hash((int)(z * 3), row)));
        // The flat tops stand in for uneven columns: -0.1 is the road's highest point, and -0.04
        // lies within the ledge's range of -0.02 to -0.08.
        terrain.Solid(new(2.3f, -1, 0), new(7, -0.1f, 15)).Solid(new(-2.9f, -1, 0), new(-1.3f, -0.04f, 15));
        // A floor far below, with its top at -3, spans the full width, including the stretch from
        // -1.3 to 2.3 where this method sets no higher one.
        terrain.Solid(new(-7, -4, 0), new(7, -3, 15));
    }

    static Model Island(int rows, int along) =>
        Volcanic.Honeycomb(rows, along, 1, (row, z) => 0.1f - 0.07f * Noise.Hash((int)(z * 2), row));

    static void RegisterPavers()
    {
        // Column sets one pair of stones per half unit, and halves round to the even number: 1.25
        // gives 2.5 and so 2 pairs 0.625 apart, while 1.75 gives 3.5 and so 4 pairs 0.4375 apart.
        foreach (float length in (float[])[1, 1.25f, 1.5f, 1.75f, 2])
        {
            PaverModels.Register($"Lava/Column{length}", length, PaverSoundTag.Style.DIRT, () => Column(length));
            // Reuses the stone paver with a silver top, so both kinds share length and outline and
            // differ in look and sound.
            PaverModels.Register($"Lava/Grate{length}", length, PaverSoundTag.Style.METAL, () =>
                Column(length).Topped(Silver, 0.5f) + Rivets(length));
        }
    }

    // Square-ended on top, so that the stone is exactly as long as it looks.
    static Model Column(float length) => Of(
        Box(1, 0.16f, length, Paver.Mixed(Lilac, 0.18f), 0.035f).Without(Vector3.Down).At(0, -0.08f, 0),
        Along((int)MathF.Round(length * 2), length / MathF.Round(length * 2), i =>
            Volcanic.Column(0.27f, -0.06f, i).At(0.23f, -0.06f, 0).MirroredX())).At(0, 0, length / 2);

    /// <summary>
    /// One rivet is mirrored to four corners about the centre and only then moved by half the
    /// length, because a paver runs from z = 0 to its length. At length 2 they sit at z = 0.13 and
    /// 1.87.
    /// </summary>
    static Model Rivets(float length) =>
        Dome(0.04f, Slate, 6).At(0.38f, 0, length / 2 - 0.13f).MirroredX().MirroredZ().At(0, 0, length / 2);
}
