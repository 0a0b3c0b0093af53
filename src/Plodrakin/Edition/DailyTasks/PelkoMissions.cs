namespace Plodrakin.Edition;

/// <summary>The three lists that a day's tasks come from.</summary>
public sealed class PelkoMissions : Asset
{
    public const string Path = @"Pelko\Config\PelkoMissions";

    /// <summary>Its first task is set every day.</summary>
    public PelkoMissionInfo[] pelkoMissionsA = [];

    public PelkoMissionInfo[] pelkoMissionsB = [];
    public PelkoMissionInfo[] pelkoMissionsC = [];

    /// <summary>What a task counts. The names are part of the saved keys.</summary>
    public enum MissionCountType
    {
        dailyLaunch,
        costumes,
        badges,
        coffees,
        coins,
        cracks,
        burned,
        slipped,
        raceTrackVictory,
        checkpointChallenge,
        missionAccpet,
        distanceTotal,
        gachas,
        missionDouble,
        giftDouble,
        revive,
        video,
        distanceOnce,
    }

    public static PelkoMissions Instance => Assets.Require<PelkoMissions>(Path);

    public static string CounterKey(MissionCountType type) => "Missions" + type;

    public static string PrizeKey(MissionCountType type) => "Prize" + type;

    protected override void OnLoaded()
    {
        Check(nameof(pelkoMissionsA), pelkoMissionsA, PelkoMissionManager.minssionTypeAMax);
        Check(nameof(pelkoMissionsB), pelkoMissionsB, PelkoMissionManager.minssionTypeBMax);
        Check(nameof(pelkoMissionsC), pelkoMissionsC, PelkoMissionManager.minssionTypeCMax);
        PelkoMissionInfo[] all = [.. pelkoMissionsA, .. pelkoMissionsB, .. pelkoMissionsC];
        ContentException.ThrowUnless(
            all.DistinctBy(task => task.missionType).Count() == all.Length,
            "Daily tasks: two have one missionType, and would share a counter and a prize.");
        ContentException.ThrowUnless(
            !all.Any(task => task.missionType is MissionCountType.missionDouble or MissionCountType.giftDouble),
            "Daily tasks: nothing counts missionDouble or giftDouble, so such a task could never be done.");
    }

    static void Check(string field, PelkoMissionInfo[] list, int drawn)
    {
        ContentException.ThrowUnless(list.Length >= drawn, $"Daily tasks: {field} needs at least {drawn} entries.");
        ContentException.ThrowUnless(
            list.All(task => task.counts > 0 && task.prizes > 0),
            $"Daily tasks: {field} has counts or prizes below 1.");
    }

    /// <summary>One task. Its progress and its claim belong to its type.</summary>
    /// <param name="number">The id, with the letter of its list.</param>
    /// <param name="missionType">What it counts.</param>
    /// <param name="counts">The target.</param>
    /// <param name="dec">The description, with {0} for the target.</param>
    /// <param name="prizes">Coins.</param>
    public sealed record PelkoMissionInfo(
        string number, MissionCountType missionType, int counts, [FormatText(1)] string dec, int prizes)
    {
        public int currentStepCount
        {
            get => PelkoDataManager.GetInRange(CounterKey(missionType));
            set => PelkoDataManager.SetInt(CounterKey(missionType), value);
        }

        public bool isGetPrize => PelkoDataManager.GetInt(PrizeKey(missionType)) != 0;

        /// <summary>The id, with the target where that changes from day to day.</summary>
        public string AnalyticsId =>
            missionType is MissionCountType.distanceTotal or MissionCountType.video or MissionCountType.distanceOnce
                ? $"{number}_{counts}"
                : number;

        public bool isCompleted() => currentStepCount >= counts;

        public void MarkClaimed() => PelkoDataManager.SetInt(PrizeKey(missionType), 1);
    }
}
