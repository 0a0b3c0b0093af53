/*
 * Builds the triangles once and afterwards moves only the vertices, so a change of size, rim or
 * fill keeps the same mesh. Even vertices lie on the outer outline and odd ones on the inner,
 * which shrinks to the centre when there is no rim.
 */
namespace Plodrakin.Platform;

/// <summary>
/// An image's mesh: a strip between an outer and an inner outline, rewritten in place when they change.
/// </summary>
sealed class ImageShape
{
    const int PointsPerCorner = 12;
    /// <summary>
    /// 49 points: the last falls on the first when the outline is closed.
    /// </summary>
    const int Points = 4 * PointsPerCorner + 1;

    Outline current;

    public Mesh Mesh { get; } = new()
    {
        Vertices = new Vector3[2 * Points],
        Uvs = new Vector2[2 * Points],
        Triangles = [.. Enumerable.Range(0, Points - 1).SelectMany(Segment)],
    };

    public void Become(Outline outline)
    {
        if (outline == current)
            return;
        current = outline;
        for (int i = 0; i < Points; i++)
        {
            Put(2 * i, PointAt(i, 0f));
            Put(2 * i + 1, outline.RimWidth > 0f ? PointAt(i, outline.RimWidth) : Shown.Center);
        }
        Mesh.MarkChanged();
    }

    Rect Shown => current.Fill == FillMethod.Horizontal
        ? current.Rect with { Width = current.Rect.Width * current.Amount }
        : current.Rect;

    static int[] Segment(int i) => [2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3];

    void Put(int index, Vector2 point)
    {
        Mesh.Vertices[index] = point.WithZ(0f);
        // Measured against the whole rectangle, so a horizontal fill crops the texture instead of
        // squeezing it. The tiny minimum avoids dividing by zero.
        Mesh.Uvs[index] = (point - current.Rect.Min) / Vector2.Max(current.Rect.Size, new Vector2(1e-6f));
    }

    /// <summary>Clockwise from the top.</summary>
    Vector2 PointAt(int index, float inset)
    {
        Vector2 half = Shown.Size / 2f - new Vector2(inset);
        // The points share out only the filled arc: at amount 0.5, index 24 of 48 lies a quarter
        // turn round.
        if (current.Fill == FillMethod.Radial)
            return Shown.Center + half * Bearing(current.Amount * index / (Points - 1));

        (int corner, int step) = Math.DivRem(index % (Points - 1), PointsPerCorner);
        // Less the inset, so both arcs keep one centre: radius 10 with rim 4 gives 6 inside.
        float radius = Calc.Clamp(current.CornerRadius - inset, 0f, MathF.Min(half.X, half.Y));
        var side = new Vector2(corner < 2 ? 1f : -1f, corner is 0 or 3 ? 1f : -1f);
        // Steps 0 to 11 sweep a full quarter: corner 1 runs from 0.25 to 0.5 turns.
        float turns = (corner + step / (PointsPerCorner - 1f)) / 4f;
        return Shown.Center + side * (half - new Vector2(radius)) + Bearing(turns) * radius;
    }

    static Vector2 Bearing(float turns) => new(MathF.Sin(turns * Calc.Tau), MathF.Cos(turns * Calc.Tau));

    public readonly record struct Outline(Rect Rect, float CornerRadius, float RimWidth, FillMethod Fill, float Amount);
}
