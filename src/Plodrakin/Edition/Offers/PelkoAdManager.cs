/*
 * Turns a press on an offer button into its reward. Serving ties a button to a placement name; the
 * press calls showVideo, which stores the name in AdPosition, and isPelkoAdLogic takes it from
 * there, looks up the action in GrantFor and runs it. The watch counters in the inventory change
 * only after a grant has run. A new placement therefore needs a constant, an arm in GrantFor and a
 * button or caller that passes the constant on.
 */
namespace Plodrakin.Edition;

/// <summary>The rewarded offers. Each grants its reward at once: no advert is played.</summary>
public sealed partial class PelkoAdManager : Component
{
    public const string ADPOSITION_GACHA = "ADPOSITION_GACHA";
    public const string ADPOSITION_GACHA_RETRY = "ADPOSITION_GACHA_RETRY";
    public const string ADPOSITION_FREEGIFT = "ADPOSITION_FREEGIFT";
    public const string ADPOSITION_MISSION = "ADPOSITION_MISSION";
    public const string ADPOSITION_REVIVE_COIN = "ADPOSITION_REVIVE_COIN";
    public const string ADPOSITION_ACTIVITY_DOUBLE = "ADPOSITION_ACTIVITY_DOUBLE";
    public const string ADPOSITION_ACTIVITY_PLAYCOUNT = "ADPOSITION_ACTIVITY_PLAYCOUNT";
    public const string ADPOSITION_ACTIVITY_REVIVE = "ADPOSITION_ACTIVITY_REVIVE";

    /// <summary>The placement being served; empty between grants.</summary>
    public static string AdPosition = "";

    public bool isIncentivisedAdClicked;
    public bool isActivityDoublePresent;

    public static PelkoAdManager instance => Game.Instance.pelkoAdManager;

    static GlobalReferences References => GlobalReferences.Instance;

    /// <summary>Gives a button the colours of a free reward, and an icon.</summary>
    public static void GiveOfferLook(MeshButton button, Mesh? icon)
    {
        button.icon = icon;
        button.mainColor = References.PelkoSubscriptionButtonMainColor;
        button.borderColor = References.PelkoSubscriptionButtonBorderColor;
    }

    /// <summary>Such as 07:05, or 05:59:59.</summary>
    public static string FormattedTimeString(TimeSpan span) =>
        (span.TotalHours >= 1 ? $"{(int)span.TotalHours:00}:" : "") + $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>
    /// AdPosition must be set before isPelkoAdLogic runs, since that method takes no argument and
    /// reads the placement from the field.
    /// </summary>
    public void showVideo(string position)
    {
        isIncentivisedAdClicked = false;
        AdPosition = position;
        isPelkoAdLogic();
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.video);
    }

    /// <summary>Grants the reward of <see cref="AdPosition"/>; false when it names no placement.</summary>
    public bool isPelkoAdLogic()
    {
        string position = AdPosition;
        if (position == "")
            return false;
        Log.Info($"showvideo success :{position}");
        // Emptied before the grant runs, so one showVideo call pays out once: another call to this
        // method finds no placement and returns false.
        AdPosition = "";
        if (GrantFor(position) is not { } grant)
            return false;

        grant();
        Inventory inventory = Inventory.Instance;
        inventory.AdsWatched.Value++;
        inventory.TimeOfLastAdWatch.SetToNow();
        inventory.WatchAdSeenCountSinceAvailable.Value = 0;
        return true;
    }

    /// <summary>
    /// Null means an unknown placement, and the caller then leaves the counters alone. A placement
    /// whose reward is given elsewhere returns an empty action instead, so that it still counts as
    /// a watched offer.
    /// </summary>
    Action? GrantFor(string position) => position switch
    {
        ADPOSITION_GACHA => GrantFreeLaunch,
        ADPOSITION_GACHA_RETRY => GrantSecondLaunch,
        ADPOSITION_FREEGIFT => freeGiftDouble,
        ADPOSITION_MISSION => DoubleMissionReward,
        ADPOSITION_ACTIVITY_DOUBLE => DoublePresents,
        ADPOSITION_ACTIVITY_PLAYCOUNT => GrantEventPlays,
        ADPOSITION_ACTIVITY_REVIVE => GrantEventRevive,

        // The end-game screen grants this one itself.
        ADPOSITION_REVIVE_COIN => static () => { }
        ,
        _ => null,
    };

    MeshButton Serving(string position, SceneObject buttonObject)
    {
        MeshButton button = buttonObject.Require<MeshButton>();
        // Adds a handler on each call, so call this once for a newly created button; a second call
        // would grant the reward twice for one press.
        button.onClick.Add(() => showVideo(position));
        return button;
    }

    void DoublePresents()
    {
        isActivityDoublePresent = true;
        int presents = PelkoActivityControl.Instance.getCurrentPresentCounts();
        // Adds the current count on top of the saved total: with 7 current presents, a total of 20
        // becomes 27.
        Inventory.Instance.PelkoActivityPresentCounts.Value += presents;
        PelkoActivityControl.Report("PresentCount", presents);
    }

    static void GrantEventPlays()
    {
        // Sets the plays to the full allowance and does not add to them, so plays that were left
        // do not carry over. The tally below counts grants, not plays: a stored 2 becomes 3, and 3
        // is reported.
        Inventory.Instance.PelkoActivityPlayCounts.Value = PelkoControl.Instance.activityPlayCount;
        int grants = PelkoDataManager.GetInRange("ActivityPlayCount") + 1;
        PelkoDataManager.SetInt("ActivityPlayCount", grants);
        if (grants > 0)
            PelkoActivityControl.Report("AdForPlayCount_n", grants);
    }

    static void GrantEventRevive()
    {
        // Both flags are cleared even when there is no walker to revive.
        PelkoActivityControl.Instance.isWatching = false;
        PelkoActivityControl.Instance.playerDied = false;
        BiPed.Instance?.StartRevive();
    }
}
