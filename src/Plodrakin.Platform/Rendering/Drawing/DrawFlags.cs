namespace Plodrakin.Platform;

/// <summary>The switches of a <see cref="DrawState"/>.</summary>
[Flags]
public enum DrawFlags
{
    None = 0,
    ReceivesShadows = 1,
    TwoSided = 2,

    /// <summary>The placement turns the mesh inside out, so its faces wind the other way.</summary>
    Mirrored = 4,
    DepthBias = 8,
}
