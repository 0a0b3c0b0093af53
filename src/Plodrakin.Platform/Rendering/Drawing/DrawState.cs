using System.Runtime.CompilerServices;

namespace Plodrakin.Platform;

/// <summary>All that draws must have in common to be sent to the GPU as one.</summary>
public readonly record struct DrawState(Mesh Mesh, int SubMesh, Shader Shader, DrawFlags Flags)
{
    public VertexColoring VertexColoring { get; init; }

    public Texture? MainTexture { get; init; }

    public Texture? CutoutMask { get; init; }

    public Texture? DitherTexture { get; init; }

    /// <summary>Pixels outside this rectangle of the screen are left alone; only the overlay sets it.</summary>
    public Rect? Clip { get; init; }

    public bool Has(DrawFlags flag) => (Flags & flag) != 0;

    // Compared for every draw of every frame, so by reference and without the general comparers.
    public bool Equals(DrawState other) =>
        ReferenceEquals(Mesh, other.Mesh) && SubMesh == other.SubMesh && ReferenceEquals(Shader, other.Shader)
        && Flags == other.Flags && VertexColoring == other.VertexColoring
        && ReferenceEquals(MainTexture, other.MainTexture) && ReferenceEquals(CutoutMask, other.CutoutMask)
        && ReferenceEquals(DitherTexture, other.DitherTexture) && Clip == other.Clip;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Mesh) + (int)Flags;
}
