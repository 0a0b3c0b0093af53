using System.Text;

namespace Plodrakin.Platform;

/// <summary>A label's text broken into lines and, once it is drawn, painted into a texture.</summary>
sealed class LabelPicture
{
    const int LineHeight = GlyphBitmap.Height + 6;
    const int Padding = 1;

    // Filtering an enlarged bitmap keeps strokes sharp and even at any scale.
    const int Enlargement = 3;

    // Wide characters can start a line anywhere, but for these.
    const int FirstWideCharacter = 0x2E80;
    const string ClosingMarks = "，。、；：！？）》」”";

    // Bounds the texture whatever the text, within what any GPU takes: (96 lines, 128 wide characters) × 3.
    public const int MostLines = 96;
    const int WidestLine = 128 * GlyphBitmap.Height;

    // As Chinese writes it.
    const string Ellipsis = "……";

    readonly List<List<GlyphBitmap>> lines = [];
    Setting current;
    Texture? texture;

    /// <summary>In font texels.</summary>
    public Vector2 Size { get; private set; }

    public Vector2 PaddedSize => Size + new Vector2(2 * Padding);
    public Texture Texture => texture ??= Paint();

    public void Become(Setting setting)
    {
        if (setting != current)
            LayOut(setting);
    }

    public void Release()
    {
        texture?.DestroyNow();
        texture = null;
    }

    static int WidthOf(IEnumerable<GlyphBitmap> glyphs) => glyphs.Sum(glyph => glyph.Width);

    static GlyphBitmap GlyphFor(Rune rune) => Label.Glyphs?.Find(rune.Value) ?? Blank(rune);

    static GlyphBitmap Blank(Rune rune)
    {
        int width = rune.Value < FirstWideCharacter ? GlyphBitmap.Height / 2 : GlyphBitmap.Height;
        return new GlyphBitmap(width, new bool[width * GlyphBitmap.Height]);
    }

    static bool CanBreakBetween(Rune before, Rune after) =>
        !(after.IsBmp && ClosingMarks.Contains((char)after.Value))
        && (before.Value is ' ' or >= FirstWideCharacter || after.Value >= FirstWideCharacter);

    /// <summary>Whether the text had more than fits, and ends in an ellipsis where it was cut.</summary>
    public bool IsShortened { get; private set; }

    static int LinesWithin(float height) => float.IsNaN(height) || height >= MostLines * LineHeight
        ? MostLines
        : Math.Max(1, (int)((height - GlyphBitmap.Height) / LineHeight) + 1);

    void LayOut(Setting setting)
    {
        current = setting;
        Release();
        lines.Clear();
        IsShortened = false;
        int mostLines = LinesWithin(setting.MostHeight);
        foreach (string paragraph in setting.Text.Split('\n'))
        {
            Break(paragraph, mostLines);
            if (lines.Count > mostLines)
                break;
        }
        if (lines.Count > mostLines)
        {
            lines.RemoveRange(mostLines, lines.Count - mostLines);
            EndWithEllipsis(lines[^1]);
        }
        int width = Math.Max(1, lines.Max(WidthOf));
        Size = new Vector2(width, (lines.Count - 1) * LineHeight + GlyphBitmap.Height);
    }

    // A line too long goes on in the next, or is cut if the label does not wrap; past the last line, it stops.
    void Break(string paragraph, int mostLines)
    {
        bool wraps = current.WidthLimit <= WidestLine;
        List<GlyphBitmap> line = [];
        int width = 0;
        int lastBreak = 0;
        Rune previous = default;
        foreach (Rune rune in paragraph.EnumerateRunes())
        {
            GlyphBitmap glyph = GlyphFor(rune);
            if (CanBreakBetween(previous, rune))
                lastBreak = line.Count;
            if (line.Count > 0 && width + glyph.Width > LineLimit)
            {
                if (!wraps)
                {
                    lines.Add(line);
                    EndWithEllipsis(line);
                    return;
                }

                // The lines past the last that is kept are cut when the text is laid out.
                if (lines.Count >= mostLines)
                {
                    lines.Add(line);
                    return;
                }
                int kept = lastBreak > 0 ? lastBreak : line.Count;
                lines.Add(line[..kept]);
                (line, lastBreak) = (line[kept..], 0);
                width = WidthOf(line);
            }
            line.Add(glyph);
            width += glyph.Width;
            previous = rune;
        }
        lines.Add(line);
    }

    int LineLimit => Math.Min(current.WidthLimit, WidestLine);

    void EndWithEllipsis(List<GlyphBitmap> line)
    {
        IsShortened = true;
        GlyphBitmap[] ellipsis = [.. Ellipsis.EnumerateRunes().Select(GlyphFor)];
        while (line.Count > 0 && WidthOf(line) + WidthOf(ellipsis) > LineLimit)
            line.RemoveAt(line.Count - 1);
        line.AddRange(ellipsis);
    }

    Texture Paint()
    {
        var painted = new Texture((int)PaddedSize.X * Enlargement, (int)PaddedSize.Y * Enlargement) { Repeats = false };
        Array.Fill(painted.Pixels, Color.White.WithAlpha(0f).Packed);
        for (int i = 0; i < lines.Count; i++)
        {
            int x = Padding + (int)((Size.X - WidthOf(lines[i])) * current.Alignment);
            foreach (GlyphBitmap glyph in lines[i])
            {
                Stamp(painted, glyph, x, Padding + i * LineHeight);
                x += glyph.Width;
            }
        }
        painted.Apply();
        return painted;
    }

    void Stamp(Texture target, GlyphBitmap glyph, int left, int top)
    {
        int stroke = Enlargement + (current.IsBold ? 1 : 0);
        for (int i = 0; i < glyph.Texels.Length; i++)
        {
            if (!glyph.Texels[i])
                continue;
            int x = (left + i % glyph.Width) * Enlargement;
            int y = target.Height - 1 - (top + i / glyph.Width) * Enlargement;
            for (int row = 0; row < stroke; row++)
                target.Pixels.AsSpan((y - row) * target.Width + x, stroke).Fill(Color.White.Packed);
        }
    }

    /// <param name="WidthLimit">In font texels; a line wider than this wraps.</param>
    /// <param name="MostHeight">In font texels; the lines past it are left out.</param>
    public readonly record struct Setting(string Text, int WidthLimit, float Alignment, bool IsBold, float MostHeight);
}
