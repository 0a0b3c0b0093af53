/*
 * Checks the table spoiler that the fuzz tests draw their cases from, so that a failed hunt points
 * at the game and not at a change that landed in the wrong place. The list of cases is compared
 * with the tables and the kinds of spoiling. Then one case of each kind is applied, and
 * Differences compares the result with what Original gives, to show which paths changed. The shape
 * changes are also traced on a small table written out in full, and the last test feeds refusal
 * messages to the check that judges them. Spoiled files and small tables go to temporary folders
 * that are deleted afterwards.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Plodrakin.Tests;

public sealed class TableSpoilerTests(ITestOutputHelper output)
{
    /// <summary>
    /// The content folder beside the test assembly, which serves as the source of the unspoiled
    /// tables.
    /// </summary>
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Works through value spoilings, where one value is replaced by another text. Coverage is
    /// checked on the whole list of cases first, then a single case for each spoiling is applied
    /// and traced, since applying them all would repeat the same work.
    /// </summary>
    [Fact]
    public void EveryTableIsSpoiledInEveryWayAndTheSpoilingLandsWhereItIsMeant()
    {
        SpoiledValue[] every = [.. TableSpoiler.EveryCase(Shipped)];
        string[] tables = TableSpoiler.Tables(Shipped);
        // Nodes lists objects and lists as well as leaves, so this total is larger than the count
        // of leaves. The numbers are for the log, and no assertion rests on them, so tables can
        // gain fields freely.
        var nodes = tables.SelectMany(table => TableSpoiler.Nodes(Shipped, table)).ToArray();
        int leaves = nodes.Count(node => TableSpoiler.IsLeaf(node.Node));
        int inServices = every.Count(spoiled => spoiled.IsServices);
        output.WriteLine($"{tables.Length} tables, {leaves} leaves, {nodes.Length} values in all, "
            + $"{every.Length} cases, {inServices} of them in services.json");

        // The comparison keeps order, so the cases must come table by table in the order that
        // Tables gives, and a table without a single case fails here.
        Assert.Equal(tables, every.Select(spoiled => spoiled.File).Distinct());
        // No case may carry "none", so it is taken out of the expected kinds. Both sides are
        // sorted because the order in which kinds first turn up depends on the tables.
        Assert.Equal(
            TableSpoiler.Spoilings.Keys.Except(["none"]).Order(),
            every.Select(spoiled => spoiled.Spoiling).Distinct().Order());
        // A failure is repeated from its seed, and a hunt split into shards picks cases by index,
        // so the same seed has to give the same cases in the same order.
        Assert.Equal(TableSpoiler.Sample(Shipped, 5, 50, _ => true), TableSpoiler.Sample(Shipped, 5, 50, _ => true));

        // One case of each spoiling, in a table and in the player's services.json.
        foreach (SpoiledValue spoiled in
            every.DistinctBy(each => (each.Spoiling, IsPlayers: each.File == TableSpoiler.PlayersServices)))
        {
            string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
            try
            {
                // Apply hands back the text when the case is for the player's services.json, and
                // null when the spoiled table is to be read from the folder.
                string text = TableSpoiler.Apply(spoiled, Shipped, folder)
                    ?? File.ReadAllText(Path.Combine(folder, spoiled.File));
                // Single also proves that the path names exactly one place in the table; two nodes
                // with the same path would throw here.
                JsonNode? before =
                    TableSpoiler.Nodes(Shipped, spoiled.File).Single(node => node.Path == spoiled.Path).Node;
                // The replacement can depend on the old value, so it is worked out from the
                // unspoiled node.
                string replacement = TableSpoiler.Spoilings[spoiled.Spoiling](before);
                // Looks at the raw text, because this has to hold also for the spoilings that
                // cannot be parsed back.
                Assert.Contains(replacement, text);
                // Cases travel as strings, through the theory data and FUZZ_CASE, so the written
                // form must parse back to an equal case.
                Assert.Equal(SpoiledValue.Parse($"{spoiled}"), spoiled);
                if (spoiled.Spoiling is "NaN" or "surrogate")
                    continue; // No reader takes these back as written, which is the point of them.
                JsonNode after = JsonNode.Parse(text)!;
                string[] changed = [.. Differences("$", JsonNode.Parse(Original(spoiled)), after)];
                // One path, equal to the case's own, means that the change landed there and that
                // nothing else in the table moved.
                Assert.Equal([spoiled.Path], changed);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    // A small table, so that each change can be written out in full.
    const string Small = """{ "a": 1, "list": [{ "n": 1 }, { "n": 2 }, { "n": 3 }], "same": [5, 5] }""";

    /// <summary>
    /// A null expectation marks a change that does not fit its place. For "swapped", $.list[0]
    /// trades places with the item after it, so 1, 2, 3 becomes 2, 1, 3. Leaving out $.list[1]
    /// shortens the list, while leaving out $.list[1].n keeps the item as an empty object.
    /// </summary>
    [Theory]
    [InlineData("$.a", "left-out", """{ "list": [{ "n": 1 }, { "n": 2 }, { "n": 3 }], "same": [5, 5] }""")]
    [InlineData("$.list[1]", "left-out", """{ "a": 1, "list": [{ "n": 1 }, { "n": 3 }], "same": [5, 5] }""")]
    [InlineData("$.list[1].n", "left-out", """{ "a": 1, "list": [{ "n": 1 }, {}, { "n": 3 }], "same": [5, 5] }""")]
    [InlineData("$.list[1]", "doubled",
        """{ "a": 1, "list": [{ "n": 1 }, { "n": 2 }, { "n": 2 }, { "n": 3 }], "same": [5, 5] }""")]
    [InlineData("$.list[0]", "swapped", """{ "a": 1, "list": [{ "n": 2 }, { "n": 1 }, { "n": 3 }], "same": [5, 5] }""")]
    [InlineData("$.list[2]", "swapped", null)] // No next item.
    [InlineData("$.same[0]", "swapped", null)] // It would change nothing.
    [InlineData("$.a", "doubled", null)] // Not in a list.
    [InlineData("$.list[1].n", "doubled", null)]
    [InlineData("$.a", "grown", null)]
    public void EachChangeOfShapeChangesTheTableAsItSays(string path, string change, string? expected)
    {
        string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "small.json"), Small);
            var spoiled = new SpoiledValue("small.json", path, change);
            Assert.True(spoiled.IsShape);
            Assert.Equal(spoiled, SpoiledValue.Parse($"{spoiled}"));
            // The list of cases and the change itself must agree: a change is offered exactly when
            // it can be made, and asking for one that does not fit throws.
            Assert.Equal(expected is not null, TableSpoiler.EveryShapeCase(folder).Contains(spoiled));
            if (expected is null)
            {
                Assert.Throws<ArgumentException>(() => TableSpoiler.Spoiled(spoiled, folder));
                return;
            }
            // Compared as parsed trees, so spacing does not matter, but the order of list items
            // does.
            Assert.True(JsonNode.DeepEquals(
                JsonNode.Parse(expected), JsonNode.Parse(TableSpoiler.Spoiled(spoiled, folder))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Kept apart from the theory above because the grown list is too long to write out.
    /// </summary>
    [Fact]
    public void AGrownListKeepsItsItemsAndThenRepeatsItsFirst()
    {
        string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "small.json"), Small);
            JsonNode after = JsonNode.Parse(
                TableSpoiler.Spoiled(new SpoiledValue("small.json", "$.list", "grown"), folder))!;
            JsonArray list = after["list"]!.AsArray();
            Assert.Equal(TableSpoiler.GrownTo, list.Count);
            // With items 1, 2, 3 the expected list is 1, 2, 3 and then GrownTo - 3 further ones,
            // which shows that the first item is repeated and not the last or the whole list in
            // turn.
            Assert.Equal([1, 2, 3, .. Enumerable.Repeat(1, TableSpoiler.GrownTo - 3)],
                list.Select(item => (int)item!["n"]!));
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Small)!["same"], after["same"]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The counterpart for shape changes, run on the shipped tables. A change of shape alters the
    /// list or object around its place, so the check is on a path prefix and not on one exact path.
    /// </summary>
    [Fact]
    public void EveryTableHasItsShapeChangedInEveryWayAndOnlyWhereItIsMeant()
    {
        SpoiledValue[] every = [.. TableSpoiler.EveryShapeCase(Shipped)];
        output.WriteLine($"{every.Length} changes of shape, "
            + string.Join(", ", every.CountBy(spoiled => spoiled.Spoiling).Select(pair => $"{pair.Value} {pair.Key}")));
        Assert.Equal(TableSpoiler.Tables(Shipped), every.Select(spoiled => spoiled.File).Distinct());
        Assert.Equal(
            TableSpoiler.ShapeChanges.Keys.Order(), every.Select(spoiled => spoiled.Spoiling).Distinct().Order());
        Assert.Equal(
            TableSpoiler.Sample(Shipped, 5, 50, _ => true, SpoilingKind.Shapes),
            TableSpoiler.Sample(Shipped, 5, 50, _ => true, SpoilingKind.Shapes));
        // Each change takes its turn, however few places it fits.
        Assert.Equal(
            [.. Enumerable.Repeat(10, TableSpoiler.ShapeChanges.Count)],
            TableSpoiler.Sample(Shipped, 5, 10 * TableSpoiler.ShapeChanges.Count, _ => true, SpoilingKind.Shapes)
                .CountBy(spoiled => spoiled.Spoiling).Select(pair => pair.Value));
        // Both kinds must turn up among the 200; their proportion is left open.
        SpoiledValue[] mixed = TableSpoiler.Sample(Shipped, 5, 200, _ => true, SpoilingKind.Mixed);
        Assert.Contains(mixed, spoiled => spoiled.IsShape);
        Assert.Contains(mixed, spoiled => !spoiled.IsShape);

        // One case of each change in each table: it changes the table, and only in the list or object that holds the
        // place.
        foreach (SpoiledValue spoiled in every.DistinctBy(each => (each.Spoiling, each.File)))
        {
            JsonNode? after = JsonNode.Parse(TableSpoiler.Spoiled(spoiled, Shipped));
            // Growing changes the list at the path itself. The other changes show in its holder:
            // leaving out $.list[1] is reported as $.list, since the counts differ, and swapping
            // $.list[0] as $.list[0].n and $.list[1].n, both of which start with $.list.
            string changedAt = spoiled.Spoiling == "grown" ? spoiled.Path : Holder(spoiled.Path);
            string[] changed = [.. Differences("$", JsonNode.Parse(Original(spoiled)), after)];
            // Needed because the check below passes on an empty list, so a change that did nothing
            // would go unnoticed.
            Assert.NotEmpty(changed);
            Assert.All(changed, path => Assert.StartsWith(changedAt, path));
        }
    }

    /// <summary>
    /// Refusals that the reading once gave in the serializer's words fail a fuzz case, and the same refusals said in the
    /// game's words pass it: each pair is one case, refused by the earlier build and by this one.
    /// </summary>
    [Theory]
    [InlineData(
        "game.json $.cameraDrag left-out",
        "game.json, at $: JSON deserialization for type 'Plodrakin.Content.GameTuning' was missing required properties including: 'CameraDrag'.",
        "game.json, at $: The field \"cameraDrag\" is missing.")]
    [InlineData(
        "worlds/holiday.json $.difficulties[3].length true",
        "worlds/holiday.json, at $.difficulties[3].length: The JSON value could not be converted to System.Int32. Path: $.difficulties[3].length | LineNumber: 0 | BytePositionInLine: 1137.",
        "worlds/holiday.json, at $.difficulties[3].length: A whole number belongs here, not true.")]
    [InlineData(
        "missions.json $.missions.CheckpointsInOneRun.action printf",
        "missions.json, at $.missions.CheckpointsInOneRun.action: The JSON value could not be converted to Plodrakin.Progression.MissionInfo+ActionType.",
        "missions.json, at $.missions.CheckpointsInOneRun.action: One of \"Distance\", \"Score\", \"Coins\", \"Coffee\", \"Checkpoint\", \"Step\", \"Paver\", \"Landmark\", \"Highscore\" or \"UniquePaver\" belongs here, not the text \"%s%n%d\".")]
    [InlineData(
        "worlds/holiday.json $.environments[0].tagConditionsForStartOfChunk negative",
        "worlds/holiday.json, at $.environments[0].tagConditionsForStartOfChunk: The JSON value could not be converted to Plodrakin.Street.TagConditionsSerialized. Path: $.environments[0].tagConditionsForStartOfChunk | LineNumber: 0 | BytePositionInLine: 983.",
        "worlds/holiday.json, at $.environments[0].tagConditionsForStartOfChunk: A text belongs here, not the number -1.")]
    [InlineData(
        "translations/progression.json $.Bakery empty-list",
        "translations/progression.json, at $.Bakery: The JSON value could not be converted to System.Collections.Generic.Dictionary`2[System.String,System.String]. Path: $.Bakery | LineNumber: 0 | BytePositionInLine: 3340.",
        "translations/progression.json, at $.Bakery: An object belongs here, not an empty list.")]
    [InlineData(
        "walker.json $.movement.dancePelvisY.eased[1][1] NaN",
        "walker.json, at $.movement.dancePelvisY.eased[1][1]: 'N' is an invalid start of a value. LineNumber: 0 | BytePositionInLine: 576.",
        "walker.json, at $.movement.dancePelvisY.eased[1][1]: 'N' is an invalid start of a value.")]
    [InlineData(
        "services.json $.reachable NaN",
        "services.json: 'N' is an invalid start of a value. LineNumber: 0 | BytePositionInLine: 110.",
        "services.json, at $.reachable: 'N' is an invalid start of a value.")]
    public void ARefusalInTheSerializersWordsFailsTheCase(string spoiled, string serializers, string ours)
    {
        SpoiledValue value = SpoiledValue.Parse(spoiled);

        // RefusalFault returns null for an acceptable refusal and otherwise a line that says what
        // is wrong with it, which the fuzz case then reports as its failure.
        Assert.StartsWith("the refusal is in the serializer's words", value.RefusalFault(serializers, Shipped));
        Assert.Null(value.RefusalFault(ours, Shipped));
    }

    /// <summary>The path of the list or object that holds the place.</summary>
    static string Holder(string path) =>
        Regex.Replace(path, @"(\.[A-Za-z_][A-Za-z0-9_]*|\['(?:[^'\\]|\\.)*'\]|\[\d+\])$", "");

    /// <summary>
    /// The unspoiled text in strict JSON. Shipped tables are read with comments and trailing commas
    /// allowed and written out again, because the callers parse the result with the default
    /// options, which reject both.
    /// </summary>
    static string Original(SpoiledValue spoiled)
    {
        if (spoiled.File == TableSpoiler.PlayersServices)
            return TableSpoiler.PlayersServicesJson;
        var lenient =
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        return JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped, spoiled.File)), documentOptions: lenient)!
            .ToJsonString();
    }

    /// <summary>The paths where the two differ, the highest only.</summary>
    static IEnumerable<string> Differences(string path, JsonNode? before, JsonNode? after)
    {
        // Goes down only while both sides have the same keys in the same order. When a key is gone
        // or added, the object's own path is reported: without "a", the small table differs at $.
        if (before is JsonObject a && after is JsonObject b
            && a.Select(pair => pair.Key).SequenceEqual(b.Select(pair => pair.Key)))
            return a.SelectMany(pair => Differences(path + TableSpoiler.Step(pair.Key), pair.Value, b[pair.Key]));
        // Items are paired by index, which makes sense only for lists of equal length; a longer or
        // shorter list is reported as a whole by the last line.
        if (before is JsonArray x && after is JsonArray y && x.Count == y.Count)
            return x.SelectMany((item, index) => Differences($"{path}[{index}]", item, y[index]));
        // Reached by leaves, by values whose kind changed and by containers that no longer match
        // in shape.
        return JsonNode.DeepEquals(before, after) ? [] : [path];
    }
}
