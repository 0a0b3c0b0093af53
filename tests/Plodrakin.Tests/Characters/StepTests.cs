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

    [Fact]
    public void TheEventsCourseIsWalkedOutAndBack()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        driver.OpenTimedEvent();
        driver.Click("EventStand/Canvas/Menu/Buttons/Accept");
        driver.StepSeconds(4);
        var bot = new WalkingBot(driver);
        Assert.True(bot.WalkUntil(() => Walker.flipDirection));
        driver.StepUntil(() => !Walker.flipDirectioning, 2, "the walker has turned about");
        driver.StepSeconds(0.5f);
        Assert.False(Walker.hasFallenOver);

        // The bot reads the stones only forwards.
        Walker.movementProperties.isInvincible = true;
        for (int step = 0; step < 60 && !PelkoActivityControl.Instance.isWon; step++)
            bot.StepBlind(0.45f);

        Assert.True(PelkoActivityControl.Instance.isWon);
        Assert.InRange(Walker.inFrontFoot!.tippyToePos.Z, -2, 0);
        Assert.InRange(Walker.headCenter.Y, 1.5f, 3);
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
