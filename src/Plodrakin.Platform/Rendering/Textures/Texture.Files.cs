/*
 * Converts textures to and from image files. Pixels keep the bottom row first while the image
 * libraries work from the top row, so both directions pass through CopyFlipped. The pixel array is
 * viewed as raw bytes, which relies on each packed colour lying in memory as red, green, blue,
 * alpha.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Plodrakin.Platform;

public partial class Texture
{
    const StbImageWriteSharp.ColorComponents WrittenChannels = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;

    /// <summary>Reads a PNG or JPEG file's bytes; none when they are neither.</summary>
    public static Texture? Decode(byte[] file)
    {
        ImageResult image;
        try
        {
            // Asking for four channels gives four bytes a pixel even for a JPEG, matching one uint
            // each.
            image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            return null;
        }

        var texture = new Texture(image.Width, image.Height);
        CopyFlipped(image.Data, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()), image.Height);
        return texture;
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(TopRowFirst(), Width, Height, WrittenChannels, file);
        return file.ToArray();
    }

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(TopRowFirst(), Width, Height, WrittenChannels, file, quality);
        return file.ToArray();
    }

    /// <summary>
    /// Flips into a new array, so encoding leaves Pixels unchanged.
    /// </summary>
    byte[] TopRowFirst()
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(Pixels.AsSpan());
        byte[] flipped = new byte[bytes.Length];
        CopyFlipped(bytes, flipped, Height);
        return flipped;
    }

    /// <summary>
    /// Row 0 of 3 lands in row 2, and row 1 stays. The spans must not overlap, or rows would be
    /// overwritten before they are read.
    /// </summary>
    static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        int stride = to.Length / rows;
        for (int row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
