using static Plodrakin.Presentation.Translations;

namespace Plodrakin.Content;

/// <summary>
/// Merges the files of content/translations into the one table. Every row needs its Simplified Chinese text.
/// </summary>
public static class TranslationsContent
{
    public static void Register()
    {
        Assets.Register(LoadPath, () => Merge(
            Tables.FilesIn("translations").Select(file => (file, File.ReadAllText(PathOf(file))))));
        NamedTexts.Register();
    }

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

        CheckPlaceholders(key, texts, file);
        foreach (var column in columns)
            column.strings.Add(texts.GetValueOrDefault(column.name) ?? column.PlaceholderFor(key));
    }

    /// <summary>
    /// Some rows are filled in with string.Format. The Simplified Chinese text says how many values a row takes, by
    /// its placeholders from {0} on without a gap, and every text of the row must take that many.
    /// </summary>
    static void CheckPlaceholders(string key, Dictionary<string, string> texts, string file)
    {
        string shown = nameof(SupportedLanguage.ChineseSimplified);
        int taken = ValuesTaken(texts[shown]);
        if (taken < 0 || !UsesEach(texts[shown], taken))
            throw new ContentException(
                $"{file}, at $.{key}.{shown}: \"{texts[shown]}\" must number its placeholders from {{0}} without a gap.");
        foreach ((string language, string text) in texts)
        {
            if (FormatTextAttribute.Problem(text, taken) is not { } problem)
                continue;
            // A text that would format with some other number of values disagrees with the row's own: either may be
            // the wrong one, so both are named.
            int its = ValuesTaken(text);
            if (its < 0)
                throw new ContentException($"{file}, at $.{key}.{language}: {problem}");
            throw new ContentException(
                $"{file}, at $.{key}.{shown} and $.{key}.{language}: \"{texts[shown]}\" takes {Values(taken)}, " +
                $"but \"{text}\" takes {Values(its)}; they must take the same.");
        }
    }

    static string Values(int count) => count == 1 ? "1 value" : $"{count} values";

    const int MostValues = 10;

    /// <returns>-1 for a text that no number of values would format.</returns>
    static int ValuesTaken(string text)
    {
        for (int count = 0; count <= MostValues; count++)
        {
            if (FormatTextAttribute.Problem(text, count) is null)
                return count;
        }
        return -1;
    }

    static bool UsesEach(string text, int count)
    {
        object[] marks = [.. Enumerable.Range(0, count).Select(index => $"\u0001{index}\u0002")];
        string filled = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, marks);
        return marks.All(mark => filled.Contains((string)mark, StringComparison.Ordinal));
    }

    static string PathOf(string file) => Path.Combine(Application.Settings.ContentFolder, file);
}
