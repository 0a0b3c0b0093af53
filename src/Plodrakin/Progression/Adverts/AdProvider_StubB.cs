/*
 * Relays advert results to its listeners without offering adverts itself. It keeps the interface's
 * default answers of false for availability, so PlodraAds does not pick it to show one; results
 * enter only through its public callbacks.
 */
namespace Plodrakin.Progression;

/// <summary>Has no adverts, but passes on any result that it is handed.</summary>
public sealed class AdProvider_StubB : PlodraAds.AdProvider
{
    PlodraAds.AdListener? rewardedListener;
    PlodraAds.AdListener? interstitialListener;

    public string GetProviderName() => "StubB";

    public void SetIncentivisedDisplayListener(PlodraAds.AdListener listener) => rewardedListener = listener;

    public void SetInterstitialDisplayListener(PlodraAds.AdListener listener) => interstitialListener = listener;

    public void VideoCallback(string state) => rewardedListener?.Invoke(state, GetProviderName());

    public void InterstitialCallback(string state) => interstitialListener?.Invoke(state, GetProviderName());
}
