namespace Plodrakin.Characters;

public sealed partial class CharacterBadgeProperty
{
    /// <summary>One badge. It is locked until its achievement is held, then on sale, then owned for good.</summary>
    public sealed class BadgeInfo
    {
        /// <summary>Part of the saved key; never rename a badge.</summary>
        public string name = "";
        public SceneObject? badgeTemplate;
        public BadgeType badgeType;
        public TranslationReference? title;
        public TranslationReference? description;

        /// <summary>How to open the badge.</summary>
        public TranslationReference? locked;

        /// <summary>How much of that is still to do.</summary>
        public TranslationReference? remainDesc;
        public string achievementId = "";
        public PricePoint price;

        /// <summary>The world in which the achievement is earned; progress is hidden while that is locked.</summary>
        public WorldType requiresWorld = WorldType.AllWorlds;

        string? ownedKey;

        public int Cost => PriceInfo.cost;

        public Mesh? CostIcon => PriceInfo.icon;

        public int RemainingToUnlock => IsLocked() ? Achievements.RemainingAcheivementValue(achievementId) : 0;

        public bool WorldIsUnlocked =>
            requiresWorld == WorldType.AllWorlds || World.GetWorldForType(requiresWorld).IsUnlocked;

        /// <summary>The saved flag of a badge that was bought or given.</summary>
        public InventoryItem OwnedItem => Inventory.Instance.GetItem(ownedKey ??= "badge." + name, 0);

        /// <summary>A control badge that the player has not been given, and is not to know about.</summary>
        public bool IsHidden => badgeType == BadgeType.CONTROL && OwnedItem.Value == 0;

        internal Achievement? Achievement =>
            achievementId.Length > 0 ? Achievements.GetAchievementById(achievementId) : null;

        PricePointInfo PriceInfo => Instance!.pricePointCosts[(int)price];

        public bool IsLocked() => Achievement is { } achievement && achievement.unlockedSaveValue.Value == 0;

        public bool IsPurchased() => (price == PricePoint.NONE && !IsLocked()) || OwnedItem.Value != 0;

        public bool CanAfford() => Inventory.Instance.Coins.Value >= Cost;

        public bool CanBuy() => !IsLocked() && !IsPurchased() && CanAfford();

        /// <summary>Takes the coins without asking; see <see cref="CanBuy"/>.</summary>
        public void PurchaseBadge()
        {
            Inventory.Instance.Coins.Value -= Cost;
            OwnedItem.Value = 1;
            PelkoCurrentAnalytics.customEvent("CoinConsume", "Badge", $"{Cost}");
        }
    }
}
