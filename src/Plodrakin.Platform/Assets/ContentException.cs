using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Platform;

/// <summary>Authored data cannot be used. The message, one line, names the file or path and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds)
            throw new ContentException(message);
    }
}
