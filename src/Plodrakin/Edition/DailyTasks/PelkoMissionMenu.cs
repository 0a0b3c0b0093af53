/*
 * Holds one row per task and deals the tasks out to the rows again each time the screen is
 * enabled. AddRow only creates a row and assigns its task; its texts and buttons are filled in by
 * OnEnable.
 */
namespace Plodrakin.Edition;

/// <summary>The screen that lists the day's tasks.</summary>
public sealed class PelkoMissionMenu : Component
{
    public Vector3 desiredCameraPosition;
    public Vector3 desiredCameraLookat;
    public Transform missionsParent = null!;
    public List<PelkoMissionItem> currentMissions = [];

    public void AddRow(PelkoMissions.PelkoMissionInfo task)
    {
        var row = PelkoUtils.Create("Pelko/UI/mission/missonItme", missionsParent).Require<PelkoMissionItem>();
        row.missionInfo = task;
        currentMissions.Add(row);
    }

    /// <param name="location">Which button opened it, for the analytics.</param>
    public void showMissions(string location)
    {
        Game.Instance.IsInPelkoMission = true;
        PelkoMissionManager.Report("button_click", location);
    }

    public void closeMissions() => Game.Instance.IsInPelkoMission = false;

    public void startGame() => Game.Instance.IsInGameplay = true;

    public void showCharacterSelect() => Game.Instance.IsInCharacterSelect = true;

    protected override void OnEnable()
    {
        // Reading the list sorts it, so a task claimed while the screen is open moves down only at
        // the next opening. Rows keep their places and swap tasks.
        var tasks = PelkoMissionManager.Instance.CurrentPelkoMissions;
        foreach ((PelkoMissionItem row, var task) in currentMissions.Zip(tasks))
        {
            row.missionInfo = task;
            row.refreshButton();
        }
    }
}
