namespace Plodrakin.Platform;

/// <summary>Where a vertex gets its colour from.</summary>
public enum VertexColoring
{
    /// <summary>The material's colour alone.</summary>
    Off,

    /// <summary>The mesh's vertex colour times the material's.</summary>
    On,

    /// <summary>The outline colour at u = 0 and the material's colour at u = 1: text and step markers.</summary>
    Outlined,
}
