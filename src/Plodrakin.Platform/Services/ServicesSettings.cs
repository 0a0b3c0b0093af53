using System.Text;
using System.Text.Json;

namespace Plodrakin.Platform;

/// <summary>The table services.json, which explains each setting.</summary>
/// <remarks>
/// The player may edit it, so it is read leniently: a value that cannot be used is logged with its field and keeps
/// what it had before, and every other value still counts. A file that is not a JSON object, or a name at its top that
/// is not a setting, stops the start.
/// </remarks>
public sealed class ServicesSettings
{
    public const string FileName = "services.json";

    // The shipped file is under two kilobytes, and one written by hand is not much longer; this is thousands of times
    // that. Anything longer was not written by hand, and reading it whole could take all the memory there is.
    const int LongestFile = 16 * 1024 * 1024;

    public string Channel = "pelko";
    public string AppKey = "";
    public string PublisherSite = "";
    public string? AccountId;
    public bool? Reachable;
    public Dictionary<string, JsonElement> OnlineParameters = [];
    public ScriptedAnswers Answers = new();
    public ScriptedNotice[] Notices = [];
    public ScriptedNotice[] Disconnections = [];

    /// <summary>Secrets of the launch-link gifts: never log them.</summary>
    public string? GiftKey;

    /// <inheritdoc cref="GiftKey"/>
    public string? GiftVector;

    /// <summary>
    /// The shipped table, with whatever a file of the same name in the data folder sets laid over it.
    /// </summary>
    internal static ServicesSettings Load()
    {
        var settings = new ServicesSettings();
        string shipped = Path.Combine(Application.Settings.ContentFolder, FileName);
        new ServicesSettingsReader(FileName).Apply(Parse(shipped, FileName), settings);
        string overrides = Path.GetFullPath(Path.Combine(Application.DataFolder, FileName));
        if (File.Exists(overrides))
            new ServicesSettingsReader(overrides).Apply(Parse(overrides, overrides), settings);
        return settings;
    }

    // Its names and values are decoded one at a time, as they are read, so that a broken one spoils nothing else.
    static JsonElement Parse(string path, string origin)
    {
        string text;
        try
        {
            text = Decode(OutsideFile.Read(path, LongestFile));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{origin}: {problem.Message}", problem);
        }
        try
        {
            using JsonDocument document = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            return document.RootElement.Clone();
        }
        catch (JsonException broken)
        {
            // Placed as a table's broken text is, by the value that it breaks.
            throw new ContentException(
                $"{origin}, at {TableCheck.PathOfBreak(text)}: {TableWords.WithoutPlace(broken.Message)}", broken);
        }
    }

    // As a text editor reads it: with or without a byte-order mark, and half a character as a replacement mark.
    static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }
}
