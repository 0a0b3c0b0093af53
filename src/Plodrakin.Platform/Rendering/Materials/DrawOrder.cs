namespace Plodrakin.Platform;

/// <summary>
/// The stages of a camera's picture, first to last. Ground and sky follow the solids so that only the pixels still
/// uncovered are shaded.
/// </summary>
public enum DrawOrder
{
    Solid,
    Cutout,
    Ground,
    Sky,
    Blended,
    Interface,
}
