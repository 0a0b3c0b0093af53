using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plodrakin.Platform;

/// <summary>
/// JSON has one kind of number, and an editor or another program may write 318 as 318.0 or 3.18e2: a number whose
/// value is whole and fits is that whole number. A fraction, or a value that does not fit, is none.
/// </summary>
public static partial class WholeNumbers
{
    // More digits than the largest 64-bit number has: nothing that the game reads can hold it.
    const int MostDigits = 20;

    public static bool TryRead(JsonElement json, out int whole)
    {
        whole = 0;
        if (json.ValueKind != JsonValueKind.Number)
            return false;
        return json.TryGetInt32(out whole)
            || (TryParse(json.GetRawText(), out BigInteger number, out bool isBeyond) && !isBeyond && Fits(number, out whole));
    }

    /// <summary>
    /// As <see cref="TryRead(JsonElement, out int)"/>, but a whole number beyond what an int holds is the nearest that
    /// it holds: a count written that large plainly meant as much as there can be. A fraction is still none.
    /// </summary>
    public static bool TryReadNearest(JsonElement json, out int whole, out bool isBeyond)
    {
        isBeyond = false;
        if (json.TryGetInt32(out whole))
            return true;
        return json.ValueKind == JsonValueKind.Number && TryNearest(json.GetRawText(), out whole, out isBeyond);
    }

    /// <summary>
    /// The same for a text that holds a number and nothing else, as "318" or "-5", or as a person types one: "0318",
    /// "+318", with spaces around it, or in the fullwidth digits of a Chinese input method, "３１８". Anything else in
    /// the text, such as "318 coins" or "3 18", makes it no number.
    /// </summary>
    public static bool TryReadNearest(string text, out int whole, out bool isBeyond)
    {
        whole = 0;
        isBeyond = false;
        string number = AsTyped(text);
        return NumberText().IsMatch(number) && TryNearest(number.TrimStart('+'), out whole, out isBeyond);
    }

    // The number in the text, spelled in ASCII; the fraction and the exponent only as JSON spells them.
    static string AsTyped(string text)
    {
        ReadOnlySpan<char> inner = text.AsSpan().Trim(Spaces);
        // A text read again and again is mostly spelled in ASCII already, and then costs nothing.
        if (inner.Length == text.Length && inner.IndexOfAnyInRange('\uFF0B', '\uFF19') < 0 && !inner.Contains('\u2212'))
            return text;
        var ascii = new StringBuilder(inner.Length);
        foreach (char character in inner)
        {
            ascii.Append(character switch
            {
                >= '\uFF10' and <= '\uFF19' => (char)('0' + (character - '\uFF10')),
                '\uFF0B' => '+',
                // A fullwidth hyphen-minus, and the minus sign of typeset text.
                '\uFF0D' or '\u2212' => '-',
                _ => character,
            });
        }
        return ascii.ToString();
    }

    // What a keyboard or an input method types as a space: the ASCII one, the no-break and the ideographic space, and
    // the others of the same kind. A line break or a tab is no part of a number that a person types into a text.
    const string Spaces =
        " \u00A0\u1680\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007\u2008\u2009\u200A\u202F\u205F\u3000";

    static bool TryNearest(string text, out int whole, out bool isBeyond)
    {
        whole = 0;
        if (!TryParse(text, out BigInteger number, out isBeyond))
            return false;
        if (!isBeyond && Fits(number, out whole))
            return true;
        isBeyond = true;
        whole = number.Sign < 0 ? int.MinValue : int.MaxValue;
        return true;
    }

    [GeneratedRegex(@"\A[+-]?[0-9]+(\.[0-9]+)?([eE][+-]?[0-9]+)?\z")]
    private static partial Regex NumberText();

    /// <summary>The same for the number token that <paramref name="reader"/> stands on, as any whole type.</summary>
    public static bool TryRead<T>(ref Utf8JsonReader reader, out T whole) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        whole = default;
        if (reader.TokenType != JsonTokenType.Number)
            return false;
        ReadOnlySpan<byte> text = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;
        return TryParse(System.Text.Encoding.ASCII.GetString(text), out BigInteger number, out bool isBeyond) && !isBeyond
            && Fits(number, out whole);
    }

    static bool Fits<T>(BigInteger number, out T whole) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        bool fits = number >= BigInteger.CreateTruncating(T.MinValue) && number <= BigInteger.CreateTruncating(T.MaxValue);
        whole = fits ? T.CreateTruncating(number) : default;
        return fits;
    }

    /// <summary>
    /// Read from the number's own digits, so that no fraction is rounded into a whole number on the way, as
    /// 318.0000000000000000000000000001 or 1e-30 would be by a decimal or a double. A whole number too long for any
    /// type is not worked out: <paramref name="isBeyond"/> says so, and <paramref name="whole"/> has only its sign.
    /// </summary>
    static bool TryParse(string text, out BigInteger whole, out bool isBeyond)
    {
        whole = BigInteger.Zero;
        isBeyond = false;
        int exponentAt = text.IndexOfAny(['e', 'E']);
        string mantissa = exponentAt < 0 ? text : text[..exponentAt];
        bool isNegative = mantissa.StartsWith('-');
        string[] parts = mantissa.TrimStart('-').Split('.');
        string digits = (parts[0] + (parts.Length > 1 ? parts[1] : "")).TrimStart('0');
        if (digits.Length == 0)
            return true;

        // The value is digits × 10^scale.
        long scale = -(parts.Length > 1 ? parts[1].Length : 0);
        if (exponentAt >= 0)
        {
            string exponent = text[(exponentAt + 1)..];
            // Nine digits of exponent already lie far beyond any whole number that fits, or any fraction's digits.
            if (exponent.TrimStart('+', '-').TrimStart('0').Length > 9)
                return !exponent.StartsWith('-') && Beyond(isNegative, out whole, out isBeyond);
            scale += long.Parse(exponent, System.Globalization.CultureInfo.InvariantCulture);
        }
        string significant = digits.TrimEnd('0');
        scale += digits.Length - significant.Length;
        if (scale < 0)
            return false;
        if (significant.Length + scale > MostDigits)
            return Beyond(isNegative, out whole, out isBeyond);

        whole = BigInteger.Parse(significant, System.Globalization.CultureInfo.InvariantCulture)
            * BigInteger.Pow(10, (int)scale);
        if (isNegative)
            whole = -whole;
        return true;
    }

    static bool Beyond(bool isNegative, out BigInteger sign, out bool isBeyond)
    {
        sign = isNegative ? BigInteger.MinusOne : BigInteger.One;
        isBeyond = true;
        return true;
    }
}
