using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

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

    /// <summary>The file that the settings were read from, for a line that names it.</summary>
    public string ReadFrom => givenPath.Length > 0 ? givenPath : path;

    /// <summary>The file that the last write or keep was writing, for a line that says which could not be written.</summary>
    public string Writing { get; private set; } = "";

    /// <summary>The settings, or else the copy before them, or else none; a damaged file is set aside and named.</summary>
    public Dictionary<string, Setting> Read()
    {
        if (TryRead(path, out string? damage) is { } settings)
            return settings;
        Dictionary<string, Setting>? older = TryRead(previousPath, out string? olderDamage);
        if (damage is not null)
        {
            Log.Warning(damage + (older is not null
                ? $" The older copy, {previousPath}, is used."
                : olderDamage is not null
                    ? " The older copy is damaged too, so the game starts afresh."
                    : " There is no older copy, so the game starts afresh."));
        }
        if (olderDamage is not null)
            Log.Warning(olderDamage + (damage is null ? " The game starts afresh." : ""));
        return older ?? [];
    }

    /// <summary>
    /// Whether <see cref="Read"/> left something of the file out or changed it, so that it must be kept before it is
    /// written over.
    /// </summary>
    public bool LostSome { get; private set; }

    public void Write(IEnumerable<KeyValuePair<string, Setting>> settings)
    {
        Writing = folder;
        KeepLock();
        string target = Writing = Target();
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
    string Target() => Final(path);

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

    /// <param name="damage">For a damaged file, what is wrong with it and where it went, for the caller to log.</param>
    Dictionary<string, Setting>? TryRead(string file, out string? damage)
    {
        damage = null;
        if (!File.Exists(file))
            return null;

        try
        {
            byte[] bytes = OutsideFile.Read(file, LongestFile);
            Parsed parsed = Parse(bytes, file);
            if (parsed.Settings is null)
            {
                damage = SetAside(file, parsed.Damage!);
                return null;
            }

            (given, givenPath, LostSome) = (bytes, file, parsed.LostSome);
            return parsed.Settings;
        }
        catch (TooLongException tooLong)
        {
            // No save of the game's is near as long, so it is damaged, and set aside like one; the game saves on.
            damage = SetAside(file, $"it is {tooLong.Length} bytes long, and a save is read only up to {LongestFile} bytes");
            return null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The file may hold good progress that we merely cannot see, so it must not be replaced.
            Log.Warning($"Progress will not be saved: {file} cannot be read. {exception.Message}");
            Dispose();
            return null;
        }
    }

    /// <summary>
    /// Moves a damaged file out of the way under a name of its own, so that the next save neither reads nor replaces
    /// it. A link stays where it is, and what it leads to is moved beside itself: the next save writes a new file
    /// there, and the player's file is still theirs.
    /// </summary>
    /// <returns>The line that says what is wrong, and where the file went.</returns>
    string SetAside(string file, string problem)
    {
        string damage = $"{file} is damaged: {problem}.";
        if (!CanWrite)
            return $"{damage} It is left as it is, since this copy of the game saves nothing.";

        string moved = Final(file);
        string aside;
        int number = 1;
        while (Stands(aside = $"{moved}.damaged-{number}"))
            number++;
        try
        {
            File.Move(moved, aside);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Dispose();
            return $"{damage} It cannot be set aside as {aside}, so it is left as it is, and progress will not be saved. "
                + exception.Message;
        }
        return $"{damage} It is set aside as {aside}.";
    }

    // A link's last target, through as many links as there are; anything else is itself.
    static string Final(string file) =>
        new FileInfo(file).LinkTarget is null
            ? file
            : Path.GetFullPath(File.ResolveLinkTarget(file, returnFinalTarget: true)!.FullName);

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
        Writing = folder;
        KeepLock();
        string kept;
        int number = 1;
        while (Stands(kept = Path.Combine(folder, $"{Path.GetFileName(givenPath)}.kept-{number}")))
        {
            // A file that the game reads only in part each time it starts is kept once, not once a launch.
            if (IsCopyOfGiven(kept) || (unread is not null && Holds(kept, unread)))
            {
                given = null;
                Log.Warning($"The game will not save {givenPath} as it was given; the file is kept already as {kept}.");
                return;
            }
            number++;
        }
        string draftPath = Writing = kept + ".draft";
        using (FileStream draft = CreateAnew(draftPath))
        {
            draft.Write(given);
            draft.Flush(flushToDisk: true);
        }

        // Never over a file that came to stand there meanwhile.
        File.Move(draftPath, kept, overwrite: false);
        given = null;
        Log.Warning($"The game will not save {givenPath} as it was given; the file is kept as {kept}.");
    }

    static bool Holds(string kept, IReadOnlyDictionary<string, Setting> unread)
    {
        if (!File.Exists(kept) || new FileInfo(kept).LinkTarget is not null)
            return false;
        try
        {
            Dictionary<string, Setting>? settings = Parse(OutsideFile.Read(kept, LongestFile), kept, isQuiet: true).Settings;
            return settings is not null
                && unread.All(value => settings.TryGetValue(value.Key, out Setting setting) && setting == value.Value);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Whatever stands there, a pipe or a file too long, is not one the game kept, and the next name is tried.
            return false;
        }
    }

    bool IsCopyOfGiven(string kept) =>
        File.Exists(kept) && new FileInfo(kept).LinkTarget is null && new FileInfo(kept).Length == given!.Length
        && OutsideFile.Read(kept, LongestFile).AsSpan().SequenceEqual(given);

    // A link counts even when it leads nowhere.
    static bool Stands(string file) => Path.Exists(file) || new FileInfo(file).LinkTarget is not null;

    /// <summary>What was read of a file: no settings when it is damaged, and then what is wrong with it.</summary>
    readonly record struct Parsed(Dictionary<string, Setting>? Settings, bool LostSome, string? Damage = null);

    // As the tables are read, and as a hand leaves a file: comments and trailing commas mean nothing to the values.
    static readonly JsonReaderOptions AsAHandWrites =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The first JSON object of the bytes, whatever follows it: NUL bytes that a disk left, or the end of an older,
    /// longer file written over in place. No settings when there is none, or it is one of which no entry can be used:
    /// that is no save of the game's, as <c>{ "settings": { … } }</c> is not. A value that is neither a text nor a
    /// whole number (318.0 is one) is left out, so that it alone reads as its default; that, and whatever else is not
    /// read as it was written or will not be written as it was read, is <c>LostSome</c>.
    /// </summary>
    static Parsed Parse(byte[] bytes, string file, bool isQuiet = false)
    {
        var warnings = new List<string>();
        if (Decode(bytes, out string? undecoded) is not { } text)
            return new Parsed(null, false, $"it is not {undecoded} text, as its byte-order mark says");
        ReadOnlySpan<byte> json = text.Span[LeadingBlank(text.Span)..];
        if (json.IsEmpty)
            return new Parsed(null, false, "it is empty");
        if (json[0] != (byte)'{' && json[0] != (byte)'/')
            return new Parsed(null, false, "it is not a JSON object");

        var reader = new Utf8JsonReader(json, AsAHandWrites);
        try
        {
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new Parsed(null, false, "it is not a JSON object");
            int end = (int)reader.BytesConsumed;
            if (!IsStrictJson(json[..end]))
                warnings.Add($"{file} has comments or trailing commas, which the game does not save.");
            if (undecoded is not null || json[end..].IndexOfAnyExcept(" \t\r\n"u8) >= 0)
            {
                warnings.Add(undecoded is not null
                    ? $"{file} goes on after its closing brace with bytes that are not {undecoded}; only what comes before is read."
                    : json[end..].IndexOfAnyExcept(" \t\r\n\0"u8) < 0
                        ? $"{file} goes on after its closing brace with NUL bytes; only what comes before is read."
                        : $"{file} goes on after its closing brace, as the end of an older, longer file may; only what "
                            + "comes before is read.");
            }

            var settings = new Dictionary<string, Setting>();
            var named = new HashSet<string>();
            int entries = 0;
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                entries++;
                if (!TryGetName(entry, out string name))
                {
                    string raw = Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));
                    warnings.Add($"A saved key in {file}, \"{raw}\", {NotText(JsonMarshal.GetRawUtf8PropertyName(entry))}; "
                        + "its value is left out.");
                    continue;
                }
                if (!named.Add(name))
                    warnings.Add($"The saved value \"{name}\" in {file} is there more than once; the last that can be read is used.");

                if (Read(name, file, entry.Value, warnings) is { } setting)
                    settings[name] = setting;
            }

            if (entries > 0 && settings.Count == 0)
                return new Parsed(null, false, "none of its values is a text or a whole number, as the game saves them");
            foreach (string warning in isQuiet ? [] : warnings)
                Log.Warning(warning);
            return new Parsed(settings, warnings.Count > 0);
        }
        catch (JsonException)
        {
            return new Parsed(null, false, undecoded is not null ? $"it is not {undecoded} text, as its byte-order mark says"
                : IsCutShort(json) ? "it ends before its object does" : "it is not JSON");
        }
        catch (InvalidOperationException)
        {
            // What the reader cannot give as an object is none.
            return new Parsed(null, false, "it is not a JSON object");
        }
    }

    // Whitespace and byte-order marks, however many and in whatever order a tool left them, say nothing.
    static int LeadingBlank(ReadOnlySpan<byte> text)
    {
        int at = 0;
        while (true)
        {
            if (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                at++;
            else if (text[at..].StartsWith(Encoding.UTF8.Preamble))
                at += Encoding.UTF8.Preamble.Length;
            else
                return at;
        }
    }

    static bool IsStrictJson(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Read as the first part of a longer text, JSON that is only cut short waits for more instead of failing.
    static bool IsCutShort(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, isFinalBlock: false, new JsonReaderState(AsAHandWrites));
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth == 0 && reader.TokenType == JsonTokenType.EndObject)
                    return false;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A lone half of a surrogate pair is written as an escape, which is text; bytes that UTF-8 has no character for are not.
    static string NotText(ReadOnlySpan<byte> raw) =>
        Utf8.IsValid(raw) ? "holds half of a character" : "holds bytes that are not UTF-8";

    /// <summary>
    /// The text as UTF-8. The game writes UTF-8 without a byte-order mark, but an editor may add one, or save the text
    /// as UTF-16 or UTF-32, which only the mark tells apart. Null when the file's first object is not text in the
    /// encoding of its mark, and then the encoding; the encoding too when only what follows the object is not.
    /// </summary>
    static ReadOnlyMemory<byte>? Decode(byte[] bytes, out string? undecoded)
    {
        undecoded = null;
        if (bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble))
            return bytes.AsMemory(Encoding.UTF8.Preamble.Length);
        foreach (Encoding encoding in MarkedEncodings)
        {
            if (!bytes.AsSpan().StartsWith(encoding.Preamble))
                continue;
            byte[] marked = bytes[encoding.Preamble.Length..];
            string name = encoding is UnicodeEncoding ? "UTF-16" : "UTF-32";
            try
            {
                return Encoding.UTF8.GetBytes(encoding.GetString(marked));
            }
            catch (DecoderFallbackException broken)
            {
                // Up to the first bytes that are not text, which the decoder finds a character or so after they
                // begin; Parse finds whether the object ends before them.
                undecoded = name;
                int unit = encoding is UnicodeEncoding ? 2 : 4;
                for (int end = Math.Clamp(broken.Index, 0, marked.Length) / unit * unit, tries = 0; end >= 0 && tries < 4;
                     end -= unit, tries++)
                {
                    try
                    {
                        return Encoding.UTF8.GetBytes(encoding.GetString(marked, 0, end));
                    }
                    catch (DecoderFallbackException)
                    {
                    }
                }
                return null;
            }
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
    static Setting? Read(string name, string file, JsonElement value, List<string> warnings)
    {
        string saved = $"The saved value \"{name}\" in {file}";
        if (value.ValueKind == JsonValueKind.Number && WholeNumbers.TryReadNearest(value, out int number, out bool isBeyond))
        {
            if (isBeyond)
                warnings.Add($"{saved} is a whole number too large to hold; it is read as {number}.");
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
                warnings.Add($"{saved} is a text that {NotText(JsonMarshal.GetRawUtf8Value(value))}; using its default.");
                return null;
            }
        }

        warnings.Add($"{saved} is neither a text nor a whole number; using its default.");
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
