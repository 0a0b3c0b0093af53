using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Plodrakin.Content;

/// <summary>
/// A flat shape in x and y that can be joined, cut and grown, and then extruded: icons, panels, signs.
/// </summary>
public sealed class Figure
{
    const int StepsPerQuarterTurn = 5;

    readonly Geometry area;

    Figure(Geometry area) => this.area = area;

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, OverlayNG.UNION);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, OverlayNG.DIFFERENCE);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, OverlayNG.INTERSECTION);

    public static Figure Dot(float x, float y, float radius) => new Figure(new Point(x, y)).Grown(radius);

    public static Figure Ring(float x, float y, float radius, float width) =>
        Dot(x, y, radius + width / 2) - Dot(x, y, radius - width / 2);

    /// <summary>A rectangle around a centre, with rounded corners.</summary>
    public static Figure Tile(float x, float y, float width, float height, float radius = 0)
    {
        var (w, h) = (width / 2 - radius, height / 2 - radius);
        return Area((x - w, y - h), (x - w, y + h), (x + w, y + h), (x + w, y - h)).Grown(radius);
    }

    public static Figure Area(params (float X, float Y)[] outline) =>
        new(new Polygon(new LinearRing(Coordinates([.. outline, outline[0]]))));

    /// <summary>A line through points, with round ends and bends.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points) =>
        new Figure(new LineString(Coordinates(points))).Grown(width / 2);

    /// <summary>A stroke along a circle, between angles in degrees anticlockwise from the right.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width)
    {
        int steps = Math.Max(2, (int)(Math.Abs(to - from) / 15));
        return Stroke(width, [.. Enumerable.Range(0, steps + 1)
            .Select(step => Calc.Lerp(from, to, (float)step / steps) * Calc.DegreesToRadians)
            .Select(angle => (x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle)))]);
    }

    /// <summary>A star with one point up.</summary>
    public static Figure Burst(float radius, float innerRadius, int points = 5) => Area(
    [
        .. from corner in Enumerable.Range(0, 2 * points)
           let angle = corner * Calc.Pi / points
           let reach = corner % 2 == 0 ? radius : innerRadius
           select (reach * MathF.Sin(angle), reach * MathF.Cos(angle)),
    ]);

    /// <summary>Wider by an amount all round, which also rounds its corners.</summary>
    public Figure Grown(float amount) => amount == 0 ? this : new(area.Buffer(amount, StepsPerQuarterTurn));

    public Figure At(float x, float y) => Mapped(AffineTransformation.TranslationInstance(x, y));

    public Figure Scaled(float x, float y) => Mapped(AffineTransformation.ScaleInstance(x, y));

    public Figure Scaled(float factor) => Scaled(factor, factor);

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Figure Turned(float degrees) =>
        Mapped(AffineTransformation.RotationInstance(degrees * Calc.DegreesToRadians));

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Figure Mirrored() => this + Scaled(-1, 1);

    /// <summary>Copies spread evenly around the origin.</summary>
    public Figure Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count));

    /// <summary>A front face toward negative z, and walls from it to the back. There is no back face.</summary>
    public Model Extruded(Color color, float front, float back) => Model.Of(
        PolygonExtracter.GetPolygons(area.Normalized())
            .OfType<Polygon>()
            .Where(polygon => !polygon.IsEmpty)
            .SelectMany(polygon => Walls(polygon, color, front, back).Concat(Front(polygon, color, front))));

    static IEnumerable<Model> Front(Polygon polygon, Color color, float z) =>
        from triangle in new PolygonTriangulator(polygon).GetTriangles()
        let corners = Enumerable.Range(0, 3).Select(i => ToVector(triangle.GetCoordinate(i), z))
        select Model.Polygon(color, [.. corners]);

    // A normalised polygon has its inside on the right of every edge.
    static IEnumerable<Model> Walls(Polygon polygon, Color color, float front, float back) => polygon.Holes
        .Append(polygon.Shell)
        .SelectMany(ring => ring.Coordinates.Zip(ring.Coordinates.Skip(1), (a, b) =>
            Model.Polygon(color, ToVector(a, front), ToVector(a, back), ToVector(b, back), ToVector(b, front))));

    static Coordinate[] Coordinates((float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Coordinate(point.X, point.Y));

    static Vector3 ToVector(Coordinate point, float z) => new((float)point.X, (float)point.Y, z);

    Figure Mapped(AffineTransformation map) => new(map.Transform(area));

    // Snapping to a fine grid keeps edges that nearly coincide from leaving slivers.
    Figure Combined(Figure other, SpatialFunction how) => new(
        new OverlayNG(area, other.area, new PrecisionModel(1000), how) { StrictMode = true }.GetResult());
}
