namespace Plodrakin.Platform;

/// <summary>One character of a bitmap font, in a cell <see cref="Height"/> texels high.</summary>
/// <param name="Width">Also the advance.</param>
/// <param name="Texels">Row by row from the top; true is ink.</param>
[Shared]
public sealed record GlyphBitmap(int Width, bool[] Texels)
{
    public const int Height = 16;
}
