/*
 * Checks SaveChanger against one small save. The theory draws sixty changes of each kind and hands
 * each to Wrong, which works out from the bytes, the name and the link whether the change is what
 * its kind promises, and returns null or the reason it is not. Kinds that keep the JSON readable
 * are compared as parsed values with the fixture; cuts, tails and links are compared as bytes with
 * the save as SaveChanger itself writes it. A second test compares whole runs of cases by seed.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kind = Plodrakin.Testing.SaveChanger.Kind;

namespace Plodrakin.Tests;

/// <summary>The changer of tools/fuzz --saves: each kind of change gives a file of that kind, repeatably.</summary>
public sealed class SaveChangerTests
{
    /// <summary>
    /// The values give the checks something to bite on: a positive and a negative number, a text
    /// outside ASCII that an ASCII-only file must escape, and digits that are already a text.
    /// </summary>
    static readonly byte[] Fixture = Encoding.UTF8.GetBytes("""
        {
          "BestScore": 318,
          "Coinslocal-4bf29d37628544ec": -25,
          "DefalutDataOwner": "pelko-first",
          "Name": "小步",
          "Services.DeviceId": "4bf29d37628544ec",
          "Started": "639341771753266184"
        }
        """);

    /// <summary>
    /// The byte-wise checks measure against this and not against the fixture, whose layout need not
    /// be the one that SaveChanger writes.
    /// </summary>
    static readonly byte[] AsTheGameWrites = SaveChanger.Unchanged(Fixture);

    [Theory]
    [InlineData(Kind.Reserialised)]
    [InlineData(Kind.Reencoded)]
    [InlineData(Kind.Respelled)]
    [InlineData(Kind.OtherKind)]
    [InlineData(Kind.HalfCharacter)]
    [InlineData(Kind.DuplicateKey)]
    [InlineData(Kind.Wrapped)]
    [InlineData(Kind.Truncated)]
    [InlineData(Kind.DeviceId)]
    [InlineData(Kind.Linked)]
    [InlineData(Kind.Typed)]
    [InlineData(Kind.PaddedId)]
    [InlineData(Kind.Commented)]
    [InlineData(Kind.TrailingCommas)]
    [InlineData(Kind.NulTail)]
    [InlineData(Kind.OlderTail)]
    [InlineData(Kind.TooLong)]
    public void EachKindOfChangeGivesAFileOfThatKind(Kind kind)
    {
        // The draw is the seed, so a failure comes back on every run and its message names the
        // change.
        for (int draw = 0; draw < 60; draw++)
        {
            SaveChanger.Changed changed = SaveChanger.Change(Fixture, new Random(draw), kind);
            string? wrong = Wrong(kind, changed);
            Assert.True(wrong is null, $"{changed.Name}: {wrong}");
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameCasesAndAnotherSeedOthers()
    {
        (string Spelled, Kind[] Kinds)[] first = Cases(5), again = Cases(5), other = Cases(6);

        // Equal here means the same names and the same hashes of the bytes, in the same order.
        Assert.Equal(first.Select(each => each.Spelled), again.Select(each => each.Spelled));
        Assert.NotEqual(first.Select(each => each.Spelled), other.Select(each => each.Spelled));
        // Every kind turns up in a fuzz of a few hundred cases.
        Assert.Equal(Enum.GetValues<Kind>(), first.SelectMany(each => each.Kinds).Distinct().Order());
    }

    // Each case is summed up as it is drawn, since a file too long to read is longer than many may be at once.
    static (string, Kind[])[] Cases(int seed) =>
    [
        .. Enumerable.Range(0, 200).Select(index => SaveChanger.Case(Fixture, seed, index))
            .Select(changed => (Spelled(changed), changed.Kinds)),
    ];

    static string Spelled(SaveChanger.Changed changed) =>
        $"{changed.Name}: {Convert.ToHexString(SHA256.HashData(changed.Bytes))}";

    static readonly JsonDocumentOptions AsAHandWrites =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The default options refuse comments and trailing commas, which is how those two kinds are
    /// told from plain JSON.
    /// </summary>
    static bool IsStrictJson(byte[] bytes)
    {
        try
        {
            JsonDocument.Parse(bytes).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Null if the bytes are the whole save plus at least one byte that isLike accepts. The length
    /// is checked first, so isLike never gets an empty tail and may index its last byte.
    /// </summary>
    static string? Tail(byte[] bytes, Func<byte[], bool> isLike, string what)
    {
        if (!bytes.AsSpan().StartsWith(AsTheGameWrites) || bytes.Length == AsTheGameWrites.Length)
            return "it is not the save with something after it";
        return isLike(bytes[AsTheGameWrites.Length..]) ? null : $"what follows the save is not {what}";
    }

    /// <summary>
    /// Null if the change is of its kind, otherwise what is wrong. A file that should parse and
    /// does not throws here, which fails the test as well.
    /// </summary>
    static string? Wrong(Kind kind, SaveChanger.Changed changed)
    {
        byte[] bytes = changed.Bytes;
        JsonObject original = JsonNode.Parse(Fixture)!.AsObject();
        switch (kind)
        {
            case Kind.Reserialised:
                string text = Encoding.UTF8.GetString(bytes);
                if (!JsonNode.DeepEquals(original, Sorted(JsonNode.Parse(bytes)!.AsObject())))
                    return "its values differ";
                if (changed.Name.Contains("ASCII") && bytes.Any(each => each > 127))
                    return "it is not ASCII";
                // Both sides are booleans, so a name with CRLF demands such line ends and a name
                // without it forbids them.
                if (changed.Name.Contains("CRLF") != text.Contains("\r\n"))
                    return "its line ends are not as named";
                // The test is == because compact means no line break. The end is trimmed first, so
                // a compact file with a final newline still counts as compact.
                if (changed.Name.Contains("compact") == text.TrimEnd().Contains('\n'))
                    return "it is not compact as named";
                if (changed.Name.Contains("tabs") != text.Contains('\t'))
                    return "its indent is not as named";
                return changed.Name.Contains("a final newline") != text.EndsWith('\n')
                    ? "its end is not as named"
                    : null;
            case Kind.Reencoded:
                (byte[] mark, Encoding encoding) = changed.Name switch
                {
                    var name when name.Contains("LE") => ([0xFF, 0xFE], Encoding.Unicode),
                    var name when name.Contains("BE") => ([0xFE, 0xFF], Encoding.BigEndianUnicode),
                    _ => ((byte[])[0xEF, 0xBB, 0xBF], Encoding.UTF8),
                };
                if (!bytes.AsSpan().StartsWith(mark))
                    return "it has not its byte-order mark";
                // The mark is cut off before decoding, since GetString would keep it as a
                // character that the JSON parser refuses.
                return JsonNode.DeepEquals(original, JsonNode.Parse(encoding.GetString(bytes[mark.Length..])))
                    ? null
                    : "its values differ";
            case Kind.Respelled:
                (string key, JsonNode? was, JsonNode? now) = OnlyChange(original, JsonNode.Parse(bytes)!.AsObject());
                string spelled = now!.ToJsonString();
                if (changed.Name.Contains("as text"))
                {
                    // The number must have become a string of the same digits: 318 becomes "318".
                    bool isText = now.GetValueKind() == JsonValueKind.String && now.GetValue<string>() == $"{was}";
                    return isText ? null : "it is not its text";
                }
                if (changed.Name.Contains("too large"))
                {
                    // Passes if the number is beyond what a decimal holds, so that parsing fails,
                    // or if its size is above 2147483647.
                    bool fits = decimal.TryParse(spelled, NumberStyles.Float, null, out decimal large);
                    return !fits || Math.Abs(large) > int.MaxValue ? null : "it fits a whole number";
                }
                // Same value, other spelling: 318.0 or 3.18e2 passes for 318, while 318 itself
                // does not.
                return decimal.Parse(spelled, NumberStyles.Float) == was!.GetValue<int>()
                    && spelled != $"{was}" ? null : $"{key} is {spelled}, which is not {was} respelled";
            case Kind.OtherKind:
                (_, JsonNode? before, JsonNode? after) = OnlyChange(original, JsonNode.Parse(bytes)!.AsObject());
                // A fraction is still a JSON number, so comparing kinds alone would miss it: 318.5
                // counts as another kind because it does not parse as an int.
                bool isFraction = after?.GetValueKind() == JsonValueKind.Number
                    && !int.TryParse(after.ToJsonString(), out _);
                return after?.GetValueKind() != before!.GetValueKind() || isFraction ? null : "its kind is the same";
            case Kind.HalfCharacter:
                try
                {
                    using var document = JsonDocument.Parse(bytes);
                    // Parsing alone may accept half a character, so each text is also decoded;
                    // GetString throws InvalidOperationException on one that is not whole.
                    foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                        _ = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
                }
                catch (Exception problem) when (problem is JsonException or InvalidOperationException)
                {
                    return null;
                }
                return "every text is whole";
            case Kind.DuplicateKey:
                // Reads token by token, so both copies of a key are seen. With one of the six keys
                // doubled, there are seven names and six distinct ones.
                var reader = new Utf8JsonReader(bytes);
                var keys = new List<string>();
                while (reader.Read())
                {
                    if (reader.TokenType == JsonTokenType.PropertyName)
                        keys.Add(reader.GetString()!);
                }
                return keys.Count == keys.Distinct().Count() + 1 ? null : "no key is there twice";
            case Kind.Wrapped:
                JsonNode root = JsonNode.Parse(bytes)!;
                return root is JsonArray || root.AsObject().Select(entry => entry.Key).SequenceEqual(["settings"])
                    ? null
                    : "it is not wrapped";
            case Kind.Truncated:
                // Must be strictly shorter, so the complete save does not pass as a cut one.
                return bytes.Length < AsTheGameWrites.Length && AsTheGameWrites.AsSpan().StartsWith(bytes)
                    ? null
                    : "it is not a beginning of the save";
            case Kind.DeviceId:
                (string changedKey, _, _) = OnlyChange(original, JsonNode.Parse(bytes)!.AsObject());
                return changedKey == SaveChanger.DeviceIdKey && changed.DeviceId is not null
                    ? null
                    : $"{changedKey} changed";
            case Kind.Typed:
                (string typedKey, JsonNode? number, JsonNode? typed) =
                    OnlyChange(original, JsonNode.Parse(bytes)!.AsObject());
                if (typed?.GetValueKind() != JsonValueKind.String || !changed.Meant.SequenceEqual([typedKey]))
                    return $"{typedKey} is not a text that must be read";
                // Strips the padding, then moves full-width signs and digits down to ASCII: U+FF11
                // less 0xFEE0 is U+0031, the digit 1.
                string ascii = string.Concat(typed.GetValue<string>().Trim(' ', '\u00A0', '\u3000')
                    .Select(letter => letter >= '\uFF0B' ? (char)(letter - 0xFEE0) : letter));
                return int.Parse(ascii, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
                    == number!.GetValue<int>() && typed.GetValue<string>() != $"{number}"
                    ? null
                    : $"{typedKey} is {typed.ToJsonString()}, which is not {number} as a person types it";
            case Kind.PaddedId:
                (string idKey, JsonNode? id, JsonNode? padded) = OnlyChange(original, JsonNode.Parse(bytes)!.AsObject());
                string bare = SavedIds.Bare(padded!.GetValue<string>());
                // The id without its padding must be the old one, and the padding must really be
                // there.
                return idKey is SaveChanger.DeviceIdKey or PelkoDataManager.DefalutDataOwner
                    && changed.Meant.SequenceEqual([idKey]) && bare == id!.GetValue<string>()
                    && bare != padded.GetValue<string>()
                    ? null
                    : $"{idKey} is {padded.ToJsonString()}, which is not {id} padded";
            case Kind.Commented or Kind.TrailingCommas:
                bool isCommented = Encoding.UTF8.GetString(bytes).Contains("/* ") || Encoding.UTF8.GetString(bytes).Contains("// ");
                // Strict JSON is refused too: without a comment or a trailing comma the change
                // would have done nothing.
                if (isCommented != (kind == Kind.Commented) || IsStrictJson(bytes))
                    return "it is not as named";
                return JsonNode.DeepEquals(original, JsonNode.Parse(bytes, documentOptions: AsAHandWrites))
                    ? null
                    : "its values differ";
            case Kind.NulTail:
                return Tail(bytes, tail => !tail.AsSpan().ContainsAnyExcept((byte)0), "NUL bytes");
            case Kind.OlderTail:
                return Tail(bytes, tail => tail[^1] == '}' && tail.AsSpan().IndexOf("\"Older"u8) >= 0, "the end of a longer save");
            case Kind.TooLong:
                // The tail must be all NUL or all spaces; a mix of the two fails.
                return bytes.Length > SaveChanger.LongestSave
                    ? Tail(bytes, tail => !tail.AsSpan().ContainsAnyExcept((byte)0) || !tail.AsSpan().ContainsAnyExcept((byte)' '), "blank")
                    : "it is short enough to read";
            // Linked is the one kind without a case of its own. Its bytes stay those of the save,
            // and only the way to the file changes.
            default:
                return changed.Link != SaveChanger.Link.None && bytes.SequenceEqual(AsTheGameWrites)
                    ? null
                    : "it is not a link to the save";
        }
    }

    /// <summary>
    /// The values are cloned because a JsonNode that already has a parent cannot be added to
    /// another object.
    /// </summary>
    static JsonObject Sorted(JsonObject read) =>
        new(read.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => KeyValuePair.Create(entry.Key, entry.Value?.DeepClone())));

    /// <summary>The one value that is spelled otherwise; fails if there is not exactly one.</summary>
    static (string, JsonNode?, JsonNode?) OnlyChange(JsonObject original, JsonObject changed)
    {
        (string, JsonNode?, JsonNode?)[] changes =
        [
            .. original.Where(entry => entry.Value?.ToJsonString() != changed[entry.Key]?.ToJsonString())
                .Select(entry => (entry.Key, entry.Value, changed[entry.Key])),
        ];
        Assert.Single(changes);
        // The comparison above walks the original's keys only, so an added key shows up just in
        // the count. A removed key counts as a change to null there and fails here.
        Assert.Equal(original.Count, changed.Count);
        return changes[0];
    }
}
