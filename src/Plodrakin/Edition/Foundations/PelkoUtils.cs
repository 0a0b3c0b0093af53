using System.Globalization;
using System.Text.Json;

namespace Plodrakin.Edition;

/// <summary>Small helpers shared by the edition's services.</summary>
public static class PelkoUtils
{
    /// <summary>True once a day for each set of keys. A clock that was set back brings no new day.</summary>
    public static bool isNewDay(string yearKey, string monthKey, string dayKey)
    {
        (int Year, int Month, int Day) seen =
            (PelkoDataManager.GetInt(yearKey), PelkoDataManager.GetInt(monthKey), PelkoDataManager.GetInt(dayKey));
        DateTime today = Clock.DeviceNow;
        if (seen is ( > 0, > 0, > 0) && seen.CompareTo((today.Year, today.Month, today.Day)) >= 0)
            return false;
        PelkoDataManager.SetInt(yearKey, today.Year);
        PelkoDataManager.SetInt(monthKey, today.Month);
        PelkoDataManager.SetInt(dayKey, today.Day);
        return true;
    }

    /// <summary>The header and the rows of a comma-separated text asset whose "enabled" column is not 0.</summary>
    public static List<string[]> getCSVFile(string path)
    {
        string[][] lines = [.. (Assets.Load<string>(path) ?? "").Split('\n').Select(line => line.Split(','))];
        int enabled = FindColumn(lines[0], "enabled");
        return enabled < 0
            ? []
            : [.. lines.Where(row => row.Length > Math.Max(enabled, 1) && StripTabsAndNewlines(row[enabled]) != "0")];
    }

    public static int FindColumn(string[] header, string name) =>
        Array.FindIndex(header, field => StripTabsAndNewlines(field).Equals(name, StringComparison.OrdinalIgnoreCase));

    public static string StripTabsAndNewlines(string text) =>
        string.Concat(text.Where(character => character is not ('\t' or '\n' or '\r')));

    public static T[]? StringToAnyTypeArray<T>(string? text, char separator) => string.IsNullOrEmpty(text)
        ? null
        : [.. text.Split(separator)
            .Select(piece => (T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture))];

    /// <summary>Whether an answer of the services is a JSON object whose "code" is 1, as a number or as text.</summary>
    public static bool IsConfirmation(string answer) =>
        ParseObject(answer) is { } fields && fields.TryGetProperty("code", out JsonElement code)
        && int.TryParse(code.ToString(), out int value) && value == 1;

    /// <summary>Null for anything but a JSON object.</summary>
    public static JsonElement? ParseObject(string json)
    {
        try
        {
            return JsonElement.Parse(json) is { ValueKind: JsonValueKind.Object } parsed ? parsed : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Copies an interface template under a parent, on the parent's layer.</summary>
    public static SceneObject Create(string path, Transform parent)
    {
        SceneObject created = Assets.Require<SceneObject>(path).Copy(parent);
        created.SetLayerRecursively(parent.Owner.Layer);
        return created;
    }

    /// <summary>Copies a template that brings its own layers and canvas into the game scene.</summary>
    public static SceneObject CreateInGame(string path) =>
        Assets.Require<SceneObject>(path).Copy(Game.Instance.rootTransform);
}
