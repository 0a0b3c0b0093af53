/*
 * Stands between the game and its advert providers. Providers are registered first, then
 * Initialise starts them and points their results at the two callbacks here, which forward to
 * whichever listener the game has set. Requests to show an advert go to the first provider that
 * has one ready, so the order of registration is the order of preference. Fetches, updates and
 * test screens go to all of them.
 */
namespace Plodrakin.Progression;

/// <summary>The advert service: it picks among its providers in order and passes their results on.</summary>
public static partial class PlodraAds
{
    // The states that a listener is told.
    public const string SHOW = "show";
    public const string AVAILABLE = "available";
    public const string HIDE = "hide";
    public const string SHOW_FAILED = "failed";
    public const string FETCH_FAILED = "preload_failed";
    public const string AUDIO_STARTING = "sound_on";
    public const string AUDIO_FINISHED = "sound_off";
    public const string CLICK = "click";
    public const string INCENTIVIZED_RESULT_COMPLETE = "reward_earned";
    public const string INCENTIVIZED_RESULT_INCOMPLETE = "reward_missed";

    static readonly List<AdProvider> mProviders = [];
    static bool mIsInitalised;
    static AdListener? mIncentivisedListener;
    static AdListener? mInterstitialListener;

    /// <param name="state">One of the constants above.</param>
    /// <param name="tag">The provider's name.</param>
    public delegate void AdListener(string state, string tag);

    public static void RegisterProvider(AdProvider provider)
    {
        string attempt = $"Trying to register AdProvider {provider.GetProviderName()}";
        // A late provider still joins the list and gets updates, but neither its Initialise nor
        // its listener setters are called here.
        if (mIsInitalised)
        {
            Log.Error($"{attempt} but the ad service has already been initalised. "
                + "Registration will continue, but you will have to initalise the provider yourself.");
        }
        if (mProviders.Contains(provider))
            Log.Error($"{attempt} multiple times");
        else
            mProviders.Add(provider);
    }

    public static void Initialise()
    {
        foreach (AdProvider provider in mProviders)
        {
            // Each provider starts before it receives its listeners, so it must cope with having
            // none during its own Initialise.
            provider.Initialise();
            provider.SetIncentivisedDisplayListener(VideoAdCallback);
            provider.SetInterstitialDisplayListener(InterstialAdCallback);
        }
        mIsInitalised = true;
    }

    public static void Update() => mProviders.ForEach(static provider => provider.Update());

    public static void TestSuite() => mProviders.ForEach(provider => provider.TestSuite());

    /// <summary>
    /// Replaces the previous listener, and null removes it. Providers need no new registration,
    /// because the callback reads this field at each result.
    /// </summary>
    public static void SetIncentivisedDisplayListener(AdListener? listener) => mIncentivisedListener = listener;

    public static void SetInterstitialDisplayListener(AdListener? listener) => mInterstitialListener = listener;

    /// <summary>Always, since the rewarded offers are granted without an advert.</summary>
    public static bool IsIncentivisedAvailable() => true;

    public static bool IsInterstitialAvailable() => mProviders.Exists(provider => provider.IsInterstitialAvailable());

    public static void FetchIncentivised() => mProviders.ForEach(provider => provider.FetchIncentivised());

    public static void FetchInterstitial() => mProviders.ForEach(provider => provider.FetchInterstitial());

    public static bool ShowIncentivised()
    {
        // IsIncentivisedAvailable above does not ask the providers, so this can still find none
        // and return false. True means that a provider was asked to show an advert, not that one
        // was watched; the outcome reaches the listener.
        AdProvider? ready = mProviders.Find(provider => provider.IsIncentivisedAvailable());
        ready?.ShowIncentivised();
        return ready is not null;
    }

    public static bool ShowInterstitial()
    {
        AdProvider? ready = mProviders.Find(provider => provider.IsInterstitialAvailable());
        ready?.ShowInterstitial();
        return ready is not null;
    }

    public static bool IsPromoAvailable(string name)
    {
        bool isAvailable = mProviders.Exists(provider => provider.IsPromoAvailable(name));
        if (!isAvailable)
            Log.Info($"Ad Prefs promo '{name}' not available");
        return isAvailable;
    }

    public static void ShowPromo(string name)
    {
        // Unlike the adverts, a promotion is shown by every provider that has it. The filter is
        // lazy, so each provider is asked just before its turn.
        foreach (AdProvider provider in mProviders.Where(provider => provider.IsPromoAvailable(name)))
            provider.ShowPromo(name);
    }

    /// <summary>
    /// With the default of 48 hours, a player who started 47 hours ago gets the starter pack and
    /// one who started 49 hours ago the extra coins. Exactly 48 is still the starter pack.
    /// </summary>
    public static string GetCurrentPromo() =>
        Inventory.Instance.StartedPlayingAtTime.TimeSince.TotalHours > Game.Instance.adPrefs.hoursForStarterPack
            ? "extraCoins"
            : "starterPack";

    /// <summary>
    /// Without a listener the result is dropped, not kept for a later one.
    /// </summary>
    public static void VideoAdCallback(string state, string tag) => mIncentivisedListener?.Invoke(state, tag);

    public static void InterstialAdCallback(string state, string tag) => mInterstitialListener?.Invoke(state, tag);
}
