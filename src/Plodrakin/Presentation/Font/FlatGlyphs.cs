namespace Plodrakin.Presentation;

/// <summary>Lends the bitmap font to the flat labels.</summary>
public sealed class FlatGlyphs : IGlyphSource
{
    readonly Dictionary<int, GlyphBitmap?> made = [];

    public GlyphBitmap? Find(int codepoint) =>
        made.TryGetValue(codepoint, out GlyphBitmap? glyph) ? glyph : made[codepoint] = Make(codepoint);

    static GlyphBitmap? Make(int codepoint)
    {
        // The launch screen has no game controller to have read the file.
        PCFFont font = PCFFont.Instance;
        if (!font.HasProcessedGlyph(codepoint))
            font.Update();
        int width = font.GetDWidthForGlyph(codepoint);
        if (width == 0)
            return null;

        PCFFont.Rect box = font.GetBBXForGlyph(codepoint);
        bool IsInk(int texel) =>
            font.IsPointFilledForGlyph(codepoint, texel % width - box.x, font.ascent - 1 - texel / width - box.y);
        return new GlyphBitmap(width, [.. Enumerable.Range(0, width * GlyphBitmap.Height).Select(IsInk)]);
    }
}
