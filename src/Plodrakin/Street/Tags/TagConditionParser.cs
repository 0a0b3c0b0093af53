/*
 * Turns the text into a TagCondition tree by recursive descent. ReadAny splits on |, ReadAll on &
 * and ReadTerm takes one operand, so the nesting of the calls gives & its tighter hold, and a
 * bracket starts again at ReadAny. The methods share one position that only moves forward, so a
 * parser serves for one Parse.
 */
using System.Globalization;

namespace Plodrakin.Street;

/// <summary>
/// Reads a condition such as <c>Prop &amp; (Tree | 2*Bush) &amp; !Awning:Red</c>. <c>&amp;</c> multiplies chances and
/// binds tighter than <c>|</c>, which adds them; <c>!</c> rejects; a number and <c>*</c> weigh what follows.
/// </summary>
sealed class TagConditionParser(string text)
{
    int position;

    /// <summary>Every <c>Tag</c> or <c>Tag:Identifier</c> met, for the start-up check against misspellings.</summary>
    public List<string> Names { get; } = [];

    public TagCondition Parse()
    {
        // Blank text gives a root with tag 0, which TagConditionsSerialized counts as invalid,
        // instead of an error.
        if (string.IsNullOrWhiteSpace(text))
            return new TagCondition();
        TagCondition root = ReadAny();
        if (Peek() != '\0')
            throw Expected("& or |");
        return root;
    }

    TagCondition ReadAny() => ReadList('|', TagCondition.containerId_any, ReadAll);

    TagCondition ReadAll() => ReadList('&', TagCondition.containerId_all, ReadTerm);

    TagCondition ReadList(char separator, int container, Func<TagCondition> readItem)
    {
        List<TagCondition> items = [readItem()];
        while (Take(separator))
            items.Add(readItem());
        // A lone item is returned bare, so Prop & (Tree | 2*Bush) becomes an all node holding Prop
        // and an any node, with no one-child wrappers.
        return items.Count == 1 ? items[0] : new TagCondition { tag = container, childConditions = items };
    }

    TagCondition ReadTerm()
    {
        if (Take('!'))
            return new TagCondition { tag = TagCondition.containerId_not, childConditions = [ReadTerm()] };
        if (Take('('))
        {
            TagCondition inner = ReadAny();
            return Take(')') ? inner : throw Expected(")");
        }
        // Digits are tested first because a tag may contain them too; a tag therefore cannot begin
        // with one, and 2Bush fails for want of a *.
        return char.IsAsciiDigit(Peek()) ? ReadWeighted() : ReadTag();
    }

    TagCondition ReadWeighted()
    {
        string digits = ReadWhile(letter => char.IsAsciiDigit(letter) || letter == '.');
        if (!float.TryParse(digits, CultureInfo.InvariantCulture, out float weight) || !Take('*'))
            throw Expected("a weight and *");
        TagCondition term = ReadTerm();
        // Multiplying keeps a weight that the term already has: 2*3*Bush ends with 6.
        term.amount *= weight;
        return term;
    }

    TagCondition ReadTag()
    {
        string name = ReadWhile(letter => char.IsAsciiLetterOrDigit(letter) || letter == ':');
        if (name.Length == 0)
            throw Expected("a tag");
        Names.Add(name);
        var (tag, identifier) = TagWithIdentifier.Parse(name);
        return new TagCondition { tag = tag, identifier = identifier };
    }

    string ReadWhile(Func<char, bool> belongs)
    {
        int start = position;
        while (position < text.Length && belongs(text[position]))
            position++;
        return text[start..position];
    }

    char Peek()
    {
        // Skipping white space here lets ReadTag start right on the name, as ReadTerm has always
        // peeked before calling it.
        ReadWhile(char.IsWhiteSpace);
        return position < text.Length ? text[position] : '\0';
    }

    bool Take(char sign)
    {
        if (Peek() != sign)
            return false;
        position++;
        return true;
    }

    FormatException Expected(string what) => new($"The tag condition \"{text}\" needs {what} at place {position + 1}.");
}
