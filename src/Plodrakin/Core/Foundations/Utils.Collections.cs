/*
 * Lookups, searches and edits for lists and arrays, plus copies between plain structs and bytes.
 * The lookups answer an index that does not exist with the type's default or a neighbouring
 * element, and do not throw. The list helpers change the list they are given, while the array
 * helpers hand back the result, which the caller must store.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plodrakin.Core;

// A list that is null counts as empty.
public static partial class Utils
{
    /// <summary>
    /// For a value type the default is a real value such as 0, so a caller cannot tell a missing
    /// element from a stored zero.
    /// </summary>
    public static T? GetElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static T? GetClampedElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[Math.Clamp(index, 0, list.Count - 1)] : default;

    /// <summary>
    /// With three elements, index 3 gives element 0 and index -1 gives element 2, because Mod never
    /// returns a negative number.
    /// </summary>
    public static T? GetWrappedElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[Mod(index, list.Count)] : default;

    public static T? GetFirstElementOrDefault<T>(IReadOnlyList<T>? list) => list.GetElementOrDefault(0);

    public static T? GetLastElementOrDefault<T>(IReadOnlyList<T>? list) => list is [.., var last] ? last : default;

    /// <summary>
    /// Gives -1 when the element is missing, and so also for a null array.
    /// </summary>
    public static int IndexOf<T>(T[]? array, T element) => Array.IndexOf(array ?? [], element);

    public static bool IsNullOrEmpty<T>(T[]? array) => array is null or [];

    public static int CountTruths(params ReadOnlySpan<bool> values) => values.Count(true);

    /// <summary>Answers whether it was added.</summary>
    public static bool AddUnique<T>(this List<T> list, T thing)
    {
        if (list.Contains(thing))
            return false;

        list.Add(thing);
        return true;
    }

    /// <summary>Adds it unless it is the last element already, and answers whether it did.</summary>
    public static bool AddNew<T>(this List<T> list, T thing)
    {
        // Only the last element is compared, so 1 can still be added to [1, 2], giving [1, 2, 1],
        // while 2 is refused.
        if (list is [.., var last] && EqualityComparer<T>.Default.Equals(last, thing))
            return false;

        list.Add(thing);
        return true;
    }

    /// <summary>
    /// A miss stores the new value before returning it. If TValue is a struct the caller gets a
    /// copy, and changes to it must be written back to the dictionary.
    /// </summary>
    public static TValue GetOrCreateNewValueForKey<TKey, TValue>(Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull
        where TValue : new() =>
        dictionary.TryGetValue(key, out TValue? value) ? value : dictionary[key] = new TValue();

    public static T[] Append<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// The index must exist: unlike InsertAt, this does not clamp, and a wrong index throws.
    /// </summary>
    public static T[] RemoveAt<T>(T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];

    public static T[] Resize<T>(T[]? array, int newCount)
    {
        // Growing fills the tail with defaults and shrinking drops it. When the length already
        // matches, the same array comes back, not a copy.
        Array.Resize(ref array, newCount);
        return array;
    }

    /// <summary>A new array, with the element at the nearest index that exists.</summary>
    public static T[] InsertAt<T>(T[]? array, T element, int insertAtIndex)
    {
        ReadOnlySpan<T> old = array;
        // For three elements, index 9 becomes 3 and appends, and -2 becomes 0 and prepends. A null
        // array is an empty span here, so the index becomes 0.
        int index = Math.Clamp(insertAtIndex, 0, old.Length);
        return [.. old[..index], element, .. old[index..]];
    }

    /// <summary>The record's fields as they lie in memory.</summary>
    public static byte[] ToByteArray<T>(T record) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in record)).ToArray();

    /// <summary>
    /// Throws when the span is shorter than the record; bytes beyond the record's size are left as
    /// they were.
    /// </summary>
    public static void ToByteArray<T>(T record, Span<byte> outBytes) where T : unmanaged =>
        MemoryMarshal.Write(outBytes, in record);

    /// <summary>All zero when there are too few bytes.</summary>
    public static T FromByteArray<T>(ReadOnlySpan<byte> bytes) where T : unmanaged =>
        bytes.Length < Unsafe.SizeOf<T>() ? default : MemoryMarshal.Read<T>(bytes);
}
