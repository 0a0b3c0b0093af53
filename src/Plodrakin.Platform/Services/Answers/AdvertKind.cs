/*
 * Tells apart the advert formats, each with its own callback.
 */
namespace Plodrakin.Platform;

public enum AdvertKind
{
    RewardedVideo,
    Interstitial,
}
