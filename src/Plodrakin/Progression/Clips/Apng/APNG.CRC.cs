/*
 * Computes a chunk's checksum byte by byte from a table built once. Make expects a complete array
 * of length, type, data and four spare bytes, and skips the first and last four.
 */
namespace Plodrakin.Progression;

public static partial class APNG
{
    /// <summary>The CRC-32 that closes every PNG chunk.</summary>
    public static class CRC
    {
        const uint ReflectedPolynomial = 0xEDB88320;

        static readonly uint[] Table = BuildTable();

        public static uint Calculate(byte[] bytes, int start, int length)
        {
            uint crc = uint.MaxValue;
            foreach (byte value in bytes.AsSpan(start, length))
                crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
            // The start at all ones and this inversion are both part of the standard; an empty
            // range gives 0.
            return ~crc;
        }

        /// <summary>Fills in the last four bytes of a whole chunk, from its type and data.</summary>
        public static void Make(byte[] bytes) =>
            ByteConverter.GetBytes(Calculate(bytes, 4, bytes.Length - 8)).CopyTo(bytes, bytes.Length - 4);

        static uint[] BuildTable()
        {
            var table = new uint[256];
            for (uint i = 0; i < table.Length; i++)
            {
                uint remainder = i;
                // For entry 128, seven shifts leave 1 and the eighth yields the polynomial itself.
                for (int bit = 0; bit < 8; bit++)
                    remainder = (remainder >> 1) ^ ((remainder & 1) * ReflectedPolynomial);
                table[i] = remainder;
            }

            return table;
        }
    }
}
