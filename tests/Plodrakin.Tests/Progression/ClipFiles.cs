/*
 * Turns exported GIF and animated PNG bytes into frames of pixels and delays that tests can
 * compare with game textures. ReadGif leaves the work to ImageSharp, while ReadAnimatedPng splits
 * the file into chunks, checks their order and checksums, and rebuilds each frame as a still PNG.
 * Both end in PixelsOf, which puts the rows in texture order. Malformed structure fails an
 * assertion inside the reader, so a caller needs no checks of its own for it.
 */
using System.Buffers.Binary;
using System.Text;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.PixelFormats;
using Picture = SixLabors.ImageSharp.Image;

namespace Plodrakin.Tests;

/// <summary>Reads exported clips with a decoder that shares no code with the game's encoders.</summary>
static class ClipFiles
{
    /// <param name="Pixels">As in a <see cref="Texture"/>: packed, bottom row first.</param>
    public sealed record Frame(uint[] Pixels, int DelayInMilliseconds);

    /// <summary>
    /// GIF delays are stored in hundredths of a second, hence the factor of 10: a stored 7 becomes
    /// 70 ms.
    /// </summary>
    public static List<Frame> ReadGif(byte[] file)
    {
        using var gif = Picture.Load<Rgba32>(file);
        return [.. ((IEnumerable<ImageFrame<Rgba32>>)gif.Frames)
            .Select(frame => new Frame(PixelsOf(frame), 10 * frame.Metadata.GetGifMetadata().FrameDelay))];
    }

    /// <summary>
    /// The decoder sees only an animated PNG's first frame, so each is wrapped as a plain PNG for it.
    /// </summary>
    public static List<Frame> ReadAnimatedPng(byte[] file)
    {
        var chunks = Chunks(file);
        Assert.Equal(("IHDR", "acTL", "IEND"), (chunks[0].Type, chunks[1].Type, chunks[^1].Type));
        // Control and fdAT chunks share one numbering, held in their first four bytes. It has to
        // run 0, 1, 2 and so on in file order, without gaps.
        var sequence =
            chunks.Where(chunk => chunk.Type is "fcTL" or "fdAT").Select(chunk => Number(chunk.Data)).ToList();
        Assert.Equal(Enumerable.Range(0, sequence.Count), sequence);

        List<Frame> frames = [];
        foreach (var (i, control) in chunks.Index().Where(entry => entry.Item.Type == "fcTL"))
        {
            // An fdAT chunk is image data behind a four-byte sequence number. Dropping those bytes
            // leaves what an IDAT chunk would hold.
            byte[] data = [.. chunks.Skip(i + 1).TakeWhile(chunk => chunk.Type is "IDAT" or "fdAT")
                .SelectMany(chunk => chunk.Type == "fdAT" ? chunk.Data[4..] : chunk.Data)];
            // The file's own IHDR is reused for each frame, so this works only for frames that
            // cover the full picture.
            using var still = Picture.Load<Rgba32>(
                [.. file[..8], .. Wrap("IHDR", chunks[0].Data), .. Wrap("IDAT", data), .. Wrap("IEND", [])]);
            // Bytes 20 and 22 hold the delay as a fraction of a second. The division drops the
            // remainder, so 1/15 gives 66.
            int delay = 1000 * BinaryPrimitives.ReadUInt16BigEndian(control.Data.AsSpan(20))
                / BinaryPrimitives.ReadUInt16BigEndian(control.Data.AsSpan(22));
            frames.Add(new Frame(PixelsOf(still.Frames.RootFrame), delay));
        }

        Assert.Equal(frames.Count, Number(chunks[1].Data));
        return frames;
    }

    /// <summary>The mean difference of red, green and blue, out of 255.</summary>
    public static double Difference(uint[] a, uint[] b) => a.Zip(b, (x, y) =>
        Enumerable.Range(0, 3).Average(channel => Math.Abs((byte)(x >> 8 * channel) - (byte)(y >> 8 * channel))))
            .Average();

    /// <summary>
    /// ImageSharp counts rows from the top, so the row is flipped: index 0 reads the left pixel of
    /// the bottom row.
    /// </summary>
    static uint[] PixelsOf(ImageFrame<Rgba32> frame) => [.. Enumerable.Range(0, frame.Width * frame.Height)
        .Select(i => frame[i % frame.Width, frame.Height - 1 - i / frame.Width].PackedValue)];

    static List<(string Type, byte[] Data)> Chunks(byte[] file)
    {
        List<(string, byte[])> chunks = [];
        // Starts after the eight signature bytes. Each chunk then takes its data length plus 12
        // bytes for length, type and checksum.
        for (int at = 8; at < file.Length;)
        {
            string type = Encoding.ASCII.GetString(file, at + 4, 4);
            byte[] data = file.AsSpan(at + 8, Number(file.AsSpan(at))).ToArray();
            // Wrapping the data again and comparing verifies the stored checksum. The range's
            // start is read before its end moves the position to the next chunk.
            Assert.Equal(Wrap(type, data), file[at..(at += data.Length + 12)]);
            chunks.Add((type, data));
        }

        return chunks;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type as well.
    /// </summary>
    public static byte[] Wrap(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Checksum(body))];
    }

    // A gzip stream ends with the same CRC-32 that PNG uses, followed by the length.
    static uint Checksum(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream must be closed before its bytes are read, because gzip writes its trailer on
        // closing.
        using (var gzip =
            new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.NoCompression))
            gzip.Write(bytes);
        return BinaryPrimitives.ReadUInt32LittleEndian(packed.ToArray().AsSpan(^8));
    }

    static byte[] BigEndian(uint value) => BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(value));

    static int Number(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);
}
