using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Plodrakin.Testing;

/// <summary>Sums up a fault in one line, for a hunt that shows nothing more of it.</summary>
public static class Faults
{
    /// <summary>
    /// The type of the innermost exception, the first line of its message, and the place in the game that threw it.
    /// </summary>
    public static string Summary(Exception fault)
    {
        fault = fault.GetBaseException();
        if (fault.Message.Split('\n') is [var first, var thrown, .. var trace] && first.StartsWith("In frame "))
            return FromText(thrown, trace);
        string what = $"{fault.GetType().Name}: {fault.Message.Split('\n')[0].TrimEnd()}";
        return Where(fault) is { } place ? $"{what} at {place}" : what;
    }

    /// <summary>What the host caught in a frame, which it passes on as text.</summary>
    static string FromText(string thrown, string[] trace)
    {
        string what = thrown.Trim();
        foreach (string line in trace)
        {
            Match frame = Regex.Match(
                line, @"^\s*at Plodrakin\.(?:[\w.]+\.)?(\w+)\.([^(.]+)\(.*?\)(?: in .*[/\\]([^/\\]+):line (\d+))?");
            if (frame.Success && !line.Contains("Plodrakin.Testing.", StringComparison.Ordinal))
            {
                (string type, string method) = (frame.Groups[1].Value, frame.Groups[2].Value);
                return $"{what} at {type}.{method} ({frame.Groups[3].Value}:{frame.Groups[4].Value})";
            }
        }
        return what;
    }

    /// <summary>The innermost frame of the game or its engine, as "Type.Method (File.cs:line)".</summary>
    public static string? Where(Exception fault)
    {
        foreach (StackFrame frame in new StackTrace(fault, fNeedFileInfo: true).GetFrames())
        {
            Type? type = frame.GetMethod()?.DeclaringType;
            string space = type?.Namespace ?? "";
            if (!space.StartsWith("Plodrakin", StringComparison.Ordinal) || space == typeof(Faults).Namespace)
                continue;
            string file = frame.GetFileName() is { } path
                ? $" ({Path.GetFileName(path)}:{frame.GetFileLineNumber()})"
                : "";
            return $"{type!.Name}.{frame.GetMethod()!.Name}{file}";
        }
        return null;
    }
}
