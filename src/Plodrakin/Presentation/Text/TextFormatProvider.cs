using System.Globalization;

namespace Plodrakin.Presentation;

/// <summary>
/// Fills the placeholders of a text with one kind of value, and leaves other kinds to format themselves.
/// </summary>
public abstract class TextFormatProvider<T> : IFormatProvider, ICustomFormatter
{
    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider = null) => arg switch
    {
        T value => Write(format, value),
        IFormattable other => other.ToString(format, CultureInfo.CurrentCulture),
        _ => arg?.ToString() ?? "",
    };

    protected abstract string Write(string? format, T value);
}
