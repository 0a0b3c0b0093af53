using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Plodrakin.Testing;

/// <summary>
/// Changes a save as editors, other programs and players change a file: each case is one named change or two, drawn
/// by a seed, so the same seed and save give the same cases.
/// </summary>
public static class SaveChanger
{
    public const string DeviceIdKey = "Services.DeviceId";

    public enum Kind
    {
        Reserialised,
        Reencoded,
        Respelled,
        OtherKind,
        HalfCharacter,
        DuplicateKey,
        Wrapped,
        Truncated,
        DeviceId,
        Linked,
        Typed,
        PaddedId,

        // As a hand or a disk leaves a file: still the save, but not as the game writes it.
        Commented,
        TrailingCommas,
        NulTail,
        OlderTail,

        /// <summary>Longer than any save, which is set aside as a damaged one is.</summary>
        TooLong,
    }

    /// <summary>How long a save may be before the game no longer reads it.</summary>
    public const int LongestSave = 16 * 1024 * 1024;

    public enum Link
    {
        None,
        Absolute,
        Relative,
        Chain,
    }

    /// <summary>What a case gives the game: the file's bytes, and whether the data folder links to them.</summary>
    public sealed record Changed(string Name, Kind[] Kinds, byte[] Bytes, Link Link, string? DeviceId)
    {
        /// <summary>The id was replaced by another that an account could have, whose progress is its own.</summary>
        public bool IsOtherId { get; init; }

        /// <summary>
        /// Keys whose values a file that is read at all must read as meant, not merely keep: a count typed as a person
        /// types it, or an id with padding around it, which must be the same id.
        /// </summary>
        public string[] Meant { get; init; } = [];

        /// <summary>
        /// A form that a hand or a disk leaves, and no change that spoils the save: it is read, not set aside, and kept
        /// as <c>.kept-N</c> byte for byte, since the game writes it otherwise.
        /// </summary>
        public bool IsLeftByHand { get; init; }

        /// <summary>Besides, nothing else changed that the game may read otherwise: every value is read as meant.</summary>
        public bool IsMeant { get; init; }

        /// <summary>Too long to read: set aside as <c>.damaged-N</c>, byte for byte.</summary>
        public bool IsTooLong { get; init; }
    }

    static readonly Kind[] ByHand = [Kind.Commented, Kind.TrailingCommas, Kind.NulTail, Kind.OlderTail];

    static readonly Kind[] Spoiling = [Kind.Truncated, Kind.Wrapped, Kind.TooLong];

    // Changes that leave every value as it was meant.
    static readonly Kind[] Harmless = [Kind.Reserialised, Kind.Reencoded, Kind.Linked, .. ByHand];

    /// <summary>Case <paramref name="index"/> of <paramref name="seed"/>'s cases.</summary>
    public static Changed Case(byte[] save, int seed, int index)
    {
        var random = new Random(unchecked((seed * 1_000_003) + index));
        Kind[] all = Enum.GetValues<Kind>();
        int count = random.Next(5) < 3 ? 1 : 2;
        Kind[] kinds = [.. all.OrderBy(_ => random.Next()).Take(count)];
        return Change(save, random, kinds);
    }

    public static Changed Change(byte[] save, Random random, params Kind[] kinds)
    {
        List<Entry> entries = Parse(save);
        // The values as the save gave them, so that a later change takes only one that no other has changed.
        var given = new Dictionary<Entry, Node>(ReferenceEqualityComparer.Instance);
        foreach (Entry entry in entries)
            given[entry] = entry.Value;
        var meant = new List<string>();
        var names = new List<string>();
        Node root = new Node.Object(entries);
        var style = new Style("  ", Ascii: false, Newline: "\n", FinalNewline: false);
        Encoding encoding = new UTF8Encoding(false);
        string? deviceId = null;
        bool isOtherId = false, cutsCharacter = false;
        Link link = Link.None;

        // The layout and the encoding are chosen first, so that a value knows how it will be written; the bytes are
        // cut last.
        foreach (Kind kind in kinds.OrderBy(kind => kind))
        {
            switch (kind)
            {
                case Kind.Respelled:
                    names.Add(Respell(entries, random));
                    break;
                case Kind.OtherKind:
                    names.Add(OtherKind(entries, random));
                    break;
                case Kind.HalfCharacter:
                    cutsCharacter = random.Next(2) == 0 && !style.Ascii && encoding is UTF8Encoding;
                    names.Add(HalfCharacter(entries, random, cutsCharacter));
                    break;
                case Kind.DuplicateKey:
                    names.Add(Duplicate(entries, random));
                    break;
                case Kind.DeviceId:
                    (string name, deviceId, isOtherId) = NewDeviceId(entries, random);
                    names.Add(name);
                    break;
                case Kind.Wrapped:
                    (string how, root) = Wrap(entries, random);
                    names.Add(how);
                    break;
                case Kind.Reserialised:
                    (string what, style) = Restyle(entries, random);
                    names.Add(what);
                    break;
                case Kind.Reencoded:
                    (string which, encoding) = random.Next(3) switch
                    {
                        0 => ("re-encoded as UTF-8 with a byte-order mark", (Encoding)new UTF8Encoding(true)),
                        1 => ("re-encoded as UTF-16 LE", new UnicodeEncoding(false, true)),
                        _ => ("re-encoded as UTF-16 BE", new UnicodeEncoding(true, true)),
                    };
                    names.Add(which);
                    break;
                case Kind.Linked:
                    link = (Link)random.Next(1, 4);
                    names.Add($"a link ({link.ToString().ToLowerInvariant()}) to the file elsewhere");
                    break;
                case Kind.Typed:
                    names.Add(Typed(Untouched(entries, given), random, meant));
                    break;
                case Kind.PaddedId:
                    names.Add(PaddedId(Untouched(entries, given), random, meant));
                    break;
                case Kind.Commented:
                    style = style with { Commented = true };
                    names.Add("comments added");
                    break;
                case Kind.TrailingCommas:
                    style = style with { TrailingCommas = true };
                    names.Add("trailing commas added");
                    break;
            }
        }

        var text = new StringBuilder();
        if (style.Commented)
            text.Append(style.Indent is null ? "/* 存档 */" : $"// 存档{style.Newline}");
        Write(root, style, 0, text);
        if (style.FinalNewline)
            text.Append(style.Newline);
        byte[] bytes = [.. encoding.GetPreamble(), .. encoding.GetBytes(text.ToString())];
        if (cutsCharacter)
            bytes = CutCharacter(bytes, encoding);
        if (kinds.Contains(Kind.Truncated))
        {
            int at = random.Next(bytes.Length);
            names.Add($"truncated at byte {at} of {bytes.Length}");
            bytes = bytes[..at];
        }
        // What follows the file's end comes after any cut, as a disk or an older file leaves it.
        if (kinds.Contains(Kind.OlderTail))
            bytes = OlderTail(bytes, save, encoding, names);
        if (kinds.Contains(Kind.NulTail))
            bytes = NulTail(bytes, random, names);
        if (kinds.Contains(Kind.TooLong))
            bytes = TooLong(bytes, random, names);
        return new Changed(string.Join(" + ", names), kinds, bytes, link, deviceId)
        {
            IsOtherId = isOtherId,
            IsLeftByHand = kinds.Any(ByHand.Contains) && !kinds.Any(Spoiling.Contains),
            IsMeant = kinds.Any(ByHand.Contains) && kinds.All(Harmless.Contains),
            IsTooLong = kinds.Contains(Kind.TooLong),
            Meant = [.. meant],
        };
    }

    /// <summary>
    /// The file written over an older, longer one in place, whose end is left after it: the save as the game wrote
    /// it, with more values, in the same encoding.
    /// </summary>
    static byte[] OlderTail(byte[] bytes, byte[] save, Encoding encoding, List<string> names)
    {
        List<Entry> older = Parse(save);
        byte[] olderBytes;
        do
        {
            older.Add(new Entry($"Older{older.Count}", new Node.Raw($"{older.Count}")));
            var text = new StringBuilder();
            Write(new Node.Object(older), new Style("  ", false, "\n", false), 0, text);
            olderBytes = [.. encoding.GetPreamble(), .. encoding.GetBytes(text.ToString())];
        }
        while (olderBytes.Length < bytes.Length + 16);
        names.Add($"the last {olderBytes.Length - bytes.Length} bytes of an older, longer file after the end");
        return [.. bytes, .. olderBytes[bytes.Length..]];
    }

    // A disk that lost the last write leaves zeros, often up to the end of a block.
    static byte[] NulTail(byte[] bytes, Random random, List<string> names)
    {
        int count = random.Next(2) == 0 ? 4096 - (bytes.Length % 4096) : random.Next(1, 64);
        names.Add($"{count} NUL bytes after the end");
        return [.. bytes, .. new byte[count]];
    }

    static byte[] TooLong(byte[] bytes, Random random, List<string> names)
    {
        int length = LongestSave + random.Next(1, 4096);
        bool isBlank = random.Next(2) == 0;
        names.Add($"made {length} bytes long with {(isBlank ? "spaces" : "NUL bytes")}");
        byte[] longer = new byte[Math.Max(length, bytes.Length + 1)];
        bytes.CopyTo(longer, 0);
        if (isBlank)
            longer.AsSpan(bytes.Length).Fill((byte)' ');
        return longer;
    }

    /// <summary>The save as the game writes it, for a changer that changes nothing.</summary>
    public static byte[] Unchanged(byte[] save)
    {
        var text = new StringBuilder();
        Write(new Node.Object(Parse(save)), new Style("  ", false, "\n", false), 0, text);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    // Marks where a character is to be cut in half once the text is bytes; no saved text holds it.
    const string CutHere = "\uE000中";

    public abstract record Node
    {
        public sealed record Object(List<Entry> Entries) : Node;

        public sealed record Array(List<Node> Items) : Node;

        public sealed record Text(string Value) : Node;

        /// <summary>A number, true, false or null, as spelled.</summary>
        public sealed record Raw(string Spelling) : Node;
    }

    public sealed record Entry(string Key, Node Value)
    {
        public Node Value { get; set; } = Value;
    }

    sealed record Style(string? Indent, bool Ascii, string Newline, bool FinalNewline)
    {
        public bool Sorted { get; init; }

        public bool Commented { get; init; }

        public bool TrailingCommas { get; init; }
    }

    static List<Entry> Parse(byte[] save)
    {
        using var document = JsonDocument.Parse(save);
        return [.. document.RootElement.EnumerateObject().Select(entry => new Entry(entry.Name, Read(entry.Value)))];
    }

    static Node Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new Node.Text(value.GetString()!),
        JsonValueKind.Object =>
            new Node.Object([.. value.EnumerateObject().Select(entry => new Entry(entry.Name, Read(entry.Value)))]),
        JsonValueKind.Array => new Node.Array([.. value.EnumerateArray().Select(Read)]),
        _ => new Node.Raw(value.GetRawText()),
    };

    static Entry Pick(List<Entry> entries, Random random, Func<Entry, bool> which)
    {
        Entry[] fitting = [.. entries.Where(entry => entry.Key != DeviceIdKey && which(entry))];
        return fitting.Length > 0 ? fitting[random.Next(fitting.Length)] : entries[random.Next(entries.Count)];
    }

    static bool IsNumber(Entry entry) => entry.Value is Node.Raw { Spelling: [>= '0' and <= '9' or '-', ..] };

    static string Respell(List<Entry> entries, Random random)
    {
        Entry entry = Pick(entries, random, each => IsNumber(each) && each.Value is Node.Raw { Spelling: not "0" });
        if (entry.Value is not Node.Raw { Spelling: var spelling } || !IsNumber(entry))
            return "nothing respelled";
        long number = long.Parse(spelling, CultureInfo.InvariantCulture);
        string digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture), sign = number < 0 ? "-" : "";
        (entry.Value, string how) = random.Next(7) switch
        {
            0 => (new Node.Raw($"{spelling}.0"), "with a fraction of 0"),
            1 => (new Node.Raw($"{sign}{digits[0]}.{(digits.Length > 1 ? digits[1..] : "0")}e{digits.Length - 1}"),
                "in scientific notation"),
            2 => (new Node.Raw($"{spelling}00e-2"), "with a negative exponent"),
            3 => (new Node.Raw($"{sign}{digits}E+0"), "with an exponent of 0"),
            4 => ((Node)new Node.Text(spelling), "as text"),
            5 => (new Node.Raw(random.Next(2) == 0 ? "3000000000" : "-3000000000"), "too large for a whole number"),
            _ => (new Node.Raw("1e400"), "too large for any number"),
        };
        return $"{entry.Key}: {spelling} respelled {how} ({Spelled(entry.Value)})";
    }

    static string OtherKind(List<Entry> entries, Random random)
    {
        bool isText = random.Next(2) == 0;
        Entry entry = Pick(entries, random, each => isText ? each.Value is Node.Text : IsNumber(each));
        string was = Spelled(entry.Value);
        entry.Value = random.Next(6) switch
        {
            0 => new Node.Raw(random.Next(2) == 0 ? "true" : "false"),
            1 => new Node.Raw("null"),
            2 => new Node.Object([new Entry("value", entry.Value)]),
            3 => new Node.Array([entry.Value]),
            4 => new Node.Raw(entry.Value is Node.Raw raw && IsNumber(entry) ? $"{raw.Spelling}.5" : "0.5"),
            // A number where a text belongs, spelled as the text was when it is one.
            _ => entry.Value is Node.Text { Value: var text }
                && long.TryParse(text, CultureInfo.InvariantCulture, out _)
                ? new Node.Raw(text)
                : entry.Value is Node.Text ? new Node.Raw("7") : new Node.Text("seven"),
        };
        return $"{entry.Key}: {was} became {Spelled(entry.Value)}";
    }

    static string HalfCharacter(List<Entry> entries, Random random, bool cutsBytes)
    {
        Entry entry = Pick(entries, random, each => each.Value is Node.Text);
        string text = entry.Value is Node.Text { Value: var value } ? value : "";
        entry.Value = new Node.Text(cutsBytes ? text + CutHere : text + "\ud83d");
        return cutsBytes
            ? $"{entry.Key}: half of the bytes of a character after {text}"
            : $"{entry.Key}: half of a character (\\ud83d) after {text}";
    }

    // The first two of the three bytes of 中.
    static byte[] CutCharacter(byte[] bytes, Encoding encoding)
    {
        byte[] mark = encoding.GetBytes(CutHere);
        int at = bytes.AsSpan().IndexOf(mark);
        return at < 0 ? bytes : [.. bytes[..at], 0xE4, 0xB8, .. bytes[(at + mark.Length)..]];
    }

    static string Duplicate(List<Entry> entries, Random random)
    {
        Entry entry = Pick(entries, random, _ => true);
        int at = entries.IndexOf(entry);
        if (random.Next(2) == 0)
        {
            entries.Add(new Entry(entry.Key, entry.Value));
            return $"{entry.Key} repeated at the end with its value";
        }
        // The later value is the one that an editor appended, and meant.
        Node other = entry.Value is Node.Text ? new Node.Text("older") : new Node.Raw("12345");
        entries.Insert(at, new Entry(entry.Key, other));
        return $"{entry.Key} repeated before itself with {Spelled(other)}";
    }

    static (string, string, bool) NewDeviceId(List<Entry> entries, Random random)
    {
        Entry entry = entries.First(each => each.Key == DeviceIdKey);
        string was = entry.Value is Node.Text { Value: var old } ? old : "";
        (string name, string id) = random.Next(5) switch
        {
            0 => ("emptied", ""),
            1 => ("blank", new string(' ', random.Next(1, 4))),
            2 => ("500 characters long", string.Concat(Enumerable.Repeat(was.Length > 0 ? was : "a", 500))[..500]),
            3 => ("with a control character", was.Length > 1 ? $"{was[..1]}\u0007{was[1..]}" : "a\u0007"),
            _ => ("another well-formed id", $"{random.NextInt64():x16}"),
        };
        entry.Value = new Node.Text(id);
        return ($"the device id {name}", id, name.StartsWith("another", StringComparison.Ordinal));
    }

    // Entries that no change before has touched, of keys that are there once.
    static List<Entry> Untouched(List<Entry> entries, Dictionary<Entry, Node> given) =>
        [
            .. entries.Where(entry => given.TryGetValue(entry, out Node? value) && ReferenceEquals(value, entry.Value)
                && entries.Count(each => each.Key == entry.Key) == 1),
        ];

    // The digits and signs that a Chinese input method types in its fullwidth mode.
    static string Fullwidth(string ascii) => string.Concat(ascii.Select(letter => letter switch
    {
        >= '0' and <= '9' => (char)('\uFF10' + (letter - '0')),
        '+' => '\uFF0B',
        '-' => '\uFF0D',
        _ => letter,
    }));

    static readonly (string Name, string Space)[] Spaces =
        [("a space", " "), ("a no-break space", "\u00A0"), ("an ideographic space", "\u3000"), ("two spaces", "  ")];

    /// <summary>A count as a person types it into a text: it must be read as that count.</summary>
    static string Typed(List<Entry> untouched, Random random, List<string> meant)
    {
        Entry[] counts =
        [
            .. untouched.Where(entry => entry.Key != DeviceIdKey
                && entry.Value is Node.Raw { Spelling: var spelling }
                && int.TryParse(spelling, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)),
        ];
        // The plain keys are the first account's, which the game does not read: a count of the device's own account
        // is one that the game reads in the case.
        string id = untouched.FirstOrDefault(entry => entry.Key == DeviceIdKey)?.Value is Node.Text { Value: var text }
            ? text
            : "";
        if (id.Length > 0 && counts.Any(entry => entry.Key.EndsWith(id, StringComparison.Ordinal)))
            counts = [.. counts.Where(entry => entry.Key.EndsWith(id, StringComparison.Ordinal))];
        if (counts.Length == 0)
            return "nothing typed";
        Entry entry = counts[random.Next(counts.Length)];
        string was = ((Node.Raw)entry.Value).Spelling;
        string digits = was.TrimStart('-'), sign = was.StartsWith('-') ? "-" : "";
        var hows = new List<string>();
        string typed = was;
        if (random.Next(2) == 0)
        {
            typed = $"{sign}{new string('0', random.Next(1, 4))}{digits}";
            hows.Add("zeros before it");
        }
        if (sign == "" && random.Next(2) == 0)
        {
            typed = $"+{typed}";
            hows.Add("a plus sign");
        }
        if (random.Next(3) == 0 || hows.Count == 0)
        {
            typed = Fullwidth(typed);
            hows.Add("fullwidth");
        }
        if (random.Next(2) == 0)
        {
            (string name, string space) = Spaces[random.Next(Spaces.Length)];
            bool before = random.Next(3) != 0, after = random.Next(3) != 0 || !before;
            typed = $"{(before ? space : "")}{typed}{(after ? space : "")}";
            hows.Add($"{name} {(before && after ? "around it" : before ? "before it" : "after it")}");
        }
        entry.Value = new Node.Text(typed);
        meant.Add(entry.Key);
        return $"{entry.Key}: {was} typed as a text with {string.Join(", ", hows)} ({Spelled(entry.Value)})";
    }

    static readonly (string Name, string Padding)[] Paddings =
    [
        ("a space", " "),
        ("a no-break space", "\u00A0"),
        ("an ideographic space", "\u3000"),
        ("a zero-width space", "\u200B"),
        ("a byte-order mark", "\uFEFF"),
        ("a word joiner", "\u2060"),
        ("a line break", "\n"),
        ("CRLF", "\r\n"),
        ("a tab", "\t"),
    ];

    /// <summary>
    /// The device id, or the owner when another change has taken the id, with spaces or invisible characters around
    /// it: the same id, whose progress the player keeps.
    /// </summary>
    static string PaddedId(List<Entry> untouched, Random random, List<string> meant)
    {
        string[] ids = [DeviceIdKey, PelkoDataManager.DefalutDataOwner];
        Entry[] fitting = [.. ids.SelectMany(key => untouched.Where(entry => entry.Key == key && entry.Value is Node.Text))];
        if (fitting.Length == 0)
            return "nothing padded";
        Entry entry = fitting.Length > 1 && random.Next(4) == 0 ? fitting[1] : fitting[0];
        string was = ((Node.Text)entry.Value).Value;
        (string beforeName, string before) = random.Next(3) == 0 ? ("", "") : Paddings[random.Next(Paddings.Length)];
        (string afterName, string after) = before.Length > 0 && random.Next(3) == 0
            ? ("", "")
            : Paddings[random.Next(Paddings.Length)];
        entry.Value = new Node.Text($"{before}{was}{after}");
        meant.Add(entry.Key);
        string how = string.Join(" and ", ((string[])[before.Length > 0 ? $"{beforeName} before it" : "",
            after.Length > 0 ? $"{afterName} after it" : ""]).Where(part => part.Length > 0));
        string which = entry.Key == DeviceIdKey ? "the device id" : "the owner";
        return $"{which} padded with {how} ({Spelled(entry.Value)})";
    }

    static (string, Node) Wrap(List<Entry> entries, Random random) => random.Next(3) switch
    {
        0 => ("wrapped in {\"settings\": ...}", new Node.Object([new Entry("settings", new Node.Object(entries))])),
        1 => ("wrapped in an array", new Node.Array([new Node.Object(entries)])),
        _ => ("flattened into a list of keys and values", new Node.Array(
            [
                .. entries.Select(entry =>
                    new Node.Object([new Entry("key", new Node.Text(entry.Key)), new Entry("value", entry.Value)])),
            ])),
    };

    static (string, Style) Restyle(List<Entry> entries, Random random)
    {
        string? indent = random.Next(5) switch { 0 => null, 1 => "", 2 => "    ", 3 => "\t", _ => "  " };
        bool ascii = random.Next(3) == 0, isCrLf = random.Next(3) == 0, endsInNewline = random.Next(2) == 0;
        // A compact file with no final newline has no line to end.
        isCrLf &= indent is not null || endsInNewline;
        var style = new Style(indent, ascii, isCrLf ? "\r\n" : "\n", endsInNewline)
        {
            Sorted = random.Next(2) == 0,
        };
        if (style.Sorted)
            entries.Sort((one, other) => string.CompareOrdinal(one.Key, other.Key));
        else
            entries.Reverse();
        string name = indent switch
        {
            null => "compact",
            "" => "indented by 0",
            "\t" => "indented by tabs",
            _ => $"indented by {indent.Length}",
        };
        return ($"re-serialised {name}, {(style.Sorted ? "keys sorted" : "keys reversed")}"
            + $"{(style.Ascii ? ", escaped to ASCII" : "")}{(style.Newline == "\r\n" ? ", CRLF" : "")}"
            + $"{(style.FinalNewline ? ", a final newline" : ", no final newline")}", style);
    }

    static void Write(Node node, Style style, int depth, StringBuilder to)
    {
        switch (node)
        {
            case Node.Text text:
                Quote(text.Value, style.Ascii, to);
                break;
            case Node.Raw raw:
                to.Append(raw.Spelling);
                break;
            case Node.Object { Entries: var entries }:
                WriteAll('{', '}', entries, (entry, into) =>
                {
                    Quote(entry.Key, style.Ascii, into);
                    into.Append(style.Indent is null ? ":" : ": ");
                    Write(entry.Value, style, depth + 1, into);
                }, style, depth, to);
                break;
            case Node.Array { Items: var items }:
                WriteAll('[', ']', items, (item, into) => Write(item, style, depth + 1, into), style, depth, to);
                break;
        }
    }

    static void WriteAll<T>(char open, char close, List<T> items, Action<T, StringBuilder> write, Style style,
        int depth, StringBuilder to)
    {
        to.Append(open);
        for (int index = 0; index < items.Count; index++)
        {
            if (index > 0)
                to.Append(',');
            if (style.Indent is not null)
                to.Append(style.Newline).Append(string.Concat(Enumerable.Repeat(style.Indent, depth + 1)));
            if (style.Commented && index % 3 == 0)
            {
                to.Append(style.Indent is null
                    ? "/* 注 */"
                    : $"// 注{style.Newline}{string.Concat(Enumerable.Repeat(style.Indent, depth + 1))}");
            }
            write(items[index], to);
        }
        if (style.TrailingCommas && items.Count > 0)
            to.Append(',');
        if (style.Indent is not null && items.Count > 0)
            to.Append(style.Newline).Append(string.Concat(Enumerable.Repeat(style.Indent, depth)));
        to.Append(close);
    }

    static void Quote(string text, bool ascii, StringBuilder to)
    {
        to.Append('"');
        for (int index = 0; index < text.Length; index++)
        {
            char letter = text[index];
            bool isPaired =
                (char.IsHighSurrogate(letter) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
                || (char.IsLowSurrogate(letter) && index > 0 && char.IsHighSurrogate(text[index - 1]));
            if (letter == '"' || letter == '\\')
                to.Append('\\').Append(letter);
            else if (letter < ' ' || (ascii && letter > '~') || (char.IsSurrogate(letter) && !isPaired))
                to.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                to.Append(letter);
        }
        to.Append('"');
    }

    static string Spelled(Node node)
    {
        var text = new StringBuilder();
        Write(node, new Style(null, true, "\n", false), 0, text);
        return text.Length > 40 ? $"{text.ToString()[..40]}…" : text.ToString();
    }
}
