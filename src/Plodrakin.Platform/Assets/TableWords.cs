using System.Diagnostics;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Plodrakin.Platform;

/// <summary>
/// Says what the reading of a table refused in a modder's words: what belongs at the place, and what stands there
/// instead. The serialiser's own message names the code's types and repeats the place, so it is worked out afresh from
/// the value at the refusal's path and the type that is read there.
/// </summary>
[KeptBetweenBoots]
static partial class TableWords
{
    // So much of a text is shown; a spoiled one may run to pages.
    const int LongestShown = 40;

    // An enum with so few names lists them all.
    const int NamesListed = 10;

    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    static readonly JsonSerializerOptions Quoting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="json">The whole text that was read, which the check has found to be JSON.</param>
    /// <param name="type">What the text is read into.</param>
    /// <param name="path">Where the reading stopped, from the text's own root, such as "$.rows[2].name".</param>
    public static string Problem(JsonException refusal, string json, Type type, string path)
    {
        using JsonDocument document = JsonDocument.Parse(json, Lenient);
        (JsonElement value, Type at, bool isRoot, string? onTheWay) = Find(document.RootElement, type, path);
        return onTheWay ?? Describe(value, at, isRoot) ?? AskedFor(refusal, value) ?? WithoutPlace(refusal.Message);
    }

    /// <summary>
    /// A refusal of broken text, without the reader's count of lines and bytes, which the path that goes with it says
    /// better.
    /// </summary>
    public static string WithoutPlace(string message)
    {
        foreach (string mark in (string[])[" Path: ", " | LineNumber: ", " LineNumber: "])
        {
            int cut = message.IndexOf(mark, StringComparison.Ordinal);
            if (cut >= 0)
                message = message[..cut];
        }
        return message.TrimEnd();
    }

    /// <summary>A thing of the type as a modder would name it, "sound collection", never as the code names it.</summary>
    public static string Kind(Type type) =>
        type.GetCustomAttributes(typeof(CalledAttribute), inherit: false) is [CalledAttribute called, ..]
            ? called.Words
            : string.Join(' ', Humps().Matches(type.Name).Select(hump => Word(hump.Value)));

    /// <summary>The same at the start of a sentence: "A sound collection".</summary>
    public static string AKind(Type type)
    {
        string kind = Kind(type);
        return ("aeiouAEIOU".Contains(kind[0]) ? "An " : "A ") + kind;
    }

    // A word in capitals, as "UI", stays so.
    static string Word(string hump) => hump.Length > 1 && hump.All(char.IsUpper) ? hump : hump.ToLowerInvariant();

    /// <summary>What a value of a custom form looks like, as a table writes it.</summary>
    public static string Form(Type type) => type switch
    {
        _ when type == typeof(Vector2) => "A list of 2 numbers",
        _ when type == typeof(Vector3) => "A list of 3 numbers",
        _ when type == typeof(Vector4) => "A list of 4 numbers",
        _ when type == typeof(Quaternion) => "A rotation, a list of 3 angles,",
        _ when type == typeof(Color) => "A colour, \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a],",
        _ when type == typeof(Curve) => "A curve, [[time, value], ...] or { \"linear\", \"eased\" or \"stepped\": [...] },",
        _ when type == typeof(Gradient) => "A gradient, [[time, colour], ...],",
        _ when !Tables.CanBeWrittenOut(type) => "A load path",
        _ => "A load path, or the asset written out as an object,",
    };

    /// <summary>What stands in a table, in a few words: "the text "1"", "a list of 3", "an object".</summary>
    public static string Shown(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => $"the text {Quoted(value.GetString()!)}",
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => value.GetArrayLength() == 0 ? "an empty list" : $"a list of {value.GetArrayLength()}",
        _ => "an object",
    };

    static string Quoted(string text) => text.Length <= LongestShown
        ? JsonSerializer.Serialize(text, Quoting)
        : JsonSerializer.Serialize(text[..LongestShown], Quoting)[..^1] + "...\"";

    /// <summary>
    /// The value at the path and the type that it is read into, as far down as both go; or what is wrong with a field
    /// on the way, which the type does not have or which is given twice.
    /// </summary>
    static (JsonElement Value, Type Type, bool IsRoot, string? Problem) Find(JsonElement value, Type type, string path)
    {
        bool isRoot = true;
        foreach (Match step in Steps().Matches(path))
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            // The table's own type is read field by field whatever it is, as the check reads it.
            if (!isRoot && type.IsAssignableTo(typeof(Entity))
                && (value.ValueKind != JsonValueKind.Object || !Tables.CanBeWrittenOut(type)))
                break;
            JsonTypeInfo info = Tables.OptionsFor(type).GetTypeInfo(type);
            string? name = step.Groups["name"].Success ? step.Groups["name"].Value
                : step.Groups["quoted"].Success ? step.Groups["quoted"].Value.Replace("\\'", "'")
                : null;
            if (info.Kind == JsonTypeInfoKind.Object && name is not null && value.ValueKind == JsonValueKind.Object)
            {
                JsonPropertyInfo? member = info.Properties.FirstOrDefault(each => Same(each.Name, name));
                if (member is null)
                    return (value, type, isRoot, $"There is no field {Quoted(name)} here.");
                if (value.EnumerateObject().Count(field => Same(field.Name, name)) > 1)
                    return (value, type, isRoot, $"The field {Quoted(name)} is given twice.");
                if (Field(value, name) is not { } next)
                    break;
                (value, type) = (next, member.PropertyType);
            }
            else if (info.Kind == JsonTypeInfoKind.Dictionary && name is not null
                     && value.ValueKind == JsonValueKind.Object && info.ElementType is { } held
                     && Field(value, name) is { } next)
            {
                (value, type) = (next, held);
            }
            else if (info.Kind == JsonTypeInfoKind.Enumerable && step.Groups["index"].Success
                     && value.ValueKind == JsonValueKind.Array && info.ElementType is { } item
                     && int.TryParse(step.Groups["index"].Value, CultureInfo.InvariantCulture, out int index)
                     && index < value.GetArrayLength())
            {
                (value, type) = (value[index], item);
            }
            else
            {
                break;
            }
            isRoot = false;
        }
        return (value, type, isRoot, null);
    }

    /// <summary>What is wrong with the value as the type, or null if its kind fits and nothing else can be seen.</summary>
    static string? Describe(JsonElement value, Type type, bool isRoot)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return "null is not allowed here.";
        type = Nullable.GetUnderlyingType(type) ?? type;
        bool byPath = !isRoot && type.IsAssignableTo(typeof(Entity));
        if (Wanted(value, type, byPath) is { } wanted)
            return $"{wanted} belongs here, not {Shown(value)}.";
        if (value.ValueKind != JsonValueKind.Object || byPath && !Tables.CanBeWrittenOut(type))
            return null;
        JsonTypeInfo info = Tables.OptionsFor(type).GetTypeInfo(type);
        if (info.Kind != JsonTypeInfoKind.Object)
            return null;

        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (JsonProperty field in value.EnumerateObject())
        {
            if (!info.Properties.Any(member => Same(member.Name, field.Name)))
                return $"There is no field {Quoted(field.Name)} here.";
            if (!seen.Add(field.Name))
                return $"The field {Quoted(field.Name)} is given twice.";
        }
        string[] missing =
        [
            .. info.Properties
                .Where(member => member.IsRequired || member.AssociatedParameter is { HasDefaultValue: false })
                .Where(member => !seen.Contains(member.Name))
                .Select(member => Quoted(AsWritten(member.Name, value))),
        ];
        return missing switch
        {
            [] => null,
            [var one] => $"The field {one} is missing.",
            [.. var some, var last] => $"The fields {string.Join(", ", some)} and {last} are missing.",
        };
    }

    /// <summary>
    /// A field's name as the row writes its others: names are read in any case, and a record's are capitalised in the
    /// code but not in the tables.
    /// </summary>
    static string AsWritten(string name, JsonElement row)
    {
        bool lower = row.EnumerateObject().Any()
            && row.EnumerateObject().All(field => field.Name.Length > 0 && char.IsLower(field.Name[0]));
        return lower && char.IsUpper(name[0]) ? char.ToLowerInvariant(name[0]) + name[1..] : name;
    }

    /// <summary>
    /// What a converter of the type's own asked the reader for, which the value is not: a table's type may read a
    /// text in a form of its own, and only the reader knows what it wanted.
    /// </summary>
    static string? AskedFor(JsonException refusal, JsonElement value)
    {
        // A value written out in place was read on its own, and the reader's refusal is inside that reading's.
        Exception refused = refusal;
        while (refused is NestedJsonException { InnerException: JsonException inner })
            refused = inner;
        if (refused.InnerException is not InvalidOperationException asked)
            return null;
        foreach (StackFrame frame in new StackTrace(asked).GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } reader, Name: var name }
                || (reader != typeof(Utf8JsonReader) && reader != typeof(JsonElement)))
                continue;
            string? wanted = name.Replace("TryGet", "Get") switch
            {
                "GetString" or "GetGuid" or "GetDateTime" or "GetDateTimeOffset" => "A text",
                "GetBoolean" => "True or false",
                "GetSingle" or "GetDouble" or "GetDecimal" => "A decimal number",
                var whole when whole.StartsWith("GetInt", StringComparison.Ordinal)
                    || whole.StartsWith("GetUInt", StringComparison.Ordinal)
                    || whole.StartsWith("GetByte", StringComparison.Ordinal)
                    || whole.StartsWith("GetSByte", StringComparison.Ordinal) => "A whole number",
                _ => null,
            };
            if (wanted is not null)
                return $"{wanted} belongs here, not {Shown(value)}.";
        }
        return null;
    }

    /// <summary>What belongs where the value stands, or null if the value is of that kind.</summary>
    /// <param name="byPath">Whether an asset is named here, or written out, rather than read as the table.</param>
    static string? Wanted(JsonElement value, Type type, bool byPath)
    {
        JsonValueKind kind = value.ValueKind;
        if (type.IsEnum)
            return kind == JsonValueKind.String && IsNameOf(type, value.GetString()!) ? null : Names(type);
        if (IsWhole(type))
        {
            if (kind != JsonValueKind.Number)
                return "A whole number";
            (decimal least, decimal most) = WholeRange(type);
            if (!decimal.TryParse(value.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number))
                return $"A whole number from {least} to {most}";
            if (decimal.Truncate(number) != number)
                return "A whole number";
            return number >= least && number <= most ? null : $"A whole number from {least} to {most}";
        }
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal))
            return kind == JsonValueKind.Number ? null : "A decimal number";
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False ? null : "True or false";
        if (type == typeof(string))
            return kind == JsonValueKind.String ? null : "A text";
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion)
            || type == typeof(Gradient))
            return kind == JsonValueKind.Array ? null : Form(type);
        if (type == typeof(Color))
            return kind is JsonValueKind.Array or JsonValueKind.String ? null : Form(type);
        if (type == typeof(Curve))
            return kind is JsonValueKind.Array or JsonValueKind.Object ? null : Form(type);
        if (byPath)
            return kind == JsonValueKind.String || (kind == JsonValueKind.Object && Tables.CanBeWrittenOut(type))
                ? null
                : Form(type);
        if (type == typeof(JsonElement) || type == typeof(object) || type.IsAssignableTo(typeof(System.Text.Json.Nodes.JsonNode)))
            return null;
        return Tables.OptionsFor(type).GetTypeInfo(type).Kind switch
        {
            JsonTypeInfoKind.Enumerable => kind == JsonValueKind.Array ? null : "A list",
            JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object => kind == JsonValueKind.Object ? null : "An object",
            _ => null,
        };
    }

    static bool IsNameOf(Type type, string text)
    {
        string[] names = Enum.GetNames(type);
        string[] parts = type.IsDefined(typeof(FlagsAttribute), false) ? text.Split(',') : [text];
        return parts.All(part => names.Contains(part.Trim(), StringComparer.OrdinalIgnoreCase));
    }

    static string Names(Type type)
    {
        string[] names = [.. Enum.GetNames(type).Select(Quoted)];
        return names switch
        {
            [var one] => one,
            { Length: <= NamesListed } => $"One of {string.Join(", ", names[..^1])} or {names[^1]}",
            _ => $"A name such as {names[0]} or {names[1]}",
        };
    }

    static bool IsWhole(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    static (decimal Least, decimal Most) WholeRange(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    static JsonElement? Field(JsonElement json, string name)
    {
        foreach (JsonProperty property in json.EnumerateObject())
        {
            if (Same(property.Name, name))
                return property.Value;
        }
        return null;
    }

    static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    // "UI" in "DialogUI" is one word, as is "3" in "Mesh3".
    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z]?[a-z]+|[0-9]+")]
    private static partial Regex Humps();

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>(?:[^'\\]|\\.)*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Steps();
}
