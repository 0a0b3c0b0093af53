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

        Assert.StartsWith(table, message);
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
    [InlineData("missions.json", "missions/Steps/minTarget", "0", "Steps")]
    [InlineData("missions.json", "missions/CityForm/minPercentage", "0", "CityForm")]
    [InlineData("missions.json", "missions/Stones/action", "\"UniquePaver\"", "UniquePaver")]
    [InlineData("missions.json", "tutorial", """["Steps","Distance","Stones","Coins","Score","Coffee"]""", "tutorial")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsC/1/missionType", "\"giftDouble\"", "giftDouble")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsB/1/missionType", "\"distanceTotal\"", "missionType")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsB", "[]", "pelkoMissionsB")]
    public void AMissionOrTaskThatCouldNotBePlayedStopsTheStart(string table, string path, string json, string named)
    {
        Edit(table, root => Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.Contains(table, message);
        Assert.Contains(named, message);
    }

    [Theory]
    [InlineData("translations/core.json", "Checkpoint", "null", "$.Checkpoint")]
    [InlineData("translations/core.json", "Checkpoint/English", "null", "$.Checkpoint.English")]
    [InlineData("lighting/looks/stadium.json", "StadiumDay", "null", "$.StadiumDay")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsA/0", "null", "$.pelkoMissionsA[0]")]
    [InlineData("achievements.json", "achievements/18/requirements/0", "null", "$.achievements[18].requirements[0]")]
    [InlineData("paving/lava.json", "Hot/objectSizes/1/pavers/0", "null", "Hot, at $.objectSizes[1].pavers[0]")]
    [InlineData("edition/open-worlds.json", "mPelkoMaps/4", "null", "$.mPelkoMaps[4]")]
    [InlineData("worlds/holiday.json", "difficulties/4", "null", "$.difficulties[4]")]
    [InlineData("lighting/looks/holiday.json", "HolidayDusk/effect/snow", "1e40", "effect.snow")]
    [InlineData("lighting/looks/lava.json", "LavaDay/effect/lava", "1e40", "effect.lava")]
    [InlineData("lighting/looks/lava.json", "LavaDay/effect/lava", "-1e40", "effect.lava")]
    [InlineData("worlds/city.json", "incrementalSpeeds/0", "1e40", "$.incrementalSpeeds[0]")]
    [InlineData("walker.json", "movement/zFrictionWhenDroppingFoot", "-999999999", "movement.zFrictionWhenDroppingFoot")]
    [InlineData("game.json", "preGameCameraPosition/2", "1e40", "$.preGameCameraPosition[2]")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsB/0/dec", "\"每日来散步{1}次\"", "$.pelkoMissionsB[0].dec")]
    [InlineData("edition/daily-tasks.json", "pelkoMissionsC/2/dec", "\"领取{0次\"", "$.pelkoMissionsC[2].dec")]
    [InlineData("paving/city.json", "Gentle/minPavingLength", "0.001", "Gentle, at $.minPavingLength")]
    [InlineData("game.json", "deathCamera/accelerationWhenZoomingOut", "-1", "$.deathCamera.accelerationWhenZoomingOut")]
    [InlineData("lighting/looks/holiday.json", "HolidayDusk/effect/snow", "50", "effect.snow")]
    [InlineData("walker.json", "bodies/1/properties/joint/xMid", "1e40", "$.bodies[1].properties.joint.xMid")]
    [InlineData("walker.json", "bodies/1/properties/joint/xRange", "-1", "$.bodies[1].properties.joint.xRange")]
    [InlineData("obstacles/geyser.json", "stats/0/projectileSpeed", "-1", "$.stats[0].projectileSpeed")]
    [InlineData("paving/lava-patterns.json", "Ripple/pieceList/0/indexOverride", "2", "$.Ripple.pieceList[0].indexOverride")]
    [InlineData("translations/core.json", "CheckpointGoal/ChineseSimplified", "\"再走{1}米有惊喜\"", "$.CheckpointGoal.ChineseSimplified")]
    [InlineData("translations/core.json", "CheckpointGoal/English", "\"{0} m to the {1}\"", "$.CheckpointGoal.English")]
    [InlineData("translations/core.json", "Checkpoint/ChineseSimplified", "\"检查点{\"", "$.Checkpoint.ChineseSimplified")]
    [InlineData("translations/menus.json", "CoinsToGo/ChineseSimplified", "\"攒金币\"", "$.CoinsToGo.ChineseSimplified")]
    [InlineData("characters.json", "4/voice", "[]", "$[4].voice")]
    [InlineData("characters.json", "10/heel", "-1", "$[10].heel")]
    [InlineData("badges.json", "badges/14/badgeTemplate", "0.5", "$.badges[14].badgeTemplate")]
    [InlineData("missions.json", "missions/Steps", "-1", "$.missions.Steps")]
    [InlineData("missions.json", "missions/Steps/minTarget", "0", "minTarget")]
    [InlineData("paving/lava.json", "Scalding/objectSizes/2/pavers/1", "{}", "Scalding, at $.objectSizes[2].pavers[1]")]
    [InlineData("characters.json", "18/name", "\"../../etc/passwd\"", "$[18].name")]
    [InlineData("obstacles/geyser.json", "stats", "[]", "$.stats")]
    [InlineData("obstacles/geyser.json", "custom/1/rateOfFire", "0", "$.custom[1].rateOfFire")]
    [InlineData("worlds/city.json", "difficulties/1/tags", "\"NaN\"", "$.difficulties[1].tags")]
    [InlineData("lighting/looks/lava.json", "LavaNight/like", "\"Nowhere\"", "lighting/looks/lava.json, at $.LavaNight.like")]
    [InlineData("lighting/looks/lava.json", "LavaDay/groundCycle", "null", "$.LavaDay.groundCycle")]
    [InlineData("badges.json", "badges/5/achievementId", "\"C:\\\\x\"", "$.badges[5].achievementId")]
    [InlineData("paving/lava.json", "Scalding/objectSizes/2/pavers", "[]", "Scalding: objectSizes[2].pavers")]
    [InlineData("worlds/holiday.json", "weathers", "[]", "$.weathers")]
    [InlineData("worlds/holiday.json", "achievementId", "\"{\"", "$.achievementId")]
    [InlineData("paving/lava.json", "Scalding/objectSizes/1", """{ "chance": 1, "pavers": ["Pavers/Lava/Column2"] }""", "Scalding, at $.objectSizes[1].length")]
    [InlineData("lighting/looks/lava.json", "LavaDay/groundCycle/seconds", "-1e40", "$.LavaDay.groundCycle.seconds")]
    [InlineData("translations/characters.json", "Character_Builder_Name/English", "\"{0\"", "$.Character_Builder_Name.English: ")]
    public void AHostileValueStopsTheStartWithItsFileAndField(string table, string path, string json, string named)
    {
        Edit(table, root => Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith(table, message);
        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void ABadValueThatALookHandsDownIsNamedWhereItIsWritten()
    {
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
        Edit("achievements.json", root => Put(root, path, json));

        string message = Assert.Throws<ContentException>(Start).Message;

        Assert.StartsWith(start, message);
        Assert.Contains("achievements.json", message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("paving/lava.json", "Hot/chanceOfPattern", "NaN", "$.Hot.chanceOfPattern")]
    [InlineData("lighting/looks/screens.json", "PrizeMachine/like", "\"\\ud800\"", "$.PrizeMachine.like")]
    public void TextThatIsNoJsonIsNamedWhereItStands(string table, string path, string text, string named)
    {
        const string Mark = "\u0001mark";
        Edit(table, root => Put(root, path, JsonSerializer.Serialize(Mark)));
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

    /// <param name="path">Names and indices, split by '/'.</param>
    static void Put(JsonNode root, string path, string json)
    {
        string[] steps = path.Split('/');
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) =>
            int.TryParse(step, out int index) ? node[index]! : node[step]!);
        JsonNode? value = JsonNode.Parse(json);
        if (int.TryParse(steps[^1], out int last))
            parent[last] = value;
        else
            parent[steps[^1]] = value;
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
