/*
 * Walks a bot into webs, fuses and geysers and checks what each does to the walker. Webs and fuses
 * come from StartOnPaving, which alters the tutorial paving's chances before the street is laid;
 * geysers are put by PutGeyserIn into a gap of a street already standing. The tests then step the
 * game and read the walker, the foot or the obstacle.
 */
namespace Plodrakin.Tests;

public class HazardTests
{
    static BiPed Walker => WalkingBot.Walker;

    /// <summary>
    /// Looked up afresh on each read, so it moves on as the front foot passes a crack; tests keep
    /// the result of WalkUpTo in a local for that reason.
    /// </summary>
    static Crack NextCrack => Ground.MainPlayerInstance.ClosestCrackAfterPosition(Walker.inFrontFoot!.solePos.Z)!;

    static GameDriver StartOnPaving(Action<PavementPlacer> change) => GameDriver.InGame(new GameSetup
    {
        Prepare = () => change(Assets.Require<PavementPlacer>("Paving/City/Tutorial")),
    });

    /// <summary>
    /// Stops with the front foot less than 1 short of a crack of the wanted type, so that the next
    /// step can reach it.
    /// </summary>
    static Crack WalkUpTo(WalkingBot bot, Crack.CrackType type)
    {
        bot.WaitUntilReady();
        Assert.True(
            bot.WalkUntil(() => NextCrack.crackType == type && NextCrack.minPos - Walker.inFrontFoot!.solePos.Z < 1));
        return NextCrack;
    }

    static ObstacleObject PutGeyserIn(Crack crack, Obstacle.Stats timetable)
    {
        // Set before the obstacle is attached, and as a single entry, so that the random choice
        // can only fall on this timetable.
        Obstacle.GetLoadInfo(Obstacle.Geyser)!.stats = [timetable];
        crack.crackType = Crack.CrackType.GEYSER;
        crack.AttachObstacle(Obstacle.Geyser, new SeededRandom(1));
        crack.obstacle!.visual = crack.obstacle.info!.visual!.Copy(crack.chunkTransform);
        return crack.obstacle;
    }

    [Fact]
    public void AWebHoldsAFootAndLetsItGo()
    {
        using GameDriver game = StartOnPaving(paving => paving.chanceOfWeb = 1);
        var bot = new WalkingBot(game);
        Crack web = WalkUpTo(bot, Crack.CrackType.WEB);
        Mesh sheet = web.obstacle!.visual!.Require("Web").Require<MeshFilter>().Mesh!;
        // Held in a local because RearFoot names the other foot once this one has stepped ahead.
        Foot foot = WalkingBot.RearFoot;

        Assert.True(bot.StepTo(web.centerOfCrackHole.Z));
        game.StepUntil(() => foot.IsStuckToGround, 0.2f, "the foot is caught");
        // The other foot steps past the web, which leaves the caught one behind and next to be
        // lifted.
        Assert.True(bot.StepTo(web.paverMiddle));
        float caughtAt = foot.solePos.Z;

        // FeedKey leaves the key down until it is fed again, so the foot goes on pulling through
        // the steps below.
        Input.FeedKey(Key.Space, isDown: true);
        game.Step(Crack.WebStickTime / 2);
        Assert.Equal(caughtAt, foot.solePos.Z, 0.2f);
        Assert.True(sheet.Bounds.Max.Y > 0.03f, "the web is pulled up with the foot");

        game.StepUntil(() => foot.solePos.Z > web.maxPos + 0.3f, 2, "the foot is free");
        Assert.False(Walker.hasFallenOver);
        Input.FeedKey(Key.Space, isDown: false);
        game.StepSeconds(1);
        Assert.Equal(0, sheet.Bounds.Max.Y, 0.005f);
    }

    [Fact]
    public void AReviveTakesACaughtFootOutOfTheWeb()
    {
        using GameDriver game = StartOnPaving(paving => paving.chanceOfWeb = 1);
        var bot = new WalkingBot(game);
        Crack web = WalkUpTo(bot, Crack.CrackType.WEB);
        Foot foot = WalkingBot.RearFoot;
        // Taken before the step into the web: the revive has to bring the foot back here, not to
        // the place where it was caught.
        float liftedFrom = foot.solePos.Z;
        Assert.True(bot.StepTo(web.centerOfCrackHole.Z));
        game.StepUntil(() => foot.IsStuckToGround, 0.2f, "the foot is caught");
        Walker.FallOver(BiPed.DeathType.HitByCar, null);
        game.Step(10);

        Assert.True(Walker.StartRevive());
        game.StepUntil(() => WalkingBot.IsAlive, 30);
        game.StepSeconds(1);

        Assert.Equal(liftedFrom, foot.solePos.Z, 0.1f);
    }

    [Fact]
    public void AFuseBlowsTheWalkerUpOnceTheSlowMotionIsOver()
    {
        using GameDriver game = StartOnPaving(paving => paving.chanceOfTNT = 1);
        var bot = new WalkingBot(game);
        Crack fuse = WalkUpTo(bot, Crack.CrackType.EXPLOSIVE);
        Assert.All("危险", glyph => Assert.NotNull(PCFFont.Instance.ReferenceMesh(glyph)));

        bot.StepTo(fuse.centerOfCrackHole.Z);
        game.StepUntil(() => fuse.hasSpawnedExplosionParticle, 3, "the blast");
        // The blast must not come while the slow motion still runs.
        Assert.False(Game.Instance.isDoingDeathSlowdown);
        game.Step(2);

        Assert.Equal(BiPed.DeathType.Crack, Walker.deathType);
        Assert.InRange(Walker.pelvis!.body.Velocity.Y, 2, 30);
    }

    // The head start stands for a game that has run for half a day, when single precision counts in 256ths of a
    // second; it puts each shot just after a frame, where the time less the frame's length rounds up past the shot.
    [Theory]
    [InlineData(0.5f, 3, 2, 0, 60)]
    [InlineData(0, 1, 1, 0, 60)]
    [InlineData(0.35f, 2, 1.15f, 0, 80)]
    [InlineData(0.5f, 3, 2, 50000.31640625f, 60)]
    public void AGeyserLosesNoShotAndFiresNoneTwice(
        float rate, int clip, float reload, float headStart, int shotsInAMinute)
    {
        using GameDriver game = GameDriver.InGame(settleSeconds: 4.1f);
        Crack gap = Ground.MainPlayerInstance.ClosestCrackAfterPosition(6)!;
        ObstacleObject geyser = PutGeyserIn(gap, new(rate, clip, reload, 0.2f));
        gap.obstacleTimeOffset = headStart;
        int shots = 0;

        for (int frame = 0; frame < 3600; frame++)
        {
            game.Step();
            // The timer equals the full block time only in the frame of a shot and runs down
            // afterwards, so the exact comparison counts each shot once.
            shots += geyser.blockTimer == 0.2f ? 1 : 0;
        }

        // A round lasts (clip - 1) x rate + reload. For 0.5, 3 and 2 that is 3 seconds, so 20
        // rounds of 3 shots make 60 in the 3600 frames; for 0.35, 2 and 1.15 it is 1.5 seconds,
        // and 40 rounds of 2 make 80.
        Assert.Equal(shotsInAMinute, shots);
    }

    [Theory]
    [InlineData(false, BiPed.DeathType.Burned)]
    [InlineData(true, BiPed.DeathType.NotDead)]
    public void AGeyserBurnsAWalkerAstrideItUnlessItIsFilled(bool isFilled, BiPed.DeathType outcome)
    {
        using GameDriver game = GameDriver.InGame();
        var bot = new WalkingBot(game);
        Crack gap = WalkUpTo(bot, Crack.CrackType.NORMAL);
        Assert.True(bot.StepTo(gap.maxPos + 0.4f));

        // Put in only now that the walker has a foot on either side, so it cannot fire during the
        // walk.
        ObstacleObject geyser = PutGeyserIn(gap, new(0, 1, 1, 0.3f));
        if (isFilled)
            geyser.Fill();
        // With one shot a second, this span is sure to contain one.
        game.StepSeconds(1.5f);

        Assert.Equal(outcome, Walker.deathType);
    }

    [Fact]
    public void AnObstacleWithoutADefinitionIsLeftOut()
    {
        using GameDriver game = GameDriver.AtLaunch();

        Assert.Null(ObstacleObject.GetNewObstacle("Trapdoor", new SeededRandom(1)));
    }

    [Theory]
    [InlineData(6, 6, 0, 0.5f, 0.5f)]
    [InlineData(3, 6, 0, 1, 0)]
    [InlineData(9, 6, 0, 0, 1)]
    [InlineData(3, 12, 1, 0, 0)]
    public void AWebsVerticesFollowTheNearerFootAndItsRimStaysPut(
        int column, int row, float rim, float left, float right)
    {
        // Fills the weights read below, so it has to run first.
        WebBuilder.CreateMeshData();

        // The grid is stored row by row, 13 vertices to a row: column 6, row 6 is entry 84, the
        // middle, where both feet pull by half. Column 3, row 12 is entry 159 on the rim, where
        // neither foot has any pull.
        Assert.Equal(0, Vector3.Distance(new Vector3(rim, left, right), WebBuilder.weights[13 * row + column]), 0.001f);
    }
}
