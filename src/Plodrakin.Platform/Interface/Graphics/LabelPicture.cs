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

    void LayOut(Setting setting)
    {
        current = setting;
        Release();
        lines.Clear();
        foreach (string paragraph in setting.Text.Split('\n'))
            Break(paragraph);
        int width = Math.Max(1, lines.Max(WidthOf));
        Size = new Vector2(width, (lines.Count - 1) * LineHeight + GlyphBitmap.Height);
    }

    void Break(string paragraph)
    {
        List<GlyphBitmap> line = [];
        int lastBreak = 0;
        Rune previous = default;
        foreach (Rune rune in paragraph.EnumerateRunes())
        {
            GlyphBitmap glyph = GlyphFor(rune);
            if (CanBreakBetween(previous, rune))
                lastBreak = line.Count;
            if (line.Count > 0 && WidthOf(line) + glyph.Width > current.WidthLimit)
            {
                int kept = lastBreak > 0 ? lastBreak : line.Count;
                lines.Add(line[..kept]);
                (line, lastBreak) = (line[kept..], 0);
            }
            line.Add(glyph);
            previous = rune;
        }
        lines.Add(line);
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

    public readonly record struct Setting(string Text, int WidthLimit, float Alignment, bool IsBold);
}
