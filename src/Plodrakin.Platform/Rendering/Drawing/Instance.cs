using System.Runtime.InteropServices;

namespace Plodrakin.Platform;

/// <summary>
/// What differs between the copies of a mesh in one <see cref="Batch"/>, laid out as the GPU reads it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Instance
{
    /// <summary>The rows of the placement: each gives one world coordinate of a point (x, y, z, 1).</summary>
    public Vector4 RowX, RowY, RowZ;

    public Color Color;
    public Color OutlineColor;
    public Vector4 TextureTiling;
    public float CutoutAmount;

    internal Instance(in Matrix matrix)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(matrix.Numerics);
        (RowX, RowY, RowZ) = (rows.X, rows.Y, rows.Z);
    }

    public readonly Vector3 Position => new(RowX.W, RowY.W, RowZ.W);

    internal readonly bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(RowX.AsVector3(), RowY.AsVector3()), RowZ.AsVector3()) < 0;

    internal void Move(Vector3 offset)
    {
        RowX.W += offset.X;
        RowY.W += offset.Y;
        RowZ.W += offset.Z;
    }

    /// <summary>Reads the placement's axes as those of the view instead of the world.</summary>
    internal void Face(in CameraView view)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (RowX.AsVector3(), RowY.AsVector3(), RowZ.AsVector3());
        RowX = new Vector4(view.Right.X * x + view.Up.X * y + view.Forward.X * z, RowX.W);
        RowY = new Vector4(view.Right.Y * x + view.Up.Y * y + view.Forward.Y * z, RowY.W);
        RowZ = new Vector4(view.Right.Z * x + view.Up.Z * y + view.Forward.Z * z, RowZ.W);
    }

    internal readonly (Vector3 Center, Vector3 Extents) Enclose(in Bounds local)
    {
        var center = new Vector4(local.Center, 1);
        var extents = new Vector4(local.Extents, 0);
        return (
            new Vector3(Vector4.Dot(RowX, center), Vector4.Dot(RowY, center), Vector4.Dot(RowZ, center)),
            new Vector3(
                Vector4.Dot(Vector4.Abs(RowX), extents),
                Vector4.Dot(Vector4.Abs(RowY), extents),
                Vector4.Dot(Vector4.Abs(RowZ), extents)));
    }
}
