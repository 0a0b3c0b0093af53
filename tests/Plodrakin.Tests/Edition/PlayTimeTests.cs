namespace Plodrakin.Tests;

public class PlayTimeTests
{
    const string TimeIsUp = """ "notices": [{ "afterSeconds": 1, "action": "EndGame", "content": "over" }] """;

    static string? ShownNotice => Scene.FindAll<AntiAddictionUI>().SingleOrDefault()?.ContentText.Text;
    static string? ShownDialog => PelkoDialogUI.gPelkoDialogUI?.DescTxt.Text;

    [Fact]
    public void Notices_come_one_at_a_time_and_outlive_a_scene_and_a_new_controller()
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
    public void A_certified_player_whose_time_is_up_can_only_quit()
    {
        using GameDriver driver = LoggedIn(TimeIsUp + """, "answers": { "realNameCheck": ["Certified"] }""");
        Assert.False(GameDriver.CanClick("Back") || GameDriver.CanClick("Launch/Enter"));
        driver.Click("Buttons/Quit");
        driver.Click("Buttons/Leave");
        driver.StepUntil(() => Application.IsQuitting, 1);
        Assert.False(AntiAddictionManager.Instance.IsOnline);
    }

    [Fact]
    public void A_guests_time_over_dialog_comes_back_until_a_check_certifies_them()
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
    public void A_disconnection_is_shown_and_the_player_goes_online_again()
    {
        using GameDriver driver = LoggedIn(""" "disconnections": [{ "afterSeconds": 1, "content": "lost" }] """);
        Assert.Equal("lost", ShownDialog);
        Assert.Equal(2, driver.LogLines.Count(entry => entry.Line.Contains("-> Online, result:True")));
        driver.Click("OneButton/Confirm");
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void Notices_are_dropped_after_an_offline_entry()
    {
        using GameDriver driver = LoggedIn(""" "notices": [{ "afterSeconds": 3, "content": "late" }] """);
        Services.Settings.Reachable = false;
        driver.GetIn();
        Assert.Null(ShownNotice);
    }

    [Fact]
    public void The_exit_dialog_waits_until_the_service_has_taken_the_player_offline()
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
