using System.Globalization;
using System.Text;

namespace Plodrakin.Platform;

/// <summary>
/// Writes events to a log in the data folder. It is never sent anywhere, and never grows past a limit.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.log";

    /// <summary>A fuller log replaces the one old log that is kept.</summary>
    public const int MaxFileBytes = 256 * 1024;

    const string OldFileName = "analytics.old.log";
    const float SecondsBetweenWrites = 5f;

    static readonly StringBuilder Unwritten = new();

    // Half a character becomes a replacement mark, where by default it would lose the whole batch.
    static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false);
    static Task? writing;
    static float nextWriteAt;
    static bool hasReportedFailure;

    public static event Action<AnalyticsEvent>? Recorded;

    public static void CustomEvent(string name, params (string Key, object Value)[] parameters) =>
        Record(new AnalyticsEvent(name, parameters.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")));

    internal static void Record(AnalyticsEvent recorded)
    {
        Unwritten.Append(CultureInfo.InvariantCulture, $"{Application.LocalNow:s} {recorded}\n");
        Recorded?.Invoke(recorded);
    }

    internal static void WriteIfDue()
    {
        if (Unwritten.Length > 0 && Time.UnscaledNow >= nextWriteAt && writing?.IsCompleted != false)
            StartWriting();
    }

    internal static void Flush()
    {
        writing?.Wait();
        if (Unwritten.Length > 0)
            StartWriting().Wait();
    }

    static Task StartWriting()
    {
        (string folder, string lines) = (Application.DataFolder, Unwritten.ToString());
        Unwritten.Clear();
        nextWriteAt = Time.UnscaledNow + SecondsBetweenWrites;
        return writing = Task.Run(() => Append(folder, lines));
    }

    static void Append(string folder, string lines)
    {
        try
        {
            // The data folder may have been removed while the game ran; the save makes it again too, but this batch
            // may come first.
            Directory.CreateDirectory(folder);
            var file = new FileInfo(Path.Combine(folder, FileName));
            OutsideFile.MakeWayFor(file.FullName);
            if (file.Exists && file.Length + Text.GetByteCount(lines) > MaxFileBytes)
                File.Move(file.FullName, Path.Combine(folder, OldFileName), overwrite: true);
            File.AppendAllText(file.FullName, lines, Text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasReportedFailure)
                Log.Warning($"The analytics log cannot be written: {exception.Message}");
            hasReportedFailure = true;
        }
    }
}
