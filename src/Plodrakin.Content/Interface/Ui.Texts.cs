namespace Plodrakin.Content;

public static partial class Ui
{
    // In font texels: enough to keep the outlines of two lines apart.
    const float LineGap = 3;

    /// <summary>A centred mesh text with a translation key.</summary>
    public static FontRenderer Text(
        this Component parent, string name, string key, float size = BodyText, Color? color = null)
    {
        FontRenderer text = parent.Literal(name, "", size, color);
        text.translationKey = TranslationReference.Require(key);
        return text;
    }

    /// <summary>A centred mesh text that is not translated: "{0}", a name, or whatever code puts there later.</summary>
    public static FontRenderer Literal(
        this Component parent, string name, string text = "", float size = BodyText, Color? color = null) =>
        parent.Group(name).Add(new FontRenderer
        {
            text = text,
            fontSize = size,
            color = color ?? Palette.White,
            verticalSpacingOffset = LineGap,
            castShadows = false,
        });

    /// <summary>Wraps at blanks, and otherwise shrinks, to stay within a width in canvas units.</summary>
    public static T Within<T>(this T text, float width) where T : FontRenderer
    {
        text.maxWidth = width / text.fontSize * 16;
        return text;
    }

    /// <summary>Starts at its origin and runs to the right.</summary>
    public static T LeftAligned<T>(this T text) where T : FontRenderer
    {
        text.alignment.X = 0;
        return text;
    }

    /// <summary>The letters bounce in one after another whenever the text is shown.</summary>
    public static T Bouncing<T>(this T text) where T : FontRenderer
    {
        text.animateInOnEnable = true;
        text.animateInTimePerLetter = 0.04f;
        text.xScaleAnimateIn = text.yScaleAnimateIn = Curve.Smooth((0, 0), (0.18f, 1.25f), (0.32f, 1));
        return text;
    }

    /// <summary>A rolling number, fast enough for hundreds of coins. An icon becomes its child "Icon".</summary>
    public static NumericCounter Counter(
        this Component parent, string name, float size = TitleText,
        NumericCounter.CounterType type = NumericCounter.CounterType.Custom, Mesh? icon = null)
    {
        RectLayout rect = parent.Group(name);
        if (icon is not null)
            rect.Picture("Icon", icon, size * 0.8f);
        return rect.Add(new NumericCounter
        {
            type = type,
            fontSize = size,
            drawZero = true,
            maxSpeed = 400,
            castShadows = false,
            iconAlignementOffset = icon is null ? 0 : -14,
            insideColor = type == NumericCounter.CounterType.Coins ? Color.Black : Palette.White,
        });
    }
}
