/*
 * Provides the buttons of the debug console. DebugConsole.Entries finds the public methods here by
 * reflection through their category, so adding one needs no registration; the private helpers stay
 * off the panel. The buttons act on the running game, on the saved inventory through Saved, or on
 * the challenge, mission, advertising and reward code. Changes to saved values outlast the press,
 * and those that affect the street or a menu also reload or refresh it.
 */
using System.ComponentModel;

namespace Plodrakin.Core;

public static partial class DeveloperOptions
{
    [Category(Run)]
    public static void TestChallenge() => PlodraChallenges.DebugTestChallenge();

    [Category(Run)]
    public static void ResurectPlayer()
    {
        // Does nothing unless the player has fallen.
        if (Game.Instance.HasPlayerDied)
            BiPed.Instance?.StartRevive();
    }

    [Category(Run)]
    public static void DistancePlus100() => MoveAlongStreet(100);

    [Category(Run)]
    public static void DistanceMinus100() => MoveAlongStreet(-100);

    [Category(View)]
    public static void SetWindowToCaptureSize()
    {
        // The forced ratio stays on afterwards, until its own switch on the View page is turned
        // off.
        Force_9x16_AspectRatio = true;
        Screen.RequestSize(1440, 1920, isFullScreen: true);
    }

    [Category(View)]
    public static void CycleLanguage() => Translations.Instance.CycleLanguage();

    [Category(Progress)]
    public static void ResetProgress()
    {
        // The mission is cancelled first, so none is still active when the inventory is deleted.
        Mission.CancelActiveMission();
        Inventory.DeleteAll();
    }

    [Category(Progress)]
    public static void ResetGamesCount() => Saved.Games.Value = 0;

    [Category(Progress)]
    public static void Give100Coins() => Saved.Coins.Value += 100;

    [Category(Progress)]
    public static void UnlockAllCostumes() => ForEachPiece(piece => piece.Unlock());

    /// <summary>
    /// Writes 0 straight into each piece's saved value, where unlocking goes through the piece's
    /// own method.
    /// </summary>
    [Category(Progress)]
    public static void LockAllCostumes() => ForEachPiece(piece => piece.unlockedValue.Value = 0);

    [Category(Progress)]
    public static void SpawnMissionStand()
    {
        // With a mission already active the button does nothing.
        if (!Mission.HasActiveMission)
            MissionStand.ResetScene(Vector3.Zero, spawnAtNextCP: false);
    }

    [Category(Progress)]
    public static void CompleteMission() => Mission.ForceComplete();

    /// <summary>
    /// Dates the last advert one hour back, so a wait of up to an hour counted from it is over.
    /// </summary>
    [Category(Offers)]
    public static void MakeNextAdAvailable() => Saved.TimeOfLastAdWatch.TimeUntil = TimeSpan.FromHours(-1);

    [Category(Offers)]
    public static void AdsTestSuite() => PlodraAds.TestSuite();

    [Category(Offers)]
    public static void TestRewardedVideoAd() => PlodraAds.ShowIncentivised();

    [Category(Offers)]
    public static void TestInterstitialVideoAd() => PlodraAds.ShowInterstitial();

    /// <summary>This edition has no promotions.</summary>
    [Category(Offers)]
    public static void TestStarterPromo()
    {
    }

    /// <inheritdoc cref="TestStarterPromo"/>
    [Category(Offers)]
    public static void TestRetainedPromo()
    {
    }

    /// <summary>
    /// A wait of zero makes the delivery due now, provided one has been scheduled.
    /// </summary>
    [Category(Gifts)]
    public static void MakeNextDeliveryAvailable() => RescheduleDelivery(TimeSpan.Zero);

    [Category(Gifts)]
    public static void MakeNextDeliveryAvailableIn10Seconds() => RescheduleDelivery(TimeSpan.FromSeconds(10));

    [Category(Gifts)]
    public static void TestReward() => PlodraRewards.DEBUG_ClaimReward();

    [Category(Gifts)]
    public static void TriggerCapsuleReward() => Game.Instance.launcherMachine.GiveCapsulePrize();

    [Category(Gifts)]
    public static void ResetAdventCalender()
    {
        // Makes the next gift due, then forgets the opened ones. The buttons are refreshed last,
        // so that they show both changes.
        ProgressAdventDay();
        Saved.HolidayGiftsOpened.Value = 0;
        Game.Instance.holidayMenu.ForceUpdateButtons();
    }

    [Category(Gifts)]
    public static void ProgressAdventDay() => Saved.TimeOfNextHolidayGift.SetToNow();

    /// <summary>
    /// Changes the saved distance and rebuilds the scene from it, so the walker is not moved within
    /// the present street. It works before, during and after a run.
    /// </summary>
    static void MoveAlongStreet(int metres)
    {
        // A restart replaces only a fallen walker; one on its way would stay where the old street was.
        if (Game.Instance is { HasPlayerStartedStepping: true, HasPlayerDied: false })
            BiPed.Instance?.FallOver(BiPed.DeathType.MenuSwap, null);

        // Stops at the start of the street: 40 less 100 gives 0, not -60. There is no upper limit.
        // The value must be written before the reload, which places the street from saved
        // progress.
        Saved.DistanceReached.Value = Math.Max(0, Saved.DistanceReached.Value + metres);
        Game.Instance.ReloadScene();
    }

    static void RescheduleDelivery(TimeSpan wait)
    {
        // Without a scheduled delivery nothing is changed, so these buttons cannot create the
        // first one.
        if (Saved.TimeOfNextFreeGift.HasBeenSet)
            Saved.TimeOfNextFreeGift.TimeUntil = wait;
    }

    /// <summary>
    /// Visits each pairing of character and slice type, so the cost is the product of the two
    /// counts.
    /// </summary>
    static void ForEachPiece(Action<CharacterSliceProperties> action)
    {
        for (int character = 0; character < CharacterProperties.NumCharacters; character++)
        {
            foreach (var type in Enum.GetValues<CharacterSlice.Type>())
            {
                // A pairing without properties gives null and is passed over, so the actions need
                // no null check.
                if (CharacterSliceProperties.GetPropertiesForCharacterAndType(character, type) is { } piece)
                    action(piece);
            }
        }
    }
}
