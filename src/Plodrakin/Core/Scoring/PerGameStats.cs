namespace Plodrakin.Core;

/// <summary>What the current run has earned, for the offers of the end-game screen.</summary>
public sealed class PerGameStats
{
    public bool missionCompleted;
    public int checkpointsCleared;

    public int coinsCollected
    {
        get;
        set
        {
            Log.Info($"coins collected {field} -> {value}");
            field = value;
        }
    }

    public void Reset()
    {
        missionCompleted = false;
        coinsCollected = 0;
        checkpointsCleared = 0;
    }
}
