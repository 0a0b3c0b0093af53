namespace Plodrakin.Platform;

/// <summary>Where flat labels get their letters.</summary>
public interface IGlyphSource
{
    /// <summary>Null when the font lacks the character.</summary>
    GlyphBitmap? Find(int codepoint);
}
