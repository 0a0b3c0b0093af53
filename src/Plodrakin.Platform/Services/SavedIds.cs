using System.Globalization;

namespace Plodrakin.Platform;

/// <summary>
/// An id that the save keeps, the device's or an account's, as the id that it names: an editor, a paste or another
/// program may leave spaces, a line break or characters that show nothing around it, and none of them is part of an
/// id. What lies within is left as it is.
/// </summary>
public static class SavedIds
{
    /// <summary>The id within its padding; the same text when it has none.</summary>
    public static string Bare(string id)
    {
        ReadOnlySpan<char> bare = Within(id);
        return bare.Length == id.Length ? id : bare.ToString();
    }

    /// <summary>Whether the two name the same id. Asked on every step, so it makes nothing.</summary>
    public static bool IsSame(string one, string other) => Within(one).SequenceEqual(Within(other));

    /// <summary>Nothing but padding: no id at all.</summary>
    public static bool IsBlank(string id) => Within(id).IsEmpty;

    static ReadOnlySpan<char> Within(string id)
    {
        int start = 0, end = id.Length;
        while (start < end && IsPadding(id[start]))
            start++;
        while (end > start && IsPadding(id[end - 1]))
            end--;
        return id.AsSpan(start, end - start);
    }

    // Every kind of space and line break, the ideographic one too, and the characters that only steer the text: the
    // zero-width space and joiners, the byte-order mark, the marks of writing direction.
    static bool IsPadding(char character) =>
        char.IsWhiteSpace(character) || char.GetUnicodeCategory(character) == UnicodeCategory.Format;
}
