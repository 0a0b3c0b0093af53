namespace Plodrakin.Edition;

/// <summary>The target of one play of the timed event.</summary>
public sealed class PelkoChallengeMissionInfo
{
    public ActionType action;
    public int stepsTarget;
    public int secTarget;

    /// <summary>The bonus presents that the stand promises.</summary>
    public int rewards;

    /// <summary>Which budget the walk must fit in.</summary>
    public enum ActionType
    {
        Step,
        Time,
    }
}
