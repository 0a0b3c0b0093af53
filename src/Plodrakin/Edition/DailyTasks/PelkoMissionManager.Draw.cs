/*
 * Chooses the day's tasks and keeps the choice in saved data, so that a restart on the same day
 * gives the same list. BuildTodaysTasks calls Draw when a new day is flagged or the saved draw
 * fails its checks, then reads the picks back through SavedPicks. Picks are saved as positions in
 * the B and C lists, and the varying targets under keys of their own.
 */
using CountType = Plodrakin.Edition.PelkoMissions.MissionCountType;
using DailyTask = Plodrakin.Edition.PelkoMissions.PelkoMissionInfo;

namespace Plodrakin.Edition;

public sealed partial class PelkoMissionManager
{
    // How many tasks each list gives.
    public const int minssionTypeAMax = 1;
    /// <summary>
    /// A change to this number makes a saved draw of the old size invalid, which leads to a new
    /// draw.
    /// </summary>
    public const int minssionTypeBMax = 4;
    public const int minssionTypeCMax = 5;

    const string PicksBKey = "MissionBList";
    const string PicksCKey = "MissionCList";
    const string DrawnOnKey = "MissionsDrawnOn";

    /// <summary>
    /// PelkoMissionInfo.AnalyticsId names the same three types, so the two must change together.
    /// </summary>
    static readonly DrawnTarget[] DrawnTargets =
    [
        new(CountType.distanceTotal, "distanceTotal", [200, 300, 400]),
        new(CountType.distanceOnce, "distanceOnce", [40, 50, 60]),
        new(CountType.video, "missionVideo", [3, 4, 5]),
    ];

    /// <summary>The day that the counters belong to, as a number such as 20240131.</summary>
    static int Today => PelkoDataManager.GetInt(YearKey) * 10_000
        + PelkoDataManager.GetInt(MonthKey) * 100 + PelkoDataManager.GetInt(DayKey);

    /// <summary>
    /// A saved target that is no longer among the choices also forces a new draw.
    /// </summary>
    static bool AreSavedTargetsTodays => PelkoDataManager.GetInt(DrawnOnKey) == Today
        && DrawnTargets.All(target => target.Choices.Contains(PelkoDataManager.GetInt(target.Key)));

    List<DailyTask> BuildTodaysTasks()
    {
        PelkoMissions lists = PelkoMissions.Instance;
        // Local functions, not variables, so that each call after Draw reads the new picks.
        DailyTask[] SavedB() => SavedPicks(PicksBKey, lists.pelkoMissionsB, minssionTypeBMax);
        DailyTask[] SavedC() => SavedPicks(PicksCKey, lists.pelkoMissionsC, minssionTypeCMax);

        DailyTask fixedTask = lists.pelkoMissionsA[0];
        Report("assigned_tasks_a", fixedTask.number);
        if (isNewDay || !AreSavedTargetsTodays || SavedB().Length == 0 || SavedC().Length == 0)
        {
            Draw(lists);
            Array.ForEach(SavedB(), task => Report("assigned_tasks_b", task.AnalyticsId));
            Array.ForEach(SavedC(), task => Report("assigned_tasks_c", task.AnalyticsId));
        }
        isNewDay = false;
        return [fixedTask, .. SavedB(), .. SavedC()];
    }

    static void Draw(PelkoMissions lists)
    {
        PelkoDataManager.SetString(PicksBKey, DrawIndexes(minssionTypeBMax, lists.pelkoMissionsB.Length));
        PelkoDataManager.SetString(PicksCKey, DrawIndexes(minssionTypeCMax, lists.pelkoMissionsC.Length));
        foreach (DrawnTarget target in DrawnTargets)
            PelkoDataManager.SetInt(target.Key, target.Choices[Dice.Range(0, target.Choices.Length)]);
        PelkoDataManager.SetInt(DrawnOnKey, Today);
    }

    static string DrawIndexes(int count, int listLength)
    {
        // Each drawn entry is overwritten by the last one still in play, and the range shrinks by
        // one, so nothing is drawn twice. From [0, 1, 2, 3], place 1 draws 1 and leaves [0, 3, 2]
        // for the next turn. The list must hold at least count entries.
        int[] pool = [.. Enumerable.Range(0, listLength)];
        int[] drawn = new int[count];
        for (int i = 0; i < count; i++)
        {
            int place = Dice.Range(0, listLength - i);
            (drawn[i], pool[place]) = (pool[place], pool[listLength - 1 - i]);
        }
        return string.Join('|', drawn);
    }

    /// <summary>Empty unless the saved text names exactly so many different entries of the list.</summary>
    static DailyTask[] SavedPicks(string key, DailyTask[] list, int count)
    {
        // Text that is not a number becomes -1, which the range check below rejects.
        int[] picks =
            [.. PelkoDataManager.GetString(key).Split('|').Select(item => int.TryParse(item, out int i) ? i : -1)];
        bool isValid = picks.Length == count && picks.Distinct().Count() == count
            && picks.All(pick => pick >= 0 && pick < list.Length);
        return isValid ? [.. picks.Select(pick => WithTodaysTarget(list[pick]))] : [];
    }

    /// <summary>
    /// The copy made by "with" carries the day's target and leaves the entry in the loaded list as
    /// it was.
    /// </summary>
    static DailyTask WithTodaysTarget(DailyTask task) =>
        Array.Find(DrawnTargets, target => target.Type == task.missionType) is { } drawn
            ? task with { counts = PelkoDataManager.GetInt(drawn.Key) }
            : task;

    sealed record DrawnTarget(CountType Type, string Key, int[] Choices);
}
