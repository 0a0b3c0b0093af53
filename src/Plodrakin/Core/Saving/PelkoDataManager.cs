namespace Plodrakin.Core;

/// <summary>
/// The saved settings of the signed-in account. The first account on a device owns the plain keys, and with them
/// whatever was played before signing in; every later account has its id appended to each key.
/// </summary>
public static class PelkoDataManager
{
    /// <summary>The device-wide setting that names the first account. Existing saves spell it this way.</summary>
    public const string DefalutDataOwner = "DefalutDataOwner";

    /// <summary>Leaves room to add any reward, or to double it, without overflowing.</summary>
    public const int LargestCount = 1_000_000_000;

    // Values are written on every step, so each key is joined only once.
    static readonly Dictionary<string, string> accountKeys = [];
    static string sUserId = "";

    public static int GetInt(string key, int defaultValue = 0) => SavedSettings.GetInt(GetKey(key), defaultValue);

    /// <summary>
    /// A number that the game can never have written is brought back into range, and the log says so.
    /// </summary>
    public static int GetInRange(string key, int defaultValue = 0, int least = 0, int most = LargestCount)
    {
        int saved = GetInt(key, defaultValue);
        int repaired = Math.Clamp(saved, least, most);
        if (repaired != saved)
        {
            Log.Warning($"The saved value \"{key}\" was {saved}, which is impossible; it is now {repaired}.");
            SetInt(key, repaired);
        }

        return repaired;
    }

    public static void SetInt(string key, int value) => SavedSettings.SetInt(GetKey(key), value);

    public static string GetString(string key, string defaultValue = "") =>
        SavedSettings.GetString(GetKey(key), defaultValue);

    public static void SetString(string key, string? value) => SavedSettings.SetString(GetKey(key), value);

    public static bool HasKey(string key) => SavedSettings.HasKey(GetKey(key));

    public static void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
            return;

        sUserId = userId;
        accountKeys.Clear();
        ClaimUnownedDevice();
    }

    /// <summary>Erases every setting of every account.</summary>
    public static void EraseDevice()
    {
        SavedSettings.DeleteAll();

        // The next sign-in would make this account the owner and look under the plain keys, so use those from now on.
        ClaimUnownedDevice();
    }

    static void ClaimUnownedDevice()
    {
        if (sUserId.Length > 0 && SavedSettings.GetString(DefalutDataOwner).Length == 0)
            SavedSettings.SetString(DefalutDataOwner, sUserId);
    }

    static string GetKey(string key)
    {
        if (sUserId.Length == 0 || SavedSettings.GetString(DefalutDataOwner) == sUserId)
            return key;

        if (!accountKeys.TryGetValue(key, out string? accountKey))
            accountKeys[key] = accountKey = key + sUserId;
        return accountKey;
    }
}
