/*
 * Collects still pictures in memory and writes them out as one animation. AddFrame takes the
 * shared header from the first picture and copies each picture's compressed data chunks, as IDAT
 * for the first frame and fdAT for later ones. FPS rewrites the delays of frames already held, so
 * set it after the last AddFrame and before Save, which writes everything in one pass.
 */
namespace Plodrakin.Progression;

/// <summary>Animated PNG files.</summary>
public static partial class APNG
{
    /// <summary>Joins whole PNG files of one size into an animated PNG, without recompressing them.</summary>
    public sealed partial class Encoder
    {
        const ushort MillisecondsPerSecond = 1000;
        const byte ClearBeforeNextFrame = 1;

        readonly IHDR m_header = new();
        readonly acTL m_animControl = new();
        readonly List<Frame> m_frames = [];
        readonly IEND m_trailer = new();
        uint m_currSequence;

        public static ReadOnlySpan<byte> PNG_SIGNATURE => [137, 80, 78, 71, 13, 10, 26, 10];

        /// <summary>The play count. A saved clip always loops for ever, whatever is set here.</summary>
        public int Repeat
        {
            get => (int)m_animControl.NumPlays;
            set => m_animControl.NumPlays = (uint)value;
        }

        /// <summary>Setting it times the frames added so far; reading gives the unit that delays count in.</summary>
        public int FPS
        {
            get => m_frames.Count > 0 ? m_frames[0].m_frameControl.DelayDen : 100;
            set
            {
                // Whole milliseconds over a denominator of 1000: a value of 30 gives 33, so 33 ms
                // a frame. Frames added afterwards start at 1 ms.
                foreach (var frame in m_frames)
                    frame.m_frameControl.DelayNum = (ushort)(MillisecondsPerSecond / value);
            }
        }

        public void AddFrame(byte[] pngData)
        {
            if (!pngData.AsSpan().StartsWith(PNG_SIGNATURE))
            {
                Log.Info("APNG.Encoder : png signature not a match.");
                return;
            }

            bool isFirst = m_frames.Count == 0;
            uint sequence = m_currSequence++;
            if (isFirst && !m_header.TryCreate(pngData, PNG_SIGNATURE.Length))
            {
                Log.Info("APNG.Encoder : invalid header in png.");
                return;
            }

            // The size comes from the first picture, and later headers aren't read, so later
            // pictures must match it in size and pixel format. The offsets and BlendOp stay 0:
            // each frame replaces the full canvas.
            var frame = new Frame(new fcTL
            {
                SequenceNum = sequence,
                Width = m_header.Width,
                Height = m_header.Height,
                DelayNum = 1,
                DelayDen = MillisecondsPerSecond,
                DisposeOp = ClearBeforeNextFrame,
            });
            foreach (int offset in PixelChunkOffsets(pngData))
            {
                // Control and fdAT chunks share one counter, in file order. If the first frame's
                // control has 0, a second frame with two data chunks gets 1 for its control and 2
                // and 3 for its data.
                Chunk chunk = isFirst ? new IDAT() : new fdAT { SequenceNum = m_currSequence++ };
                chunk.TryCreate(pngData, offset);
                frame.m_chunks.Add(chunk);
            }

            m_frames.Add(frame);
        }

        public void Save(string filename)
        {
            // The count is known only now, yet acTL has to precede the first IDAT.
            m_animControl.NumFrames = (uint)m_frames.Count;
            m_animControl.NumPlays = 0;

            using var file = File.Create(filename);
            file.Write(PNG_SIGNATURE);
            file.Write(m_header.GetBytes());
            file.Write(m_animControl.GetBytes());
            foreach (var frame in m_frames)
            {
                file.Write(frame.m_frameControl.GetBytes());
                foreach (var chunk in frame.m_chunks)
                    file.Write(chunk.GetBytes());
            }

            file.Write(m_trailer.GetBytes());
        }

        static IEnumerable<int> PixelChunkOffsets(byte[] png)
        {
            // A long, since a damaged length can carry the next offset beyond int; the loop test
            // then ends the walk before any cast.
            long offset = PNG_SIGNATURE.Length;
            while (offset < png.Length - Chunk.Overhead)
            {
                if (Chunk.IsChunkType(png, (int)offset, IDAT.Name))
                    yield return (int)offset;
                offset += Chunk.GetChunkSize(png, (int)offset);
            }
        }

        sealed class Frame(fcTL control)
        {
            public readonly fcTL m_frameControl = control;
            public readonly List<Chunk> m_chunks = [];
        }
    }
}
