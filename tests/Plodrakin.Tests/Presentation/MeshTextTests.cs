/*
 * Checks how texts are laid out and how counters draw their digits, by reading back what the
 * components produce. Show puts a component on a new object far below the origin and steps three
 * frames, which gives a layout time to finish. Shown then rebuilds a text from its glyphs, without
 * blanks and with a bar between lines. Drawn instead captures a frame and recognises a counter's
 * characters by their meshes, taking the low position as the sign that a piece belongs to the
 * sample.
 */
namespace Plodrakin.Tests;

public sealed class MeshTextTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame(settleSeconds: 0.1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesBreakAtWhiteSpaceAndTwoLinesAreBalanced()
    {
        // A letter is 8 texels wide and a blank 4.
        (string Text, float Limit, string Lines)[] cases =
        [
            ("aa bb cc", 0, "aabbcc"),
            ("aa bb cc dd", 56, "aabb|ccdd"),
            ("aa bb cc\ndd", 56, "aabbcc|dd"),
            ("aaaaaaaa b c", 30, "aaaaaaaa|bc"),
            ("a bbbbbbbb c", 30, "a|bbbbbbbb|c"),
            ("a\n\nb", 0, "a||b"),
            ("\na\u200Bb", 0, "|ab"),
            ("{0} and {1}", 0, "{0}and{1}"),
        ];
        // A limit of 0 means no wrapping. "aa bb cc" is 6 * 8 + 2 * 4 = 56 wide and just fits 56.
        // With " dd" it is 76, and the break goes in the middle, 36 and 36, instead of 56 and 16.
        // A word wider than the limit gets a line to itself, and a placeholder without a value is
        // shown as written.
        foreach (var (source, limit, lines) in cases)
            Assert.Equal(lines, Shown(Show(new FontRenderer { text = source, maxWidth = limit })));
    }

    [Fact]
    public void MarkupBlanksAndFullWidthCharactersSetTheSizes()
    {
        FontRenderer text =
            Show(new FontRenderer { text = "<scale=2>a</scale>b  走<scale=x>c", fontSize = 16, alignment = default });

        // Positions add up from the left: a is 8 * 2 = 16 wide, b ends at 24, two blanks of 4 lead
        // to 32, the Chinese character takes 16 * 0.8 = 12.8 and c ends at 52.8. The unreadable
        // scale tag is dropped and leaves the scale at 1.
        Assert.Equal(
            [(0, 2), (16, 1), (32, 0.8f), (44.8f, 1)], text.Glyphs.Select(glyph => (glyph.position.X, glyph.scale)));
        Assert.Equal((52.8f, 15), (text.PreferredWidth, text.PreferredHeight));
    }

    [Fact]
    public void TheOldTextStaysUntilTheNewIsBuiltAndAValueChangedMeanwhileIsNotLost()
    {
        FontRenderer text = Show(new FontRenderer { text = "old" });
        (text.text, text.numberToInsert) = ("~{0}", 1);
        // This starts a layout for the value 1. The value 2 arrives before any frame has passed,
        // so the old glyphs are still there, and the finished text must show 2.
        text.UpdateText();
        text.numberToInsert = 2;
        text.UpdateText();
        Assert.Equal("old", Shown(text));

        game.Step(3);
        Assert.Equal("~2", Shown(text));
    }

    [Fact]
    public void AFormattedTextFollowsItsObjectEvenWhileALayoutWaits()
    {
        var text = Show(new FontRendererExtended { text = "{0:k}", formatProvider = new DistanceFormatProvider() });
        // No object has been set yet, so nothing is drawn, unlike the plain renderer, which shows
        // its placeholder.
        Assert.Empty(text.Glyphs);

        // Tenths of a kilometre are cut, not rounded: 1099 gives 1km and not 1.1km.
        foreach (var (metres, shown) in new[] { (950, "950m"), (1099, "1km"), (1250, "1.2km") })
        {
            (text.text, text.objectToInsert) = ("^{0:k}", 1);
            // Leaves a layout waiting for another text and object, which the second update must
            // replace entirely.
            text.UpdateText();
            (text.text, text.objectToInsert) = ("{0:k}", metres);
            text.UpdateText();
            game.Step(3);
            Assert.Equal(shown, Shown(text));
        }

        Translations.Instance.currentLanguage = Translations.SupportedLanguage.ChineseSimplified;
        text.SetDirty = true;
        game.Step(3);
        Assert.Equal("1.2千米", Shown(text));

        // Several keys are shown one to a line, which Shown marks with the bar.
        text.SetMultiKeys([Strings.Ok, Strings.Cancel]);
        game.Step(3);
        Assert.Equal("好的|取消", Shown(text));
    }

    [Fact]
    public void ATextSwitchesItsObjectOffOnceItsLastLetterHasAnimatedOut()
    {
        FontRenderer text = Show(new FontRenderer
        {
            text = "abc",
            animateInTimePerLetter = 0.25f,
            xScaleAnimateIn = Curve.Linear((0, 0), (0.5f, 1)),
        });
        text.disableObjectWhenFullyAnimatedOut = text.Owner;
        text.AnimateOut(0);

        // Letters start 0.25 s apart and the curve lasts 0.5 s, so the third and last is done at 2
        // * 0.25 + 0.5 = 1 s. The checks fall at 0.9 s and 1.1 s.
        game.StepSeconds(0.9f);
        Assert.True(text.Owner.IsActive);
        game.StepSeconds(0.2f);
        Assert.False(text.Owner.IsActive);
    }

    [Fact]
    public void ACounterDrawsItsDigitsWithAtMostOneDecimalPoint()
    {
        (float Value, int Decimals, bool DrawsZero, string Drawn)[] cases =
        [
            (0, 0, false, ""),
            (-3, 0, true, "0"),
            (1090, 0, false, "1090"),
            (7, 1, false, "0.7"),
            (12345, 3, false, "12.345"),
        ];
        // Zero draws nothing unless drawZero is set, and a negative value is drawn as 0. The index
        // counts digits from the right: 12345 at 3 gives 12.345, and 7 at 1 is filled up to 0.7.
        // Index 0 means no point.
        foreach (var (value, decimals, drawsZero, drawn) in cases)
        {
            var counter = Show(
                new NumericCounter { desiredValue = value, useDecimalPointAtIndex = decimals, drawZero = drawsZero });
            Assert.Equal(drawn, Drawn(counter));
        }
    }

    [Fact]
    public void ACounterRollsToItsTargetAndWidensOnTheWayButStartsAfreshWhenShownAgain()
    {
        var counter = Show(new NumericCounter { desiredValue = 99 });
        counter.desiredValue = 100;
        game.Step(4);
        // Four frames after the change the width must still be growing towards three digits.
        Assert.InRange(counter.lastSetTotalWidth, 17, 23);
        game.StepSeconds(1);
        Assert.Equal("100", Drawn(counter));

        counter.Owner.IsActive = false;
        counter.desiredValue = 5000;
        counter.Owner.IsActive = true;
        // One frame is too short for a roll from 100 to 5000, so the value must have been set at
        // once.
        game.Step();
        Assert.Equal(5000, counter.currentValue);
    }

    static string Shown(FontRenderer text)
    {
        // Lines are 15 high as soon as the text holds a Chinese character, else 10. Y falls from
        // line to line, so -Y / lineHeight is the line's index. A lookup returns an empty sequence
        // for an index without glyphs, which keeps blank lines as in "a||b". Max throws on a text
        // without any glyph, so an empty text needs its own check.
        float lineHeight = text.Glyphs.Any(glyph => glyph.codepoint > 0x2E80) ? 15 : 10;
        var lines =
            text.Glyphs.ToLookup(glyph => (int)(-glyph.position.Y / lineHeight), glyph => (char)glyph.codepoint);
        return string.Join(
            '|', Enumerable.Range(0, lines.Max(line => line.Key) + 1).Select(line => string.Concat(lines[line])));
    }

    T Show<T>(T component) where T : Component
    {
        // The distance of 500 keeps the sample clear of what else the game draws; Drawn relies on
        // it with its limit of -400.
        new SceneObject("Sample").Add(component).Transform.Position = Vector3.Down * 500;
        game.Step(3);
        return component;
    }

    /// <summary>
    /// The characters that a counter draws in a frame, from left to right, by the developer's frame capture.
    /// </summary>
    string Drawn(NumericCounter counter)
    {
        game.Press(Key.O);
        // Single throws if a piece matches no digit or point, so a stray mesh in this region fails
        // the test.
        string drawn = string.Concat(SceneRender.MeshRoot.Children.ToArray()
            .Where(piece => piece.Position.Y < -400)
            .OrderBy(piece => piece.Position.X)
            .Select(piece => "0123456789.".Single(character =>
                PCFFont.Instance.ReferenceMesh(character) == piece.Require<MeshFilter>().Mesh)));
        // Samples share one position, so a counter left on would mix its digits into the next
        // capture.
        counter.Owner.IsActive = false;
        return drawn;
    }
}
