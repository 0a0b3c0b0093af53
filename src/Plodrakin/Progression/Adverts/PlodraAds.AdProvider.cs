namespace Plodrakin.Progression;

public static partial class PlodraAds
{
    /// <summary>A source of adverts. By default it has none of a kind, and does nothing.</summary>
    public interface AdProvider
    {
        string GetProviderName();

        void Initialise() { }

        void Update() { }

        void SetIncentivisedDisplayListener(AdListener listener) { }

        bool IsIncentivisedAvailable() => false;

        void ShowIncentivised() { }

        void FetchIncentivised() { }

        void SetInterstitialDisplayListener(AdListener listener) { }

        bool IsInterstitialAvailable() => false;

        void ShowInterstitial() { }

        void FetchInterstitial() { }

        /// <summary>Opens the provider's own test screen.</summary>
        void TestSuite() { }

        bool IsPromoAvailable(string name) => false;

        void ShowPromo(string name) { }
    }
}
