using System.Collections.Concurrent;

namespace Plodrakin.Presentation;

/// <summary>
/// Builds the solid of one glyph, in font pixels: the glyph itself from depth 0 to 0.5, and behind it an outline one
/// pixel wider all round from 0.5 to 1. The texture coordinate u is 1 on the glyph and 0 on the outline.
/// </summary>
public sealed partial class PCFFontTriangulationWork
{
    const float LayerDepth = 0.5f;
    const float GlyphU = 1;
    const float OutlineU = 0;
    const int UsualVertexCount = 768;

    // By a glyph's pixels. Tracing takes over a millisecond, which a screenful of new text would make a stutter of.
    [KeptBetweenBoots]
    static readonly ConcurrentDictionary<string, (List<Shape> glyph, List<Shape> outline)> Traced = [];

    readonly List<int> indices = new(2 * UsualVertexCount);
    readonly List<Vector3> verts = new(UsualVertexCount);
    readonly List<Vector3> normals = new(UsualVertexCount);
    readonly List<Vector2> uvs = new(UsualVertexCount);
    readonly Dictionary<(int x, int y, int surface), int> vertMapping = new(UsualVertexCount);
    readonly Vector2 origin;

    public PCFFontTriangulationWork(PCFFont font, int codepoint)
    {
        var box = font.GetBBXForGlyph(codepoint);
        origin = new Vector2(box.x, box.y);

        var (glyph, outline) = ShapesOf(font, codepoint);
        foreach (var shape in glyph)
        {
            AddFace(shape, GlyphU, depth: 0, facesViewer: true);
            AddWalls(shape, GlyphU, depth: 0);
        }
        foreach (var shape in outline)
        {
            AddFace(shape, OutlineU, LayerDepth, facesViewer: true);
            AddWalls(shape, OutlineU, LayerDepth);
            AddFace(shape, OutlineU, 2 * LayerDepth, facesViewer: false);
        }
    }

    /// <summary>Traces glyphs on another thread, so that building their meshes later is quick.</summary>
    public static void TraceAhead(PCFFont font, IReadOnlyList<int> codepoints) => new Thread(() =>
    {
        foreach (int codepoint in codepoints)
            ShapesOf(font, codepoint);
    })
    { Name = "Glyph tracing", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    public Mesh ToMesh() => new()
    {
        Name = "Glyph",
        Vertices = [.. verts],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Triangles = [.. indices],
    };

    static (List<Shape> glyph, List<Shape> outline) ShapesOf(PCFFont font, int codepoint) =>
        Traced.GetOrAdd(font.PixelsAsText(codepoint), _ =>
        {
            var pixels = new PointMap_FontGlyph(font, codepoint);
            var grown = new PointMap_Outline(pixels, includeDiagonals: true, outlineOnly: false);
            return (new PolygonPointMapResult(pixels).finalPolys, new PolygonPointMapResult(grown).finalPolys);
        });

    void AddFace(Shape shape, float u, float depth, bool facesViewer)
    {
        var normal = new Vector3(0, 0, facesViewer ? -1 : 1);
        var corners = shape.triangleCorners;
        for (int i = 0; i < corners.Count; i += 3)
        {
            int a = VertexAt(Place(corners[i], depth), normal, u);
            int b = VertexAt(Place(corners[i + 1], depth), normal, u);
            int c = VertexAt(Place(corners[i + 2], depth), normal, u);
            if (a == b || b == c || c == a)
                continue;

            if (facesViewer)
                indices.AddRange(a, b, c);
            else
                indices.AddRange(c, b, a);
        }
    }

    void AddWalls(Shape shape, float u, float depth)
    {
        var back = new Vector3(0, 0, LayerDepth);
        foreach (Vector2[] border in shape.borders)
        {
            for (int i = 0; i < border.Length; i++)
            {
                Vector3 from = Place(border[i], depth);
                Vector3 to = Place(border[(i + 1) % border.Length], depth);
                var normal = new Vector3(MathF.Sign(from.Y - to.Y), MathF.Sign(to.X - from.X), 0);
                int a = VertexAt(from, normal, u);
                int b = VertexAt(to, normal, u);
                int c = VertexAt(from + back, normal, u);
                int d = VertexAt(to + back, normal, u);
                indices.AddRange(a, c, b, b, c, d);
            }
        }
    }

    // Rounding to half pixels takes out the tiny shifts that the tracing gave the corners.
    Vector3 Place(Vector2 point, float depth) => new(Vector2.Round((point + origin) * 2) / 2, depth);

    int VertexAt(Vector3 position, Vector3 normal, float u)
    {
        // Depth, facing and u each have at most three values, so as digits they tell every surface apart.
        int surface = (int)(Vector3.Dot(normal, new Vector3(1, 3, 9)) + 27 * 2 * position.Z + 81 * u);
        var key = ((int)(2 * position.X), (int)(2 * position.Y), surface);
        if (vertMapping.TryGetValue(key, out int index))
            return index;

        verts.Add(position);
        normals.Add(normal);
        uvs.Add(new Vector2(u, 0.5f));
        return vertMapping[key] = verts.Count - 1;
    }
}
