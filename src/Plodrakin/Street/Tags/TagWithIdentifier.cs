using System.Text.Json.Serialization;

namespace Plodrakin.Street;

/// <summary>A tag held to one of its variants, written <c>"Awning:Red"</c> in the tables.</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct TagWithIdentifier(int tag, int identifier)
{
    /// <summary>Reads <c>Tag:Identifier</c>; a bare <c>Tag</c> has identifier 0, which stands for any.</summary>
    public static TagWithIdentifier Parse(string text)
    {
        string[] names = text.Split(':', 2, StringSplitOptions.TrimEntries);
        if (names.Any(name => name.Length == 0 || !name.All(char.IsAsciiLetterOrDigit)))
            throw new FormatException($"\"{text}\" is not a tag: write Name or Name:Variant.");
        return new TagWithIdentifier(TagId.Named(names[0]), names.Length > 1 ? TagId.Named(names[1]) : 0);
    }

    sealed class Reader() : TagTextReader<TagWithIdentifier>(Parse);
}
