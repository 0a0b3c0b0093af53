using System.Globalization;

namespace Plodrakin.Presentation;

/// <summary>
/// A text of extruded, outlined glyphs. It is laid out in font texels (pixels of the bitmap font) whenever it changes;
/// lines break at blanks and line feeds only, and "&lt;scale=2&gt;big&lt;/scale&gt;" sizes a part of it.
/// </summary>
public partial class FontRenderer : Component, ILayoutElement
{
    const float NoLimit = 1000000;

    /// <summary>The key of the text. Without one, <see cref="text"/> is shown.</summary>
    public TranslationReference? translationKey;
    public string? text;

    /// <summary>Stands in for "{0}", unless there is a <see cref="stringToInsert"/>.</summary>
    public int numberToInsert;
    public string? stringToInsert;

    /// <summary>The anchor: x from left to right, y from top to bottom, z from front to back.</summary>
    public Vector3 alignment = new(0.5f);

    /// <summary>Local units to the font's size of 16 texels.</summary>
    public float fontSize = 1;
    public float thickness = 2;

    /// <summary>Extra texels between lines.</summary>
    public float verticalSpacingOffset;

    /// <summary>The line limit in texels; 0 for none. A line that cannot be broken is shrunk to fit.</summary>
    public float maxWidth;

    /// <summary>1 never wraps. Other values do not limit.</summary>
    public int maxLines;

    /// <summary>When set, this rectangle gives the limits.</summary>
    public RectLayout? useRectTransformAsMaxWidth;
    public bool scaleToFitWithinHeight;

    /// <summary>Fitted to the text after every layout.</summary>
    public BoxCollider? colliderBounds;

    /// <summary>Lays the characters out from last to first.</summary>
    public bool flip;

    readonly List<GlyphToRender> renderingGlyphs = [];

    // A new layout waits here until all its meshes are built, so that a text never shows half made.
    readonly List<GlyphToRender> newGlyphsToRender = [];

    string? renderingText;
    int renderingInstertedNumber;
    string? renderingInsertedString;
    Vector3 newFontTexelBounds;
    Vector3 currentFontTexelBounds;
    float maxWidthInUse = -1;
    float maxHeightInUse = -1;

    /// <summary>The glyphs on screen.</summary>
    public IReadOnlyList<GlyphToRender> Glyphs => renderingGlyphs;

    public float unitsPerFontTexel => Utils.SafeRatio0(fontSize, PCFFont.Instance.size);

    public float realMaxWidth => useRectTransformAsMaxWidth is { } area
        ? ToTexels(area.Rect.Width)
        : maxWidth > 0 ? maxWidth : NoLimit;

    public float realMaxHeight => useRectTransformAsMaxWidth is { } area ? ToTexels(area.Rect.Height) : NoLimit;

    public Vector3 localBoundsSize => Vector3.Abs(newFontTexelBounds * unitsPerFontTexel);

    public Vector3 localCenterPosition => localBoundsSize * (new Vector3(0.5f) - alignment) * new Vector3(1, -1, 1);

    public Vector3 centerPosition => Transform.TransformPoint(localCenterPosition);

    public float PreferredWidth => Math.Abs(currentFontTexelBounds.X) * unitsPerFontTexel;

    public float PreferredHeight => Math.Abs(currentFontTexelBounds.Y) * unitsPerFontTexel;

    protected bool HasKey => !string.IsNullOrEmpty(translationKey?.Key);

    protected virtual bool HaveInsertedValuesChanged =>
        numberToInsert != renderingInstertedNumber || stringToInsert != renderingInsertedString;

    /// <summary>Shows a literal text in place of the key's.</summary>
    public void SetActualText(string? value)
    {
        translationKey = null;
        text = value;
    }

    /// <summary>Lays the text out again if it, a value in it or its limits have changed.</summary>
    public void UpdateText()
    {
        FollowLimits();
        SwapInNewLayout();

        string? source = SourceText();
        if (string.IsNullOrEmpty(source))
        {
            ReleaseMeshes();
            return;
        }

        // Nothing is noted as shown until it is laid out, so a change that has to wait is picked up later.
        bool hasChanged = source != renderingText || HaveInsertedValuesChanged;
        if (!hasChanged || newGlyphsToRender.Count > 0 || !HasFontRead(source))
            return;

        renderingText = source;
        LayOut(InsertValues(source));
        SwapInNewLayout();
    }

    /// <summary>Forgets the layout, so that the next step makes it again.</summary>
    public void ReleaseMeshes()
    {
        renderingGlyphs.Clear();
        newGlyphsToRender.Clear();
        renderingText = null;
    }

    protected virtual string? SourceText() => HasKey ? translationKey!.Translation : text;

    /// <summary>Fills the placeholders, and notes the values as the ones in use.</summary>
    protected virtual string InsertValues(string source)
    {
        renderingInstertedNumber = numberToInsert;
        renderingInsertedString = stringToInsert;
        object value = string.IsNullOrEmpty(stringToInsert) ? numberToInsert : stringToInsert;
        return TranslationReference.FormatOrKeep(CultureInfo.InvariantCulture, source, value);
    }

    protected override void FrameStep() => UpdateText();

    protected override void OnDisable() => ReleaseMeshes();

    static bool HasFontRead(string source)
    {
        foreach (char character in source)
        {
            if (!PCFFont.Instance.HasProcessedGlyph(character))
                return false;
        }
        return true;
    }

    float ToTexels(float units) => fontSize == 0 ? NoLimit : Math.Abs(Utils.SafeRatio0(units, unitsPerFontTexel));

    void FollowLimits()
    {
        const float Tolerance = 0.1f;

        var (width, height) = (realMaxWidth, realMaxHeight);
        if (Math.Abs(width - maxWidthInUse) <= Tolerance && Math.Abs(height - maxHeightInUse) <= Tolerance)
            return;

        ReleaseMeshes();
        (maxWidthInUse, maxHeightInUse) = (width, height);
    }

    void LayOut(string shown)
    {
        BuildWords(shown);
        if (newGlyphsToRender.Count == 0)
            renderingGlyphs.Clear();
        newFontTexelBounds = LayOutWords(hasLineFeed: shown.Contains('\n'));

        colliderBounds?.Size = localBoundsSize;
        colliderBounds?.Center = localCenterPosition;
    }

    void SwapInNewLayout()
    {
        bool isReady = newGlyphsToRender.Count > 0;
        foreach (var glyph in newGlyphsToRender)
            isReady &= PCFFont.Instance.ReferenceMesh(glyph.codepoint) is not null;
        if (!isReady)
            return;

        renderingGlyphs.Clear();
        renderingGlyphs.AddRange(newGlyphsToRender);
        newGlyphsToRender.Clear();
        currentFontTexelBounds = newFontTexelBounds;
    }
}
