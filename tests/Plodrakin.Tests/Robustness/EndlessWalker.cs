namespace Plodrakin.Tests;

/// <summary>
/// A process that plays the whole game in a data folder until it is killed. It reports the moment and its progress
/// once it is in the game, and again after every step.
/// </summary>
static class EndlessWalker
{
    static void Main(string[] arguments)
    {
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

    // None of the three ever falls here. Distance alone would stand still until a run had passed the last one's end.
    static void Report()
    {
        Inventory saved = Inventory.Instance;
        int progress = World.GetWorldForType(WorldType.City).DistanceReached + saved.Coins + saved.Games;
        Console.WriteLine($"{DateTime.UtcNow.Ticks} {progress}");
    }
}
