/*
 * Runs races against the rival on the race track, where a fall costs time but does not end the
 * run. The tests check the short wait before a fallen racer is set down again, the stones of both
 * lanes, and the result and pay of a race. Most drive the player with a WalkingBot, and WinsRace
 * plays a whole race with it, waiting out each fall, until the player's run is over. Each test
 * starts a driver of its own on the track.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

public sealed class RaceTests(ITestOutputHelper output)
{
    static BiPed Walker => WalkingBot.Walker;

    [Fact]
    public void AFallOnTheRaceTrackIsOverInASecondAndLeavesNoCorpse()
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack);
        var bot = new WalkingBot(driver);
        bot.Walk(4);
        bot.FallOnACrack();
        int fellAt = Walker.fixedFrameCount;
        Assert.Null(BiPed.ActiveDeadInstance);

        driver.StepUntil(() => WalkingBot.IsAlive);

        // The wait is counted in fixed frames, so it is exact: a fall in frame 200 has the racer
        // alive again in frame 261.
        Assert.Equal(fellAt + 61, Walker.fixedFrameCount);
        Assert.Equal(RecordedEventId.Resurect, Walker.recordedInput!.events[^1].eventId);
        bot.AfterEachFrame = Ragdoll.AssertWholeAndUpright;
        Assert.True(bot.Walk(4));
    }

    // Set down facing the street while turned round, the feet swung about on the spot and could sweep over the gap
    // beside them: then the walker fell and was set down again in the same place, for ever.
    [Fact]
    public void AWalkerTurnedRoundIsSetDownFacingTheWayItWalks()
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack);
        new WalkingBot(driver).Walk(4);
        driver.Press(Key.U);
        driver.StepSeconds(3);
        // Makes sure that the walker did turn and is still up; otherwise the fall below would
        // prove nothing about a turned walker.
        Assert.True(WalkingBot.IsAlive && Walker.flipDirection);

        Runs.Trip();
        driver.StepUntil(() => WalkingBot.IsAlive);

        // Watched for 120 frames, since a foot that swings about would leave its default direction
        // only for a while and could be back by the end.
        for (int frame = 0; frame < 120; frame++)
        {
            foreach (Foot foot in Walker.feet)
                Assert.InRange(Quaternion.Angle(foot.currentRotation, foot.defaultRotation), 0, 5);
            driver.Step();
        }
        Assert.True(WalkingBot.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartWhileAFallenRacerWaitsStandsAFreshRacerAtTheStart(bool fallenBeforeRestart)
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack);
        var bot = new WalkingBot(driver);
        bot.WalkTo(30);
        if (fallenBeforeRestart)
            bot.FallOnACrack();

        // Pressed straight after the fall, while the old racer still waits to be set down. The
        // three seconds outlast that wait of about one second, so if it still took effect after
        // the restart, the walker would show up near 30 and not within 3 of the start.
        driver.Press(Key.R);
        driver.StepSeconds(3);

        Assert.True(WalkingBot.IsAlive);
        Assert.InRange(Walker.averageFootPos.Z, -3, 3);
        Assert.True(new WalkingBot(driver).Walk(4));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void TheRivalHasTheSameStonesAsThePlayerFromTheStartLineAndTheyAreSolid(int distance)
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack, distance);
        List<Crack> rivals = TestLane.CracksOf(Game.Instance.opponentPlayerGrounds[0]);

        // Even when the player starts at 45, the rival's lane must reach from behind the start
        // line to beyond 40, as the rival has the whole way to walk.
        Assert.True(rivals[0].maxPos < -10 && rivals[^1].maxPos > 40);
        // Compares the two lanes as sequences, so the number of cracks and their order must agree
        // as well as their positions.
        Assert.Equal(
            TestLane.CracksOf(Ground.MainPlayerInstance).Select(crack => crack.maxPos),
            rivals.Select(crack => crack.maxPos));
        Assert.All(rivals, crack => Assert.Equal(crack.xPos, crack.collision!.Position.X, 0.001f));
    }

    [Fact]
    public void APlayerWithAHumansErrorSometimesBeatsTheRivalAndSometimesLoses()
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack);
        HashSet<bool> outcomes = [];

        // The set holds at most a win and a loss, so the loop ends as soon as both have been seen.
        // Seeds 0 to 19 keep the outcome the same each time.
        for (int seed = 0; seed < 20 && outcomes.Count < 2; seed++)
        {
            outcomes.Add(WinsRace(driver, new WalkingBot(driver, seed) { ReleaseError = 0.05f, Hesitation = 0.2f }));
            Game.Instance.ReloadScene();
            driver.StepSeconds(1);
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void EveryFinishPaysOnce()
    {
        using GameDriver driver = Runs.Ready(WorldType.RaceTrack);
        for (int race = 1; race <= 2; race++)
        {
            // The result is not used, as a finish pays whether or not the rival was faster. The
            // five seconds that follow leave time for a second payment to show: the total must be
            // 8 after the first race and 16 after the second.
            WinsRace(driver, new WalkingBot(driver));
            driver.StepSeconds(5);
            Game.Instance.ReloadScene();
            driver.StartRun();
            Assert.Equal(8 * race, Inventory.Instance.Coins.Value);
        }
    }

    bool WinsRace(GameDriver driver, WalkingBot bot)
    {
        while (!Game.Instance.HasPlayerDied)
        {
            // A false step means that the bot did not get through it. If the walker is going to be
            // revived, the race waits for that and goes on; if not, the loop condition decides.
            if (!bot.TakeStep() && Walker.WillAutoRevive)
                driver.StepUntil(() => WalkingBot.IsAlive);
        }
        BiPed rival = PlodraChallenges.challenerBipeds![0]!.legs!;
        output.WriteLine($"Home in {Walker.totalTimeAliveStepping:F1} s, the rival at {rival.averageFootPos.Z:F1} m.");
        // Reaching the finish is itself a type of death, which is why the loop above ends on
        // HasPlayerDied. The player has won if the rival has not reached its own finish by this
        // moment.
        Assert.Equal(BiPed.DeathType.ReachedCheckpoint, Walker.deathType);
        return rival.deathType != BiPed.DeathType.ReachedCheckpoint;
    }
}
