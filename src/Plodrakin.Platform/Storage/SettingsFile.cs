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

    // UTF-32 first: its little-endian mark begins with UTF-16's. Bytes that are not text make the file damaged.
    static readonly Encoding[] MarkedEncodings =
    [
        new UTF32Encoding(bigEndian: false, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF32Encoding(bigEndian: true, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
    ];

    // The file as it was read, until it is kept or the launch ends; and which file it was.
    byte[]? given;
    string givenPath = "";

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

    /// <summary>
    /// Whether <see cref="Read"/> left something of the file out or changed it, so that it must be kept before it is
    /// written over.
    /// </summary>
    public bool LostSome { get; private set; }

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
            byte[] bytes = OutsideFile.Read(file, LongestFile);
            (Dictionary<string, Setting>? settings, bool lostSome) = Parse(bytes);
            if (settings is null)
            {
                SetAside(file);
                return null;
            }

            (given, givenPath, LostSome) = (bytes, file, lostSome);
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
    /// Puts the file that was read beside the settings, byte for byte, under a name of its own, and says where. Only
    /// once: after the first write the file on disk is the game's own.
    /// </summary>
    /// <param name="unread">
    /// When nothing but these values was lost, which stay in the file until their keys are written: a kept file that
    /// holds them all already is enough, so that a value left unread is not kept again at every launch.
    /// </param>
    public void KeepGiven(IReadOnlyDictionary<string, Setting>? unread = null)
    {
        if (given is null)
            return;

        // It comes before the first write, which would otherwise be the one to make a removed folder again.
        KeepLock();
        string kept;
        int number = 1;
        while (Stands(kept = Path.Combine(folder, $"{Path.GetFileName(givenPath)}.kept-{number}")))
        {
            // A file that the game reads only in part each time it starts is kept once, not once a launch.
            if (IsCopyOfGiven(kept) || (unread is not null && Holds(kept, unread)))
            {
                given = null;
                Log.Warning($"Some of {givenPath} could not be read as it was written; the file is kept already as {kept}.");
                return;
            }
            number++;
        }
        string draftPath = kept + ".draft";
        using (FileStream draft = CreateAnew(draftPath))
        {
            draft.Write(given);
            draft.Flush(flushToDisk: true);
        }

        // Never over a file that came to stand there meanwhile.
        File.Move(draftPath, kept, overwrite: false);
        given = null;
        Log.Warning($"Some of {givenPath} could not be read as it was written; the file is kept as {kept}.");
    }

    static bool Holds(string kept, IReadOnlyDictionary<string, Setting> unread)
    {
        if (!File.Exists(kept) || new FileInfo(kept).LinkTarget is not null)
            return false;
        Dictionary<string, Setting>? settings = Parse(OutsideFile.Read(kept, LongestFile), isQuiet: true).Settings;
        return settings is not null
            && unread.All(value => settings.TryGetValue(value.Key, out Setting setting) && setting == value.Value);
    }

    bool IsCopyOfGiven(string kept) =>
        File.Exists(kept) && new FileInfo(kept).LinkTarget is null && new FileInfo(kept).Length == given!.Length
        && OutsideFile.Read(kept, LongestFile).AsSpan().SequenceEqual(given);

    // A link counts even when it leads nowhere.
    static bool Stands(string file) => Path.Exists(file) || new FileInfo(file).LinkTarget is not null;

    /// <summary>
    /// Null when the bytes are not a JSON object, or are one of which no entry can be used: that is no save of the
    /// game's, as <c>{ "settings": { … } }</c> is not. A value that is neither a text nor a whole number (318.0 is
    /// one) is left out, so that it alone reads as its default; that, and whatever else is not read as it was written,
    /// is <c>lostSome</c>.
    /// </summary>
    static (Dictionary<string, Setting>? Settings, bool LostSome) Parse(byte[] bytes, bool isQuiet = false)
    {
        try
        {
            using var document = JsonDocument.Parse(Decode(bytes));
            var settings = new Dictionary<string, Setting>();
            var named = new HashSet<string>();
            var warnings = new List<string>();
            int entries = 0;
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                entries++;
                if (!TryGetName(entry, out string name))
                {
                    warnings.Add("A saved key holds half of a character; its value is left out.");
                    continue;
                }
                if (!named.Add(name))
                    warnings.Add($"The saved value \"{name}\" is there more than once; the last that can be read is used.");

                if (Read(name, entry.Value, warnings) is { } setting)
                    settings[name] = setting;
            }

            if (entries > 0 && settings.Count == 0)
                return (null, false);
            foreach (string warning in isQuiet ? [] : warnings)
                Log.Warning(warning);
            return (settings, warnings.Count > 0);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or DecoderFallbackException)
        {
            return (null, false);
        }
    }

    // The game writes UTF-8 without a byte-order mark, but an editor may add one, or save the text as UTF-16 or UTF-32,
    // which only the mark tells apart.
    static ReadOnlyMemory<byte> Decode(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble))
            return bytes.AsMemory(Encoding.UTF8.Preamble.Length);
        foreach (Encoding encoding in MarkedEncodings)
        {
            int mark = encoding.Preamble.Length;
            if (bytes.AsSpan().StartsWith(encoding.Preamble))
                return Encoding.UTF8.GetBytes(encoding.GetString(bytes, mark, bytes.Length - mark));
        }

        return bytes;
    }

    static bool TryGetName(JsonProperty entry, out string name)
    {
        try
        {
            name = entry.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    /// <summary>Null for a value that the game cannot use. Whatever is not read as it was written is told in <paramref name="warnings"/>.</summary>
    static Setting? Read(string name, JsonElement value, List<string> warnings)
    {
        if (value.ValueKind == JsonValueKind.Number && WholeNumbers.TryReadNearest(value, out int number, out bool isBeyond))
        {
            if (isBeyond)
                warnings.Add($"The saved value \"{name}\" is a whole number too large to hold; it is read as {number}.");
            return new Setting(number, null);
        }
        if (value.ValueKind == JsonValueKind.String)
        {
            try
            {
                return new Setting(0, value.GetString());
            }
            catch (InvalidOperationException)
            {
                warnings.Add($"The saved text \"{name}\" holds half of a character; using its default.");
                return null;
            }
        }

        warnings.Add($"The saved value \"{name}\" is neither a text nor a whole number; using its default.");
        return null;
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
