/*
 * Shows adverts through the services and passes their outcome back to the game. A show call
 * returns without a result; the services later report to InterstitialCallback or VideoCallback,
 * which Translate the event into a PlodraAds result and hand it to the matching delegate. Whoever
 * wants the outcome must have set that delegate by then, as an event that finds none is dropped.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoControl
{
    public Action<string>? pelkoInterstitialAdDelegate;
    public Action<string>? pelkoRewardVideoDelegate;

    public static bool VideoIsReady() => Services.Sdk.Adverts.IsReady(AdvertKind.RewardedVideo);

    public static bool InterstitialIsReady() => Services.Sdk.Adverts.IsReady(AdvertKind.Interstitial);

    public static void ShowVideo()
    {
        Log.Info("Pelko show video");
        Services.Sdk.Adverts.Show(AdvertKind.RewardedVideo);
    }

    public static void ShowInterstitial()
    {
        Log.Info("Pelko show interstitial");
        Services.Sdk.Adverts.Show(AdvertKind.Interstitial);
    }

    public void InterstitialCallback(AdvertEvent advertEvent, string error)
    {
        if (pelkoInterstitialAdDelegate is null)
            return;
        Log.Info($"InterstitialAdDelegate:{advertEvent}");
        pelkoInterstitialAdDelegate(Translate(advertEvent, "Interstital", PlodraAds.SHOW));
    }

    public void VideoCallback(AdvertEvent advertEvent, string error)
    {
        Log.Info($"VideoCallback {advertEvent}");
        if (pelkoRewardVideoDelegate is null)
            return;
        Log.Info("VideoCallback1");
        // Set before the delegate runs, so that the listener already sees the click when it is
        // told of it.
        if (advertEvent == AdvertEvent.AdEventClick)
            PelkoAdManager.instance.isIncentivisedAdClicked = true;
        pelkoRewardVideoDelegate(Translate(advertEvent, "Video", PlodraAds.INCENTIVIZED_RESULT_COMPLETE));
    }

    /// <summary>
    /// Only a finished advert differs by kind: an interstitial reports SHOW, a video
    /// INCENTIVIZED_RESULT_COMPLETE. An event not listed counts as a failed show and writes no line
    /// here.
    /// </summary>
    static string Translate(AdvertEvent advertEvent, string logPrefix, string finishedResult)
    {
        (string result, string? line) = advertEvent switch
        {
            AdvertEvent.AdEventClose => (PlodraAds.HIDE, "关闭广告"),
            AdvertEvent.AdEventFinish => (finishedResult, "广告展示成功"),
            AdvertEvent.AdEventClick => (PlodraAds.CLICK, "点击广告"),
            AdvertEvent.AdEventShowSuccess => ("", "广告展示成功"),
            AdvertEvent.AdEventShowFail => (PlodraAds.SHOW_FAILED, "广告展示失败："),
            _ => (PlodraAds.SHOW_FAILED, null),
        };
        if (line is not null)
            Log.Info(logPrefix + line);
        return result;
    }
}
