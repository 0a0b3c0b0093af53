/*
 * Measures how the walk feels in numbers: the answer to a press, the time until the walker tips
 * over, its stillness when it stands, and how far players of different skill get. Each test case
 * has a driver of its own. Figures that help when tuning are written to the test output before the
 * limits are asserted, so they can be read even when a test fails.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>The promises that the tuning of the walk and of the City's pavers keeps together.</summary>
public sealed class FeelTests(ITestOutputHelper output) : IDisposable
{
    readonly GameDriver driver = GameDriver.InGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheFootMovesInTheFrameOfThePress()
    {
        new WalkingBot(driver).WaitUntilReady();
        Transform foot = WalkingBot.RearFoot.transform;
        Vector3 before = foot.Position;

        Input.FeedKey(Key.Space, isDown: true);
        driver.Step();

        Assert.False(WalkingBot.RearFoot.otherFoot!.IsLeft, "The right foot leads.");
        // Only one frame has been stepped since the press, so a single frame of delay anywhere
        // between key and foot would fail this.
        Assert.True(foot.Position.Z > before.Z + 0.01f && foot.Position.Y > before.Y + 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void HoldingTooLongTipsOverInALittleOverASecond(int stepsFirst)
    {
        var bot = new WalkingBot(driver);
        bot.WaitUntilReady();
        // With 0 the walker tips over from its first stance, with 12 in the middle of a walk; the
        // time allowed must be the same.
        bot.Walk(stepsFirst);
        float pressedAt = Time.Now;

        bot.FallByOverstretching();

        output.WriteLine($"Tipped over after {Time.Now - pressedAt:F2} s.");
        Assert.Equal(BiPed.DeathType.Stretch, WalkingBot.Walker.deathType);
        Assert.InRange(Time.Now - pressedAt, 0.95f, 1.5f);
    }

    [Fact]
    public void AStandingWalkerNeitherTremblesNorSinks()
    {
        var bot = new WalkingBot(driver);
        bot.Walk(5);
        driver.StepSeconds(3);

        // The walker has had three seconds to settle. Checking every frame catches a short tremble
        // through the speed limit and a slow sinking through the height limits, which a single
        // look at the end could miss.
        for (int frame = 0; frame < 300; frame++)
        {
            driver.Step();
            Ragdoll.AssertWholeAndUpright();
            Assert.InRange(Ragdoll.TopSpeed, 0, 0.3f);
        }
    }

    [Fact]
    public void APlayerWhoNeverErrsWalksAKilometreOfCity()
    {
        var bot = new WalkingBot(driver);
        int framesInTheAir = 0;
        // Adding up the frames with a foot in the air leaves out the pauses between steps. An
        // average of 30 such frames a step, for example, makes 0.5 s where FixedDelta is 1/60.
        bot.AfterEachFrame = () => framesInTheAir += WalkingBot.Walker.isFootInTheAir ? 1 : 0;

        bool hasArrived = bot.WalkTo(1000);

        float secondsPerStep = framesInTheAir * Time.FixedDelta / bot.Steps;
        output.WriteLine($"{bot.Steps} steps, each {secondsPerStep:F2} s from press to landing.");
        Assert.True(hasArrived, $"{WalkingBot.Walker.deathType} at {WalkingBot.Walker.CurrentDistanceReached} m.");
        Assert.InRange(secondsPerStep, 0.4f, 0.68f);
    }

    [Fact]
    public void APlayerWithAHumansErrorLastsAGoodWhile()
    {
        // The run number is the seed, so the errors of the 31 bots differ from run to run but
        // repeat from one test run to the next.
        int median = MedianSteps(31, seed => new(driver, seed) { ReleaseError = 0.05f }, bot => bot.TakeStep());

        Assert.InRange(median, 20, 100);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    [InlineData(0.7f)]
    public void ABlindRhythmSoonFalls(float holdSeconds) =>
        Assert.InRange(MedianSteps(3, _ => new WalkingBot(driver), bot => bot.StepBlind(holdSeconds)), 0, 14);

    /// <summary>Over runs that start in turn from the City's first three checkpoints.</summary>
    int MedianSteps(int runs, Func<int, WalkingBot> makeBot, Func<WalkingBot, bool> step)
    {
        List<int> steps = [];
        for (int run = 0; run < runs; run++)
        {
            // The remainder is taken first: runs 0, 1 and 2 start at 0, 1 and 2 checkpoint
            // lengths, and run 3 is back at 0. The distance must be set before the reload for the
            // new run to start from it.
            World.Instance.DistanceReached.Value = run % 3 * World.Instance.checkpointLength;
            Game.Instance.ReloadScene();
            driver.StepSeconds(1);
            WalkingBot bot = makeBot(run);
            // The limit of 150 ends the run of a bot that does not fall, which would otherwise
            // keep this loop going.
            while (bot.Steps <= 150 && step(bot))
            {
            }
            steps.Add(bot.Steps);
            // A run ended by the limit leaves the walker on its feet, so it is felled here before
            // the next run.
            WalkingBot.Walker.FallOver(BiPed.DeathType.Stretch, null);
        }
        steps.Sort();
        output.WriteLine($"Steps lasted: {string.Join(' ', steps)}");
        // The middle of the sorted list when `runs` is odd: index 15 of 31 has 15 runs on either
        // side, and index 1 of 3 has one.
        return steps[runs / 2];
    }
}
