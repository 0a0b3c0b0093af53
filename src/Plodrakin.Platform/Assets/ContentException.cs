using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Platform;

/// <summary>Authored data cannot be used. The message, one line, names the file or path and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    /// <summary>
    /// Whether the message begins with the table at fault, as in "file.json, at $.field: …" or "file.json cannot be
    /// read".
    /// </summary>
    public bool NamesATable => Message.Split(' ', ',', ':')[0].EndsWith(".json", StringComparison.Ordinal);

    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds)
            throw new ContentException(message);
    }

    /// <summary>
    /// The problem as found while reading <paramref name="context"/>. A problem that names its own table is that
    /// table's, which comes first however deep the reading went: what was being read when it was met would only hide
    /// the file to mend.
    /// </summary>
    public static ContentException Within(string context, ContentException problem) => problem.NamesATable
        ? new ContentException(problem.Message, problem)
        : new ContentException($"{context}: {problem.Message}", problem);
}
