using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plodrakin.Core;

// A list that is null counts as empty.
public static partial class Utils
{
    public static T? GetElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static T? GetClampedElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[Math.Clamp(index, 0, list.Count - 1)] : default;

    public static T? GetWrappedElementOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[Mod(index, list.Count)] : default;

    /// <summary>Answers whether it was added.</summary>
    public static bool AddUnique<T>(this List<T> list, T thing)
    {
        if (list.Contains(thing))
            return false;

        list.Add(thing);
        return true;
    }

    /// <summary>A new array, with the element at the nearest index that exists.</summary>
    public static T[] InsertAt<T>(T[]? array, T element, int insertAtIndex)
    {
        ReadOnlySpan<T> old = array;
        int index = Math.Clamp(insertAtIndex, 0, old.Length);
        return [.. old[..index], element, .. old[index..]];
    }

    /// <summary>The record's fields as they lie in memory.</summary>
    public static byte[] ToByteArray<T>(T record) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in record)).ToArray();

    /// <summary>All zero when there are too few bytes.</summary>
    public static T FromByteArray<T>(ReadOnlySpan<byte> bytes) where T : unmanaged =>
        bytes.Length < Unsafe.SizeOf<T>() ? default : MemoryMarshal.Read<T>(bytes);
}
