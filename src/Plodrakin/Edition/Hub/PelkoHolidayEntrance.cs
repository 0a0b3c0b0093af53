/*
 * Puts a costume stand at a checkpoint beside the street and takes it away once the player has
 * left it behind. ResetScene is the way in: it shifts the live stand by the offset, or has Place
 * build one at the next or last checkpoint. Place records the world and the following checkpoint
 * on the stand, and FrameStep checks the player's progress against these to destroy it.
 */
namespace Plodrakin.Edition;

/// <summary>
/// A roadside stand with an event costume, whose button opens the holiday calendar. Nothing places it.
/// </summary>
public sealed class PelkoHolidayEntrance : Component
{
    static PelkoHolidayEntrance? live;

    public MeshButton button = null!;
    public FontRenderer text = null!;
    public Transform spawnCharacterUnder = null!;

    WorldType worldSpawnedIn;
    int nextCheckPointDistance;

    public static PelkoHolidayEntrance? ActiveInstance => live.OrNull();

    /// <summary>Follows the street when it is rebased, or places a stand where there is none.</summary>
    public static void ResetScene(Vector3 offset, bool spawnAtNextCP)
    {
        // A stand that is out of place is not moved. Place may put a new one in live, and the old
        // one destroys itself in its own FrameStep.
        if (ActiveInstance is { IsOutOfPlace: false } stand)
            stand.Transform.Position += offset;
        else
            Place(spawnAtNextCP ? World.Instance.NextCheckpointDistance : World.Instance.LastCheckpointDistance);
    }

    public void RefreshButton() => button.Owner.IsActive = text.Owner.IsActive = !Game.Instance.HasPlayerDied;

    public void OpenCalendar()
    {
        PelkoControl.Instance.notNormalAnalytic = true;
        Game.Instance.IsInHolidayMenu = true;
        PelkoCurrentAnalytics.customEvent(
            PelkoCurrentAnalytics.PelkoAnalytics_HolidayEntrance, $"{HolidayMenu.holidayType}", "Roadside");
    }

    protected override void FrameStep()
    {
        if (IsOutOfPlace)
            Owner.Destroy();
    }

    /// <summary>
    /// With a stored checkpoint of 100 and an offset of 5, the stand stays up to distance 105 and
    /// goes at 106. A change of world removes it at any distance.
    /// </summary>
    bool IsOutOfPlace => World.Instance.worldType != worldSpawnedIn
        || World.Instance.DistanceReached > nextCheckPointDistance + World.Instance.charaterRemoveCPOffset;

    static void Place(int checkpoint)
    {
        float z = Game.Instance.GetWorldPositionForDistanceReached(checkpoint);
        if (Game.Instance.mainPlayerGround.ClosestCrackAfterPosition(z) is not { allowMidgroundCharacters: true } crack)
        {
            Log.Info("Costume Upsell Fail : Pavers are blocking midground characters.");
            return;
        }
        CharacterProperties[] costumes = [.. PelkoControl.Instance.EventCharacters()];
        if (costumes.Length == 0)
        {
            Log.Info("Costume Upsell Fail : No more characters to unlock.");
            return;
        }

        CharacterProperties costume = costumes[Dice.Range(0, costumes.Length)];
        Log.Info($"Spawning costume upsell : {costume.baseProductName}");
        World world = World.Instance;
        live = Assets.Require<PelkoHolidayEntrance>("Pelko/PelkoHolidayEntrance").Copy();
        live.Transform.Position = world.characterDepthOffset + Vector3.Forward * crack.maxPos;
        // IsOutOfPlace reads both fields, so they are set in the call that makes the stand. A
        // distance left at 0 would have it removed too early.
        live.worldSpawnedIn = world.worldType;
        live.nextCheckPointDistance = world.GetNextCheckpointAtDistance(checkpoint);
        world.characterStandSmall?.Copy(live.spawnCharacterUnder);
        live.spawnCharacterUnder.Owner.Add(new SpawnBystanderBiPed { characterToCreate = costume });
    }
}
