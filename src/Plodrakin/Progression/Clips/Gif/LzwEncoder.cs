namespace Plodrakin.Progression;

/// <summary>Compresses a picture's palette indices into GIF image data.</summary>
public sealed class LzwEncoder(int width, int height, byte[] indices, int colorDepth)
{
    const int MaxCodeWidth = 12;
    const int CodeLimit = 1 << MaxCodeWidth;

    // A prime that the 4096 codes fill to 80 %.
    const int SlotCount = 5003;
    const int EmptySlot = -1;
    const int BlockLength = 254;

    readonly int minCodeSize = Math.Max(2, colorDepth);

    // A known run is a shorter run's code and one more index; the table maps that pair to the run's own code.
    readonly int[] slotRuns = new int[SlotCount];
    readonly int[] slotCodes = new int[SlotCount];
    readonly byte[] block = new byte[BlockLength];

    Stream output = Stream.Null;
    int nextCode;
    int codeWidth;
    int pendingBits;
    int pendingBitCount;
    int blockFill;

    int ClearCode => 1 << minCodeSize;

    int EndCode => ClearCode + 1;

    public void Encode(Stream stream)
    {
        output = stream;
        output.WriteByte((byte)minCodeSize);
        ForgetRuns();
        WriteCode(ClearCode);
        WriteRuns(indices.AsSpan(0, width * height));
        WriteCode(EndCode);
        Flush();
        output.WriteByte(0);
    }

    void WriteRuns(ReadOnlySpan<byte> pixels)
    {
        if (pixels.IsEmpty)
            return;

        int prefix = pixels[0];
        foreach (byte pixel in pixels[1..])
        {
            int run = (pixel << MaxCodeWidth) | prefix;
            int slot = FindSlot(run, (pixel << 4) ^ prefix);
            if (slotRuns[slot] == run)
            {
                prefix = slotCodes[slot];
                continue;
            }

            WriteCode(prefix);
            Remember(run, slot);
            prefix = pixel;
        }

        WriteCode(prefix);
    }

    /// <summary>The slot that holds the run, or the empty one where it belongs.</summary>
    int FindSlot(int run, int slot)
    {
        int stride = Math.Max(1, slot);
        while (slotRuns[slot] != EmptySlot && slotRuns[slot] != run)
            slot = (slot + stride) % SlotCount;
        return slot;
    }

    void Remember(int run, int slot)
    {
        if (nextCode == CodeLimit)
        {
            WriteCode(ClearCode);
            ForgetRuns();
            return;
        }

        slotRuns[slot] = run;
        slotCodes[slot] = nextCode++;
    }

    void ForgetRuns()
    {
        Array.Fill(slotRuns, EmptySlot);
        nextCode = EndCode + 1;
        codeWidth = minCodeSize + 1;
    }

    void WriteCode(int code)
    {
        pendingBits |= code << pendingBitCount;
        for (pendingBitCount += codeWidth; pendingBitCount >= 8; pendingBitCount -= 8)
        {
            WriteByte((byte)pendingBits);
            pendingBits >>= 8;
        }

        // A reader learns each run one code later than we do, so the width grows only after this code.
        if (nextCode >= 1 << codeWidth && codeWidth < MaxCodeWidth)
            codeWidth++;
    }

    void WriteByte(byte value)
    {
        block[blockFill++] = value;
        if (blockFill == BlockLength)
            WriteBlock();
    }

    void Flush()
    {
        if (pendingBitCount > 0)
            WriteByte((byte)pendingBits);
        (pendingBits, pendingBitCount) = (0, 0);

        if (blockFill > 0)
            WriteBlock();
    }

    void WriteBlock()
    {
        output.WriteByte((byte)blockFill);
        output.Write(block, 0, blockFill);
        blockFill = 0;
    }
}
