using System.Buffers;
using System.Text;

namespace Plodrakin.Platform;

/// <summary>The engine's log. The host decides where lines go.</summary>
/// <remarks>
/// A line often quotes what came from outside: a name from a file, a key, a link. Its control characters are written
/// escaped, here, where every line passes, so that none can clear the terminal or start a line of its own. Only the
/// stack of an exception keeps its line breaks.
/// </remarks>
[KeptBetweenBoots]
public static class Log
{
    static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0x10000).Select(code => (char)code).Where(char.IsControl)]);

    /// <summary>May be raised on a background thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, Escape(line));

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, Escape(line));

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, Escape(line));

    /// <summary>The line, and below it what went wrong.</summary>
    public static void Error(string line, Exception exception) =>
        Written?.Invoke(LogLevel.Error, $"{Escape(line)}\n{Describe(exception)}");

    public static void Exception(Exception exception, object? source = null) => Written?.Invoke(LogLevel.Exception,
        source is null ? Describe(exception) : $"{Escape(source.ToString() ?? "")}: {Describe(exception)}");

    /// <summary>
    /// The text with every control character written as \u and its number; the same text when it holds none.
    /// </summary>
    public static string Escape(string text)
    {
        int first = text.AsSpan().IndexOfAny(Controls);
        if (first < 0)
            return text;

        var escaped = new StringBuilder(text.Length + 16).Append(text, 0, first);
        foreach (char character in text.AsSpan(first))
        {
            if (char.IsControl(character))
                escaped.Append($"\\u{(int)character:x4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }

    /// <summary>The exception with its stack, where only the messages, which may quote anything, are escaped.</summary>
    static string Describe(Exception exception)
    {
        string text = exception.ToString();
        foreach (Exception link in Chain(exception))
        {
            if (Escape(link.Message) is var message && !ReferenceEquals(message, link.Message))
                text = text.Replace(link.Message, message, StringComparison.Ordinal);
        }

        return text;
    }

    static IEnumerable<Exception> Chain(Exception exception)
    {
        yield return exception;
        IEnumerable<Exception> inner = exception is AggregateException aggregate
            ? aggregate.InnerExceptions
            : exception.InnerException is { } single ? [single] : [];
        foreach (Exception link in inner.SelectMany(Chain))
            yield return link;
    }
}
