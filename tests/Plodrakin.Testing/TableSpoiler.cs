using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Plodrakin.Testing;

/// <summary>
/// One value of one table, spoiled, or the shape around it changed. <see cref="File"/> is relative to the content
/// folder, or <see cref="TableSpoiler.PlayersServices"/>; <see cref="Path"/> is a JSON path such as
/// $.Hot.objectSizes[1].
/// </summary>
public sealed record SpoiledValue(string File, string Path, string Spoiling)
{
    /// <summary>A field or an item left out, doubled, moved or multiplied, rather than a value spoiled.</summary>
    public bool IsShape => TableSpoiler.ShapeChanges.ContainsKey(Spoiling);

    /// <summary>The player's own services.json, in the data folder, or the shipped one.</summary>
    public bool IsServices => File is TableSpoiler.PlayersServices or ServicesSettings.FileName;

    /// <summary>The fields that the path names on its way down, without the places in lists.</summary>
    public string[] Fields =>
    [
        .. Regex.Matches(Path, @"\.([A-Za-z_][A-Za-z0-9_]*)|\['((?:[^'\\]|\\.)*)'\]")
            .Select(match => match.Groups[1].Success
                ? match.Groups[1].Value
                : match.Groups[2].Value.Replace("\\'", "'")),
    ];

    /// <summary>
    /// The last field that the path names, which a refusal must name. The key that says how a curve is written is no
    /// field of its own: the curve is.
    /// </summary>
    public string? Field => Fields.LastOrDefault(name => name is not ("linear" or "eased" or "stepped"));

    /// <summary>
    /// Null if the refusal is as it must be: one line naming the file and the spoiled field. A player's bad value in
    /// services.json keeps its default and must not stop the start, unless it leaves no JSON to read. A changed shape
    /// may also be refused by another table that names what went missing, with that table and its field.
    /// </summary>
    public string? RefusalFault(string message) => RefusalFault(message, null);

    /// <summary>As <see cref="RefusalFault(string)"/>; <paramref name="contentFolder"/> has the other tables.</summary>
    public string? RefusalFault(string message, string? contentFolder)
    {
        string line = message.Split('\n')[0];
        if (IsServices && Spoiling != "NaN")
            return $"refused to start: {line}";
        if (message.Contains('\n') || message.Contains('\r'))
            return $"the refusal takes more than a line: {line}";
        if (RefusalWords.OfTheSerializer(line) is { } mark)
            return $"the refusal is in the serializer's words ({mark}): {line}";
        string file = IsServices ? ServicesSettings.FileName : File;
        if (IsShape && !IsServices)
        {
            bool named = NamesOwnField(message)
                || (contentFolder is not null && TableSpoiler.NamedTableAndField(message, contentFolder) is not null);
            return named ? null : $"the refusal names no table and field of it: {line}";
        }
        if (!message.Contains(file, StringComparison.Ordinal))
            return $"the refusal does not name {file}: {line}";
        if (IsServices)
            return null;
        if (Field is { } field && !message.Contains(field, StringComparison.OrdinalIgnoreCase))
            return $"the refusal does not name {field}: {line}";
        return null;
    }

    /// <summary>Whether the message names this table and a field on the path.</summary>
    bool NamesOwnField(string message) =>
        message.Contains(File, StringComparison.Ordinal)
        && Fields.Any(field => message.Contains(field, StringComparison.OrdinalIgnoreCase));

    /// <summary>Written as "file path spoiling", which <see cref="Parse"/> reads back.</summary>
    public override string ToString() => $"{File} {Path} {Spoiling}";

    public static SpoiledValue Parse(string text)
    {
        (int first, int last) = (text.IndexOf(' '), text.LastIndexOf(' '));
        return new(text[..first], text[(first + 1)..last], text[(last + 1)..]);
    }
}

/// <summary>
/// What a refusal must not look like: worded by the serializer, with the code's type names, the reader's count of lines
/// and bytes, and the path said over again, none of which tells a modder what to write.
/// </summary>
public static partial class RefusalWords
{
    static readonly string[] Phrases =
    [
        "LineNumber", "BytePositionInLine", "Path: ", "JSON deserialization", "JSON value could not be converted",
        "could not be mapped to any .NET member", "Duplicate property", "doesn't allow setting null",
    ];

    // The code's names for what a table can name, of two words or more: "RandomSoundCollection" tells a modder
    // nothing that "a sound collection" does not. A one-word name, "Mesh", reads as the word.
    static readonly HashSet<string> EntityNames =
    [
        .. new[] { typeof(Plodrakin.Platform.Entity), typeof(Plodrakin.Core.Game), typeof(Plodrakin.Content.ContentCheck) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(Plodrakin.Platform.Entity)) && OneWord().Matches(type.Name).Count > 1)
            .Select(type => type.Name),
    ];

    /// <summary>The first mark of the serializer's words in the refusal, or null if it has none.</summary>
    public static string? OfTheSerializer(string refusal) =>
        Phrases.FirstOrDefault(phrase => refusal.Contains(phrase, StringComparison.Ordinal))
        ?? (CodeType().Match(refusal) is { Success: true } type ? type.Value : null)
        ?? BareNames().Matches(refusal).Select(name => name.Value).FirstOrDefault(EntityNames.Contains);

    // A namespace of the code before a type: the game's own, or .NET's.
    [GeneratedRegex(@"\b(?:Plodrakin|System)(?:\.[A-Za-z_][A-Za-z0-9_]*)+")]
    private static partial Regex CodeType();

    // A name that stands alone, not a step of a load path, where a template may be called as its component is.
    [GeneratedRegex(@"(?<![/\w.])[A-Z][A-Za-z0-9]*(?![/\w])")]
    private static partial Regex BareNames();

    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z]?[a-z]+|[0-9]+")]
    private static partial Regex OneWord();
}

/// <summary>
/// Spoils the tables of a content folder one value at a time: every value, list and object in them, with null, the
/// wrong type, non-finite, huge, negative, zero, empty and endless values, and texts that look like format strings or
/// paths. The same seed picks the same cases.
/// </summary>
public static class TableSpoiler
{
    /// <summary>Stands for the services.json that a player puts in the data folder.</summary>
    public const string PlayersServices = "data/services.json";

    const string Placeholder = "@@spoiled@@";

    /// <summary>
    /// A player's services.json that sets every field that the game reads, so that each can be spoiled. Nothing in it
    /// ends the game, which would leave the monkey no run to start.
    /// </summary>
    public const string PlayersServicesJson = """
        {
          "channel": "pelko",
          "appKey": "PlodLocal01",
          "publisherSite": "https://example.com/",
          "accountId": "player-1",
          "reachable": true,
          "onlineParameters": {
            "OFFLINE_ENTER_GAME_SWITCH": true,
            "isActivePelkoMission": "on",
            "sameCrackRule": "3",
            "gachaAdButtonTime": "30",
            "distanceRule": "100,200,300",
            "giftTimes": "60,120,300",
            "videoData": {
              "videoData": [{ "gachaSelectworld": "on", "gacha": "off", "mission": "on", "freegift": "on" }]
            },
            "interstitialData": {
              "interstitialData": [{
                "secTimeAfterGameStart": 30, "minDistance": 50,
                "minTimeAfterRewardAd": 60, "minTimeAfterInterstitial": 90
              }]
            },
            "deviceId": "device-1",
            "vedioForCoins": "20,30,50",
            "Share_Enable": true
          },
          "answers": {
            "login": ["Success"],
            "logout": ["Success"],
            "realNameCheck": ["Guest"],
            "online": [true],
            "offline": [true]
          },
          "notices": [
            { "afterSeconds": 20, "action": "ResumeGame", "code": 0, "title": "Rest", "content": "Rest a while." }
          ],
          "disconnections": [
            { "afterSeconds": 90, "action": "ResumeGame", "code": 1, "title": "Back", "content": "Welcome back." }
          ],
          "giftKey": null,
          "giftVector": null
        }
        """;

    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Each spoiling, as the JSON text that takes the value's place, given the value's own text.</summary>
    public static readonly IReadOnlyDictionary<string, Func<JsonNode?, string>> Spoilings =
        new Dictionary<string, Func<JsonNode?, string>>
        {
            // Changes nothing: a control, never in a sample.
            ["none"] = node => node?.ToJsonString() ?? "null",
            ["null"] = _ => "null",
            ["as-text"] = node => JsonSerializer.Serialize(node?.ToJsonString() ?? "null"),
            ["number"] = _ => "7",
            ["true"] = _ => "true",
            ["object"] = _ => "{}",
            ["empty-list"] = _ => "[]",
            ["list-of-null"] = _ => "[null]",
            ["NaN-text"] = _ => "\"NaN\"",
            ["NaN"] = _ => "NaN",
            ["Infinity-text"] = _ => "\"Infinity\"",
            ["huge"] = _ => "1e40",
            ["-huge"] = _ => "-1e40",
            ["beyond-double"] = _ => "1e400",
            ["negative"] = node => node is JsonValue value && value.TryGetValue(out double number) && number > 0
                ? JsonSerializer.Serialize(-number)
                : "-1",
            ["zero"] = _ => "0",
            ["fraction"] = _ => "0.5",
            ["int-overflow"] = _ => "2147483648",
            ["empty"] = _ => "\"\"",
            ["long"] = _ => JsonSerializer.Serialize(string.Concat(Enumerable.Repeat("长路", 2500))),
            ["lines"] = _ => JsonSerializer.Serialize(new string('\n', 3000)),
            ["format"] = _ => "\"{0}{1}{99}\"",
            ["brace"] = _ => "\"{\"",
            ["printf"] = _ => "\"%s%n%d\"",
            ["up-path"] = _ => "\"../../etc/passwd\"",
            ["drive-path"] = _ => "\"C:\\\\x\"",
            ["root-path"] = _ => "\"/\"",
            ["surrogate"] = _ => "\"\\ud800\"",
        };

    /// <summary>So many items a grown list has, all but its own ones copies of its first.</summary>
    public const int GrownTo = 300;

    /// <summary>
    /// Each change of shape: whether it fits a place (a field of an object or an item of a list), and what it does to
    /// the table there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ShapeChange> ShapeChanges =
        new Dictionary<string, ShapeChange>
        {
            ["left-out"] = new(_ => true, place =>
            {
                if (place.Parent is JsonObject inner)
                    inner.Remove(place.Key!);
                else
                    ((JsonArray)place.Parent).RemoveAt(place.Index);
            }),
            ["doubled"] = new(
                place => place.Parent is JsonArray,
                place => ((JsonArray)place.Parent).Insert(place.Index + 1, place.Node?.DeepClone())),
            // With the next item; only where the two differ, or nothing would change.
            ["swapped"] = new(
                place => place.Parent is JsonArray list && place.Index + 1 < list.Count
                    && !JsonNode.DeepEquals(list[place.Index], list[place.Index + 1]),
                place =>
                {
                    var list = (JsonArray)place.Parent;
                    JsonNode? next = list[place.Index + 1];
                    list.RemoveAt(place.Index + 1);
                    list.Insert(place.Index, next);
                }),
            ["grown"] = new(
                place => place.Node is JsonArray { Count: > 0 and < GrownTo },
                place =>
                {
                    var list = (JsonArray)place.Node!;
                    while (list.Count < GrownTo)
                        list.Add(list[0]?.DeepClone());
                }),
        };

    /// <summary>
    /// The first table in <paramref name="contentFolder"/> that the message names, with a field of that table that it
    /// names as a word of its own; null if it names none.
    /// </summary>
    public static (string Table, string Field)? NamedTableAndField(string message, string contentFolder)
    {
        foreach (string table in Tables(contentFolder).Where(table => table != PlayersServices))
        {
            if (!message.Contains(table, StringComparison.Ordinal))
                continue;
            string rest = message.Replace(table, "");
            string? field = Nodes(contentFolder, table)
                .Select(node => Regex.Match(node.Path, @"(?:\.([A-Za-z_][A-Za-z0-9_]*)|\['((?:[^'\\]|\\.)*)'\])$"))
                .Where(match => match.Success)
                .Select(match => match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value)
                .Distinct()
                .FirstOrDefault(key => Regex.IsMatch(rest, $@"(?<![A-Za-z0-9_]){Regex.Escape(key)}(?![A-Za-z0-9_])"));
            if (field is not null)
                return (table, field);
        }
        return null;
    }

    /// <summary>Every table in the content folder, as a path relative to it, and the player's services.json.</summary>
    public static string[] Tables(string contentFolder) =>
    [
        .. Directory.GetFiles(contentFolder, "*.json", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
        PlayersServices,
    ];

    /// <summary>Every value, list and object of the table but its root, with its JSON path.</summary>
    public static IEnumerable<(string Path, JsonNode? Node)> Nodes(string contentFolder, string table) =>
        Below("$", Read(contentFolder, table));

    /// <summary>The values that hold no others: numbers, texts, truths, nulls, and empty lists and objects.</summary>
    public static bool IsLeaf(JsonNode? node) => node switch
    {
        JsonObject inner => inner.Count == 0,
        JsonArray list => list.Count == 0,
        _ => true,
    };

    /// <summary>Every case, in a fixed order: every node of every table with every spoiling that changes it.</summary>
    public static IEnumerable<SpoiledValue> EveryCase(string contentFolder) =>
        from table in Tables(contentFolder)
        from node in Nodes(contentFolder, table)
        let own = node.Node?.ToJsonString() ?? "null"
        from spoiling in Spoilings
        where spoiling.Value(node.Node) != own
        select new SpoiledValue(table, node.Path, spoiling.Key);

    /// <summary>
    /// Every change of shape, in a fixed order: every place of every table with every change that fits it.
    /// </summary>
    public static IEnumerable<SpoiledValue> EveryShapeCase(string contentFolder) =>
        from table in Tables(contentFolder)
        from place in Places("$", Read(contentFolder, table))
        from change in ShapeChanges
        where change.Value.Fits(place)
        select new SpoiledValue(table, place.Path, change.Key);

    /// <summary>
    /// So many of the cases that match, picked by the seed, and the same ones every time: spoiled values, changed
    /// shapes, or both mixed. Changes of shape take turns, since a field can be left out in many more places than a
    /// list can be grown.
    /// </summary>
    public static SpoiledValue[] Sample(
        string contentFolder,
        int seed,
        int count,
        Func<SpoiledValue, bool> which,
        SpoilingKind kind = SpoilingKind.Values)
    {
        var random = new Random(seed);
        if (kind == SpoilingKind.Shapes)
        {
            SpoiledValue[][] byChange =
            [
                .. EveryShapeCase(contentFolder).Where(which).GroupBy(spoiled => spoiled.Spoiling)
                    .Select(change => change.ToArray()),
            ];
            foreach (SpoiledValue[] change in byChange)
                random.Shuffle(change);
            SpoiledValue[] turns =
            [
                .. Enumerable.Range(0, byChange.Select(change => change.Length).DefaultIfEmpty().Max())
                    .SelectMany(turn => byChange.Where(change => turn < change.Length).Select(change => change[turn])),
            ];
            return turns[..Math.Min(count, turns.Length)];
        }
        IEnumerable<SpoiledValue> every = kind == SpoilingKind.Values
            ? EveryCase(contentFolder)
            : EveryCase(contentFolder).Concat(EveryShapeCase(contentFolder));
        SpoiledValue[] cases = [.. every.Where(which)];
        random.Shuffle(cases);
        return cases[..Math.Min(count, cases.Length)];
    }

    /// <summary>
    /// Copies the content folder into <paramref name="copy"/>, spoiled. Returns the player's services.json as it is
    /// to be put in the data folder, or null if the case leaves the player without one.
    /// </summary>
    public static string? Apply(SpoiledValue spoiled, string contentFolder, string copy)
    {
        foreach (string file in Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories))
        {
            string target = System.IO.Path.Combine(copy, System.IO.Path.GetRelativePath(contentFolder, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            System.IO.File.Copy(file, target);
        }

        string text = Spoiled(spoiled, contentFolder);
        if (spoiled.File == PlayersServices)
            return text;
        System.IO.File.WriteAllText(System.IO.Path.Combine(copy, spoiled.File), text);
        return null;
    }

    /// <summary>The spoiled file's whole text: the table, or the player's services.json.</summary>
    public static string Spoiled(SpoiledValue spoiled, string contentFolder)
    {
        JsonNode root = Read(contentFolder, spoiled.File);
        Place? place = Places("$", root).SingleOrDefault(each => each.Path == spoiled.Path);
        if (place is null)
            throw new ArgumentException($"{spoiled.File} has no {spoiled.Path}.");
        if (ShapeChanges.TryGetValue(spoiled.Spoiling, out ShapeChange? change))
        {
            if (!change.Fits(place))
                throw new ArgumentException($"{spoiled.Spoiling} does not fit {spoiled.File} {spoiled.Path}.");
            change.Apply(place);
            return root.ToJsonString(Readable);
        }
        JsonNode? node = place.Node;
        string replacement = Spoilings[spoiled.Spoiling](node);
        Replace(root, spoiled.Path);
        return root.ToJsonString(Readable).Replace($"\"{Placeholder}\"", replacement);
    }

    static JsonNode Read(string contentFolder, string table) => JsonNode.Parse(
        table == PlayersServices
            ? PlayersServicesJson
            : System.IO.File.ReadAllText(System.IO.Path.Combine(contentFolder, table)),
        documentOptions: Lenient)!;

    static IEnumerable<(string Path, JsonNode? Node)> Below(string path, JsonNode? node) =>
        Places(path, node).Select(place => (place.Path, place.Node));

    /// <summary>
    /// Each node with where it stands, since a null in the table has no node of its own: its field in an object, or
    /// its place in a list.
    /// </summary>
    static IEnumerable<Place> Places(string path, JsonNode? node)
    {
        IEnumerable<Place> children = node switch
        {
            JsonObject inner => inner.ToArray()
                .Select(field => new Place(path + Step(field.Key), field.Value, inner, field.Key, -1)),
            JsonArray list => list.ToArray()
                .Select((item, index) => new Place($"{path}[{index}]", item, list, null, index)),
            _ => [],
        };
        foreach (Place child in children)
        {
            yield return child;
            foreach (Place below in Places(child.Path, child.Node))
                yield return below;
        }
    }

    /// <summary>The step down to a field, in a JSON path.</summary>
    public static string Step(string key) =>
        Regex.IsMatch(key, "^[A-Za-z_][A-Za-z0-9_]*$") ? $".{key}" : $"['{key.Replace("'", "\\'")}']";

    static void Replace(JsonNode root, string path) =>
        Places("$", root).First(place => place.Path == path).Set(JsonValue.Create(Placeholder));
}

/// <summary>Which cases a sample draws from.</summary>
public enum SpoilingKind
{
    Values,
    Shapes,
    Mixed,
}

/// <summary>
/// Where a node stands: <see cref="Key"/> in <see cref="Parent"/> if that is an object, else <see cref="Index"/>.
/// </summary>
public sealed record Place(string Path, JsonNode? Node, JsonNode Parent, string? Key, int Index)
{
    public void Set(JsonNode value)
    {
        if (Parent is JsonObject inner)
            inner[Key!] = value;
        else
            ((JsonArray)Parent)[Index] = value;
    }
}

/// <summary>A change of a table's shape at a place, and the places that it fits.</summary>
public sealed record ShapeChange(Func<Place, bool> Fits, Action<Place> Apply);
