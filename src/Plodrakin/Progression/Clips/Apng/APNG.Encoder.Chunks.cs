/*
 * Turns PNG chunks into objects and back, so that the encoder can carry compressed pixels from
 * still pictures into an animation. GetBytes lays out a kind's fields and has Wrap add length,
 * type and checksum; TryCreate reads from an offset in a whole file's bytes and fills the object
 * it is called on. IsChunkType checks the bounds and must pass before ReadData is used. The header
 * and the two control kinds go through ReadFixedData, which also demands the exact length and a
 * matching checksum.
 */
using static Plodrakin.Progression.APNG.ByteConverter;

namespace Plodrakin.Progression;

public static partial class APNG
{
    public sealed partial class Encoder
    {
        /// <summary>One PNG chunk: length, type, data, checksum.</summary>
        public abstract class Chunk
        {
            /// <summary>The bytes around a chunk's data: its length, its type and its checksum.</summary>
            public const int Overhead = 12;

            protected const int DataStart = 8;

            /// <summary>The number of data bytes.</summary>
            public abstract int Length { get; }

            public int ChunkSize => Length + Overhead;

            public abstract byte[] GetBytes();

            /// <summary>Reads a chunk of this kind; false when another or a damaged one is there.</summary>
            public abstract bool TryCreate(byte[] bytes, int offset);

            /// <summary>
            /// The first test ensures that length and type can be read, so it must stay ahead of
            /// the others. The second refuses a stated length that runs past the array, which lets
            /// callers slice the data without checking again.
            /// </summary>
            public static bool IsChunkType(byte[] bytes, int offset, uint name) =>
                offset + Overhead <= bytes.Length
                && offset + GetChunkSize(bytes, offset) <= bytes.Length
                && ToUInt32(bytes, offset + 4) == name;

            /// <summary>
            /// Widened to long because the length comes from the file: 0xFFFFFFFF plus 12 would
            /// wrap round to 11 as a uint and pass for a small chunk.
            /// </summary>
            public static long GetChunkSize(byte[] bytes, int offset) => (long)ToUInt32(bytes, offset) + Overhead;

            protected static byte[] Big(uint value) => ByteConverter.GetBytes(value);

            protected static byte[] Big(ushort value) => ByteConverter.GetBytes(value);

            protected static byte[] Wrap(uint name, ReadOnlySpan<byte> data)
            {
                // The length counts the data alone, not type or checksum. The four zeros keep room
                // for the checksum, which depends on the type and data before it.
                byte[] chunk = [.. Big((uint)data.Length), .. Big(name), .. data, 0, 0, 0, 0];
                CRC.Make(chunk);
                return chunk;
            }

            /// <summary>
            /// The cast to int holds only once IsChunkType has shown that the chunk fits in the
            /// array. The result is a copy, independent of the source picture.
            /// </summary>
            protected static byte[] ReadData(byte[] bytes, int offset) =>
                bytes.AsSpan(offset + DataStart, (int)ToUInt32(bytes, offset)).ToArray();

            /// <summary>Reads the data of a chunk whose length is fixed, when its checksum holds.</summary>
            protected byte[]? ReadFixedData(byte[] bytes, int offset, uint name)
            {
                // The checksum covers type and data but not the length field. For an IHDR at
                // offset 8 that is 17 bytes from offset 12, compared with the value stored at
                // offset 29.
                bool isSound = IsChunkType(bytes, offset, name)
                    && ToUInt32(bytes, offset) == Length
                    && ToUInt32(bytes, offset + DataStart + Length) == CRC.Calculate(bytes, offset + 4, Length + 4);
                return isSound ? ReadData(bytes, offset) : null;
            }
        }

        /// <summary>The image header.</summary>
        public sealed class IHDR : Chunk
        {
            public const uint Name = 0x49484452;

            public uint Width;
            public uint Height;
            public byte BitDepth;
            public byte ColourType;
            public byte CompressionMethod;
            public byte FilterMethod;
            public byte InterlaceMethod;

            public override int Length => 13;

            public override byte[] GetBytes() => Wrap(Name,
            [
                .. Big(Width), .. Big(Height), BitDepth, ColourType, CompressionMethod, FilterMethod, InterlaceMethod,
            ]);

            public override bool TryCreate(byte[] bytes, int offset)
            {
                // Nothing is assigned before the whole chunk has been checked, so the fields keep
                // their earlier values on failure.
                if (ReadFixedData(bytes, offset, Name) is not { } data)
                    return false;

                (Width, Height) = (ToUInt32(data, 0), ToUInt32(data, 4));
                (BitDepth, ColourType) = (data[8], data[9]);
                (CompressionMethod, FilterMethod, InterlaceMethod) = (data[10], data[11], data[12]);
                return true;
            }
        }

        /// <summary>The animation control.</summary>
        public sealed class acTL : Chunk
        {
            public const uint Name = 0x6163544C;

            public uint NumFrames;

            /// <summary>0 loops for ever.</summary>
            public uint NumPlays;

            public override int Length => 8;

            public override byte[] GetBytes() => Wrap(Name, [.. Big(NumFrames), .. Big(NumPlays)]);

            public override bool TryCreate(byte[] bytes, int offset)
            {
                if (ReadFixedData(bytes, offset, Name) is not { } data)
                    return false;

                (NumFrames, NumPlays) = (ToUInt32(data, 0), ToUInt32(data, 4));
                return true;
            }
        }

        /// <summary>The control of one frame: where it lies and how long it stays.</summary>
        public sealed class fcTL : Chunk
        {
            public const uint Name = 0x6663544C;

            public uint SequenceNum;
            public uint Width;
            public uint Height;
            public uint XOffset;
            public uint YOffset;
            public ushort DelayNum;
            public ushort DelayDen;
            public byte DisposeOp;
            public byte BlendOp;

            /// <summary>
            /// Five uints, two ushorts and two bytes: 20 + 4 + 2. ReadFixedData refuses other
            /// lengths, so change this together with GetBytes and TryCreate.
            /// </summary>
            public override int Length => 26;

            public override byte[] GetBytes() => Wrap(Name,
            [
                .. Big(SequenceNum), .. Big(Width), .. Big(Height), .. Big(XOffset), .. Big(YOffset),
                .. Big(DelayNum), .. Big(DelayDen), DisposeOp, BlendOp,
            ]);

            public override bool TryCreate(byte[] bytes, int offset)
            {
                if (ReadFixedData(bytes, offset, Name) is not { } data)
                    return false;

                SequenceNum = ToUInt32(data, 0);
                (Width, Height) = (ToUInt32(data, 4), ToUInt32(data, 8));
                (XOffset, YOffset) = (ToUInt32(data, 12), ToUInt32(data, 16));
                (DelayNum, DelayDen) = (ToUInt16(data, 20), ToUInt16(data, 22));
                (DisposeOp, BlendOp) = (data[24], data[25]);
                return true;
            }
        }

        /// <summary>Compressed pixels of the first frame, which is also the still picture.</summary>
        public sealed class IDAT : Chunk
        {
            public const uint Name = 0x49444154;

            public byte[] Data = [];

            public override int Length => Data.Length;

            public override byte[] GetBytes() => Wrap(Name, Data);

            public override bool TryCreate(byte[] bytes, int offset)
            {
                // The length varies here, so ReadFixedData doesn't apply; the stated length
                // decides how much is read.
                if (!IsChunkType(bytes, offset, Name))
                    return false;

                Data = ReadData(bytes, offset);
                return true;
            }
        }

        /// <summary>Compressed pixels of a later frame. It can be made from a still picture's data chunk.</summary>
        public sealed class fdAT : Chunk
        {
            public const uint Name = 0x66644154;

            public uint SequenceNum;
            public byte[] Data = [];

            /// <summary>
            /// The sequence number counts as data, so 100 bytes of pixels give a Length of 104.
            /// </summary>
            public override int Length => 4 + Data.Length;

            public override byte[] GetBytes() => Wrap(Name, [.. Big(SequenceNum), .. Data]);

            public override bool TryCreate(byte[] bytes, int offset)
            {
                // An IDAT holds no sequence number: all its data is pixels, and SequenceNum keeps
                // what the caller set.
                if (IsChunkType(bytes, offset, IDAT.Name))
                {
                    Data = ReadData(bytes, offset);
                    return true;
                }

                // Fewer than four bytes cannot hold the sequence number. Exactly four are accepted
                // and leave Data empty.
                if (!IsChunkType(bytes, offset, Name) || ReadData(bytes, offset) is not { Length: >= 4 } numbered)
                    return false;

                (SequenceNum, Data) = (ToUInt32(numbered, 0), numbered[4..]);
                return true;
            }
        }

        /// <summary>The end of the file.</summary>
        public sealed class IEND : Chunk
        {
            public const uint Name = 0x49454E44;

            public override int Length => 0;

            public override byte[] GetBytes() => Wrap(Name, []);

            public override bool TryCreate(byte[] bytes, int offset) =>
                IsChunkType(bytes, offset, Name) && ToUInt32(bytes, offset) == 0;
        }
    }
}
