/*
 * Calls features directly that normal play leaves alone, to show that they still work: the holiday
 * stand, the catalogue lists, a second revive rule and the cross-thread queue. One test goes the
 * other way and plays a run to show that the cut-out and sharing stay untouched. Most tests set
 * state on the game's singletons and then ask PelkoUIManager, here called Rules, for its answer.
 */
namespace Plodrakin.Tests;

/// <summary>What the edition keeps ready and never calls.</summary>
public class DormantTests
{
    static PelkoUIManager Rules => PelkoUIManager.Instance;

    [Fact]
    public void TheHolidayStandShowsAnEventCostumeAndOpensTheCalendar()
    {
        using var driver = GameDriver.InGame(GameSetup.InCityAt(60));
        var events = new EventLog();
        driver.StartRun();
        // This first call must show nothing. The same call succeeds once a name stands in
        // exclusionCharacterName, so that entry decides whether the stand appears.
        PelkoHolidayEntrance.ResetScene(Vector3.Zero, spawnAtNextCP: false);
        Assert.Null(PelkoHolidayEntrance.ActiveInstance);

        PelkoControl.Instance.exclusionCharacterName[0] = "Cook";
        PelkoHolidayEntrance.ResetScene(Vector3.Zero, spawnAtNextCP: false);
        driver.Click("HolidayStand/Sign");
        driver.StepSeconds(2);

        Assert.True(Game.Instance.IsInHolidayMenu);
        // Assert.Single also proves that opening the calendar reports the entrance just once.
        Assert.EndsWith("=Roadside", Assert.Single(events, line => line.Contains("HolidayEntrance")));

        // Progress to 200 must remove the stand within two frames.
        Inventory.Instance.DistanceReached.Value = 200;
        driver.Step(2);
        Assert.Null(PelkoHolidayEntrance.ActiveInstance);
    }

    [Fact]
    public void ARunPastTheTrafficPaintsNoHoleAndNeedsNoSharing()
    {
        using var driver = GameDriver.InGame(GameSetup.InCityAt(60));
        driver.StartRun();
        var bot = new WalkingBot(driver);
        bot.Walk(25);
        bot.FallByOverstretching();
        driver.StepSeconds(3);

        Assert.False(Game.Instance.shouldRenderWithCutout);
        Assert.Equal(-100, CutHoleIfInFrontOfCamera.lastIntersectionAtTime);
        // Inactive objects are searched too, so a ShareManager that was created and merely hidden
        // would fail the test.
        Assert.Empty(Scene.FindAll<ShareManager>(includeInactive: true));
    }

    [Fact]
    public void TheListsNameTheWholeCatalogues()
    {
        using var driver = GameDriver.InGame(settleSeconds: 0.2f);
        var characters = GlobalReferences.Instance.characters;
        int[] rarities = [.. characters.Select(character => character.rarity)];
        // getCharacters returns null until getCharactersId has filled the list of ids, so the
        // order of these calls matters.
        Assert.Null(Rules.getCharacters(GlobalReferences.Instance));

        Rules.getCharactersId();
        Rules.getPelkoBadgeNames();
        // Removing one name shows that getCharacterBadges goes by this list: the result is the
        // whole catalogue without its first badge.
        Rules.pelkoBadges.RemoveAt(0);

        Assert.Equal(rarities, Rules.getCharacters(GlobalReferences.Instance)!.Select(character => character.rarity));
        Assert.Equal(CharacterBadgeProperty.All.Skip(1), Rules.getCharacterBadges(CharacterBadgeProperty.Instance!));
        Assert.Equal((1, 2), (Rules.getWorldType(1), Rules.getWorldTypeIndex(WorldType.Holiday)));
    }

    [Fact]
    public void TheOtherReviveRuleGoesByFirstUseDistanceAndRepeatedFalls()
    {
        using var driver = GameDriver.InGame(GameSetup.InCityAt(60));
        driver.StartRun();
        Assert.True(Rules.isPelkoReviveRule());

        // With a revive already used, the first-use rule no longer applies and the starting point
        // decides: 30 still grants the offer, while 31 leaves it to the count of falls.
        Inventory.Instance.RevivesUsed.Value = 1;
        Rules.startingPoint = 30;
        Assert.True(Rules.isPelkoReviveRule());

        Rules.startingPoint = 31;
        BiPed.Instance!.deathType = BiPed.DeathType.Crack;
        Rules.pelkoCurrentCrack = Ground.MainPlayerInstance.Head;
        // Each call counts as one fall into the same crack. The third grants the offer and
        // restarts the count, so the fourth is refused.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => Rules.isPelkoReviveRule()));

        // A score on a boundary pays the higher price: 49 costs 20 and 50 costs 40, 499 costs 80
        // and 500 costs 100.
        Assert.Equal([20, 40, 80, 100], new[] { 49, 50, 499, 500 }.Select(score =>
        {
            Game.Instance.score.score = score;
            return Rules.pelkoReviveScoreCost();
        }));
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInOrderInTheNextFrame()
    {
        using var host = new HeadlessHost(null, null, typeof(Game).Assembly);
        var queue = new SceneObject("Queue").Add<PelkoRequestSyncQueue>();
        List<int> done = [];
        var worker = new Thread(() => Array.ForEach([1, 2, 3], i => queue.Enqueue(() => done.Add(i))));
        worker.IsBackground = true;
        worker.Start();
        // Join makes sure that all three actions are queued before the check, so an empty list
        // proves that Enqueue ran none of them on the worker thread.
        worker.Join();
        Assert.Empty(done);

        host.Step(2);
        Assert.Equal([1, 2, 3], done);
    }
}
