/*
 * Draws one daily task as a row and handles its two buttons. PelkoMissionMenu hands over
 * missionInfo and then calls refreshButton, which reads progress and claim from saved data on each
 * call. FirstFrame wires the buttons to gotoLocation, which switches to the world that suits the
 * task, and completeMission, which pays the prize and redraws the row.
 */
using CountType = Plodrakin.Edition.PelkoMissions.MissionCountType;

namespace Plodrakin.Edition;

/// <summary>One row of the task menu.</summary>
public sealed class PelkoMissionItem : Component
{
    public Label description = null!;
    public Icon icon = null!;
    public Dictionary<CountType, Mesh> icons = [];
    public Label coinCount = null!;
    public Label processText = null!;
    public Image progressBar = null!;

    /// <summary>Greys a claimed row.</summary>
    public Image background = null!;

    public Button gotoButton = null!;

    /// <summary>Claims the prize.</summary>
    public Button complete = null!;

    /// <summary>Shows that it has been claimed.</summary>
    public SceneObject completed = null!;

    /// <summary>
    /// Must be set before refreshButton runs; the menu gives the row another task when the order
    /// changes.
    /// </summary>
    public PelkoMissions.PelkoMissionInfo missionInfo = null!;

    public void refreshButton()
    {
        int target = missionInfo.counts;
        int count = missionInfo.currentStepCount;
        bool isClaimed = missionInfo.isGetPrize;
        bool isDone = isClaimed || missionInfo.isCompleted();
        Log.Info($"refreshButton missionInfo missionType: {missionInfo.missionType}"
            + $" counts: {target} currentStepCount: {count}");

        icon.Mesh = icons.GetValueOrDefault(missionInfo.missionType);
        coinCount.Text = missionInfo.prizes.ToString();
        description.Text = string.Format(missionInfo.dec, target);
        processText.Text = $"{Math.Min(count, target)} / {target}";
        // The cast avoids whole-number division: 2 of 5 gives 0.4, not 0. The target is above 0,
        // which PelkoMissions checks on loading.
        progressBar.FillAmount = isDone ? 1f : (float)count / target;
        progressBar.Owner.IsActive = isDone || count > 0;
        gotoButton.Owner.IsActive = !isDone;
        complete.Owner.IsActive = isDone && !isClaimed;
        completed.IsActive = background.Owner.IsActive = isClaimed;
    }

    public void completeMission()
    {
        // The saved claim is read again here, so a second click pays nothing.
        if (missionInfo.isGetPrize || !missionInfo.isCompleted())
            return;
        Inventory.Instance.Coins.Value += missionInfo.prizes;
        missionInfo.MarkClaimed();
        refreshButton();

        // Takes the first of a, b and c found in the id: "b3" reports finish_task_b, and an id
        // with none of them plain finish_task.
        char list = "abc".FirstOrDefault(missionInfo.number.Contains);
        PelkoMissionManager.Report("finish_task", "1");
        PelkoMissionManager.Report(list == default ? "finish_task" : $"finish_task_{list}", missionInfo.AnalyticsId);
    }

    public void gotoLocation()
    {
        // dailyLaunch is counted when the menu is built, so only its click is reported.
        if (missionInfo.missionType != CountType.dailyLaunch)
        {
            Game.Instance.worldSelectMenu.switchWorld((int)WorldFor(missionInfo.missionType));
            Game.Instance.IsInWorldSelect = true;
        }
        if (missionInfo.missionType == CountType.gachas)
            Game.Instance.IsInLauncherSelect = true;
        PelkoMissionManager.Report("task_click", missionInfo.AnalyticsId);
    }

    protected override void FirstFrame()
    {
        progressBar.Fill = FillMethod.Horizontal;
        gotoButton.OnClick = gotoLocation;
        complete.OnClick = completeMission;
    }

    /// <summary>
    /// Types without a world of their own fall back to the City.
    /// </summary>
    static WorldType WorldFor(CountType type) => type switch
    {
        CountType.burned => WorldType.Lava,
        CountType.slipped => WorldType.Holiday,
        CountType.raceTrackVictory => WorldType.RaceTrack,
        CountType.checkpointChallenge => WorldType.CheckpointChallenge,
        _ => WorldType.City,
    };
}
