/*
 * Plays one game for a place and, for each developer key in turn, goes to the place, presses the
 * key and has a Monkey start a run again. That last step is the check: it can only finish if
 * ordinary controls still lead back to a run. Setups gives each place its world and the action
 * that reaches it, and its names feed the theory. The game carries on from key to key, so what one
 * key changes is still there for the next, and a setup action begins from the run the monkey left.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>
/// Every developer key, pressed in every place that a player can be in. Afterwards the player must still find the
/// way back to a run with the ordinary controls, and nothing may throw.
/// </summary>
public sealed class DeveloperKeyTests(ITestOutputHelper output)
{
    // W and D act while they are held.
    static readonly (Key Key, int Frames)[] Keys =
    [
        (Key.R, 1), (Key.P, 1), (Key.U, 1), (Key.O, 1), (Key.D, 40), (Key.W, 40), (Key.S, 1), (Key.L, 1), (Key.K, 1),
        (Key.F1, 1),
    ];

    static Game Game => Game.Instance;

    public static TheoryData<string> Places => [.. Setups.Keys];

    /// <summary>
    /// The world is used once, while the save is prepared; the action runs again before each key.
    /// </summary>
    static IReadOnlyDictionary<string, (WorldType World, Action<GameDriver> GoThere)> Setups =>
        new Dictionary<string, (WorldType, Action<GameDriver>)>
        {
            ["Ready"] = (WorldType.City, Ready),
            ["Walking"] = (WorldType.City, LiftAFoot),
            ["Paused"] = (WorldType.City, driver => driver.Click("Pause")),
            ["Fallen"] = (WorldType.City, Fall),
            ["Reviving"] = (WorldType.City, Revive),
            ["AtACheckpoint"] = (WorldType.City, PassACheckpoint),
            ["ConsoleOpen"] = (WorldType.City, driver => driver.Press(Key.F1)),
            ["WorldSelect"] = (WorldType.City, driver => Open(driver, MenuState.WorldSelect)),
            ["CharacterSelect"] = (WorldType.City, driver => Open(driver, MenuState.CharacterSelect)),
            ["BadgeSelector"] = (WorldType.City, driver => Open(driver, MenuState.BadgeSelector)),
            ["Settings"] = (WorldType.City, driver => Open(driver, MenuState.Settings)),
            ["StickerEditor"] = (WorldType.City, driver => Open(driver, MenuState.StickerEditor)),
            ["DailyTasks"] = (WorldType.City, driver => Open(driver, MenuState.PelkoMission)),
            ["PrizeMachine"] = (WorldType.City, driver => Open(driver, MenuState.LauncherSelect)),
            ["PrizeInFlight"] = (WorldType.City, LaunchAPrize),
            ["RaceSetDown"] = (WorldType.RaceTrack, Fall),
            ["RacePaused"] = (WorldType.RaceTrack, driver => driver.Click("Pause")),
            ["HolidayMenu"] = (WorldType.City, driver => Open(driver, MenuState.HolidayMenu)),
            ["ChallengePrepare"] = (WorldType.City, PrepareAChallenge),
            ["AtTheMissionStand"] = (WorldType.City, OpenTheMissionStand),
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void NoDeveloperKeyStrandsThePlayer(string place)
    {
        (WorldType world, Action<GameDriver> goThere) = Setups[place];
        using var driver = GameDriver.InGame(Players.Developer with
        {
            Prepare = () =>
            {
                // Setting Prepare replaces the developer's own, so it has to be called here or its
                // setup would be lost.
                Players.Developer.Prepare!();
                GameSetup.In(world, world == WorldType.City ? 300 : 60).Prepare!();
                // Set last, so that neither preparation above can change the sum. PrizeInFlight
                // spends from it once per key.
                Inventory.Instance.Coins.Value = 1000;
            },
        });
        var monkey = new Monkey(driver, 1) { BeforeEachDeed = output.WriteLine };
        // The first round then begins in a run, as later ones do after the call that ends the
        // loop.
        monkey.StartARun();

        foreach ((Key key, int frames) in Keys)
        {
            // Written before the deed, so the output of a failure ends with the place and key that
            // caused it.
            output.WriteLine($"{place}, then {key}");
            goThere(driver);
            driver.Press(key, frames);
            monkey.StartARun();
        }
    }

    static void Open(GameDriver driver, MenuState screen)
    {
        Game.menuState = screen;
        driver.StepSeconds(2);
    }

    static void Ready(GameDriver driver)
    {
        Game.ReloadScene();
        driver.StartRun();
    }

    static void LiftAFoot(GameDriver driver)
    {
        Input.FeedKey(Key.Space, isDown: true);
        // A fall also ends the wait, since a fallen player may never lift the foot. While there is
        // no BiPed neither pattern matches and the wait goes on.
        driver.StepUntil(() => BiPed.Instance is { isFootInTheAir: true } or { hasFallenOver: true }, 5);
        Input.FeedKey(Key.Space, isDown: false);
    }

    static void Fall(GameDriver driver)
    {
        // A player who has already stepped is past the ready stage, so there is nothing to wait
        // for.
        if (!Game.HasPlayerStartedStepping)
            new WalkingBot(driver).WaitUntilReady();
        Runs.Trip();
        driver.StepSeconds(0.5f);
    }

    static void Revive(GameDriver driver)
    {
        Fall(driver);
        // With the half second in Fall, the revive starts 1.5 s after the trip, and the key comes
        // 0.2 s into it.
        driver.StepSeconds(1);
        BiPed.Instance!.StartRevive();
        driver.StepSeconds(0.2f);
    }

    static void PassACheckpoint(GameDriver driver)
    {
        // Read once, so the target stays the same when a failed walk is followed by a new run.
        int checkpoint = World.Instance.NextCheckpointDistance;
        var bot = new WalkingBot(driver);
        while (!bot.WalkTo(checkpoint))
            new Monkey(driver, 2).StartARun();
    }

    static void UseTheConsole(GameDriver driver, string page, string entry)
    {
        // Expects a closed console: the first F1 opens it and the last closes it, so the developer
        // key meets the game. Page Run with entry TestChallenge clicks RunTab, then
        // Run/TestChallenge.
        driver.Press(Key.F1);
        driver.Click($"{page}Tab");
        driver.Click($"{page}/{entry}");
        driver.Press(Key.F1);
    }

    static void PrepareAChallenge(GameDriver driver)
    {
        UseTheConsole(driver, "Run", "TestChallenge");
        driver.StepSeconds(0.5f);
    }

    // A new stand goes up by the next checkpoint once a while has passed since the last was seen.
    internal static void OpenTheMissionStand(GameDriver driver)
    {
        // The clock has to move before the reload, so that the new scene already sees the hour as
        // passed.
        driver.Clock.Now += TimeSpan.FromHours(1);
        Game.ReloadScene();
        driver.StartRun();
        Assert.NotNull(MissionStand.ActiveInstance);
        Game.ShowInGameMenu(InGameMenuState.MissionStand);
        driver.StepUntil(() => GameDriver.CanClick("MissionBackButton"), 5);
    }

    static void LaunchAPrize(GameDriver driver)
    {
        Open(driver, MenuState.LauncherSelect);
        driver.Click("Launch");
        // The key then lands one second after the launch.
        driver.StepSeconds(1);
    }
}
