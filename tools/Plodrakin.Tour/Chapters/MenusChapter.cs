/*
 * Photographs the menus around a run. The tutorial needs a player who has not passed it, so it has
 * a game of its own; the other scenes share a second game and form a chain. ShowEndGame leaves the
 * end-game screen to the settings and the gift, while ShowGift and ShowDoubleCoins each close by
 * starting the run in which the next scene falls. Moving or dropping one of them therefore upsets
 * those behind it.
 */
namespace Plodrakin.Tour;

/// <summary>The tutorial hint, the pause page, the end-game screen with its pop-ups, and the settings truck.</summary>
sealed class MenusChapter : Chapter
{
    protected override void Play()
    {
        ShowTutorialAndPause();
        StartInGame(new GameSetup { Prepare = PrepareRegular }).StartRun();
        ShowEndGame();
        ShowSettings();
        ShowGift();
        ShowDoubleCoins();
        ShowBadgeNotice();
        ShowHolidayCalendar();
    }

    /// <summary>
    /// Runs as Prepare of the second game, and gives it a player with some history, so that offers
    /// such as the gift and the double coins can come up.
    /// </summary>
    static void PrepareRegular()
    {
        GameDriver.PassTutorial();
        Inventory saved = Inventory.Instance;
        saved.Coins.Value = 135;
        saved.Games.Value = 12;
        saved.GiftsOpened.Value = 1;
        saved.FreeGiftSeenCountSinceAvaiable.Value = 2;
        saved.GetItem("doubleCoinsChance", 0)!.Value = 10;
    }

    void ShowTutorialAndPause()
    {
        StartInGame(settleSeconds: 5);
        Shoot("tutorial");
        Driver.Click("Pause");
        ShootAfter(1.5f, "pause");
    }

    void ShowEndGame()
    {
        // Two falls are needed. The first brings the revive menu, which is photographed and
        // skipped; the second, in a new run, is followed by the end-game screen with nothing to
        // skip.
        Driver.FallOver(score: 24);
        ShootAfter(4.5f, "revive");
        Driver.Click("ReviveMenu/Skip");
        Driver.Click("Continue");
        Driver.StartRun();
        Driver.FallOver(score: 7);
        ShootAfter(4.5f, "end-game");
    }

    void ShowSettings()
    {
        Driver.Click("BottomButtons/Settings");
        Driver.Click("MusicToggle");
        ShootAfter(1, "settings");
        foreach (string page in new[] { "Language", "Credits" })
        {
            Driver.Click($"SettingsCanvas/{page}");
            ShootAfter(1.5f, page.ToLowerInvariant());
            // The two pages have different ways back: Credits uses Truck/Canvas/CreditsBack, and
            // Language uses Truck/Canvas/LanguageCanvas/Back.
            Driver.Click("Truck/Canvas/" + (page == "Credits" ? "CreditsBack" : "LanguageCanvas/Back"));
        }
        Driver.Click("SettingsCanvas/Privacy");
        ShootAfter(1, "privacy");
        Driver.Click("Privacy/Shade/Card/Buttons/Close");
        Driver.Click("SettingsCanvas/Back");
    }

    void ShowGift()
    {
        Driver.Click("FreeGift");
        Driver.Click("DoubleButton", timeoutSeconds: 15);
        // The question follows the doubled gift after a delay, so the picture waits until its
        // button can be clicked.
        Driver.StepUntil(() => GameDriver.CanClick("SetReminderMenu/Yes"), 15, "the reminder question shows");
        ShootAfter(1.5f, "gift-reminder");
        Driver.Click("SetReminderMenu/Yes");
        ShootAfter(2, "gift-taken");
        Driver.Click("Continue");
        Driver.StartRun();
    }

    void ShowDoubleCoins()
    {
        // Enough games to open a badge, which the next fall announces.
        Inventory.Instance.Games.Value = 30;
        // Belongs to the run that ShowGift started. The mission and the 36 coins must be in place
        // before the fall, so that there are earnings to double when the run ends.
        Game.Instance.thisGame.missionCompleted = true;
        Game.Instance.thisGame.coinsCollected = 36;
        Driver.FallOver(score: 5);
        ShootAfter(4, "double-coins");
        Driver.Click("DoubleCoinsMenu/Double");
        ShootAfter(1, "coins-earned");
        Driver.Click("Continue");
        Driver.StartRun();
    }

    void ShowBadgeNotice()
    {
        Driver.FallOver(score: 3);
        ShootAfter(4, "badge-notice");
    }

    /// <summary>No player sees this: the calendar is switched off.</summary>
    void ShowHolidayCalendar()
    {
        // The kind of holiday and the opened gifts are set before the menu is switched on, so that
        // it opens with them.
        HolidayMenu.holidayType = HolidayMenu.HolidayType.CHRISTMAS;
        Inventory.Instance.HolidayGiftsOpened.Value = 0b11;
        Game.Instance.IsInHolidayMenu = true;
        ShootAfter(2, "holiday-calendar");
    }
}
