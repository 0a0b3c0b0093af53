/*
 * Photographs cars one at a time on a crossing, then a gift delivery in two worlds. The crossing
 * is a single game in which each car must leave before the next; each delivery starts a game of
 * its own.
 */
namespace Plodrakin.Tour;

/// <summary>A crossing with its cars by day and by night, and the delivery of a free gift.</summary>
sealed class TrafficChapter : Chapter
{
    protected override void Play()
    {
        ShowCrossing();
        ShowDelivery("truck", WorldType.City);
        ShowDelivery("sleigh", WorldType.Holiday);
    }

    void ShowCrossing()
    {
        var bot = new WalkingBot(StartInGame());
        float lane = bot.WalkUpToCrossing(metresShort: 4.2f);
        Crossings.StopTraffic();
        foreach (string kind in (string[])["Taxi", "RedBubble", "Pickup", "Estate", "IceCreamVan"])
        {
            // The order of the list matters: the first three cars pass before the change to hour
            // 0.8, the Estate and IceCreamVan after it.
            if (kind == "Estate")
                Driver.WaitFor(hour: 0.8f);
            Car car = Crossings.Place(kind, -14, lane, yaw: 90);
            Driver.StepUntil(() => car.Transform.Position.X > -1.5f);
            Shoot(kind.ToLowerInvariant());
            Driver.StepUntil(() => !car.Exists());
        }
    }

    void ShowDelivery(string vehicle, WorldType world)
    {
        StartInGame(GameSetup.In(world, 30));
        Driver.StartRun();
        Driver.FallOver();
        Driver.StepSeconds(5);
        Game.Instance.mainButtons.OpenFreeGift(true);
        Driver.StepSeconds(1.3f);
        Shoot($"gift-{vehicle}");
        // Only the City goes on to the opening, with pictures 3.0, 3.6 and 4.8 seconds after
        // OpenFreeGift.
        if (world != WorldType.City)
            return;

        Driver.StepSeconds(1.7f);
        Shoot("gift-crate");
        Driver.StepSeconds(0.6f);
        Shoot("gift-burst");
        Driver.StepSeconds(1.2f);
        Shoot("gift-amount");
    }
}
