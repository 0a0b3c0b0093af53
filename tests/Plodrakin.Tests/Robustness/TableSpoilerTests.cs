using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Plodrakin.Tests;

public sealed class TableSpoilerTests(ITestOutputHelper output)
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryTableIsSpoiledInEveryWayAndTheSpoilingLandsWhereItIsMeant()
    {
        SpoiledValue[] every = [.. TableSpoiler.EveryCase(Shipped)];
        string[] tables = TableSpoiler.Tables(Shipped);
        var nodes = tables.SelectMany(table => TableSpoiler.Nodes(Shipped, table)).ToArray();
        int leaves = nodes.Count(node => TableSpoiler.IsLeaf(node.Node));
        int inServices = every.Count(spoiled => spoiled.IsServices);
        output.WriteLine($"{tables.Length} tables, {leaves} leaves, {nodes.Length} values in all, "
            + $"{every.Length} cases, {inServices} of them in services.json");

        Assert.Equal(tables, every.Select(spoiled => spoiled.File).Distinct());
        Assert.Equal(
            TableSpoiler.Spoilings.Keys.Except(["none"]).Order(),
            every.Select(spoiled => spoiled.Spoiling).Distinct().Order());
        Assert.Equal(TableSpoiler.Sample(Shipped, 5, 50, _ => true), TableSpoiler.Sample(Shipped, 5, 50, _ => true));

        // One case of each spoiling, in a table and in the player's services.json.
        foreach (SpoiledValue spoiled in
            every.DistinctBy(each => (each.Spoiling, IsPlayers: each.File == TableSpoiler.PlayersServices)))
        {
            string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
            try
            {
                string text = TableSpoiler.Apply(spoiled, Shipped, folder)
                    ?? File.ReadAllText(Path.Combine(folder, spoiled.File));
                JsonNode? before =
                    TableSpoiler.Nodes(Shipped, spoiled.File).Single(node => node.Path == spoiled.Path).Node;
                string replacement = TableSpoiler.Spoilings[spoiled.Spoiling](before);
                Assert.Contains(replacement, text);
                Assert.Equal(SpoiledValue.Parse($"{spoiled}"), spoiled);
                if (spoiled.Spoiling is "NaN" or "surrogate")
                    continue; // No reader takes these back as written, which is the point of them.
                JsonNode after = JsonNode.Parse(text)!;
                string[] changed = [.. Differences("$", JsonNode.Parse(Original(spoiled)), after)];
                Assert.Equal([spoiled.Path], changed);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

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
        if (before is JsonObject a && after is JsonObject b
            && a.Select(pair => pair.Key).SequenceEqual(b.Select(pair => pair.Key)))
            return a.SelectMany(pair => Differences(path + TableSpoiler.Step(pair.Key), pair.Value, b[pair.Key]));
        if (before is JsonArray x && after is JsonArray y && x.Count == y.Count)
            return x.SelectMany((item, index) => Differences($"{path}[{index}]", item, y[index]));
        return JsonNode.DeepEquals(before, after) ? [] : [path];
    }
}
