/*
 * Breaks the words of a layout into lines and gives each glyph its final position. LayOutWords
 * needs the words and glyphs that BuildWords has just made. It first lets BreakLines fill lines
 * greedily; if that gives exactly two lines without a line feed, it may go back to one line or
 * move the break to even them out, and then runs BreakLines again. Each run overwrites the
 * positions and line numbers of the one before, so the last run counts.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Presentation;

public partial class FontRenderer
{
    const float NarrowLineHeight = 10;
    const float FullWidthLineHeight = 15;

    // A second line shorter than this share of the first is filled up from it.
    const float BalancedShare = 0.8f;

    /// <summary>
    /// A view into the list itself, so that changes to its structs are kept. The list must not grow
    /// or shrink while such a span is in use.
    /// </summary>
    static Span<Word> Words => CollectionsMarshal.AsSpan(layoutWords);

    static float LineHeightOf(List<GlyphToRender> glyphs)
    {
        // A single full-width glyph raises the line height of the whole text.
        foreach (var glyph in glyphs)
        {
            if (PCFFont.Instance.GetDWidthForGlyph(glyph.codepoint) >= FullWidthAdvance)
                return FullWidthLineHeight;
        }
        return NarrowLineHeight;
    }

    /// <summary>Places the words. Returns the width, the negative height and the thickness, in font texels.</summary>
    Vector3 LayOutWords(bool hasLineFeed)
    {
        // A text held to one line is not broken at the width; TextToLocal shrinks it when it is
        // drawn.
        float limit = maxLines == 1 ? float.MaxValue : realMaxWidth;
        Vector3 bounds = BreakLines(limit, out int lineCount);
        // BalancedSplit relies on the last test, as it looks for a word beyond the first line.
        if (lineCount != 2 || hasLineFeed || Words[^1].onLine == 0)
            return bounds;

        // With a height of 15, two lines of 10 shrink to 0.75; one line of 110 in a width of 100
        // shrinks only to 0.91, so it wins.
        if (scaleToFitWithinHeight && IsLargerOnOneLine(limit, -bounds.Y))
            return BreakLines(float.MaxValue, out _);

        Words[BalancedSplit() - 1].forceLineBreaks = 1;
        return BreakLines(limit, out _);
    }

    Vector3 BreakLines(float limit, out int lineCount)
    {
        float lineHeight = LineHeightOf(newGlyphsToRender);
        float widest = 0;
        float width = 0;
        int firstWord = 0;
        int line = 0;
        for (int i = 0; i < Words.Length; i++)
        {
            // The space before a word counts only within a line, never at its start.
            float candidate =
                i == firstWord ? Words[i].totalWidth : width + Words[i - 1].spaceWidth + Words[i].totalWidth;
            // A word too wide for any line gets one to itself, since words are not split.
            bool standsAlone = candidate > limit && i == firstWord;
            if (candidate > limit && !standsAlone)
            {
                // Must come before the new width is stored, because CloseLine aligns by the width
                // of the line without this word.
                CloseLine(lastWord: i - 1, breaks: 1);
                candidate = Words[i].totalWidth;
            }

            width = candidate;
            // The last word closes its line even without a line feed. Two feeds after a word give
            // 2, which leaves an empty line.
            int breaks = Math.Max(Words[i].forceLineBreaks, standsAlone || i == Words.Length - 1 ? 1 : 0);
            if (breaks > 0)
                CloseLine(lastWord: i, breaks);
        }

        lineCount = line;
        // Spacing lies only between lines: two lines of 10 with a spacing of 2 give -22.
        return new Vector3(widest, -(lineHeight * line + verticalSpacingOffset * Math.Max(line - 1, 0)), thickness);

        void CloseLine(int lastWord, int breaks)
        {
            var pen = new Vector3(-alignment.X * width, -(verticalSpacingOffset + lineHeight) * line, 0);
            PlaceLine(Words[firstWord..(lastWord + 1)], line, pen);
            widest = Math.Max(widest, width);
            firstWord = lastWord + 1;
            line += breaks;
        }
    }

    void PlaceLine(Span<Word> words, int line, Vector3 pen)
    {
        Span<GlyphToRender> glyphs = CollectionsMarshal.AsSpan(newGlyphsToRender);
        foreach (ref Word word in words)
        {
            foreach (ref GlyphToRender glyph in glyphs[word.firstGlyph..word.onePastLastGlyph])
                glyph.position = glyph.positionRelativeToWord + pen;
            word.onLine = line;
            pen.X += word.totalWidth + word.spaceWidth;
        }
    }

    /// <summary>
    /// Whether shrinking one line to the width leaves larger letters than shrinking two to the height.
    /// </summary>
    bool IsLargerOnOneLine(float limit, float twoLineHeight) =>
        realMaxHeight > 0 && Math.Min(1, realMaxHeight / twoLineHeight) < Math.Min(1, limit / LengthOf(Words));

    /// <summary>The word that should start the second line, so that a short second line is not left dangling.</summary>
    static int BalancedSplit()
    {
        // Words of 40, 40 and 10 with spaces of 4 and a limit of 90 first break as 84 and 10.
        // Splitting after the first word gives 40 and 54, a difference of 14 instead of 74, so the
        // second word moves down.
        int best = layoutWords.FindIndex(static word => word.onLine > 0);
        float first = LengthOf(Words[..best]);
        float second = LengthOf(Words[best..]);
        if (second >= BalancedShare * first)
            return best;

        float smallestDifference = first - second;
        for (int split = best - 1; split >= 1; split--)
        {
            float difference = LengthOf(Words[..split]) - LengthOf(Words[split..]);
            if (Math.Abs(difference) < smallestDifference)
                (best, smallestDifference) = (split, Math.Abs(difference));
            // The second line is now the longer one, and moving more words to it would only widen
            // the gap.
            if (difference < 0)
                break;
        }
        return best;
    }

    static float LengthOf(ReadOnlySpan<Word> words)
    {
        // Takes off the space after the last word in advance, as it does not show at a line's end.
        // The span must not be empty.
        float length = -words[^1].spaceWidth;
        foreach (var word in words)
            length += word.totalWidth + word.spaceWidth;
        return length;
    }
}
