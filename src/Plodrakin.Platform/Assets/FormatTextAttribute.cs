namespace Plodrakin.Platform;

/// <summary>A text of a table that is filled in with string.Format, and the number of values it is given.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class FormatTextAttribute(int arguments) : Attribute
{
    public int Arguments => arguments;

    /// <summary>Null if the text takes that many values, or else why it does not.</summary>
    public static string? Problem(string text, int arguments)
    {
        try
        {
            _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, new object?[arguments]);
            return null;
        }
        catch (FormatException)
        {
            return $"\"{text}\" is not a text that takes {arguments} value{(arguments == 1 ? "" : "s")}.";
        }
    }
}
