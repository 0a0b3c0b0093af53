/*
 * Checks the timed walking event from its entrance to its rewards, and that none of it shows while
 * it is switched off. AtTheStand opens the event and, if needed, plays on until the mission has
 * the wanted kind of target, steps or time. Tests then accept the mission and either let
 * WalkingBot walk or write the event's counters directly, which reaches a failure or a win without
 * the whole course. Results are read from the event singleton, the saved inventory counts and the
 * EventLog of reported statistics.
 */
using ActionType = Plodrakin.Edition.PelkoChallengeMissionInfo.ActionType;

namespace Plodrakin.Tests;

public class TimedEventTests
{
    const string Accept = "EventStand/Canvas/Menu/Buttons/Accept";

    static PelkoActivityControl Event => PelkoActivityControl.Instance;

    [Fact]
    public void NothingOfTheEventShowsInOrdinaryPlay()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        driver.StartRun();
        driver.Click("Pause");
        // The counter has to exist and be inactive, whereas the end view below must be missing
        // even among inactive objects.
        Assert.False(ScenePaths.Find(ScenePaths.CoinCounter)!.Parent!.Require("PausePresentCounter").Owner.IsActive);
        Assert.Null(Scene.Find<PelkoActivityEndView>(includeInactive: true));
        Assert.Null(PelkoNewWorldEntrance.ActiveInstance);
        Assert.Null(PelkoHolidayEntrance.ActiveInstance);
    }

    [Theory]
    [InlineData(ActionType.Step)]
    [InlineData(ActionType.Time)]
    public void ASpentBudgetFailsThePlayAndTheOneReviveAddsToIt(ActionType kind)
    {
        using GameDriver driver = AtTheStand(kind);
        // Created before the mission is accepted, so that it can record what the play reports.
        var events = new EventLog();
        driver.Click(Accept);
        driver.StepSeconds(4);
        Assert.True(new WalkingBot(driver).Walk(3));
        // A range, because the number of steps counted need not equal the three asked of the bot.
        Assert.InRange(Event.stepsCount, 2, 4);

        // Both counters are put at their limit, so the same lines exhaust either kind of budget.
        // Time is counted in fixed frames, 60 to the second: a target of 100 seconds would mean
        // 6000 frames.
        Event.stepsCount = Event.currentMissionInfo!.stepsTarget;
        Event.fixedFrameCount = Event.currentMissionInfo.secTarget * 60;
        driver.Click("Revive/Take");
        driver.StepUntil(() => !Game.Instance.HasPlayerDied);
        Assert.Contains($"PelkoStats_EventWalk FailedCount={kind}", events);
        // Each kind is measured in its own way after the revive: a step play by the counted steps
        // plus getCurrentStepCount, a time play by its second target.
        Assert.Equal(kind == ActionType.Step ? 52 : 310, kind == ActionType.Step
            ? Event.stepsCount + Event.getCurrentStepCount()
            : Event.getCurrentSecTarget());

        driver.StepSeconds(1);
        driver.FallOver();
        driver.StepUntil(() => GameDriver.CanClick("BottomButtons/Again"));
        // The revive was used for the first failure, so this fall must lead straight to the end
        // buttons without a second offer.
        Assert.False(Event.isActivedReviveMenu());
    }

    [Fact]
    public void AWinPaysItsPresentsWithABonusAndCanBeDoubledOnce()
    {
        using GameDriver driver = AtTheStand(ActionType.Step);
        driver.Click(Accept);
        driver.StepSeconds(1);
        new WalkingBot(driver).Walk(2);
        (Event.presentCount, Event.stepsCount, Inventory.Instance.PelkoActivityPresentCounts.Value) = (10, 5, 0);

        // Winning is called directly with the bot's walker and foot. The counters set above keep
        // the payout independent of the walk, and the starting balance of 0 makes the saved count
        // equal to it: 67, then 134 once doubled.
        Event.Win(WalkingBot.Walker, WalkingBot.RearFoot);
        Assert.Equal(67, Inventory.Instance.PelkoActivityPresentCounts.Value);
        driver.Click("SpecialButtons/Double");
        driver.StepSeconds(1);
        Assert.Equal(134, Inventory.Instance.PelkoActivityPresentCounts.Value);
        Assert.False(GameDriver.CanClick("SpecialButtons/Double"));
    }

    [Fact]
    public void TheOtherSwitchedOffPiecesCanBePutOnScreen()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        // Ordinary play leaves the activity off, so the test switches it on by hand before asking
        // for its views.
        PelkoControl.Instance.isActiveActivity = true;
        PelkoControl.Instance.GDPRView();
        driver.Click("PelkoGDPR/Buttons/Agree");
        Assert.True(Inventory.Instance.PelkoGDPRValue.Bool);

        PelkoMainMenu.InIt();
        PelkoMainMenu.goToPelkoBackMenu();
        driver.Click("PelkoMainMenu/Canvas/Buttons/Play");
        driver.StepSeconds(3);
        Assert.False(PelkoMainMenu.IsShown);

        driver.StartRun();
        driver.FallOver();
        // Nothing in this test opens the popup by itself, so it is created under the blocker and
        // told its type before Take is clicked.
        ScenePaths.Create("Pelko/UI/PelkoPopup", ScenePaths.Blocker)!.GetInChildren<PelkoPopup>()!.popupType =
            PelkoPopupType.Revive;
        driver.Click("Popup/Take");
        driver.StepUntil(() => !Game.Instance.HasPlayerDied);
        // Taking the revive starts a wait of two hours. The lower bound allows for the moments
        // that pass until the walker stands.
        Assert.InRange(PelkoUIManager.Instance.PelkoReviveTime.TimeUntil.TotalMinutes, 119, 120);
    }

    [Fact]
    public void TheCourseIsWalkedThereAndBackAndThenAgainFromTheStart()
    {
        using GameDriver driver = AtTheStand(ActionType.Step);
        var events = new EventLog();
        var bot = new WalkingBot(driver);
        // The bot is careful rather than sparing with its steps.
        Event.currentMissionInfo!.stepsTarget = 60;
        driver.Click(Accept);
        driver.StepSeconds(4);

        bot.Walk(100);
        // The win is read from the event and not from the bot's return value; 100 is only more
        // steps than the course needs. On failure the message tells how and where the walker died.
        Assert.True(Event.isWon, $"{WalkingBot.Walker.deathType} at {BiPed.InstancePos}");
        Assert.Contains("PelkoStats_EventWalk FinishedCountStep=NoRevive", events);
        Assert.True(Event.presentCount > 0);

        driver.StepUntil(() => GameDriver.CanClick("BottomButtons/Again"));
        driver.PlayTimedEvent();
        driver.Click(Accept);
        driver.StepSeconds(4);
        Assert.True(bot.Walk(4));
        // Four more steps must carry the walker outwards again, which shows that the replay did
        // not keep the finished state.
        Assert.True(BiPed.InstancePos.Z > 3);
    }

    [Fact]
    public void TheEntranceButtonLeadsToWorldSelectWhereTheCardGivesMorePlays()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        PelkoControl.Instance.isActiveActivity = true;
        PelkoControl.Instance.activityActiveDate[2] = "2999.1.1";
        driver.StartRun();
        // The switch and the far-off date are set before the reload, so the new scene can take
        // them into account when it offers the entrance.
        Game.Instance.ReloadScene();
        driver.Click("ActivityEntrance");
        driver.StepSeconds(3);
        Assert.True(Game.Instance.IsInWorldSelect);
        Assert.False(GameDriver.CanClick("ActivityEntrance") || GameDriver.CanClick("AdForPlayCount"));

        // The carousel has no place for the event's card.
        Game.Instance.worldSelectMenu.currentSelectedWorld = PelkoActivityControl.EventCardIndex;
        Event.RefreshActivityCooldownTime();
        // The button cannot be clicked on screen, as checked above, so its handlers are run
        // directly.
        ScenePaths.Find(ScenePaths.WorldCardBottom)!.Require("ActivityPlays/AdForPlayCount/Button")
            .Require<MeshButton>().onClick.ForEach(press => press());
        Assert.Equal(5, Inventory.Instance.PelkoActivityPlayCounts.Value);
        Assert.True(ScenePaths.Find(ScenePaths.WorldCard + "/ActivityCooldown")!.Owner.IsActiveInScene);
    }

    /// <summary>
    /// Leaves the driver at the stand with the mission not yet accepted. The caller must dispose of
    /// the driver.
    /// </summary>
    static GameDriver AtTheStand(ActionType kind)
    {
        var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        driver.OpenTimedEvent();
        Assert.Equal(4, Inventory.Instance.PelkoActivityPlayCounts.Value);

        // The two kinds of target take turns.
        if (Event.currentMissionInfo!.action != kind)
            driver.PlayTimedEvent();
        // Stops a test here if one further play did not change the kind, instead of letting it
        // fail later for an unclear reason.
        Assert.Equal(kind, Event.currentMissionInfo.action);
        Assert.InRange(Event.currentMissionInfo.rewards, 18, 22);
        return driver;
    }
}
