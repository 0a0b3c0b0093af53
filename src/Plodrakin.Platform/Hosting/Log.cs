namespace Plodrakin.Platform;

/// <summary>The engine's log. The host decides where lines go.</summary>
[KeptBetweenBoots]
public static class Log
{
    /// <summary>May be raised on a background thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}");
}
