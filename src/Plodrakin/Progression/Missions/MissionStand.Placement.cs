/*
 * Decides whether a stand can go up at a checkpoint, and puts it there. ResetScene shifts or
 * removes the standing one; if none is left, ShowMissionStand checks the time, the distance, the
 * ground and the supply of missions, in that order. The first failure is logged and ends the
 * attempt. Otherwise a copy of the template is opened with the offer and becomes the live stand.
 */
namespace Plodrakin.Progression;

// Where and when a stand goes up.
public sealed partial class MissionStand
{
    const int MinDistance = 120;
    const int MinDistanceInCity = 200;
    const float StandLength = 1.5f;

    /// <summary>Moves a standing stand along with the street, or tries to put up a new one.</summary>
    public static void ResetScene(Vector3 offset, bool spawnAtNextCP)
    {
        if (ActiveInstance is { } stand)
        {
            // Remove clears live, so the check below can try for a replacement within the same
            // call.
            if (stand.IsInOtherWorld || Game.Instance.IsChallengeLoaded)
                stand.Remove();
            else
                stand.Transform.Position += offset;
        }

        if (ActiveInstance == null)
            ShowMissionStand(spawnAtNextCP && Game.Instance.levelBackAmount <= 0.9f);
    }

    static void ShowMissionStand(bool atNextCheckpoint)
    {
        if (GlobalReferences.Instance.missionStandTemplate.Get<MissionStand>() is not { } template)
            return;

        var world = World.Instance;
        int distance = atNextCheckpoint ? world.NextCheckpointDistance : world.LastCheckpointDistance;
        // WhyNotAt is asked only when WhyNotNow has no objection, so a single reason is logged.
        if ((WhyNotNow(world) ?? WhyNotAt(distance, world)) is { } reason)
        {
            LogRefusal(reason);
            return;
        }

        var position = Vector3.Forward * Game.Instance.GetWorldPositionForDistanceReached(distance)
            + world.characterDepthOffset
            + template.Transform.LocalPosition;
        // Without a main Ground the result is null, which counts as blocked. A mission is looked
        // for last, once the place is known to fit.
        if (Ground.MainPlayerInstance?.CanSpawnMidgroundElementAtPos(position.Z, StandLength) != true)
            LogRefusal("Pavers are blocking midground characters.");
        else if (Mission.FindNewMission() is not { } offer)
            LogRefusal("Can't find new mission.");
        else
            template.Owner.Copy(Game.Instance.rootTransform).Get<MissionStand>()!.Open(offer, position, distance);
    }

    static string? WhyNotNow(World world)
    {
        if (world.worldType == WorldType.RaceTrack || Game.Instance.IsChallengeLoaded)
            return "Something else is in the world.";
        if (Mission.HasActiveMission)
            return "Already have a mission.";

        // Runs from when the player last walked up to a stand, not from when one was put up, so a
        // stand passed unseen does not restart the wait.
        var waited = LastViewed.TimeSince;
        return waited.TotalMinutes < world.missionMinTimeToWait
            ? $"Not enough time has passed. Want to wait {world.missionMinTimeToWait} minutes, "
                + $"but it's only been {(int)waited.TotalMinutes}:{waited.Seconds}"
            : null;
    }

    static string? WhyNotAt(int distance, World world)
    {
        // The limit itself is far enough: 120 passes outside the City, while 150 is refused inside
        // it. The world's minUpsellDistance below applies as well.
        if (distance < (world.worldType == WorldType.City ? MinDistanceInCity : MinDistance))
            return "Haven't travelled far enough in the world.";
        if (Unlockable.HasLiveUnlockAtDistance(distance))
            return "An unlockable is in the next chunk";
        return distance < world.minUpsellDistance ? "Haven't reached min distance for this world." : null;
    }

    static void LogRefusal(string reason) => Log.Info("Mission Stand Fail : " + reason);

    void Open(MissionController offer, Vector3 position, int distance)
    {
        live = this;
        Owner.IsActive = true;
        Transform.Position = position;
        nextCheckPointDistance = World.Instance.GetNextCheckpointAtDistance(distance);
        mission = offer;
        titleText.translationKey = offer.mission?.startStr;
        titleText.formatProvider = Mission.FormatProvider;
        titleText.objectToInsert = offer;
        rewardText.numberToInsert = offer.Reward;
        // Records the selected world. FrameStep compares against it, and would remove the stand if
        // it did not match.
        Settle();

        Game.Instance.pelkoAdManager.showMissionAdButton();
        PelkoCurrentAnalytics.customEvent("Missions", "Show", "1");
    }
}
