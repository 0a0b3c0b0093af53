/*
 * Tests missions from offer to payment: stands, progress, falls, giving up, relaunching and the
 * choice of the next offer. Tests either go through the stand's screen by way of VisitStand or put
 * a mission straight in place with Accept, then add progress by walking a bot or calling
 * Mission.OnAction. Relaunch restarts the game on its saved state, which is how the tests prove
 * that progress is kept and that a reward is paid exactly once.
 */
using static Plodrakin.Progression.MissionInfo;

namespace Plodrakin.Tests;

public class MissionTests
{
    /// <summary>
    /// In the city a stand is refused at 180 and allowed at 210, as the distance cases below show.
    /// </summary>
    const int PastTheFirstStand = 210;

    static int Coins => Inventory.Instance.Coins.Value;

    /// <summary>
    /// Skips the stand. Prepare must come first because it supplies the mission whose numOfMissions
    /// bounds the increment, which runs from 0 for the easiest to numOfMissions - 1 for the
    /// hardest.
    /// </summary>
    static MissionController Accept(string id, bool hardest = false)
    {
        var mission = new MissionController();
        mission.Prepare(Assets.Require<MissionInfo>($"Missions/{id}"));
        mission.increment = hardest ? mission.mission!.numOfMissions - 1 : 0;
        Mission.ActivateMission(mission);
        return mission;
    }

    [Fact]
    public void ADoubledMissionFromTheStandSurvivesARelaunchAndIsPaidOnceAsShown()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(PastTheFirstStand));
        VisitStand(game);
        game.Click("MissionDouble");
        game.StepSeconds(0.5f);
        // Twice the 30 coins that FirstSteps pays undoubled.
        Assert.Equal(60, MissionStand.ActiveInstance!.rewardText.numberToInsert);

        game.Click("MissionAcceptButton");
        game.StepSeconds(1);
        Assert.True(new WalkingBot(game).Walk(10));
        int remaining = Mission.ActiveMission!.Remaining;
        // Ten of the 30 steps are done, give or take one.
        Assert.InRange(remaining, 19, 21);

        game.Relaunch();
        Assert.Equal(remaining, Mission.ActiveMission!.Remaining);
        game.StartRun();
        Assert.Null(MissionStand.ActiveInstance);
        Assert.True(new WalkingBot(game).WalkUntil(() => !Mission.HasActiveMission));
        // The reward is not in the balance yet when the mission ends. It arrives during the
        // seconds that follow, so the balance has to be read before them.
        int before = Coins;
        game.StepSeconds(5);
        Assert.Equal(before + 60, Coins);

        // A second relaunch must neither pay again nor bring the mission back, and the next offer
        // has its own undoubled reward.
        game.Relaunch();
        Assert.Equal((before + 60, false), (Coins, Mission.HasActiveMission));
        Assert.Equal(35, Mission.FindNewMission()!.Reward);
    }

    /// <summary>
    /// The two delays quit at different moments of the payout. Either way the total must be exactly
    /// 30, neither lost nor doubled.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void QuittingJustAfterACompletionStillPaysOnce(float seconds)
    {
        using var game = GameDriver.InGame();
        Accept("FirstSteps");
        Mission.OnAction(ActionType.Step, 30);
        game.StepSeconds(seconds);
        game.Relaunch();
        Assert.Equal(30, Coins);
    }

    [Fact]
    public void QuittingBeforeTheRewardHasFlownLosesNothing()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(40));
        game.StartRun();
        // Worked out before completion, so it holds the old balance plus one reward.
        int expected = Coins + Accept("FirstWalk").Reward;
        Mission.ForceComplete();

        // The first relaunch has to make up the missing payment, and the second shows that it does
        // so only once.
        game.Relaunch();
        game.Relaunch();
        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void AMissionIsGivenUpFromThePauseScreenAndTheNextStandWaitsItsTime()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(PastTheFirstStand));
        VisitStand(game);
        game.Click("MissionAcceptButton");
        game.Click("Pause");
        game.Click("CancelMission");
        Assert.Equal((false, 0), (Mission.HasActiveMission, Coins));

        game.Relaunch();
        game.StartRun();
        // The wait for the next stand survives the relaunch, so none appears although the distance
        // is enough.
        Assert.Null(MissionStand.ActiveInstance);

        // Moves the game's clock past the wait without real delay. The step afterwards lets the
        // game notice before the stand is requested.
        game.Clock.Advance(TimeSpan.FromMinutes(World.Instance.missionMinTimeToWait));
        game.Step();
        DeveloperOptions.SpawnMissionStand();
        // The mission that was given up is not offered again; its successor is.
        Assert.Equal("FirstWalk", MissionStand.ActiveInstance!.mission!.mission!.Name);
    }

    [Fact]
    public void AStandThatGoesAwayWithItsOverlayOpenClosesItAndTheWalkGoesOn()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(PastTheFirstStand));
        VisitStand(game);
        game.StepSeconds(1);
        Assert.Equal(InGameMenuState.MissionStand, Game.Instance.inGameMenuState);

        // Browsing another world takes the stand down.
        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.Lava;
        // Time passes between the two switches so that the game acts on the lava world before the
        // city returns.
        game.StepSeconds(1);
        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.City;
        game.StepSeconds(1);

        Assert.Null(MissionStand.ActiveInstance);
        Assert.Equal(InGameMenuState.None, Game.Instance.inGameMenuState);
        Assert.True(new WalkingBot(game).Walk(3));
    }

    // The developer's stand goes up at the last checkpoint, where the walker starts.
    [Theory]
    [InlineData(WorldType.City, 180, "Haven't travelled far enough in the world.")]
    [InlineData(WorldType.City, 210, null)]
    [InlineData(WorldType.Lava, 90, "Haven't travelled far enough in the world.")]
    [InlineData(WorldType.Lava, 120, null)]
    [InlineData(WorldType.Holiday, 180, null)]
    [InlineData(WorldType.RaceTrack, 270, "Something else is in the world.")]
    public void AStandGoesUpFarEnoughAlongAndNeverOnTheRaceTrack(WorldType world, int distance, string? refusal)
    {
        // A null refusal means that the stand must go up. Otherwise the log has to give exactly
        // that reason.
        using var game = GameDriver.InGame(GameSetup.In(world, distance));
        game.StartRun();
        DeveloperOptions.SpawnMissionStand();

        Assert.Equal(refusal == null, MissionStand.ActiveInstance != null);
        if (refusal != null)
            Assert.Contains(game.LogLines, entry => entry.Line == "Mission Stand Fail : " + refusal);
    }

    [Fact]
    public void OnlyTheRightActionsCountInWholeUnitsAndAFallClearsOnlyOneRunMissions()
    {
        using var game = GameDriver.InGame();
        var walk = Accept("Distance");
        // Steps do not count towards a distance mission, so only the two distance actions below
        // can move it.
        Mission.OnAction(ActionType.Step, 5);
        Mission.OnAction(ActionType.Distance, 0.6f);
        Assert.Equal(walk.Target, walk.Remaining);
        Mission.OnAction(ActionType.Distance, 1);
        Mission.OnFall();
        // The fall must not give back the distance already counted, unlike in the one-run mission
        // that follows, which returns to its full target.
        Assert.Equal(walk.Target - 2, walk.Remaining);

        var dash = Accept("StepsInOneRun");
        Mission.OnAction(ActionType.Step, 3);
        Mission.OnFall();
        Assert.Equal(dash.Target, dash.Remaining);

        var elsewhere = Accept("CrumblingStones");
        Mission.OnAction(ActionType.Paver, 1, "Timed");
        // The action has the right type but the wrong detail, so it counts for nothing. The
        // fountain below fails to complete the statue mission in the same way.
        Assert.Equal(elsewhere.Target, elsewhere.Remaining);

        Accept("VisitStatue");
        Mission.OnAction(ActionType.Landmark, 1, "Fountain");
        Assert.True(Mission.HasActiveMission);
    }

    [Theory]
    [InlineData(WorldType.City)]
    [InlineData(WorldType.Lava)]
    [InlineData(WorldType.Holiday)]
    [InlineData(WorldType.CheckpointChallenge)]
    [InlineData(WorldType.RaceTrack)]
    public void AfterTheTutorialAWorldAlwaysHasAnOfferThatIsNotAmongTheLastFive(WorldType world)
    {
        using var game = GameDriver.InGame(GameSetup.In(world));
        List<string> offered = [];
        for (int i = 0; i < 60; i++)
        {
            var offer = Mission.FindNewMission()!;
            // PrevMissionCount is the length of the game's own history, so an offer may return
            // only once that many others have followed it.
            Assert.DoesNotContain(offer.mission!.Name, offered.TakeLast(Mission.PrevMissionCount));
            Assert.True(offer is { IsWorldMatch: true, IsWorldExcluded: false, Target: >= 1 });
            offered.Add(offer.mission.Name);
            // Activating the offer without finishing it is enough to move the choice on to the
            // next one.
            Mission.ActivateMission(offer);
        }

        // The first three offers are the tutorial and come in the same order in each world tested.
        Assert.Equal(["FirstSteps", "FirstWalk", "FirstCheckpoints"], offered.Take(3));
    }

    // What must be done in one run is played whole, at its hardest. What adds up is played for its last unit.
    [Theory]
    [InlineData(WorldType.City)]
    [InlineData(WorldType.Lava)]
    [InlineData(WorldType.Holiday)]
    [InlineData(WorldType.CheckpointChallenge)]
    public void TheBotCompletesEveryMissionThatAWorldOffers(WorldType world)
    {
        const int StepsAllowed = 600;
        const int OrdinaryBestScore = 40;

        using var game = GameDriver.InGame(GameSetup.In(world, PastTheFirstStand));
        game.StartRun();
        Assert.NotNull(MissionStand.ActiveInstance);

        foreach (var info in Mission.Instance.missionInfo.Where(info => info.CanBeOfferedIn(world)))
        {
            // Walking for the previous mission may have raised both values, so each mission starts
            // again from the same distance and best score.
            World.Instance.DistanceReached.Value = PastTheFirstStand;
            World.Instance.BestScore.Value = OrdinaryBestScore;
            // A new run begins before the mission is accepted, so nothing from the previous
            // mission's run can count towards it.
            StartAgain(game);
            var mission = Accept(info.Name, hardest: true);
            // Missions that survive a fall get their saved progress set to one short of the
            // target, which leaves a single unit to play. This must follow Accept, which supplies
            // the target.
            if (!info.resetOnFall)
                Inventory.Instance.GetItem("missionValue", 0).Value = mission.Target - 1;

            // The count goes on across falls, so 600 attempts bound the whole mission and not one
            // run.
            for (int step = 0; Mission.HasActiveMission; step++)
            {
                Assert.True(step < StepsAllowed, $"{info.Name} still lacks {mission.Remaining} of {mission.Target}.");
                // A bot that cannot go on ends the run and starts another. A new bot is made for
                // each step, so none outlives a reload.
                if (!new WalkingBot(game).TakeStep())
                    StartAgain(game);
            }
        }
    }

    /// <summary>
    /// Three steps bring the walker to the stand, and the click opens its overlay, which is left
    /// open for the caller.
    /// </summary>
    static void VisitStand(GameDriver game)
    {
        game.StartRun();
        Assert.True(new WalkingBot(game).Walk(3));
        game.Click("WorldButton");
    }

    /// <summary>
    /// Ends the current run with a fall before reloading, then starts the next, so the caller gets
    /// back a run in progress.
    /// </summary>
    static void StartAgain(GameDriver game)
    {
        BiPed.Instance!.FallOver(BiPed.DeathType.MenuSwap, null);
        Game.Instance.ReloadScene();
        game.StartRun();
    }
}
