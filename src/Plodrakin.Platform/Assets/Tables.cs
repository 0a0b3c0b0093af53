using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plodrakin.Platform;

/// <summary>
/// Reads the JSON tables of the content folder, strictly, into public fields and properties. Comments are allowed.
/// A vector is [x, y, z], a rotation its three angles, a colour "#RRGGBB[AA]" or [r, g, b, a], an enum its name, a
/// gradient [[time, colour], ...], and a curve [[time, value], ...] or { "linear" | "eased" | "stepped": [...] }.
/// An asset, template or component is its load path; an asset can also be written out in place. A null is refused
/// wherever the type has no room for one, and every number must lie within its field's <see cref="LimitsAttribute"/>.
/// </summary>
[KeptBetweenBoots]
public static class Tables
{
    static readonly JsonSerializerOptions Plain = MakeOptions(null);
    static readonly Dictionary<Type, JsonSerializerOptions> ByInlineAsset = [];

    /// <param name="file">Relative to the content folder.</param>
    /// <exception cref="ContentException">Names the file and the field.</exception>
    public static T Read<T>(string file)
    {
        try
        {
            return Parse<T>(File.ReadAllText(Path.Combine(Application.Settings.ContentFolder, file)), file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{file} cannot be read: {exception.Message}", exception);
        }
    }

    /// <param name="json">The table's text.</param>
    /// <param name="origin">What to call it in an error.</param>
    /// <param name="at">The path of the text in its file, for a part of a file that is read on its own.</param>
    public static T Parse<T>(string json, string origin, string at = "$")
    {
        TableCheck.Check(json, typeof(T), origin, at);
        try
        {
            return JsonSerializer.Deserialize<T>(json, OptionsFor(typeof(T)))
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            string inner = NestedJsonException.FullPath(exception) ?? "$";
            throw new ContentException(
                $"{origin}, at {at}{inner[1..]}: {TableWords.Problem(exception, json, typeof(T), inner)}", exception);
        }
    }

    /// <summary>
    /// The tables in a folder of the content folder, in name order, as <see cref="Read"/> takes them.
    /// </summary>
    public static string[] FilesIn(string folder)
    {
        string path = Path.Combine(Application.Settings.ContentFolder, folder);
        ContentException.ThrowUnless(Directory.Exists(path), $"The folder {path} is missing.");
        return
        [
            .. Directory.GetFiles(path, "*.json")
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Whether a table may write a value of the type out in place, field by field, rather than name it by its load path.
    /// A template or a component has its place in a scene, which a table cannot give it, and an asset that only code
    /// can make (a sound, which is made from its synthesiser) has no fields to write.
    /// </summary>
    internal static bool CanBeWrittenOut(Type type) =>
        type.IsAssignableTo(typeof(Asset)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;

    internal static string NamedByPathOnly(Type type) =>
        $"{TableWords.AKind(type)} is named by its load path, and cannot be written out here.";

    /// <summary>Options under which the type is read field by field, even if it is an asset.</summary>
    internal static JsonSerializerOptions OptionsFor(Type type)
    {
        if (!type.IsAssignableTo(typeof(Entity)))
            return Plain;
        return ByInlineAsset.TryGetValue(type, out var options) ? options : ByInlineAsset[type] = MakeOptions(type);
    }

    // Made read-only at once, with the reflection resolver in place: options that no read has used yet have no
    // resolver, so the check, which asks them for a type's fields before the first read, would learn nothing.
    static JsonSerializerOptions MakeOptions(Type? inlineAsset)
    {
        var options = Unlocked(inlineAsset);
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    static JsonSerializerOptions Unlocked(Type? inlineAsset) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new TableConverters(inlineAsset) },
    };
}
