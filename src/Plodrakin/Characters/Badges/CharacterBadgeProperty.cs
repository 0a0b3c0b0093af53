namespace Plodrakin.Characters;

/// <summary>The catalogue of badges and their prices. Saves hold indexes into it, so only ever append to it.</summary>
public sealed partial class CharacterBadgeProperty : Asset
{
    public const string LoadPath = @"Badges\BadgeProperty";

    static CharacterBadgeProperty? instance;

    /// <summary>Badge 0 is the empty one, which everybody wears to begin with.</summary>
    public BadgeInfo[] badges = [];

    /// <summary>Indexed by <see cref="PricePoint"/>.</summary>
    public PricePointInfo[] pricePointCosts = [];

    public enum BadgeType
    {
        NORMAL,

        /// <summary>Wears nothing.</summary>
        EMPTY,

        /// <summary>Wears one of the owned normal badges.</summary>
        RANDOM,

        /// <summary>Not for sale: listed only once it has been given.</summary>
        CONTROL,
    }

    public enum PricePoint
    {
        NONE,
        BASE,
        UNCOMMON,
        RARE,
        EPIC,
    }

    public static CharacterBadgeProperty? Instance => instance ??= Assets.Load<CharacterBadgeProperty>(LoadPath);

    /// <summary>The catalogue's badges; none without a catalogue.</summary>
    public static BadgeInfo[] All => Instance?.badges ?? [];

    /// <summary>The index of the first badge opened in this game, or -1.</summary>
    public static int UnlockedBadgeThisGame =>
        Array.FindIndex(All, static badge => badge.Achievement is { HasUnlockedThisGame: true });

    /// <summary>Some badge is on sale at a price that the player can pay.</summary>
    public static bool CanAffordBadge => Array.Exists(All, static badge => badge.CanBuy());

    /// <summary>The last price point before the first one that the player cannot pay, or -1.</summary>
    public static int HighestPricePoint
    {
        get
        {
            PricePointInfo[] points = Instance?.pricePointCosts ?? [];
            int tooDear = Array.FindIndex(points, static point => point.cost > Inventory.Instance.Coins.Value);
            return (tooDear >= 0 ? tooDear : points.Length) - 1;
        }
    }

    public sealed class PricePointInfo
    {
        public int cost;

        /// <summary>The price tag on the buy button.</summary>
        public Mesh? icon;
    }
}
