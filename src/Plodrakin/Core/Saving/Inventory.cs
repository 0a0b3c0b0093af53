using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Core;

/// <summary>The registry of every saved player value. It hands each one out by name.</summary>
public sealed partial class Inventory
{
    const int SaveFormatVersion = 2;

    static readonly TimeSpan LongestGiftWait = TimeSpan.FromHours(7);
    static Inventory? _instance;

    /// <summary>Raising it makes every saved value read the store again.</summary>
    public static int currentGenerationId = 1;

    public readonly Dictionary<string, InventoryItem> inventoryItems = [];
    public readonly Dictionary<string, SavedDate> savedDates = [];
    public readonly Dictionary<string, SavedString> savedStrings = [];

    long idIsBasedOffDate;
    string m_userID = "";

    Inventory()
    {
        // Asking for each value now fixes its default before anybody can ask for it by name with another one.
        _ = (CoinsToAwardNextGift, MusicVolume, SFXVolume, CurrentLanguage, DisableShadows);
        TotalDistanceReached.isProceduralValue = true;
        RandomValueForNextCharacterUnlock.most = int.MaxValue;
        Reload();
    }

    public static Inventory Instance => _instance ??= new Inventory();

    /// <summary>Whether the next free gift is due. A wait that has somehow grown too long is cut short.</summary>
    public static bool CanOpenNextFreeGift
    {
        get
        {
            SavedDate nextGift = Instance.TimeOfNextFreeGift;
            if (nextGift.HasBeenSet && nextGift.TimeUntil > LongestGiftWait)
                nextGift.TimeUntil = LongestGiftWait;
            return !nextGift.HasBeenSet || nextGift.HasBeenPassed;
        }
    }

    /// <summary>A short id such as "K3P0A7X1", derived from the moment the player first played.</summary>
    public string UserID
    {
        get
        {
            long ticks = StartedPlayingAtTime.Value.Ticks;
            if (m_userID.Length == 0 || ticks != idIsBasedOffDate)
            {
                idIsBasedOffDate = ticks;
                m_userID = DrawUserId(new SeededRandom(unchecked((int)ticks)));
            }

            return m_userID;
        }
    }

    /// <summary>The names of the whole numbers handed out so far.</summary>
    public string[] sortedInventoryItems => [.. inventoryItems.Keys.Order()];

    public static void ClearInstance() => _instance = null;

    /// <summary>Ends the run, erases all progress of every account, and starts again.</summary>
    public static void DeleteAll()
    {
        bool isPlaying = Game.Instance.Exists();
        if (isPlaying && !Game.Instance.HasPlayerDied)
            BiPed.Instance?.FallOver(BiPed.DeathType.Stretch, null);

        PelkoDataManager.EraseDevice();
        _instance?.Reload();
        if (isPlaying)
            Game.Instance.ReloadScene();
    }

    public static InventoryItem GetSelectionValueForSliceType(CharacterSlice.Type type) => type switch
    {
        CharacterSlice.Type.Legs => Instance.SelectedLegs,
        CharacterSlice.Type.Body => Instance.SelectedBody,
        CharacterSlice.Type.Head => Instance.SelectedHead,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>None for an empty name. The default of the first call for a name holds.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public InventoryItem? GetItem(string? name, int defaultValue = 0) =>
        GetOrAdd(inventoryItems, name, defaultValue, static (key, value) => new InventoryItem(key, value));

    [return: NotNullIfNotNull(nameof(name))]
    public SavedDate? GetDate(string? name) => GetOrAdd(savedDates, name, 0, static (key, _) => new SavedDate(key));

    [return: NotNullIfNotNull(nameof(name))]
    public SavedString? GetString(string? name, string defaultValue = "") =>
        GetOrAdd(savedStrings, name, defaultValue, static (key, value) => new SavedString(key, value));

    /// <summary>Makes every value read the store again, and gives a new player the values that must exist.</summary>
    public void Reload()
    {
        currentGenerationId++;
        Version.Value = SaveFormatVersion;
        if (!StartedPlayingAtTime.HasBeenSet)
            StartedPlayingAtTime.SetToNow();
        if (RandomValueForNextCharacterUnlock < 0)
            RandomValueForNextCharacterUnlock.Value = Dice.Range(0, int.MaxValue);
        if (GamesTotalWhenReachedLastCheckpoint == 0)
            GamesTotalWhenReachedLastCheckpoint.Value = Games;
    }

    static TValue? GetOrAdd<TValue, TDefault>(
        Dictionary<string, TValue> values, string? name, TDefault defaultValue, Func<string, TDefault, TValue> create)
        where TValue : class
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (!values.TryGetValue(name, out TValue? value))
            values[name] = value = create(name, defaultValue);
        return value;
    }

    static string DrawUserId(SeededRandom random)
    {
        Span<char> id = stackalloc char[8];
        for (int i = 0; i < id.Length; i += 2)
        {
            id[i] = (char)('A' + random.Next(26));
            id[i + 1] = (char)('0' + random.Next(10));
        }

        return new string(id);
    }
}
