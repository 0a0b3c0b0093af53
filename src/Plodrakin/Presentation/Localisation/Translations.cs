namespace Plodrakin.Presentation;

/// <summary>The translation table: a row for every key and a column for every supported language.</summary>
public sealed partial class Translations : Asset
{
    public const string LoadPath = "Translations";
    public const int NumSupportedLanguages = (int)SupportedLanguage.Count;
    const string UntranslatedPrefix = "Untranslated";

    static Translations? _instance;

    readonly List<string> translationKeys;
    SupportedLanguage _deviceLanguage = SupportedLanguage.Unknown;

    /// <summary>Takes the columns in any order; a language without one gets a column of placeholders.</summary>
    public Translations(IEnumerable<string> keys, IReadOnlyList<Language> columns)
    {
        translationKeys = [.. keys];
        for (var language = SupportedLanguage.English; language < SupportedLanguage.Count; language++)
        {
            string name = language.ToString();
            languages.Add(columns.LastOrDefault(column => column.name == name) ?? UntranslatedColumn(name));
        }
        if (!languages.SequenceEqual(columns))
            GenerationId++;
    }

    /// <summary>Rises whenever rows or columns move, which tells references to look their rows up again.</summary>
    public static int GenerationId { get; private set; } = 1;

    public static Translations Instance => _instance ??= Assets.Require<Translations>(LoadPath);

    /// <summary>The columns, in <see cref="SupportedLanguage"/> order.</summary>
    public List<Language> languages { get; } = [];

    public int NumTranslations => translationKeys.Count;

    public SupportedLanguage deviceLanguage
    {
        get
        {
            if (_deviceLanguage == SupportedLanguage.Unknown)
                _deviceLanguage = LanguageForTag(Application.Settings.Language);
            return _deviceLanguage;
        }
    }

    /// <summary>The saved language, or the device's while none is saved.</summary>
    public SupportedLanguage currentLanguage
    {
        get
        {
            var saved = (SupportedLanguage)Inventory.Instance.CurrentLanguage.Value;
            return HasColumn(saved) ? saved : deviceLanguage;
        }
        set
        {
            if (HasColumn(value))
                Inventory.Instance.CurrentLanguage.Value = (int)value;
        }
    }

    public void CycleLanguage() =>
        currentLanguage = (SupportedLanguage)(((int)currentLanguage + 1) % NumSupportedLanguages);

    /// <summary>The key's row, or -1.</summary>
    public int GetTranslationIndex(string? key, bool createIfNotThere)
    {
        if (string.IsNullOrEmpty(key))
            return -1;

        int row = translationKeys.IndexOf(key);
        if (row >= 0 || !createIfNotThere)
            return row;

        GenerationId++;
        translationKeys.Add(key);
        foreach (var column in languages)
            column.strings.Add(column.PlaceholderFor(key));
        return translationKeys.Count - 1;
    }

    /// <summary>A row's text; <see cref="SupportedLanguage.Unknown"/> asks for the current language.</summary>
    public string GetTranslation(int stringIndex, SupportedLanguage language = SupportedLanguage.Unknown) =>
        GetLanguage(language == SupportedLanguage.Unknown ? currentLanguage : language)?.GetString(stringIndex) ?? "";

    public Language? GetLanguage(SupportedLanguage language) => HasColumn(language) ? languages[(int)language] : null;

    public string? GetTranslationKey(int stringIndex) => HasRow(stringIndex) ? translationKeys[stringIndex] : null;

    public bool IsTranslated(int stringIndex, SupportedLanguage forLanguage = SupportedLanguage.Unknown)
    {
        string text = GetTranslation(stringIndex, forLanguage);
        return text.Length > 0 && !text.StartsWith(UntranslatedPrefix, StringComparison.Ordinal);
    }

    /// <summary>The keys of one family that are translated in the current language, in row order.</summary>
    public List<string> TranslatedKeysStartingWith(string prefix) =>
        [.. translationKeys.Where((key, row) => key.StartsWith(prefix, StringComparison.Ordinal) && IsTranslated(row))];

    public void RemoveTranslationKey(int index)
    {
        if (!HasRow(index))
            return;

        GenerationId++;
        translationKeys.RemoveAt(index);
        foreach (var column in languages)
            column.strings.RemoveAt(index);
    }

    static bool HasColumn(SupportedLanguage language) => (int)language is >= 0 and < NumSupportedLanguages;

    bool HasRow(int index) => index >= 0 && index < translationKeys.Count;

    Language UntranslatedColumn(string name)
    {
        var column = new Language(name);
        column.strings.AddRange(translationKeys.Select(column.PlaceholderFor));
        return column;
    }
}
