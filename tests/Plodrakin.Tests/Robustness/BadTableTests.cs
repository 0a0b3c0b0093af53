/*
 * Spoils a private copy of the shipped content and checks that the game refuses to start, with a
 * ContentException that names the place. The constructor makes the copy, Edit rewrites one table
 * in it, Start boots a host on it and finishes the content check, and Dispose deletes it. An edit
 * must therefore come before Start, which reads the tables from disk. Most messages are matched by
 * table and field, some also for staying on one line and free of the code's type names.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plodrakin.Tests;

public sealed class BadTableTests : IDisposable
{
    const string Misspelt = "misspelt";

    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// xUnit makes a new instance for each case, so each case spoils a folder of its own and none
    /// sees another's edit.
    /// </summary>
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

    /// <summary>
    /// The paths get forward slashes because the messages are compared with them, and the
    /// comparison must hold where the system separates folders with a backslash.
    /// </summary>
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
            // The last row is the last element of an array or the last property's value in an
            // object. Where that value is no object, the field goes on the root instead: { "a":
            // {}, "b": 5 } gets it beside b. A table with no rows at all would throw here.
            JsonNode? last = root is JsonArray rows ? rows[^1] : root.AsObject().Last().Value;
            (last as JsonObject ?? root.AsObject())[Misspelt] = "?";
        });

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith(table, message);
        Assert.Contains(Misspelt, message);
        Assert.DoesNotContain('\n', message);
        Assert.Null(RefusalWords.OfTheSerializer(message));
    }

    [Theory]
    [InlineData("worlds/lava.json", "chunkLength")]
    [InlineData("lighting/clock.json", "minutesPerDay")]
    [InlineData("obstacles/tuning.json", "timeToCollapse")]
    public void AnUnusableValueIsNamed(string table, string field)
    {
        // Zero is valid JSON of the right kind, so the refusal has to come from a check of the
        // value's range and not from parsing. The indexer needs a table whose root is an object.
        Edit(table, root => root[field] = 0);

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains(table, message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void APavingThatWouldNeverEndIsNamed()
    {
        // With a least length of 0, pieces could be laid without the street getting any longer.
        // The expected text also names the row, Gentle, since a paving table holds several.
        Edit("paving/city.json", root => root["Gentle"]!["minPavingLength"] = 0);

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains("paving/city.json, Gentle", message);
        Assert.Contains("minPavingLength", message);
    }

    [Fact]
    public void ACharacterWithoutAModelIsNamed()
    {
        // Only the name changes, and the message must give the new one, which no model answers to.
        Edit("characters.json", root => root.AsArray()[^1]!["name"] = "Nobody");

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains("characters.json", message);
        Assert.Contains("Nobody has no model", message);
    }

    [Theory]
    [InlineData("missions.json", "missions/Steps/minTarget", "0", "Steps")]
    [InlineData("missions.json", "missions/CityForm/minPercentage", "0", "CityForm")]
    [InlineData("missions.json", "missions/Stones/action", "\"UniquePaver\"", "UniquePaver")]
    [InlineData("missions.json", "tutorial", """["Steps","Distance","Stones","Coins","Score","Coffee"]""", "tutorial")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsC/1/missionType", "\"giftDouble\"", "giftDouble")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsB/1/missionType", "\"distanceTotal\"", "missionType")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsB", "[]", "pelkoMissionsB")]
    public void AMissionOrTaskThatCouldNotBePlayedStopsTheStart(string table, string path, string json, string named)
    {
        // The json argument is JSON source, so a text value brings its own quotes:
        // "\"giftDouble\"" puts a string and "0" a number. What the message must name varies by
        // case: the mission, the field or the bad value itself.
        Edit(table, root => HostileTables.Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains(table, message);
        Assert.Contains(named, message);
    }

    /// <summary>
    /// Unpacks each hostile value into four strings, which the test runner can list and run as
    /// separate cases.
    /// </summary>
    public static TheoryData<string, string, string, string> Hostile
    {
        get
        {
            var rows = new TheoryData<string, string, string, string>();
            foreach (HostileValue value in HostileTables.Values)
                rows.Add(value.Table, value.Path, value.Json, value.Named);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void AHostileValueStopsTheStartWithItsFileAndField(string table, string path, string json, string named)
    {
        Edit(table, root => HostileTables.Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        // Stricter than the hand-written cases above: the table must open the message, which must
        // also be one line without the serializer's words.
        Assert.StartsWith(table, message);
        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
        Assert.Null(RefusalWords.OfTheSerializer(message));
    }

    /// <summary>The fuzz knows the code's names for what a table names, but not the load paths that share them.</summary>
    [Theory]
    [InlineData("a.json, at $.b: There is no RandomSoundCollection at the path Sounds/X.", "RandomSoundCollection")]
    [InlineData("a.json, at $.b: An asset of the type AudioClip is named by its load path.", "AudioClip")]
    [InlineData("a.json, at $.b: There is no sound collection at the path Sounds/X.", null)]
    [InlineData("a.json, at $.b: There is no template at the path Pelko/UI/PelkoDialogUI.", null)]
    public void ARefusalThatNamesACodeTypeIsFound(string refusal, string? mark) =>
        Assert.Equal(mark, RefusalWords.OfTheSerializer(refusal));

    [Fact]
    public void ABadValueThatALookHandsDownIsNamedWhereItIsWritten()
    {
        // A row that inherits from CityDay is put ahead of it, so the bad value is met first
        // through Before, while the message must still point to CityDay. Insertion order decides
        // which comes first, so the rows are taken out and added again; Clear also frees them from
        // their parent, without which they could not be re-added. The value 1e40 is beyond a
        // float, whose largest is about 3.4e38.
        Edit("lighting/looks/city.json", root =>
        {
            var rows = root.AsObject();
            KeyValuePair<string, JsonNode?>[] all = [.. rows];
            rows.Clear();
            rows["Before"] = new JsonObject { ["like"] = "CityDay" };
            foreach ((string name, JsonNode? row) in all)
                rows[name] = row;
            rows["CityDay"]!["fogEndDistance"] = 1e40;
        });

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith("lighting/looks/city.json, at $.CityDay.fogEndDistance: ", message);
    }

    /// <summary>Either table may be the wrong one: the one that names the id comes first, at the field that names it.</summary>
    [Theory]
    [InlineData("achievements/10/id", "\"%s%n%d\"", "badges.json, at $.badges[18].achievementId: ")]
    [InlineData("achievements/2/id", "\"{\"", "worlds/checkpoint-challenge.json: The world CheckpointChallenge, at $.achievementId: ")]
    public void AnAchievementThatIsNamedElsewhereNamesBothTables(string path, string json, string start)
    {
        // Changing the id leaves the badge or the world pointing at an achievement that is gone,
        // so the message has to start at that reference and not at the edited row.
        Edit("achievements.json", root => HostileTables.Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith(start, message);
        Assert.Contains("achievements.json", message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>A row that another table names: the table that names it comes first, then the one that lacks it.</summary>
    [Fact]
    public void APatternThatAPavingNamesIsMissedInBothTables()
    {
        // The row goes while paving/lava.json, left as shipped, still lists it first in the
        // patternList of Hot.
        Edit("paving/lava-patterns.json", root => root.AsObject().Remove("Crumbling"));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith("paving/lava.json, Hot, at $.patternList[0]: ", message);
        Assert.Contains("paving/lava-patterns.json has no row Crumbling", message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("paving/lava.json", "Hot/chanceOfPattern", "NaN", "$.Hot.chanceOfPattern")]
    [InlineData("lighting/looks/screens.json", "PrizeMachine/like", "\"\\ud800\"", "$.PrizeMachine.like")]
    public void TextThatIsNoJsonIsNamedWhereItStands(string table, string path, string text, string named)
    {
        const string Mark = "\u0001mark";
        // NaN and a lone surrogate cannot be written through the JSON tree, so a marker string
        // holds the place and is then replaced in the file's text. Serializing the marker the same
        // way both times makes the escaped forms match, and as its quotes are replaced too, NaN
        // lands bare.
        Edit(table, root => HostileTables.Put(root, path, JsonSerializer.Serialize(Mark)));
        string file = Path.Combine(folder, table);
        File.WriteAllText(file, File.ReadAllText(file).Replace(JsonSerializer.Serialize(Mark), text));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains($"{table}, at {named}: ", message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("translations")]
    [InlineData("lighting")]
    [InlineData("worlds")]
    public void AMissingFolderIsNamed(string name)
    {
        // The whole folder goes, not a single table, so the message can be held only to the
        // folder's name.
        Directory.Delete(Path.Combine(folder, name), recursive: true);

        Assert.Contains(name, Assert.Throws<ContentException>(Start).Message);
    }

    [Fact]
    public void TheCheckReadsNoSavedValueBeforeTheLogin()
    {
        using var driver = GameDriver.AtLaunch();
        // The vandal is made after the launch, so that keys read while launching do not count and
        // only those the check touches would show up.
        using var vandal = new SaveVandal();

        ContentCheck.Finish();

        Assert.Empty(vandal.Keys);
    }

    /// <summary>
    /// The change works in place on the parsed tree, and that same root is written back, so an edit
    /// can alter what is inside the root but cannot replace it.
    /// </summary>
    void Edit(string table, Action<JsonNode> change)
    {
        string path = Path.Combine(folder, table);
        JsonNode root = HostileTables.Read(path);
        change(root);
        File.WriteAllText(path, root.ToJsonString());
    }

    void Start()
    {
        // The data folder lies inside the copied content, so Dispose removes both together.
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
        // Finishing the check here brings out faults in tables that the boot and a single step
        // have not reached. The tests accept a ContentException from any of these stages.
        ContentCheck.Finish();
    }
}
