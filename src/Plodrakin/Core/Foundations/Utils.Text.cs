using System.Runtime.InteropServices;

namespace Plodrakin.Core;

public static partial class Utils
{
    /// <summary>The first number in the system's description of itself, or 0.</summary>
    public static int operatingSystemMajorVersion => int.TryParse(
        [.. RuntimeInformation.OSDescription.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)],
        out int version) ? version : 0;

    /// <summary>Hours and minutes, or under an hour minutes and seconds.</summary>
    public static string FormattedTimeString(TimeSpan span) => (int)span.TotalHours > 0
        ? $"{(int)span.TotalHours:00}时 {span.Minutes:00}分"
        : $"{span.Minutes:00}分 {span.Seconds:00}秒";

    public static string ToRGBHex(Color color) =>
        $"#{(byte)color.Packed:X2}{(byte)(color.Packed >> 8):X2}{(byte)(color.Packed >> 16):X2}";

    /// <summary>False for an empty prefix, and for an index outside the text.</summary>
    public static bool StartsWithFromIndex(string val, int startingAtIndex, string startsWith) =>
        startsWith.Length > 0 && startingAtIndex >= 0 && startingAtIndex < val.Length
        && val.AsSpan(startingAtIndex).StartsWith(startsWith);

    /// <summary>If the text ends in one of the two characters, it gets the other in its place.</summary>
    public static string SwapEndChars(string str, char c1, char c2) =>
        str.EndsWith(c1) ? str[..^1] + c2 : str.EndsWith(c2) ? str[..^1] + c1 : str;
}
