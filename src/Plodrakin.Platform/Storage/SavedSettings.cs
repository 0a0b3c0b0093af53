namespace Plodrakin.Platform;

/// <summary>The running game's settings store. Nobody needs to ask it to save.</summary>
[KeptBetweenBoots]
public static class SavedSettings
{
    static SettingsStore store = new();

    /// <summary>
    /// Tells of each read: the key, and whether as a text. Tests learn from it what there is to damage.
    /// </summary>
    public static event Action<string, bool>? Reading;

    public static bool HasKey(string key) => store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0)
    {
        Reading?.Invoke(key, false);
        return store.GetInt(key, defaultValue);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        Reading?.Invoke(key, true);
        return store.GetString(key, defaultValue);
    }

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetString(string key, string? value) => store.SetString(key, value);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    /// <summary>Every key there is now.</summary>
    public static string[] Keys() => store.Keys();

    /// <inheritdoc cref="SettingsStore.MoveKey"/>
    public static bool MoveKey(string from, string to) => store.MoveKey(from, to);

    public static void DeleteAll() => store.DeleteAll();

    internal static void Open(string? folder) => store = new SettingsStore(folder);

    internal static void Close() => store.Dispose();
}
