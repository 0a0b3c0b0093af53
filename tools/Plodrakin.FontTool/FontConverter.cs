using System.Text;

namespace Plodrakin.FontTool;

/// <summary>Writes the game's font file, a text in the style of the BDF format.</summary>
public static class FontConverter
{
    const int Descent = 2;

    /// <param name="source">Pixel rows by character code, from <see cref="HexFont"/>.</param>
    /// <param name="wanted">The character codes to convert, each with the file that needs it.</param>
    public static string Convert(Dictionary<int, string> source, SortedDictionary<int, string> wanted)
    {
        var font = new StringBuilder($"""
            STARTFONT 2.1
            COMMENT A subset of GNU Unifont; see Unifont-LICENSE.txt.
            SIZE {HexFont.Height} 75 75
            FONTBOUNDINGBOX 16 {HexFont.Height} 0 {-Descent}
            FONT_ASCENT {HexFont.Height - Descent}
            FONT_DESCENT {Descent}
            CHARS {wanted.Count}

            """);
        foreach (var (code, usedIn) in wanted)
        {
            if (code > char.MaxValue || !source.TryGetValue(code, out string? rows))
                throw new FontException($"The font has no glyph for U+{code:X4}, which {usedIn} uses.");
            AppendGlyph(font, code, rows);
        }
        return font.Append("ENDFONT\n").ToString().ReplaceLineEndings("\n");
    }

    static void AppendGlyph(StringBuilder font, int code, string rows)
    {
        int digitsPerRow = rows.Length / HexFont.Height;
        int width = digitsPerRow * 4;
        font.Append($"STARTCHAR U+{code:X4}\nENCODING {code}\nDWIDTH {width} 0\n");
        font.Append($"BBX {width} {HexFont.Height} 0 {-Descent}\nBITMAP\n");
        for (int row = 0; row < HexFont.Height; row++)
            font.Append(rows, row * digitsPerRow, digitsPerRow).Append('\n');
        font.Append("ENDCHAR\n");
    }
}
