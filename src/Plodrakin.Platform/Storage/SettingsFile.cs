using System.Text;
using System.Text.Json;

namespace Plodrakin.Platform;

/// <summary>
/// The settings on disk: one JSON object, replaced atomically, with the previous version kept beside it.
/// Only the copy of the game that holds the folder's lock ever changes a file.
/// </summary>
sealed class SettingsFile : IDisposable
{
    public const string Name = "settings.json";

    // A long-played save is a few kilobytes; this leaves room for a thousand times that. Anything longer was never
    // written by the game, and reading it whole could take all the memory there is.
    const int LongestFile = 16 * 1024 * 1024;

    readonly string folder;
    readonly string path;
    readonly string previousPath;
    FileStream? folderLock;

    public SettingsFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, Name);
        previousPath = Path.Combine(folder, "settings.previous.json");
        folderLock = TryLock();
    }

    string LockPath => Path.Combine(folder, "settings.lock");

    public bool CanWrite => folderLock is not null;

    public Dictionary<string, Setting> Read() => TryRead(path) ?? TryRead(previousPath) ?? [];

    public void Write(IEnumerable<KeyValuePair<string, Setting>> settings)
    {
        KeepLock();
        string target = Target();
        string draftPath = target + ".draft";
        using (FileStream draft = CreateAnew(draftPath))
        {
            Serialise(settings, draft);
            draft.Flush(flushToDisk: true);
        }

        if (target != path)
        {
            // The previous copy stays beside the settings, where reading looks for it should the player's own file
            // be damaged or gone; a rename cannot carry it there from another disk, so it is copied.
            if (File.Exists(target))
                KeepPrevious(target);
            File.Move(draftPath, target, overwrite: true);
        }
        else if (File.Exists(path))
        {
            File.Replace(draftPath, path, previousPath);
        }
        else
        {
            File.Move(draftPath, path);
        }
    }

    public void Dispose()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Where the settings are saved: the file that the settings are, or that a link in their place leads to, through
    /// as many links as there are. Replacing the link would leave the player's own file as it was at launch. A link
    /// that leads nowhere is never written: it cannot be read, so nothing is saved (see <see cref="TryRead"/>), since
    /// it may lead to a disk that is away for now and holds the progress.
    /// </summary>
    string Target() =>
        new FileInfo(path).LinkTarget is null
            ? path
            : Path.GetFullPath(File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName);

    // Opening whatever stands there could wait on a pipe or write through a link; a new file is only ever created.
    static FileStream CreateAnew(string draftPath)
    {
        File.Delete(draftPath);
        return new FileStream(draftPath, FileMode.CreateNew, FileAccess.Write);
    }

    void KeepPrevious(string target)
    {
        string draftPath = previousPath + ".draft";
        using (FileStream draft = CreateAnew(draftPath))
        {
            draft.Write(OutsideFile.Read(target, LongestFile));
            draft.Flush(flushToDisk: true);
        }

        File.Move(draftPath, previousPath, overwrite: true);
    }

    /// <summary>
    /// The folder may be removed while the game runs, lock and all; it is made again, and the lock taken again, so
    /// that no other copy of the game starts in it and saves over this one's progress. A copy that took the new
    /// folder first keeps it, and nothing is saved here while it runs.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game holds the lock now.</exception>
    void KeepLock()
    {
        // The game never changes the lock file, so a file at its place that changed at another time is another one.
        if (folderLock is null
            || File.GetLastWriteTimeUtc(LockPath) == File.GetLastWriteTimeUtc(folderLock.SafeFileHandle))
            return;

        bool isFolderGone = !Directory.Exists(folder);
        Directory.CreateDirectory(folder);
        FileStream taken = Lock(LockPath);
        folderLock.Dispose();
        folderLock = taken;
        if (isFolderGone)
            Log.Info($"{folder} was removed while the game ran; it is made again to keep the progress.");
    }

    // The system releases the lock when the process ends, however it ends, so a crash leaves nothing stale.
    static FileStream Lock(string lockPath) =>
        new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    FileStream? TryLock()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return Lock(LockPath);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"Progress will not be saved: {folder} cannot be written, or another copy of the game is "
                + $"using it. {exception.Message}");
            return null;
        }
    }

    Dictionary<string, Setting>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            Dictionary<string, Setting>? settings = Parse(OutsideFile.Read(file, LongestFile));
            if (settings is null)
                SetAside(file);
            return settings;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The file may hold good progress that we merely cannot see, so it must not be replaced.
            Log.Warning($"Progress will not be saved: {file} cannot be read. {exception.Message}");
            Dispose();
            return null;
        }
    }

    void SetAside(string file)
    {
        Log.Warning($"{file} is damaged. It is kept, and the last good copy is used if there is one.");
        if (!CanWrite)
            return;

        int number = 1;
        while (File.Exists($"{file}.damaged-{number}"))
            number++;
        File.Move(file, $"{file}.damaged-{number}");
    }

    /// <summary>
    /// Null when the bytes are not a JSON object. A value that is neither a text nor a 32-bit whole number (318.0 is
    /// one) is left out, so that it alone reads as its default, as a text where a number belongs does.
    /// </summary>
    static Dictionary<string, Setting>? Parse(byte[] bytes)
    {
        // The game never writes a byte-order mark, but an editor may.
        ReadOnlyMemory<byte> json = bytes.AsMemory();
        if (json.Span.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var document = JsonDocument.Parse(json);
            var settings = new Dictionary<string, Setting>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry) is { } setting)
                    settings[entry.Name] = setting;
                else
                    Log.Warning($"The saved value \"{entry.Name}\" is neither a text nor a whole number; using its default.");
            }

            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static Setting? Read(JsonProperty entry)
    {
        if (entry.Value.ValueKind == JsonValueKind.Number)
            return WholeNumbers.TryRead(entry.Value, out int number) ? new Setting(number, null) : null;
        if (entry.Value.ValueKind != JsonValueKind.String)
            return null;
        try
        {
            return new Setting(0, entry.Value.GetString());
        }
        catch (InvalidOperationException)
        {
            // Half of a character, which no text can hold.
            return null;
        }
    }

    static void Serialise(IEnumerable<KeyValuePair<string, Setting>> settings, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach ((string key, Setting setting) in settings.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (setting.Text is null)
                writer.WriteNumber(key, setting.Number);
            else
                writer.WriteString(key, setting.Text);
        }

        writer.WriteEndObject();
    }
}
