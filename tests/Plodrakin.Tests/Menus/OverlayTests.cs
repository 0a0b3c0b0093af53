/*
 * Checks the buttons and pages laid over the game: the pause page, the settings, the privacy page
 * and the revive offer. Each test starts its own game through GameDriver, clicks elements by name
 * or path, and reads the result from Saved, the scene or global state such as Time.Scale. Pages
 * that belong to the end screen are reached by passing the tutorial, starting a run and falling
 * over first.
 */
namespace Plodrakin.Tests;

public sealed class OverlayTests
{
    static Inventory Saved => Inventory.Instance;

    [Fact]
    public void EveryNamedElementHasARuleAndEveryFixedPathResolves()
    {
        using var game = GameDriver.InGame();
        IEnumerable<NamedUIElement> bound = MainButtons.Instance.buttonTransforms.Select(state => state.namedUIElement);

        // What remains after Except is an element that exists in the scene, perhaps inactive, but
        // has no entry in buttonTransforms. Listing the names makes a failure say which one lacks
        // its rule.
        Assert.Empty(
            Scene.FindAll<NamedUIElement>(includeInactive: true).Except(bound).Select(element => element.uiName));

        // Others read these records, and the revive lists are hidden whenever an offer opens.
        MainButtons menu = MainButtons.Instance;
        Assert.All(
            new[] { menu.SetReminderMenuState, menu.ReviveMenuState, menu.DoubleCoinsMenuState, menu.ProcessingState,
                menu.BadgeUnlockMenuState, menu.UnpauseState },
            Assert.NotNull);
        Assert.Empty(menu.reviveFromCoinsObjects.Concat(menu.reviveFromVideoObjects)
            .SelectMany(part => part.GetAllInChildren<MeshButton>(includeInactive: true)));
        Assert.NotNull(menu.gameplayRecorder);
    }

    [Fact]
    public void PauseStopsTheWalkAndItsButtonShrinksAwayAtAFall()
    {
        using var game = GameDriver.InGame();
        Assert.True(IsShown("Hint/TutorialAnimation"));

        game.Click("Pause");
        game.Click("Unpause/Buttons/Sound");
        Assert.Equal((0, 0), (Time.Scale, Saved.SFXVolume.Value));
        Assert.False(IsShown("Hint/TutorialAnimation"));

        game.Click("Resume");
        game.StepSeconds(1);
        Assert.Equal(1, Time.Scale);
        // The click on Resume must not be taken for the first step of the walk.
        Assert.False(Game.Instance.HasPlayerStartedStepping);

        game.FallOver();
        // The button is still active right after the fall because it shrinks first; 0.2 seconds
        // later it must be inactive.
        Assert.True(IsShown("Pause"));
        game.StepSeconds(0.2f);
        Assert.False(IsShown("Pause"));
    }

    [Fact]
    public void TheSettingsTruckSwitchesSavedSettingsAndLeadsBack()
    {
        using var game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        game.StartRun();
        game.FallOver();
        game.Click("BottomButtons/Settings");
        string[] buttons = ["MusicToggle", "SFXToggle", "ShadowToggle", "SettingsCanvas/Language", "German"];
        foreach (string button in buttons)
            game.Click(button);
        // The mixer counts in decibels, so a music volume switched to 0 shows up here as -80.
        Assert.Equal(-80, GlobalReferences.Instance.masterMixer.GetVolume("MusicVol"));
        Assert.NotEqual(0, Quality.Level);

        game.Click("SettingsCanvas/Credits");
        game.Click("CreditsBack");
        game.StepSeconds(1);
        game.Press(Key.Escape);
        game.Click("Continue");

        // After a relaunch the values below have to come from storage, not from the menu that was
        // just used.
        game.Relaunch();
        Assert.Equal((0, 0, 0), (Saved.MusicVolume.Value, Saved.SFXVolume.Value, Saved.DisableShadows.Value));
        Assert.Equal(Translations.SupportedLanguage.German, Translations.Instance.currentLanguage);
    }

    /// <summary>
    /// The language is saved in Prepare, so the game already starts in it. German shows that a
    /// language other than Chinese gets the English page.
    /// </summary>
    [Theory]
    [InlineData(Translations.SupportedLanguage.ChineseSimplified, "隐私政策")]
    [InlineData(Translations.SupportedLanguage.German, "Privacy policy")]
    public void ThePrivacyPageIsInChineseOnlyForThoseWhoPlayInChinese(
        Translations.SupportedLanguage language, string title)
    {
        using var game = GameDriver.InGame(new GameSetup
        {
            Prepare = () =>
            {
                GameDriver.PassTutorial();
                Saved.CurrentLanguage.Value = (int)language;
            },
        });
        game.StartRun();
        game.FallOver();
        game.Click("BottomButtons/Settings");
        game.Click("SettingsCanvas/Privacy");
        Assert.Contains(title, Scene.Find<BundledPage>()!.Owner.GetAllInChildren<Label>().Select(label => label.Text));

        game.Click("Privacy/Shade/Card/Buttons/Close");
        game.Step();
        Assert.Null(Scene.Find<BundledPage>());
    }

    [Fact]
    public void LeavingAFreelyRevivedRunFromThePausePageNeverTurnsItsGrantIntoCoins()
    {
        using var game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        game.StartRun();
        // Gives the first run 50 coins, so that a payout wrongly made later would show in the
        // saved balance.
        MainButtons.Instance.coinsEarned = 50;
        game.FallOver(score: 12);
        game.Click("ReviveMenu/Buttons/Free");
        game.Click("Pause");
        game.Click("Unpause/Buttons/Worlds");
        game.StartRun();
        game.FallOver();
        game.Click("Continue", timeoutSeconds: 15);

        // The free revive was used and the run then left through Worlds, so ending the second run
        // must not pay for the first: the balance stays 0.
        Assert.Equal((2, 0), (Saved.AdsWatched.Value, Saved.Coins.Value));
    }

    /// <summary>
    /// Takes a path below the Blocker, such as Hint/TutorialAnimation.
    /// </summary>
    static bool IsShown(string name) => Game.Instance.Owner.Require($"{ScenePaths.Blocker}/{name}").IsActive;
}
