namespace Plodrakin.Platform;

/// <summary>A mesh seen square on and unlit, as large as fits its rectangle.</summary>
public sealed class Icon : Graphic
{
    static readonly Dictionary<Mesh, Mesh> Flattened = [];

    public Mesh? Mesh { get; set; }

    internal override void Draw(Canvas canvas, float alpha)
    {
        if (Mesh is null)
            return;
        if (!Flattened.TryGetValue(Mesh, out Mesh? flat))
            Flattened[Mesh] = flat = Flatten(Mesh);
        Rect rect = Layout.Rect;
        float scale = MathF.Min(rect.Width / flat.Bounds.Size.X, rect.Height / flat.Bounds.Size.Y);
        Matrix fit = Matrix.TRS(rect.Center.WithZ(0f), Quaternion.Identity, new Vector3(scale));
        Submit(canvas, flat, fit * Matrix.Translate(-flat.Bounds.Center), Color, alpha, null);
    }

    /// <summary>Flat drawing has no depth test, so this keeps the faces turned to the viewer, farthest first.</summary>
    static Mesh Flatten(Mesh solid)
    {
        Vector3[] points = solid.Vertices;
        bool FacesViewer(int[] face) =>
            Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]).Z < 0f;
        return new Mesh
        {
            Vertices = [.. points.Select(point => point.WithZ(0f))],
            Colors = solid.Colors,
            Triangles =
            [
                .. solid.Triangles.Chunk(3)
                    .Where(FacesViewer)
                    .OrderByDescending(face => face.Sum(corner => points[corner].Z))
                    .SelectMany(face => face),
            ],
        };
    }
}
