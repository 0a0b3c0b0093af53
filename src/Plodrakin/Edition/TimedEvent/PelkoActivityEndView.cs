/*
 * Shows how a play of the event ended and passes its buttons on to the menus, the control and the
 * video offers. RefreshSpecialButtons is the way in: it reveals the buttons, then refreshes the
 * title, presents and plays left. It may run many times for one play, so flags keep the reports to
 * one each and hold back a used double offer. The control's restart calls reset to clear the
 * view's own flags for the next play.
 */
namespace Plodrakin.Edition;

/// <summary>The timed event's end panel: the result, the presents and the offer to double them.</summary>
public sealed partial class PelkoActivityEndView : Component
{
    public RectLayout bottomButtons = null!;
    public RectLayout specialButtons = null!;
    public MeshButton watchAdForDoubleButton = null!;
    public MeshButton freeGiftButton = null!;
    public MeshButton acceptButton = null!;
    public FontRenderer endViewTitleWin = null!;
    public FontRenderer endViewTitleFail = null!;

    /// <summary>The play's presents.</summary>
    public FontRenderer hightHeelledCount = null!;

    public FontRenderer playCount = null!;
    public SceneObject replayButtonObj = null!;

    /// <summary>World select was entered from here, which has been reported.</summary>
    public bool isAnalytics;

    /// <summary>
    /// Once set, isShowWatchAdForDouble does nothing, so a refresh cannot bring the used button
    /// back before reset.
    /// </summary>
    bool isClickWatchAdForDouble;
    /// <summary>
    /// The failure of this play has been reported.
    /// </summary>
    bool isFailed;

    static PelkoActivityControl Control => PelkoActivityControl.Instance;

    public void reset()
    {
        watchAdForDoubleButton.interactable = true;
        RefreshReplayButton(false);
        isClickWatchAdForDouble = isFailed = false;
    }

    public void RefreshSpecialButtons(bool isShow, float scaleInAmount)
    {
        // Outside the running event the buttons keep their state, even when asked to hide.
        if (!PelkoActivityControl.IsBeingPlayed)
            return;
        specialButtons.Owner.IsActive = bottomButtons.Owner.IsActive = isShow;
        if (!isShow)
            return;
        // Scales the height alone, so the buttons unfold vertically as the amount grows to 1.
        specialButtons.Transform.LocalScale = new Vector3(1f, scaleInAmount, 1f);
        RefreshEndViewWinOrFailTitle(Control.isWon);
    }

    public void RefreshEndViewWinOrFailTitle(bool isWon)
    {
        RefreshEndViewTitle(isWon);
        ShowPresents(Control.getCurrentPresentCounts());
        isShowFreeGift(false);
        playCount.numberToInsert = Inventory.Instance.PelkoActivityPlayCounts;
        // Another play can be accepted only while at least one is left.
        acceptButton.interactable = playCount.numberToInsert > 0;

        // Tested before the flag is raised below, so the first refresh of a failed play reports it
        // and later ones do not.
        if (!isWon && !isFailed)
            PelkoActivityControl.Report("GameCount", "Failed");
        isFailed |= !isWon;
        // A win in a step mission brings the mission display back while the game is still in play;
        // a timed win does not.
        if (isWon && Game.Instance.IsInGameplay && !Control.isCurrentActionTypeTime())
            Control.RefreshMissionDisplay(true);
    }

    public void RefreshEndViewTitle(bool isWin)
    {
        endViewTitleWin.Owner.IsActive = isWin;
        endViewTitleFail.Owner.IsActive = !isWin;
    }

    public void isShowWatchAdForDouble(bool isShow)
    {
        if (isClickWatchAdForDouble)
            return;
        watchAdForDoubleButton.Owner.IsActive = isShow;
        PelkoAdManager.GiveOfferLook(watchAdForDoubleButton, GlobalReferences.Instance.PelkoUIButtonIconAdForPresent);
        // The flag belongs to the control and is cleared by restart, so a button that is hidden
        // and shown again is reported once for the play.
        if (isShow && !Control.isShowedAdForDoubles)
            PelkoActivityControl.Report("AdForDouble", "Show");
        Control.isShowedAdForDoubles |= isShow;
    }

    public void isShowFreeGift(bool isShow) => freeGiftButton.Owner.IsActive = isShow;

    public void RefreshReplayButton(bool isShow) => replayButtonObj.IsActive = isShow;

    public void watchAdForDouble()
    {
        // Hidden directly, because isShowWatchAdForDouble would refuse to act once the flag on the
        // next line is set.
        watchAdForDoubleButton.Owner.IsActive = false;
        isClickWatchAdForDouble = true;
        PelkoAdManager.instance.showVideo(PelkoAdManager.ADPOSITION_ACTIVITY_DOUBLE);
    }

    public void openFreeGift()
    {
        isShowFreeGift(false);
        MainButtons.Instance.OpenFreeGift();
    }

    public void ModeSelectButtonPressed() => MainButtons.Instance.ModeSelectButtonPressed();

    public void WinAPrizeButtonPressed() => MainButtons.Instance.WinAPrizeButtonPressed();

    public void IsInCharacterSelect()
    {
        // Takes effect only in the running event, as RefreshMissionDisplay ignores other calls.
        Control.RefreshMissionDisplay(false);
        Game.Instance.IsInCharacterSelect = true;
    }

    public void IsInWorldSelect()
    {
        PelkoActivityControl.Report("Entrance", "GiftButton");
        isAnalytics = true;
        // Stops a start countdown from staying on screen over world select; there may be none.
        Game.Instance.countdownAnimation?.Owner.IsActive = false;
        Game.Instance.IsInWorldSelect = true;
    }

    public void AcceptButton() => Game.Instance.worldSelectMenu.AcceptWorld();

    public void ReplayShow()
    {
        RefreshReplayButton(false);
        Services.Sdk.ShowRecordedVideo();
    }

    void ShowPresents(int presents)
    {
        // Doubles the figure on display only: 12 presents read as 24, while the inventory is not
        // touched here.
        hightHeelledCount.numberToInsert = PelkoAdManager.instance.isActivityDoublePresent ? 2 * presents : presents;
        // With no presents the whole row is hidden, and the offer to double them is withheld too.
        hightHeelledCount.Transform.Parent?.Owner.IsActive = presents > 0;
        isShowWatchAdForDouble(presents > 0 && PlodraAds.IsIncentivisedAvailable());
    }
}
