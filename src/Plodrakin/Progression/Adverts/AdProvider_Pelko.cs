/*
 * Starts an advert through the device's activity object and learns by polling how it ended. A
 * successful start stores the advert's type, and until that is cleared each Update asks the
 * activity for the outcome. The end is told to the listener for that type, then acknowledged to
 * the activity. One advert is tracked at a time.
 */
namespace Plodrakin.Progression;

/// <summary>Shows adverts through a phone's activity, and polls it for their end. Nothing registers it.</summary>
public sealed class AdProvider_Pelko : PlodraAds.AdProvider
{
    public const string ActivityClass = "com.example.plodrakin.PlodrakinActivity";

    static IDeviceObject? mPlatformActivity;

    PlodraAds.AdListener? RewardedVideoCallback;
    PlodraAds.AdListener? InterstitialCallback;
    AdType mAdType;

    public enum AdType
    {
        None,
        Rewarded,
        Interstitial,
    }

    static IDeviceObject? Activity
    {
        get
        {
            if (mPlatformActivity is null)
                Log.Info("Pelko Getting activity");
            // A null result is not kept, so the next use looks the activity up again.
            return mPlatformActivity ??= DeviceClasses.GetStatic(ActivityClass, "instance");
        }
    }

    public string GetProviderName() => "Pelko";

    public void SetIncentivisedDisplayListener(PlodraAds.AdListener listener) => RewardedVideoCallback = listener;

    public void SetInterstitialDisplayListener(PlodraAds.AdListener listener) => InterstitialCallback = listener;

    public bool IsIncentivisedAvailable() => IsReady("video", "IsVideoReady");

    public bool IsInterstitialAvailable() => IsReady("interstitial", "IsInterstitialReady");

    public void ShowIncentivised() => Show(AdType.Rewarded, "video", "DisplayVideoAd");

    public void ShowInterstitial() => Show(AdType.Interstitial, "interstitial", "DisplayInterstitialAd");

    public void Update()
    {
        if (mAdType == AdType.None)
            return;

        Log.Info("Pelko Checking video ad");
        // Success is asked first because a finished advert may no longer be active. Otherwise, an
        // advert that is inactive or has failed counts as incomplete.
        if (Ask("IsVideoSuccessful"))
            End("complete", PlodraAds.INCENTIVIZED_RESULT_COMPLETE, PlodraAds.HIDE);
        else if (!Ask("IsVideoActive") || Ask("IsVideoFailed"))
            End("incomplete", PlodraAds.INCENTIVIZED_RESULT_INCOMPLETE, PlodraAds.SHOW_FAILED);
    }

    /// <summary>
    /// A missing activity, or an answer that is not a bool, counts as false. An advert being polled
    /// then ends as incomplete.
    /// </summary>
    static bool Ask(string method) => Activity?.Call(method) is true;

    static bool IsReady(string kind, string method)
    {
        Log.Info($"Pelko checking  is {kind} ready?");
        bool isReady = Ask(method);
        Log.Info($"Pelko isReady = {isReady}");
        return isReady;
    }

    void Show(AdType type, string kind, string method)
    {
        Log.Info($"Pelko show {kind}");
        // The display call itself reports whether the advert started. On false the type stays
        // unset, so Update does not poll for an advert that never began.
        if (!Ask(method))
        {
            Tell(type, PlodraAds.SHOW_FAILED);
            return;
        }

        mAdType = type;
        Tell(type, PlodraAds.SHOW);
        Tell(type, PlodraAds.AUDIO_STARTING);
        Log.Info($"Pelko displaying {kind}");
    }

    void End(string outcome, string rewardedState, string interstitialState)
    {
        Log.Info($"Pelko video {outcome}");
        // Told before mAdType is cleared, because the type chooses both the listener and the
        // state: a completed interstitial reports HIDE, a completed rewarded advert its reward.
        Tell(mAdType, mAdType == AdType.Rewarded ? rewardedState : interstitialState);
        Activity?.Call("CompleteCurrentVideo");
        mAdType = AdType.None;
    }

    void Tell(AdType type, string state) =>
        (type == AdType.Rewarded ? RewardedVideoCallback : InterstitialCallback)?.Invoke(state, GetProviderName());
}
