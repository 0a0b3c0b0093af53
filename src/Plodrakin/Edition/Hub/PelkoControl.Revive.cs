namespace Plodrakin.Edition;

public sealed partial class PelkoControl
{
    /// <summary>
    /// Two bands of best scores as from, below and the score needed, then an open band as from and needed.
    /// </summary>
    public int[] distanceRule = [0, 50, 10, 50, 100, 20, 100, 30];

    /// <summary>So many falls in a row into one crack bring the offer whatever the score.</summary>
    public int sameCrackRule = 3;

    public int startingPoint;
    public float startingTime;

    /// <summary>The crack that a foot touched last.</summary>
    public Crack? pelkoCurrentCrack;

    Crack? pelkoDeathCrack;

    // Records are recycled: the same record somewhere else along the street is another crack.
    int pelkoDeathCrackIndex = -1;
    int pelkoSameCrackDeadCount;

    /// <summary>Whether this fall earns a revive offer. Asking counts the fall, so ask once.</summary>
    public bool PelkoShowReviveVideoRule()
    {
        World world = World.Instance;
        if (!Game.Instance.hasPassedTutorial || world.worldType is WorldType.CheckpointChallenge or WorldType.RaceTrack)
            return false;

        // The timed event makes its own offer.
        if (World.isActivityWorldType())
            return false;
        if (startingPoint == 0)
            startingPoint = world.LastCheckpointChunk * world.chunkLength;

        int score = Score.Instance?.score ?? 0;
        Log.Info($"startingPoint :{startingPoint}  distanceReached :{world.DistanceReached.Value}"
            + $"  currentWalkDistance :{score}");
        return score >= ScoreNeededForRevive(world.BestScore) || isSameCrackDead();
    }

    public int? ScoreNeededForRevive(int bestScore)
    {
        if (bestScore >= distanceRule[0] && bestScore < distanceRule[1])
            return distanceRule[2];
        if (bestScore >= distanceRule[3] && bestScore < distanceRule[4])
            return distanceRule[5];
        return bestScore >= distanceRule[6] ? distanceRule[7] : null;
    }

    public bool isSameCrackDead()
    {
        if (BiPed.Instance?.deathType != BiPed.DeathType.Crack)
            return false;
        if (pelkoDeathCrack is null)
        {
            pelkoDeathCrack = pelkoCurrentCrack;
            pelkoDeathCrackIndex = pelkoCurrentCrack?.crackIndex ?? -1;
            pelkoSameCrackDeadCount++;
            return false;
        }

        bool isSameCrack = pelkoDeathCrack == pelkoCurrentCrack && pelkoDeathCrack.crackIndex == pelkoDeathCrackIndex;
        if (isSameCrack && ++pelkoSameCrackDeadCount < sameCrackRule)
            return false;
        (pelkoDeathCrack, pelkoSameCrackDeadCount) = (null, 0);
        return isSameCrack;
    }
}
