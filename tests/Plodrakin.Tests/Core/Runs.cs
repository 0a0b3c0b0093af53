namespace Plodrakin.Tests;

/// <summary>Short ways into a run, for the tests of the controller.</summary>
static class Runs
{
    /// <summary>The walker standing at the last checkpoint before a saved distance.</summary>
    public static GameDriver Ready(WorldType world = WorldType.City, int distance = 0)
    {
        var driver = GameDriver.InGame(GameSetup.In(world, distance));
        driver.StartRun();
        return driver;
    }

    public static void Walk(this GameDriver driver, int steps) => Assert.True(new WalkingBot(driver).Walk(steps));

    public static void WalkTo(this GameDriver driver, int distance) =>
        Assert.True(new WalkingBot(driver).WalkTo(distance));

    /// <summary>A fall as if on a crack, in this very frame.</summary>
    public static void Trip() => BiPed.Instance!.FallOver(BiPed.DeathType.Crack, BiPed.Instance.currentFoot);
}
