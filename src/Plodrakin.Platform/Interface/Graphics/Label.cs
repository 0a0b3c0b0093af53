namespace Plodrakin.Platform;

/// <summary>Flat text in the bitmap font.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    LabelPicture? picture;

    /// <summary>Set once by the game. Without it labels take up room but show nothing.</summary>
    public static IGlyphSource? Glyphs { get; set; }

    public string Text { get; set; } = "";

    /// <summary>The height of a character in canvas units.</summary>
    public float FontSize { get; set; } = 16f;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width. Otherwise a text that is too wide shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// In canvas units: the lines past it are left out, and the last ends in an ellipsis. Whatever it says, a text
    /// has at most <see cref="LabelPicture.MostLines"/> lines, and a line that does not wrap at most 128 wide characters.
    /// </summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the text was cut to fit.</summary>
    public bool IsShortened => Picture.IsShortened;

    public bool IsBold { get; set; }

    public float PreferredWidth => Wraps ? -1f : Picture.Size.X * UnitsPerTexel;
    public float PreferredHeight => Picture.Size.Y * UnitsPerTexel;

    float UnitsPerTexel => FontSize / GlyphBitmap.Height;

    LabelPicture Picture
    {
        get
        {
            int limit = Wraps ? Math.Max(1, Calc.FloorToInt(Layout.Size.X / UnitsPerTexel)) : int.MaxValue;
            picture ??= new LabelPicture();
            picture.Become(new LabelPicture.Setting(Text, limit, Alignment.X, IsBold, MaxHeight / UnitsPerTexel));
            return picture;
        }
    }

    protected override void OnDestroy() => picture?.Release();

    internal override void Draw(Canvas canvas, float alpha)
    {
        if (Text.Length == 0)
            return;
        Rect rect = Layout.Rect;
        LabelPicture text = Picture;
        float scale = rect.Width > 0f ? MathF.Min(UnitsPerTexel, rect.Width / text.Size.X) : UnitsPerTexel;
        Vector2 size = text.Size * scale;
        Vector2 center = rect.Min + (rect.Size - size) * Alignment + size / 2f;
        Matrix local = Matrix.TRS(center.WithZ(0f), Quaternion.Identity, (text.PaddedSize * scale).WithZ(1f));
        Submit(canvas, Primitives.Quad, local, Color, alpha, text.Texture);
    }
}
