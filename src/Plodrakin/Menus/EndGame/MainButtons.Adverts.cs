/*
 * Carries an advert from the moment it is wanted to the coins it pays. A press or a death raises
 * one of the hideButtonsAndWatch flags, which sends both button groups out, and PlayAwaitedAdvert
 * plays the advert when they have reached 0 at the end-game view. A reward passes through
 * SuccessfullyWatchedAd, which settles the amount, resets the offer's counters and pays. The
 * listeners turn the reported states into watching and mute flags. Fetching runs beside this, on
 * two due times that PreloadAdverts checks on each update.
 */
namespace Plodrakin.Menus;

// Rewarded offers and interstitials. A press sets what is awaited and why; the end-game update plays it once the
// buttons are out of the way. In this edition a reward is granted at once and no interstitial is ever awaited.
public sealed partial class MainButtons
{
    /// <summary>
    /// Seconds after showedAdAtTime for which isWatchingAd stays true even if no listener reports
    /// an advert on screen, which keeps the button groups away.
    /// </summary>
    const float AdvertHoldTime = 5;

    /// <summary>When an offer's coins were last paid, in unscaled seconds; below 0 for never.</summary>
    public static float earnedCoinAdCoinsAtTime = -1;

    public FontRenderer? coinsEarnedFromAdText;
    public FontRenderer? coinsEarnedFromAdNumberText;
    public SceneObject? confettiPrefab;

    public bool hideButtonsAndWatchIncentivisedAd;
    public bool hideButtonsAndWatchInterstitialAd;
    /// <summary>
    /// Starts far enough below 0 that the hold is already over at time 0: 0 - (-100) is 100, well
    /// above the 5 of AdvertHoldTime.
    /// </summary>
    public float showedAdAtTime = -100;

    /// <summary>The amount on the watch-for-coins button; twice this is paid.</summary>
    public int coinsEarned;

    bool watchAdAtEndOfGame;
    /// <summary>
    /// The purpose of the awaited reward, in three flags. SettleReward reads them to report and
    /// price it and then clears them together, so they must be set before the advert plays.
    /// </summary>
    bool adWatchIsForRevive;
    bool adIsForDoubleCoins;
    bool adWatchIsForCoin;
    /// <summary>
    /// A due time of null means that no fetch is planned; ListenToAdverts sets the first one.
    /// </summary>
    DateTime? callFetchIncentivisedAtTime;
    DateTime? callFetchInterstitialAtTime;

    public static bool incentivisedAdIsReady => PlodraAds.IsIncentivisedAvailable();

    public static bool forcedAdIsReady =>
        PlodraAds.IsPromoAvailable(PlodraAds.GetCurrentPromo()) || PlodraAds.IsInterstitialAvailable();

    public bool hideButtonsAndWatchAd => hideButtonsAndWatchIncentivisedAd || hideButtonsAndWatchInterstitialAd;

    public bool isWatchingAd =>
        isWatchingIncentivisedAd || isWatchingInterstitialAd || Game.unscaledTime - showedAdAtTime < AdvertHoldTime;

    public bool isWatchingIncentivisedAd
    {
        get;
        set
        {
            field = value;
            // An advert that ends without an AUDIO_FINISHED state must not leave the mute behind.
            if (!value)
                shouldMuteSoundForAd = false;
        }
    }

    public bool isWatchingInterstitialAd
    {
        get;
        set
        {
            field = value;
            if (!value)
                shouldMuteSoundForAd = false;
        }
    }

    public bool shouldMuteSoundForAd
    {
        // The stored value follows the audio states and the getter adds the watching time, so
        // storing false has no audible effect until isWatchingAd is false too.
        get => field || isWatchingAd;
        set;
    }

    /// <summary>The watch-for-coins press.</summary>
    public void WatchAd()
    {
        if (!incentivisedAdIsReady || !CanPressEndGameButton)
            return;

        ClearFocusHistory();
        hideButtonsAndWatchIncentivisedAd = true;
        adWatchIsForCoin = true;
    }

    /// <summary>
    /// Pays right after asking for the video, without waiting for a listener. If the offer has run
    /// out since the press, nothing is paid; the caller has already lowered its flag, so the
    /// buttons can return.
    /// </summary>
    public void PlayIncentivisedAd()
    {
        if (!incentivisedAdIsReady)
            return;

        showedAdAtTime = Game.unscaledTime;
        game.pelkoAdManager.showVideo(PelkoAdManager.ADPOSITION_REVIVE_COIN);
        SuccessfullyWatchedAd();
    }

    public void SuccessfullyWatchedAd()
    {
        // From here on coinsEarned is the amount paid and no longer the one on the button: 20 on
        // the button becomes 40. The texts and PayAdvertCoins read the new value, so this must
        // come first.
        coinsEarned = SettleReward();
        Saved.AdsWatched.Value++;
        Saved.TimeOfLastAdWatch.SetToNow();
        Saved.WatchAdSeenCountSinceAvailable.Value = 0;

        watchAdButton.interactable = false;
        specialButtonsInAmount = 0;
        specialButtons.Owner.IsActive = false;
        coinsEarnedFromAdText?.translationKey = Strings.CoinsEarnedFromAd;
        coinsEarnedFromAdText?.numberToInsert = coinsEarned;
        coinsEarnedFromAdNumberText?.numberToInsert = coinsEarned;
        PayAdvertCoins();
    }

    public void PlayInterstitialAd()
    {
        if (!PlodraAds.IsInterstitialAvailable())
            return;

        callFetchInterstitialAtTime = Clock.Now.AddSeconds(60);
        showedAdAtTime = Game.unscaledTime;
        Saved.TimeOfLastInterstitial.SetToNow();
        shouldMuteSoundForAd = true;
        PlodraAds.ShowInterstitial();
        Report(PelkoCurrentAnalytics.PelkoStats_Ads, "Interstitial", "Show");
    }

    public bool PlayPromo(string name)
    {
        if (!PlodraAds.IsPromoAvailable(name))
            return false;

        PlodraAds.ShowPromo(name);
        // A promo stamps the same time as an interstitial, so the two share one record of when an
        // advert last interrupted play.
        Saved.TimeOfLastInterstitial.SetToNow();
        return true;
    }

    public void IncentivisedAdListener(string adState, string adTag)
    {
        Log.Info($"IncentivisedAdListener {adState}");
        if (adState == PlodraAds.INCENTIVIZED_RESULT_COMPLETE)
            GrantEarnedReward();
        if (adState is PlodraAds.INCENTIVIZED_RESULT_COMPLETE or PlodraAds.INCENTIVIZED_RESULT_INCOMPLETE)
            isWatchingIncentivisedAd = false;
        // A null answer means that the state tells nothing about visibility, and the flag keeps
        // its value.
        if (FollowAdvertState(adState, ref callFetchIncentivisedAtTime) is bool isWatching)
            isWatchingIncentivisedAd = isWatching;
    }

    public void InterstitialAdListener(string adState, string adTag)
    {
        if (FollowAdvertState(adState, ref callFetchInterstitialAtTime) is bool isWatching)
            isWatchingInterstitialAd = isWatching;
    }

    static bool WereAdvertCoinsPaidWithin(float seconds) =>
        earnedCoinAdCoinsAtTime >= 0 && Game.unscaledTime - earnedCoinAdCoinsAtTime < seconds;

    void ListenToAdverts()
    {
        PlodraAds.SetIncentivisedDisplayListener(IncentivisedAdListener);
        PlodraAds.SetInterstitialDisplayListener(InterstitialAdListener);
        callFetchIncentivisedAtTime = callFetchInterstitialAtTime = Clock.Now.AddSeconds(5);
    }

    /// <summary>
    /// Handles the states both kinds of advert share. Returns whether one is on screen, if that is told.
    /// </summary>
    bool? FollowAdvertState(string adState, ref DateTime? nextFetch)
    {
        // An advert in hand puts the next fetch 60 s off and a failed fetch 10 s. Other states
        // leave the due time as IsTimeToFetch set it.
        if (adState is PlodraAds.AVAILABLE or PlodraAds.FETCH_FAILED)
            nextFetch = Clock.Now.AddSeconds(adState == PlodraAds.AVAILABLE ? 60 : 10);
        if (adState is PlodraAds.AUDIO_STARTING or PlodraAds.AUDIO_FINISHED)
            shouldMuteSoundForAd = adState == PlodraAds.AUDIO_STARTING;

        return adState switch
        {
            PlodraAds.SHOW => true,
            PlodraAds.SHOW_FAILED or PlodraAds.HIDE => false,
            _ => null,
        };
    }

    void GrantEarnedReward()
    {
        shouldMuteSoundForAd = false;
        if (game.pelkoAdManager.isPelkoAdLogic())
            return;

        // Sent before the reward is settled, because SettleReward clears the purpose that is
        // reported here.
        Analytics.CustomEvent("watchedIncentivizedAd", ("rewardType", adWatchIsForRevive ? "revive" : "coins"));
        SuccessfullyWatchedAd();
    }

    /// <summary>The coins that the awaited offer is worth. Its purpose is used up.</summary>
    int SettleReward()
    {
        if (adWatchIsForRevive)
            Report(PelkoCurrentAnalytics.PelkoStats_Ads, "Success", "Revive");
        if (adWatchIsForCoin)
            Report(PelkoCurrentAnalytics.PelkoStats_Ads, "Success", "GetCion");

        // Double coins goes before the other purposes and pays the run's coins once more, a revive
        // pays 0, and the rest pays twice the button's amount. With 30 collected and 20 on the
        // button that gives 30, 0 or 40.
        int coins = adIsForDoubleCoins ? game.thisGame.coinsCollected : adWatchIsForRevive ? 0 : 2 * coinsEarned;
        adWatchIsForRevive = adWatchIsForCoin = adIsForDoubleCoins = false;
        return coins;
    }

    void PayAdvertCoins()
    {
        Transform camera = MainCamera.InstanceTransform!;
        Vector3 source = camera.Position + camera.Forward * 4;
        confettiPrefab?.Copy(source, Quaternion.Identity);

        // A revive settles at 0 and ends here, after the confetti. The 3 s exceed the 2.25 s for
        // which IsHeldBack waits, and the floor of 0.01 keeps the time from going below 0, which
        // would read as never.
        if (coinsEarned < 1)
        {
            // Dated back, so that no message shows and the buttons do not wait for one.
            earnedCoinAdCoinsAtTime = Math.Max(0.01f, Game.unscaledTime - 3);
            return;
        }

        earnedCoinAdCoinsAtTime = Game.unscaledTime;
        game.AddCollectedCoin(
            source, Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu, coinsEarned, 0.05f,
            upOnly: false, forwardsOnly: false, coinValue: 1);
        Report(PelkoCurrentAnalytics.PelkoStats_CoinGet, "Ads", $"{coinsEarned}");
    }

    /// <summary>
    /// An upsell that is due or an advert already awaited rules an interstitial out, so this has to
    /// run after the death's offers are decided.
    /// </summary>
    void ConsiderInterstitial() =>
        hideButtonsAndWatchInterstitialAd |=
            forcedAdIsReady && !shouldShowAnyUpsellsBeforeGameOver && !hideButtonsAndWatchAd &&
            game.adPrefs.CanShowInterstitial();

    void PreloadAdverts()
    {
        if (IsTimeToFetch(ref callFetchIncentivisedAtTime))
            PlodraAds.FetchIncentivised();
        if (IsTimeToFetch(ref callFetchInterstitialAtTime))
            PlodraAds.FetchInterstitial();
    }

    /// <summary>
    /// Claims a due fetch by moving the time on, so that the next frame does not fetch again. The
    /// 45 s serve as a retry if no state comes back; while an advert is being watched the fetch is
    /// put off by 5 s instead.
    /// </summary>
    bool IsTimeToFetch(ref DateTime? nextFetch)
    {
        if (nextFetch is null || nextFetch > Clock.Now)
            return false;

        nextFetch = Clock.Now.AddSeconds(isWatchingAd ? 5 : 45);
        return !isWatchingAd;
    }

    void PlayAwaitedAdvert(float arrival)
    {
        // The exact comparison with 0 works because MoveGroup ends on its target and does not
        // merely come near it.
        if (specialButtonsInAmount != 0 || bottomButtonsInAmount != 0 || arrival <= 0.99f)
            return;

        if (hideButtonsAndWatchIncentivisedAd)
        {
            // Lowered before playing, so the advert is tried once and a failed attempt does not
            // keep the buttons hidden.
            hideButtonsAndWatchIncentivisedAd = false;
            PlayIncentivisedAd();
        }
        else if (hideButtonsAndWatchInterstitialAd &&
            (BiPed.Instance is not { } walker || walker.unscaledTimeSinceDeath > game.stopRecordingAtTime + 0.5f))
        {
            hideButtonsAndWatchInterstitialAd = false;
            if (PlayPromo(PlodraAds.GetCurrentPromo()))
                return;

            Log.Info("Ad Prefs no promo, falling back to interstitial");
            PlayInterstitialAd();
        }
    }
}
