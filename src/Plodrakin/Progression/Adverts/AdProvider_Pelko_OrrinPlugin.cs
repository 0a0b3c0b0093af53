/*
 * Adapts the hub's adverts to the provider interface. Requests go straight to PelkoControl, while
 * results come back through two delegates that Initialise plants there, and are passed to the
 * stored listeners with this provider's name added.
 */
namespace Plodrakin.Progression;

/// <summary>The one provider in use: it hands every call to the edition's hub.</summary>
public sealed class AdProvider_Pelko_OrrinPlugin : PlodraAds.AdProvider
{
    PlodraAds.AdListener? RewardedVideoCallback;
    PlodraAds.AdListener? RewardedInterstitialCallback;

    public string GetProviderName() => "Pelko_OrrinPlugin";

    public void Initialise()
    {
        // The hub is given this class's own methods, which look up the listener at each event.
        // Listeners can therefore be set after this call, as PlodraAds does; an event before then
        // is dropped.
        PelkoControl.Instance.pelkoInterstitialAdDelegate = InterstitialCallback;
        PelkoControl.Instance.pelkoRewardVideoDelegate = VideoCallback;
    }

    public void SetIncentivisedDisplayListener(PlodraAds.AdListener listener) => RewardedVideoCallback = listener;

    public void SetInterstitialDisplayListener(PlodraAds.AdListener listener) =>
        RewardedInterstitialCallback = listener;

    public bool IsIncentivisedAvailable() => PelkoControl.VideoIsReady();

    public void ShowIncentivised() => PelkoControl.ShowVideo();

    public bool IsInterstitialAvailable() => PelkoControl.InterstitialIsReady();

    public void ShowInterstitial() => PelkoControl.ShowInterstitial();

    void VideoCallback(string adEvent) => RewardedVideoCallback?.Invoke(adEvent, GetProviderName());

    void InterstitialCallback(string adEvent) => RewardedInterstitialCallback?.Invoke(adEvent, GetProviderName());
}
