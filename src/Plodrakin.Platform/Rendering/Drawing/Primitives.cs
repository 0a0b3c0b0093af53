namespace Plodrakin.Platform;

/// <summary>The plain shapes that the platform itself draws with. Made once, and never changed by a boot.</summary>
[KeptBetweenBoots]
public static class Primitives
{
    /// <summary>The white unit square round the origin, seen from -z, with the whole texture on it.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    internal static Material FlatMaterial { get; } = new(Shader.Flat);
}
