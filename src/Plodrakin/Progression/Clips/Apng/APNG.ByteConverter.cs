/*
 * Converts between integers and big-endian bytes; the readers throw if too few bytes remain from
 * index i.
 */
using System.Buffers.Binary;

namespace Plodrakin.Progression;

public static partial class APNG
{
    /// <summary>Big-endian integers, as PNG stores them.</summary>
    public static class ByteConverter
    {
        public static uint ToUInt32(byte[] bytes, int i) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(i));

        public static ushort ToUInt16(byte[] bytes, int i) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(i));

        /// <summary>
        /// The highest byte comes first whatever the machine's own order: 0x01020304 gives 1, 2, 3,
        /// 4.
        /// </summary>
        public static byte[] GetBytes(uint value) =>
            [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

        public static byte[] GetBytes(ushort value) => [(byte)(value >> 8), (byte)value];

        public static byte[] GetBytes(byte value) => [value];
    }
}
