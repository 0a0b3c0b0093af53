namespace Plodrakin.Platform;

/// <summary>
/// A picture in memory. The backend uploads it when it is first drawn and after each <see cref="Apply"/>.
/// </summary>
public partial class Texture : Asset
{
    /// <summary>Makes a transparent black texture.</summary>
    public Texture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new uint[Width * Height];
    }

    // The built-in textures are only read, so every boot may draw with the same ones.
    [field: KeptBetweenBoots]
    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    /// <summary>Thresholds that spread any share of left-out pixels evenly over each block of four by four.</summary>
    [field: KeptBetweenBoots]
    public static Texture Dither { get; } = MakeDither();

    public int Width { get; }

    public int Height { get; }

    /// <summary>As <see cref="Color.Packed"/>, row by row, the bottom row first.</summary>
    public uint[] Pixels { get; }

    /// <summary>Blends between pixels when drawn; otherwise they show as squares.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Tiles beyond its edges; otherwise the edge pixels stretch on.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Counts the changes, so that the backend knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.FromPacked(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }

    /// <summary>Makes a texture from the colour at each pixel's centre, given in fractions of the size.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height));
        }

        return texture;
    }

    /// <summary>Announces that pixels were written.</summary>
    public void Apply() => Version++;

    public void Clear(Color color)
    {
        Array.Fill(Pixels, color.Packed);
        Apply();
    }

    /// <summary>Paints part of another texture over part of this one, blending by alpha.</summary>
    /// <param name="source">Sampled at the nearest pixel.</param>
    /// <param name="area">In pixels from the bottom left; what lies outside is cut off.</param>
    /// <param name="uv">
    /// The part of the source, in fractions of its size; a negative side flips it. All by default.
    /// </param>
    /// <param name="tint">Multiplies the source.</param>
    public void Draw(Texture source, Rect area, Rect? uv = null, Color? tint = null)
    {
        Rect part = uv ?? new Rect(0, 0, 1, 1);
        (int left, int right) = Covered(area.X, area.Width, Width);
        (int bottom, int top) = Covered(area.Y, area.Height, Height);
        for (int y = bottom; y < top; y++)
        {
            float v = part.Y + part.Height * (y + 0.5f - area.Y) / area.Height;
            for (int x = left; x < right; x++)
            {
                float u = part.X + part.Width * (x + 0.5f - area.X) / area.Width;
                Color paint = source.Sample(u, v) * (tint ?? Color.White);
                this[x, y] = Calc.Lerp(this[x, y], paint.WithAlpha(1), paint.A);
            }
        }

        Apply();
    }

    Color Sample(float u, float v) =>
        this[Math.Clamp((int)(u * Width), 0, Width - 1), Math.Clamp((int)(v * Height), 0, Height - 1)];

    static (int First, int End) Covered(float start, float length, int size) =>
        (Math.Max(0, (int)MathF.Round(start)), Math.Min(size, (int)MathF.Round(start + length)));

    static Texture MakeDither()
    {
        ReadOnlySpan<int> ranks = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var texture = new Texture(4, 4) { IsSmooth = false };
        for (int i = 0; i < ranks.Length; i++)
        {
            float threshold = (ranks[i] + 0.5f) / ranks.Length;
            texture.Pixels[i] = new Color(threshold, threshold, threshold).Packed;
        }

        return texture;
    }
}
