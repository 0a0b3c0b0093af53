/*
 * Plays whole sessions from the launch screen on, to show that the steps work in sequence and that
 * progress survives them. The first test goes from consent through a run, a revive, a gift and the
 * settings to the exit, with and without a network. The second switches accounts and checks that
 * their coins and free launches stay apart. The helpers rely on the state left by the one before,
 * so their order matters.
 */
namespace Plodrakin.Tests;

public class JourneyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewcomerPlaysFromConsentToExitWithTheMouseAlone(bool hasNetwork)
    {
        string services = hasNetwork ? """{ "reachable": true }""" : """{ "reachable": false }""";
        using var driver = GameDriver.AtLaunch(new GameSetup { ServicesJson = services });
        driver.GetIn();
        Assert.Equal(hasNetwork, AntiAddictionManager.Instance.IsOnline);

        // The bot steps with the left mouse button, so the pointer has to rest on the street
        // before it walks.
        var bot = new WalkingBot(driver) { StepKey = Key.MouseLeft };
        PointAtTheStreet();
        // Both conditions are needed: the walk goes on until the tutorial is passed and the score
        // is at least 12.
        Assert.True(bot.WalkUntil(() => Game.Instance.hasPassedTutorial && Game.Instance.score.score >= 12));
        FallReviveAndFall(driver, bot);
        TakeTheGift(driver);
        PauseAndMute(driver);

        (int, int, int) progress = Progress();
        // With a network the player leaves by logging out. Without one there is no logout button,
        // so a relaunch takes its place, and both ways must bring back the same progress.
        if (hasNetwork)
        {
            driver.Click("SettingsCanvas/Logout");
            driver.Click("LogoutPage/Buttons/Confirm");
            driver.StepUntil(() => GameDriver.CanClick("Launch/Login"));
            Assert.False(AntiAddictionManager.Instance.IsOnline);
        }
        else
        {
            Assert.False(GameDriver.CanClick("SettingsCanvas/Logout"));
            driver.Relaunch();
        }
        driver.GetIn();
        Assert.Equal(progress, Progress());
        // The muting done before the logout or relaunch must have been saved as well.
        Assert.Equal(0, Inventory.Instance.MusicVolume.Value);

        driver.Click("TopOffset/Exit");
        driver.Click("ExitDialog/Shade/Card/Buttons/Stay");
        Assert.False(Application.IsQuitting);
        driver.Click("TopOffset/Exit");
        driver.Click("ExitDialog/Shade/Card/Buttons/Leave");
        driver.StepUntil(() => Application.IsQuitting, 1);
    }

    [Fact]
    public void ASecondAccountHasItsOwnProgressAndItsOwnFreeLaunch()
    {
        using var driver = GameDriver.AtLaunch(new GameSetup { ServicesJson = """{ "reachable": true }""" });
        driver.GetIn();
        Inventory.Instance.Coins.Value = 77;
        // This uses up the first account's free launch, so the button must still be there for the
        // second account and gone again on return.
        PelkoAdManager.instance.showVideo(PelkoAdManager.ADPOSITION_GACHA);

        SwitchTo(driver, "guest-two");
        Assert.Equal(0, Inventory.Instance.Coins.Value);
        Assert.True(PelkoAdManager.instance.isShowGachaAdButton());
        // A different amount is left here, so that mixed-up accounts would show as 5 instead of 77
        // at the end.
        Inventory.Instance.Coins.Value = 5;

        // The local account is found again after a restart, and needs no second login.
        SwitchTo(driver, null);
        driver.Relaunch();
        // Enter is clicked with no login click before it, which is what proves that the login was
        // remembered.
        driver.Click("Launch/Enter");
        driver.StepSeconds(1);
        Assert.Equal(77, Inventory.Instance.Coins.Value);
        Assert.False(PelkoAdManager.instance.isShowGachaAdButton());
    }

    static void SwitchTo(GameDriver driver, string? account)
    {
        // The account is set before the logout, so the login that follows uses it; null selects
        // the local account. The wait makes sure that the game scene is gone before GetIn looks
        // for the launch screen.
        Services.Settings.AccountId = account;
        Services.Sdk.Logout();
        driver.StepUntil(() => !GameDriver.IsInGameScene);
        driver.GetIn();
    }

    static void PointAtTheStreet() => Input.FeedMousePosition(Screen.Size * new Vector2(0.5f, 0.3f));

    static (int Coins, int Distance, int Best) Progress() =>
        (Inventory.Instance.Coins, World.Instance.DistanceReached, World.Instance.BestScore);

    static void FallReviveAndFall(GameDriver driver, WalkingBot bot)
    {
        bot.FallByOverstretching();
        driver.Click("ReviveMenu/Buttons/Free");
        driver.StepUntil(() => !Game.Instance.HasPlayerDied);
        // Clicking the button moved the pointer away, so it is put back before the bot steps
        // again.
        PointAtTheStreet();
        driver.StepSeconds(2);
        Assert.True(bot.Walk(2));
        // The second fall ends the run, which leads on to the gift.
        bot.FallByOverstretching();
    }

    static void TakeTheGift(GameDriver driver)
    {
        int coins = Inventory.Instance.Coins;
        driver.Click("FreeGift", timeoutSeconds: 20);
        driver.Click("GameObject/back", timeoutSeconds: 20);
        Assert.True(Inventory.Instance.Coins > coins);
        driver.StepSeconds(5);
        // The reminder question may or may not come up, so it is answered only if it is there.
        if (GameDriver.CanClick("SetReminderMenu/Yes"))
            driver.Click("SetReminderMenu/Yes");
    }

    static void PauseAndMute(GameDriver driver)
    {
        driver.Click("Continue");
        driver.Click("Pause");
        Assert.True(Game.Instance.IsPaused);
        driver.Click("Resume");
        PointAtTheStreet();
        driver.StepSeconds(2);
        // The run is ended by another fall because the settings button is reached from the screen
        // after it.
        new WalkingBot(driver) { StepKey = Key.MouseLeft }.FallByOverstretching();
        driver.Click("BottomButtons/Settings", timeoutSeconds: 20);
        driver.Click("MusicToggle");
    }
}
