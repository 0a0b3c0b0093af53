using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Plodrakin.Platform;

/// <summary>
/// Goes through a table beside the type that it is read into, before it is read, and refuses what the reading itself
/// lets through: a null where the type has no room for one (in a list or a dictionary too), a number that a float
/// cannot hold or that lies outside its field's <see cref="LimitsAttribute"/>, and a <see cref="FormatTextAttribute"/>
/// text that would not format. What does not fit the type at all is left for the reading to refuse, and
/// <see cref="TableWords"/> to name.
/// </summary>
[KeptBetweenBoots]
static class TableCheck
{
    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    static readonly Type[] CustomForms =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color), typeof(Curve), typeof(Gradient)];

    /// <exception cref="ContentException">Names the origin and the path.</exception>
    /// <param name="at">The path of the text's root.</param>
    public static void Check(string json, Type type, string origin, string at = "$")
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException broken)
        {
            throw new ContentException(
                $"{origin}, at {at}{PathOfBreak(json)[1..]}: {TableWords.WithoutPlace(broken.Message)}", broken);
        }
        using (document)
        {
            string? problem = null;
            string path = at;
            if (!WholeText(document.RootElement, at, ref problem, ref path))
                throw new ContentException($"{origin}, at {path}: {problem}");
            Visit(document.RootElement, type, null, Field.Plain, at, ref problem, ref path, isRoot: true);
            if (problem is not null)
                throw new ContentException($"{origin}, at {path}: {problem}");
        }
    }

    /// <summary>
    /// Where broken text stands, as the path of the value that it breaks: the document's own error names only the
    /// object that it was in.
    /// </summary>
    internal static string PathOfBreak(string json)
    {
        var reader = new Utf8JsonReader(
            System.Text.Encoding.UTF8.GetBytes(json),
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        // For each open list the number of its values read; for each open object the name whose value is awaited.
        var open = new List<(bool IsList, int Count, string? Name)>();
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        open[^1] = open[^1] with { Name = reader.GetString() };
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Add((reader.TokenType == JsonTokenType.StartArray, 0, null));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.RemoveAt(open.Count - 1);
                        ValueRead(open);
                        break;
                    default:
                        ValueRead(open);
                        break;
                }
            }
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException)
        {
        }
        string path = "$";
        foreach (var (isList, count, name) in open)
        {
            if (isList)
                path += $"[{count}]";
            else if (name is not null)
                path = Step(path, name);
        }
        return path;

        static void ValueRead(List<(bool IsList, int Count, string? Name)> open)
        {
            if (open.Count > 0)
                open[^1] = open[^1].IsList
                    ? open[^1] with { Count = open[^1].Count + 1 }
                    : open[^1] with { Name = null };
        }
    }

    /// <summary>Every name and string of the table must be text: half of a surrogate pair cannot be read.</summary>
    static bool WholeText(JsonElement json, string at, ref string? problem, ref string path)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.String:
                return IsText(json, static value => value.GetString())
                    || Refuse("The text is not whole: it has half of a character.", at, ref problem, ref path);
            case JsonValueKind.Array:
                int index = 0;
                foreach (JsonElement item in json.EnumerateArray())
                {
                    if (!WholeText(item, $"{at}[{index++}]", ref problem, ref path))
                        return false;
                }
                return true;
            case JsonValueKind.Object:
                int place = 0;
                foreach (JsonProperty property in json.EnumerateObject())
                {
                    if (!IsText(property, static named => named.Name))
                        return Refuse($"The name of value {place} is not whole text.", at, ref problem, ref path);
                    if (!WholeText(property.Value, Step(at, property.Name), ref problem, ref path))
                        return false;
                    place++;
                }
                return true;
            default:
                return true;
        }

        static bool IsText<T>(T value, Func<T, string?> read)
        {
            try
            {
                _ = read(value);
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }
    }

    /// <summary>What the member that holds a value declares about it.</summary>
    readonly record struct Field(LimitsAttribute Limits, FormatTextAttribute? Format)
    {
        public static readonly Field Plain = new(LimitsAttribute.Default, null);

        /// <summary>A record's field says it on its constructor's parameter.</summary>
        public static Field Of(JsonPropertyInfo member) => new(
            Attribute<LimitsAttribute>(member) ?? LimitsAttribute.Default, Attribute<FormatTextAttribute>(member));

        static T? Attribute<T>(JsonPropertyInfo member) where T : Attribute =>
            Attribute<T>(member.AttributeProvider) ?? Attribute<T>(ParameterOf(member));

        // A record struct is read through its setters, so its constructor's parameter is not associated.
        static ICustomAttributeProvider? ParameterOf(JsonPropertyInfo member) =>
            member.AssociatedParameter?.AttributeProvider
            ?? (member.AttributeProvider is MemberInfo { DeclaringType: { } type, Name: var name }
                ? type.GetConstructors().SelectMany(made => made.GetParameters()).FirstOrDefault(p => p.Name == name)
                : null);

        static T? Attribute<T>(ICustomAttributeProvider? member) where T : Attribute =>
            member?.GetCustomAttributes(typeof(T), inherit: true).OfType<T>().FirstOrDefault();
    }

    /// <returns>Whether to go on.</returns>
    static bool Visit(
        JsonElement json, Type type, NullabilityInfo? nullability, Field field, string at,
        ref string? problem, ref string path, bool isRoot = false)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            bool allowed = Nullable.GetUnderlyingType(type) is not null
                || (!type.IsValueType && nullability?.ReadState == NullabilityState.Nullable)
                || IsOpaque(type);
            return allowed || Refuse("null is not allowed here.", at, ref problem, ref path);
        }
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsOpaque(type))
            return true;
        if (IsNumber(type))
            return json.ValueKind != JsonValueKind.Number || CheckNumber(json, type, field, at, ref problem, ref path);
        if (type == typeof(string))
        {
            return json.ValueKind != JsonValueKind.String
                || field.Format is not { } format
                || FormatTextAttribute.Problem(json.GetString()!, format.Arguments) is not { } bad
                || Refuse(bad, at, ref problem, ref path);
        }
        if (type == typeof(bool) || type.IsEnum)
            return true;
        if (CustomForms.Contains(type))
            return VisitLeaf(json, field, at, ref problem, ref path);

        bool isEntity = type.IsAssignableTo(typeof(Entity));
        if (isEntity && json.ValueKind == JsonValueKind.String)
            return true;
        // The table's own type is read field by field whatever it is; only what it holds must be named by its path.
        if (isEntity && !isRoot && !Tables.CanBeWrittenOut(type))
            return Refuse(Tables.NamedByPathOnly(type), at, ref problem, ref path);
        // A type that the check cannot walk is a fault of the code, not of the table: let it throw.
        JsonTypeInfo info = Tables.OptionsFor(type).GetTypeInfo(type);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => VisitObject(json, info, at, ref problem, ref path),
            JsonTypeInfoKind.Enumerable => VisitList(json, info, nullability, field, at, ref problem, ref path),
            JsonTypeInfoKind.Dictionary => VisitDictionary(json, info, nullability, field, at, ref problem, ref path),
            _ => VisitLeaf(json, field, at, ref problem, ref path),
        };
    }

    static bool VisitObject(JsonElement json, JsonTypeInfo info, string at, ref string? problem, ref string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return true;
        if (!MissingFieldsFit(json, info, at, ref problem, ref path))
            return false;
        foreach (JsonProperty property in json.EnumerateObject())
        {
            JsonPropertyInfo? member = null;
            foreach (JsonPropertyInfo candidate in info.Properties)
            {
                if (string.Equals(candidate.Name, property.Name, StringComparison.OrdinalIgnoreCase))
                    member = candidate;
            }
            if (member is null)
                continue;
            NullabilityInfo? nullability = NullabilityOf(member.AttributeProvider);
            if (!Visit(property.Value, member.PropertyType, nullability, Field.Of(member),
                    Step(at, property.Name), ref problem, ref path))
                return false;
        }
        return true;
    }

    /// <summary>A number that a table leaves out takes its default, which must lie within its limits too.</summary>
    static bool MissingFieldsFit(JsonElement json, JsonTypeInfo info, string at, ref string? problem, ref string path)
    {
        // Only a plain row is made to learn its defaults: a scene's parts do more when they are made.
        bool canMake = info.CreateObject is not null
            && (!info.Type.IsAssignableTo(typeof(Entity)) || info.Type.IsAssignableTo(typeof(Asset)));
        object? made = null;
        foreach (JsonPropertyInfo member in info.Properties)
        {
            LimitsAttribute limits = Field.Of(member).Limits;
            Type type = Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType;
            if (limits == LimitsAttribute.Default || !IsNumber(type) || member.Get is null || Has(json, member.Name))
                continue;
            object? value;
            if (member.AssociatedParameter is { HasDefaultValue: true } parameter)
                value = parameter.DefaultValue;
            else if (canMake)
                value = member.Get(made ??= info.CreateObject!());
            else
                continue;
            if (value is null)
                continue;
            double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            if (!limits.Allows(number))
            {
                return Refuse(
                    $"It is missing, and {Show(number)} is outside {Show(limits.Min)}..{Show(limits.Max)}.",
                    Step(at, member.Name), ref problem, ref path);
            }
        }
        return true;

        static bool Has(JsonElement json, string name)
        {
            foreach (JsonProperty property in json.EnumerateObject())
            {
                if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
                    return true;
            }
            return false;
        }
    }

    static bool VisitList(
        JsonElement json, JsonTypeInfo info, NullabilityInfo? nullability, Field field, string at,
        ref string? problem, ref string path)
    {
        if (json.ValueKind != JsonValueKind.Array || info.ElementType is not { } elementType)
            return true;
        NullabilityInfo? element = nullability?.ElementType
            ?? (nullability?.GenericTypeArguments is [var only] ? only : null);
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
        {
            if (!Visit(item, elementType, element, field, $"{at}[{index++}]", ref problem, ref path))
                return false;
        }
        return true;
    }

    static bool VisitDictionary(
        JsonElement json, JsonTypeInfo info, NullabilityInfo? nullability, Field field, string at,
        ref string? problem, ref string path)
    {
        if (json.ValueKind != JsonValueKind.Object || info.ElementType is not { } valueType)
            return true;
        NullabilityInfo? value = nullability?.GenericTypeArguments is [_, var second] ? second : null;
        foreach (JsonProperty property in json.EnumerateObject())
        {
            if (!Visit(property.Value, valueType, value, field, Step(at, property.Name), ref problem, ref path))
                return false;
        }
        return true;
    }

    /// <summary>A value with a short form of its own: every number in it has the field's limits, and nothing is null.</summary>
    static bool VisitLeaf(JsonElement json, Field field, string at, ref string? problem, ref string path)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.Null:
                return Refuse("null is not allowed here.", at, ref problem, ref path);
            case JsonValueKind.Number:
                return CheckNumber(json, typeof(float), field, at, ref problem, ref path);
            case JsonValueKind.Array:
                int index = 0;
                foreach (JsonElement item in json.EnumerateArray())
                {
                    if (!VisitLeaf(item, field, $"{at}[{index++}]", ref problem, ref path))
                        return false;
                }
                return true;
            case JsonValueKind.Object:
                foreach (JsonProperty property in json.EnumerateObject())
                {
                    if (!VisitLeaf(property.Value, field, Step(at, property.Name), ref problem, ref path))
                        return false;
                }
                return true;
            default:
                return true;
        }
    }

    static bool CheckNumber(JsonElement json, Type type, Field field, string at, ref string? problem, ref string path)
    {
        string text = json.GetRawText();
        double value = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        bool fitsAFloat = type != typeof(float) || Math.Abs(value) <= float.MaxValue;
        if (!double.IsFinite(value) || !fitsAFloat)
            return Refuse($"{text} is too large to be a number here.", at, ref problem, ref path);
        return field.Limits.Allows(value)
            || Refuse($"{text} is outside {Show(field.Limits.Min)}..{Show(field.Limits.Max)}.", at, ref problem, ref path);
    }

    static string Show(double limit) => limit.ToString("G", CultureInfo.InvariantCulture);

    static bool Refuse(string what, string at, ref string? problem, ref string path)
    {
        problem = what;
        path = at;
        return false;
    }

    static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>Loose JSON that the code reads as it goes, by another table's rules.</summary>
    static bool IsOpaque(Type type) =>
        type == typeof(JsonElement) || type == typeof(object) || type.IsAssignableTo(typeof(JsonNode));

    static NullabilityInfo? NullabilityOf(ICustomAttributeProvider? member)
    {
        var context = new NullabilityInfoContext();
        return member switch
        {
            FieldInfo field => context.Create(field),
            PropertyInfo property => context.Create(property),
            ParameterInfo parameter => context.Create(parameter),
            _ => null,
        };
    }

    static string Step(string at, string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') ? $"{at}.{name}" : $"{at}['{name}']";
}
