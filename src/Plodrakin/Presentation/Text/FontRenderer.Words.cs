/*
 * Cuts a text into words and glyphs for LayOutWords. BuildWords walks through the characters once:
 * ReadMarkup takes out scale tags and keeps the sizes in force on a stack, AddWhiteSpace notes
 * blanks and line feeds on the word before them, and AddGlyph adds the rest to newGlyphsToRender.
 * That list must be empty at the start, since the first word begins at glyph 0.
 */
using System.Globalization;

namespace Plodrakin.Presentation;

public partial class FontRenderer
{
    const string ScaleTag = "<scale=";
    const string ScaleEndTag = "</scale>";
    const float BlankWidth = 4;
    const int FullWidthAdvance = 16;
    const float FullWidthScale = 0.8f;

    // Scratch space that all texts share; a layout is always finished within one call.
    static readonly List<Word> layoutWords = [];
    static readonly Stack<float> scalePropertyStack = new();

    /// <summary>One character of a layout. Positions are in font texels.</summary>
    public record struct GlyphToRender(int codepoint, Vector3 positionRelativeToWord, float scale)
    {
        public Vector3 position;
    }

    /// <summary>A run of glyphs that is never split, and the white space after it.</summary>
    record struct Word(int firstGlyph)
    {
        public int onePastLastGlyph;
        public float totalWidth;
        public float spaceWidth;
        public int forceLineBreaks;
        public int onLine;
    }

    /// <summary>
    /// Only the innermost tag counts; nested scales are not multiplied.
    /// </summary>
    static float CurrentScale => scalePropertyStack.TryPeek(out float scale) ? scale : 1;

    void BuildWords(string shown)
    {
        layoutWords.Clear();
        // Drops scales that an earlier text opened and did not close.
        scalePropertyStack.Clear();

        var word = new Word(0);
        bool wordHasEnded = false;
        for (int i = 0; i < shown.Length; i++)
        {
            if (ReadMarkup(shown.AsSpan(i)) is > 0 and int markupLength)
            {
                // One less than the tag's length, because the loop adds the last step.
                i += markupLength - 1;
                continue;
            }

            char character = shown[flip ? shown.Length - 1 - i : i];
            if (character is ' ' or '\n')
            {
                // The word is closed only when the next visible character comes, so that a whole
                // run of blanks and line feeds is gathered on it. Blanks at the very start go to
                // an empty first word and indent the line.
                wordHasEnded = true;
                AddWhiteSpace(ref word, character);
                continue;
            }

            if (wordHasEnded)
            {
                CloseWord(word);
                word = new Word(newGlyphsToRender.Count);
                wordHasEnded = false;
            }
            AddGlyph(ref word, character);
        }
        // Runs even for a text without glyphs, so the layout has at least one word to work with.
        CloseWord(word);
    }

    /// <summary>Applies the tag that the text starts with, if any, and returns its length.</summary>
    static int ReadMarkup(ReadOnlySpan<char> rest)
    {
        if (rest.StartsWith(ScaleEndTag))
        {
            // An end tag without a start tag is dropped without effect.
            scalePropertyStack.TryPop(out _);
            return ScaleEndTag.Length;
        }
        if (!rest.StartsWith(ScaleTag))
            return 0;

        // A tag that lacks its ">" swallows the rest of the text.
        int end = rest.IndexOf('>') is >= 0 and int close ? close : rest.Length;
        bool isNumber = float.TryParse(rest[ScaleTag.Length..end], CultureInfo.InvariantCulture, out float scale);
        // An unreadable number still pushes a 1, so that the matching end tag does not remove an
        // outer scale.
        scalePropertyStack.Push(isNumber && float.IsFinite(scale) ? scale : 1);
        return end + 1;
    }

    static void AddWhiteSpace(ref Word word, char character)
    {
        // Blanks after a line feed are ignored, so they do not indent the next line.
        if (character == '\n')
            word.forceLineBreaks++;
        else if (word.forceLineBreaks == 0)
            word.spaceWidth += BlankWidth * CurrentScale;
    }

    void AddGlyph(ref Word word, char character)
    {
        // Characters such as a carriage return take up no room and get no glyph.
        if (char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
            return;

        int advance = PCFFont.Instance.GetDWidthForGlyph(character);
        // A full-width glyph with an advance of 16 takes 12.8 texels at scale 1.
        float scale = CurrentScale * (advance >= FullWidthAdvance ? FullWidthScale : 1);
        newGlyphsToRender.Add(new GlyphToRender(character, new Vector3(word.totalWidth, 0, 0), scale));
        word.totalWidth += scale * advance;
    }

    /// <summary>
    /// White space adds no glyphs, so the current count is the end of this word even after blanks.
    /// </summary>
    void CloseWord(Word word) => layoutWords.Add(word with { onePastLastGlyph = newGlyphsToRender.Count });
}
