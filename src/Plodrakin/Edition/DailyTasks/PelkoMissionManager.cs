using CountType = Plodrakin.Edition.PelkoMissions.MissionCountType;
using DailyTask = Plodrakin.Edition.PelkoMissions.PelkoMissionInfo;

namespace Plodrakin.Edition;

/// <summary>The daily tasks: ten small goals with coin prizes. An online parameter switches them on.</summary>
public sealed partial class PelkoMissionManager : PelkoSingleton<PelkoMissionManager>
{
    public const string YearKey = "DailyMissionsYesr";
    public const string MonthKey = "DailyMissionsMonth";
    public const string DayKey = "DailyMissionsDay";

    const string StartDistanceKey = "MissionsStartDistance";

    /// <summary>The day's draw is due.</summary>
    public bool isNewDay;

    List<DailyTask> currentPelkoMissions = [];
    PelkoMissionMenu? menu;

    /// <summary>How far the City had been walked when the day began.</summary>
    public int startDistance { get; private set; }

    public PelkoMissionMenu? pelkoMissionMenu => menu.OrNull();
    public bool IsMissionEnable => pelkoMissionMenu?.currentMissions.Count > 0;

    /// <summary>Prizes waiting first, then unfinished tasks, then claimed ones.</summary>
    public IReadOnlyList<DailyTask> CurrentPelkoMissions
    {
        get
        {
            if (currentPelkoMissions.Count == 0)
                currentPelkoMissions = BuildTodaysTasks();
            currentPelkoMissions.Sort(missionsComparer);
            return currentPelkoMissions;
        }
    }

    static bool AreTasksOn => Game.Instance.Exists() && PelkoControl.Instance.isActivePelkoMission;

    public static void Report(string key, string value) =>
        PelkoCurrentAnalytics.customEvent(PelkoCurrentAnalytics.PelkoMission, key, value);

    public void cleanAllDailyData()
    {
        foreach (CountType type in Enum.GetValues<CountType>())
        {
            PelkoDataManager.SetInt(PelkoMissions.CounterKey(type), 0);
            PelkoDataManager.SetInt(PelkoMissions.PrizeKey(type), 0);
        }
        PelkoDataManager.SetInt(StartDistanceKey, World.GetWorldForType(WorldType.City).DistanceReached);
    }

    /// <summary>Builds the menu of a new game scene.</summary>
    public void Initialise()
    {
        // The day or the account may have changed since the last scene.
        currentPelkoMissions.Clear();
        menu = PelkoUtils.CreateInGame("Pelko/UI/mission/PelkoMissionMenu").Require<PelkoMissionMenu>();
        Game.Instance.pelkoMissionStuff = menu.Transform;
        foreach (DailyTask task in CurrentPelkoMissions)
            menu.AddRow(task);
        MissionCountAdd(CountType.dailyLaunch);
        startDistance = PelkoDataManager.GetInRange(StartDistanceKey);
    }

    /// <summary>Whether a prize is waiting to be claimed.</summary>
    public bool isGetPrize() =>
        pelkoMissionMenu is not null && CurrentPelkoMissions.Any(task => task.isCompleted() && !task.isGetPrize);

    public void MissionCountAdd(CountType type)
    {
        if (!AreTasksOn)
            return;
        if (type != CountType.distanceOnce)
        {
            MissionCountAdd(type, PelkoDataManager.GetInRange(PelkoMissions.CounterKey(type)) + 1);
            return;
        }
        int walked = World.Instance.DistanceReached - Game.Instance.distanceReachedAtStartScene;
        if (CurrentPelkoMissions.FirstOrDefault(task => task.missionType == type) is { } task && walked >= task.counts)
            MissionCountAdd(type, task.counts);
    }

    /// <summary>Raises a counter to the value; it never falls.</summary>
    public void MissionCountAdd(CountType type, int value)
    {
        if (AreTasksOn && value > PelkoDataManager.GetInRange(PelkoMissions.CounterKey(type)))
            PelkoDataManager.SetInt(PelkoMissions.CounterKey(type), value);
    }

    static int missionsComparer(DailyTask x, DailyTask y)
    {
        int order = (x.isGetPrize, !x.isCompleted()).CompareTo((y.isGetPrize, !y.isCompleted()));
        return order != 0 ? order : string.CompareOrdinal(x.number, y.number);
    }
}
