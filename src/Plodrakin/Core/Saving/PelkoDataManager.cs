namespace Plodrakin.Core;

/// <summary>
/// The saved settings of the signed-in account. The first account on a device owns the plain keys, and with them
/// whatever was played before signing in; every later account has its id appended to each key.
/// </summary>
public static class PelkoDataManager
{
    /// <summary>The device-wide setting that names the first account. Existing saves spell it this way.</summary>
    public const string DefalutDataOwner = "DefalutDataOwner";

    // The game's names are short, and an account id is held to a few hundred characters; a longer key is none of an
    // account's, and trying each of its ends would take a time that grows with the square of its length.
    const int LongestAccountKey = 1024;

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

    /// <param name="isFormerId">
    /// Whether an account id is the one that <paramref name="userId"/> was known by before, whose progress is its own.
    /// </param>
    public static void SetUserId(string? userId, Func<string, bool>? isFormerId = null)
    {
        if (string.IsNullOrEmpty(userId))
            return;

        sUserId = userId;
        accountKeys.Clear();
        if (isFormerId is not null)
            TakeOverFormerId(isFormerId);
        ClaimUnownedDevice();
    }

    /// <summary>Erases every setting of every account.</summary>
    public static void EraseDevice()
    {
        SavedSettings.DeleteAll();

        // The next sign-in would make this account the owner and look under the plain keys, so use those from now on.
        ClaimUnownedDevice();
    }

    // The first account on the device keeps the plain keys under its new id; any other takes its own keys along.
    static void TakeOverFormerId(Func<string, bool> isFormerId)
    {
        string owner = SavedIds.Bare(SavedSettings.GetString(DefalutDataOwner));
        if (owner.Length > 0 && !SavedIds.IsSame(owner, sUserId) && isFormerId(owner))
        {
            SavedSettings.SetString(DefalutDataOwner, sUserId);
            Log.Info("The device's first account has a new id, and keeps its progress.");
            return;
        }

        // Only one account's keys are taken: those of two would be mixed, each key from whichever came first.
        string? former = null;
        int moved = 0;
        foreach (string key in SavedSettings.Keys())
        {
            // The name comes first and the id last; a name is never empty.
            for (int start = 1; start < key.Length && key.Length <= LongestAccountKey; start++)
            {
                string id = key[start..];
                if (former is null ? isFormerId(id) : id == former)
                {
                    former = id;
                    moved += SavedSettings.MoveKey(key, key[..start] + sUserId) ? 1 : 0;
                    break;
                }
            }
        }
        if (moved > 0)
            Log.Info($"The account has a new id, and keeps its {moved} saved values.");
    }

    static void ClaimUnownedDevice()
    {
        if (sUserId.Length > 0 && SavedIds.IsBlank(SavedSettings.GetString(DefalutDataOwner)))
            SavedSettings.SetString(DefalutDataOwner, sUserId);
    }

    static string GetKey(string key)
    {
        // An owner written with spaces or invisible characters around it is the same account.
        if (sUserId.Length == 0 || SavedIds.IsSame(SavedSettings.GetString(DefalutDataOwner), sUserId))
            return key;

        if (!accountKeys.TryGetValue(key, out string? accountKey))
            accountKeys[key] = accountKey = key + sUserId;
        return accountKey;
    }
}
