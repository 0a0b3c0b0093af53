/*
 * Builds the bytes of one GIF frame in a memory stream, so that AddFrame can measure them against
 * the size cap before any reach the file. The first frame also carries the screen descriptor, the
 * palette shared by all frames and, unless looping is off, the loop block.
 */
namespace Plodrakin.Progression;

// The blocks of the GIF89a format.
public sealed partial class GifEncoder
{
    const byte Extension = 0x21;
    const byte ImageSeparator = 0x2C;
    const byte Trailer = 0x3B;
    const byte BlockEnd = 0;

    void AssembleFrame()
    {
        // The stream is reused, so what the previous frame left, written or dropped, must go
        // first.
        m_currentFrameMemoryStream.SetLength(0);
        if (m_IsFirstFrame)
        {
            WriteScreenDescriptor();
            WriteColourTable();
            if (m_Repeat >= 0)
                WriteLooping();
        }

        WriteGraphicControl();
        WriteImageDescriptor();
        new LzwEncoder(m_Width, m_Height, m_IndexedPixels, m_ColorDepth).Encode(m_currentFrameMemoryStream);
    }

    void WriteScreenDescriptor()
    {
        const byte GlobalTableOf256Colours = 0xF7;
        const byte BackgroundIndex = 0;
        const byte SquarePixels = 0;
        Write([.. Word(m_Width), .. Word(m_Height), GlobalTableOf256Colours, BackgroundIndex, SquarePixels]);
    }

    // The entry after the learnt colours is the transparent one.
    void WriteColourTable() => Write([.. m_ColorTab, 0, 0, 0]);

    void WriteLooping()
    {
        const byte ApplicationLabel = 0xFF;
        Write([Extension, ApplicationLabel, 11, .. "NETSCAPE2.0"u8, 3, 1, .. Word(m_Repeat), BlockEnd]);
    }

    void WriteGraphicControl()
    {
        const byte ControlLabel = 0xF9;
        // Bit 0 turns on the transparent index; the 2 in bits 2 to 4 clears the frame's area
        // before the next.
        const byte TransparentAndCleared = 0x09;
        Write([Extension, ControlLabel, 4, TransparentAndCleared, .. Word(m_FrameDelay)]);
        Write([m_TransparentColorIndex, BlockEnd]);
    }

    void WriteImageDescriptor()
    {
        const byte NoLocalTable = 0;
        Write([ImageSeparator, .. Word(0), .. Word(0), .. Word(m_Width), .. Word(m_Height), NoLocalTable]);
    }

    void Write(ReadOnlySpan<byte> bytes) => m_currentFrameMemoryStream.Write(bytes);

    /// <summary>
    /// GIF stores the low byte first: 300 becomes 44, 1.
    /// </summary>
    static byte[] Word(int value) => [(byte)value, (byte)(value >> 8)];
}
