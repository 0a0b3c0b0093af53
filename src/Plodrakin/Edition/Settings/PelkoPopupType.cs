namespace Plodrakin.Edition;

public enum PelkoPopupType
{
    Small,
    Normal,
    Big,

    /// <summary>The newcomer's gift of unlimited revives.</summary>
    Revive,
}
