using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plodrakin.Street;

/// <summary>Reads a table's string through one of the tag parsers, so a slip is reported with its field.</summary>
abstract class TagTextReader<T>(Func<string, T> parse) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return parse(reader.GetString() ?? "");
        }
        catch (FormatException problem)
        {
            throw new JsonException(problem.Message, problem);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The tables are only read.");
}
