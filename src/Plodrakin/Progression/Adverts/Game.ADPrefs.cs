namespace Plodrakin.Core;

public sealed partial class Game
{
    /// <summary>The pacing of interstitials and promotions.</summary>
    public sealed class ADPrefs
    {
        /// <summary>After so many hours the promotion changes from the starter pack to extra coins.</summary>
        public double hoursForStarterPack = 48;

        /// <summary>Never, in this edition.</summary>
        public bool CanShowInterstitial()
        {
            if (!World.isActivityWorldType() && Time.UnscaledNow < PelkoControl.Instance.pelkoInterstitialData[0])
                Log.Info("Ad Prefs Failed : Too soon to game start.");
            return false;
        }
    }
}
