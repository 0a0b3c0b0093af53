/*
 * Parses a bitmap font in the textual BDF layout and answers questions about its glyphs. Read must
 * come first: it walks the lines, takes the font's measures from the header and files each
 * finished glyph under its code. Bitmaps are not decoded then; a glyph keeps the offset of its
 * first row, and IsPointFilledForGlyph and PixelsAsText go back to fileData for the hex digits.
 */
using System.Globalization;
using System.Text;

namespace Plodrakin.Presentation;

public sealed partial class PCFFont
{
    const int CodeCount = 65536;
    const int ExpectedGlyphHeight = 16;

    /// <summary>
    /// Indexed by codepoint. A code the file does not define keeps a zero width and an empty box,
    /// so it has no filled pixels.
    /// </summary>
    readonly Glyph[] glyphs = new Glyph[CodeCount];
    byte[] fileData = [];
    bool hasCarriageReturn;
    /// <summary>
    /// Stays 0 until Read has finished and then jumps to the largest int, so glyphs become
    /// available all at once.
    /// </summary>
    int processedGlyphCount;

    /// <summary>A box in pixels; x and y lead from the glyph's origin to its lower left corner.</summary>
    public readonly record struct Rect(int width, int height, int x, int y);

    /// <summary>One character's measures. Its pixels stay in the file, from <c>firstBitmapByte</c> on.</summary>
    record struct Glyph(int codepoint, int dwidth, Rect bbx, int firstBitmapByte);

    /// <summary>The font's size in pixels.</summary>
    public int size { get; private set; } = 16;
    public Rect rect { get; private set; }
    public int ascent { get; private set; }
    public int descent { get; private set; }

    public bool HasProcessedGlyph(int codepoint) => codepoint < processedGlyphCount;

    public bool IsValidAndProcessedGlyph(int codepoint) =>
        codepoint is > 0 and < CodeCount && HasProcessedGlyph(codepoint);

    /// <summary>How far the pen moves after the glyph, in pixels.</summary>
    public int GetDWidthForGlyph(int codepoint) => IsValidAndProcessedGlyph(codepoint) ? glyphs[codepoint].dwidth : 0;

    /// <summary>
    /// Unlike the width lookup this has no range check: a codepoint outside 0 to 65535 throws.
    /// </summary>
    public Rect GetBBXForGlyph(int codepoint) => glyphs[codepoint].bbx;

    /// <summary>Whether a pixel of the glyph's box is set; y counts upward from the bottom row.</summary>
    public bool IsPointFilledForGlyph(int codepoint, int x, int y)
    {
        if (codepoint is <= 0 or >= CodeCount)
            return false;

        var (_, _, box, firstByte) = glyphs[codepoint];
        if (x < 0 || y < 0 || x >= box.width || y >= box.height)
            return false;

        // Rows are stored top first, four pixels to a hex digit, the leftmost in the bit worth 8.
        // In an 8 by 16 box with plain newlines a row takes 3 bytes, so x 5, y 14 is row 1, digit
        // 1: byte 3 + 1 = 4 after the first, tested with mask 4. The long keeps a huge box from
        // overflowing.
        long position = firstByte + (long)(box.height - 1 - y) * BytesPerRow(box) + x / 4;
        return position < fileData.Length && (HexDigitValue(fileData[position]) & (8 >> (x % 4))) != 0;
    }

    /// <summary>Reads a font file. Lines that make no sense, and glyphs without a usable code, are skipped.</summary>
    public void Read(byte[] bytes)
    {
        // The array is kept, not copied, and later pixel lookups read it, so the caller must not
        // change it afterwards.
        fileData = bytes;
        hasCarriageReturn = bytes.Contains((byte)'\r');

        var glyph = default(Glyph);
        foreach (Range line in new ReadOnlySpan<byte>(bytes).Split((byte)'\n'))
        {
            string[] words = Encoding.ASCII.GetString(bytes.AsSpan(line)).Replace("\r", "").Split(' ');
            ReadHeaderLine(words);
            // The newline is one byte, so the next line starts one past this line's end. After the
            // last line that lies beyond the array, which readers of the offset must allow for.
            ReadGlyphLine(words, nextLineStart: line.End.Value + 1, ref glyph);
        }
        processedGlyphCount = int.MaxValue;
    }

    /// <summary>The glyph's size and bitmap rows: equal for two glyphs exactly when they look alike.</summary>
    internal string PixelsAsText(int codepoint)
    {
        var (_, _, box, firstByte) = glyphs[codepoint];
        // A BITMAP keyword on an unterminated last line leaves an offset one past the end, which
        // AsSpan would reject.
        ReadOnlySpan<byte> rest = fileData.AsSpan(Math.Min(firstByte, fileData.Length));
        int length = (int)Math.Min(rest.Length, (long)box.height * BytesPerRow(box));
        return $"{box.width} {box.height} {Encoding.ASCII.GetString(rest[..length])}";
    }

    /// <summary>
    /// Counts the line ending too: a row 8 pixels wide is 2 digits plus 1 byte, or plus 2 with
    /// carriage returns.
    /// </summary>
    int BytesPerRow(Rect box) => box.width / 4 + (hasCarriageReturn ? 2 : 1);

    void ReadHeaderLine(string[] words)
    {
        switch (words[0])
        {
            case "FONT_ASCENT":
                ascent = NumberAt(words, 1) ?? ascent;
                break;
            case "FONT_DESCENT":
                descent = NumberAt(words, 1) ?? descent;
                break;
            case "SIZE":
                size = NumberAt(words, 1) ?? size;
                break;
            case "FONTBOUNDINGBOX":
                rect = BoxIn(words) ?? rect;
                break;
        }
    }

    /// <summary>
    /// The glyph is passed by reference because its description is spread over several lines, from
    /// STARTCHAR to ENDCHAR.
    /// </summary>
    void ReadGlyphLine(string[] words, int nextLineStart, ref Glyph glyph)
    {
        switch (words[0])
        {
            case "STARTCHAR":
                // Starts from the font's bounding box, which stands if BBX is absent or malformed.
                glyph = new Glyph { bbx = rect };
                break;
            case "ENCODING":
                glyph.codepoint = NumberAt(words, 1) ?? glyph.codepoint;
                break;
            case "DWIDTH":
                glyph.dwidth = NumberAt(words, 1) ?? glyph.dwidth;
                break;
            case "BBX":
                glyph.bbx = BoxIn(words) ?? glyph.bbx;
                break;
            case "BITMAP":
                glyph.firstBitmapByte = nextLineStart;
                if (glyph.bbx.height != ExpectedGlyphHeight)
                    Log.Info($"There's a glyph that's {glyph.bbx.height} high");
                break;
            // A code such as -1 fails the range test and the glyph is dropped; a repeated code
            // replaces the earlier glyph.
            case "ENDCHAR" when glyph.codepoint is >= 0 and < CodeCount:
                glyphs[glyph.codepoint] = glyph;
                break;
        }
    }

    static int? NumberAt(string[] words, int index) =>
        index < words.Length &&
        int.TryParse(words[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;

    /// <summary>
    /// Word 0 is the keyword. Offsets may be negative, as in "BBX 8 16 0 -2", but a negative size
    /// or a missing number rejects the whole box, and callers keep the one they had.
    /// </summary>
    static Rect? BoxIn(string[] words) =>
        (NumberAt(words, 1), NumberAt(words, 2), NumberAt(words, 3), NumberAt(words, 4))
        is (int width and >= 0, int height and >= 0, int x, int y)
            ? new Rect(width, height, x, y)
            : null;

    static int HexDigitValue(byte digit) => (char)digit switch
    {
        >= '0' and <= '9' => digit - '0',
        >= 'A' and <= 'F' => digit - 'A' + 10,
        >= 'a' and <= 'f' => digit - 'a' + 10,
        _ => 0,
    };
}
