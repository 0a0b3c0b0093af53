using System.Runtime.CompilerServices;

namespace Plodrakin.Core;

// Each value is saved under the name of its property, so renaming one loses what players have saved.
public sealed partial class Inventory
{
    /// <summary>Format of the saved data.</summary>
    public InventoryItem Version => Item();

    /// <summary>The sum over all worlds, computed whenever achievements are checked.</summary>
    public InventoryItem TotalDistanceReached => Item();

    /// <summary>1 when the stretch to the last checkpoint was cleared gold, else 0.</summary>
    public InventoryItem LastLevelRank => Item();

    public InventoryItem CurrentGoldCheckpointsInARow => Item();
    public InventoryItem BestGoldCheckpointsInARow => Item();
    public InventoryItem GamesTotalWhenReachedLastCheckpoint => Item();

    /// <summary>Checkpoints reached since a world was last accepted.</summary>
    public InventoryItem CheckpointsInCurrentWorld => Item();

    public InventoryItem Games => Item();
    public InventoryItem Coins => Item();
    public InventoryItem SelectedCharacter => Item();

    /// <summary>Character pieces won so far.</summary>
    public InventoryItem CharacterUnlockCount => Item();

    public InventoryItem LastGotRepeatAtUnlockCount => Item();

    /// <summary>Decides the next prize in advance, so that relaunching cannot change it.</summary>
    public InventoryItem RandomValueForNextCharacterUnlock => Item(-1);

    public InventoryItem DisableShadows => Item(1);
    public InventoryItem RemindersEnabled => Item();
    public InventoryItem SelectedLegs => Item();
    public InventoryItem SelectedBody => Item();
    public InventoryItem SelectedHead => Item();

    /// <summary>On or off only.</summary>
    public InventoryItem MusicVolume => Item(100);

    /// <summary>On or off only.</summary>
    public InventoryItem SFXVolume => Item(100);

    public InventoryItem SelectedWorldType => Item();

    /// <summary>Anything that is not a supported language means the device's.</summary>
    public InventoryItem CurrentLanguage => Item(-1);

    public InventoryItem BeFemale => Item();
    public SavedDate StartedPlayingAtTime => Date();
    public InventoryItem HasSeenModeSelectButton => Item();
    public SavedDate TimeOfLastAdWatch => Date();
    public SavedDate TimeOfLastRevive => Date();
    public InventoryItem RevivesUsed => Item();
    public InventoryItem ReviveOptionShowCount => Item();
    public InventoryItem LastShowedReviveOptionAtGameCount => Item();
    public InventoryItem AdsWatched => Item();
    public InventoryItem WatchAdSeenCountSinceAvailable => Item();
    public SavedDate TimeOfLastInterstitial => Date();
    public SavedDate TimeOfNextFreeGift => Date();
    public InventoryItem GiftsOpened => Item();
    public InventoryItem FreeGiftSeenCountSinceAvaiable => Item();
    public InventoryItem CoinsToAwardNextGift => Item(100);

    /// <summary>A fixed reward that has been claimed and is still on the truck.</summary>
    public InventoryItem UndeliveredGiftCoins => Item();

    public SavedDate TimeOfNextHolidayGift => Date();
    public InventoryItem HolidayGiftsOpened => Item();
    public InventoryItem BadgeCount => Item();

    /// <summary>The reminder question has been asked once.</summary>
    public InventoryItem HasRegisteredForNotifications => Item();

    public InventoryItem WinAPrizeSeenCountSinceAvaiable => Item();
    public InventoryItem WinAPrizePurchaseCount => Item();
    public InventoryItem GamesSinceShowedUploadCanvas => Item();
    public InventoryItem LastForcedQuickmatchPopupForGame => Item();
    public InventoryItem PelkoHolidayGiftsOpened => Item();
    public SavedDate PelkoTimeOfNextHolidayGift => Date();
    public InventoryItem PelkoJanpanHolidayGiftsOpened => Item();
    public SavedDate PelkoJanpanTimeOfNextHolidayGift => Date();
    public InventoryItem HasFiredMultiplayerUnlockedAnalyticEvent => Item();
    public InventoryItem HasTriedSignIn => Item();
    public InventoryItem PelkoGDPRValue => Item();
    public InventoryItem PelkoActivityPresentCounts => Item();
    public InventoryItem PelkoActivityPlayCounts => Item();

    /// <summary>Revive items held.</summary>
    public InventoryItem pelkoReviveCount => Item();

    /// <summary>When the period of unlimited revives ends.</summary>
    public SavedDate pelkoReviveTime => Date();

    public InventoryItem DistanceReached => World.Instance.DistanceReached;
    public InventoryItem BestScore => World.Instance.BestScore;
    public InventoryItem BestScoreWithoutRevive => World.Instance.BestScoreWithoutRevive;

    InventoryItem Item(int defaultValue = 0, [CallerMemberName] string name = "") => GetItem(name, defaultValue);

    SavedDate Date([CallerMemberName] string name = "") => GetDate(name);
}
