/*
 * Runs the advert and deep-link bridges against a headless host, with and without a device object
 * behind them. The constructor registers the providers and then collects each reported state as a
 * line of text in states, which the tests compare as a whole. The host is created first, as a
 * field, and disposed after each test.
 */
namespace Plodrakin.Tests;

public sealed class DeviceBridgeTests : IDisposable
{
    readonly HeadlessHost host = new(null, null, typeof(Game).Assembly);
    readonly List<string> states = [];

    public DeviceBridgeTests()
    {
        PlodraAds.RegisterProvider(new AdProvider_StubA());
        PlodraAds.RegisterProvider(new AdProvider_StubB());
        PlodraAds.RegisterProvider(new AdProvider_Pelko());
        PlodraAds.Initialise();
        PlodraAds.SetIncentivisedDisplayListener((state, tag) => states.Add($"{tag} video {state}"));
        PlodraAds.SetInterstitialDisplayListener((state, tag) => states.Add($"{tag} interstitial {state}"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADesktopHasNoAdvertAndNoLink()
    {
        Assert.False(PlodraAds.ShowIncentivised() || PlodraAds.ShowInterstitial() || PlodraAds.IsPromoAvailable("any"));
        PlodraAds.Update();

        Assert.Empty(states);
        Assert.Equal(("null", 0), (PlatformDeepLink.GetURL(), PlatformDeepLink.GetValueInInt("coins")));
    }

    /// <summary>
    /// Each case names the poll method that will answer true and the state that must follow from
    /// it, for both kinds of advert.
    /// </summary>
    [Theory]
    [InlineData("video", "IsVideoSuccessful", "reward_earned")]
    [InlineData("video", "IsVideoFailed", "reward_missed")]
    [InlineData("interstitial", "IsVideoSuccessful", "hide")]
    [InlineData("interstitial", "IsVideoFailed", "failed")]
    public void APhonesAdvertIsPolledUntilItEndsAndReportedOnce(string kind, string ending, string expected)
    {
        var activity = new Activity();
        // The device object has to be in place before the advert is shown.
        DeviceClasses.Provide(AdProvider_Pelko.ActivityClass, "instance", activity);

        Assert.True(kind == "video" ? PlodraAds.ShowIncentivised() : PlodraAds.ShowInterstitial());
        // No ending is set yet, so this update must report nothing. The last update below comes
        // after the ending and must not report it twice.
        PlodraAds.Update();
        activity.Ending = ending;
        PlodraAds.Update();
        PlodraAds.Update();

        Assert.Equal(new[] { "show", "sound_on", expected }.Select(state => $"Pelko {kind} {state}"), states);
    }

    sealed class Activity : IDeviceObject
    {
        public string Ending = "";

        /// <summary>
        /// The two polling methods answer false until Ending names one of them. Any other call
        /// answers true.
        /// </summary>
        public object Call(string method, string? argument = null) =>
            method == Ending || method is not ("IsVideoSuccessful" or "IsVideoFailed");
    }
}
