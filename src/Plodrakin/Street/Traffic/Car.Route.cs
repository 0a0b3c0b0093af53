namespace Plodrakin.Street;

// The way that the front axle takes. The walker's pavement runs along x = 0.
//
//    approach road                         |  ^
//       | (x = -25.5)              halt    |  | main road (x = 3)
//       v                           :      |  |
//       `------ crossing lane ------:------+--'
public sealed partial class Car
{
    public const float crossingHaltPosition = -4;
    public const float MainRoadXPos = 3;
    public const float TurningCircle = 2;
    public const float ApproachRoadXPos = -25.5f;

    /// <summary>How far into its chunk a crossing's lane lies.</summary>
    public const float LaneDepth = 8;

    const float MainRoadSideX = 0.5f;
    const float ApproachSpeed = 6;
    const float SideStreetSpeed = 8;
    const float MainRoadSpeed = 13;

    // The share of its speed that a halting car keeps in a 120th of a second, besides braking.
    const float HaltingDrag = 0.98f;

    // A main-road car within this stretch of a waiting one has the right of way.
    const float GiveWayBehind = 16;
    const float GiveWayAhead = 4;

    /// <summary>The seconds, in all, that it waits for a walker who stands in its crossing.</summary>
    public float stopAtCrossingForPlayerForTime = 5;

    float hasStoppedAtCrossingForPlayerForTime;

    public bool hasDecidedToCrossCrossing { get; private set; }

    public bool isOnMainRoad { get; private set; }

    bool IsOnMainRoadSide => Transform.Position.X > MainRoadSideX;

    Course FollowRoute()
    {
        Vector3 front = m_controller.FrontAxisCenter.WithY(0);
        float laneZ = MathF.Floor(front.Z / Game.LengthPerChunk) * Game.LengthPerChunk + LaneDepth;
        var firstCorner = new Vector3(ApproachRoadXPos + TurningCircle, 0, laneZ + TurningCircle);
        var lastCorner = new Vector3(MainRoadXPos - TurningCircle, 0, laneZ + TurningCircle);
        var lane = new Course(front.WithZ(laneZ), Vector3.Right, SideStreetSpeed);

        isOnMainRoad |= hasDecidedToCrossCrossing && front.X > lastCorner.X && front.Z > lastCorner.Z;
        if (isOnMainRoad)
            return new Course(front.WithX(MainRoadXPos), Vector3.Forward, MainRoadSpeed);
        if (front.X < firstCorner.X && front.Z >= firstCorner.Z)
            return new Course(front.WithX(ApproachRoadXPos), Vector3.Back, ApproachSpeed);
        if (front.X < firstCorner.X)
            return Around(firstCorner, front);
        if (front.X < crossingHaltPosition)
            return lane;
        if (hasDecidedToCrossCrossing)
            return front.X > lastCorner.X ? Around(lastCorner, front) : lane;

        WaitAtCrossing(laneZ);
        return lane with { Speed = 0 };
    }

    static Course Around(Vector3 corner, Vector3 front)
    {
        Vector3 outward = (front - corner).Normalized;
        return new Course(corner + outward * TurningCircle, Vector3.Cross(outward, Vector3.Up), SideStreetSpeed);
    }

    void WaitAtCrossing(float laneZ)
    {
        body.Velocity *= MathF.Pow(HaltingDrag, 120 * Time.FixedDelta);
        bool isBlocked = MustGiveWay();
        if (BiPed.Instance?.AreFeetWithinRegion(laneZ - TurningCircle, laneZ + TurningCircle) == true)
        {
            hasStoppedAtCrossingForPlayerForTime += Time.FixedDelta;
            isBlocked |= hasStoppedAtCrossingForPlayerForTime < stopAtCrossingForPlayerForTime;
        }

        hasDecidedToCrossCrossing = !isBlocked && Game.Instance.menuState == MenuState.Gameplay;
    }

    bool MustGiveWay()
    {
        foreach (Transform other in Game.Instance.carsRoot.Children)
        {
            if (other != Transform && other.Get<Car>() is { IsRunning: true, IsOnMainRoadSide: true }
                && other.Position.Z - Transform.Position.Z is > -GiveWayBehind and < GiveWayAhead)
                return true;
        }

        return false;
    }

    /// <summary>The line to drive along just now, and how fast.</summary>
    readonly record struct Course(Vector3 Point, Vector3 Heading, float Speed);
}
