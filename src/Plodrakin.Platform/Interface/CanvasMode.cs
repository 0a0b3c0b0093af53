namespace Plodrakin.Platform;

public enum CanvasMode
{
    /// <summary>Stands in the scene like any object.</summary>
    World,

    /// <summary>Keeps in front of a camera and fills its view.</summary>
    Camera,

    /// <summary>Lies over every camera's picture. Its world space is the screen in pixels.</summary>
    Overlay,
}
