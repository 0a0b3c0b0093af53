/*
 * Keeps one mesh in a vertex buffer and an index buffer, with a vertex array that remembers how
 * both are read. Bind makes the array current and uploads again when the mesh's version has
 * changed; the static Draw then points the per-instance attributes into the backend's shared
 * buffer and draws one submesh. Draw works on whatever array is bound, so Bind must come first.
 */
using System.Buffers;

namespace Plodrakin.Window;

/// <summary>A mesh's copy on the GPU.</summary>
sealed unsafe class GpuMesh : IGpuCopy<Mesh>
{
    // These follow the layout in surface.vert. An instance is a run of four-float attributes and then a single float.
    const uint FirstInstanceAttribute = 4;
    /// <summary>
    /// They take locations 4 to 10: six of four floats, then one of a single float.
    /// </summary>
    const uint InstanceAttributes = 7;

    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    int? version;

    /// <summary>
    /// The vertex array records the attribute layout and the index buffer, so later binds need not
    /// repeat them. The offsets 0, 12, 24 and 28 follow the fields of Vertex; colour bytes are
    /// scaled to 0 to 1.
    /// </summary>
    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(GlCode.ElementArrayBuffer, indexBuffer);
        Gl.VertexAttribPointer(0, 3, GlCode.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, GlCode.Float, 0, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 4, GlCode.UnsignedByte, 1, sizeof(Vertex), 24);
        Gl.VertexAttribPointer(3, 2, GlCode.Float, 0, sizeof(Vertex), 28);
        for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
            // Divisor 0 advances an attribute per vertex, 1 per instance.
            Gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    public void Bind(Mesh mesh)
    {
        Gl.BindVertexArray(array);
        if (version == mesh.Version)
            return;

        // The version starts as null, so the first Bind uploads. A change that leaves Version as
        // it was does not reach the GPU.
        version = mesh.Version;
        UploadVertices(mesh);
        UploadIndices(mesh.SubMeshes);
    }

    /// <summary>Draws the batch's mesh, which must be bound.</summary>
    public static void Draw(in Batch batch, uint instanceBuffer)
    {
        // OpenGL 3.3 cannot start a draw at a later instance, so the attributes are pointed there instead.
        Gl.BindBuffer(GlCode.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            nint offset = batch.FirstInstance * sizeof(Instance) + (int)i * sizeof(Vector4);
            int floats = i == InstanceAttributes - 1 ? 1 : 4;
            Gl.VertexAttribPointer(FirstInstanceAttribute + i, floats, GlCode.Float, 0, sizeof(Instance), offset);
        }

        int[][] subMeshes = batch.State.Mesh.SubMeshes;
        // The submeshes lie one after another in the index buffer. After two with 6 and 9 indices,
        // the third starts at index 15, which is byte 60.
        int firstIndex = 0;
        for (int i = 0; i < batch.State.SubMesh; i++)
            firstIndex += subMeshes[i].Length;
        int count = subMeshes[batch.State.SubMesh].Length;
        Gl.DrawElementsInstanced(
            GlCode.Triangles, count, GlCode.UnsignedInt, firstIndex * sizeof(int), batch.InstanceCount);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    void UploadVertices(Mesh mesh)
    {
        int count = mesh.Vertices.Length;
        // A rented array may be longer than asked for, so just the first count vertices are
        // uploaded. Where a list is shorter than the positions, the normal is up, the colour
        // opaque white and the UV (1, 1).
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
                i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.One);
        }

        Gl.BindBuffer(GlCode.ArrayBuffer, vertexBuffer);
        Gl.Fill<Vertex>(GlCode.ArrayBuffer, vertices.AsSpan(0, count), GlCode.StaticDraw);
        // OpenGL has copied the data by now, so the array can be reused.
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    static void UploadIndices(int[][] subMeshes)
    {
        // The order must match the one in which Draw adds up the lengths. The buffer is reached
        // through the vertex array that Bind has made current.
        int[] indices = subMeshes is [int[] only] ? only : [.. subMeshes.SelectMany(triangles => triangles)];
        Gl.Fill<int>(GlCode.ElementArrayBuffer, indices, GlCode.StaticDraw);
    }

    /// <summary>
    /// Field order and sizes must agree with the stride and offsets in the constructor.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);
}
