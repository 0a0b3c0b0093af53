/*
 * Checks the launch screen: consent, login, the offline entry, store logins and logouts, up to the
 * point where the game scene loads. Setup turns a fragment of settings into services JSON, and
 * Consented also clicks through the consent page. The "answers" lists script the replies of the
 * login service, one for each request in turn. Tests then click or call the screen and check which
 * panel shows and whether the game was entered.
 */
namespace Plodrakin.Tests;

public class LaunchTests
{
    /// <summary>
    /// The screen is looked up at each use, so it stays right after a relaunch or scene change. It
    /// may be used only while the launch scene is loaded.
    /// </summary>
    static PelkoLaunch Screen => Scene.Find<PelkoLaunch>()!;

    [Fact]
    public void ConsentComesFirstAndEnteringNeedsTheTick()
    {
        using var driver = GameDriver.AtLaunch(Setup(""" "channel": "chan01" """));
        driver.Step(2);
        Assert.False(GameDriver.CanClick("Launch/Login"));
        driver.Click("Accept");
        driver.Click("Launch/Login");
        driver.Click("Launch/Enter");
        // Entering without the tick opens this reminder and not the game.
        Assert.True(Screen.AcceptViewObj2.IsActive);

        driver.Click("Reminder/Card/Buttons/Close");
        driver.Click("Toggle");
        driver.Click("Launch/Enter");
        Assert.True(GameDriver.IsInGameScene);
        Assert.Equal("true", SavedSettings.GetString("PelkoToggleClauseIsON"));
    }

    [Theory]
    [InlineData(""" "answers": { "login": ["Fail"] } """, null, "resultCode:-----Fail")]
    [InlineData(""" "answers": { "login": ["Cancel"] } """, null, "resultCode:-----Cancel")]
    [InlineData(""" "answers": { "login": ["Fail_NetWork"] } """, null, "resultCode:-----Fail_NetWork")]
    [InlineData(""" "answers": { "realNameCheck": ["Failed"] } """, "实名认证失败，请稍后再试。", "认证失败")]
    public void ALoginThatGetsNowhereReturnsToTheLoginPanel(string settings, string? message, string logged)
    {
        using GameDriver driver = Consented(settings);
        driver.Click("Launch/Login");
        driver.Step(10);

        Assert.Contains(driver.LogLines, entry => entry.Line.Contains(logged));
        // A null message in the row means that no dialog may exist at all, since the lookup then
        // gives null.
        Assert.Equal(message, PelkoDialogUI.gPelkoDialogUI?.DescTxt.Text);
        Assert.True(Screen.LoginViewObj.IsActive);
        Assert.False(Screen.waitObj.IsActive || Screen.EntranceGameObj.IsActive);
        AssertEnterIsRefused(driver);
    }

    [Fact]
    public void ARememberedLoginShowsEnterOnlyAfterItsCheck()
    {
        using GameDriver driver = Consented(""" "answers": { "realNameCheck": ["Failed"] } """);
        driver.Click("Launch/Login");
        driver.Relaunch();
        // Each frame is checked by itself, because a button that showed for only a moment would be
        // missed by one check at the end.
        for (int frame = 0; frame < 10; frame++)
        {
            driver.Step();
            Assert.False(Screen.EntranceGameObj.IsActive);
        }
        // The login itself is remembered, so it is the failing real-name check that keeps Enter
        // hidden.
        Assert.True(PelkoLaunch.isLogined);
    }

    [Fact]
    public void WithoutANetworkTheOnlineParameterDecides()
    {
        using GameDriver driver =
            Consented(""" "onlineParameters": { "OFFLINE_ENTER_GAME_SWITCH": false } """, reachable: false);
        // With the switch off, a missing network shows its own panel and offers no entry.
        Assert.True(Screen.NoNetworkObj.IsActive);
        AssertEnterIsRefused(driver);

        // Play-time control was never started, and the login must not wait on it.
        Services.Settings.Reachable = true;
        driver.Click("Retry");
        driver.Click("Launch/Login");
        driver.StepUntil(() => Screen.EntranceGameObj.IsActive, 1);
    }

    [Fact]
    public void AnOfflineEntryIsWithdrawnWhenTheNetworkReturns()
    {
        using GameDriver driver = Consented(""" "channel": "pelko" """, reachable: false);
        // Without the switch in the settings, offline entry is allowed.
        Assert.True(Screen.EntranceGameObj.IsActive);
        Services.Settings.Reachable = true;
        // The network is tested again on entering, so an Enter button left over from the offline
        // start no longer works and the login panel returns.
        AssertEnterIsRefused(driver);
        Assert.True(Screen.LoginViewObj.IsActive);
    }

    [Fact]
    public void AStoreWarnsAboutOldProgressAndThenEntersByItself()
    {
        using GameDriver driver = Consented(""" "channel": "STOREA" """, reachable: false);
        // Saved games count as old progress, which brings up the warning further down.
        SavedSettings.SetInt("Games", 2);
        Services.Settings.Reachable = true;
        // The network check is repeated by hand and the offline Enter button hidden, so that the
        // entry below can come only from the store login.
        Screen.noNetwork();
        Screen.EntranceGameObj.IsActive = false;

        // The first click only brings up the reminder, because the terms are not ticked yet. After
        // agreeing, the second click reaches the warning about old progress.
        driver.Click("ProviderB");
        driver.Click("Reminder/Card/Buttons/Agree");
        driver.Click("ProviderB");
        driver.Click("SaveTips/Card/Buttons/Continue");
        // Enter is not clicked: the login leads into the game by itself.
        driver.StepUntil(() => GameDriver.IsInGameScene, 1);
        driver.Step(2);

        Assert.Contains(driver.LogLines, entry => entry.Line.StartsWith("Local login by Channel (2)"));
        Assert.Null(ScenePaths.Find(ScenePaths.SettingsCanvas + "/Logout"));
    }

    [Fact]
    public void ARealNameRequestInTheGameReturnsToTheLaunchScreen()
    {
        // The three answers serve the first entry, the request made inside the game, and the entry
        // after the return.
        using var driver =
            GameDriver.AtLaunch(Setup(""" "answers": { "login": ["Success", "NeedRealName", "Success"] } """));
        driver.GetIn();
        PelkoControl.Instance.LoginForPelko(LoginKind.Device, null);
        driver.StepUntil(() => GameDriver.CanClick("Launch/Login"), 1);
        driver.GetIn();
        Assert.True(GameDriver.IsInGameScene);
    }

    [Fact]
    public void ARealNameRequestBeforeTheGameIsHonouredWhenTheGameStarts()
    {
        using GameDriver driver = Consented(""" "answers": { "login": ["NeedRealName", "Success"] } """);
        driver.Click("Launch/Login");
        driver.StepUntil(() => GameDriver.CanClick("Launch/Login"), 1);
        // The request is kept as a flag, since there is no game to leave yet.
        Assert.True(PelkoSDKLoginState.Instance!.isStoreLogout);

        driver.Click("Launch/Login");
        driver.Click("Toggle");
        driver.Click("Launch/Enter");
        // The game scene finds the flag when it starts and sends the player back to the launch
        // screen.
        driver.StepUntil(() => GameDriver.CanClick("Launch/Enter"), 5);
        Assert.False(GameDriver.IsInGameScene);
        // The flag is cleared once it has been acted on, or each later entry would be thrown out
        // again.
        Assert.False(PelkoSDKLoginState.Instance!.isStoreLogout);
    }

    [Fact]
    public void AFailedLogoutOnlyTakesThePlayerOfflineAndOneOnTheLaunchScreenShowsTheLogin()
    {
        using var driver = GameDriver.AtLaunch(Setup(""" "answers": { "logout": ["Fail", "Success"] } """));
        driver.GetIn();
        Services.Sdk.Logout();
        driver.Step(3);
        Assert.True(GameDriver.IsInGameScene);
        // The player stays in the scene after a failed logout but no longer counts as online.
        Assert.False(AntiAddictionManager.Instance.IsOnline);

        Scene.Load(PelkoLaunch.LaunchSceneIndex);
        driver.StepUntil(() => GameDriver.CanClick("Launch/Enter"));
        // This takes the second answer, Success, while the launch screen is showing.
        Services.Sdk.Logout();
        driver.Step(3);
        Assert.True(GameDriver.CanClick("Launch/Login"));
        Assert.False(Screen.EntranceGameObj.IsActive);
    }

    /// <summary>
    /// The fragment follows a comma, so it must hold at least one JSON member.
    /// </summary>
    static GameSetup Setup(string settings, bool reachable = true) =>
        new() { ServicesJson = $$"""{ "reachable": {{(reachable ? "true" : "false")}}, {{settings}} }""" };

    /// <summary>
    /// The driver is handed over running, and the caller has to dispose of it.
    /// </summary>
    static GameDriver Consented(string settings, bool reachable = true)
    {
        var driver = GameDriver.AtLaunch(Setup(settings, reachable));
        driver.Click("Accept");
        return driver;
    }

    static void AssertEnterIsRefused(GameDriver driver)
    {
        // The tick is set first so that a missing consent cannot be the reason for the refusal.
        // EntranceGame is called directly because the button may be hidden.
        Screen.toggle.IsOn = true;
        Screen.EntranceGame();
        driver.Step(2);
        Assert.False(GameDriver.IsInGameScene);
    }
}
