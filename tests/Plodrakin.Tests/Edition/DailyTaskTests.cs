/*
 * Drives the daily tasks through a running game: drawing, counting, claiming, renewal on a new
 * day, and the switch that turns them on. Tests start a GameDriver with TasksOn as its services
 * settings, or rewrite that file in the data folder and relaunch. They then read the picks through
 * PelkoMissionManager and the saved counters through PelkoDataManager. AssertTenRealTasks is the
 * shared check that a fresh draw is usable.
 */
using CountType = Plodrakin.Edition.PelkoMissions.MissionCountType;

namespace Plodrakin.Tests;

public class DailyTaskTests
{
    const string TasksOn = """{ "onlineParameters": { "isActivePelkoMission": "on" } }""";

    static GameSetup Regular => new() { ServicesJson = TasksOn, Prepare = GameDriver.PassTutorial };
    static PelkoMissionManager Tasks => PelkoMissionManager.Instance;
    /// <summary>
    /// The ids are sorted, so two draws compare equal whenever they hold the same tasks, whatever
    /// their order.
    /// </summary>
    static string TodaysTasks => string.Join(' ', Tasks.CurrentPelkoMissions.Select(task => task.AnalyticsId).Order());

    [Fact]
    public void ADaysTasksAreDrawnCountedClaimedOnceAndRenewed()
    {
        using var driver = GameDriver.InGame(Regular);
        string firstDay = TodaysTasks;
        // One task comes from group a, four from b and five from c. Distinct runs before the first
        // letters are taken, so a task drawn twice would shorten the text.
        Assert.Equal("abbbbccccc", string.Concat(firstDay.Split(' ').Distinct().Select(id => id[0])));
        PelkoMissions.PelkoMissionInfo counted = Tasks.CurrentPelkoMissions[1];
        // Adding the whole goal at once completes this task, which gives a second prize to claim
        // beside the a task, complete from the start.
        Tasks.MissionCountAdd(counted.missionType, counted.counts);
        Tasks.MissionCountAdd(counted.missionType, 0);
        var events = new EventLog();

        driver.Click("TopOffset/PelkoMission");
        driver.Click("Claim");
        driver.Click("Claim");
        // Completing each row again must pay nothing, since both prizes were already claimed. The
        // coins below therefore equal the a prize plus this task's prize, each counted once.
        Tasks.pelkoMissionMenu!.currentMissions.ForEach(row => row.completeMission());
        int prizes = PelkoMissions.Instance.pelkoMissionsA[0].prizes + counted.prizes;
        Assert.Equal(prizes, Inventory.Instance.Coins.Value);
        Assert.Contains("task finish_task_a=a1", events);
        // A claimed task is expected at the end of the list.
        Assert.True(Tasks.CurrentPelkoMissions[^1].isGetPrize);

        driver.Relaunch(settleSeconds: 0.2f);
        Assert.Equal(firstDay, TodaysTasks);
        // A relaunch on the same day keeps the claims as well as the picks, so no prize is
        // waiting.
        Assert.False(Tasks.isGetPrize());

        // Past midnight without quitting.
        driver.Clock.Advance(TimeSpan.FromDays(1));
        Scene.Load(PelkoLaunch.GameSceneIndex);
        driver.Step(5);
        Assert.NotEqual(firstDay, TodaysTasks);
        // The renewal also resets the count of the old day's task, through the record held since
        // before the relaunch.
        Assert.Equal(0, counted.currentStepCount);
        // A prize waits again at once, because the new day's a task starts out complete.
        Assert.True(Tasks.isGetPrize());
    }

    [Fact]
    public void PlayCountsAndARowsArrowLeadsToItsPlace()
    {
        using var driver = GameDriver.InGame(Regular);
        driver.Click("TopOffset/PelkoMission");
        driver.Click("Task/Go");
        Assert.False(Game.Instance.IsInPelkoMission);

        Game.Instance.IsInWorldSelect = true;
        driver.StartRun();
        var bot = new WalkingBot(driver);
        Assert.True(bot.Walk(6));
        bot.FallOnACrack();
        Assert.Equal(1, PelkoDataManager.GetInt(PelkoMissions.CounterKey(CountType.cracks)));
        // The walked distance is checked as a range because the bot's steps and its fall do not
        // fix an exact figure.
        Assert.InRange(PelkoDataManager.GetInt(PelkoMissions.CounterKey(CountType.distanceTotal)), 3, 15);
    }

    [Fact]
    public void AKeyThatClosesAFlatScreenDoesNotReachWorldSelectBehindIt()
    {
        using var driver = GameDriver.InGame(Regular);
        driver.Click("TopOffset/PelkoMission");
        // The first Escape closes the task screen and must not also open the exit dialog. The
        // second finds world select in front and opens it. Enter then closes the dialog without
        // starting a run.
        foreach ((Key key, bool asksToExit) in new[] { (Key.Escape, false), (Key.Escape, true), (Key.Enter, false) })
        {
            driver.StepSeconds(1);
            driver.Press(key);
            driver.StepSeconds(1);
            Assert.True(Game.Instance.IsInWorldSelect);
            Assert.Equal(asksToExit, Scene.Find<ExitDialog>() is not null);
        }
    }

    [Fact]
    public void TasksAreOffAsShippedAndAreDrawnWhenSwitchedOnLaterThatDay()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        Tasks.MissionCountAdd(CountType.coins);
        // While the tasks are off, counting leaves the saved counter at zero.
        Assert.Equal(0, PelkoDataManager.GetInt("Missionscoins"));
        Assert.False(GameDriver.CanClick("TopOffset/PelkoMission"));

        // The settings file is rewritten before the relaunch, so the new start is what picks up
        // the switch.
        File.WriteAllText(Path.Combine(driver.Settings.DataFolder, ServicesSettings.FileName), TasksOn);
        driver.Relaunch(settleSeconds: 0.2f);
        AssertTenRealTasks();
    }

    [Fact]
    public void PicksOfAnEarlierDayAreDrawnAgainWhenTheTasksComeBackOn()
    {
        // Four different numbers form a well-formed pick, so only their age can cause the new
        // draw.
        const string Yesterdays = "0|1|2|3";
        using var driver = GameDriver.InGame(Regular, settleSeconds: 0.2f);
        PelkoDataManager.SetString("MissionBList", Yesterdays);
        string services = Path.Combine(driver.Settings.DataFolder, ServicesSettings.FileName);
        File.WriteAllText(services, TasksOn.Replace("\"on\"", "\"off\"", StringComparison.Ordinal));
        // The day changes while the tasks are off. The launch that first sees the new day draws
        // nothing, and the later launch on that same day must still notice that the picks are old.
        driver.Clock.Advance(TimeSpan.FromDays(1));
        driver.Relaunch(settleSeconds: 0.2f);

        File.WriteAllText(services, TasksOn);
        driver.Relaunch(settleSeconds: 0.2f);
        Assert.NotEqual(Yesterdays, PelkoDataManager.GetString("MissionBList"));
        AssertTenRealTasks();
    }

    /// <summary>
    /// The picks are unusable in turn because they are empty, name a number out of range, repeat a
    /// number, or hold text that is no number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0|1|2|99")]
    [InlineData("0|0|1|2")]
    [InlineData("0|1|x")]
    public void UnusableSavedPicksAreDrawnAgain(string picks)
    {
        using var driver = GameDriver.InGame(new GameSetup { ServicesJson = TasksOn }, settleSeconds: 0.2f);
        PelkoDataManager.SetString("MissionBList", picks);
        // Initialise is called directly, so the saved text is read again without a relaunch.
        Tasks.Initialise();
        AssertTenRealTasks();
    }

    static void AssertTenRealTasks()
    {
        // Counting distinct numbers makes a repeated task fail the check, since the count would
        // drop below ten.
        Assert.Equal(10, Tasks.pelkoMissionMenu!.currentMissions.DistinctBy(row => row.missionInfo.number).Count());
        // Assert.Single also proves that no task but a1 starts out complete.
        Assert.Equal("a1", Assert.Single(Tasks.CurrentPelkoMissions, task => task.isCompleted()).number);
    }
}
