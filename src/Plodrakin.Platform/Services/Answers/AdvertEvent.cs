/*
 * Names the events an advert callback receives, numbered from -1.
 */
namespace Plodrakin.Platform;

public enum AdvertEvent
{
    AdEventLoadFail = -1,
    AdEventClose,
    AdEventFinish,
    AdEventClick,
    AdEventLoaded,
    AdEventShowSuccess,
    AdEventShowFail,
    AdEventPurchase,
}
