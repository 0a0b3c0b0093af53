namespace Plodrakin.Platform;

public enum ShadowCasting
{
    Off,
    On,

    /// <summary>Faces turned away from the sun cast too: for sheets that have no thickness.</summary>
    TwoSided,

    /// <summary>The shadow is drawn, the mesh is not.</summary>
    ShadowsOnly,
}
