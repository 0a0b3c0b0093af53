/*
 * Checks the encoder that joins PNG pictures into one animated PNG, by saving to the test host's
 * data folder and examining the bytes. Good files are read back with ClipFiles and compared by
 * pixels, while counts and sequence numbers are read straight from their offsets in the file.
 * InTwoDataChunks prepares input whose pixel data is spread over several chunks.
 */
using System.Buffers.Binary;
using System.Text;

namespace Plodrakin.Tests;

public sealed class AnimatedPngTests : IDisposable
{
    // After the signature, the header's chunk and the animation control's length and type.
    const int AnimationControlData = 8 + 25 + 8;

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static Texture Gradient() => Texture.Paint(5, 3, uv => new Color(uv.X, uv.Y, 0.5f));

    [Fact]
    public void PixelDataInSeveralChunksIsNumberedInOrderAndComesBack()
    {
        Texture[] pictures = [Gradient(), Texture.Paint(5, 3, _ => Color.Red)];
        var encoder = new APNG.Encoder();
        foreach (Texture picture in pictures)
            encoder.AddFrame(InTwoDataChunks(picture.EncodePng()));
        encoder.FPS = 15;
        encoder.Repeat = 3;

        byte[] file = Save(encoder);
        var frames = ClipFiles.ReadAnimatedPng(file);
        // 1000 / 15 is 66.7, which is cut to 66 milliseconds.
        Assert.Equal([66, 66], frames.Select(frame => frame.DelayInMilliseconds));
        Assert.All(pictures.Zip(frames), pair =>
            Assert.Equal(0, ClipFiles.Difference(pair.First.Pixels, pair.Second.Pixels)));
        // Splitting at a word gives one piece more than it occurs. The first picture keeps its
        // IDAT chunks, so the two fdAT chunks are the halves of the second.
        Assert.Equal(2, Encoding.ASCII.GetString(file).Split("fdAT").Length - 1);
        Assert.Equal(0u, BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(AnimationControlData + 4)));
        // The closing IEND chunk: a length of zero, the type and its checksum.
        Assert.Equal([0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82], file[^12..]);
    }

    [Fact]
    public void WhatIsNoPngOrHasADamagedHeaderIsLeftOut()
    {
        byte[] png = Gradient().EncodePng();
        byte[] damaged = [.. png];
        // Byte 20 belongs to the height in the header, after 8 bytes of signature, 8 of length and
        // type and 4 of width. The header's checksum no longer matches.
        damaged[20]++;
        var encoder = new APNG.Encoder();
        // Seven bytes are one short of the signature.
        encoder.AddFrame(png[..7]);
        encoder.AddFrame(damaged);
        encoder.AddFrame(png);

        byte[] file = Save(encoder);
        Assert.Contains(host.LogLines, entry => entry.Line == "APNG.Encoder : png signature not a match.");
        Assert.Contains(host.LogLines, entry => entry.Line == "APNG.Encoder : invalid header in png.");
        // The control data begins with the number of frames, and the two refused pictures must not
        // count. The next check skips these 8 bytes, the checksum of 4 and the next chunk's length
        // and type to reach its sequence number.
        Assert.Equal(1u, BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(AnimationControlData)));

        // The refused header used up a sequence number.
        Assert.Equal(1u, BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(AnimationControlData + 8 + 4 + 8)));
    }

    byte[] Save(APNG.Encoder encoder)
    {
        string path = Path.Combine(host.Settings.DataFolder, "clip.png");
        encoder.Save(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Rewrites a PNG with each IDAT chunk cut in half. A decoder joins the data of consecutive
    /// IDAT chunks before it unpacks them, so the cut may fall anywhere and the picture stays the
    /// same. Other chunks are copied whole.
    /// </summary>
    static byte[] InTwoDataChunks(byte[] png)
    {
        List<byte> split = [.. png[..8]];
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            byte[] data = png[(at + 8)..(at + 8 + length)];
            if (Encoding.ASCII.GetString(png, at + 4, 4) == "IDAT")
            {
                split.AddRange(ClipFiles.Wrap("IDAT", data[..(length / 2)]));
                split.AddRange(ClipFiles.Wrap("IDAT", data[(length / 2)..]));
            }
            else
                split.AddRange(png[at..(at + length + 12)]);
            // A chunk is its data and 12 bytes more: length, type and checksum, 4 each.
            at += length + 12;
        }

        return [.. split];
    }
}
