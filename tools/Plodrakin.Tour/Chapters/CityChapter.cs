/*
 * Walks a bot through the City and photographs it at chosen spots. Each scene gets its game from
 * SetOffFrom, which starts a new one at a given distance and replaces bot, so no scene relies on
 * where the last one stopped. The scene then walks or waits until a condition on the world holds,
 * and shoots.
 */
namespace Plodrakin.Tour;

/// <summary>The City on foot: its three neighbourhoods, their sights and its hazards.</summary>
sealed class CityChapter : Chapter
{
    const int NeighbourhoodLength = 150;

    WalkingBot bot = null!;

    static float Front => WalkingBot.Walker.inFrontFoot!.solePos.Z;

    protected override void Play()
    {
        ShowNeighbourhood("shops", 0, "ClockTower", "BusStop");
        ShowNeighbourhood("park", 2 * NeighbourhoodLength, "Fountain", "Statue", "Windmill");
        ShowHomes();
        ShowCrossing();
        ShowCoffee();
        ShowWeb();
        ShowFuse();
    }

    void SetOffFrom(int distance)
    {
        bot = new WalkingBot(StartInGame(new GameSetup
        {
            Prepare = () => World.GetWorldForType(WorldType.City).DistanceReached.Value = distance,
        }));
        Driver.StartRun();
    }

    /// <summary>
    /// The crack is looked up afresh at each test, because the closest one changes as the front
    /// foot moves. The lookup is repeated after the walk to hand back the crack that ended it.
    /// </summary>
    Crack WalkUpTo(Func<Crack, bool> isWanted)
    {
        Crack Next() => Ground.MainPlayerInstance.ClosestCrackAfterPosition(Front)!;
        WalkUntil(bot, () => isWanted(Next()));
        return Next();
    }

    void ShowNeighbourhood(string name, int start, params string[] sights)
    {
        SetOffFrom(start);
        for (List<string> left = [.. sights]; left.Count > 0;)
        {
            // A sight counts when it lies 2 to 4 units past the front foot: with Front at 10, a
            // mark between 12 and 14. Sights may come in any order, and a photographed one leaves
            // the list, so each gives one picture and the loop ends when all are found.
            MissionLandmark? Near() => Game.Instance.levelChunks.Owner.GetAllInChildren<MissionLandmark>()
                .Find(mark => left.Contains(mark.missionTag) && MathF.Abs(mark.Transform.Position.Z - Front - 3) < 1);
            WalkUntil(bot, () => Near() != null);
            string sight = Near()!.missionTag;
            left.Remove(sight);
            Shoot($"{name}-{sight.ToLowerInvariant()}");
        }
    }

    void ShowHomes()
    {
        SetOffFrom(NeighbourhoodLength);
        for (int chunk = 1; chunk <= 3; chunk++)
        {
            WalkUntil(bot, () => Front > chunk * Game.LengthPerChunk + 4);
            Shoot($"houses-{chunk}");
        }
    }

    void ShowCrossing()
    {
        SetOffFrom(NeighbourhoodLength);
        WalkUntil(bot, () => Front > 4);
        // Waits for a car with X between -2.5 and 0, so that the picture does not show an empty
        // road.
        Driver.StepUntil(() => Game.Instance.carsRoot.Owner.GetAllInChildren<Car>()
            .Exists(car => car.Transform.Position is { X: > -2.5f and < 0 }), 20);
        Shoot("crossing");
    }

    void ShowCoffee()
    {
        SetOffFrom(30);
        WalkUpTo(crack => crack is { isSpeedupCrack: true, collectedSpeedupAtTime: < 0 });
        Shoot("coffee");
    }

    void ShowWeb()
    {
        SetOffFrom(60);
        Crack web = WalkUpTo(crack => crack.crackType == Crack.CrackType.WEB);
        Shoot("web");
        // One foot goes to the middle of the web and the next step stops 0.25 short of its start.
        // The key stays down for the 14 frames and the picture, and is let go only afterwards.
        bot.StepTo(web.centerOfCrackHole.Z);
        bot.StepTo(web.minPos - 0.25f);
        Input.FeedKey(Key.Space, isDown: true);
        Driver.Step(14);
        Shoot("web-caught");
        Input.FeedKey(Key.Space, isDown: false);
    }

    void ShowFuse()
    {
        SetOffFrom(NeighbourhoodLength);
        Crack fuse = WalkUpTo(crack => crack.crackType == Crack.CrackType.EXPLOSIVE);
        Shoot("fuse");
        bot.StepTo(fuse.centerOfCrackHole.Z);
        // The delay of the blast is not assumed: the game runs until the crack reports its
        // explosion, and ten frames more pass before the picture.
        Driver.StepUntil(() => fuse.hasSpawnedExplosionParticle);
        Driver.Step(10);
        Shoot("blast");
    }
}
