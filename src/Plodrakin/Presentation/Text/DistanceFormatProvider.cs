/*
 * Shows distances below 1000 in metres and longer ones in kilometres, with the kilometre unit
 * chosen by the current language.
 */
namespace Plodrakin.Presentation;

/// <summary>Writes a whole number of metres as "950m" or "1.2km" for the placeholder {0:k}.</summary>
public sealed class DistanceFormatProvider : TextFormatProvider<int>
{
    const int MetresPerKilometre = 1000;

    protected override string Write(string? format, int metres)
    {
        if (format != "k")
            return $"{metres}";
        if (metres < MetresPerKilometre)
            return $"{metres}m";

        bool isChinese = Translations.Instance.currentLanguage == Translations.SupportedLanguage.ChineseSimplified;
        string unit = isChinese ? "千米" : "km";
        int kilometres = metres / MetresPerKilometre;
        // The rest is cut, not rounded: 1290 gives "1.2km", and 1050 gives "1km" because its
        // tenths are 0.
        int tenths = metres % MetresPerKilometre / 100;
        return tenths == 0 ? $"{kilometres}{unit}" : $"{kilometres}.{tenths}{unit}";
    }
}
