/*
 * Encodes painted textures with GifEncoder and decodes them again through ClipFiles, comparing
 * colours, delays, transparency and the effect of a size cap. Encode holds the call order the
 * tests share: Start, Quantize over all frames, AddFrame for each, then Finish.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Tests;

public class GifEncoderTests
{
    /// <summary>
    /// Views each packed pixel as four bytes in memory order and copies them, so the frame does not
    /// share the texture's array.
    /// </summary>
    static GifFrame FrameOf(Texture picture) =>
        new(picture.Width, picture.Height, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).ToArray());

    static (byte[] File, bool[] Written) Encode(GifEncoder encoder, params Texture[] pictures)
    {
        var file = new MemoryStream();
        GifFrame[] frames = [.. pictures.Select(FrameOf)];
        encoder.Start(file);
        encoder.Quantize(frames);
        // Spreading into an array runs AddFrame on each frame now. A lazy query would run only
        // after Finish.
        bool[] written = [.. frames.Select(encoder.AddFrame)];
        encoder.Finish();
        return (file.ToArray(), written);
    }

    // Noise has no runs to speak of, so it fills the compressor's table several times over.
    static Texture Speckles(int side, int seed)
    {
        // The seed makes the pictures the same on each run. With 24 hues at two brightnesses there
        // are at most 48 colours, well within a GIF palette.
        var random = new SeededRandom(seed);
        return Texture.Paint(side, side, _ => Color.FromHsv(random.Next(24) / 24f, 1, random.Pick(0.5f, 1)));
    }

    [Fact]
    public void PicturesComeBackUprightAndInNearlyTheirColours()
    {
        Texture[] pictures =
        [
            Speckles(160, 1),
            Texture.Paint(160, 160, uv => new Color(uv.X, uv.Y, 0.3f)),
            Texture.Paint(160, 160, _ => Color.Blue),
        ];
        var encoder = new GifEncoder(repeat: 0, quality: 5);
        // GIF counts in hundredths, so 67 ms is stored as 7 and read back as 70.
        encoder.SetDelay(67);
        byte[] file = Encode(encoder, pictures).File;

        var frames = ClipFiles.ReadGif(file);
        Assert.Equal([70, 70, 70], frames.Select(frame => frame.DelayInMilliseconds));
        Assert.All(pictures.Zip(frames), pair =>
            Assert.InRange(ClipFiles.Difference(pair.First.Pixels, pair.Second.Pixels), 0, 6));
        // The 13 bytes of header and screen descriptor, a 768-byte colour table and 3 bytes of
        // extension prefix put the name at 784.
        Assert.Equal("NETSCAPE2.0"u8.ToArray(), file[784..795]);
    }

    [Fact]
    public void HalfTransparentPixelsVanishAndNoRepeatMeansNoLoopingBlock()
    {
        var picture = Texture.Paint(2, 1, uv => Color.FromBytes(200, 0, 0, (byte)(uv.X < 0.5f ? 128 : 129)));
        byte[] file = Encode(new GifEncoder(), picture).File;

        // The cut-off lies between the two alphas: 128 comes back as fully transparent and 129 as
        // opaque.
        Assert.Equal([0u, 255u], ClipFiles.ReadGif(file).Single().Pixels.Select(pixel => pixel >> 24));
        Assert.Equal(-1, file.AsSpan().IndexOf("NETSCAPE"u8));
    }

    /// <summary>
    /// The first frame is kept even under a cap of 100, less than the header and colour table
    /// alone. At 2000 the speckles do not fit, but the plain picture after them does, so one
    /// refusal does not end the file.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { true, false, false })]
    [InlineData(2000, new[] { true, false, true })]
    public void UnderASizeCapTheFileStaysValidAndHoldsJustTheFramesReported(int cap, bool[] expected)
    {
        Texture[] pictures =
            [Texture.Paint(64, 64, _ => Color.Red), Speckles(64, 2), Texture.Paint(64, 64, _ => Color.Blue)];
        var (file, written) = Encode(new GifEncoder(maxSize: cap), pictures);

        Assert.Equal(expected, written);
        var kept = pictures.Where((_, i) => written[i]).ToList();
        var frames = ClipFiles.ReadGif(file);
        Assert.Equal(kept.Count, frames.Count);
        Assert.InRange(ClipFiles.Difference(kept[^1].Pixels, frames[^1].Pixels), 0, 6);
    }
}
