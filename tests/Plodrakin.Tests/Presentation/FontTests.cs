/*
 * Checks that PCFFont reads bitmap glyphs and that PCFFontTriangulationWork turns them into
 * correct solid meshes. Small fonts are written as text by Glyph and parsed by FontOf, while one
 * test reads the game's own font file. AssertSolidMatchesPixels is the common measure: it compares
 * areas and volume of a mesh with pixel counts taken from the font. The last test covers the mesh
 * cache, which works through requests in Update.
 */
using System.Text;

namespace Plodrakin.Tests;

public sealed class FontTests
{
    [Fact]
    public void EveryGlyphOfTheGameHasAFrontAsLargeAsItsPixelsAndAnOutlineOnePixelWider()
    {
        var font = new PCFFont();
        font.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "PCFFontFile.bytes")));
        int[] codes = [.. Enumerable.Range(1, char.MaxValue).Where(code => font.GetDWidthForGlyph(code) > 0)];

        // Guards the next check, which would pass on an empty list.
        Assert.Contains('按', codes);
        Assert.All(codes, code => AssertSolidMatchesPixels(font, code));
    }

    /// <summary>
    /// Each hex byte is a row of eight pixels, the highest bit leftmost, so 10 sets the single
    /// pixel in column 3.
    /// </summary>
    [Theory]
    [InlineData("00 00 00")] // nothing
    [InlineData("00 10 00")] // one pixel
    [InlineData("FF 81 FF")] // ink on the whole border
    [InlineData("FF 81 99 81 FF")] // and an island in its hole
    [InlineData("AA 55 AA 55")] // pixels that touch only at corners
    [InlineData("00 7E 5E 6E 7E 00")] // holes that touch only at a corner
    public void AwkwardShapesKeepTheirHoles(string rows) => AssertSolidMatchesPixels(FontOf(Glyph("65", rows)), 'A');

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void MalformedLinesAndCodesOutOfRangeAreSkipped(string lineEnd)
    {
        string text = "SIZE big\nFONTBOUNDINGBOX 1 2\nFONT_ASCENT 14\n\n" +
            Glyph("70000", "FF") + Glyph("-1", "FF") + Glyph("x", "FF") + Glyph("65", "80 01") +
            "STARTCHAR cut short\nENCODING 66\nBBX 8 16 0 0\nBITMAP\nENDCHAR";
        PCFFont font = FontOf(text.Replace("\n", lineEnd));

        Assert.Equal((16, 14, 8), (font.size, font.ascent, font.GetDWidthForGlyph('A')));
        // The first row, 80, gives (0, 1) and the last, 01, gives (7, 0): X runs from the left and
        // Y upwards from the bottom row.
        Assert.Equal([(0, 1), (7, 0)], Pixels(font, 'A').Order());
        Assert.False(font.IsPointFilledForGlyph('B', 7, 0));
        Assert.Null(font.ReferenceMesh(70000));
        Assert.Null(font.ReferenceMesh(0));
    }

    /// <summary>
    /// 100 meshes are kept even when unused, while the 101st makes the cache crowded. The early
    /// request for 'A' adds none, because its code 65 lies within the range requested later.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void MeshesAreBuiltOnRequestAndDroppedOnlyFromACrowdedCache(int requested, bool isDropped)
    {
        using var host = new HeadlessHost();
        var font = new PCFFont();
        // A first request returns null and queues the mesh; Update builds it for the requests that
        // follow.
        Assert.Null(font.ReferenceMesh('A'));
        font.Update();

        for (int code = 1; code <= requested; code++)
            Assert.Null(font.ReferenceMesh(code));
        font.Update();
        Mesh unused = font.ReferenceMesh('B')!;
        for (int frame = 0; frame < 12; frame++)
        {
            // 'B' is left out for twelve frames while the others are fetched, so it alone goes
            // unused.
            for (int code = 1; code <= requested; code++)
                Assert.True(code == 'B' || font.ReferenceMesh(code) is not null);
            font.Update();
        }

        Assert.Equal(isDropped, font.ReferenceMesh('B') != unused);
    }

    /// <summary>
    /// The number of rows sets the height in BBX, so "FF 81 FF" becomes a box of 8 x 3.
    /// </summary>
    static string Glyph(string code, string rows) =>
        $"STARTCHAR g\nENCODING {code}\nDWIDTH 8 0\nBBX 8 {rows.Split(' ').Length} 0 -2\n" +
        $"BITMAP\n{rows.Replace(' ', '\n')}\nENDCHAR\n";

    static PCFFont FontOf(string text)
    {
        var font = new PCFFont();
        font.Read(Encoding.ASCII.GetBytes(text));
        return font;
    }

    static HashSet<(int X, int Y)> Pixels(PCFFont font, int code) =>
    [
        .. from x in Enumerable.Range(0, 16)
           from y in Enumerable.Range(0, 16)
           where font.IsPointFilledForGlyph(code, x, y)
           select (x, y),
    ];

    static void AssertSolidMatchesPixels(PCFFont font, int code)
    {
        HashSet<(int X, int Y)> pixels = Pixels(font, code);
        // Each pixel spreads over a block of 3 x 3, and overlaps count once, so a lone pixel gives
        // 9. Offsets of 0 to 2 in place of -1 to 1 shift the shape but not its count.
        int grown = pixels.SelectMany(pixel => Enumerable.Range(0, 9).Select(i => (pixel.X + i % 3, pixel.Y + i / 3)))
            .Distinct().Count();
        Mesh mesh = new PCFFontTriangulationWork(font, code).ToMesh();

        float glyphFront = 0, outlineFront = 0, volume = 0;
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 a = mesh.Vertices[corners[0]];
            Vector3 area = Vector3.Cross(mesh.Vertices[corners[1]] - a, mesh.Vertices[corners[2]] - a) / 2;
            Assert.True(Vector3.Dot(area, mesh.Normals[corners[0]]) >= 0, $"A face of U+{code:X4} is inside out.");
            // Fronts face negative Z, so subtracting makes their area positive. A U of 1 marks the
            // glyph, and a Z of 0.5 the front of the outline.
            glyphFront -= mesh.Uvs[corners[0]].X == 1 ? area.Z : 0;
            outlineFront -= a.Z == 0.5f ? area.Z : 0;

            // Only walls count here, and they enclose the right volume only if those of holes face inward.
            volume += area.X * a.X;
        }
        // Glyph and outline are each half a unit deep. One pixel therefore gives fronts of 1 and 9
        // and a volume of (1 + 9) / 2 = 5.
        Assert.Equal((pixels.Count, grown, (pixels.Count + grown) / 2f), (glyphFront, outlineFront, volume));
    }
}
