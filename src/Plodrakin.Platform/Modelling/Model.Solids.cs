/*
 * Builds boxes, round solids, pipes, extrusions and flat shapes as lists of faces whose corners
 * run clockwise from the front. Round solids pass a profile to Lathe, which makes a Circle at each
 * point and has Skin join neighbouring rings; Tube feeds Skin too, with rings turned to follow a
 * path. Prism puts its outline in one winding, has ConvexParts split it where needed, then adds a
 * mirrored back and the walls. Winding decides which way a face looks, so the order of rings and
 * corners must be kept.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Plodrakin.Platform;

public sealed partial class Model
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0f)
    {
        // Abs lets the overload that takes two corners pass them in either order, since their
        // differences may be negative.
        Vector3 outer = Vector3.Abs(new Vector3(width, height, depth)) / 2f;
        // The bevel stops at 98% of the smallest half-size, so that the flat sides keep some area.
        // Without a bevel, inner equals outer and the sides meet at the true corners.
        Vector3 inner = outer - new Vector3(MathF.Min(bevel, 0.98f * MathF.Min(outer.X, MathF.Min(outer.Y, outer.Z))));
        List<Face> faces = [];

        // A corner of the box, as it lies on the side that faces along one axis.
        Vector3 On(int axis, Vector3 signs) => signs * inner.WithElement(axis, outer[axis]);
        // The box surrounds the origin, so a corner's own position points outward and can orient
        // its face. Callers need only list corners in order around the face, in either direction.
        void Add(params Vector3[] corners) => faces.Add(new Face(corners, color).Towards(corners[0]));

        // The pairs of a and b are xy, yz and zx, so each pair of axes comes up once. That gives 6
        // sides and, with a bevel, 3 * 2 * 2 = 12 edge strips without repeats.
        for (int a = 0; a < 3; a++)
        {
            (int b, int c) = ((a + 1) % 3, (a + 2) % 3);
            Vector3 Signs(float sa, float sb, float sc) =>
                Vector3.Zero.WithElement(a, sa).WithElement(b, sb).WithElement(c, sc);
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Add(On(a, Signs(s, -1, -1)), On(a, Signs(s, -1, 1)), On(a, Signs(s, 1, 1)), On(a, Signs(s, 1, -1)));
                // A strip joins side a to side b along the c axis, with t choosing which of the
                // two opposite b sides it meets.
                for (float t = -1f; t <= 1f && bevel > 0f; t += 2f)
                    Add(On(a, Signs(s, t, -1)), On(a, Signs(s, t, 1)), On(b, Signs(s, t, 1)), On(b, Signs(s, t, -1)));
            }
        }
        for (int corner = 0; corner < 8 && bevel > 0f; corner++)
        {
            // The three bits of the number choose the signs: corner 5 is binary 101, which gives
            // (1, -1, 1).
            Vector3 signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
            Add(On(0, signs), On(1, signs), On(2, signs));
        }
        return new Model(faces);
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Model Box(Vector3 from, Vector3 to, Color color, float bevel = 0f) =>
        Box(to.X - from.X, to.Y - from.Y, to.Z - from.Z, color, bevel).At((from + to) / 2f);

    /// <summary>Turns a profile of (radius, height), listed bottom to top, about y. Open ends are capped.</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        Vector3[][] rings = Array.ConvertAll(profile, point => Circle(point.Radius, point.Y, sides));
        // A profile that returns exactly to its first point encloses its own tube and has no ends
        // to cap.
        return Skin(rings, color, isCapped: profile[0] != profile[^1]);
    }

    public static Model Cylinder(float radius, float height, Color color, int sides = 10, float bevel = 0f)
    {
        float top = height / 2f;
        // The bevel replaces each rim with a slope: radius 1, height 2 and bevel 0.1 give (0.9,
        // -1), (1, -0.9), (1, 0.9), (0.9, 1). Keep it within the radius and half the height, or
        // the profile crosses the axis or folds back.
        return bevel > 0f
            ? Lathe(
                color, sides, (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel),
                (radius - bevel, top))
            : Lathe(color, sides, (radius, -top), (radius, top));
    }

    public static Model Cone(float radius, float height, Color color, int sides = 10, float topRadius = 0f) =>
        Lathe(color, sides, (radius, -height / 2f), (topRadius, height / 2f));

    /// <summary>
    /// Half as many bands as sides keeps facets near the equator about square: 10 sides give 5
    /// bands, both spanning 36 degrees.
    /// </summary>
    public static Model Sphere(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, Arc(radius, -90f, 90f, Math.Max(3, (sides + 1) / 2)));

    /// <summary>The top half of a sphere, its flat side at y = 0.</summary>
    public static Model Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, Arc(radius, 0f, 90f, Math.Max(2, (sides + 2) / 4)));

    /// <summary>The height includes both caps.</summary>
    public static Model Capsule(float radius, float height, Color color, int sides = 10)
    {
        // Half the length of the straight part: radius 0.5 and height 2 leave 0.5. The small
        // minimum keeps the upper half above the lower one, so a height below twice the radius
        // gives nearly a sphere.
        float half = MathF.Max(0.0001f, height / 2f - radius);
        int steps = Math.Max(2, (sides + 2) / 4);
        return Lathe(
            color,
            sides,
            [.. Arc(radius, -90f, 0f, steps, y: -half), .. Arc(radius, 0f, 90f, steps, y: half)]);
    }

    /// <summary>A ring lying flat.</summary>
    public static Model Torus(float radius, float tubeRadius, Color color, int sides = 12, int tubeSides = 6)
    {
        (float, float)[] profile = Arc(tubeRadius, -180f, 180f, tubeSides, x: radius);
        // Lathe compares the end points exactly, so the last is copied from the first rather than
        // left to rounding; otherwise caps could appear inside the ring.
        profile[^1] = profile[0];
        return Lathe(color, sides, profile);
    }

    /// <summary>A straight rod between two points, narrowing to <paramref name="endRadius"/> when given.</summary>
    public static Model Rod(
        Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null) =>
        Tube(color, sides, (from, radius), (to, endRadius ?? radius));

    /// <summary>A pipe along a path: tails, horns, branches, cables.</summary>
    public static Model Tube(Color color, int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // An inner point takes the direction from its previous to its next neighbour, so its
            // ring splits the bend; an end point uses its one segment. The two points must differ
            // to give a direction.
            Vector3 along = path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point;
            // The turn is added to the frame of the ring before, not worked out afresh, so that
            // corner i of one ring stays in line with corner i of the next and the pipe does not
            // twist.
            frame = Quaternion.FromTo(frame * Vector3.Up, along) * frame;
            rings[i] = Array.ConvertAll(Circle(path[i].Radius, 0f, sides), point => path[i].Point + frame * point);
        }
        return Skin(rings, color, isCapped: true);
    }

    /// <summary>An outline in x and y, convex or not and in either order, extruded along z.</summary>
    public static Model Prism(Color color, float depth, params (float X, float Y)[] outline)
    {
        Vector3[] ring = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0f));
        // From here on the ring faces -z, which the walls and the convexity test in ConvexParts
        // rely on.
        if (new Face(ring, color).Facing.Z > 0f)
            Array.Reverse(ring);
        var half = new Vector3(0f, 0f, depth / 2f);
        Model front =
            new Model(ConvexParts(ring).Select(part => new Face(part, color).Towards(Vector3.Back))).At(-half);
        // The remainder joins the last corner back to the first, and the order of the four corners
        // makes each wall face away from the outline.
        IEnumerable<Face> walls = ring.Select((a, i) => (A: a, B: ring[(i + 1) % ring.Length]))
            .Select(edge => new Face([edge.B - half, edge.A - half, edge.A + half, edge.B + half], color));
        // Mirroring across z also flips the winding in Placed, so the copy of the front faces +z
        // as the back must.
        return Of(front, front.Scaled(1f, 1f, -1f), new Model(walls));
    }

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Model Wedge(float width, float height, float depth, Color color) =>
        Prism(color, depth, (-width / 2f, -height / 2f), (0f, height / 2f), (width / 2f, -height / 2f));

    /// <summary>A star in x and y with one point up.</summary>
    public static Model Star(float radius, float innerRadius, float depth, Color color, int points = 5) =>
        Prism(color, depth, [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * Calc.Pi / points);
            // Even corners are tips and odd ones notches. Five points make 10 corners, 36 degrees
            // apart, starting straight up.
            float reach = i % 2 == 0 ? radius : innerRadius;
            return (sin * reach, cos * reach);
        })]);

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Model Polygon(Color color, params Vector3[] corners) => new([new Face(corners, color)]);

    /// <summary>A rectangle that faces up.</summary>
    public static Model Plane(float width, float depth, Color color) =>
        Polygon(color, new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f))
            .Scaled(width / 2f, 1f, depth / 2f);

    /// <summary>A circle that faces up.</summary>
    public static Model Disc(float radius, Color color, int sides = 12) => Polygon(color, Circle(radius, 0f, sides));

    // Clockwise from above, and turned half a side so that four sides make an axis-aligned square.
    static Vector3[] Circle(float radius, float y, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * Calc.Tau / sides);
            // The radius reaches the corners, not the middles of the sides: radius 1 with 4 sides
            // starts at about (0.71, y, 0.71), a square 1.41 wide.
            points[i] = new Vector3(sin * radius, y, cos * radius);
        }
        return points;
    }

    /// <summary>
    /// Angles are in degrees up from the horizontal, and steps + 1 points come back. SinCosPi is
    /// exact at quarter turns, so a pole gets a radius of exactly 0, which Skin needs to merge its
    /// corners.
    /// </summary>
    static (float, float)[] Arc(float radius, float from, float to, int steps, float x = 0f, float y = 0f) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(Calc.Lerp(from, to, (float)i / steps) / 180f))
            .Select(angle => (x + angle.CosPi * radius, y + angle.SinPi * radius)),
    ];

    /// <summary>
    /// Rings must have equal corner counts and run clockwise seen from the end they lead to; listed
    /// the other way, the surface would face inward.
    /// </summary>
    static Model Skin(Vector3[][] rings, Color color, bool isCapped)
    {
        List<Face> faces = [];
        void Add(IEnumerable<Vector3> corners)
        {
            // A ring of no radius turns its quads into triangles and its cap into nothing.
            if (corners.Distinct().ToArray() is { Length: >= 3 } distinct)
                faces.Add(new Face(distinct, color));
        }

        for (int r = 1; r < rings.Length; r++)
        {
            (Vector3[] low, Vector3[] high) = (rings[r - 1], rings[r]);
            for (int i = 0; i < low.Length; i++)
                Add([low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]]);
        }
        if (isCapped)
        {
            // The first ring is reversed because its cap looks back, away from the rest of the
            // solid.
            Add(Enumerable.Reverse(rings[0]));
            Add(rings[^1]);
        }
        return new Model(faces);
    }

    static IEnumerable<Vector3[]> ConvexParts(Vector3[] ring)
    {
        Vector3 At(int i) => ring[i % ring.Length];
        // In a ring that faces -z, a turn with positive z bends inward. One such corner sends the
        // outline to Triangulate, while straight corners pass.
        bool isConvex = Enumerable.Range(0, ring.Length).All(i =>
            Vector3.Cross(At(i + 1) - At(i), At(i + 2) - At(i + 1)).Z <= 0f);
        return isConvex ? [ring] : Triangulate(ring);
    }

    static IEnumerable<Vector3[]> Triangulate(Vector3[] ring)
    {
        // LinearRing must end on its starting point, so the first corner is appended again. Depth
        // is dropped, as Prism's ring lies at z = 0.
        var shell = new LinearRing([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);
        return new PolygonTriangulator(new Polygon(shell)).GetTriangles().Select(triangle =>
            Enumerable.Range(0, 3).Select(triangle.GetCoordinate).Select(c => new Vector3((float)c.X, (float)c.Y, 0f))
                .ToArray());
    }
}
