namespace Plodrakin.Progression;

/// <summary>A long-term goal. Once held it is never lost; worlds and badges name one as their key.</summary>
public sealed class Achievement
{
    public required string id;
    public string platformId = "";
    public string platformUpdateToken = "";
    public int pointValue;
    public bool isSecret;
    public InventoryRequirement[] requirements = [];

    string? saveKey;

    public delegate void IsUnlocked(ref bool isUnlocked);

    /// <summary>A rule in code, for what no saved value can tell.</summary>
    public IsUnlocked? isUnlockedMethod { get; internal set; }

    /// <summary>The count of games when it was won during a run, else -1. Not saved.</summary>
    public int unlockedOnGame { get; internal set; } = -1;

    // Saved values are asked for each time, not kept: the inventory is made anew whenever the game scene starts.
    public InventoryItem unlockedSaveValue => Inventory.Instance.GetItem(saveKey ??= "AchievementUnlocked_" + id, 0);

    /// <summary>It was won in the run that has just been counted.</summary>
    public bool HasUnlockedThisGame => unlockedOnGame >= 0 && Inventory.Instance.Games.Value == unlockedOnGame + 1;

    internal bool IsEarned()
    {
        bool earned = isUnlockedMethod != null || requirements.Length > 0;
        isUnlockedMethod?.Invoke(ref earned);
        foreach (var requirement in requirements)
            earned &= requirement.Item?.Value >= requirement.minimumValue;
        return earned;
    }

    /// <summary>A saved value that must reach a minimum.</summary>
    public sealed class InventoryRequirement
    {
        public string inventoryItemName = "";
        public int minimumValue;

        public InventoryItem? Item =>
            inventoryItemName.Length > 0 ? Inventory.Instance.GetItem(inventoryItemName, 0) : null;
    }
}
