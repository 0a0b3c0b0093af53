namespace Plodrakin.Presentation;

public sealed partial class Translations
{
    /// <summary>The columns of the table. The numbers are saved.</summary>
    public enum SupportedLanguage
    {
        Unknown = -1,
        English,
        French,
        Italian,
        German,
        Spanish,
        ChineseSimplified,
        ChineseTraditional,
        Japanese,
        Korean,
        Indonesian,
        PortugueseBrazil,
        Turkish,
        Russian,
        Count,
    }

    /// <summary>One column: a text for every key.</summary>
    public sealed class Language(string name)
    {
        /// <summary>The name of the column's <see cref="SupportedLanguage"/>.</summary>
        public readonly string name = name;
        public readonly List<string> strings = [];

        public string GetString(int stringIndex) => Holds(stringIndex) ? strings[stringIndex] : "";

        public void SetString(int stringIndex, string value)
        {
            if (Holds(stringIndex))
                strings[stringIndex] = value;
        }

        /// <summary>What the column holds for a key that nobody has translated.</summary>
        public string PlaceholderFor(string key) => $"{UntranslatedPrefix} {name} {key}";

        bool Holds(int stringIndex) => stringIndex >= 0 && stringIndex < strings.Count;
    }

    /// <summary>The column for a system language tag such as "de", "pt-PT" or "zh_TW.UTF-8".</summary>
    public static SupportedLanguage LanguageForTag(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SupportedLanguage.ChineseTraditional,
        ["zh", ..] => SupportedLanguage.ChineseSimplified,
        ["fr", ..] => SupportedLanguage.French,
        ["de", ..] => SupportedLanguage.German,
        ["id", ..] => SupportedLanguage.Indonesian,
        ["it", ..] => SupportedLanguage.Italian,
        ["ja", ..] => SupportedLanguage.Japanese,
        ["ko", ..] => SupportedLanguage.Korean,
        ["pt", ..] => SupportedLanguage.PortugueseBrazil,
        ["ru", ..] => SupportedLanguage.Russian,
        ["es", ..] => SupportedLanguage.Spanish,
        ["tr", ..] => SupportedLanguage.Turkish,
        _ => SupportedLanguage.English,
    };
}
