using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Plodrakin.Presentation;

public sealed partial class PCFFontTriangulationWork
{
    /// <summary>A connected region of pixels. Filled pixels connect through corners, empty ones do not.</summary>
    sealed class Section(bool isFilledSection, Point firstPixel)
    {
        public readonly bool isFilledSection = isFilledSection;

        /// <summary>The lowest pixel of the region's leftmost column.</summary>
        public readonly Point firstPixel = firstPixel;

        public readonly List<Section> touchingSections = [];

        /// <summary>1 for the background, 2 for a shape, 3 for a hole, 4 for an island in it; 0 until known.</summary>
        public int enclosementLevel;
    }

    /// <summary>A flat shape: its borders, with the shape on their right, and its clockwise triangles.</summary>
    sealed record Shape(List<Vector2[]> borders, List<Vector2> triangleCorners);

    /// <summary>Turns the filled regions of a map into triangulated shapes with holes.</summary>
    sealed class PolygonPointMapResult
    {
        const int BackgroundLevel = 1;
        const int ShapeLevel = 2;

        // Parts the two passes of a border through a corner where pixels meet diagonally.
        const float CornerShift = 0.001f;

        // On a square grid four corners often lie on one circle, and the triangulator would flip their diagonal to and
        // fro until it gave up. This much skew settles every tie, and is rounded away with the corner shift.
        const double Skew = 1.0 / 16384;

        public readonly List<Shape> finalPolys = [];

        readonly IPointMap pointMap;
        readonly Point dimensions;
        readonly List<Section> sections = [];
        readonly Section?[,] sectionMap;

        public PolygonPointMapResult(IPointMap pointMap)
        {
            this.pointMap = pointMap;
            dimensions = pointMap.GetDimensions();
            sectionMap = new Section?[dimensions.x, dimensions.y];

            FindSections();
            SpreadLevelsInward();
            foreach (var section in sections.Where(section => section.isFilledSection))
                AddShape(section);
        }

        Section? GetSection(Point point) => point.IsWithinDimensions(dimensions) ? sectionMap[point.x, point.y] : null;

        void FindSections()
        {
            for (int x = 0; x < dimensions.x; x++)
            {
                for (int y = 0; y < dimensions.y; y++)
                {
                    if (sectionMap[x, y] is null)
                        sections.Add(Flood(new Point(x, y)));
                }
            }
        }

        Section Flood(Point seed)
        {
            var section = new Section(pointMap.IsPointFilled(seed), seed);
            var open = new Stack<Point>();
            Claim(seed);
            while (open.TryPop(out Point pixel))
            {
                foreach (Point step in EdgeNeighbours)
                {
                    Claim(pixel + step);
                    NoteEdgeNeighbour(section, pixel + step);
                }
                foreach (Point step in section.isFilledSection ? CornerNeighbours : [])
                    Claim(pixel + step);
            }
            return section;

            void Claim(Point pixel)
            {
                if (!pixel.IsWithinDimensions(dimensions) || sectionMap[pixel.x, pixel.y] is not null ||
                    pointMap.IsPointFilled(pixel) != section.isFilledSection)
                    return;

                sectionMap[pixel.x, pixel.y] = section;
                open.Push(pixel);
            }
        }

        void NoteEdgeNeighbour(Section section, Point neighbour)
        {
            if (!neighbour.IsWithinDimensions(dimensions))
            {
                section.enclosementLevel = section.isFilledSection ? ShapeLevel : BackgroundLevel;
            }
            else if (GetSection(neighbour) is { } other && other != section &&
                !section.touchingSections.Contains(other))
            {
                section.touchingSections.Add(other);
                other.touchingSections.Add(section);
            }
        }

        // Starts from every section on the grid's edge, so a glyph that leaves no background still finds its holes.
        void SpreadLevelsInward()
        {
            var open = new Queue<Section>(
                sections.Where(section => section.enclosementLevel > 0).OrderBy(section => section.enclosementLevel));
            while (open.TryDequeue(out var outer))
            {
                foreach (var inner in outer.touchingSections.Where(section => section.enclosementLevel == 0))
                {
                    inner.enclosementLevel = outer.enclosementLevel + 1;
                    open.Enqueue(inner);
                }
            }
        }

        void AddShape(Section section)
        {
            List<Vector2[]> borders = [TraceBorder(section)];
            foreach (var hole in section.touchingSections)
            {
                if (hole.enclosementLevel == section.enclosementLevel + 1)
                    borders.Add([.. Enumerable.Reverse(TraceBorder(hole))]);
            }

            if (Triangulate(borders) is { } triangleCorners)
                finalPolys.Add(new Shape(borders, triangleCorners));
        }

        /// <summary>Walks clockwise around a section along the pixel edges, noting a point at every turn.</summary>
        Vector2[] TraceBorder(Section section)
        {
            float shift = section.isFilledSection ? -CornerShift : CornerShift;
            var points = new List<Vector2>();
            Point corner = section.firstPixel;
            Point heading = Point.left;
            do
            {
                Point next = NextHeading(section, corner, heading);
                if (next != heading)
                {
                    Point turn = heading + next;
                    points.Add(pointMap.GetPositionForPoint(corner) + new Vector2(turn.y, -turn.x) * shift);
                }
                heading = next;
                corner += heading;
            }
            while (corner != section.firstPixel);
            return [.. points];
        }

        Point NextHeading(Section section, Point corner, Point heading)
        {
            int sign = section.isFilledSection ? 1 : -1;
            return (Bit(-1, -1, 1) | Bit(0, -1, 2) | Bit(-1, 0, 4) | Bit(0, 0, 8)) switch
            {
                2 or 3 or 7 => Point.right,
                4 or 12 or 14 => Point.left,
                8 or 10 or 11 => Point.up,
                1 or 5 or 13 => Point.down,
                6 => new Point(-sign * heading.y, 0),
                _ => new Point(0, sign * heading.x),
            };

            int Bit(int x, int y, int value) => GetSection(corner + new Point(x, y)) == section ? value : 0;
        }

        static List<Vector2>? Triangulate(List<Vector2[]> borders)
        {
            var polygon = new Polygon(ToRing(borders[0]), [.. borders.Skip(1).Select(ToRing)]);
            try
            {
                var corners = new List<Vector2>();
                foreach (var triangle in new ConstrainedDelaunayTriangulator(polygon).GetTriangles())
                {
                    Vector2 a = ToVector(triangle.GetCoordinate(0));
                    Vector2 b = ToVector(triangle.GetCoordinate(1));
                    Vector2 c = ToVector(triangle.GetCoordinate(2));
                    corners.AddRange(a, b, c);
                }
                return corners;
            }
            catch (Exception problem) when (problem is InvalidOperationException or ArgumentException)
            {
                // The rest of the glyph is still worth drawing.
                return null;
            }
        }

        static LinearRing ToRing(Vector2[] border) =>
            new([.. border.Append(border[0]).Select(ToCoordinate)]);

        static Coordinate ToCoordinate(Vector2 point) => new(point.X + point.Y * Skew, point.Y * (1 + 3 * Skew));

        static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
    }
}
