using static Plodrakin.Presentation.Translations;

namespace Plodrakin.Content;

/// <summary>
/// Merges the files of content/translations into the one table. Every row needs its Simplified Chinese text.
/// </summary>
public static class TranslationsContent
{
    public static void Register() => Assets.Register(LoadPath, () => Merge(
        Tables.FilesIn("translations").Select(file => (file, File.ReadAllText(PathOf(file))))));

    public static Translations Merge(IEnumerable<(string Name, string Json)> files)
    {
        var fileOfKey = new OrderedDictionary<string, string>();
        Language[] columns =
            [.. Enumerable.Range(0, NumSupportedLanguages).Select(i => new Language($"{(SupportedLanguage)i}"))];
        foreach (var (file, json) in files)
        {
            foreach (var (key, texts) in Tables.Parse<Dictionary<string, Dictionary<string, string>>>(json, file))
            {
                if (!fileOfKey.TryAdd(key, file))
                    throw new ContentException($"{file}: the key {key} is in {fileOfKey[key]} already.");
                AddRow(columns, key, texts, file);
            }
        }
        return new Translations(fileOfKey.Keys, columns);
    }

    static void AddRow(Language[] columns, string key, Dictionary<string, string> texts, string file)
    {
        if (texts.Keys.Except(columns.Select(column => column.name)).FirstOrDefault() is { } unknown)
            throw new ContentException($"{file}: {key} has a text in {unknown}, which is not a supported language.");
        if (string.IsNullOrEmpty(texts.GetValueOrDefault(nameof(SupportedLanguage.ChineseSimplified))))
            throw new ContentException($"{file}: {key} has no {SupportedLanguage.ChineseSimplified} text.");

        foreach (var column in columns)
            column.strings.Add(texts.GetValueOrDefault(column.name) ?? column.PlaceholderFor(key));
    }

    static string PathOf(string file) => Path.Combine(Application.Settings.ContentFolder, file);
}
