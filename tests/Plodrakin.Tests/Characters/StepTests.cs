namespace Plodrakin.Tests;

public sealed class StepTests
{
    static BiPed Walker => WalkingBot.Walker;

    [Fact]
    public void AFootCanBeToldToLandLevelWithTheOtherOrExactlyAsPredicted()
    {
        using GameDriver driver = Runs.Ready();
        Walker.movementProperties.isInvincible = true;

        Foot gliding = StepWith(driver, foot => foot.lerpToExpectedGroundedPosition = true);
        Assert.Equal(gliding.expectedLandingSolePosition.Z, gliding.solePos.Z, 0.01f);

        Foot level = StepWith(driver, foot => foot.shouldLandAtSamePositionAsOtherFoot = true);
        Assert.Equal(gliding.solePos.Z, level.solePos.Z, 0.01f);
    }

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
