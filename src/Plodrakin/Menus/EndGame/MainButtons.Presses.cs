/*
 * Handles the presses that restart the game, open another menu or lead to a web page.
 * ContinueButtonPressed deals with an open revive offer, double-coins offer or share panel first,
 * and reaches RestartWhenButtonsAreIn only when none of these is open. That in turn calls
 * RestartGameOrUnloadChallenge once the screen has settled. The prize, badge and mode presses open
 * their menus by setting a state on game.
 */
namespace Plodrakin.Menus;

// The presses that lead away from the end-game screen.
public sealed partial class MainButtons
{
    /// <summary>The address of a profile on the social network, with {0} for the handle.</summary>
    public string socialProfileAddress = "";

    /// <summary>The publisher's privacy pages: the Chinese one, and the one for every other language.</summary>
    public string chinesePrivacyPolicyPage = BundledPage.PrivacyPath;

    /// <inheritdoc cref="chinesePrivacyPolicyPage"/>
    public string englishPrivacyPolicyPage = BundledPage.EnglishPrivacyPath;

    /// <summary>
    /// Hurries an offer's countdown, closes the share panel or, with nothing in the way, starts again.
    /// </summary>
    public void ContinueButtonPressed()
    {
        if (isWatchingAd || hideButtonsAndWatchAd || IsInEventWorld)
            return;

        // A press takes a whole second off, but only once the menu is fully shown; until then, or
        // with no menu bound, it takes nothing. A timer at 0.6 drops to -0.4, which already reads
        // as closed.
        if (shouldShowReviveMenu)
            reviveMenuTimer -= ReviveMenuState is { visibility: >= 1 } ? 1 : 0;
        else if (shouldShowDoubleCoinsMenu)
            doubleCoinsMenuTimer -= DoubleCoinsMenuState is { visibility: >= 1 } ? 1 : 0;
        else if (shouldShowUploadCanvas)
            DismissSharePanel();
        else
            RestartWhenButtonsAreIn();
    }

    public void RestartGameOrUnloadChallenge()
    {
        var challenge = PlodraChallenges.currentChallengeInfo;
        // A valid challenge that has not yet been performed in is not unloaded but falls through
        // to the reload below.
        if (game.IsChallengeLoaded && (!challenge.IsValidChallenge || challenge.hasPerformedInChallenge))
        {
            PlodraChallenges.UnloadChallengeLevel();
            return;
        }

        game.menuState = MenuState.Gameplay;
        game.ReloadScene();
    }

    public void WinAPrizeButtonPressed()
    {
        ClearFocusHistory();
        Analytics.CustomEvent("prizeMachineOpened", ("coinsBefore", Saved.Coins.Value));
        Report(PelkoCurrentAnalytics.PelkoStats_Gacha, "EndgameClick");
        game.IsInLauncherSelect = true;
        game.pelkoAdManager.refreshGachaAdButton();
    }

    public void BuyABadgeButtonPressed()
    {
        badgeSelectMenu.showFirstAffordable = true;
        game.IsInBadgeSelect = true;
        Report(PelkoCurrentAnalytics.PelkoStats_Badges, "EndgameClick");
    }

    public void ModeSelectButtonPressed()
    {
        Analytics.CustomEvent("worldSelectButtonPressed", ("coins", Saved.Coins.Value));
        Saved.HasSeenModeSelectButton.Bool = true;
        game.IsInWorldSelect = true;
    }

    public void LeaderboardsPressed() => Leaderboards.ShowUI();

    public void StartQuickMatch() => PlodraChallenges.StartQuickMatch(World.Instance);

    public void PrivacyPolicyPressed() => Services.Sdk.OpenWebPage(
        Translations.Instance.currentLanguage == Translations.SupportedLanguage.ChineseSimplified
            ? chinesePrivacyPolicyPage
            : englishPrivacyPolicyPage);

    public void FollowOnSocial(string handle)
    {
        string? reward = handle switch
        {
            "quillon_fen" => "unlock.wemble",
            "brackleborn" => "unlock.brackle",
            _ => null,
        };
        // The unlock is granted on the press itself. Writing 1 again on a later press changes
        // nothing, and an unlisted handle only opens the page.
        if (reward is not null)
            Saved.GetItem(reward, 0)!.Value = 1;
        // Escaped so that a handle with reserved characters stays one piece of the address.
        Application.OpenUrl(socialProfileAddress.Replace("{0}", Uri.EscapeDataString(handle)));
    }

    void DismissSharePanel()
    {
        // A press is ignored until the panel is more than halfway up.
        if (uploadCanvasInAmount <= 0.5f)
            return;

        shouldShowUploadCanvas = false;
        gameplayRecorder?.DontUpload();
    }

    void RestartWhenButtonsAreIn()
    {
        // Right after a death the buttons are still coming in, and a press in the first 0.4
        // seconds is dropped.
        bool isSettled = CanPressEndGameButton && game.HasPlayerDied && game.IsInGameplay &&
            specialButtonsInAmount > 0.5f && game.timeSincePlayerLastDied > 0.4f;
        if (!isSettled)
            return;

        // While this flag is set, a press only clears it, so it takes another press to restart.
        if (doFirstTimeShowOfQuickMatches)
            doFirstTimeShowOfQuickMatches = false;
        else if (bottomButtonsInAmount >= 1)
            RestartGameOrUnloadChallenge();
    }
}
