/*
 * Offers missions, tracks the active one and pays for it. FindNewMission only prepares an offer;
 * ActivateMission makes it the active controller and puts its name into a saved history, which
 * later steers both the tutorial order and the random draw. OnAction passes the player's actions
 * to that controller and, on completion, pays and clears it. The static members work through one
 * instance, which is loaded on first use and picks up a saved mission in StartUp.
 */
namespace Plodrakin.Progression;

/// <summary>
/// The mission system: chooses what to offer, and counts what the player does toward the active mission.
/// </summary>
public sealed class Mission : Component
{
    public const int PrevMissionCount = 5;

    /// <summary>Shown at the front foot for each counted action of the missions that ask for it.</summary>
    public SceneObject? footEffect;

    /// <summary>Offered in this order before any random choice.</summary>
    public MissionInfo[] tutorialMissions = [];

    static Mission? instance;
    static MissionFormatProvider? formatProvider;

    MissionController? controller;
    int lastMissionUpdateIndex;

    public static Mission Instance => instance.OrNull() ?? Create();

    public static MissionFormatProvider FormatProvider => formatProvider ??= new MissionFormatProvider();

    public static MissionController? ActiveMission => Instance.controller;

    public static bool HasActiveMission => ActiveMission != null;

    /// <summary>How many actions the active mission has counted.</summary>
    public static int LastMissionUpdateIndex => Instance.lastMissionUpdateIndex;

    public static bool IsRewardDoubled => ActiveOrOffered?.IsRewardDoubled ?? false;

    public IReadOnlyList<MissionInfo> missionInfo { get; private set; } = [];

    static MissionController? ActiveOrOffered => ActiveMission ?? MissionStand.ActiveInstance?.mission;

    /// <summary>Doubles the reward of the active mission or, without one, of the one on the stand.</summary>
    public static void DoubleCurrentReward() => ActiveOrOffered?.DoubleReward();

    public static MissionController? FindNewMission()
    {
        if ((Instance.NextTutorialMission() ?? Instance.DrawMission()) is not { } info)
            return null;

        var offer = new MissionController();
        offer.Prepare(info);
        return offer;
    }

    public static void ActivateMission(MissionController offer)
    {
        Instance.controller = offer;
        // Shifts from the oldest slot down, so each name is copied before it is overwritten: A, B,
        // C, D, E becomes new, A, B, C, D. Going upward would spread A over every slot.
        for (int slot = PrevMissionCount - 1; slot > 0; slot--)
            PreviousMission(slot).Value = PreviousMission(slot - 1).Value;
        PreviousMission(0).Value = offer.mission?.Name ?? "";

        offer.Activate();
        Instance.lastMissionUpdateIndex = 0;

        // Only landmarks beyond these distances will count.
        foreach (var world in World.worlds)
        {
            world.MissionDistance.Value = world == World.Instance
                ? Game.Instance.GetDistanceForWorldPosition(BiPed.InstancePos.Z)
                : world.LastCheckpointDistance;
        }
    }

    public static void OnAction(MissionInfo.ActionType type, float delta, string? tag = null)
    {
        if (ActiveMission is not { IsComplete: false } active || !active.OnAction(type, delta, tag))
            return;

        if (active.mission is { showIncrementFootEffect: true })
            Instance.ShowFootEffect();
        // Goes up by one per counted action, whatever its delta.
        Instance.lastMissionUpdateIndex++;
        if (!active.IsComplete)
            return;

        Log.Info("MISSION COMPLETE!");
        Game.Instance.thisGame.missionCompleted = true;
        PelkoCurrentAnalytics.customEvent("Missions", "Complete", "1");
        PayAndEnd(active);
    }

    public static void OnFall() => ActiveMission?.OnFall();

    public static void ForceComplete()
    {
        if (ActiveMission is not { } active)
            return;

        // Fills the saved count up to the target before paying. Unlike a completion through
        // OnAction, this sets no missionCompleted and sends no analytics event.
        MissionController.SavedValue.Value = active.Target;
        PayAndEnd(active);
    }

    public static void CancelActiveMission()
    {
        ActiveMission?.Destroy();
        Instance.controller = null;
    }

    protected override void StartUp()
    {
        instance = this;
        missionInfo = Assets.LoadAll<MissionInfo>("Missions");
        // The saved mission is found by name, so renaming its asset means that it is not resumed.
        if (missionInfo.FirstOrDefault(info => info.Name == MissionController.SavedId.Value) is { } saved)
        {
            controller = new MissionController();
            controller.Load(saved);
        }
    }

    static Mission Create() =>
        Assets.Load<SceneObject>("Missions\\MissionSystem")!.Copy(Game.Instance.rootTransform).Get<Mission>()!;

    static SavedString PreviousMission(int slot) => Inventory.Instance.GetString("prevMission" + slot, "");

    static void PayAndEnd(MissionController active)
    {
        // The reward is read before CancelActiveMission destroys the controller that holds it.
        Game.Instance.missionDisplay.TriggerCompleted(active.Reward);
        CancelActiveMission();
    }

    /// <summary>
    /// Each activation fills one more history slot, so the first empty slot is the number of the
    /// next tutorial: after two missions, slots 0 and 1 are filled and entry 2 is offered. Keep the
    /// list within PrevMissionCount entries, since later slots are not filled here and their entry
    /// would be offered again and again.
    /// </summary>
    MissionInfo? NextTutorialMission() =>
        tutorialMissions.Where((_, slot) => string.IsNullOrEmpty(PreviousMission(slot).Value)).FirstOrDefault();

    MissionInfo? DrawMission()
    {
        // The last five missions are left out, so a small pool can run dry; the draw then gives
        // null and there is no offer.
        var recent = Enumerable.Range(0, PrevMissionCount).Select(slot => PreviousMission(slot).Value).ToList();
        var candidates = missionInfo
            .Where(info => info.chance > 0 && info.CanBeOfferedIn(Game.Instance.currentWorldType))
            .Where(info => !recent.Contains(info.Name))
            .ToList();

        // Draws by weight. With chances 1 and 3 and a dice value of 0.5, remaining starts at 2;
        // the first mission lowers it to 1, the second to -1, so the second is chosen.
        float remaining = candidates.Sum(info => info.chance) * Dice.Value;
        return candidates.Find(info => (remaining -= info.chance) < 0);
    }

    void ShowFootEffect()
    {
        if (BiPed.Instance?.inFrontFoot is { } foot)
            footEffect?.Copy(foot.solePos, Quaternion.Identity);
    }
}
