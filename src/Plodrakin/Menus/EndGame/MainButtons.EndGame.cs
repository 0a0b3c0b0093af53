/*
 * Runs the end-game screen each frame from MenuArrival, which tells how far the camera has come.
 * UpdateEndGameButtons first handles input, the offer timers and the end of the game, then
 * switches the canvas and moves specialButtonsInAmount and bottomButtonsInAmount toward 0 or 1.
 * Scaling and sliding draw those two amounts, and PlayAwaitedAdvert waits for both to reach 0. The
 * amounts must therefore be moved before they are drawn or tested, and the buttons' contents are
 * refreshed last.
 */
namespace Plodrakin.Menus;

// The end-game screen from frame to frame.
public sealed partial class MainButtons
{
    /// <summary>
    /// Speeds are in amounts per second: a group comes in within a quarter of a second and leaves
    /// in half that time.
    /// </summary>
    const float GroupInSpeed = 4;
    const float GroupOutSpeed = 8;
    const float BottomRowDrop = 8;

    // Far above 1, so that the special buttons are already there when the camera arrives.
    const float SpecialButtonsHeadStart = 11;

    /// <summary>The gift, offer, prize, badge and reminder buttons, which grow in together.</summary>
    public RectLayout specialButtons = null!;

    /// <summary>The row whose children slide up from below the screen.</summary>
    public RectLayout bottomButtons = null!;
    public FontRenderer? holidayText;
    public FontRenderer? coinsToGoText;

    public float specialButtonsInAmount;
    public float bottomButtonsInAmount;
    public bool doFirstTimeShowOfQuickMatches;

    bool delayBottomButtons;
    bool disableInputUntilCameraReachesGameOverPos;

    /// <summary>
    /// Coins still in flight are already saved, so they are taken off here and the number rises as
    /// they land.
    /// </summary>
    public static int displayedCoins => Saved.Coins.Value - game.transientCollectedCoinValue;

    /// <summary>
    /// Zero or below once the shown coins cover the prize.
    /// </summary>
    public static int coinsShort => coinsNeededForNextPrize - displayedCoins;

    /// <summary>0 as the camera backs out through the canvas, 1 when it reaches the end-game view.</summary>
    public float MenuArrival => !game.HasPlayerDied && game.unscaledTimeSinceReset > 0.5f
        ? 0
        : Utils.InverseLerpUnclamped(
            mainMenuCanvas.Transform.Position.X, game.preGameCameraPosition.X, MainCamera.InstancePos.X);

    /// <summary>
    /// What keeps both groups out: a mission display, coins still being counted, an advert awaited
    /// or running, or an advert payment in the last 2.25 s.
    /// </summary>
    bool IsHeldBack =>
        game.missionDisplay.IsOnScreen || !game.areCoinsFinished ||
        hideButtonsAndWatchAd || isWatchingAd || WereAdvertCoinsPaidWithin(2.25f);

    public void UpdateEndGameButtons()
    {
        float arrival = MenuArrival;
        BlockInputWhileCameraTravels(arrival);
        CountDown(ref reviveMenuTimer, totalReviveCountDownTime, reviveMenuCounter, reviveMenuRadialCounter, arrival);
        EndGameOnceOffersAreOver();
        CountDown(
            ref doubleCoinsMenuTimer, totalDoubleCoinsCountDownTime, doubleCoinsCounter, doubleCoinsRadialCounter,
                arrival);
        PreloadAdverts();
        SendGiftTruckHome();

        // Another camera movement has the view, so the screen counts as not reached. The input
        // block and the countdowns around the offers have already used the true arrival.
        if (game.transitionBackTotal > 0.99f || MainCamera.overrideCameraState.IsValid)
            arrival = 0;
        RequestReviewOnArrival(arrival);
        UpdateSharePanel();
        // The argument is evaluated first, so the canvas is switched before the groups move and
        // they learn in the same frame whether to snap.
        MoveButtonGroups(arrival, snap: SwitchCanvas(arrival));
        ScaleSpecialButtons();
        SlideBottomButtons();
        PlayAwaitedAdvert(arrival);
        RefreshButtons();
    }

    void BlockInputWhileCameraTravels(float arrival)
    {
        // A new life or leaving gameplay also lifts the block, since the camera may then never
        // reach the view.
        if (arrival > 0.95f || !game.HasPlayerDied || !game.IsInGameplay)
            disableInputUntilCameraReachesGameOverPos = false;
        // Renewed each frame while the flag is up, so input comes back 0.1 s after the last
        // renewal, or 0.4 s with an upsell waiting.
        if (disableInputUntilCameraReachesGameOverPos)
            Game.DisableInputForTime(shouldShowAnyUpsellsBeforeGameOver ? 0.4f : 0.1f);
    }

    void EndGameOnceOffersAreOver()
    {
        // While a revive is on offer or an advert is awaited or running, the run could still
        // continue, so it is not yet ended.
        bool mayGoOn = shouldShowReviveMenu || hideButtonsAndWatchAd || isWatchingAd;
        if (game.HasPlayerDied && CanPressEndGameButton && !mayGoOn)
            game.GameEnded(canceledGames: false);
    }

    /// <summary>Shows or hides the canvas. Returns whether it had to.</summary>
    bool SwitchCanvas(float arrival)
    {
        bool isWanted = arrival > 0 && !Utils.IsAbout(game.settingsMenuAmount, 1, 0.001f) &&
            game.anySelectionMenuInAmount < 0.7f;
        if (mainMenuCanvas.IsActive == isWanted)
            return false;

        mainMenuCanvas.IsActive = isWanted && !game.pelkoAdManager.isShowFreeGiftAdButton;
        return true;
    }

    void MoveButtonGroups(float arrival, bool snap)
    {
        bool isCovered = IsOfferPopUpVisible || PelkoActivityControl.Instance.isActivedReviveMenu();
        // A pop-up in front takes the groups away at once, without the usual way out.
        if (isCovered)
            specialButtonsInAmount = bottomButtonsInAmount = 0;

        bool isFree = !isCovered && !IsHeldBack && !shouldShowSetReminderMenu && !Utils.IsVisible(SetReminderMenuState);
        bool wantsSpecial = isFree && arrival > 0 && game.HasPlayerDied && game.IsInGameplay &&
            uploadCanvasInAmount <= 0;
        // The wait is asked first because the call also clears doFirstTimeShowOfQuickMatches;
        // behind a false isFree it would be skipped.
        bool wantsBottom = HasBottomRowWaitedLongEnough() && isFree;
        specialButtonsInAmount = MoveGroup(specialButtonsInAmount, wantsSpecial, snap);
        bottomButtonsInAmount = MoveGroup(bottomButtonsInAmount, wantsBottom, snap);
    }

    bool HasBottomRowWaitedLongEnough()
    {
        if (game.timeSincePlayerLastDied > 4)
            doFirstTimeShowOfQuickMatches = false;
        // A delayed row waits until 2 s after the death. With no dead instance the pattern fails
        // and the row stays back.
        return !doFirstTimeShowOfQuickMatches &&
            (!delayBottomButtons || BiPed.ActiveDeadInstance is { unscaledTimeSinceDeath: >= 2 });
    }

    static float MoveGroup(float amount, bool isWanted, bool snap)
    {
        float target = isWanted ? 1 : 0;
        float speed = isWanted ? GroupInSpeed : GroupOutSpeed;
        // A snap is used when the canvas has just been switched, so no half-finished movement is
        // seen. Otherwise the step depends on frame time: coming in at 60 frames a second, 4 / 60
        // is about 0.067 a frame.
        return snap ? target : Calc.MoveTowards(amount, target, speed * Game.unscaledDeltaTime);
    }

    void ScaleSpecialButtons()
    {
        // The first 0.15 of the amount shows nothing and the rest is stretched over the curve:
        // 0.575 gives (0.575 - 0.15) / 0.85 = 0.5. Heights under 0.1 are drawn as 0, which hides a
        // thin sliver of buttons.
        float height = scaleCurveY.Evaluate(Calc.InverseLerp(0.15f, 1, specialButtonsInAmount));
        specialButtons.Owner.IsActive = specialButtonsInAmount > 0;
        specialButtons.Transform.LocalScale = new Vector3(1, height < 0.1f ? 0 : height, 1);
        PelkoActivityControl.Instance.pelkoActivityEndView?.RefreshSpecialButtons(specialButtonsInAmount > 0, height);
    }

    /// <summary>The middle button rises first and the outer ones follow.</summary>
    void SlideBottomButtons()
    {
        foreach (Transform button in bottomButtons.Transform.Children)
        {
            // The start grows with the distance from the middle, from 0 there to 0.25 at the row's
            // edge, and each button takes 0.75 to rise. At an amount of 0.5 the middle is at 0.67
            // and the edge at 0.33, and both finish at 1.
            float start = 0.25f * Calc.InverseLerp(0, bottomButtons.Rect.Max.X, Math.Abs(button.LocalPosition.X));
            float risen = Calc.InverseLerp(start, start + 0.75f, bottomButtonsInAmount);
            if (shouldShowUploadCanvas && button == uploadButton.Transform)
                risen = 1;
            // Comes after the upload button's exception, so the debug option hides that one too.
            if (DebugOptions.NoEndGameButtons)
                risen = 0;
            button.LocalPosition = button.LocalPosition.WithY(-BottomRowDrop * Game.GetDistanceForTime(1 - risen));
        }
    }

    void RefreshButtons()
    {
        if (mainMenuCanvas.IsActiveInScene && !DebugOptions.NoEndGameButtons)
        {
            uploadButton.Owner.IsActive = false;
            RefreshFreeGiftButton();
            RefreshHolidayGiftButton();
            worldSelectButton.flashInvertColours = IsAWorldWaitingToBeSeen();

            // Below the screen it must leave the back key to the pop-up in front.
            worldSelectButton.interactable = bottomButtonsInAmount > 0;
            RefreshSpendingButtons();
        }
        // Tested apart from the main canvas, so the countdown text keeps running wherever it is
        // visible.
        if (timeTillFreeGiftReminderText is { Owner.IsActiveInScene: true })
            timeTillFreeGiftReminderText.SetActualText(TimeTillFreeGift);
    }

    void RefreshHolidayGiftButton()
    {
        if (holidayText is null || !holidayGiftButton.Owner.IsActive)
            return;

        holidayText.translationKey = Strings.Present_Time;
        holidayText.stringToInsert = null;
    }

    static bool IsAWorldWaitingToBeSeen()
    {
        for (int i = 0; i < World.worlds.Count; i++)
        {
            if (World.worlds[i].ShouldShowNewIndicator)
                return true;
        }
        // With no new world to show, the button also flashes for players who have passed 100 in
        // the city and have not yet seen the mode select button.
        return !Saved.HasSeenModeSelectButton.Bool && World.GetWorldForType(WorldType.City).DistanceReached > 100;
    }

    void RefreshSpendingButtons()
    {
        int coins = Saved.Coins.Value;

        // The free launch is offered only to those who cannot pay, so it has to make the button work by itself.
        winAPrizeButton.icon = GlobalReferences.Instance.PelkoUIButtonIconCoinForCharacter;
        winAPrizeButton.interactable =
            coins >= coinsNeededForNextPrize || game.pelkoAdManager.isShowGachaAdButtonEndGame();
        // Coins gained on this screen bring the prize button in even if the choice left it out,
        // unless the badge button is showing.
        if (coins > coinsAtMainMenuReset && !buyBadgeButton.Owner.IsActive)
            winAPrizeButton.Owner.IsActive = true;
        coinsToGoText?.numberToInsert = coinsShort;

        // Spending can put the badges out of reach while the screen is open, so the button is
        // withdrawn then.
        if (buyBadgeButton.Owner.IsActive && !CharacterBadgeProperty.CanAffordBadge)
            buyBadgeButton.Owner.IsActive = false;
    }
}
