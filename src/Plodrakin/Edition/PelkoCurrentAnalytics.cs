/*
 * Sends named events with text parameters to the SDK. Most callers go through customEvent, which
 * also splits up the ad event; onceCustomEvent sends directly and remembers in the saved data that
 * it did. The two player methods turn raw numbers into few distinct values before sending: a score
 * becomes the lower bound of its band, and a distance becomes the list of milestones it has
 * reached. The world type serves as the parameter key in both.
 */
namespace Plodrakin.Edition;

/// <summary>The events that the game reports through the publisher's services.</summary>
public static class PelkoCurrentAnalytics
{
    public const string PelkoAnalytics_MenuCoinForGacha = "MenuCoinForGacha";
    public const string PelkoAnalytics_MenuVideoForGacha = "MenuVideoForGacha";
    public const string PelkoAnalytics_HolidayEntrance = "PelkoAnalytics_HolidayEntrance";
    public const string PelkoAnalytics_HolidayGet = "PelkoAnalytics_HolidayGet";
    public const string PelkoStats_EventWalk = "PelkoStats_EventWalk";
    public const string PelkoStats_TutorialsBegin = "TutorialsBegin";
    public const string PelkoStats_TutorialsBegins = "TutorialsBegins";
    public const string PelkoStats_TutorialsDeath_Stretch = "TutorialsDeath_Stretch";
    public const string PelkoStats_TutorialsDeath_Crack = "TutorialsDeath_Crack";
    public const string PelkoStats_TutorialsPassed = "TutorialsPassed";
    public const string PelkoStats_TutorialsPasses = "TutorialsPasses";
    public const string PelkoStats_FreeGift = "FreeGift";
    public const string PelkoStats_Gacha = "Gacha";
    public const string PelkoStats_Missions = "Missions";
    public const string PelkoStats_Badges = "Badges";
    public const string PelkoStats_Costumes = "Costumes";
    public const string PelkoStats_Revive = "Revive";
    /// <summary>
    /// The value sent differs from the constant's name here and in other constants, so search for
    /// the value when matching a received event to the code.
    /// </summary>
    public const string PelkoStats_Ads = "pelkoads";
    public const string PelkoStats_All_Ads = "All_Ads";
    public const string PelkoStats_Interstitials = "Interstitials";
    public const string PelkoStats_Game = "Game";
    public const string PelkoStats_Death = "Death";
    public const string PelkoStats_Setting = "Setting";
    public const string PelkoStats_Share = "Share";
    public const string PelkoStats_CoinGet = "CoinGet";
    public const string PelkoStats_CoinConsume = "CoinConsume";
    public const string PelkoStats_Coffe = "CoffeGet";
    public const string PelkoStats_PlayerTotal = "PlayerTotal";
    public const string PelkoStats_PlayerLow = "PlayerLow";
    public const string PelkoStats_PlayerMiddle = "PlayerMiddle";
    public const string PelkoStats_PlayerHigh = "PlayerHigh";
    public const string PelkoStats_FreeUlock = "FreeUlock";
    public const string PelkoMission = "task";

    // The widths of the score bands up to 100, 300 and 1000.
    const int PlayerLowRule = 5;
    /// <summary>
    /// Each width must divide the score at which its range begins to count, 100 here and 300 for
    /// the next. Otherwise the first band would start below the range: 101 gives 100 / 10 * 10 + 1
    /// = 101.
    /// </summary>
    const int PlayerMiddleRule = 10;
    const int PlayerHighRule = 100;

    /// <summary>
    /// Must stay in ascending order, because the reader stops at the first milestone beyond the
    /// distance.
    /// </summary>
    static readonly int[] PlayerTotalRule =
        [1, 51, 101, 201, 301, 401, 501, 1001, 2001, 3001, 4001, 5001, 6001, 7001, 8001, 9001, 10001];

    /// <summary>
    /// Wraps a single pair for the overload below; a value whose text is null is sent as an empty
    /// string.
    /// </summary>
    public static void customEvent(string name, string key, object value) =>
        customEvent(name, new Dictionary<string, string> { [key] = value.ToString() ?? "" });

    public static void customEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // For the ad event, each of these three keys first goes out as a value under All_Ads,
        // which gives a total over all placements. Parameters with the key Click send All_Ads =
        // Click and then the event as given. Other keys add nothing.
        if (name == PelkoStats_Ads && parameters is not null)
        {
            foreach (string key in parameters.Keys.Where(key => key is "Click" or "Show" or "Success"))
                Services.Sdk.SendEvent(name, new Dictionary<string, string> { [PelkoStats_All_Ads] = key });
        }
        Services.Sdk.SendEvent(name, parameters);
    }

    /// <summary>Sends the event once for each account.</summary>
    public static void onceCustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // The event name doubles as the key of the saved flag. It must not match the key of
        // another saved number, and changing it makes the event go out once more.
        if (PelkoDataManager.GetInt(name) != 0)
            return;
        Services.Sdk.SendEvent(name, parameters);
        PelkoDataManager.SetInt(name, 1);
    }

    /// <summary>Reports the lower bound of the score's band.</summary>
    public static void pelkoAnalyicsPlayerScore(WorldType worldType, int score)
    {
        // A score of zero sends nothing.
        if (score == 0)
            return;
        (string name, int width) = score switch
        {
            <= 100 => (PelkoStats_PlayerLow, PlayerLowRule),
            <= 300 => (PelkoStats_PlayerMiddle, PlayerMiddleRule),
            _ => (PelkoStats_PlayerHigh, PlayerHighRule),
        };
        // Subtracting 1 first makes bands start at 1, 6, 11 and so on: 5 gives 1, 6 gives 6 and
        // 100 gives 96. In the wider ranges 250 gives 241 and 750 gives 701. The clamp puts all
        // scores above 1000 into one band, 1001, and negative ones into band 1.
        customEvent(name, worldType.ToString(), (Math.Clamp(score, 1, 1001) - 1) / width * width + 1);
    }

    /// <summary>Reports every milestone that the distance has reached, the nearest last.</summary>
    public static void pelkoAnalyicsPlayerTotal(WorldType worldType, int distance)
    {
        // A distance of 250 sends four events: 1, 51, 101 and 201. Raising the distance to at
        // least 1 means that even a distance of 0 sends the first milestone.
        foreach (int milestone in PlayerTotalRule.TakeWhile(milestone => milestone <= Math.Max(distance, 1)))
            customEvent(PelkoStats_PlayerTotal, worldType.ToString(), milestone);
    }
}
