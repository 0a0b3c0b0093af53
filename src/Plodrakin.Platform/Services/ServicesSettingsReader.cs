using System.Text.Json;

namespace Plodrakin.Platform;

/// <summary>
/// Lays one services.json over the settings, a field at a time. A value that cannot be used is logged with the file
/// and the field, and the setting keeps what it had: the code's default, or what the shipped file gave it.
/// </summary>
sealed class ServicesSettingsReader(string origin)
{
    // An identifier or a key; a notice's heading. Longer is surely a mistake, and would flood the log.
    const int LongestName = 256;
    const int LongestLink = 2048;

    // A notice's text, and an online parameter, which may be a JSON text of its own. They are fitted when shown.
    const int LongestText = 10_000;

    // Entries in a list of answers or of notices; each notice waits in memory until it is due.
    const int MostEntries = 1000;

    // Seconds; about eleven days, which a timer of the game can still count.
    const float LongestWait = 1_000_000f;

    /// <exception cref="ContentException">The file is not a JSON object that can be read field by field.</exception>
    public void Apply(JsonElement layer, ServicesSettings settings)
    {
        if (layer.ValueKind != JsonValueKind.Object)
            throw new ContentException($"{origin}: it is not a JSON object.");
        foreach ((string key, JsonElement value) in ObjectFields("", layer, StringComparer.OrdinalIgnoreCase)!)
            ApplyField(key, value, settings);
    }

    void ApplyField(string key, JsonElement value, ServicesSettings settings)
    {
        switch (key.ToLowerInvariant())
        {
            case "channel":
                Set(key, Name(value, allowsEmpty: false), ref settings.Channel);
                break;
            case "appkey":
                Set(key, Name(value, allowsEmpty: true), ref settings.AppKey);
                break;
            case "publishersite":
                Set(key, Text(value, LongestLink, allowsLineBreaks: false), ref settings.PublisherSite);
                break;
            case "accountid":
                Set(key, OptionalName(value, allowsEmpty: false), ref settings.AccountId);
                break;
            case "reachable":
                Set(key, OptionalFlag(value), ref settings.Reachable);
                break;
            case "giftkey":
                Set(key, OptionalName(value, allowsEmpty: true), ref settings.GiftKey);
                break;
            case "giftvector":
                Set(key, OptionalName(value, allowsEmpty: true), ref settings.GiftVector);
                break;
            case "onlineparameters":
                ApplyOnlineParameters(key, value, settings.OnlineParameters);
                break;
            case "answers":
                ApplyAnswers(key, value, settings.Answers);
                break;
            case "notices":
                Set(key, NoticeList(key, value), ref settings.Notices);
                break;
            case "disconnections":
                Set(key, NoticeList(key, value), ref settings.Disconnections);
                break;
            default:
                // A misspelt setting would be lost without a word, unlike a bad value, which keeps its default.
                throw new ContentException($"{origin}: {key} is not a setting.");
        }
    }

    void ApplyOnlineParameters(string field, JsonElement value, Dictionary<string, JsonElement> parameters)
    {
        if (ObjectFields(field, value, StringComparer.Ordinal) is not { } entries)
            return;
        foreach ((string key, JsonElement parameter) in entries)
        {
            string path = $"{field}.{key}";
            if (TextProblem(key, allowsLineBreaks: false) is { } badKey)
                Warn(path, badKey);
            else if (parameter.ValueKind == JsonValueKind.Null)
                parameters.Remove(key);
            else if (ParameterProblem(parameter) is { } problem)
                Warn(path, problem);
            else
                parameters[key] = parameter.Clone();
        }
    }

    void ApplyAnswers(string field, JsonElement value, ScriptedAnswers answers)
    {
        if (ObjectFields(field, value) is not { } entries)
            return;
        foreach ((string key, JsonElement list) in entries)
        {
            string path = $"{field}.{key}";
            switch (key.ToLowerInvariant())
            {
                case "login":
                    Set(path, List(list, Choice<AccountEvent>), ref answers.Login);
                    break;
                case "logout":
                    Set(path, List(list, Choice<AccountEvent>), ref answers.Logout);
                    break;
                case "realnamecheck":
                    Set(path, List(list, Choice<ScriptedAnswers.CheckOutcome>), ref answers.RealNameCheck);
                    break;
                case "online":
                    Set(path, List(list, Flag), ref answers.Online);
                    break;
                case "offline":
                    Set(path, List(list, Flag), ref answers.Offline);
                    break;
                default:
                    Ignore(path);
                    break;
            }
        }
    }

    Checked<ScriptedNotice[]> NoticeList(string field, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array)
            return Bad<ScriptedNotice[]>("is not a list");
        int count = value.GetArrayLength();
        if (count > MostEntries)
            return Bad<ScriptedNotice[]>($"has {count} entries, and at most {MostEntries} are read");
        List<ScriptedNotice> notices = [];
        HashSet<(float, PlayTimeAction, int, string, string)> seen = [];
        int repeats = 0;
        for (int i = 0; i < count; i++)
        {
            if (Notice($"{field}[{i}]", value[i]) is not { } notice)
                continue;
            // The same message at the same moment is one message: shown once each, a list of copies would keep the
            // player dismissing panels for as long as the list is long.
            if (seen.Add((notice.AfterSeconds, notice.Action, notice.Code, notice.Title, notice.Content)))
                notices.Add(notice);
            else
                repeats++;
        }
        if (repeats > 0)
            Warn(field, $"repeats {repeats} of its entries at the same moment", "shows each once");
        return Valid(notices.ToArray());
    }

    /// <summary>A notice keeps each field that can be used; one that is not an object is left out.</summary>
    ScriptedNotice? Notice(string path, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            Warn(path, "is not a notice", "is left out");
            return null;
        }
        var notice = new ScriptedNotice();
        foreach ((string key, JsonElement field) in ObjectFields(path, value) ?? [])
        {
            string fieldPath = $"{path}.{key}";
            switch (key.ToLowerInvariant())
            {
                case "afterseconds":
                    Set(fieldPath, Number(field, 0f, LongestWait), ref notice.AfterSeconds);
                    break;
                case "action":
                    Set(fieldPath, Choice<PlayTimeAction>(field), ref notice.Action);
                    break;
                case "code":
                    Set(fieldPath, Whole(field), ref notice.Code);
                    break;
                case "title":
                    Set(fieldPath, Text(field, LongestName, allowsLineBreaks: false), ref notice.Title);
                    break;
                case "content":
                    Set(fieldPath, Text(field, LongestText, allowsLineBreaks: true), ref notice.Content);
                    break;
                default:
                    Ignore(fieldPath);
                    break;
            }
        }
        return notice;
    }

    /// <summary>The fields that can be read: one whose name is broken or repeated is left out.</summary>
    /// <param name="names">How names compare: settings ignore the case, online parameters do not.</param>
    List<(string Key, JsonElement Value)>? ObjectFields(string path, JsonElement value, StringComparer? names = null)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            Warn(path, "is not an object");
            return null;
        }
        List<(string Key, JsonElement Value)> fields = [];
        var seen = new Dictionary<string, int>(names ?? StringComparer.OrdinalIgnoreCase);
        string prefix = path.Length > 0 ? path + "." : "";
        foreach (JsonProperty field in value.EnumerateObject())
        {
            if (Name(field) is not { } name)
            {
                Warn(path.Length > 0 ? path : "a field", "has a name that holds half of a character", "is ignored");
                continue;
            }
            if (seen.TryGetValue(name, out int first))
            {
                Warn(prefix + name, "is given twice", first >= 0 ? "keeps its default" : "is ignored");
                if (first >= 0)
                    fields[first] = default;
                seen[name] = -1;
                continue;
            }
            seen[name] = fields.Count;
            fields.Add((name, field.Value));
        }
        return [.. fields.Where(field => field.Key is not null)];
    }

    static string? Name(JsonProperty field)
    {
        try
        {
            return field.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    void Set<T>(string path, Checked<T> value, ref T setting)
    {
        if (value.Problem is { } problem)
            Warn(path, problem);
        else
            setting = value.Value;
    }

    // Never the value itself: it may be a secret, or too broken to write.
    void Warn(string path, string problem, string outcome = "keeps its default") =>
        Log.Warning($"{origin}: {path} {problem}, and {outcome}.");

    void Ignore(string path) => Warn(path, "is not a setting", "is ignored");

    static Checked<T> Valid<T>(T value) => new(value, null);

    static Checked<T> Bad<T>(string problem) => new(default!, problem);

    static Checked<T[]> List<T>(JsonElement value, Func<JsonElement, Checked<T>> entry)
    {
        if (value.ValueKind != JsonValueKind.Array)
            return Bad<T[]>("is not a list");
        int count = value.GetArrayLength();
        if (count > MostEntries)
            return Bad<T[]>($"has {count} entries, and at most {MostEntries} are read");
        var list = new T[count];
        for (int i = 0; i < count; i++)
        {
            Checked<T> read = entry(value[i]);
            if (read.Problem is { } problem)
                return Bad<T[]>($"at [{i}] {problem}");
            list[i] = read.Value;
        }
        return Valid(list);
    }

    static Checked<string> Name(JsonElement value, bool allowsEmpty)
    {
        Checked<string> name = Text(value, LongestName, allowsLineBreaks: false);
        if (name.Problem is not null || allowsEmpty)
            return name;
        // Spaces, or characters that show nothing, alone are no name either: an account id is put at the end of keys,
        // which would all gain them.
        return name.Value.Length == 0 ? Bad<string>("is empty")
            : SavedIds.IsBlank(name.Value) ? Bad<string>("is blank") : name;
    }

    /// <summary>Null, which leaves the setting unset, or a name.</summary>
    static Checked<string?> OptionalName(JsonElement value, bool allowsEmpty)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return Valid<string?>(null);
        Checked<string> name = Name(value, allowsEmpty);
        return new(name.Value, name.Problem);
    }

    static Checked<bool?> OptionalFlag(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return Valid<bool?>(null);
        Checked<bool> flag = Flag(value);
        return new(flag.Value, flag.Problem);
    }

    static Checked<string> Text(JsonElement value, int longest, bool allowsLineBreaks)
    {
        if (value.ValueKind != JsonValueKind.String)
            return Bad<string>("is not a text");
        string text;
        try
        {
            text = value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Bad<string>("holds half of a character");
        }
        if (text.Length > longest)
            return Bad<string>($"is {text.Length} characters long, and at most {longest} are read");
        return TextProblem(text, allowsLineBreaks) is { } problem ? Bad<string>(problem) : Valid(text);
    }

    /// <summary>
    /// Why a name that was kept elsewhere, such as a saved id, cannot be used as one of this file would be; null
    /// when it can.
    /// </summary>
    public static string? NameProblem(string text) => text.Length switch
    {
        0 => "is empty",
        _ when SavedIds.IsBlank(text) => "is blank",
        > LongestName => $"is {text.Length} characters long, and at most {LongestName} are read",
        _ => TextProblem(text, allowsLineBreaks: false),
    };

    /// <summary>Whether the text can be drawn, logged and written: whole characters, and no control codes.</summary>
    static string? TextProblem(string text, bool allowsLineBreaks)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(character))
                return "holds half of a character";
            else if (char.IsControl(character) && !(allowsLineBreaks && character is '\n' or '\t'))
                return "holds a control character";
        }
        return null;
    }

    static Checked<bool> Flag(JsonElement value) => value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? Valid(value.GetBoolean())
        : Bad<bool>("is not true or false");

    static Checked<int> Whole(JsonElement value) =>
        WholeNumbers.TryRead(value, out int whole)
            ? Valid(whole)
            : Bad<int>("is not a whole number that fits");

    static Checked<float> Number(JsonElement value, float least, float most)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double number))
            return Bad<float>("is not a number");
        return double.IsFinite(number) && number >= least && number <= most
            ? Valid((float)number)
            : Bad<float>($"is not between {least} and {most}");
    }

    static Checked<T> Choice<T>(JsonElement value)
        where T : struct, Enum
    {
        Checked<string> name = Text(value, LongestName, allowsLineBreaks: false);
        string? match = name.Problem is null
            ? Array.Find(Enum.GetNames<T>(), known => known.Equals(name.Value, StringComparison.OrdinalIgnoreCase))
            : null;
        return match is not null
            ? Valid(Enum.Parse<T>(match))
            : Bad<T>($"is not one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>A text, a number, true or false, or JSON whose every text is whole; short enough to log.</summary>
    static string? ParameterProblem(JsonElement value)
    {
        if (DeepProblem(value) is { } problem)
            return problem;
        int length = value.GetRawText().Length;
        return length <= LongestText ? null : $"is {length} characters long, and at most {LongestText} are read";
    }

    static string? DeepProblem(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                HashSet<string> seen = [];
                foreach (JsonProperty field in value.EnumerateObject())
                {
                    if (Name(field) is not { } name)
                        return "has a name that holds half of a character";
                    if (!seen.Add(name))
                        return $"gives {name} twice";
                    if ((TextProblem(name, allowsLineBreaks: true) ?? DeepProblem(field.Value)) is { } problem)
                        return problem;
                }
                return null;
            case JsonValueKind.Array:
                foreach (JsonElement entry in value.EnumerateArray())
                {
                    if (DeepProblem(entry) is { } problem)
                        return problem;
                }
                return null;
            case JsonValueKind.String:
                return Text(value, int.MaxValue, allowsLineBreaks: true).Problem;
            default:
                return null;
        }
    }

    readonly record struct Checked<T>(T Value, string? Problem);
}
