using System.Text.Json;

namespace Plodrakin.Platform;

/// <summary>
/// JSON has one kind of number, and an editor or another program may write 318 as 318.0 or 3.18e2: a number whose
/// value is whole and fits is that whole number. A fraction, or a value that does not fit, is none.
/// </summary>
public static class WholeNumbers
{
    public static bool TryRead(JsonElement json, out int whole)
    {
        whole = 0;
        if (json.ValueKind != JsonValueKind.Number)
            return false;
        if (json.TryGetInt32(out whole))
            return true;
        return json.TryGetDecimal(out decimal number) && TryFit(number, out whole);
    }

    /// <summary>The same for the number token that <paramref name="reader"/> stands on.</summary>
    public static bool TryRead(ref Utf8JsonReader reader, out int whole)
    {
        whole = 0;
        if (reader.TokenType != JsonTokenType.Number)
            return false;
        if (reader.TryGetInt32(out whole))
            return true;
        return reader.TryGetDecimal(out decimal number) && TryFit(number, out whole);
    }

    // A decimal holds every digit that a 32-bit number can have, so no fraction is rounded away into a whole one.
    static bool TryFit(decimal number, out int whole)
    {
        bool fits = number == decimal.Truncate(number) && number is >= int.MinValue and <= int.MaxValue;
        whole = fits ? (int)number : 0;
        return fits;
    }
}
