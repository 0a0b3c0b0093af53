/*
 * Rebuilds the end-game screen for a new death. ResetMenuButtons clears what the last death left,
 * settles the offers and a possible interstitial, then lays out the buttons and sets where both
 * groups start. From there the per-frame update moves the groups. The steps share flags and run in
 * a fixed order: the layout reads the offers, the coin snapshot and watchAdAtEndOfGame, so these
 * must be settled before it and the last cleared after it.
 */
namespace Plodrakin.Menus;

// What a death puts on the end-game screen.
public sealed partial class MainButtons
{
    public MeshButton watchAdButton = null!;
    public MeshButton freeGiftButton = null!;
    public MeshButton holidayGiftButton = null!;
    public MeshButton worldSelectButton = null!;
    public MeshButton pelkoShareButton = null!;
    public MeshButton winAPrizeButton = null!;
    public MeshButton uploadButton = null!;
    public MeshButton buyBadgeButton = null!;
    public MeshButton missionEntranceButton = null!;
    public MeshButton worldReminderButton = null!;
    public MeshButton costumeReminderButton = null!;
    public MeshButton quickMatchReminderButton = null!;
    public HolidayMenu holidayMenu = null!;

    public SceneObject postGameChallengeUI = null!;
    public ChallengePrepareMenu.PlayerUI localChallengePlayerUI = null!;
    public ChallengePrepareMenu.PlayerUI opponentChallengePlayerUI = null!;

    /// <summary>The coins held when the buttons were chosen.</summary>
    int coinsAtMainMenuReset;

    /// <summary>Decides the death's one offer and chooses the end-game buttons.</summary>
    public void ResetMenuButtons()
    {
        ForgetLastDeath();
        ClearFocusHistory();

        // An advert promised during the run is awaited as a revive from here on, and SettleReward
        // then prices it at 0 coins.
        if (watchAdAtEndOfGame)
            adWatchIsForRevive = hideButtonsAndWatchIncentivisedAd = true;
        OfferRevive();
        OfferNewBadge();
        OfferDoubleCoins();
        ConsiderSharePanel();
        ConsiderInterstitial();

        LayOutButtons();
        ShowChallengePlayers();
        deliveryTruck.Transform.Position =
            new Vector3(0, World.Instance.deliveryTruckHeight, game.mainMenuCameraLookat.Z);

        // Cleared after the layout, because DoesCoinOfferQualify and ButtonsShownNow read it to
        // keep the coin offer away while this advert is due.
        watchAdAtEndOfGame = false;
        uploadCanvasInAmount = 0;
        // While unwanted, the amount falls by 8 a second, so 11 lasts 1.375 s before it reaches 0.
        specialButtonsInAmount = SpecialButtonsHeadStart;
        if (shouldShowUploadCanvas)
            MakeWayForSharePanel();
        // Without a delay the row starts in place; with one it starts below the screen and waits
        // for HasBottomRowWaitedLongEnough.
        bottomButtonsInAmount = delayBottomButtons ? 0 : 1;
    }

    void ForgetLastDeath()
    {
        CloseOffers();
        doFirstTimeShowOfQuickMatches = false;
        requestReviewWhenCameraIsOnMenu = false;
        delayBottomButtons = false;
        // On a TV, input stays blocked until the camera nears the end-game view;
        // BlockInputWhileCameraTravels lifts it.
        disableInputUntilCameraReachesGameOverPos |= Game.isTV;

        // A revive's grant that is still awaited keeps its purpose, or it would be paid out as coins.
        adWatchIsForRevive &= hideButtonsAndWatchIncentivisedAd;
        // Below 0 means never, so an earlier payment cannot hold this screen's buttons back.
        earnedCoinAdCoinsAtTime = -1;
        // Frozen for the whole screen: the choice tests prices against it, and
        // RefreshSpendingButtons compares it with the current coins to notice later income.
        coinsAtMainMenuReset = Saved.Coins.Value;
        Saved.GamesSinceShowedUploadCanvas.Value++;
    }

    /// <summary>
    /// Puts the chosen set on screen. With an upsell pending it keeps the buttons that are already
    /// active, so the random choice and its counters are left alone.
    /// </summary>
    void LayOutButtons()
    {
        var choice = shouldShowAnyUpsellsBeforeGameOver ? ButtonsShownNow() : ChooseButtons();
        // A prize waiting to be collected shows the mission entrance for certain; otherwise it
        // appears about one time in three, and not while a free gift is due.
        missionEntranceButton.Owner.IsActive = game.pelkoControl.isActivePelkoMission &&
            (PelkoMissionManager.Instance.isGetPrize() || (!Inventory.CanOpenNextFreeGift && Utils.RandomBool(0.33f)));

        ReportChoice(choice);
        // Prepared before it is shown, so the button does not appear with the amount of an earlier
        // death.
        if (choice.WatchAd)
            PrepareWatchAdButton();
        ShowChoice(choice);
        // SuccessfullyWatchedAd switches the button off after a reward, so each layout has to
        // switch it on again.
        watchAdButton.interactable = true;
        holidayGiftButton.Owner.IsActive = holidayMenu.IsActionable();

        // The switch is still asked for, which logs it, but sharing stays off whatever it says.
        game.pelkoControl.GetEnableParam("Share_Enable");
        pelkoShareButton.Owner.IsActive = false;
    }

    void ShowChoice(ButtonChoice choice)
    {
        freeGiftButton.Owner.IsActive = choice.FreeGift;
        watchAdButton.Owner.IsActive = choice.WatchAd;
        winAPrizeButton.Owner.IsActive = choice.WinAPrize;
        buyBadgeButton.Owner.IsActive = choice.BuyBadge;
        worldReminderButton.Owner.IsActive = choice.WorldReminder;
        costumeReminderButton.Owner.IsActive = choice.CostumeReminder;
        quickMatchReminderButton.Owner.IsActive = false;
    }

    static void ReportChoice(ButtonChoice choice)
    {
        if (choice.FreeGift)
            Report(PelkoCurrentAnalytics.PelkoStats_FreeGift, "Show");
        if (choice.WinAPrize)
            Report(PelkoCurrentAnalytics.PelkoStats_Gacha, "EndgameShow");
        if (choice.BuyBadge)
            Report(PelkoCurrentAnalytics.PelkoStats_Badges, "EndgameShow");
        if (choice.CostumeReminder)
            Report(PelkoCurrentAnalytics.PelkoStats_Costumes, "EndgameShow");
    }

    void PrepareWatchAdButton()
    {
        // The draw runs one past the list, which makes the last amount twice as likely as each other.
        IReadOnlyList<int> amounts = game.pelkoControl.coinsEarned;
        // With three amounts the draw gives 0 to 3 and 3 is cut to 2, so the last has two chances
        // in four. The list must hold at least one amount, since an empty one gives the index -1.
        coinsEarned = amounts[Math.Min(Dice.Range(0, amounts.Count + 1), amounts.Count - 1)];
        watchAdButton.Transform.Find("Text")?.Owner.Get<FontRenderer>()
            ?.SetActualText($"{Strings.EarnCoins.Translation} : {coinsEarned}");

        var references = GlobalReferences.Instance;
        watchAdButton.icon = references.PelkoUIButtonIconVIPForCoins;
        watchAdButton.mainColor = references.PelkoSubscriptionButtonMainColor;
        watchAdButton.borderColor = references.PelkoSubscriptionButtonBorderColor;
    }

    void ShowChallengePlayers()
    {
        postGameChallengeUI.IsActive = game.IsChallengeLoaded;
        // The challenge info is read after this test, so it need not exist when no challenge is
        // loaded.
        if (!game.IsChallengeLoaded)
            return;

        var challenge = PlodraChallenges.currentChallengeInfo;
        var (local, opponent) = (challenge.localPlayer, challenge.OpponentAt(challenge.bestOpponentIndex).player);
        localChallengePlayerUI.Update(local.username, local.avatarURL, isLocalPlayer: true);
        opponentChallengePlayerUI.Update(opponent.username, opponent.avatarURL, isLocalPlayer: false);
    }
}
