namespace Plodrakin.Edition;

/// <summary>How the player came in. After an offline entry no play-time notices are shown.</summary>
public enum InGameState
{
    Online,
    Offline,
}
