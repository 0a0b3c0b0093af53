namespace Plodrakin.Platform;

public enum NavigationMode
{
    /// <summary>Moves go to the nearest selectable in their direction on the screen.</summary>
    Automatic,

    /// <summary>Moves never arrive here.</summary>
    None,
}
