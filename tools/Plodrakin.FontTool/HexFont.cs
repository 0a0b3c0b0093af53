using System.Globalization;

namespace Plodrakin.FontTool;

/// <summary>Reads Unifont's source form: one "CODE:DIGITS" line for each glyph, 16 rows high.</summary>
public static class HexFont
{
    public const int Height = 16;

    /// <summary>The hexadecimal pixel rows of every glyph, by character code.</summary>
    public static Dictionary<int, string> Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new FontException(
                $"GNU Unifont was not found at {path}. Install it (on Debian: apt-get install unifont) " +
                "or give the path of unifont.hex in the environment variable UnifontHex.");
        }

        var glyphs = new Dictionary<int, string>();
        foreach (string line in File.ReadLines(path))
        {
            if (line.Split(':') is [var code, var rows] && rows.Length % (2 * Height) == 0 &&
                int.TryParse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int codepoint))
            {
                glyphs[codepoint] = rows;
            }
        }
        return glyphs;
    }
}
