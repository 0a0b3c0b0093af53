/*
 * Plays the game through a scripted driver and checks what the advertisement offers pay, when they
 * can be taken, and how revive items are spent. Most tests boot through InWorldSelect, click named
 * controls or call the game's own handlers, and then read balances and counters from the game's
 * singletons. Since the game changes those same singletons, a value needed for comparison is read
 * before the step that alters it. Relaunch and the driver's clock separate what is saved from what
 * lasts only for a session.
 */
namespace Plodrakin.Tests;

public class OfferTests
{
    static PelkoAdManager Offers => PelkoAdManager.instance;

    [Theory]
    [InlineData("GameObject/back", 1)]
    [InlineData("DoubleButton", 2)]
    public void TheFreeGiftPaysWhatTheCrateShowsOnce(string choice, int factor)
    {
        using GameDriver driver = InWorldSelect();
        driver.StartRun();
        driver.FallOver();
        driver.StepSeconds(4);
        driver.Click("FreeGift");
        driver.StepUntil(() => GameDriver.CanClick(choice));
        FontRenderer crate = ScenePaths.Find(ScenePaths.CrateCoins)!.Require<FontRenderer>();
        (int shown, int coins) = (crate.numberToInsert, Inventory.Instance.Coins);

        // The click already collects the gift, and the two direct calls then try to collect it
        // again by both ways out. If the crate shows 10, DoubleButton must add 20 in all; a
        // repeated payment would make the balance larger.
        driver.Click(choice);
        Offers.backFreeGift();
        Offers.freeGiftDouble();

        Assert.True(shown > 0);
        Assert.Equal(factor * shown, crate.numberToInsert);
        Assert.Equal(coins + factor * shown, Inventory.Instance.Coins.Value);
    }

    [Fact]
    public void TheFreeLaunchWaitsAcrossARestartAndThenWorksAgain()
    {
        using GameDriver driver = InWorldSelect();
        driver.Click("Buttons/WinAPrize");
        driver.Click("FreeLaunch");
        Assert.True(Game.Instance.launcherMachine.hasStartedLaunch);

        driver.Relaunch();
        driver.Click("Buttons/WinAPrize");
        driver.StepSeconds(3);
        Assert.False(GameDriver.CanClick("FreeLaunch"));
        Transform countdown = ScenePaths.Find(ScenePaths.LauncherButtons + "/FreeLaunch/gachaTime")!;
        // The wait is just under six hours and less than a minute of it has passed. The seconds
        // are left out because they depend on how long the steps took.
        Assert.StartsWith("05:59:", countdown.Require<FontRenderer>().text);

        // Moves the end of the wait close to now instead of stepping through six hours.
        Offers.showGachaAdButtonTime.Value = Clock.Now.AddSeconds(1);
        driver.Click("FreeLaunch");
        // One launch came before the restart and one after it, so a total of 2 also shows that the
        // count was saved.
        Assert.Equal(2, PelkoUIManager.Instance.pelkoLauncherCount);
    }

    [Fact]
    public void FiftyLaunchesEndTheOffersUntilTheNextDay()
    {
        using GameDriver driver = InWorldSelect();
        for (int launch = 1; launch <= PelkoUIManager.MaxLaunchesPerDay; launch++)
        {
            // Asked before every launch, the last included: the offer must stand until the daily
            // maximum has been used, not end one launch early.
            Assert.True(Offers.isShowGachaAdButton());
            PelkoUIManager.Instance.launcherCount();
        }
        // The answer is taken after a relaunch, so the used-up allowance has to come from saved
        // values.
        driver.Relaunch(settleSeconds: 0.2f);
        Assert.False(Offers.isShowGachaAdButton());

        // A whole day changes the date whatever hour the clock shows, and the relaunch lets the
        // game start on the new day.
        driver.Clock.Advance(TimeSpan.FromDays(1));
        driver.Relaunch(settleSeconds: 0.2f);
        Assert.True(Offers.isShowGachaAdButton());
    }

    [Fact]
    public void TheMissionOfferDoublesTheRewardOnTheStandAndInTheMission()
    {
        using var driver = GameDriver.InGame(GameSetup.InCityAt(210));
        driver.StartRun();
        new WalkingBot(driver).Walk(3);
        driver.Click("WorldButton");
        FontRenderer reward = MissionStand.ActiveInstance!.rewardText;
        // Read before doubling, because the click changes this same text. If it shows 30, both the
        // stand and the accepted mission must end at 60.
        int single = reward.numberToInsert;

        driver.Click("MissionDouble");
        Assert.False(GameDriver.CanClick("MissionDouble"));
        driver.Click("MissionAcceptButton");
        Assert.Equal((2 * single, 2 * single), (reward.numberToInsert, Mission.ActiveMission!.Reward));
    }

    [Fact]
    public void AReviveItemTakesThePlaceOfTheOtherOffersAndIsSpent()
    {
        using GameDriver driver = InWorldSelect();
        // Two items, so that one spent (1 left) can be told from none spent (2) and from a double
        // spend (0).
        PelkoUIManager.Instance.PelkoReviveCount.Value = 2;
        driver.StartRun();
        driver.FallOver();
        driver.StepUntil(() => GameDriver.CanClick("ReviveItem"));
        Assert.False(GameDriver.CanClick("ReviveMenu/Buttons/Free"));

        driver.Click("ReviveItem");
        // The click has already begun the revive. This second request arrives while it is under
        // way and must not cost another item.
        PelkoMainMenu.pelkoStartReviveButton();
        driver.StepUntil(() => !Game.Instance.HasPlayerDied);
        Assert.Equal(1, PelkoUIManager.Instance.PelkoReviveCount.Value);
    }

    // Stood up without a rewind, which the game is not told of, the walker is alive while the run still counts
    // its fall: the revive is refused, and the item must stay.
    [Fact]
    public void AReviveItemIsKeptWhenTheReviveIsRefused()
    {
        using GameDriver driver = InWorldSelect();
        PelkoUIManager.Instance.PelkoReviveCount.Value = 2;
        driver.StartRun();
        driver.FallOver();
        driver.StepSeconds(2);
        BiPed.Instance!.Resurect();
        Assert.True(Game.Instance.HasPlayerDied);

        PelkoMainMenu.pelkoStartReviveButton();

        Assert.Equal(2, PelkoUIManager.Instance.PelkoReviveCount.Value);
    }

    [Fact]
    public void BackClosesAnInformationPageBeforeItLeavesTheSettings()
    {
        using GameDriver driver = InWorldSelect();
        Game.Instance.IsInSettings = true;
        driver.Click("SettingsCanvas/About");
        Assert.Contains(Application.Version, Scene.Find<PelkoPopupNew>()!.aboutText.Text);

        // The first Escape may close only the page, so the settings stay open; the second one
        // leaves the settings.
        foreach (bool staysInSettings in (bool[])[true, false])
        {
            driver.StepSeconds(1);
            driver.Press(Key.Escape);
            driver.Step(2);
            Assert.Equal(staysInSettings, Game.Instance.IsInSettings);
        }
    }

    static GameDriver InWorldSelect() => GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
}
