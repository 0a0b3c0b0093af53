namespace Plodrakin.Platform;

/// <summary>
/// Triangles with per-vertex data. Seen from the front a triangle runs clockwise, so its normal is
/// (b - a) × (c - a). Normals, colours and texture coordinates are each either empty or one to a vertex.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? bounds;

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>As <see cref="Color.Packed"/>. Empty means white.</summary>
    public uint[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Three vertex indices to a triangle, for each sub-mesh.</summary>
    public int[][] SubMeshes { get; set; } = [[]];

    /// <summary>The first sub-mesh; setting it makes it the only one.</summary>
    public int[] Triangles
    {
        get => SubMeshes[0];
        set
        {
            SubMeshes = [value];
            MarkChanged();
        }
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>Rises with every change, so that the GPU's copy can follow.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Merges pieces into one sub-mesh. A mirrored piece has its winding flipped, so it still faces out.
    /// </summary>
    public static Mesh Combine(params ReadOnlySpan<MeshPiece> pieces)
    {
        int vertexCount = 0;
        int indexCount = 0;
        bool hasUvs = false;
        foreach (MeshPiece piece in pieces)
        {
            vertexCount += piece.Mesh.Vertices.Length;
            indexCount += piece.Mesh.SubMeshes[piece.SubMesh].Length;
            hasUvs |= piece.Mesh.Uvs.Length > 0;
        }
        var combined = new Mesh
        {
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new uint[vertexCount],
            Uvs = hasUvs ? new Vector2[vertexCount] : [],
            Triangles = new int[indexCount],
        };
        (int vertex, int index) = (0, 0);
        foreach (MeshPiece piece in pieces)
        {
            combined.CopyVertices(piece, vertex);
            index += combined.CopyTriangles(piece, vertex, index);
            vertex += piece.Mesh.Vertices.Length;
        }
        return combined;
    }

    /// <summary>Call after writing into the arrays of a mesh that may have been drawn.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Each vertex gets the mean facing of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Vertices.Length)
            Normals = new Vector3[Vertices.Length];
        Array.Clear(Normals);
        foreach (int[] triangles in SubMeshes)
        {
            for (int i = 0; i < triangles.Length; i += 3)
            {
                Vector3 a = Vertices[triangles[i]];
                Vector3 facing = Vector3.Cross(Vertices[triangles[i + 1]] - a, Vertices[triangles[i + 2]] - a);
                for (int corner = 0; corner < 3; corner++)
                    Normals[triangles[i + corner]] += facing;
            }
        }
        foreach (ref Vector3 normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.Up;
        MarkChanged();
    }

    void CopyVertices(in MeshPiece piece, int first)
    {
        Mesh source = piece.Mesh;
        Matrix placement = piece.Placement;
        Matrix forNormals = placement.Inverted.Transposed;
        for (int i = 0; i < source.Vertices.Length; i++)
            Vertices[first + i] = placement.TransformPoint(source.Vertices[i]);
        for (int i = 0; i < source.Normals.Length; i++)
            Normals[first + i] = forNormals.TransformVector(source.Normals[i]).Normalized;
        if (source.Colors.Length > 0)
            source.Colors.CopyTo(Colors, first);
        else
            Array.Fill(Colors, uint.MaxValue, first, source.Vertices.Length);
        if (source.Uvs.Length > 0)
            source.Uvs.CopyTo(Uvs, first);
    }

    int CopyTriangles(in MeshPiece piece, int firstVertex, int firstIndex)
    {
        int[] source = piece.Mesh.SubMeshes[piece.SubMesh];
        int[] target = Triangles;
        (int second, int third) = piece.Placement.IsMirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < source.Length; i += 3)
        {
            target[firstIndex + i] = firstVertex + source[i];
            target[firstIndex + i + 1] = firstVertex + source[i + second];
            target[firstIndex + i + 2] = firstVertex + source[i + third];
        }
        return source.Length;
    }
}
