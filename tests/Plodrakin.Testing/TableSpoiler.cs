using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Plodrakin.Testing;

/// <summary>
/// One value of one table, spoiled. <see cref="File"/> is relative to the content folder, or
/// <see cref="TableSpoiler.PlayersServices"/>; <see cref="Path"/> is a JSON path such as $.Hot.objectSizes[1].
/// </summary>
public sealed record SpoiledValue(string File, string Path, string Spoiling)
{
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
    /// services.json keeps its default and must not stop the start, unless it leaves no JSON to read.
    /// </summary>
    public string? RefusalFault(string message)
    {
        string line = message.Split('\n')[0];
        if (IsServices && Spoiling != "NaN")
            return $"refused to start: {line}";
        if (message.Contains('\n') || message.Contains('\r'))
            return $"the refusal takes more than a line: {line}";
        string file = IsServices ? ServicesSettings.FileName : File;
        if (!message.Contains(file, StringComparison.Ordinal))
            return $"the refusal does not name {file}: {line}";
        if (IsServices)
            return null;
        if (Field is { } field && !message.Contains(field, StringComparison.OrdinalIgnoreCase))
            return $"the refusal does not name {field}: {line}";
        return null;
    }

    /// <summary>Written as "file path spoiling", which <see cref="Parse"/> reads back.</summary>
    public override string ToString() => $"{File} {Path} {Spoiling}";

    public static SpoiledValue Parse(string text)
    {
        (int first, int last) = (text.IndexOf(' '), text.LastIndexOf(' '));
        return new(text[..first], text[(first + 1)..last], text[(last + 1)..]);
    }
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

    /// <summary>So many of the cases that match, picked by the seed, and the same ones every time.</summary>
    public static SpoiledValue[] Sample(string contentFolder, int seed, int count, Func<SpoiledValue, bool> which)
    {
        SpoiledValue[] cases = [.. EveryCase(contentFolder).Where(which)];
        new Random(seed).Shuffle(cases);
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
        (string path, JsonNode? node) = Below("$", root).SingleOrDefault(each => each.Path == spoiled.Path);
        if (path is null)
            throw new ArgumentException($"{spoiled.File} has no {spoiled.Path}.");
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

    /// <summary>Each node with the way to set it, since a null in the table has no node of its own.</summary>
    static IEnumerable<(string Path, JsonNode? Node, Action<JsonNode> Set)> Places(string path, JsonNode? node)
    {
        IEnumerable<(string, JsonNode?, Action<JsonNode>)> children = node switch
        {
            JsonObject inner => inner.ToArray().Select(field =>
                (path + Step(field.Key), field.Value, (Action<JsonNode>)(value => inner[field.Key] = value))),
            JsonArray list => list.Select((item, index) =>
                ($"{path}[{index}]", item, (Action<JsonNode>)(value => list[index] = value))),
            _ => [],
        };
        foreach ((string childPath, JsonNode? child, Action<JsonNode> set) in children)
        {
            yield return (childPath, child, set);
            foreach (var below in Places(childPath, child))
                yield return below;
        }
    }

    /// <summary>The step down to a field, in a JSON path.</summary>
    public static string Step(string key) =>
        Regex.IsMatch(key, "^[A-Za-z_][A-Za-z0-9_]*$") ? $".{key}" : $"['{key.Replace("'", "\\'")}']";

    static void Replace(JsonNode root, string path) =>
        Places("$", root).First(place => place.Path == path).Set(JsonValue.Create(Placeholder));
}
