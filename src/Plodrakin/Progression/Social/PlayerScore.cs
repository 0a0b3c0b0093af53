namespace Plodrakin.Progression;

/// <summary>One line of a leaderboard.</summary>
public struct PlayerScore
{
    public FixedString playerId;
    public FixedString displayName;

    /// <summary>1 for a friend.</summary>
    public int isFriend;

    public int rank;
    public long score;

    /// <summary>The player's look and best score, packed as a <see cref="PlayerContext"/>.</summary>
    public ulong context;
}
