/*
 * Checks single steps: where a foot lands, when a press counts, when a lifted foot can be called
 * back and how a planted one slides. The tests feed the space key themselves and step an exact
 * number of frames, because the bot's own timing would hide what they look at. The bot serves
 * mainly to bring the walker to the point where it accepts a press. Several tests set flags on the
 * walker or its foot directly to reach a rare state.
 */
namespace Plodrakin.Tests;

public sealed class StepTests
{
    static BiPed Walker => WalkingBot.Walker;

    [Fact]
    public void AFootCanBeToldToLandLevelWithTheOtherOrExactlyAsPredicted()
    {
        using GameDriver driver = Runs.Ready();
        // StepWith lets go after a fixed number of frames without looking where the cracks are, so
        // a landing on one must not end the test.
        Walker.movementProperties.isInvincible = true;

        Foot gliding = StepWith(driver, foot => foot.lerpToExpectedGroundedPosition = true);
        Assert.Equal(gliding.expectedLandingSolePosition.Z, gliding.solePos.Z, 0.01f);

        // This second step is taken with the other foot, while the first stays planted at the
        // position it is compared with.
        Foot level = StepWith(driver, foot => foot.shouldLandAtSamePositionAsOtherFoot = true);
        Assert.Equal(gliding.solePos.Z, level.solePos.Z, 0.01f);
    }

    [Fact]
    public void APressHeldThroughARestartCountsOnlyAfterARelease()
    {
        using GameDriver driver = Runs.Ready();
        Game.Instance.ReloadScene();
        // Fed before any frame of the new scene has run, so the walker meets a key that is already
        // down. It must ignore it for as long as it is held.
        Input.FeedKey(Key.Space, isDown: true);
        driver.StepSeconds(1.5f);

        Assert.False(Walker.hasLiftedCurrentFoot || Walker.hasStartedStepping);
        Assert.True(Walker.needsToLetGoBeforeAllowingInput);

        Input.FeedKey(Key.Space, isDown: false);
        // The release needs frames of its own; with both changes fed before the same step, the
        // walker might not see that the key was up.
        driver.Step(2);
        Input.FeedKey(Key.Space, isDown: true);
        driver.Step(3);
        Assert.True(Walker.hasLiftedCurrentFoot && Walker.hasStartedStepping);
    }

    [Fact]
    public void AFootThatHasSlidOntoACrackCannotBeCalledBack()
    {
        using GameDriver driver = Runs.Ready();
        new WalkingBot(driver).WaitUntilReady();
        Input.FeedKey(Key.Space, isDown: true);
        driver.Step(5);
        // Set by hand, so the test needs no crack in just the right place. With it, letting go
        // must neither give up the lift nor send the foot to the ground.
        Walker.slidOverCrack = true;

        Input.FeedKey(Key.Space, isDown: false);
        driver.Step(3);

        Assert.True(Walker.hasLiftedCurrentFoot);
        Assert.False(Walker.hasGivenUpLiftingCurrentFoot || Walker.currentFoot!.needsToTouchGround);
    }

    [Fact]
    public void APlantedFootStaysOnThePavementAndOnlyAHeldLandingSlides()
    {
        using GameDriver driver = Runs.Ready();
        var bot = new WalkingBot(driver)
        {
            AfterEachFrame = () =>
            {
                // Only attached feet are held to the pavement's height, as the other one is in the
                // air for much of a step.
                foreach (Foot foot in Walker.feet.Where(foot => foot.isAttachedToGround))
                    Assert.Equal(Game.PavementHeight, foot.solePos.Y, 0.0001f);
            },
        };
        Assert.True(bot.Walk(4));

        // Let go, the foot stops dead where it lands.
        Foot dropped = Walker.currentFoot!;
        Assert.Equal(0, dropped.currentVelocity.Z, 0.0001f);

        // Held, it lands by itself once the stride is long enough and keeps sliding.
        bot.WaitUntilReady();
        Input.FeedKey(Key.Space, isDown: true);
        // Taken before the frame that handles the press, so a higher index below means that this
        // new step has begun, and not that the last landing is still being seen.
        int step = Walker.currentFootIndex;
        driver.StepUntil(() => Walker.currentFootIndex > step && Walker.currentFoot!.isAttachedToGround, 3);
        Foot held = Walker.currentFoot!;
        float landedAt = held.solePos.Z;
        driver.Step(5);

        Assert.False(Walker.hasGivenUpLiftingCurrentFoot);
        Assert.True(held.solePos.Z > landedAt + 0.001f, "A held, planted foot slides forward.");
        Input.FeedKey(Key.Space, isDown: false);
    }

    /// <summary>
    /// The friction is raised to the power of the number of steps: 0.8 squared is 0.64, and its
    /// square root is 0.894427. Two half steps therefore keep as much speed as one whole step.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(2, 0.64f)]
    [InlineData(0.5f, 0.894427f)]
    public void AFrictionPerStepHoldsForAnyLengthOfTime(float steps, float kept) =>
        Assert.Equal(kept, Foot.GetFrictionChange(0.8f, steps * Time.FixedDelta), 0.0001f);

    /// <summary>
    /// Lifts a foot, lets `vary` change it in the air after 15 frames, then releases the key and
    /// waits for the landing. The foot is held in a local, so it is still the one returned if the
    /// walker has moved on to the other.
    /// </summary>
    static Foot StepWith(GameDriver driver, Action<Foot> vary)
    {
        new WalkingBot(driver).WaitUntilReady();
        Input.FeedKey(Key.Space, isDown: true);
        driver.Step(15);
        Foot foot = Walker.currentFoot!;
        vary(foot);
        Input.FeedKey(Key.Space, isDown: false);
        driver.StepUntil(() => foot.isAttachedToGround, 2);
        return foot;
    }
}
