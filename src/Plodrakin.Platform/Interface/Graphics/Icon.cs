namespace Plodrakin.Platform;

/// <summary>A mesh seen square on and unlit, as large as fits its rectangle.</summary>
public sealed class Icon : Graphic
{
    // Not quite flat, so that the placement can still be inverted.
    const float Depth = 1e-4f;

    public Mesh? Mesh { get; set; }

    internal override void Draw(Canvas canvas, float alpha)
    {
        if (Mesh is null)
            return;
        Rect rect = Layout.Rect;
        Bounds bounds = Mesh.Bounds;
        float scale = MathF.Min(rect.Width / bounds.Size.X, rect.Height / bounds.Size.Y);
        Matrix fit = Matrix.TRS(rect.Center.WithZ(0f), Quaternion.Identity, new Vector3(scale, scale, Depth));
        Submit(canvas, Mesh, fit * Matrix.Translate(-bounds.Center), Color, alpha, null);
    }
}
