namespace Plodrakin.Core;

/// <summary>An overlay shown over live gameplay.</summary>
public enum InGameMenuState
{
    None = 0,
    MissionStand = 4,
}
