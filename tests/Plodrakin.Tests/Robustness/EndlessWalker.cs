namespace Plodrakin.Tests;

/// <summary>
/// A process that plays the whole game in a data folder until it is killed. It reports the moment and its progress
/// once it is in the game, and again after every step.
/// </summary>
static class EndlessWalker
{
    static void Main(string[] arguments)
    {
        if (arguments is [RepeatedFall.Argument])
        {
            RepeatedFall.Run();
            return;
        }
        if (arguments is ["--cold"])
            Environment.Exit(Spoiling.Cold());
        if (arguments is ["--saves"])
            Environment.Exit(SaveFuzz.Run());
        if (arguments is ["--saves-base"])
            Environment.Exit(SaveFuzz.MakeBase());
        if (arguments is ["--saves-list"])
            Environment.Exit(SaveFuzz.List());
        GameDriver driver = GameDriver.AtLaunch(Players.Newcomer with { DataFolder = arguments[0] });
        driver.GetIn();
        Report();

        var monkey = new Monkey(driver, Environment.ProcessId);
        var bot = new WalkingBot(driver, Environment.ProcessId) { ReleaseError = 0.03f };
        while (true)
        {
            monkey.StartARun();
            while (WalkingBot.CanStep && bot.TakeStep())
            {
                Report();
                Thread.Sleep(20);
            }
        }
    }

    // Distance alone stands still until a run has passed the last one's end, so a saved tally of reports is added.
    static void Report()
    {
        int progress = World.GetWorldForType(WorldType.City).DistanceReached
            + Inventory.Instance.GetItem("Reports").Value++;
        Console.WriteLine($"{DateTime.UtcNow.Ticks} {progress}");
    }
}
