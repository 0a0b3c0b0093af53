/*
 * Checks what follows when a foot lands on a paver: points, combos, slipping, coins, presents,
 * checkpoints, and the separation of the rival's results from the player's. Most tests call
 * SteppedInBetween directly on records of the running street, which gives exact control over foot
 * and paver without walking. The checkpoint test walks with the bot, and the race tests let the
 * rival run by itself. Walker and Ground.MainPlayerInstance are static, so they refer to whichever
 * game the test has just started.
 */
namespace Plodrakin.Tests;

public class SteppingTests
{
    static BiPed Walker => WalkingBot.Walker;

    /// <summary>
    /// The street must already have a record before this depth, since the null result is not
    /// handled.
    /// </summary>
    static Crack PaverAt(float z) => Ground.MainPlayerInstance.FurthestCrackBeforePosition(z)!;

    /// <summary>Lands the feet by turns on the pavers from a depth on, without walking there.</summary>
    static Crack[] Land(float from, int count)
    {
        Crack[] pavers = [.. TestLane.CracksOf(Ground.MainPlayerInstance).SkipWhile(crack => crack.maxPos < from)
            .Take(count)];
        for (int i = 0; i < count; i++)
            pavers[i].SteppedInBetween(Walker.feet[i % 2]);
        return pavers;
    }

    [Fact]
    public void EveryThirdStepOfAComboPaysForThePaversSinceTheLastPayout()
    {
        using GameDriver game = GameDriver.InGame();

        Crack[] pavers = Land(15, 9);

        // The first two landings give combo number 0 and the count then rises by one. Numbers 3
        // and 6 pay out and are worth 2 and 3, while the others are worth 1. The payouts cover
        // five pavers and then three, which leaves the ninth waiting. The nine values add up to
        // 12, the score.
        Assert.Equal([0, 0, 1, 2, 3, 4, 5, 6, 7], pavers.Select(paver => paver.currentComboNumber));
        Assert.Equal([1, 1, 1, 1, 2, 1, 1, 3, 1], pavers.Select(paver => paver.currentPointsValueNumber));
        Assert.Equal(8, pavers.Count(paver => paver.cashInAtTime > 0));
        Assert.Equal(12, Game.Instance.score.score);
    }

    /// <summary>
    /// The repeat leaves the score at 4, one for each first landing. The next fresh paver then
    /// counts as step 1 of a new combo.
    /// </summary>
    [Fact]
    public void ASecondLandingScoresNothingAndBreaksTheCombo()
    {
        using GameDriver game = GameDriver.InGame();
        Crack last = Land(15, 4)[^1];

        last.SteppedInBetween(Walker.feet[0]);
        Assert.Equal(4, Game.Instance.score.score);

        last.nextCrack!.SteppedInBetween(Walker.feet[1]);
        Assert.Equal(1, last.nextCrack.comboCountOnStep);
    }

    [Fact]
    public void ALostComboFadesFromTheNewestPaverBackAndKeepsAnEarlierLoss()
    {
        using GameDriver game = GameDriver.InGame();
        Crack[] pavers = Land(15, 4);
        // No step is taken before the check, so the clock stands still and this value stays
        // comparable with the times that LoseCombo writes.
        float now = Time.Now;
        pavers[0].loseComboAtTime = now - 1;

        Walker.LoseCombo();

        // Counting back from the newest paver, the delays are 0, 0.1 and 0.175 s, so each wave
        // follows more quickly than the last. The oldest paver keeps the loss time it already had.
        float[] expected = [now - 1, now + 0.175f, now + 0.1f, now];
        Assert.All(pavers.Zip(expected), pair => Assert.Equal(pair.Second, pair.First.loseComboAtTime, 0.0001f));
    }

    /// <summary>
    /// The left foot dies only where the snow is on the left and the paver is not marked safe. A
    /// slip also earns no point, while the other two landings earn 1.
    /// </summary>
    [Theory]
    [InlineData(Crack.HalfPaverType.LEFT, false, BiPed.DeathType.Ice)]
    [InlineData(Crack.HalfPaverType.LEFT, true, BiPed.DeathType.NotDead)]
    [InlineData(Crack.HalfPaverType.RIGHT, false, BiPed.DeathType.NotDead)]
    public void ALeftFootSlipsOnlyOnSnowOnItsOwnSide(Crack.HalfPaverType snow, bool isSafe, BiPed.DeathType outcome)
    {
        using GameDriver game = GameDriver.InGame();
        Crack paver = PaverAt(20);
        (paver.snowType, paver.snowMeshIndex, paver.isSafePaver) = (snow, 0, isSafe);

        paver.SteppedInBetween(Walker.feet.Single(foot => foot.IsLeft));

        Assert.Equal(outcome, Walker.deathType);
        Assert.Equal(outcome == BiPed.DeathType.Ice ? 0 : 1, Game.Instance.score.score);
    }

    [Fact]
    public void ABagPaysSixCoinsOnce()
    {
        using GameDriver game = GameDriver.InGame();
        Crack paver = PaverAt(5);
        (paver.hasCoin, paver.isCoinBag) = (true, true);
        int before = Inventory.Instance.Coins;

        paver.SteppedInBetween(Walker.feet[0]);
        // The landing has already collected the bag, so this second call must add nothing to the
        // six coins.
        paver.CollectCoin();

        Assert.Equal(before + 6, Inventory.Instance.Coins.Value);
    }

    /// <summary>
    /// The presents all lie on the left, so landing on the second with the right foot misses it.
    /// That miss is written back to the first present, already taken, which then never pays. The
    /// result is settled by the landing on the third.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void PresentsMakeAComboOnlyWhenNoneOfTheStretchIsMissed(bool takesSecond, int combosDone)
    {
        using GameDriver game = GameDriver.InGame();
        World.Instance.scoreType = World.ScoreType.COLLECTED;
        Foot left = Walker.feet.Single(foot => foot.IsLeft);
        Crack[] presents = [PaverAt(3), PaverAt(8), PaverAt(13)];
        Array.ForEach(presents, paver => paver.presentType = Crack.HalfPaverType.LEFT);

        presents[0].SteppedInBetween(left);
        presents[1].SteppedInBetween(takesSecond ? left : left.otherFoot!);
        presents[2].SteppedInBetween(left);

        Assert.Equal(combosDone, Ground.MainPlayerInstance.lastCollectedComboNumber);
        Assert.Equal(!takesSecond, presents[0].collectedComboFailed);
        Assert.Equal(takesSecond, presents[0].cashInAtTime > 0);
    }

    [Fact]
    public void CoffeeComesEveryFewChunksAndACrossedCheckpointClearsTheStreetBehind()
    {
        using GameDriver game = GameDriver.InGame();

        Assert.True(new WalkingBot(game).WalkTo(62));

        Assert.Equal(1, Game.Instance.currentSpeedupIndex);
        Assert.Equal(2, Game.Instance.thisGame.checkpointsCleared);
        // A lowest index of 2 means chunks 0 and 1 have been dropped behind the walker.
        Assert.Equal(2, Game.Instance.levelChunks.chunks.Min(chunk => chunk.chunkIndex));
    }

    [Fact]
    public void TheRivalsStepsEarnThePlayerNothing()
    {
        using GameDriver game = GameDriver.InGame(GameSetup.In(WorldType.RaceTrack));
        game.StartRun();
        var mission = new MissionController();
        mission.Prepare(Mission.Instance.missionInfo.First(info => info.action == MissionInfo.ActionType.Step));
        Mission.ActivateMission(mission);
        // Confirms that the mission applies to this world, because otherwise its progress would
        // stay at 0 whatever the rival did.
        Assert.True(mission is { IsWorldMatch: true, IsWorldExcluded: false });
        Inventory.Instance.LastLevelRank.Value = 0;
        // Starts the rival in the middle of a combo, so that its steps have something to pay out.
        Game.Instance.opponentPlayerGrounds[0].comboIndex = 5;

        // The player never walks in this test, so any progress, rank or checkpoint found
        // afterwards could only have come from the rival.
        game.StepUntil(() =>
            Game.Instance.opponentPlayerGrounds[0].activeBiPed?.deathType == BiPed.DeathType.ReachedCheckpoint, 120);

        Assert.Equal(0, Mission.LastMissionUpdateIndex);
        Assert.Equal((0, 0), (Inventory.Instance.LastLevelRank.Value, Game.Instance.thisGame.checkpointsCleared));
    }

    /// <summary>
    /// Waits for the rival's first step, so that callers change scoring rules or pavers in a race
    /// already under way. Fails if that takes more than 5 s.
    /// </summary>
    static Ground RaceUntilTheRivalSetsOff(GameDriver game)
    {
        game.StartRun();
        Ground lane = Game.Instance.opponentPlayerGrounds[0];
        game.StepUntil(() => lane.activeBiPed is { hasStartedStepping: true }, 5, "the rival sets off");
        return lane;
    }

    [Fact]
    public void TheRivalsCombosAddNothingToThePlayersScore()
    {
        using GameDriver game = GameDriver.InGame(GameSetup.In(WorldType.RaceTrack));
        Ground lane = RaceUntilTheRivalSetsOff(game);
        (World.Instance.scoreType, World.Instance.comboType) = (World.ScoreType.PAVER, World.ComboType.NORMAL);

        // Waits for a payout on the rival's own lane, so that the zero scores below are checked
        // after points were really earned there.
        game.StepUntil(() => TestLane.CracksOf(lane).Any(paver => paver.cashInAtTime > 0), 30, "the rival pays a combo");

        Assert.Equal((0, 0), (Game.Instance.score.score, Inventory.Instance.BestScore.Value));
    }

    [Fact]
    public void TheRivalsPresentsCountNothingForThePlayer()
    {
        using GameDriver game = GameDriver.InGame(GameSetup.In(WorldType.RaceTrack));
        Ground lane = RaceUntilTheRivalSetsOff(game);
        World.Instance.scoreType = World.ScoreType.COLLECTED;
        // Pavers already stepped on are left out, since a present there could no longer be taken.
        foreach (Crack paver in TestLane.CracksOf(lane).Where(paver => paver.stepCount == 0))
            paver.presentType = Crack.HalfPaverType.LEFT;

        game.StepUntil(
            () => TestLane.CracksOf(lane).Count(paver => paver.presentCollectedAtTime >= 0) >= 3,
            30,
            "the rival takes presents");

        Assert.Equal((0, 0), (Game.Instance.score.collectedScore, Game.Instance.score.score));
    }
}
