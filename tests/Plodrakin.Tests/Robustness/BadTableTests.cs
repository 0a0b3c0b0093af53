using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plodrakin.Tests;

public sealed class BadTableTests : IDisposable
{
    const string Misspelt = "misspelt";

    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    readonly string folder = HeadlessHost.FreshSettings().DataFolder;

    public BadTableTests()
    {
        foreach (string file in Directory.GetFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public static TheoryData<string> EveryTable =>
    [
        .. Directory.GetFiles(Shipped, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Shipped, file).Replace('\\', '/')),
    ];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(EveryTable))]
    public void AMisspeltFieldInTheLastRowIsFoundBeforeTheGameIsEntered(string table)
    {
        Edit(table, root =>
        {
            JsonNode? last = root is JsonArray rows ? rows[^1] : root.AsObject().Last().Value;
            (last as JsonObject ?? root.AsObject())[Misspelt] = "?";
        });

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains(table, message);
        Assert.Contains(Misspelt, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("worlds/lava.json", "chunkLength")]
    [InlineData("lighting/clock.json", "minutesPerDay")]
    [InlineData("obstacles/tuning.json", "timeToCollapse")]
    public void AnUnusableValueIsNamed(string table, string field)
    {
        Edit(table, root => root[field] = 0);

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains(table, message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void APavingThatWouldNeverEndIsNamed()
    {
        Edit("paving/city.json", root => root["Gentle"]!["minPavingLength"] = 0);

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains("paving/city.json, Gentle", message);
        Assert.Contains("minPavingLength", message);
    }

    [Fact]
    public void ACharacterWithoutAModelIsNamed()
    {
        Edit("characters.json", root => root.AsArray()[^1]!["name"] = "Nobody");

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains("characters.json", message);
        Assert.Contains("Nobody has no model", message);
    }

    [Theory]
    [InlineData("translations")]
    [InlineData("lighting")]
    [InlineData("worlds")]
    public void AMissingFolderIsNamed(string name)
    {
        Directory.Delete(Path.Combine(folder, name), recursive: true);

        Assert.Contains(name, Assert.Throws<ContentException>(Start).Message);
    }

    [Fact]
    public void TheCheckReadsNoSavedValueBeforeTheLogin()
    {
        using var driver = GameDriver.AtLaunch();
        using var vandal = new SaveVandal();

        ContentCheck.Finish();

        Assert.Empty(vandal.Keys);
    }

    void Edit(string table, Action<JsonNode> change)
    {
        string path = Path.Combine(folder, table);
        var lenient =
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        JsonNode root = JsonNode.Parse(File.ReadAllText(path), documentOptions: lenient)!;
        change(root);
        File.WriteAllText(path, root.ToJsonString());
    }

    void Start()
    {
        HostSettings settings =
            HeadlessHost.FreshSettings(Path.Combine(folder, "data")) with { ContentFolder = folder };
        using var host = new HeadlessHost(
            () =>
            {
                GameContent.Register();
                Scene.Load(GameContent.LaunchSceneIndex);
            },
            settings,
            typeof(Game).Assembly);
        host.Step();
        ContentCheck.Finish();
    }
}
