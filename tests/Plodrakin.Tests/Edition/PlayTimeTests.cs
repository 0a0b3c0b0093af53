namespace Plodrakin.Tests;

public class PlayTimeTests
{
    const string TimeIsUp = """ "notices": [{ "afterSeconds": 1, "action": "EndGame", "content": "over" }] """;

    static string? ShownNotice => Scene.FindAll<AntiAddictionUI>().SingleOrDefault()?.ContentText.Text;
    static string? ShownDialog => PelkoDialogUI.gPelkoDialogUI?.DescTxt.Text;

    [Fact]
    public void NoticesComeOneAtATimeAndOutliveASceneAndANewController()
    {
        using GameDriver driver = LoggedIn("""
            "notices": [{ "afterSeconds": 1, "content": "one" }, { "afterSeconds": 1, "content": "two" }]
            """);
        Assert.Equal("one", ShownNotice);
        driver.Click("AntiAddictionUI/Shade/Card/Buttons/Back");
        Assert.Equal("two", ShownNotice);

        Scene.Load(PelkoLaunch.LaunchSceneIndex);
        driver.Step(10);
        driver.Click("AntiAddictionUI/Shade/Card/Buttons/Back");
        Assert.Null(ShownNotice);
    }

    [Fact]
    public void ACertifiedPlayerWhoseTimeIsUpCanOnlyQuit()
    {
        using GameDriver driver = LoggedIn(TimeIsUp + """, "answers": { "realNameCheck": ["Certified"] }""");
        Assert.False(GameDriver.CanClick("Back") || GameDriver.CanClick("Launch/Enter"));
        driver.Click("Buttons/Quit");
        driver.Click("Buttons/Leave");
        driver.StepUntil(() => Application.IsQuitting, 1);
        Assert.False(AntiAddictionManager.Instance.IsOnline);
    }

    [Fact]
    public void AGuestsTimeOverDialogComesBackUntilACheckCertifiesThem()
    {
        using GameDriver driver = LoggedIn(TimeIsUp + """
            , "answers": { "realNameCheck": ["Guest", "Guest", "Failed", "Certified"] }
            """);
        driver.Click("TwoButtons/Confirm");
        Assert.Equal("over", ShownDialog);

        driver.Click("TwoButtons/Confirm");
        Assert.Equal("实名认证失败，请稍后再试。", ShownDialog);
        driver.Click("OneButton/Confirm");
        Assert.Equal("over", ShownDialog);

        Scene.Load(PelkoLaunch.GameSceneIndex);
        driver.Step(3);
        Assert.Equal("over", ShownDialog);
        driver.Click("TwoButtons/Confirm");
        driver.Step(3);
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void ADisconnectionIsShownAndThePlayerGoesOnlineAgain()
    {
        using GameDriver driver = LoggedIn(""" "disconnections": [{ "afterSeconds": 1, "content": "lost" }] """);
        Assert.Equal("lost", ShownDialog);
        Assert.Equal(2, driver.LogLines.Count(entry => entry.Line.Contains("-> Online, result:True")));
        driver.Click("OneButton/Confirm");
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void NoticesAreDroppedAfterAnOfflineEntry()
    {
        using GameDriver driver = LoggedIn(""" "notices": [{ "afterSeconds": 3, "content": "late" }] """);
        Services.Settings.Reachable = false;
        driver.GetIn();
        Assert.Null(ShownNotice);
    }

    [Fact]
    public void TheExitDialogWaitsUntilTheServiceHasTakenThePlayerOffline()
    {
        using GameDriver driver = LoggedIn(""" "answers": { "offline": [false, true] } """);
        driver.GetIn();
        foreach (bool opens in (bool[])[false, true])
        {
            PelkoControl.Instance.ExitGame();
            driver.Step(3);
            Assert.Equal(opens, Scene.Find<ExitDialog>() is not null);
        }
    }

    static GameDriver LoggedIn(string settings)
    {
        var driver = GameDriver.AtLaunch(new GameSetup { ServicesJson = $$"""{ "reachable": true, {{settings}} }""" });
        driver.Click("Accept");
        driver.Click("Launch/Login");
        driver.StepSeconds(1.5f);
        return driver;
    }
}
