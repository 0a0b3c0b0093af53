namespace Plodrakin.Core;

// The values are fetched by key on every use: a world outlives the inventory, and two objects for one key would
// each cache their own value.
public sealed partial class World
{
    // Far beyond any walk, and small enough that sums of distances cannot overflow.
    const int FurthestDistance = 100_000_000;

    // A newcomer has enough to take in without being pointed at other worlds.
    const int GamesBeforeNewIndicator = 10;
    const int CityDistanceBeforeNewIndicator = 60;

    string distanceKey = "";
    string bestScoreKey = "";
    string bestScoreWithoutReviveKey = "";
    string missionDistanceKey = "";
    InventoryItem? borrowedDistance;

    public Achievement? unlockedAchievement { get; private set; }

    /// <summary>How far the current run has come: the saved distance, unless the run has borrowed another.</summary>
    public InventoryItem DistanceReached => borrowedDistance ?? DistanceReachedBaseValue;

    /// <summary>The saved distance: the furthest the player has really walked here.</summary>
    public InventoryItem DistanceReachedBaseValue => Inventory.Instance.GetItem(distanceKey);

    public InventoryItem BestScore => Inventory.Instance.GetItem(bestScoreKey);

    public InventoryItem BestScoreWithoutRevive => Inventory.Instance.GetItem(bestScoreWithoutReviveKey);

    public InventoryItem MissionDistance => Inventory.Instance.GetItem(missionDistanceKey);

    public InventoryItem? HasBeenSeenInvetoryItem =>
        hasSeenItemName.Length == 0 ? null : Inventory.Instance.GetItem(hasSeenItemName);

    public bool HasBeenSeen
    {
        get => HasBeenSeenInvetoryItem?.Bool ?? true;
        set => HasBeenSeenInvetoryItem?.Bool = value;
    }

    public bool IsUnlocked => unlockedAchievement?.unlockedSaveValue.Bool ?? true;

    public bool IsUnlockedOrIsCurrentChallengeWorld => IsUnlocked
        || (PlodraChallenges.currentChallengeInfo.world == this
            && !PlodraChallenges.currentChallengeInfo.hasPerformedInChallenge);

    public bool ShouldShowNewIndicator => Inventory.Instance.Games > GamesBeforeNewIndicator
        && GetWorldForType(WorldType.City).DistanceReached >= CityDistanceBeforeNewIndicator
        && IsUnlocked
        && !HasBeenSeen;

    /// <summary>
    /// Lets a challenge or a replay start elsewhere, and walk on, without touching the saved distance.
    /// </summary>
    public void BorrowDistance(int distance) =>
        borrowedDistance = new InventoryItem(distanceKey, 0) { isProceduralValue = true, Value = distance };

    public void ReturnBorrowedDistance() => borrowedDistance = null;

    public void RepairSavedDistance() => DistanceReachedBaseValue.RepairAbove(FurthestDistance);

    void BindSavedValues()
    {
        string suffix = worldType == WorldType.City ? "" : worldType.ToString();
        distanceKey = nameof(DistanceReached) + suffix;
        bestScoreKey = nameof(BestScore) + suffix;
        bestScoreWithoutReviveKey = nameof(BestScoreWithoutRevive) + suffix;
        missionDistanceKey = nameof(MissionDistance) + suffix;

        if (BestScoreWithoutRevive == 0)
            BestScoreWithoutRevive.Value = BestScore;
        if (worldType == WorldType.EventWalk)
            DistanceReached.Value = BestScoreWithoutRevive.Value = 0;

        unlockedAchievement = Achievements.GetAchievementById(achievementId);
        if (unlockedAchievement is null && achievementId.Length > 0)
            throw new ContentException(
                $"The world {worldType}, at $.{nameof(achievementId)}: "
                + $"there is no achievement \"{achievementId}\" in achievements.json.");
    }
}
