using Damage = Plodrakin.Testing.SaveVandal.Damage;

namespace Plodrakin.Tests;

public sealed class DamagedDataTests
{
    static Inventory Saved => Inventory.Instance;

    public static TheoryData<Damage> EveryDamage => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void TheGameIsPlayableWithEverySavedValueSpoiled(Damage damage)
    {
        using var vandal = new SaveVandal();
        using var driver = GameDriver.AtLaunch(Players.WithDailyTasks);
        driver.DoTheRounds();
        Assert.DoesNotContain(driver.LogLines, entry => entry.Line.Contains("The saved value"));

        foreach (string key in vandal.Keys)
            vandal.Spoil(key, damage);
        driver.Relaunch();
        driver.DoTheRounds();

        // A large balance or count can be honest.
        string[] reported = damage == Damage.Large
            ? ["SelectedHead"]
            : ["SelectedHead", "Coins", "Games", "DistanceReachedLava", "pelkoReviveCount"];
        Assert.All(reported, key => Assert.Contains(driver.LogLines, entry => entry.Line.Contains($"\"{key}\"")));
    }

    [Fact]
    public void AnImpossibleMissionOrGiftDoesNotPayAFortune()
    {
        using var driver = GameDriver.InGame(Players.WithDailyTasks);
        MissionInfo mission = Assets.LoadAll<MissionInfo>("Missions").First(info => info.incrReward > 0);
        SavedSettings.SetString("currentMissionID", mission.Name);
        SavedSettings.SetInt("missionIncrement", 99_999);
        SavedSettings.SetInt(nameof(Saved.CoinsToAwardNextGift), 99_999);
        driver.Relaunch();

        Assert.InRange(Mission.ActiveMission?.Reward ?? 0, 0, mission.GetReward(mission.numOfMissions - 1));
        Scene.Find<DeliveryTruck>(includeInactive: true)!.AwardCoins();
        Assert.Contains(driver.LogLines, entry => entry.Line.Contains(nameof(Saved.CoinsToAwardNextGift)));
    }

    /// <summary>
    /// Saved by an editor, with a byte-order mark, a value of another kind, and a device id that the account's id and
    /// keys would carry.
    /// </summary>
    [Fact]
    public void AnEditedSaveKeepsItsProgressAndStaysSmall()
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        string save = Path.Combine(folder, "settings.json");
        File.WriteAllText(save, "\uFEFF" + $$"""
            { "Coins": 1234, "BadgeCount": 1.5, "Services.DeviceId": "{{new string('d', 1_000_000)}}" }
            """);
        using var driver = GameDriver.AtLaunch(new GameSetup { DataFolder = folder });
        Assert.Equal((1234, 0), (Saved.Coins.Value, Saved.BadgeCount.Value));

        driver.DoTheRounds();
        driver.Relaunch();

        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.InRange(new FileInfo(save).Length, 1, 100_000);
    }

    /// <summary>
    /// A save rewritten by hand or by another program keeps its coins as the writer meant them, or, where the game
    /// cannot read the file whole, the file as it was given: kept beside the save, or set aside as damaged.
    /// </summary>
    [Theory]
    [InlineData(""" { "Coins": "318", "Games": 6 } """, 318, "")]
    [InlineData(""" { "Coins": 3000000000, "Games": 6 } """, PelkoDataManager.LargestCount, "kept")]
    [InlineData(""" { "Coins": 1e400, "Games": 6 } """, PelkoDataManager.LargestCount, "kept")]
    [InlineData(""" { "Coins": 318, "Games": 6, "SelectedHead": "\ud83d" } """, 318, "kept")]
    [InlineData(""" { "settings": { "Coins": 318, "Games": 6 } } """, 0, "damaged")]
    [InlineData("// 存档\n{ \"Coins\": 318, /* 金币 */ \"Games\": 6, }\0\0\0\0", 318, "kept")]
    [InlineData("{ \"Coins\": 318, \"Games\": 6 }\n  \"Older\": 1\n}", 318, "kept")]
    public void ASaveThatTheGameCannotReadWholeIsKeptAsItWasGiven(string save, int coins, string kept)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        string path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, save);
        using var driver = GameDriver.AtLaunch(new GameSetup { DataFolder = folder });

        for (int launch = 0; launch < 2; launch++)
        {
            driver.GetIn();
            driver.DoTheRounds();
            Assert.Equal(coins, Saved.Coins.Value);
            driver.Relaunch();
        }

        string[] keptFiles = Directory.GetFiles(folder, "settings.json.*-*");
        Assert.Equal(kept == "" ? [] : [$"{path}.{kept}-1"], keptFiles);
        if (kept != "")
            Assert.Equal(save, File.ReadAllText(keptFiles[0]));
    }

    /// <summary>
    /// A saved device id that is refused, empty, blank or gone is replaced, and with it the local account's id; the
    /// player whose progress it was keeps it, whether that account was made from the refused value or from a good id
    /// that was spoilt since. A different good id is another device's, and an owner that is no local account is not
    /// taken over. A launch that ends before the login must not lose the way back to the progress either.
    /// </summary>
    [Theory]
    [InlineData(""" "DefalutDataOwner": "local-dev\u001b[2J", "Services.DeviceId": "dev\u001b[2J", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-", "Services.DeviceId": "", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-dev01", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "   ", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "{500}", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "7bb26034\u000784624bb0", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "5d0c1e2a9f3b4a67", "Coins": 318, "Games": 6 """,
        0, "local-7bb2603484624bb0")]
    [InlineData(""" "DefalutDataOwner": "acct01", "Services.DeviceId": "", "Coins": 5, "Coinslocal-": 318, "Gameslocal-": 6 """,
        318, "acct01")]
    [InlineData(""" "DefalutDataOwner": "acct01", "Services.DeviceId": " ", "Coins": 5, "Coinslocal-dev01": 318, "Gameslocal-dev01": 6, "Stepslocal-dev02": 9 """,
        318, "acct01")]
    [InlineData(""" "DefalutDataOwner": "acct01", "Services.DeviceId": "dev\u001b[2J", "Coins": 318, "Games": 6 """,
        0, "acct01")]
    public void AReplacedDeviceIdKeepsThePlayersProgress(string save, int coins = 318, string? owner = null)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        string savePath = Path.Combine(folder, "settings.json");
        // And a key far longer than any account's, whose every end would take long to try.
        save = save.Replace("{500}", new string('7', 500));
        File.WriteAllText(savePath, $"{{ {save}, \"{new string('k', 100_000)}\": 1 }}");
        using var driver = GameDriver.AtLaunch(new GameSetup { DataFolder = folder });
        driver.Relaunch();

        for (int launch = 0; launch < 2; launch++)
        {
            driver.GetIn();
            Assert.True(Services.Sdk.IsLoggedIn);
            Assert.Equal((coins, coins == 0 ? 0 : 6), (Saved.Coins.Value, Saved.Games.Value));
            string account = $"local-{Services.Sdk.DeviceId}";
            Assert.Equal(owner ?? account, SavedSettings.GetString(PelkoDataManager.DefalutDataOwner));
            driver.Relaunch();
        }
        if (owner is not null)
            Assert.Equal(coins == 0 ? 318 : 5, SavedSettings.GetInt("Coins"));
        // Another account's progress stays its own.
        Assert.Equal(save.Contains("dev02") ? 9 : 0, SavedSettings.GetInt("Stepslocal-dev02"));
    }

    /// <summary>
    /// A count that a person typed into the save as a text, as they type numbers, is that count in play, and the file
    /// is read whole.
    /// </summary>
    [Theory]
    [InlineData("0318")]
    [InlineData("+318")]
    [InlineData("\uFF10\uFF13\uFF11\uFF18")]
    [InlineData("\u3000318\u00A0")]
    public void ACountTypedAsAPersonTypesItIsPlayedOn(string coins)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "Coins": "{{coins}}", "Games": 6 }""");
        using var driver = GameDriver.AtLaunch(new GameSetup { DataFolder = folder });

        for (int launch = 0; launch < 2; launch++)
        {
            driver.GetIn();
            driver.DoTheRounds();
            Assert.Equal(318, Saved.Coins.Value);
            driver.Relaunch();
        }
        Assert.DoesNotContain(driver.LogLines, entry => entry.Line.Contains("\"Coins\""));
        Assert.Empty(Directory.GetFiles(folder, "settings.json.*-*"));
    }

    /// <summary>
    /// A device id or an owner that an editor left with spaces, a line break or invisible characters around it is the
    /// same id: the player plays on with their progress, under the keys that carry the id, and no new id is made.
    /// </summary>
    [Theory]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": " 7bb2603484624bb0\u200B", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "local-7bb2603484624bb0", "Services.DeviceId": "\uFEFF7bb2603484624bb0\n", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "\u00A0local-7bb2603484624bb0\u3000", "Services.DeviceId": "7bb2603484624bb0", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "\uFEFFlocal-7bb2603484624bb0 ", "Services.DeviceId": "7bb2603484624bb0\u2060", "Coins": 318, "Games": 6 """)]
    [InlineData(""" "DefalutDataOwner": "acct01 ", "Services.DeviceId": "\u00A07bb2603484624bb0", "Coins": 5, "Coinslocal-7bb2603484624bb0": 318, "Gameslocal-7bb2603484624bb0": 6 """,
        "acct01")]
    [InlineData(""" "DefalutDataOwner": "\u200B", "Services.DeviceId": "7bb2603484624bb0", "Coins": 318, "Games": 6 """)]
    public void AnIdWithPaddingAroundItIsTheSameId(string save, string owner = "local-7bb2603484624bb0")
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        File.WriteAllText(Path.Combine(folder, "settings.json"), $"{{ {save} }}");
        using var driver = GameDriver.AtLaunch(new GameSetup { DataFolder = folder });
        driver.Relaunch();

        for (int launch = 0; launch < 2; launch++)
        {
            driver.GetIn();
            Assert.Equal((318, 6), (Saved.Coins.Value, Saved.Games.Value));
            Assert.Equal("7bb2603484624bb0", Services.Sdk.DeviceId);
            Assert.True(SavedIds.IsSame(owner, SavedSettings.GetString(PelkoDataManager.DefalutDataOwner)));
            driver.Relaunch();
        }
        Assert.Equal("7bb2603484624bb0", SavedSettings.GetString("Services.DeviceId"));
        Assert.Equal(owner == "acct01" ? 5 : 318, SavedSettings.GetInt("Coins"));
        Assert.DoesNotContain(SavedSettings.Keys(), key => key.Contains(" 7bb") || key.Contains("\u00A0"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{ "channel": "pel""")]
    [InlineData("\"pelko\"")]
    public void AServicesFileThatIsNotAnObjectStopsTheStartWithOneLine(string json)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        var setup = new GameSetup { ServicesJson = json, DataFolder = folder };

        string message = Assert.Throws<ContentException>(() => GameDriver.AtLaunch(setup)).Message;

        Directory.Delete(folder, recursive: true);
        Assert.StartsWith(Path.Combine(folder, ServicesSettings.FileName), message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>A bad value keeps its default, and the daily tasks that a later parameter turns on still come.</summary>
    [Theory]
    [InlineData(""" "interstitialData": { "interstitialData": [{ "minDistance": "\ud800" }] } """, "")]
    [InlineData(""" "interstitialData": "{\"interstitialData\":[{\"minDistance\":\"\\ud800\"}]}" """, "")]
    [InlineData(""" "videoData": "{\"videoData\":[{\"gacha\":\"\\udc00\"}]}" """, "")]
    [InlineData(""" "sameCrackRule": "\ud800", "deviceId": ["\ud800"] """, """, "channel": null, "answers": { "login": null }""")]
    [InlineData("", """, "channel": 7, "accountId": "\ud800", "notices": [null, { "afterSeconds": 1e40, "content": 5 }]""")]
    [InlineData("", """, "channel": "a", "channel": "b", "appKey": [], "disconnections": {} """)]
    [InlineData("", """, "channel": "nosuchchannel" """)]
    public void ASpoiledServicesValueKeepsItsDefaultAndNoOther(string parameters, string fields)
    {
        string json = $$"""
            { "reachable": true, "onlineParameters": { {{parameters}}{{(parameters == "" ? "" : ",")}}
              "isActivePelkoMission": "on" } {{fields}} }
            """;
        using var driver = GameDriver.AtLaunch(Players.WithDailyTasks with { ServicesJson = json });

        driver.DoTheRounds();

        Assert.True(Game.Instance.pelkoControl.isActivePelkoMission);
        Assert.Contains(driver.LogLines, entry => entry.Line.Contains("keeps its default"));
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("\"0,0,-1,,99999999999\"")]
    [InlineData("""{ "videoData": [7], "interstitialData": [{ "minDistance": [] }] }""")]
    public void TheGameIsPlayableWithEveryOnlineParameterSpoiled(string value)
    {
        string[] parameters =
        [
            "sameCrackRule", "gachaAdButtonTime", "distanceRule", "giftTimes", "videoData", "interstitialData",
            "deviceId", "vedioForCoins", "Share_Enable", "OFFLINE_ENTER_GAME_SWITCH", "isActivePelkoMission",
        ];
        string fields = string.Join(',', parameters.Select(name => $"\"{name}\": {value}"));
        string json = $$"""{ "reachable": true, "onlineParameters": { {{fields}} } }""";
        using var driver = GameDriver.AtLaunch(Players.WithDailyTasks with { ServicesJson = json });

        driver.DoTheRounds();

        Assert.All(Game.Instance.pelkoControl.coinsEarned, coins => Assert.InRange(coins, 0, 999_999));
        Assert.Contains(driver.LogLines, entry => entry.Line.Contains("keeps its default"));
    }
}
