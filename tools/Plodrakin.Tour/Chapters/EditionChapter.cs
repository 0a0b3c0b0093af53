/*
 * Goes through the edition's own screens in one game, from the launch screen to the end of a
 * guest's time. The scenes run in a fixed order, and each must leave the game where the next one
 * finds its first button: the tasks and the prize machine are closed again before the run starts,
 * and the settings are opened after the fall. Buttons are found by name or path, so renaming one
 * in the game breaks the click here.
 */
namespace Plodrakin.Tour;

/// <summary>What the edition adds to the game: notices, panels, offers and the daily tasks.</summary>
sealed class EditionChapter : Chapter
{
    const string ServicesJson = """
        {
          "reachable": true,
          "onlineParameters": { "isActivePelkoMission": "on" },
          "notices": [{ "afterSeconds": 3, "action": "ResumeGame", "content": "玩了一会儿就歇一歇，\n别忘了出门散散步。" }]
        }
        """;

    protected override void Play()
    {
        StartAtLaunch(new GameSetup { ServicesJson = ServicesJson, Prepare = PrepareRegular }).GetIn();
        ShootAfter(0, "notice");
        Driver.Click("AntiAddictionUI");
        ShootAfter(1, "world-select");
        Driver.Click("Exit");
        ShootAfter(0.5f, "exit");
        Driver.Click("Stay");
        ShowTasks();
        ShowPrizeMachine();
        ShowEndOfRun();
        ShowSettings();

        // The callback is called directly, so that the end of a guest's time can be shown without
        // playing until it comes.
        AntiAddictionManager.Instance.AntiAddictionCallBack(new(PlayTimeAction.EndGame, 0, "", "游客的游戏时间已经用完。"));
        ShootAfter(0.5f, "guest-time-over");
    }

    static void PrepareRegular()
    {
        GameDriver.PassTutorial();
        // Gives the player revive items to be offered after the fall in ShowEndOfRun.
        Inventory.Instance.pelkoReviveCount.Value = 2;
    }

    void ShowTasks()
    {
        // The array is new but holds the same task objects as the manager's list, so the changes
        // reach the menu. The third task is completed to give Claim a reward, and the later ones
        // are half done. At least three tasks must exist, or the index fails.
        PelkoMissions.PelkoMissionInfo[] tasks = [.. PelkoMissionManager.Instance.CurrentPelkoMissions];
        tasks[2].currentStepCount = tasks[2].counts;
        foreach (PelkoMissions.PelkoMissionInfo task in tasks[3..])
            task.currentStepCount = task.counts / 2;
        Driver.Click("TopOffset/PelkoMission");
        Driver.Click("Claim");
        ShootAfter(1, "daily-tasks");
        Driver.Click("PelkoMissionMenu/Shade/Card/Buttons/Back");
    }

    void ShowPrizeMachine()
    {
        Driver.Click("Buttons/WinAPrize");
        ShootAfter(3, "free-launch");
        PelkoSettingMenu.Instance.openLauncherTip();
        ShootAfter(0.5f, "prize-tip");
        Driver.Click("PrizePage");
        Driver.Click("FreeLaunch");
        // The launch must be over before the button is refreshed and the second offer is
        // photographed.
        Driver.StepUntil(() => !Game.Instance.launcherMachine.hasStartedLaunch, 40);
        PelkoAdManager.instance.refreshGachaAdButtonRetry();
        ShootAfter(1, "second-launch");
        Driver.Press(Key.Escape);
        Driver.Click("Buttons/WinAPrize");
        ShootAfter(3, "free-launch-wait");
        Driver.Press(Key.Escape);
    }

    void ShowEndOfRun()
    {
        Driver.StartRun();
        Driver.FallOver(score: 12);
        ShootAfter(4.5f, "revive-item");
        Driver.Click("ReviveMenu/Skip");
        Driver.Click("FreeGift");
        // The choice appears only when the gift has been opened, so the wait is for its button and
        // not for a fixed time.
        Driver.StepUntil(() => GameDriver.CanClick("DoubleButton"));
        ShootAfter(0.5f, "gift-choice");
        Driver.Click("GameObject/back");
        Driver.StepSeconds(5);
        // The reminder question may or may not come up, so it is answered only when it can be
        // clicked; left open, it could stand in the way of the settings button.
        if (GameDriver.CanClick("SetReminderMenu/Yes"))
            Driver.Click("SetReminderMenu/Yes");
    }

    void ShowSettings()
    {
        Driver.Click("BottomButtons/Settings");
        ShootAfter(3, "settings");
        foreach (string page in (string[])["About", "Help", "Logout"])
        {
            Driver.Click($"SettingsCanvas/{page}");
            ShootAfter(0.5f, page.ToLowerInvariant());
            // Closes the page, so that the next one can be opened from the settings.
            Driver.Press(Key.Enter);
        }
    }
}
