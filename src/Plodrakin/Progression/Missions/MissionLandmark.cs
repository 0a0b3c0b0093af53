namespace Plodrakin.Progression;

/// <summary>A sight along the street, which tells the active mission when the player has walked past it.</summary>
public sealed class MissionLandmark : Component
{
    public string missionTag = "";

    bool landmarkSeen;
    bool readyForCheck;

    bool IsPassed =>
        Game.Instance.GetDistanceForWorldPosition(Transform.Position.Z) < World.Instance.MissionDistance.Value;

    public void Setup(string tag) => missionTag = tag;

    protected override void OnEnable() => landmarkSeen = readyForCheck = false;

    protected override void FrameStep()
    {
        if (landmarkSeen)
            return;

        if (!readyForCheck)
        {
            // One that is already behind the player when it is first looked at has had its turn.
            readyForCheck = Mission.HasActiveMission;
            landmarkSeen = readyForCheck && IsPassed;
        }
        else if (IsPassed)
        {
            Mission.OnAction(MissionInfo.ActionType.Landmark, 1, missionTag);
            landmarkSeen = true;
        }
    }
}
