/*
 * Lists the characters that a font for the game must hold, each with a place where it was found.
 * Collect starts from ASCII, then reads the text files under the given folders, taking both the
 * characters themselves and those written as escapes.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Plodrakin.FontTool;

/// <summary>Finds the characters the game can show: printable ASCII and whatever its tables and sources hold.</summary>
public static partial class CharactersInUse
{
    static readonly string[] TextExtensions = [".cs", ".csv", ".json", ".md", ".txt"];

    /// <summary>Every character code in use, with the first file that uses it.</summary>
    public static SortedDictionary<int, string> Collect(IEnumerable<string> folders)
    {
        var found = new SortedDictionary<int, string>();
        for (int code = ' '; code <= '~'; code++)
            found[code] = "ASCII";

        foreach (string file in folders.SelectMany(TextFilesIn))
        {
            string text = File.ReadAllText(file);
            // TryAdd keeps the earliest finder, so ASCII stays marked as such and later files
            // change nothing.
            foreach (Rune character in text.EnumerateRunes().Concat(EscapedCharacters(text)).Where(IsDrawn))
                found.TryAdd(character.Value, file);
        }
        return found;
    }

    static IEnumerable<string> TextFilesIn(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => TextExtensions.Contains(Path.GetExtension(file)))
        : [];

    /// <summary>
    /// Turns a backslash, u and 00E9 into é. Half of a surrogate pair is no valid rune and is
    /// dropped, so a character escaped as two halves is not found.
    /// </summary>
    static IEnumerable<Rune> EscapedCharacters(string text) => Escape().Matches(text)
        .Select(match => Convert.ToInt32(match.Groups[1].Value, 16))
        .Where(Rune.IsValid)
        .Select(code => new Rune(code));

    static bool IsDrawn(Rune character) => Rune.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned);

    [GeneratedRegex(@"\\u([0-9A-Fa-f]{4})")]
    private static partial Regex Escape();
}
