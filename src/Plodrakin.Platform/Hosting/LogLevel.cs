namespace Plodrakin.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A callback threw. Any test that sees one fails.</summary>
    Exception,
}
