/*
 * Opens, times and closes the offers that come before game over. CloseOffers clears the last round
 * and sets the revive time; OfferRevive, OfferNewBadge and OfferDoubleCoins can then each open
 * one. The last two give way to anything already open but OfferRevive does not look, so it has to
 * run before them. The revive and double-coins offers have no flag of their own: each is open
 * while its timer is above zero, and CountDown or a skip ends it by bringing that timer to zero.
 */
namespace Plodrakin.Menus;

// The one offer a death may get (a revive, a badge notice or doubled coins), its countdown and its presses.
public sealed partial class MainButtons
{
    const float FirstReviveOffersTime = 8;
    const float LaterReviveOffersTime = 5;
    const float CountDownVolume = 0.3f;

    /// <summary>Seconds left on the revive offer.</summary>
    public float reviveMenuTimer;
    public float totalReviveCountDownTime = LaterReviveOffersTime;
    public NumericCounter? reviveMenuCounter;
    public Image? reviveMenuRadialCounter;
    public FontRenderer reviveCost = null!;
    public MeshButton? reviveForCoinsButton;

    /// <summary>Both lists are hidden whenever an offer opens, so the revive buttons must stand outside them.</summary>
    public List<SceneObject> reviveFromCoinsObjects = [];
    public List<SceneObject> reviveFromVideoObjects = [];

    /// <summary>Seconds left on the double-coins offer.</summary>
    public float doubleCoinsMenuTimer;
    public float totalDoubleCoinsCountDownTime = 5;
    public NumericCounter? doubleCoinsCounter;
    public Image? doubleCoinsRadialCounter;
    public FontRenderer doubleCoinsNumber = null!;

    public BadgeSelectMenu badgeSelectMenu = null!;
    public BadgeUnlockUI badgeUnlockPreview = null!;
    public bool shouldShowBadgeMenu;

    /// <summary>
    /// A timer that runs out closes the offer with no further step. Opening copies
    /// totalReviveCountDownTime, so that has to be set beforehand.
    /// </summary>
    public bool shouldShowReviveMenu
    {
        get => reviveMenuTimer > 0;
        set => reviveMenuTimer = value ? totalReviveCountDownTime : 0;
    }

    public bool shouldShowDoubleCoinsMenu
    {
        get => doubleCoinsMenuTimer > 0;
        set => doubleCoinsMenuTimer = value ? totalDoubleCoinsCountDownTime : 0;
    }

    public bool shouldShowAnyUpsellsBeforeGameOver =>
        shouldShowUploadCanvas || shouldShowReviveMenu || shouldShowDoubleCoinsMenu || shouldShowBadgeMenu;

    public static int currentReviveScoreCost => GetReviveCoinCostForScore(Score.effectiveScore);

    /// <summary>Whether the camera is near enough to the end-game view for its buttons to work.</summary>
    public static bool CanPressEndGameButton => game.currentCameraLerpBetweenInGameAndMenu > 0.9f;

    bool IsOfferPopUpVisible =>
        Utils.IsVisible(ReviveMenuState) || Utils.IsVisible(DoubleCoinsMenuState) ||
            Utils.IsVisible(BadgeUnlockMenuState);

    bool IsFreeForAnotherOffer => !shouldShowAnyUpsellsBeforeGameOver && !game.IsChallengeLoaded;

    static bool WasRevivedThisRun => BiPed.Instance is { numberOfRevives: > 0 };

    /// <summary>
    /// The division drops the remainder, so the price climbs by 20 for each full 50 points above
    /// 100: 149 points cost 40, 150 cost 60 and 275 cost 100.
    /// </summary>
    public static int GetReviveCoinCostForScore(int score) => 40 + 20 * (Math.Max(0, score - 100) / 50);

    public void SkipReviveMenuPressed()
    {
        if (!CanPressEndGameButton)
            return;

        shouldShowReviveMenu = false;
        Report(PelkoCurrentAnalytics.PelkoStats_Revive, "Cancel");
    }

    public void PayForRevive()
    {
        int price = currentReviveScoreCost;
        // TryStartRevive comes last because it acts: it runs only once the price can be met, and
        // coins are taken only if it succeeds.
        if (!CanPressEndGameButton || Saved.Coins.Value < price || !TryStartRevive())
            return;

        Saved.Coins.Value -= price;
        Report(PelkoCurrentAnalytics.PelkoStats_CoinConsume, "Revive", $"{price}");
    }

    /// <summary>Revives at once; the rewarded offer that pays for it is taken when the revived run ends.</summary>
    public void WatchAdForRevive()
    {
        if (!CanPressEndGameButton || !game.HasPlayerDied || !TryStartRevive())
            return;

        watchAdAtEndOfGame = true;
        Report(PelkoCurrentAnalytics.PelkoStats_Revive, "VIP");
    }

    public void WatchAdForDoubleCoins()
    {
        if (!CanPressEndGameButton || !shouldShowDoubleCoinsMenu || !incentivisedAdIsReady)
            return;

        // Closing the offer is what keeps a second press from paying again.
        shouldShowDoubleCoinsMenu = false;
        hideButtonsAndWatchIncentivisedAd = true;
        adIsForDoubleCoins = true;
    }

    public void SkipDoubleCoinsMenuPressed()
    {
        if (CanPressEndGameButton)
            shouldShowDoubleCoinsMenu = false;
    }

    public void SkipBadgeUnlockMenuPressed()
    {
        if (!CanPressEndGameButton)
            return;

        shouldShowBadgeMenu = false;
        // Takes back the badge that OfferNewBadge forced on the menu.
        badgeSelectMenu.overrideIndex = -1;
    }

    static bool TryStartRevive() => BiPed.Instance is { } walker && walker.StartRevive();

    void CloseOffers()
    {
        // The count rises with each offer opened, so 0 and 1 give eight seconds and 2 or more
        // gives five.
        totalReviveCountDownTime =
            Saved.ReviveOptionShowCount.Value > 1 ? LaterReviveOffersTime : FirstReviveOffersTime;
        shouldShowReviveMenu = false;
        shouldShowDoubleCoinsMenu = false;
        shouldShowBadgeMenu = false;
        shouldShowUploadCanvas = false;
    }

    void OfferRevive()
    {
        // A revived run gets no second offer, and its score stays out of BestScoreWithoutRevive
        // below.
        if (WasRevivedThisRun)
            return;

        // Recorded before the tests below, so a run that gets no offer counts as well.
        Saved.BestScoreWithoutRevive.SetMax(Score.effectiveScore);
        bool isEligible = World.Instance.reviveRule.CanRevive || DebugOptions.ForceAlwaysShowReviveOption;
        bool hasFinished = BiPed.Instance is { deathType: BiPed.DeathType.ReachedCheckpoint };
        bool isAllowed = isEligible && !watchAdAtEndOfGame && !hasFinished && !game.IsChallengeLoaded;
        bool isForced = DoReviveItemsForceAnOffer();
        if (!isAllowed && !isForced)
            return;

        bool canPay = Saved.Coins.Value >= currentReviveScoreCost || incentivisedAdIsReady;
        bool usesReviveItems = PelkoUIManager.Instance.PelkoShowReviveRule();
        // Held revive items open the offer even if the rule, the coins and the ad all say no.
        // Otherwise the player must be able to pay, by coins or ad, and PelkoShowReviveRule must
        // be false.
        if (isForced || (canPay && !usesReviveItems))
            OpenReviveOffer();
    }

    static bool DoReviveItemsForceAnOffer()
    {
        var items = PelkoUIManager.Instance;
        // Either a stock of revives or a revive period that has not run out will do.
        bool hasItems = items.PelkoReviveCount.Value > 0 || !items.PelkoReviveTime.HasBeenPassed;
        return hasItems && game.hasPassedTutorial &&
            game.currentWorldType is not (WorldType.CheckpointChallenge or WorldType.RaceTrack);
    }

    void OpenReviveOffer()
    {
        // Has to come first: it fills reviveMenuTimer, which the counter is started from.
        shouldShowReviveMenu = true;
        Saved.ReviveOptionShowCount.Value++;
        Saved.LastShowedReviveOptionAtGameCount.Value = Saved.Games.Value;
        StartCounter(reviveMenuCounter, reviveMenuTimer);
        foreach (var part in reviveFromCoinsObjects.Concat(reviveFromVideoObjects))
            part.IsActive = false;
        Report(PelkoCurrentAnalytics.PelkoStats_Revive, "Show");
        reviveCost.SetActualText($"{currentReviveScoreCost}");
        reviveForCoinsButton?.interactable = Saved.Coins.Value >= currentReviveScoreCost;
    }

    void OfferNewBadge()
    {
        // An index of zero or less means no badge was unlocked in this game.
        if (!IsFreeForAnotherOffer || CharacterBadgeProperty.UnlockedBadgeThisGame is not (> 0 and int badge))
            return;

        badgeSelectMenu.overrideIndex = badge;
        badgeUnlockPreview.SetBadge(badge);
        shouldShowBadgeMenu = true;
    }

    /// <summary>
    /// The chance starts at three in ten and grows by one with every completed mission that misses out.
    /// </summary>
    void OfferDoubleCoins()
    {
        const int FirstChanceInTen = 3;

        // These tests precede the roll, so a run that could not get the offer leaves the stored
        // chance alone.
        if (!IsFreeForAnotherOffer || WasRevivedThisRun || !incentivisedAdIsReady || !game.thisGame.missionCompleted)
            return;

        var chanceInTen = Saved.GetItem("doubleCoinsChance", FirstChanceInTen)!;
        // With 3 stored, a roll of 0, 1 or 2 opens the offer and a higher one stores 4 for next
        // time.
        if (Dice.Range(0, 10) >= chanceInTen.Value)
        {
            chanceInTen.Value++;
            return;
        }

        // Goes back as soon as the offer is made, whether or not the player takes it.
        chanceInTen.Value = FirstChanceInTen;
        shouldShowDoubleCoinsMenu = true;
        doubleCoinsNumber.numberToInsert = game.thisGame.coinsCollected;
        StartCounter(doubleCoinsCounter, doubleCoinsMenuTimer);
    }

    static void StartCounter(NumericCounter? counter, float seconds)
    {
        if (counter is null)
            return;

        // CountDown compares against this value. Starting at the full time keeps the first second
        // silent: 4.9 of 5 rounds up to 5, which is not lower.
        counter.desiredValue = seconds;
        counter.Reset();
    }

    /// <summary>
    /// Runs an offer's timer once the camera has nearly arrived, and shows it on the counter and the ring.
    /// </summary>
    static void CountDown(ref float timer, float total, NumericCounter? counter, Image? ring, float menuArrival)
    {
        // The clamp gives an exact zero for the test below and lifts a timer that
        // ContinueButtonPressed has pushed under it.
        timer = Math.Max(0, timer - (menuArrival > 0.9f ? Game.unscaledDeltaTime : 0));
        if (timer == 0)
            return;

        if (counter is not null)
        {
            float wholeSeconds = MathF.Ceiling(timer);
            // Sounds once for each new whole second: going from 4.1 to 3.9 moves the rounded value
            // from 5 to 4. Without a counter there is no sound.
            if (wholeSeconds < counter.desiredValue)
                Utils.PlayUI(GlobalReferences.Instance.reviveCountDownSound, CountDownVolume);
            counter.desiredValue = wholeSeconds;
        }
        ring?.FillAmount = Calc.InverseLerp(0, total, timer);
    }
}
