/*
 * Holds a box as centre and size and derives its corners on each read. Around and Including work
 * on corners and return through Between, which does not sort them: swapped corners give a negative
 * size. Edges belong to the box, so touching boxes overlap.
 */
namespace Plodrakin.Platform;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>The least box around the points; empty at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return Between(min, max);
    }

    public readonly Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Two opposite corners are enough to cover a box. An empty box still counts as a point, so
    /// including a default one draws in the origin.
    /// </summary>
    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Centres 3 apart on x with sizes 2 and 4 just touch, as 3 equals 1 + 2.
    /// </summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>The least axis-aligned box around this one once it is placed.</summary>
    public readonly Bounds Transformed(in Matrix m) => new(
        m.TransformPoint(Center),
        Vector3.Abs(m.AxisX) * Size.X + Vector3.Abs(m.AxisY) * Size.Y + Vector3.Abs(m.AxisZ) * Size.Z);
}
