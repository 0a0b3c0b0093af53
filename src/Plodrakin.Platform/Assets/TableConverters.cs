using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plodrakin.Platform;

/// <summary>The short forms that <see cref="Tables"/> describes.</summary>
[KeptBetweenBoots]
sealed class TableConverters(Type? inlineAsset) : JsonConverterFactory
{
    static readonly Dictionary<Type, JsonConverter> Values = new()
    {
        [typeof(Vector2)] = new Reader<Vector2>(json => new Vector2(Numbers(json, 2))),
        [typeof(Vector3)] = new Reader<Vector3>(json => new Vector3(Numbers(json, 3))),
        [typeof(Vector4)] = new Reader<Vector4>(json => new Vector4(Numbers(json, 4))),
        [typeof(Quaternion)] = new Reader<Quaternion>(json => Quaternion.Euler(new Vector3(Numbers(json, 3)))),
        [typeof(Color)] = new Reader<Color>(ReadColor),
        [typeof(Curve)] = new Reader<Curve>(ReadCurve),
        [typeof(Gradient)] = new Reader<Gradient>(json =>
            new Gradient([.. json.EnumerateArray().Select(stop => (stop[0].GetSingle(), ReadColor(stop[1])))])),
        [typeof(int)] = new WholeReader<int>(),
        [typeof(long)] = new WholeReader<long>(),
        [typeof(short)] = new WholeReader<short>(),
        [typeof(byte)] = new WholeReader<byte>(),
        [typeof(uint)] = new WholeReader<uint>(),
        [typeof(ushort)] = new WholeReader<ushort>(),
        [typeof(ulong)] = new WholeReader<ulong>(),
        [typeof(sbyte)] = new WholeReader<sbyte>(),
    };

    public override bool CanConvert(Type type) =>
        Values.ContainsKey(type) || (type.IsAssignableTo(typeof(Entity)) && type != inlineAsset);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        Values.GetValueOrDefault(type)
        ?? (JsonConverter)Activator.CreateInstance(typeof(EntityReader<>).MakeGenericType(type))!;

    static float[] Numbers(JsonElement json, int count)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != count)
            throw new JsonException($"A list of {count} numbers belongs here, not {TableWords.Shown(json)}.");
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            numbers[i] = json[i].ValueKind == JsonValueKind.Number
                ? json[i].GetSingle()
                : throw new JsonException($"A list of {count} numbers belongs here, and [{i}] is {TableWords.Shown(json[i])}.");
        }
        return numbers;
    }

    static Color ReadColor(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Array)
            return (Color)new Vector4(Numbers(json, 4));
        return json.ValueKind == JsonValueKind.String && Color.TryParse(json.GetString(), out Color color)
            ? color
            : throw new JsonException($"{TableWords.Form(typeof(Color))} belongs here, not {TableWords.Shown(json)}.");
    }

    static Curve ReadCurve(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Array)
            return Curve.Smooth(Points(json));
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{TableWords.Form(typeof(Curve))} belongs here, not {TableWords.Shown(json)}.");
        JsonProperty[] forms = [.. json.EnumerateObject()];
        if (forms is not [var form])
        {
            throw new JsonException(
                $"A curve is one of linear, eased or stepped, not {(forms.Length == 0 ? "none" : "all of " + string.Join(", ", forms.Select(each => each.Name)))}.");
        }
        return form.Name switch
        {
            "linear" => Curve.Linear(Points(form.Value)),
            "eased" => Curve.Eased(Points(form.Value)),
            "stepped" => Curve.Stepped(Points(form.Value)),
            _ => throw new JsonException($"A curve is linear, eased or stepped, not \"{form.Name}\"."),
        };
    }

    static (float Time, float Value)[] Points(JsonElement json)
    {
        (float Time, float Value)[] points =
        [
            .. json.EnumerateArray().Select(p => Numbers(p, 2)).Select(p => (p[0], p[1]))
        ];
        return points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? points
            : throw new JsonException("A curve's times must rise.");
    }

    static T ReadEntity<T>(JsonElement json) where T : class
    {
        try
        {
            return json.ValueKind == JsonValueKind.String ? Named<T>(json) : WrittenOut<T>(json);
        }
        catch (ContentException refused) when (!refused.NamesATable)
        {
            // The asset's own check does not know where it was named or written; the outer reading adds the file and
            // the path. A refusal that names its own table is left as it is, so that the file at fault comes first.
            throw new JsonException(refused.Message, refused);
        }
    }

    static T Named<T>(JsonElement json) where T : class
    {
        string path = json.GetString()!;
        return Assets.Load<T>(path) ?? throw new JsonException(
            !Assets.Contains(path) && Assets.HolderOf(path) is ({ } table, { } row)
                ? $"There is no {TableWords.Kind(typeof(T))} at the path {json}: {table} has no row {row}."
                : $"There is no {TableWords.Kind(typeof(T))} at the path {json}.");
    }

    static T WrittenOut<T>(JsonElement json) where T : class
    {
        if (!Tables.CanBeWrittenOut(typeof(T)))
            throw new JsonException(Tables.NamedByPathOnly(typeof(T)));
        try
        {
            T asset = json.Deserialize<T>(Tables.OptionsFor(typeof(T)))!;
            // It is loaded by no path, so it checks its data and derives the rest here, where its path is known.
            (asset as Asset)?.NotifyLoaded();
            return asset;
        }
        catch (JsonException inner)
        {
            // The inner reading has its path already, from the asset's own root, so the outer one would add none.
            throw new NestedJsonException(inner);
        }
    }

    class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            JsonElement json = JsonElement.ParseValue(ref reader);
            try
            {
                return read(json);
            }
            catch (Exception cause)
                when (cause is InvalidOperationException or FormatException or IndexOutOfRangeException)
            {
                throw new JsonException($"{TableWords.Form(typeof(T))} belongs here, not {TableWords.Shown(json)}.", cause);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }

    sealed class EntityReader<T>() : Reader<T>(ReadEntity<T>) where T : class;

    /// <summary>
    /// A whole-number field takes any number whose value is whole and fits, 30.0 and 3e1 as well as 30. Anything else
    /// is refused as the serialiser's own reader refuses it.
    /// </summary>
    sealed class WholeReader<T> : JsonConverter<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (WholeNumbers.TryRead(ref reader, out T whole))
                return whole;

            // With no message of its own, the serialiser words it with the type and the path, as for any field.
            throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}

/// <summary>A refusal from inside a value that was read on its own, at <see cref="Rest"/> under the path.</summary>
sealed class NestedJsonException(JsonException inner) : JsonException(MessageOf(inner), inner)
{
    /// <summary>The inner path without its root, such as ".sounds[2]".</summary>
    public string Rest { get; } = (inner.Path is { Length: > 0 } path ? path[1..] : "")
        + (inner is NestedJsonException nested ? nested.Rest : "");

    /// <summary>The full path, for the outer one that the reading gave.</summary>
    public static string? FullPath(JsonException exception) =>
        exception is NestedJsonException nested ? exception.Path + nested.Rest : exception.Path;

    // The path that the inner reading wrote into its message starts at the asset, and would only mislead.
    static string MessageOf(JsonException inner)
    {
        int cut = inner.Path is null ? -1 : inner.Message.IndexOf($" Path: {inner.Path} |", StringComparison.Ordinal);
        return cut < 0 ? inner.Message : inner.Message[..cut];
    }
}
