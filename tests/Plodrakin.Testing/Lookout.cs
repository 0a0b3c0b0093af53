namespace Plodrakin.Testing;

/// <summary>The bot's eye for things that come and go: whether to step now or wait.</summary>
static class Lookout
{
    const float QuickStep = 0.66f;
    const float SlowStep = 0.8f;
    const float CrossingHalfWidth = 2;
    const float CarHalfWidth = 1.3f;

    // A car this near reaches the halt line, and may pull out, while a foot is still in the air.
    const float MayPullOutFromX = -11;

    public static bool IsClear(BiPed walker, float aim) =>
        MustKeepMoving(walker) || (!IsCarComing(walker, aim) && !WouldMeetFlames(walker, aim));

    static bool MustKeepMoving(BiPed walker)
    {
        Crack? front = walker.ground!.FurthestCrackBeforePosition(walker.inFrontFoot!.solePos.Z);
        Crack? back = walker.ground.FurthestCrackBeforePosition(walker.backFoot!.solePos.Z);
        return front?.isTimedPaver == true || back?.isTimedPaver == true || (front != back && IsGeyser(front));
    }

    static bool IsGeyser(Crack? gap) => gap is { crackType: Crack.CrackType.GEYSER, obstacle: not null };

    // Cars give way to a walker who is on the crossing, but not once they have pulled out.
    static bool IsCarComing(BiPed walker, float aim)
    {
        Foot front = walker.inFrontFoot!;
        float lane = MathF.Floor(aim / Game.LengthPerChunk) * Game.LengthPerChunk + Car.LaneDepth;
        bool isGivenWay = front.tippyToePos.Z > lane - CrossingHalfWidth;
        return front.tippyToePos.Z < lane - CarHalfWidth
            && aim + front.footLength > lane - CrossingHalfWidth
            && Game.Instance.carsRoot.Owner.GetAllInChildren<Car>().Any(car =>
                !car.isOnMainRoad
                && (car.hasDecidedToCrossCrossing || (!isGivenWay && car.Transform.Position.X > MayPullOutFromX))
                && MathF.Abs(car.Transform.Position.Z - lane) < 2 * CrossingHalfWidth);
    }

    // There is no stopping between geysers and loose pavers that follow each other, so the whole row must be clear.
    static bool WouldMeetFlames(BiPed walker, float aim)
    {
        Crack? gap = walker.ground!.ClosestCrackAfterPosition(walker.inFrontFoot!.solePos.Z);
        if (gap is null || aim < gap.minPos)
            return false;
        for (int step = 0; gap is not null
            && (IsGeyser(gap) || gap.isTimedPaver || gap.prevCrack?.isTimedPaver == true); step++)
        {
            // The walker is astride a gap from the middle of one step until just after the next lift.
            if (IsGeyser(gap) && BurnsBetween(gap, (step + 0.2f) * QuickStep, (step + 1.4f) * SlowStep))
                return true;
            gap = gap.nextCrack;
        }
        return false;
    }

    static bool BurnsBetween(Crack gap, float from, float to)
    {
        Obstacle.Stats timetable = gap.obstacle!.Stats;
        double now = (double)Time.Now + gap.obstacleTimeOffset;
        return timetable.ShotsFiredBy(now + to) > timetable.ShotsFiredBy(now + from - timetable.projectileSpeed);
    }
}
