/*
 * Drives real cars through the crossing and watches what the physics and their decisions make of
 * it. A typical test brings the walker near a crossing, stops the street's own traffic, places
 * cars at known positions and steps until something happens. The returned lane is the depth of
 * that crossing, and positions are measured from it. Stopping traffic first matters, as a car sent
 * by the street could block or hit the placed ones.
 */
namespace Plodrakin.Tests;

public sealed class TrafficTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame();
    readonly WalkingBot bot;

    /// <summary>
    /// The bot needs the game, and a field initialiser cannot read another instance field, so it is
    /// made here.
    /// </summary>
    public TrafficTests() => bot = new WalkingBot(game);

    [Fact]
    public void EveryKindOfCarKeepsToItsLaneRoundBothCornersAndIsRemovedFarAhead()
    {
        float lane = bot.WalkUpToCrossing(metresShort: 6);
        Crossings.StopTraffic();
        foreach (string kind in (string[])["Taxi", "RedBubble", "MintBubble", "Pickup", "Estate", "IceCreamVan"])
        {
            Car car = Crossings.Place(kind, Car.ApproachRoadXPos, lane + 5.5f, yaw: 180);
            List<Vector3> path = [];
            game.StepUntil(() =>
            {
                // The position is recorded before the check for removal, so the last entry shows
                // where the car was when it vanished. A car that tips over also ends the wait, and
                // its last position then has to pass the checks on where cars are removed.
                path.Add(car.Transform.Position);
                return !car.Exists() || car.Transform.Up.Y < 0.9f;
            }, timeoutSeconds: 14);

            Assert.All(
                path.Where(point => point.X is > -20 and < 0), point => Assert.InRange(point.Z - lane, -0.8f, 0.8f));
            Assert.All(path.Where(point => point.X > 0), point => Assert.InRange(point.X, 0, 4.4f));
            Assert.InRange(path[^1].X, 2.5f, 3.5f);
            // Removal is measured from the camera, about 20 ahead of it, not from the crossing.
            Assert.InRange(path[^1].Z - MainCamera.InstancePos.Z, 19, 21);
        }
    }

    [Fact]
    public void TheStreetSendsCarsAcrossByItselfAndTheirEnginesRunUntilThePause()
    {
        bot.WalkUpToCrossing(metresShort: 6);
        // Waits for a car that has chosen to cross but has not yet turned into the main road, so
        // its engine is sure to be under way.
        game.StepUntil(
            () => Crossings.Cars.Any(car => car is { hasDecidedToCrossCrossing: true, isOnMainRoad: false }));
        List<AudioSource> engine =
            Crossings.Cars.First(car => car.hasDecidedToCrossCrossing).Owner.GetAll<AudioSource>();
        Assert.Equal(4, engine.Count(loop => loop.IsPlaying));
        Assert.Contains(engine, loop => loop is { Volume: > 0.3f, Pitch: > 0 });

        Game.Instance.IsPaused = true;
        game.Step();
        Assert.DoesNotContain(engine, loop => loop.IsPlaying);
    }

    /// <summary>
    /// The wait is timed from the moment the front axle reaches the halt line. At 4.9 s the car
    /// must still be holding and the walker alive, and the hit must come within the next 3 s or so.
    /// </summary>
    [Fact]
    public void ACarWaitsFiveSecondsForAWalkerInItsCrossingAndThenRunsThemOver()
    {
        float lane = bot.WalkUpToCrossing(metresShort: 6);
        Crossings.StopTraffic();
        bot.WalkUntil(() => BiPed.InstancePos.Z > lane - 0.7f);
        Car first = Crossings.Place("Taxi", -12, lane, yaw: 90);
        Car second = Crossings.Place("Pickup", -20, lane, yaw: 90);

        game.StepUntil(() => first.Get<WheelDrive>()!.FrontAxisCenter.X >= Car.crossingHaltPosition);
        float halted = Time.Now;
        game.StepUntil(() => Time.Now > halted + 2.8f);
        Assert.InRange(first.Transform.Position.X, -5, -3);
        // The second car has to queue behind the first without touching it or hanging far back.
        Assert.InRange(first.Transform.Position.X - second.Transform.Position.X, 2.7f, 5.5f);
        game.StepUntil(() => Time.Now > halted + 4.9f);
        Assert.False(first.hasDecidedToCrossCrossing);
        Assert.True(WalkingBot.IsAlive);

        game.StepUntil(() => !WalkingBot.IsAlive, timeoutSeconds: 3);
        Assert.Equal(BiPed.DeathType.HitByCar, WalkingBot.Walker.deathType);
        Assert.InRange(WalkingBot.Walker.wasHitByCarAtPoint.Z - lane, -1, 1);
        game.StepSeconds(3);
        // The car drives towards positive X, so the body must have been thrown that way.
        Assert.True(WalkingBot.Walker.bellyCenter.X > 0.5f);
    }

    /// <summary>
    /// The other car drives towards greater depth. At -10 it is still coming and near enough to
    /// matter, at -18 it is too far off, and at 5 it has already passed the crossing.
    /// </summary>
    [Theory]
    [InlineData(-10, true)]
    [InlineData(-18, false)]
    [InlineData(5, false)]
    public void ACarAtTheHaltLineGivesWayToOneComingUpTheMainRoad(float ahead, bool waits)
    {
        float lane = bot.WalkUpToCrossing(metresShort: 6);
        Crossings.StopTraffic();
        Car waiting = Crossings.Place("Taxi", -4.5f, lane, yaw: 90);
        Crossings.Place("Estate", Car.MainRoadXPos, lane + ahead, yaw: 0);

        game.Step(5);

        Assert.Equal(!waits, waiting.hasDecidedToCrossCrossing);
    }

    [Fact]
    public void ACapsizedCarIsRemovedAndAMenuClearsTheRoads()
    {
        Crossings.StopTraffic();
        Car capsized = Crossings.Place("Taxi", Car.MainRoadXPos, 5, yaw: 0);
        capsized.Transform.SetPose(new Vector3(3, 1.1f, 5), Quaternion.Euler(0, 0, 180));
        Car parked = Crossings.Place("Taxi", -10, 2, yaw: 0);
        // Being kinematic and upright, this car neither moves nor counts as capsized, which leaves
        // the menu as the reason for its removal.
        parked.Get<RigidBody>()!.IsKinematic = true;

        // The capsized car must last 4.5 s and be gone by 5.5 s, so a car that rolls over briefly
        // gets time to right itself.
        game.StepSeconds(4.5f);
        Assert.True(capsized.Exists());
        game.StepSeconds(1);
        Assert.False(capsized.Exists());

        Game.Instance.IsInWorldSelect = true;
        game.StepSeconds(1);
        Assert.False(parked.Exists());
    }

    public void Dispose() => game.Dispose();
}
