namespace Plodrakin.Progression;

/// <summary>A mission on offer or under way. Once activated it lives in the saved values.</summary>
public sealed class MissionController
{
    public MissionInfo? mission;

    /// <summary>Its step of difficulty.</summary>
    public int increment;

    /// <summary>The world it counts in, or <see cref="WorldType.AllWorlds"/>.</summary>
    public WorldType world;

    /// <summary>The fraction that has not yet added up to a whole, saved, unit.</summary>
    public float progress;

    bool isActive;

    public bool IsRewardDoubled { get; private set; }

    public int Target => mission?.GetTarget(increment) ?? 0;

    public int Remaining => Math.Max(0, Target - (isActive ? SavedValue.Value : 0));

    public int Reward => (mission?.GetReward(increment) ?? 0) * (IsRewardDoubled ? 2 : 1);

    public bool IsComplete => Remaining == 0;

    public bool IsWorldMatch => world == WorldType.AllWorlds || world == Game.Instance.currentWorldType;

    public bool IsWorldExcluded => mission?.Excludes(Game.Instance.currentWorldType) ?? false;

    public bool ShowProgress => Target >= 2 && mission is { resetOnFall: false };

    internal static SavedString SavedId => Inventory.Instance.GetString("currentMissionID", "");

    internal static InventoryItem SavedValue => Inventory.Instance.GetItem("missionValue", 0);

    static InventoryItem SavedIncrement => Inventory.Instance.GetItem("missionIncrement", 0);

    static InventoryItem SavedWorld => Inventory.Instance.GetItem("missionWorld", 0);

    static InventoryItem SavedDoubling => Inventory.Instance.GetItem("missionRewardDoubled", 0);

    /// <summary>Makes this an offer of the mission, at a random step of difficulty.</summary>
    public void Prepare(MissionInfo info)
    {
        mission = info;
        increment = Dice.Range(0, info.numOfMissions);
        world = info.world == WorldType.RandomWorld ? Game.Instance.currentWorldType : info.world;
        progress = 0;
    }

    /// <summary>Takes up the saved mission where it was left.</summary>
    public void Load(MissionInfo info)
    {
        mission = info;
        SavedIncrement.RepairAbove(info.numOfMissions - 1);
        increment = SavedIncrement.Value;
        world = (WorldType)SavedWorld.Value;
        IsRewardDoubled = SavedDoubling.Bool;
        progress = 0;
        isActive = true;
    }

    public void Activate()
    {
        Save(mission?.Name ?? "", 0, increment, world, IsRewardDoubled);
        progress = 0;
        isActive = true;
    }

    public void DoubleReward()
    {
        IsRewardDoubled = true;
        if (isActive)
            SavedDoubling.Bool = true;
    }

    /// <summary>Returns whether the action counts toward this mission.</summary>
    public bool OnAction(MissionInfo.ActionType type, float delta, string? tag)
    {
        if (mission == null || !IsWorldMatch || (mission.tagType.Length > 0 && mission.tagType != tag))
            return false;

        bool scoresTowardBest = type == MissionInfo.ActionType.Score
            && mission.action == MissionInfo.ActionType.Highscore;
        if (type != mission.action && !scoresTowardBest)
            return false;

        progress += delta;
        if (progress >= 1)
        {
            int whole = (int)MathF.Round(progress);
            SavedValue.Value += whole;
            progress -= whole;
        }

        return true;
    }

    public void OnFall()
    {
        if (mission is not { resetOnFall: true })
            return;

        SavedValue.Value = 0;
        progress = 0;
    }

    /// <summary>Ends the mission, done or not.</summary>
    public void Destroy() => Save("", -1, -1, WorldType.AllWorlds, isDoubled: false);

    static void Save(string id, int value, int increment, WorldType world, bool isDoubled)
    {
        SavedId.Value = id;
        SavedValue.Value = value;
        SavedIncrement.Value = increment;
        SavedWorld.Value = (int)world;
        SavedDoubling.Bool = isDoubled;
    }
}
