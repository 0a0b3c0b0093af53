namespace Plodrakin.Tests;

/// <summary>Every run starts with a walker of its own, however the one before it ended.</summary>
public sealed class RunStartTests
{
    static BiPed Walker => WalkingBot.Walker;

    // A revive that lands out on a menu stands the old walker up again, with everything that its run left in it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunChosenInWorldSelectStartsAtTheStartLineWithAWalkerThatHasNotStepped(bool revivedInWorldSelect)
    {
        using GameDriver driver = Runs.Ready(WorldType.City);
        var bot = new WalkingBot(driver);
        Assert.True(bot.Walk(10));
        bot.FallOnACrack();
        BiPed fallen = Walker;
        Crack paver = fallen.lastCrackSteppedOver!;
        int paverReleases = paver.releases;
        driver.StepSeconds(2);

        Game.Instance.IsInWorldSelect = true;
        driver.StepSeconds(2);
        if (revivedInWorldSelect)
        {
            Assert.True(fallen.StartRevive());
            driver.StepUntil(() => !fallen.isReversingDeath, 30, "the rewind ends");
        }
        while (Game.Instance.worldSelectMenu.currentSelectedWorld != (int)WorldType.RaceTrack)
            driver.Press(Key.Right);
        driver.StepSeconds(1);
        driver.Press(Key.Enter);
        driver.StepUntil(() => Game.Instance.IsInGameplay, 10, "the race starts");
        driver.StepSeconds(1);

        Assert.Equal(WorldType.RaceTrack, Game.Instance.currentWorldType);
        Assert.NotSame(fallen, Walker);
        Assert.False(Walker.hasStartedStepping);
        Assert.Null(Walker.lastCrackSteppedOver);
        Assert.Equal(-0.5f, Walker.averageFootPos.Z, 0.3f);
        Assert.True(bot.Walk(4));

        // The race track is laid from records that the City gave back, and the old walker has let go of them.
        Assert.NotEqual(paverReleases, paver.releases);
        Assert.Null(fallen.lastCrackSteppedOver);
        Assert.Null(fallen.killedByCrack);
    }
}
