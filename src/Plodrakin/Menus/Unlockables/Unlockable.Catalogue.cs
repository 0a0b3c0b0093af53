/*
 * Keeps the display templates and answers which one is ahead, which one a checkpoint gets and
 * which new world to switch to. FindUnlockables loads the templates on first use, and those three
 * searches run over its list. ShowUnlockables adds each placed copy to liveUnlockables and
 * OnDestroy takes it out again, which keeps a display from standing twice at once.
 */
namespace Plodrakin.Menus;

// The list of displays, and which of them belongs at a checkpoint.
public sealed partial class Unlockable
{
    const float DisplayLength = 1.25f;

    static readonly List<Unlockable> liveUnlockables = [];
    static List<Unlockable>? unlockableList;

    /// <summary>The templates of the displays that are still to be shown.</summary>
    public static List<Unlockable> FindUnlockables()
    {
        if (unlockableList != null)
            return unlockableList;

        unlockableList = [];
        foreach (var display in Assets.LoadAll<Unlockable>("Environments\\Unlockables"))
        {
            // This test comes first because an unknown id also reads as not held, which would let
            // the display into the list. A held display that need not be shown is left out, but
            // still grants its item here.
            if (Achievements.GetAchievementById(display.achievementId) == null)
                Log.Warning($"The display {display.Name} names an unknown achievement, {display.achievementId}.");
            else if (display.IsHeld && !display.showAfterUnlock)
                display.GrantPremium();
            else if (!PelkoUIManager.Instance.IsClose(display.worldUnlock))
                unlockableList.Add(display);
        }

        Log.Info($"Found {unlockableList.Count} Unlockables");
        return unlockableList;
    }

    public static bool IsThereAnUnlockAhead(float currentDistance, out int distToUlock)
    {
        int? nearest = null;
        foreach (var display in FindUnlockables())
        {
            // Metres walked in other worlds may have opened it since the list was made.
            if (display.IsHeld && !display.showAfterUnlock)
                continue;
            if (display.worldSpawn == Game.Instance.currentWorldType && display.GetDistance >= currentDistance)
                nearest = Math.Min(nearest ?? int.MaxValue, display.GetDistance);
        }

        // A display at 300 seen from 250.5 gives 49, as the cast drops the fraction.
        distToUlock = (int)((nearest ?? 0) - currentDistance);
        return distToUlock >= 0;
    }

    /// <summary>
    /// Goes by where the copies stand now. With checkpoints 20 long, a display 9 away counts and
    /// one 10 away does not.
    /// </summary>
    public static bool HasLiveUnlockAtDistance(int distance) => liveUnlockables.Any(display =>
        Math.Abs(Game.Instance.GetDistanceForWorldPosition(display.Transform.Position.Z) - distance)
        < World.Instance.checkpointLength / 2);

    /// <summary>Places the first display that is due at the checkpoint and has room there.</summary>
    public static Unlockable? ShowUnlockables(Transform parent, Checkpoint checkpoint)
    {
        var world = World.Instance;
        int at = checkpoint.DistanceRequired;
        if (Game.Instance.IsChallengeLoaded || at < world.minUpsellDistance
            || world.worldType is WorldType.EventWalk or WorldType.RaceTrack)
        {
            return null;
        }

        // Rolled once per call, so all templates in the search below share the result.
        bool allowRepeat = Utils.RandomBool(world.checkpointLength < 20 ? 0.33f : 0.5f);
        var offset =
            Vector3.Forward * (checkpoint.Transform.Position.Z - parent.Position.Z) + world.unlockableSpawnOffset;
        // The first match in list order wins. Live copies are recognised by Name, so a copy must
        // keep the name of its template.
        var template = FindUnlockables().Find(display => display.WorldIsMatch
            && (display.IsDueAt(at) || (allowRepeat && display.MayRepeatAt(at)))
            && !liveUnlockables.Exists(placed => placed.Name == display.Name)
            && display.HasRoomAt(parent.Position + offset));
        if (template == null)
            return null;

        var copy = template.Copy(parent);
        copy.Transform.Position += offset;
        // A late or repeated display stands beyond its own GetDistance, so the copy needs this to
        // know when the player has come to it.
        copy.spawnedAtDistance = at;
        liveUnlockables.Add(copy);
        return copy;
    }

    /// <summary>Gives, once, a newly opened world that the game should switch to.</summary>
    public static bool NewModeSwitch(out WorldType newMode)
    {
        var display = FindUnlockables().Find(display =>
            display is { switchToWorldOnFirstLoad: true, IsHeld: true, HasBeenSeen.Bool: false, IsWorldNew: true });
        newMode = display?.worldUnlock ?? default;
        if (display == null)
            return false;

        // Marking the world and the display as seen is what makes this happen once: neither passes
        // the search above again.
        World.GetWorldForType(newMode).HasBeenSeen = true;
        display.HasBeenSeen.Bool = display.HasBeenReached.Bool = true;
        return true;
    }

    bool IsWorldNew => !World.GetWorldForType(worldUnlock).HasBeenSeen;

    /// <summary>
    /// A display is due at its own checkpoint, or later if something was missed. With checkpoints
    /// at 100, 200 and 300 and the last one at 200, a display for 100 is due at 200 if it was never
    /// reached, but at 300 only if it is held and unseen.
    /// </summary>
    bool IsDueAt(int at)
    {
        var world = World.Instance;
        if (at < world.LastCheckpointDistance)
            return false;

        bool isNewsMissed = IsHeld && !HasBeenSeen.Bool;
        bool isPlaceMissed =
            world.AreDistancesInSameCheckpoint(at, world.LastCheckpointDistance) && !HasBeenReached.Bool;
        return world.AreDistancesInSameCheckpoint(at, GetDistance)
            || (GetDistance < at && (isNewsMissed || isPlaceMissed));
    }

    /// <summary>
    /// Repeats start no earlier than the furthest distance reached: with 150 reached and a display
    /// for 100, from 150 on. They end once the world has been seen.
    /// </summary>
    bool MayRepeatAt(int at) => repeatUntilUsed
        && at >= Math.Max(Inventory.Instance.DistanceReached.Value, GetDistance)
        && worldUnlock != WorldType.AllWorlds
        && IsWorldNew;

    /// <summary>
    /// Without a main player's ground there is no room, so nothing is placed.
    /// </summary>
    bool HasRoomAt(Vector3 position) =>
        Ground.MainPlayerInstance?.CanSpawnMidgroundElementAtPos(position.Z + Transform.LocalPosition.Z, DisplayLength)
            ?? false;
}
