/*
 * Tests the Services layer against files written into the data folder: which settings a services
 * file may override, how spoiled or oversized input is refused or logged, how the device's id is
 * kept, and how login answers and analytics come out. Services reads its file once in a boot, so a
 * test calls Override before its first use of Services, and calls host.Reboot before it expects
 * another file or saved value to count. Find, SetChild and RemoveChild edit a JSON tree by a
 * dotted path, and Snapshot turns the settings into text for comparing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plodrakin.Platform.Tests;

public sealed class ServicesTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheDataFolderOverridesOnlyWhatItNames()
    {
        Override("""{ "channel": "chan01", "onlineParameters": { "sameCrackRule": 4 } }""");
        Assert.Equal(("chan01", "4", ""),
            (Services.Sdk.ChannelCode, Services.Sdk.GetParameter("sameCrackRule"), Services.Sdk.GetParameter("other")));
        // The flag comes from the built-in parameters, not from the false passed as its fallback,
        // so naming one parameter in the file leaves the others standing.
        Assert.True(Services.Sdk.GetFlag("OFFLINE_ENTER_GAME_SWITCH", false));
        Assert.Null(Services.Settings.GiftKey);
    }

    /// <summary>JSON has one kind of number: 4.0 is the whole number 4, and only a fraction stays one.</summary>
    [Fact]
    public void AWholeNumberWrittenWithAPointIsThatWholeNumber()
    {
        Override("""
            {
              "onlineParameters": { "sameCrackRule": 4.0, "distanceRule": 4e1, "giftTimes": 4.5 },
              "notices": [{ "afterSeconds": 5, "code": 3.0 }, { "afterSeconds": 6, "code": 3e0 }]
            }
            """);
        string[] parameters = ["sameCrackRule", "distanceRule", "giftTimes"];
        Assert.Equal(["4", "40", "4.5"], parameters.Select(Services.Sdk.GetParameter));
        Assert.Equal([3, 3], Services.Settings.Notices.Select(notice => notice.Code));
        Assert.DoesNotContain(host.LogLines, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>A list of copies, as a careless edit leaves, would keep the player dismissing the same panel.</summary>
    [Fact]
    public void TheSameNoticeAtTheSameMomentComesOnce()
    {
        string copy = """{ "afterSeconds": 5, "title": "T", "content": "C" }""";
        string later = """{ "afterSeconds": 6, "title": "T", "content": "C" }""";
        string other = """{ "afterSeconds": 5, "title": "T", "content": "D" }""";
        // The doubled dollar sign leaves single braces to the JSON. Of the 303 notices 301 are the
        // same: the first stays and 300 are counted as repeats, the last one too, though others
        // stand between.
        Override($$"""
            { "notices": [{{string.Join(", ", Enumerable.Repeat(copy, 300))}}, {{later}}, {{other}}, {{copy}}],
              "disconnections": [{{copy}}, {{copy}}] }
            """);

        // The order of first appearance is kept, and one differing field, the moment or the
        // content, is enough to make another notice.
        Assert.Equal([(5f, "C"), (6f, "C"), (5f, "D")],
            Services.Settings.Notices.Select(notice => (notice.AfterSeconds, notice.Content)));
        Assert.Single(Services.Settings.Disconnections);
        Assert.Contains(host.LogLines, entry => entry.Line.Contains("notices repeats 300 of its entries"));
    }

    /// <summary>
    /// A misspelt name at the top level stops the start, while an unknown name further in, such as
    /// answers.logon, is only logged.
    /// </summary>
    [Theory]
    [InlineData("{ ")]
    [InlineData("[]")]
    [InlineData("\"pelko\"")]
    [InlineData("""{ "chanel": "pelko" }""", "chanel")]
    public void AFileThatIsNotAnObjectOrMisspellsASettingStopsTheStartWithItsName(string json, string named = "")
    {
        Override(json);
        string message = Assert.Throws<ContentException>(() => Services.Settings).Message;
        Assert.StartsWith(Path.Combine(Application.DataFolder, ServicesSettings.FileName), message);
        Assert.Contains(named, message);
    }

    /// <summary>Broken text is placed by the value that it breaks, as in a table, not by the reader's count of bytes.</summary>
    [Fact]
    public void BrokenTextStopsTheStartWithThePlaceOfTheBreak()
    {
        Override("{\n  \"channel\": \"pelko\",\n  \"reachable\": NaN\n}");

        string message = Assert.Throws<ContentException>(() => Services.Settings).Message;

        Assert.Equal(
            $"{Path.Combine(Application.DataFolder, ServicesSettings.FileName)}, at $.reachable: 'N' is an invalid start of a value.",
            message);
    }

    [Theory]
    [MemberData(nameof(OddFiles.All), MemberType = typeof(OddFiles))]
    public void AServicesFileThatIsNotARegularFileStopsTheStartWithItsName(OddFile odd)
    {
        string file = Path.Combine(Application.DataFolder, ServicesSettings.FileName);
        OddFiles.Put(file, odd);

        // A reader that opened the pipe would wait for a writer that does not come, so Soon bounds
        // the wait and gets the file's path to set it free.
        string message = OddFiles.Soon(() => Assert.Throws<ContentException>(() => Services.Settings).Message, file);
        Assert.StartsWith(file, message);
    }

    /// <summary>
    /// The device's id becomes its account's id, and with it part of every key of a later account; written back on
    /// every use, a longer one would make the save grow without end. A new id is saved once its account is made.
    /// </summary>
    [Theory]
    [InlineData("kept-1", true)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a\u001b[2Jb")]
    [InlineData("a\nb")]
    [InlineData("\u200B")]
    [InlineData("\uFEFF \u3000")]
    [InlineData(null)]
    public void ASavedDeviceIdIsKeptOnlyWithinTheLimitsOfAnAccountId(string? saved, bool isKept = false)
    {
        // An attribute takes only constants, so null in the table means an id of a million
        // characters, built here and far over the 256 allowed below.
        saved ??= new string('d', 1_000_000);
        SavedSettings.SetString("Services.DeviceId", saved);
        host.Reboot(() => { });

        string id = Services.Sdk.DeviceId;
        Assert.Equal(isKept, id == saved);
        // Any local account made before is known as this device's when the id is replaced, and none otherwise.
        Assert.Equal(!isKept, Services.Sdk.IsFormerId($"local-{saved}") && Services.Sdk.IsFormerId("local-other"));
        // The id in use is no former one, and an account without the local- prefix was not made
        // from a device's id.
        Assert.False(Services.Sdk.IsFormerId($"local-{id}") || Services.Sdk.IsFormerId("acct01"));
        Assert.InRange(id.Length, 1, 256);
        // Reading the id saves nothing: a refused one stays in the settings until the login below.
        Assert.Equal(isKept ? id : saved, SavedSettings.GetString("Services.DeviceId"));
        Assert.Equal(isKept ? 0 : 1, host.LogLines.Count(entry => entry.Line.Contains("\"Services.DeviceId\"")));
        Assert.Equal(isKept ? 0 : 1, host.LogLines.Count(entry => entry.Line.Contains("is given a new")));

        // The login is answered on the next step, and with its account made the new id replaces
        // the saved one. From then on no other local account counts as this device's.
        Services.Sdk.Login(LoginKind.Device);
        host.Step();
        Assert.Equal(id, SavedSettings.GetString("Services.DeviceId"));
        Assert.False(Services.Sdk.IsFormerId("local-other"));
    }

    /// <summary>
    /// Spaces, a line break or characters that show nothing, around a saved device id, are no part of it: the id is the
    /// same, no earlier account is taken for this one, and the id is saved without them.
    /// </summary>
    [Theory]
    [InlineData(" kept-1  ")]
    [InlineData("\u00A0kept-1")]
    [InlineData("\u200Bkept-1\u200B")]
    [InlineData("\uFEFFkept-1")]
    [InlineData("kept-1\n")]
    [InlineData("\u3000kept-1\r\n")]
    [InlineData("\u2060\u200Ekept-1\u200D")]
    public void SpacesAndInvisibleCharactersAroundASavedDeviceIdAreNoPartOfIt(string saved)
    {
        SavedSettings.SetString("Services.DeviceId", saved);
        host.Reboot(() => { });

        Assert.Equal("kept-1", Services.Sdk.DeviceId);
        Assert.False(Services.Sdk.IsFormerId("local-other") || Services.Sdk.IsFormerId($"local-{saved}"));
        Assert.DoesNotContain(host.LogLines, entry => entry.Line.Contains("\"Services.DeviceId\""));
        Assert.Single(host.LogLines, entry => entry.Line.Contains("it is read as kept-1"));
        Services.Sdk.Login(LoginKind.Device);
        host.Step();
        Assert.Equal("kept-1", SavedSettings.GetString("Services.DeviceId"));
    }

    /// <summary>With no id saved, any earlier local account may have been this device's, but no other account.</summary>
    [Fact]
    public void WithNoSavedDeviceIdAnyEarlierLocalAccountWasThisDevice()
    {
        string id = Services.Sdk.DeviceId;
        Assert.Single(host.LogLines, entry => entry.Line.Contains("is given a new one"));

        Assert.True(Services.Sdk.IsFormerId("local-dev01"));
        Assert.False(Services.Sdk.IsFormerId($"local-{id}") || Services.Sdk.IsFormerId("acct01"));
        // Nothing is saved under the new id before the login, so a launch that ends sooner loses nothing.
        Assert.False(SavedSettings.HasKey("Services.DeviceId"));
        // No login has taken place, so this boot finds no saved id either and must give the same
        // answer.
        host.Reboot(() => { });
        Assert.True(Services.Sdk.IsFormerId("local-dev01"));
        host.Reboot(() => { });
        // With an accountId in the file the account does not follow from the device's id, so no
        // local account can have been this one.
        Override("""{ "accountId": "acct01" }""");
        Assert.False(Services.Sdk.IsFormerId("local-dev01"));
    }

    /// <summary>
    /// The character takes three bytes in UTF-8, so this is 60,000 bytes besides the quotes: too
    /// long for the fields that are tried with it.
    /// </summary>
    static readonly string Long = $"\"{new string('长', 20_000)}\"";

    /// <summary>
    /// Raw JSON values, not C# texts: other kinds first, then two real strings that hold half a
    /// surrogate pair and a NUL.
    /// </summary>
    static readonly string[] BadTexts = ["null", "7", "true", "[\"a\"]", """{ "a": [{}] }""", "\"\\ud800\"", "\"a\\u0000b\""];
    /// <summary>
    /// 1e40 is a valid JSON number but overflows a float, whose largest value is about 3.4e38.
    /// </summary>
    static readonly string[] BadNumbers = ["null", "-1", "1e40", "\"5\"", "[]"];

    /// <summary>Each field spoiled in turn. Every other field of the same file must still count.</summary>
    public static TheoryData<string, string> SpoiledFields()
    {
        TheoryData<string, string> cases = [];
        void Add(string path, params IEnumerable<string> values)
        {
            foreach (string value in values)
                cases.Add(path, value);
        }
        Add("channel", [.. BadTexts, "\"\"", "\"   \"", Long]);
        Add("appKey", [.. BadTexts, Long]);
        Add("publisherSite", BadTexts);
        Add("accountId", ["7", "\"\"", "\"   \"", "\"\\udc00x\"", Long]);
        // null is not tried here, since it is this key's default and so does not count as spoiled.
        Add("giftKey", ["7", "\"\\ud800\"", "{}"]);
        Add("giftVector", ["false", Long]);
        Add("reachable", ["7", "\"true\"", "[]", "{}"]);
        Add("onlineParameters", ["null", "7", "\"on\"", "[]"]);
        Add("onlineParameters.isActivePelkoMission", ["\"\\ud800\"", "[\"\\ud800\"]"]);
        Add("onlineParameters.interstitialData",
            ["""{ "interstitialData": [{ "minDistance": "\ud800" }] }""", """{ "a\udfff": 1 }"""]);
        Add("answers", ["null", "[]", "\"Success\""]);
        Add("answers.login", ["null", "\"Success\"", "[\"Maybe\"]", "[null]", "[1]", "[\"\\ud800\"]"]);
        Add("answers.realNameCheck", ["[\"Certified\", {}]"]);
        Add("answers.online", ["[1]", "[\"true\"]", "{}"]);
        Add("notices", ["null", "7", "{}", "\"\""]);
        Add("notices.0", ["null", "7", "[]"]);
        Add("notices.0.afterSeconds", BadNumbers);
        Add("notices.0.code", ["1.5", "1e40", "\"1\"", "null"]);
        Add("notices.0.action", ["\"Pause\"", "1", "null"]);
        Add("notices.0.title", [.. BadTexts, Long]);
        Add("notices.0.content", BadTexts);
        Add("disconnections.0.content", ["\"\\ud800\"", "{}"]);
        return cases;
    }

    /// <summary>
    /// The file with the field spoiled must give the same settings as the file without the field.
    /// For notices.0 set to null, both must leave only the notice T2; for notices.0.code, both must
    /// keep T1 with the default code.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpoiledFields))]
    public void ASpoiledFieldIsLoggedAndKeepsItsDefaultAndNoOther(string path, string spoiled)
    {
        const string Overrides = """
            {
              "channel": "chan01", "appKey": "key01", "publisherSite": "https://example.org/", "accountId": "acct01",
              "giftKey": "secret-key", "giftVector": "secret-vector", "reachable": false,
              "onlineParameters": { "isActivePelkoMission": "on", "interstitialData": "{}", "sameCrackRule": 4 },
              "answers": { "login": ["Cancel"], "realNameCheck": ["Certified"], "online": [false] },
              "notices": [
                { "afterSeconds": 5, "action": "EndGame", "code": 3, "title": "T1", "content": "C1" },
                { "afterSeconds": 6, "title": "T2", "content": "C2" }
              ],
              "disconnections": [{ "content": "Gone" }]
            }
            """;
        JsonObject withSpoil = JsonNode.Parse(Overrides)!.AsObject();
        JsonObject without = withSpoil.DeepClone().AsObject();
        (JsonNode parent, string last) = Find(withSpoil, path);
        SetChild(parent, last, "spoiled here");
        (JsonNode parentWithout, string lastWithout) = Find(without, path);
        RemoveChild(parentWithout, lastWithout);

        Override(without.ToJsonString());
        string expected = Snapshot();
        // The settings just read hold for the whole boot, so the second file needs a new one.
        host.Reboot(() => { });
        // Spliced in as text, since a node holding half a character cannot be written.
        Override(withSpoil.ToJsonString().Replace("\"spoiled here\"", spoiled, StringComparison.Ordinal));
        string actual = Snapshot();

        Assert.Equal(expected, actual);
        string file = Path.Combine(Application.DataFolder, ServicesSettings.FileName);
        // The log writes an index in brackets: notices.0.code is looked for as notices[0].code.
        string field = path.Replace(".0", "[0]", StringComparison.Ordinal);
        Assert.Contains(host.LogLines, entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith(file)
            && entry.Line.Contains(field, StringComparison.Ordinal));
        // The gift key and vector must stay out of the log, also in the cases where one of them is
        // the spoiled field.
        Assert.DoesNotContain(host.LogLines, entry => entry.Line.Contains("secret"));
    }

    [Fact]
    public void AnUnknownFieldInAValueOrARepeatedFieldIsLoggedAndNoOtherIsLost()
    {
        Override("""
            {
              "channel": "chan01", "appKey": "a", "APPKEY": "b", "answers": { "logon": [] },
              "onlineParameters": { "sameCrackRule": 4, "x\udfff": 1, "distanceRule": 1, "distanceRule": 2 }
            }
            """);
        // A repeated field counts as not given at all: neither a nor b is taken, but the default.
        // appKey and APPKEY are one name, as case does not matter. In the same way distanceRule is
        // neither 1 nor 2.
        Assert.Equal(("chan01", "PlodLocal01"), (Services.Sdk.ChannelCode, Services.Settings.AppKey));
        Assert.Equal(("4", ""), (Services.Sdk.GetParameter("sameCrackRule"), Services.Sdk.GetParameter("distanceRule")));
        string[] logged =
        [
            "APPKEY is given twice", "answers.logon is not a setting",
            "onlineParameters has a name", "onlineParameters.distanceRule is given twice",
        ];
        Assert.All(logged, line => Assert.Contains(host.LogLines, entry => entry.Line.Contains(line)));
    }

    [Fact]
    public void AnswersComeOnALaterFrameInTheirScriptedOrder()
    {
        Override("""{ "answers": { "login": ["Cancel", "Success"] } }""");
        List<(AccountEvent Outcome, string? Account)> answers = [];
        Services.Sdk.SetAccountCallbacks((outcome, user) => answers.Add((outcome, user?.UserId)), _ => { });
        // Three logins meet two scripted answers: the third, past the end of the list, succeeds as
        // well.
        for (int i = 0; i < 3; i++)
            Services.Sdk.Login(LoginKind.Device);
        Assert.Empty(answers);

        host.Step();
        string account = $"local-{Services.Sdk.DeviceId}";
        Assert.Equal(
            [(AccountEvent.Cancel, null), (AccountEvent.Success, account), (AccountEvent.Success, account)], answers);
    }

    [Fact]
    public void TheAnalyticsLogStaysWithinItsLimitAndKeepsTheNewestEvents()
    {
        // 15,000 events, with a reboot after each 500 so that they are written out and the next
        // batch goes on in the files already there.
        for (int batch = 0; batch < 30; batch++)
        {
            for (int i = 0; i < 500; i++)
                Analytics.CustomEvent("gameOver", ("points", i), ("batch", batch), ("seconds", 1.5f));
            host.Reboot(() => { });
        }
        FileInfo[] logs = new DirectoryInfo(Application.DataFolder).GetFiles("analytics*");
        // Two files are left, the one with the newest events and one besides, each within the
        // limit.
        Assert.Equal(2, logs.Length);
        Assert.All(logs, log => Assert.InRange(log.Length, 1, Analytics.MaxFileBytes));
        Assert.EndsWith("gameOver points=499 batch=29 seconds=1.5",
            File.ReadLines(Path.Combine(Application.DataFolder, Analytics.FileName)).Last());
    }

    [Fact]
    public void HalfACharacterInAnEventLosesNoOtherEvent()
    {
        // The lone surrogate has no UTF-8 form; it is written as U+FFFD and the text around it is
        // kept.
        Analytics.CustomEvent("first", ("text", "a\ud800b"));
        Analytics.CustomEvent("second");
        host.Reboot(() => { });
        // The first 20 characters of a line come before the event's name and are cut off.
        Assert.Equal(["first text=a\ufffdb", "second"],
            File.ReadLines(Path.Combine(Application.DataFolder, Analytics.FileName)).Select(line => line[20..]));
    }

    [Fact]
    public void AnEventRecordedWhileTheDataFolderIsGoneIsWrittenWhenTheGameSaves()
    {
        Directory.Delete(Application.DataFolder, recursive: true);
        Analytics.CustomEvent("whileGone");
        host.Reboot(() => { });
        Assert.EndsWith("whileGone", File.ReadLines(Path.Combine(Application.DataFolder, Analytics.FileName)).Last());
    }

    /// <summary>
    /// IncludeFields is needed because JsonSerializer writes only properties by default, and a
    /// difference in a field would go unseen.
    /// </summary>
    static string Snapshot() =>
        JsonSerializer.Serialize(Services.Settings, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Walks all steps but the last, so that the caller can replace or remove the last one in its
    /// parent. For notices.0.code the parent is the first notice and the last step is code; for
    /// channel the parent is the root. The steps before the last must exist.
    /// </summary>
    static (JsonNode Parent, string Last) Find(JsonNode root, string path)
    {
        string[] steps = path.Split('.');
        JsonNode parent = root;
        foreach (string step in steps[..^1])
            parent = int.TryParse(step, out int index) ? parent[index]! : parent[step]!;
        return (parent, steps[^1]);
    }

    static void SetChild(JsonNode parent, string last, JsonNode? value)
    {
        if (int.TryParse(last, out int index))
            parent.AsArray()[index] = value;
        else
            parent.AsObject()[last] = value;
    }

    static void RemoveChild(JsonNode parent, string last)
    {
        if (int.TryParse(last, out int index))
            parent.AsArray().RemoveAt(index);
        else
            parent.AsObject().Remove(last);
    }

    /// <summary>
    /// Takes the text as it is, unparsed, since some tests need broken JSON, and replaces the file
    /// that was there.
    /// </summary>
    static void Override(string json) =>
        File.WriteAllText(Path.Combine(Application.DataFolder, ServicesSettings.FileName), json);
}
