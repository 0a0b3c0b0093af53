namespace Plodrakin.Platform;

/// <summary>
/// Whole numbers and texts by key. Values live in memory, so that a write costs the frame nothing; a background
/// thread carries changes to the disk within a second.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(400);

    readonly Lock valuesLock = new();
    readonly Dictionary<string, Setting> values = [];
    readonly HashSet<string> mistypedKeys = [];

    // The values as the file gave them, to tell the player's own from the game's.
    readonly Dictionary<string, Setting> given = [];
    readonly ManualResetEventSlim closing = new();
    readonly SettingsFile? file;
    readonly Thread? flusher;
    bool hasUnsavedChanges;
    bool isFailing;

    // Something of the file that was read is lost, or will be with the next write, so the file is kept first.
    bool mustKeepGiven;
    bool isGivenKept;

    // The file's own values that the game asked for and could not read as written, though they stay in the file.
    readonly Dictionary<string, Setting> unread = [];

    /// <summary>Opens the store kept in <paramref name="folder"/>; without a folder nothing is kept.</summary>
    public SettingsStore(string? folder = null)
    {
        if (folder is null)
            return;

        file = new SettingsFile(folder);
        values = file.Read();
        given = new Dictionary<string, Setting>(values);
        mustKeepGiven = file.LostSome;
        if (!file.CanWrite)
            return;

        flusher = new Thread(FlushUntilClosed) { IsBackground = true, Name = "Saved settings" };
        flusher.Start();
    }

    // Only the game's thread changes the values, so it may read them without the lock.
    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, wantsText: false, out Setting setting) ? setting.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, wantsText: true, out Setting setting) ? setting.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Setting(value, null));

    public void SetString(string key, string? value) => Set(key, new Setting(0, value ?? ""));

    public void DeleteKey(string key)
    {
        bool losesGiven = mistypedKeys.Contains(key) && values.TryGetValue(key, out Setting stored) && IsGiven(key, stored);
        lock (valuesLock)
        {
            hasUnsavedChanges |= values.Remove(key);
            mustKeepGiven |= losesGiven;
        }
    }

    public string[] Keys() => [.. values.Keys];

    /// <summary>
    /// Puts the value of <paramref name="from"/>, whatever its kind, under <paramref name="to"/> instead; nothing
    /// happens when <paramref name="to"/> has a value of its own, which would be lost.
    /// </summary>
    /// <returns>Whether it was moved.</returns>
    public bool MoveKey(string from, string to)
    {
        if (values.ContainsKey(to) || !values.TryGetValue(from, out Setting setting))
            return false;
        lock (valuesLock)
        {
            values[to] = setting;
            values.Remove(from);
            hasUnsavedChanges = true;
        }
        return true;
    }

    public void DeleteAll()
    {
        lock (valuesLock)
        {
            values.Clear();
            hasUnsavedChanges = true;
        }
    }

    /// <summary>Writes what is still unsaved and lets go of the folder.</summary>
    public void Dispose()
    {
        closing.Set();
        flusher?.Join();
        file?.Dispose();
    }

    bool TryGet(string key, bool wantsText, out Setting setting)
    {
        if (!values.TryGetValue(key, out setting))
            return false;
        if (setting.Text is not null == wantsText)
            return true;

        // The digits of a whole number, written as a text where a number belongs, are that number. A value that the
        // game cannot read as it was written is the player's still: the file is kept before it is next written.
        Setting stored = setting;
        if (TryReadAsNumber(setting, out int number, out bool isBeyond))
        {
            if (isBeyond && mistypedKeys.Add(key))
            {
                Log.Warning($"The saved value \"{key}\"{In} is a whole number too large to hold; it is read as {number}.");
                KeepUnread(key, stored);
            }
            setting = new Setting(number, null);
            return true;
        }

        if (mistypedKeys.Add(key))
        {
            Log.Warning($"The saved value \"{key}\"{In} is not {(wantsText ? "a text" : "a number")}; using its default.");
            KeepUnread(key, stored);
        }
        return false;
    }

    // Where a value was read, for a line about it.
    string In => file is null ? "" : $" in {file.ReadFrom}";

    void KeepUnread(string key, Setting stored)
    {
        if (!IsGiven(key, stored))
            return;
        lock (valuesLock)
            unread[key] = stored;
    }

    void Set(string key, Setting setting)
    {
        bool losesGiven = false;
        if (values.TryGetValue(key, out Setting stored))
        {
            if (stored == setting)
                return;
            // A value of the file's own that the game could not read as the kind it now writes goes with this write.
            losesGiven = stored.Text is null != (setting.Text is null)
                && !(setting.Text is null && TryReadAsNumber(stored, out _, out bool isBeyond) && !isBeyond)
                && IsGiven(key, stored);
        }

        lock (valuesLock)
        {
            values[key] = setting;
            hasUnsavedChanges = true;
            mustKeepGiven |= losesGiven;
        }
    }

    static bool TryReadAsNumber(Setting setting, out int number, out bool isBeyond)
    {
        number = 0;
        isBeyond = false;
        return setting.Text is { } text && WholeNumbers.TryReadNearest(text, out number, out isBeyond);
    }

    bool IsGiven(string key, Setting setting) => given.TryGetValue(key, out Setting read) && read == setting;

    void FlushUntilClosed()
    {
        while (!closing.Wait(FlushInterval))
            Flush();
        Flush();
    }

    void Flush()
    {
        KeyValuePair<string, Setting>[] snapshot;
        bool keepsGiven;
        Dictionary<string, Setting>? unreadOnly;
        lock (valuesLock)
        {
            if (!hasUnsavedChanges && !isFailing)
                return;
            hasUnsavedChanges = false;
            snapshot = [.. values];
            keepsGiven = (mustKeepGiven || unread.Count > 0) && !isGivenKept;
            unreadOnly = mustKeepGiven ? null : new Dictionary<string, Setting>(unread);
        }

        try
        {
            if (keepsGiven)
            {
                file!.KeepGiven(unreadOnly);
                isGivenKept = true;
            }
            file!.Write(snapshot);
            isFailing = false;
        }
        catch (Exception exception) when (SettingsFile.IsDiskFailure(exception))
        {
            if (!isFailing)
                Log.Warning($"Progress could not be saved to {file!.Writing}; the game will keep trying. {exception.Message}");
            isFailing = true;
        }
    }
}
