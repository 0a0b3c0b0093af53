/*
 * Walks a bot through the lava, holiday and checkpoint worlds to check what ends a run there. Two
 * tests compare step counts from MedianSteps. The others bring the walker to one hazard, make the
 * risky move and read how the run ended from WalkingBot.Walker.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

public class WorldHazardTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(WorldType.Lava)]
    [InlineData(WorldType.Holiday)]
    public void AHumanLastsLongerNearTheStartThanFarDownTheStreet(WorldType world)
    {
        int near = MedianSteps(world, 15);
        int far = MedianSteps(world, 630);
        output.WriteLine($"{world}: a median of {near} steps near the start and {far} far on.");
        // The floor of 4 keeps a far stretch passable, so a world that kills at the first step
        // down the street fails too.
        Assert.True(near > far && far >= 4, $"{near} steps near the start, {far} far on.");
    }

    [Fact]
    public void AHumanGetsThroughAFairShareOfAFarStretchAboveTheClouds()
    {
        int steps = MedianSteps(WorldType.CheckpointChallenge, 435);
        output.WriteLine($"A median of {steps} steps, of 30 stones.");
        Assert.InRange(steps, 8, 29);
    }

    [Fact]
    public void AFootOnTheIcyHalfOfAStoneSlips()
    {
        using GameDriver driver = Runs.Ready(WorldType.Holiday, 450);
        var bot = new WalkingBot(driver);
        // Gives the next crack only when ice can be tested there: the icy half is on the rear
        // foot's side, the paver is not a safe one, and its maxPos is under 1.1 beyond the front
        // foot.
        Crack? IceInReach()
        {
            Foot rear = WalkingBot.RearFoot;
            Crack next = rear.ground!.ClosestCrackAfterPosition(rear.otherFoot!.solePos.Z)!;
            bool isIcy = next.snowType == (rear.IsLeft ? Crack.HalfPaverType.LEFT : Crack.HalfPaverType.RIGHT);
            return isIcy && !next.isSafePaver && next.maxPos - rear.otherFoot.solePos.Z < 1.1f ? next : null;
        }

        Assert.True(bot.WalkUntil(() => IceInReach() is not null));
        bot.StepTo(IceInReach()!.maxPos + 0.45f);
        driver.StepSeconds(0.5f);
        Assert.Equal(BiPed.DeathType.Ice, WalkingBot.Walker.deathType);
    }

    [Fact]
    public void WhoeverWaitsOnALooseStoneEndsInTheLava()
    {
        using GameDriver driver = Runs.Ready(WorldType.Lava, 450);
        static bool IsOnLooseStone(Foot foot) => foot.ground!.FurthestCrackBeforePosition(foot.solePos.Z)!.isTimedPaver;
        Assert.True(new WalkingBot(driver).WalkUntil(() => IsOnLooseStone(WalkingBot.RearFoot.otherFoot!)));
        List<string> heard = [];
        // Listening starts before the wait, so a sound that begins at the moment of death is not
        // missed.
        AudioOutput.Started += clip => heard.Add(clip.Name);

        driver.StepUntil(() => !WalkingBot.IsAlive, 5);
        driver.StepUntil(() => heard.Exists(name => name.StartsWith("LavaSinks", StringComparison.Ordinal)), 10);
    }

    [Fact]
    public void SkippingAStoneAboveTheCloudsEndsTheRun()
    {
        using GameDriver driver = Runs.Ready(WorldType.CheckpointChallenge, 15);
        var bot = new WalkingBot(driver);
        Assert.True(bot.StepTo(0.6f) && bot.StepTo(1.72f));
        // The first two steps advance by at most 1.12; this one spans 1.63, from 1.72 to 3.35. Its
        // result is ignored, since the death type is the verdict.
        bot.StepTo(3.35f);
        driver.StepSeconds(0.5f);
        Assert.Equal(BiPed.DeathType.Ice, WalkingBot.Walker.deathType);
    }

    static int MedianSteps(WorldType world, int distance)
    {
        const int Tries = 9;
        const int Enough = 80;
        // The seeds 1 to 9 give repeatable tries, run one after another, with each driver disposed
        // before the next is made.
        int[] steps = [.. Enumerable.Range(1, Tries).Select(seed =>
        {
            using GameDriver driver = Runs.Ready(world, distance);
            var bot = new WalkingBot(driver, seed) { ReleaseError = 0.05f };
            bot.Walk(Enough);
            return bot.Steps;
        }).Order()];
        // 9 / 2 is 4, the fifth of nine sorted counts, so four unlucky or lucky tries cannot move
        // the result to an extreme.
        return steps[Tries / 2];
    }
}
