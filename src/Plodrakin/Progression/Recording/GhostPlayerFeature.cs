/*
 * Packs named byte arrays into one block and reads them back. The typed setters turn a value into
 * bytes through Encode, and the getters decode those bytes or fall back to the caller's default.
 * ToArray and FromArray must keep to the same layout. FromArray works through the payload with the
 * Take helpers, which cut what they read off the front of rest and give null when the data does
 * not suffice.
 */
using System.Buffers.Binary;
using System.Text;

namespace Plodrakin.Progression;

/// <summary>What another device needs to turn a finished run into an opponent.</summary>
public static class GhostPlayerFeature
{
    /// <summary>
    /// Named byte arrays with a little-endian byte form: a magic number, a count, then each key and value.
    /// </summary>
    public sealed class ByteArrayDictionary
    {
        public const int k_ByteArrayDictionaryMagic = 0x5A1700D1;

        /// <summary>
        /// Keeps the order in which keys were first set, which is also the order ToArray writes.
        /// Keys are case-sensitive.
        /// </summary>
        readonly OrderedDictionary<string, byte[]> m_Values = new(StringComparer.Ordinal);

        public bool HasKey(string name) => m_Values.ContainsKey(name);

        /// <summary>
        /// Hands out the stored array itself, and SetArray keeps the one it is given, so later
        /// changes to either show in the entry.
        /// </summary>
        public byte[]? GetArray(string name) => m_Values.GetValueOrDefault(name);

        public void SetArray(string name, byte[] bytes) => m_Values[name] = bytes;

        public void SetInt(string name, int value) => SetArray(name, Encode(writer => writer.Write(value)));

        public void SetFloat(string name, float value) => SetArray(name, Encode(writer => writer.Write(value)));

        public void SetString(string name, string value) => SetArray(name, Encode(writer => writer.Write(value)));

        /// <summary>
        /// A missing key gives an empty span, so it ends in the default just as fewer than four
        /// bytes do. No type is stored: reading the float 1 as an int gives 1065353216.
        /// </summary>
        public int GetInt(string name, int defaultValue) =>
            BinaryPrimitives.TryReadInt32LittleEndian(GetArray(name), out int value) ? value : defaultValue;

        public float GetFloat(string name, float defaultValue) =>
            BinaryPrimitives.TryReadSingleLittleEndian(GetArray(name), out float value) ? value : defaultValue;

        public string GetString(string name, string defaultValue)
        {
            ReadOnlySpan<byte> rest = GetArray(name);
            return TakeText(ref rest) ?? defaultValue;
        }

        /// <summary>
        /// One entry "hp" holding an int takes 19 bytes: 4 for the magic number, 4 for the count, 3
        /// for the key with its length, 4 for the value's length and 4 for the value.
        /// </summary>
        public byte[] ToArray() => Encode(writer =>
        {
            writer.Write(k_ByteArrayDictionaryMagic);
            writer.Write(m_Values.Count);
            foreach (var (key, bytes) in m_Values)
            {
                writer.Write(key);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        });

        /// <summary>
        /// Reads the byte form, or gives none. The bytes come from a stranger: no length in them is believed.
        /// </summary>
        public static ByteArrayDictionary? FromArray(byte[] payload)
        {
            ReadOnlySpan<byte> rest = payload;
            // A payload under four bytes gives null here, which also differs from the magic
            // number.
            if (TakeInt(ref rest) != k_ByteArrayDictionaryMagic)
            {
                Log.Warning("Incompatible binary data");
                return null;
            }

            if (TakeInt(ref rest) is not int count)
                return null;

            var container = new ByteArrayDictionary();
            // A count that is too high ends in null when the bytes run out; zero or less gives an
            // empty dictionary. A repeated key keeps its last value.
            for (int i = 0; i < count; i++)
            {
                if (TakeText(ref rest) is not string key || TakeInt(ref rest) is not int length || length < 0)
                    return null;

                // A length of 100 with 10 bytes left yields those 10, so the slice stays in range
                // and the array is no larger than the payload.
                int available = Math.Min(length, rest.Length);
                container.SetArray(key, rest[..available].ToArray());
                rest = rest[available..];
            }

            return container;
        }

        static byte[] Encode(Action<BinaryWriter> write)
        {
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            write(writer);
            // BinaryWriter passes its writes straight to the stream, so the bytes are complete
            // before it is disposed.
            return stream.ToArray();
        }

        static int? TakeInt(ref ReadOnlySpan<byte> rest)
        {
            if (!BinaryPrimitives.TryReadInt32LittleEndian(rest, out int value))
                return null;

            rest = rest[sizeof(int)..];
            return value;
        }

        static string? TakeText(ref ReadOnlySpan<byte> rest)
        {
            // The length is a long because five groups of 7 bits can exceed an int; once it is
            // known to fit in rest, the casts below cannot overflow.
            if (TakeVarint(ref rest) is not long length || length > rest.Length)
                return null;

            string text = Encoding.UTF8.GetString(rest[..(int)length]);
            rest = rest[(int)length..];
            return text;
        }

        /// <summary>
        /// Reads the length prefix BinaryWriter puts before a string: 7 bits per byte, lowest
        /// first, with the high bit set while more follow. AC 02 gives 44 + (2 &lt;&lt; 7) = 300.
        /// Without a closing byte among the first five, the result is null.
        /// </summary>
        static long? TakeVarint(ref ReadOnlySpan<byte> rest)
        {
            const int MaxBytes = 5;
            long value = 0;
            for (int i = 0; i < Math.Min(MaxBytes, rest.Length); i++)
            {
                value |= (long)(rest[i] & 0x7F) << (7 * i);
                if (rest[i] < 0x80)
                {
                    rest = rest[(i + 1)..];
                    return value;
                }
            }

            return null;
        }
    }
}
