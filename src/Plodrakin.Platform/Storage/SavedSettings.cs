namespace Plodrakin.Platform;

/// <summary>The running game's settings store. Nobody needs to ask it to save.</summary>
[KeptBetweenBoots]
public static class SavedSettings
{
    static SettingsStore store = new();

    public static bool HasKey(string key) => store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetString(string key, string? value) => store.SetString(key, value);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    internal static void Open(string? folder) => store = new SettingsStore(folder);

    internal static void Close() => store.Dispose();
}
