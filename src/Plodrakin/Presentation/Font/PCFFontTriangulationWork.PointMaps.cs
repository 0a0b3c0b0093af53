namespace Plodrakin.Presentation;

public sealed partial class PCFFontTriangulationWork
{
    /// <summary>A pixel, or the grid corner at its lower left.</summary>
    public readonly record struct Point(int x, int y)
    {
        public static Point left => new(-1, 0);
        public static Point right => new(1, 0);
        public static Point down => new(0, -1);
        public static Point up => new(0, 1);

        public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);

        public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

        public bool IsWithinDimensions(Point dim) => x >= 0 && y >= 0 && x < dim.x && y < dim.y;
    }

    static readonly Point[] EdgeNeighbours = [Point.down, Point.left, Point.up, Point.right];
    static readonly Point[] CornerNeighbours = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>A grid of pixels that are filled or empty. Everything outside the grid is empty.</summary>
    public interface IPointMap
    {
        Point GetDimensions();

        bool IsPointFilled(Point point);

        Vector2 GetPositionForPoint(Point point) => new(point.x, point.y);
    }

    /// <summary>The pixels of one glyph.</summary>
    public sealed class PointMap_FontGlyph(PCFFont font, int codepoint) : IPointMap
    {
        public Point GetDimensions() =>
            new(font.GetBBXForGlyph(codepoint).width, font.GetBBXForGlyph(codepoint).height);

        public bool IsPointFilled(Point point) => font.IsPointFilledForGlyph(codepoint, point.x, point.y);
    }

    /// <summary>The pixels around another map's, on a grid one pixel larger on every side.</summary>
    public sealed class PointMap_Outline(IPointMap referenceMap, bool includeDiagonals = false, bool outlineOnly = true)
        : IPointMap
    {
        static Point Margin => new(1, 1);

        public Point GetDimensions() => referenceMap.GetDimensions() + Margin + Margin;

        public bool IsPointFilled(Point point)
        {
            Point under = point - Margin;
            if (referenceMap.IsPointFilled(under))
                return !outlineOnly;
            return AnyFilled(under, EdgeNeighbours) || (includeDiagonals && AnyFilled(under, CornerNeighbours));
        }

        public Vector2 GetPositionForPoint(Point point) =>
            referenceMap.GetPositionForPoint(point) - referenceMap.GetPositionForPoint(Margin);

        bool AnyFilled(Point centre, Point[] steps)
        {
            foreach (Point step in steps)
            {
                if (referenceMap.IsPointFilled(centre + step))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Another map at twice its resolution.</summary>
    public sealed class PointMap_2X(IPointMap referenceMap) : IPointMap
    {
        public Point GetDimensions() => referenceMap.GetDimensions() + referenceMap.GetDimensions();

        public bool IsPointFilled(Point point) => referenceMap.IsPointFilled(new Point(point.x >> 1, point.y >> 1));

        public Vector2 GetPositionForPoint(Point point) => referenceMap.GetPositionForPoint(point) / 2;
    }

    /// <summary>The pixels of a picture that are not black, row by row from the bottom.</summary>
    public sealed class PointMap_PixelColor32(int width, int height, Color[] pixels) : IPointMap
    {
        public Point GetDimensions() => new(width, height);

        public bool IsPointFilled(Point point) =>
            point.IsWithinDimensions(GetDimensions()) && !pixels[point.x + point.y * width].IsBlack;
    }
}
