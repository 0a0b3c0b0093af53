using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plodrakin.Presentation;

/// <summary>A translation key that remembers its row in the table. In a data file it is written as the key.</summary>
[JsonConverter(typeof(KeyConverter))]
public sealed class TranslationReference(string? key = null, bool allowCreation = false)
{
    public static readonly TranslationReference Empty = new();

    int generationId;
    int stringIndex = -1;

    public string? Key => key;

    /// <summary>The key's row, or -1. It is searched for once in each generation of the table.</summary>
    public int StringIndex
    {
        get
        {
            if (string.IsNullOrEmpty(key))
                return -1;

            var table = Translations.Instance;
            if (generationId != Translations.GenerationId)
            {
                generationId = Translations.GenerationId;
                stringIndex = table.GetTranslationIndex(key, allowCreation);
            }
            return stringIndex;
        }
    }

    /// <summary>The text to show. This edition shows Simplified Chinese whatever language is saved.</summary>
    public string Translation => GetTranslationForLanguage(Translations.SupportedLanguage.ChineseSimplified);

    bool IsDangling => !string.IsNullOrEmpty(key) && StringIndex < 0;

    public string GetTranslationForLanguage(Translations.SupportedLanguage lang) =>
        Translations.Instance.GetTranslation(StringIndex, lang);

    static readonly Dictionary<string, string> FileOfNamed = [];
    static readonly HashSet<string> NamedUndeclared = [];

    /// <summary>
    /// Declares keys that code names, and the file of translations/ that should hold them, so that the check at
    /// start-up refuses a missing one, naming that file, before anything needs it.
    /// </summary>
    public static void Names(string file, params string[] keys)
    {
        lock (FileOfNamed)
        {
            foreach (string key in keys)
                FileOfNamed.TryAdd(key, file);
        }
    }

    /// <summary>Every key declared by <see cref="Names"/>, with the file that should hold it.</summary>
    public static IReadOnlyDictionary<string, string> Named => FileOfNamed;

    /// <summary>Keys that code asked for without declaring them: a fault in the code, which a test looks for.</summary>
    public static IReadOnlyCollection<string> Undeclared
    {
        get
        {
            lock (FileOfNamed)
                return [.. NamedUndeclared];
        }
    }

    /// <summary>Refuses the first declared key that the table lacks.</summary>
    /// <exception cref="ContentException">Names the file that should hold the key, and the key.</exception>
    public static void CheckNamed()
    {
        KeyValuePair<string, string>[] named;
        lock (FileOfNamed)
            named = [.. FileOfNamed];
        foreach ((string key, string _) in named)
        {
            // A row that code has made up for a missing key has no Chinese text; every row of the files has one.
            if (!Translations.Instance.IsTranslated(
                new TranslationReference(key).StringIndex, Translations.SupportedLanguage.ChineseSimplified))
                throw new ContentException(Missing(key));
        }
    }

    /// <summary>A reference for authored content, where a key that the table lacks is a mistake.</summary>
    public static TranslationReference Require(string key)
    {
        lock (FileOfNamed)
        {
            if (!FileOfNamed.ContainsKey(key))
                NamedUndeclared.Add(key);
        }
        return new TranslationReference(key) is { IsDangling: false } found
            ? found
            : throw new ContentException(Missing(key));
    }

    static string Missing(string key)
    {
        lock (FileOfNamed)
        {
            return FileOfNamed.TryGetValue(key, out string? file)
                ? $"translations/{file}, at $.{key}: the row is missing, and the game needs it."
                : $"No file in translations/ has the key {key}.";
        }
    }

    /// <summary>The text with its placeholders filled, or as it stands when they do not fit the arguments.</summary>
    public string Formated(params object?[] args) => FormatOrKeep(CultureInfo.InvariantCulture, Translation, args);

    internal static string FormatOrKeep(IFormatProvider? provider, string format, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(provider, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    sealed class KeyConverter : JsonConverter<TranslationReference>
    {
        public override TranslationReference Read(
            ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var reference = new TranslationReference(reader.GetString());
            return Assets.Contains(Translations.LoadPath) && reference.IsDangling
                ? throw new JsonException($"No file in translations/ has the key {reference.Key}.")
                : reference;
        }

        public override void Write(Utf8JsonWriter writer, TranslationReference value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Key);
    }
}
