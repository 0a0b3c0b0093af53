namespace Plodrakin.Progression;

/// <summary>What the platform fills in when it answers a request for scores.</summary>
public sealed class ScoresRequest
{
    /// <summary>-1 until it is answered.</summary>
    public int numScores = -1;

    public int maxRange;
    public PlayerScore localPlayerScore;
}
