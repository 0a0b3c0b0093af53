using System.Text.Json;

namespace Plodrakin.Content;

/// <summary>The lighting looks of content/lighting/looks, each at the load path "Lighting/" and its name.</summary>
public static class Looks
{
    public const string LoadFolder = "Lighting";

    const string Folder = "lighting/looks";

    // The looks that the game's own screens ask for by name. A world's are named by its table instead.
    const string ScreensTable = Folder + "/screens.json";
    static readonly string[] OfScreens = ["Interface", "Startup", "Selection", "PrizeMachine", "DailyTasks"];

    // The two keys of a row that are not fields of a look.
    const string Like = "like";
    const string GroundCycle = "groundCycle";

    /// <summary>One of the looks that the screens ask for, which the table of the screens must hold.</summary>
    public static LightingStateFile OfScreen(string name) => OfScreens.Contains(name)
        ? Named(name)
        : throw new InvalidOperationException($"The look {name} is not declared as one of the screens'.");

    static LightingStateFile Named(string name) => Assets.Require<LightingStateFile>(PathOf(name));

    public static void Register()
    {
        foreach (string name in OfScreens)
        {
            Assets.HeldBy(PathOf(name), ScreensTable);
            Assets.Need(PathOf(name));
        }
        Dictionary<string, Row> rows = [];
        foreach (string file in Tables.FilesIn(Folder))
        {
            foreach (var (name, values) in Tables.Read<Dictionary<string, Dictionary<string, JsonElement>>>(file))
            {
                Assets.Register(PathOf(name), () => Build(rows[name], rows));
                rows[name] = new Row(file, $"$.{name}", values);
            }
        }
    }

    static string PathOf(string name) => $"{LoadFolder}/{name}";

    static LightingStateFile Build(Row row, Dictionary<string, Row> rows)
    {
        Dictionary<string, JsonElement> values = WithInherited(row, rows);
        // The look that it is like is read on its own first, so that a bad value that it hands down is named where it
        // is written, not in every row that takes it.
        if (row.Values.TryGetValue(Like, out JsonElement like))
            Named(like.ToString());
        var file = new LightingStateFile();
        if (values.Remove(GroundCycle, out JsonElement cycle))
            (file.gradientCycleTime, file.backgroundGroundColorGradient) =
                Tables.Parse<Cycle>(cycle.GetRawText(), row.File, $"{row.At}.{GroundCycle}");

        string fields = string.Join(",\n", values.Select(value => $"\"{value.Key}\": {value.Value.GetRawText()}"));
        file.m_settings = Tables.Parse<LightingState>($"{{{fields}}}", row.File, row.At);
        return file;
    }

    static Dictionary<string, JsonElement> WithInherited(Row row, Dictionary<string, Row> rows)
    {
        Dictionary<string, JsonElement> values = new(row.Values);
        values.Remove(Like);
        HashSet<string> ancestors = [];
        // Each like is named in the row that says it, which may be an ancestor in another file.
        for (Row current = row; current.Values.TryGetValue(Like, out JsonElement like);)
        {
            string name = like.ToString();
            string at = $"{current.File}, at {current.At}.{Like}";
            ContentException.ThrowUnless(rows.ContainsKey(name), $"{at}: there is no look {name} to be like.");
            ContentException.ThrowUnless(ancestors.Add(name), $"{at}: {name} is like itself.");
            current = rows[name];
            foreach ((string field, JsonElement value) in current.Values)
            {
                if (field != Like)
                    values.TryAdd(field, value);
            }
        }

        return values;
    }

    /// <param name="At">The row's path in its file.</param>
    sealed record Row(string File, string At, Dictionary<string, JsonElement> Values);

    sealed record Cycle(float seconds, Gradient colors);
}
