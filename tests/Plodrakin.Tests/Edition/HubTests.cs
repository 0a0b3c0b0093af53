/*
 * Checks the edition's hub, PelkoControl: how it reads the online parameters, when it offers a
 * revive, how it passes on advert events, and what it shows a listed device. Parameters go in as
 * services JSON before the launch, mostly through WithParameters, and the tests then read the
 * values that the hub and PelkoAdManager hold. The revive tests need a started run, because they
 * take real cracks from the player's ground.
 */
namespace Plodrakin.Tests;

public class HubTests
{
    static PelkoControl Hub => PelkoControl.Instance;

    [Fact]
    public void OnlineParametersReplaceTheDefaults()
    {
        using GameDriver driver = WithParameters("""
            "sameCrackRule": " 5 ", "gachaAdButtonTime": 2, "distanceRule": "5,,15,,,,,,99", "giftTimes": "1,5,2,",
            "vedioForCoins": "7,8", "isActivePelkoMission": "ON",
            "videoData": { "videoData": [{ "gacha": "ON" }, null, { "mission": "on", "gacha": "off" }] },
            "interstitialData": { "interstitialData": [{ "minDistance": -5, "secTimeAfterGameStart": "0" }] }
            """);
        Assert.Equal(
            (5, 2, true), (Hub.sameCrackRule, PelkoAdManager.instance.gachaAdButtonTime, Hub.isActivePelkoMission));
        // An empty place keeps its default, so only the first and third values change. The ninth
        // value, 99, is ignored because the rule holds eight.
        Assert.Equal([5, 50, 15, 50, 100, 20, 100, 30], Hub.distanceRule);
        // The first two times are minutes and the third is in hours, so 2 becomes 120 minutes. The
        // empty last place gives zero here, not the default.
        Assert.Equal([1, 5, 120, 0], PelkoAdManager.instance.giftTimes.Select(wait => wait.TotalMinutes));
        Assert.Equal([7, 8], Hub.coinsEarned);
        // Entries apply in order and a null one is skipped. The later "off" overrides the earlier
        // gacha "ON", which leaves only mission switched on.
        Assert.Equal([false, false, false, false, true, false], Hub.pelkoVideoData);
        Assert.Equal([0, 100, 60, 120], Hub.pelkoInterstitialData);
    }

    [Fact]
    public void ParametersThatCannotBeParsedAreLoggedAndKeepTheirDefaults()
    {
        using GameDriver driver = WithParameters("""
            "sameCrackRule": "three", "gachaAdButtonTime": 2000000000, "distanceRule": "1,x", "giftTimes": "1,1.5",
            "vedioForCoins": "7,,8", "videoData": "[",
            "interstitialData": { "interstitialData": [3, { "minDistance": "far" }] }
            """);
        // One bad entry rejects a whole list: the 1 in "1,x" is not taken over either. A number
        // can also be refused for its size, as the button time is here.
        Assert.Equal((3, 6, 0), (Hub.sameCrackRule, PelkoAdManager.instance.gachaAdButtonTime, Hub.distanceRule[0]));
        Assert.Equal([2, 20, 60, 180], PelkoAdManager.instance.giftTimes.Select(wait => wait.TotalMinutes));
        // Unlike in distanceRule, an empty place makes this list unusable.
        Assert.Equal([20, 30, 50], Hub.coinsEarned);
        // Seven parameters are given and each is logged once.
        Assert.Equal(7, driver.LogLines.Count(entry => entry.Line.Contains("keeps its default")));
        // The settings page was still built, so bad parameters do not stop the start-up.
        Assert.NotNull(ScenePaths.Find(ScenePaths.SettingsCanvas + "/About"));
    }

    [Fact]
    public void TheReviveOfferGoesByTheScoreOrByThreeFallsIntoOneCrack()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        // The needed score is 10 below 50, 20 from 50 and 30 from 100.
        Assert.Equal([10, 10, 20, 20, 30], new[] { 0, 49, 50, 99, 100 }.Select(Hub.ScoreNeededForRevive));
        driver.StartRun();
        BiPed.Instance!.deathType = BiPed.DeathType.Crack;
        Crack a = Ground.MainPlayerInstance.Head!;
        Crack b = a.nextCrack!;

        bool FallInto(Crack crack)
        {
            Hub.pelkoCurrentCrack = crack;
            return Hub.PelkoShowReviveVideoRule();
        }

        // Changing from a to b starts the count again. The first three calls for b are refused and
        // the fourth, its third repeat, brings the offer.
        Assert.Equal([false, false, false, false, false, true], new[] { a, a, b, b, b, b }.Select(FallInto));
        // Crack a is a fresh change here, so only the score can bring this offer.
        Game.Instance.score.score = 10;
        Assert.True(FallInto(a));
    }

    [Fact]
    public void ARecycledCrackRecordIsNotTheCrackThatItWas()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        driver.StartRun();
        BiPed.Instance!.deathType = BiPed.DeathType.Crack;
        Crack fatal = Ground.MainPlayerInstance.Head!.nextCrack!.nextCrack!;
        // The index is copied now because the record itself will be given a new place.
        int place = fatal.crackIndex;
        Hub.pelkoCurrentCrack = fatal;
        // Both calls run, since the first returns false. They count two falls into this crack.
        Assert.False(Hub.PelkoShowReviveVideoRule() || Hub.PelkoShowReviveVideoRule());

        // Another world's street is laid from the records of this one.
        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.Lava;
        Game.Instance.ReloadScene();
        driver.StepSeconds(2);
        // This confirms that the same object now lies in the new street, without which the last
        // check would prove nothing.
        Assert.Contains(fatal, TestLane.CracksOf(Ground.MainPlayerInstance));
        Assert.NotEqual(place, fatal.crackIndex);

        BiPed.Instance!.deathType = BiPed.DeathType.Crack;
        // Counting by object alone would take this for another fall into the old crack. The
        // changed place must make it a new one.
        Assert.False(Hub.PelkoShowReviveVideoRule());
    }

    [Fact]
    public void AdvertEventsReachTheListenersAsStatesAndNoAdvertPlays()
    {
        using var driver = GameDriver.InGame(settleSeconds: 0.2f);
        List<string> states = [];
        PlodraAds.SetIncentivisedDisplayListener((state, _) => states.Add(state));
        PlodraAds.SetInterstitialDisplayListener((state, tag) => states.Add($"{state} {tag}"));
        // Sorting the events fixes the order of the expected states below.
        foreach (AdvertEvent advertEvent in Enum.GetValues<AdvertEvent>().Order())
            Hub.VideoCallback(advertEvent, "");
        Hub.InterstitialCallback(AdvertEvent.AdEventFinish, "");

        Assert.Equal(["failed", "hide", "reward_earned", "click", "failed", "", "failed", "failed",
            "show Pelko_OrrinPlugin"], states);
        Assert.True(PlodraAds.IsIncentivisedAvailable());
        // Each call must return false for the next one to run, so this line tries all three.
        // Availability is reported as true all the same.
        Assert.False(PlodraAds.ShowIncentivised() || PlodraAds.ShowInterstitial()
            || Game.Instance.adPrefs.CanShowInterstitial());
    }

    [Fact]
    public void AListedDeviceGetsTheTestButtons()
    {
        using var driver = GameDriver.InGame(new GameSetup
        {
            ServicesJson = """{ "onlineParameters": { "deviceId": "other,,mine" } }""",
            Prepare = () =>
            {
                SavedSettings.SetString("Services.DeviceId", "mine");
                GameDriver.PassTutorial();
            },
        });
        // The device list "other,,mine" has an empty place, which must not match an empty id.
        Assert.False(Hub.isShowAdButton(""));
        driver.Click("ShowUnlockAll");
        Assert.All(GlobalReferences.Instance.characters, character => Assert.True(character.isFullyUnlocked));
        Assert.All(World.worlds, world => Assert.True(world.IsUnlocked));
    }

    /// <summary>
    /// The code may be a number or text. An answer that is an array or no JSON at all counts as a
    /// refusal and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{ "code": 1 }""", true)]
    [InlineData("""{ "code": "1" }""", true)]
    [InlineData("""{ "code": 0 }""", false)]
    [InlineData("[1]", false)]
    [InlineData("code 1", false)]
    public void OnlyCode1Confirms(string answer, bool confirms) =>
        Assert.Equal(confirms, PelkoUtils.IsConfirmation(answer));

    [Fact]
    public void ATemplateThatLacksANamedChildStopsTheStartUp()
    {
        // The child is renamed in Prepare, before the launch, and the error must name the child
        // that the code looked for.
        var setup = new GameSetup
        {
            Prepare = () => Assets.Require<SceneObject>("Pelko/GachaAdButton").Require("gachaTime").Name = "Timer",
        };

        Assert.Contains("gachaTime", Assert.Throws<ContentException>(() => GameDriver.InGame(setup)).Message);
    }

    /// <summary>
    /// The argument is a run of JSON members without outer braces. In this raw string single braces
    /// are literal, and only the doubled ones insert a value.
    /// </summary>
    static GameDriver WithParameters(string parameters) => GameDriver.InGame(
        new GameSetup { ServicesJson = $$"""{ "onlineParameters": { {{parameters}} } }""" }, settleSeconds: 0.2f);
}
