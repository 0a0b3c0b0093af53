using System.Globalization;

namespace Plodrakin.Testing;

/// <summary>Notes every saved value that the game reads, and spoils them.</summary>
public sealed class SaveVandal : IDisposable
{
    // With another name for the account, the game would never look at the rest of the damage.
    static readonly string[] AccountKeys = [PelkoDataManager.DefalutDataOwner, "Services.DeviceId"];

    readonly SortedDictionary<string, bool> isTextByKey = new(StringComparer.Ordinal);

    public SaveVandal() => SavedSettings.Reading += Note;

    public enum Damage
    {
        Negative,
        Least,
        Large,
        Most,
        WrongType,
    }

    public string[] Keys => [.. isTextByKey.Keys.Except(AccountKeys)];

    public void Spoil(string key, Damage damage)
    {
        bool isText = isTextByKey[key];
        if (damage == Damage.WrongType && isText)
            SavedSettings.SetInt(key, 7);
        else if (damage == Damage.WrongType || isText)
            SavedSettings.SetString(key, TextFor(damage));
        else
            SavedSettings.SetInt(key, NumberFor(damage));
    }

    public void Dispose() => SavedSettings.Reading -= Note;

    static int NumberFor(Damage damage) => damage switch
    {
        Damage.Negative => -7,
        Damage.Least => int.MinValue,
        Damage.Large => 99_999,
        _ => int.MaxValue,
    };

    // Saved texts are dates, lists of numbers, and names.
    static string TextFor(Damage damage) => damage switch
    {
        Damage.Negative => "-7|-7|-7",
        Damage.Least => "1",
        Damage.Large => "99999|99999|99999",
        Damage.Most => DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture),
        _ => "seven",
    };

    void Note(string key, bool isText) => isTextByKey[key] = isText;
}
