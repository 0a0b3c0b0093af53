using System.Diagnostics;
using System.Text;

namespace Plodrakin.Platform.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
    readonly List<string> log = [];

    public SettingsStoreTests() => Log.Written += Record;

    string SavePath => Path.Combine(folder, "settings.json");

    string PreviousPath => Path.Combine(folder, "settings.previous.json");

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesComeBackAfterClosing()
    {
        using (var store = new SettingsStore(folder))
        {
            store.SetInt("Least", int.MinValue);
            store.SetString("名字", "走\"路\"\n");
            store.SetInt("Gone", 1);
            store.DeleteKey("Gone");
        }

        using var reopened = new SettingsStore(folder);
        Assert.Equal(int.MinValue, reopened.GetInt("Least"));
        Assert.Equal("走\"路\"\n", reopened.GetString("名字"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Empty(log);
    }

    [Fact]
    public void AKillInTheMiddleOfAWriteLeavesTheLastWholeSave()
    {
        string draft = SavePath + ".draft";
        int count = 0;
        for (int tornWrites = 0, tries = 0; tornWrites < 3; tries++)
        {
            Assert.True(tries < 30, "The saver was never caught writing.");
            File.Delete(draft);
            DateTime lastSave = File.GetLastWriteTimeUtc(SavePath);
            string[] arguments = [typeof(EndlessSaver).Assembly.Location, folder];
            using (var saver = Process.Start(Environment.ProcessPath!, arguments))
            {
                // Nobody asks it to save, so the first condition also shows that it saves by itself.
                bool isWriting = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(SavePath) != lastSave, Patience)
                    && SpinWait.SpinUntil(() => File.Exists(draft), Patience);
                saver.Kill();
                saver.WaitForExit();
                Assert.True(isWriting);
            }

            tornWrites += File.Exists(draft) ? 1 : 0;
            using var store = new SettingsStore(folder);
            Assert.True(store.GetInt("Count") > count);
            Assert.True(store.GetString("Ballast") == EndlessSaver.Ballast);
            count = store.GetInt("Count");
        }

        Assert.Empty(log);
    }

    /// <summary>What a hand or a disk leaves after the object is read past; what is not a whole object stays damaged.</summary>
    [Theory]
    [InlineData("", "it is empty")]
    [InlineData(" \r\n\uFEFF ", "it is empty")]
    [InlineData("\0\0\0\0", "it is not a JSON object")]
    [InlineData("{ \"Coins\": 2", "it ends before its object does")]
    [InlineData("{ \"Coins\": 2, /* and the rest", "it ends before its object does")]
    [InlineData("{ \"Coins\": 2\0\0\0\0", "it is not JSON")]
    [InlineData("{ \"Coins\" 2 } { \"Coins\": 5 }", "it is not JSON")]
    [InlineData("// 存档\n", "it ends before its object does")]
    [InlineData("garbage { \"Coins\": 2 }", "it is not a JSON object")]
    [InlineData("[1, 2]", "it is not a JSON object")]
    [InlineData("[{ \"Coins\": 5 }]", "it is not a JSON object")]
    [InlineData("\"Coins\"", "it is not a JSON object")]
    [InlineData("{ \"settings\": { \"Coins\": 318, \"Games\": 6 } }", "none of its values")]
    [InlineData("{ \"settings\": { \"Coins\": 318, \"Games\": 6 }, }\0\0", "none of its values")]
    [InlineData("{ \"Coins\": null, \"Games\": [6] }", "none of its values")]
    public void ADamagedSaveIsKeptAsideAndTheOneBeforeItUsed(string damage, string why)
    {
        Save("Coins", 1);
        Save("Coins", 2);
        File.WriteAllText(SavePath, damage);

        Save("Games", 7);

        using var store = new SettingsStore(folder);
        Assert.Equal((1, 7), (store.GetInt("Coins"), store.GetInt("Games")));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Single(Directory.GetFiles(folder, "*damaged*"));
        Assert.Equal($"{SavePath} is damaged: {why}", Assert.Single(log)[..$"{SavePath} is damaged: {why}".Length]);
        Assert.EndsWith($". It is set aside as {SavePath}.damaged-1. The older copy, {PreviousPath}, is used.", log[0]);
    }

    /// <summary>The line says whether an older copy was there to be used.</summary>
    [Theory]
    [InlineData("good", " The older copy, {1}, is used.")]
    [InlineData("damaged", " The older copy is damaged too, so the game starts afresh.", "{1} is damaged: it is not JSON. It is set aside as {1}.damaged-1.")]
    [InlineData("none", " There is no older copy, so the game starts afresh.")]
    [InlineData("only", "", "{1} is damaged: it is not JSON. It is set aside as {1}.damaged-1. The game starts afresh.")]
    public void TheDamagedLineSaysWhatIsUsedInstead(string older, string ending, string? second = null)
    {
        if (older != "none")
            File.WriteAllText(PreviousPath, older == "good" ? """{ "Coins": 1 }""" : "{ 1 }");
        if (older != "only")
            File.WriteAllText(SavePath, "{ \"Coins\": ");

        Save("Games", 7);

        string[] expected = older == "only"
            ? []
            : [$"{SavePath} is damaged: it ends before its object does. It is set aside as {SavePath}.damaged-1."
                + string.Format(ending, SavePath, PreviousPath)];
        string[] then = second is null ? [] : [string.Format(second, SavePath, PreviousPath)];
        Assert.Equal([.. expected, .. then], log);
    }

    /// <summary>
    /// Saved by an editor, with a byte-order mark, and one value of a kind that the game never writes. JSON has one
    /// kind of number, so a whole one written with a point is still that whole number.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("318.0", 318)]
    [InlineData("3.18e2", 318)]
    [InlineData("-2147483648.000", int.MinValue)]
    [InlineData("1.5")]
    [InlineData("318.000000001")]
    [InlineData("318.0000000000000000000000000001")]
    [InlineData("1e-30")]
    [InlineData("0.318e3", 318)]
    [InlineData("31800e-2", 318)]
    [InlineData("-0.0", 0)]
    [InlineData("0e999999999999", 0)]
    [InlineData("1e999999999999", int.MaxValue)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("2147483648.0", int.MaxValue)]
    [InlineData("1e400", int.MaxValue)]
    [InlineData("-1e-999999999999")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("[2]")]
    [InlineData("{}")]
    [InlineData("\"\\ud800\"")]
    public void AValueOfAnotherKindAloneReadsAsItsDefault(string coins, int expected = 3)
    {
        File.WriteAllText(SavePath, $"\uFEFF{{ \"Coins\": {coins}, \"Games\": 7 }}");

        using var store = new SettingsStore(folder);
        Assert.Equal((expected, 7), (store.GetInt("Coins", 3), store.GetInt("Games")));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.Equal(expected is 3 or int.MaxValue ? 1 : 0, log.Count(line => line.Contains("\"Coins\"")));
    }

    /// <summary>
    /// Whatever of the player's file the game leaves out or cannot read as it was written, the file is kept beside the
    /// save, byte for byte, before the game writes over it. What the writer plainly meant is read as meant.
    /// </summary>
    [Theory]
    [InlineData("""{ "Coins": "318", "Games": 6 }""", 318, false)]
    [InlineData("""{ "Coins": "-5", "Games": 6 }""", -5, false)]
    [InlineData("""{ "Coins": "3.18e2", "Games": 6 }""", 318, false)]
    [InlineData("""{ "Coins": 318, "Name": 5, "Games": 6 }""", 318, false)]
    [InlineData("""{}""", 3, false)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, false, "utf-16le")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, false, "utf-16be")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, false, "utf-32le")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, false, "utf-32be")]
    [InlineData("""{ "Coins": 3000000000, "Games": 6 }""", int.MaxValue, true)]
    [InlineData("""{ "Coins": 1e400, "Games": 6 }""", int.MaxValue, true)]
    [InlineData("""{ "Coins": -1e30, "Games": 6 }""", int.MinValue, true)]
    [InlineData("""{ "Coins": "3000000000", "Games": 6 }""", int.MaxValue, true)]
    [InlineData("""{ "Coins": "318 coins", "Games": 6 }""", 3, true)]
    [InlineData("""{ "Coins": "", "Games": 6 }""", 3, true)]
    [InlineData("""{ "Coins": 318, "Name": "\ud83d", "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "\ud83d": 1, "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Name": true, "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Name": null, "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Name": ["走"], "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Name": { "走": 1 }, "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318.5, "Games": 6 }""", 3, true)]
    [InlineData("""{ "Coins": 5, "Games": 6, "Coins": 318 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6, "Coins": null }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Name": "\ud83d", "Games": 6 }""", 318, true, "utf-16le")]
    [InlineData("\n\uFEFF \uFEFF{ \"Coins\": 318, \"Games\": 6 }\r\n\t ", 318, false)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, false, "utf-8", "0d0a")]
    // As a hand or a disk leaves a file: read as it was meant, and kept, since the game saves it otherwise.
    [InlineData("// 存档\n{\n  \"Coins\": 318, // 金币\n  /* 走 */ \"Games\": 6\n}", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6, }""", 318, true)]
    [InlineData("""{ "Coins": 318, "List": [1, 2,], "Games": 6 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6 } // 走""", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-8", "000000000000")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-8", "0a00000000")]
    [InlineData("""{ "Coins": 318, "Games": 6 }  "Older": 5, "Zed": 1 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6 }{ "Coins": 1, "Games": 1 }""", 318, true)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-8", "e4b8ff00")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-16le", "0000")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-16le", "000000")]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", 318, true, "utf-16be", "d83d0041")]
    [InlineData("""{ "Coins": 318, "Games": 6, }""", 318, true, "utf-32le", "0000")]
    [InlineData("\uFEFF /* 存档 */ { \"Coins\": 318, \"Games\": 6, }\0\0", 318, true, "utf-16le")]
    public void AFileThatIsNotReadWholeIsKeptAsItWasGiven(string json, int coins, bool isKept, string encoding = "utf-8",
        string tail = "")
    {
        byte[] bytes = [.. Encode(json, encoding), .. Convert.FromHexString(tail)];
        File.WriteAllBytes(SavePath, bytes);

        // Two writes, so that the copy before is written over as well.
        for (int games = 7; games <= 8; games++)
        {
            using var store = new SettingsStore(folder);
            Assert.Equal(coins, store.GetInt("Coins", 3));
            Assert.Equal(games - 1, store.GetInt("Games", 6));
            store.SetInt("Games", games);
        }

        Assert.Equal(isKept ? [SavePath + ".kept-1"] : [], Directory.GetFiles(folder, "*.kept-*"));
        Assert.Equal(isKept ? 1 : 0, log.Count(line => line.Contains($"kept as {SavePath}.kept-1")));
        if (isKept)
            Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".kept-1"));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.Equal('{', (char)File.ReadAllBytes(SavePath)[0]);
    }

    /// <summary>
    /// A value that the game asks for and cannot read as it was written is not read as the writer meant: the file is
    /// kept before it is next written, whatever key that write is for. The same file given again, as a player may put
    /// theirs back, is not kept twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "Coins": "seven", "Games": 6 }""")]
    [InlineData("""{ "Coins": "3000000000", "Games": 6 }""")]
    [InlineData("""{ "Coins": 318, "Name": 7, "Games": 6 }""")]
    public void AValueThatTheGameCannotReadAsWrittenIsKeptOnce(string json)
    {
        for (int launch = 0; launch < 2; launch++)
        {
            File.WriteAllText(SavePath, json);
            using var store = new SettingsStore(folder);
            _ = (store.GetInt("Coins"), store.GetString("Name"));
            store.SetInt("Games", 7);
        }

        Assert.Equal([SavePath + ".kept-1"], Directory.GetFiles(folder, "*.kept-*"));
        Assert.Equal(json, File.ReadAllText(SavePath + ".kept-1"));
        Assert.Single(log, line => line.EndsWith($"the file is kept as {SavePath}.kept-1.", StringComparison.Ordinal));
        Assert.Single(log, line => line.EndsWith($"kept already as {SavePath}.kept-1.", StringComparison.Ordinal));
    }

    /// <summary>Whatever stands under a kept name and is no file that the game kept, a pipe included, stops no save.</summary>
    [Fact]
    public void APipeUnderAKeptNameIsPassedOver()
    {
        const string Given = """{ "Coins": "seven", "Games": 6 }""";
        File.WriteAllText(SavePath, Given);
        OddFiles.Put(SavePath + ".kept-1", OddFile.Pipe);

        OddFiles.Soon(() =>
        {
            using var store = new SettingsStore(folder);
            _ = store.GetInt("Coins");
            store.SetInt("Games", 7);
        }, SavePath + ".kept-1");

        using (var store = new SettingsStore(folder))
            Assert.Equal(7, store.GetInt("Games"));
        Assert.Equal(Given, File.ReadAllText(SavePath + ".kept-2"));
        Assert.DoesNotContain(log, line => line.Contains("could not be saved"));
    }

    /// <summary>
    /// A count written as a text, as a person types it, is that count: with zeros before it, a plus sign, spaces around
    /// it, or the fullwidth digits and signs of a Chinese input method. Then the file is read whole, as "318" is. A
    /// text that holds anything else is no number, and the file is kept.
    /// </summary>
    [Theory]
    [InlineData("0318", 318)]
    [InlineData("000000000000000000000000318", 318)]
    [InlineData("+318", 318)]
    [InlineData("-05", -5)]
    [InlineData("+0", 0)]
    [InlineData(" 318 ", 318)]
    [InlineData("\u00A0318\u00A0", 318)]
    [InlineData("\u3000+318\u3000", 318)]
    [InlineData("\uFF13\uFF11\uFF18", 318)]
    [InlineData("\uFF10\uFF13\uFF11\uFF18", 318)]
    [InlineData("\uFF0B\uFF13\uFF11\uFF18", 318)]
    [InlineData("\uFF0D\uFF15", -5)]
    [InlineData("\u2212\u0035", -5)]
    [InlineData("\u3000\uFF13\uFF11\uFF18\u3000", 318)]
    [InlineData("0318.0", 318)]
    [InlineData("318 coins")]
    [InlineData("3 18")]
    [InlineData("3,180")]
    [InlineData("+ 318")]
    [InlineData("++318")]
    [InlineData("+-318")]
    [InlineData("0x13E")]
    [InlineData("318\\n")]
    [InlineData("\\t318")]
    [InlineData("\u0663\u0661\u0668")]
    [InlineData("\u200B318")]
    [InlineData("+")]
    [InlineData(" ")]
    public void DigitsAsAPersonTypesThemAreTheCount(string coins, int expected = 3)
    {
        string json = $$"""{ "Coins": "{{coins}}", "Games": 6 }""";
        File.WriteAllText(SavePath, json);

        for (int games = 7; games <= 8; games++)
        {
            using var store = new SettingsStore(folder);
            Assert.Equal(games == 7 || expected == 3 ? expected : 318 + 1, store.GetInt("Coins", 3));
            if (games == 7 && expected != 3)
                store.SetInt("Coins", 318 + 1);
            store.SetInt("Games", games);
        }

        bool isNumber = expected != 3;
        // Read at both launches, since the game never writes it.
        Assert.Equal(isNumber ? 0 : 2, log.Count(line => line.Contains($"\"Coins\" in {SavePath} is not a number")));
        Assert.Equal(isNumber ? [] : [SavePath + ".kept-1"], Directory.GetFiles(folder, "*.kept-*"));
        if (!isNumber)
            Assert.Equal(json, File.ReadAllText(SavePath + ".kept-1"));
    }

    /// <summary>
    /// A value of the file's own that the game could not read stays in the file until the game writes or deletes its
    /// key; then the file is kept. One that it read as the writer meant, or one that it left alone, goes nowhere.
    /// </summary>
    [Theory]
    [InlineData("""{ "Coins": "abc", "Games": 6 }""", "Coins", false, true)]
    [InlineData("""{ "Coins": "abc", "Games": 6 }""", "Coins", true, true)]
    [InlineData("""{ "Coins": "3000000000", "Games": 6 }""", "Coins", false, true)]
    [InlineData("""{ "Coins": 318, "Name": 318, "Games": 6 }""", "Name", false, true)]
    [InlineData("""{ "Coins": "318", "Games": 6 }""", "Coins", false, false)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", "Coins", true, false)]
    [InlineData("""{ "Coins": 318, "Games": 6 }""", "Name", false, false)]
    [InlineData("""{ "Coins": 318, "Name": "abc", "Games": 6 }""", "Games", false, false)]
    public void AValueThatTheGameCouldNotReadIsKeptWhenItsKeyIsWrittenOrDeleted(string json, string key, bool deletes, bool isKept)
    {
        File.WriteAllText(SavePath, json);
        using (var store = new SettingsStore(folder))
        {
            // As the game does, before it writes.
            _ = (store.GetInt("Coins"), store.GetString("Name"));
            if (deletes)
                store.DeleteKey(key);
            else if (key == "Name")
                store.SetString(key, "走");
            else
                store.SetInt(key, 5);
        }

        Save("Games", 9);

        Assert.Equal(isKept ? [SavePath + ".kept-1"] : [], Directory.GetFiles(folder, "*.kept-*"));
        if (isKept)
            Assert.Equal(json, File.ReadAllText(SavePath + ".kept-1"));
    }

    /// <summary>
    /// Kept beside the settings, under the name of the file that was read, and made anew: whatever already stands under
    /// a name, a link included, is left as it is. The player's own file behind a link is kept too.
    /// </summary>
    [Theory]
    [InlineData("previous")]
    [InlineData("taken")]
    [InlineData("link")]
    public void TheFileIsKeptUnderANewNameBesideTheSettings(string where)
    {
        const string Given = """{ "Coins": 318, "Name": null }""";
        string outside = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        string keptPath = SavePath + ".kept-1";
        switch (where)
        {
            case "previous":
                File.WriteAllText(SavePath, """{ "Coins": """);
                File.WriteAllText(Path.Combine(folder, "settings.previous.json"), Given);
                keptPath = Path.Combine(folder, "settings.previous.json.kept-1");
                break;
            case "taken":
                File.WriteAllText(SavePath, Given);
                File.WriteAllText(SavePath + ".kept-1", "mine");
                File.CreateSymbolicLink(SavePath + ".kept-2", Path.Combine(outside, "nowhere"));
                File.WriteAllText(Path.Combine(outside, "mine"), "mine");
                File.CreateSymbolicLink(SavePath + ".kept-3", Path.Combine(outside, "mine"));
                keptPath = SavePath + ".kept-4";
                break;
            default:
                File.WriteAllText(Path.Combine(outside, "mine.json"), Given);
                File.CreateSymbolicLink(SavePath, Path.Combine(outside, "mine.json"));
                break;
        }

        Save("Coins", 319);
        Save("Coins", 320);

        Assert.Equal(Given, File.ReadAllText(keptPath));
        Assert.Single(log, line => line.Contains($"kept as {keptPath}"));
        Assert.Equal(where == "taken" ? 4 : 1, Directory.GetFiles(folder, "*.kept-*").Length);
        Assert.False(Path.Exists(Path.Combine(outside, "nowhere")));
        if (where == "taken")
            Assert.Equal(["mine", "mine"], [File.ReadAllText(SavePath + ".kept-1"), File.ReadAllText(Path.Combine(outside, "mine"))]);
        using var store = new SettingsStore(folder);
        Assert.Equal(320, store.GetInt("Coins"));
    }

    /// <summary>It may hold progress that we cannot see, so it is neither replaced nor set aside.</summary>
    [Theory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.LinkToADevice)]
    public void ASaveThatIsNotARegularFileIsNamedAndLeftAsItIs(OddFile odd)
    {
        OddFiles.Put(SavePath, odd);
        using (SettingsStore store = OddFiles.Soon(() => new SettingsStore(folder), SavePath))
            store.SetInt("Coins", 5);

        Assert.Contains(log, line => line.Contains($"{SavePath} cannot be read"));
        Assert.Equal([SavePath, Path.Combine(folder, "settings.lock")], Directory.GetFiles(folder).Order());
    }

    /// <summary>
    /// No save of the game's is anywhere near as long, so it is damaged: set aside whole, the older copy used, and the
    /// game saves on. A link stays a link, and what it leads to is set aside beside itself, where the next save writes.
    /// </summary>
    [Theory]
    [InlineData("file", false)]
    [InlineData("file", true)]
    [InlineData("link", false)]
    [InlineData("link", true)]
    [InlineData("relative link", false)]
    [InlineData("previous", false)]
    public void ASaveTooLongToReadIsSetAsideAsADamagedOneIs(string where, bool isOnlyDamaged)
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        string mine = where.EndsWith("link", StringComparison.Ordinal) ? Path.Combine(elsewhere, "mine.json") : SavePath;
        Save("Coins", 1);
        Save("Coins", 2);
        if (mine != SavePath)
        {
            File.Move(SavePath, mine);
            File.CreateSymbolicLink(SavePath, where == "link" ? mine : Path.Combine("elsewhere", "mine.json"));
        }
        string spoilt = where == "previous" ? PreviousPath : mine;
        if (isOnlyDamaged)
        {
            File.WriteAllText(spoilt, """{ "Coins": 2, "Games": """);
        }
        else
        {
            using var file = new FileStream(spoilt, FileMode.Open);
            file.SetLength(1L << 30);
        }
        if (where == "previous")
            File.Delete(SavePath);

        Save("Games", 7);

        string aside = spoilt + ".damaged-1";
        Assert.Equal(isOnlyDamaged ? 23 : 1L << 30, new FileInfo(aside).Length);
        Assert.Equal(where.EndsWith("link", StringComparison.Ordinal), new FileInfo(SavePath).LinkTarget is not null);
        using (var store = new SettingsStore(folder))
            Assert.Equal((where == "previous" ? 0 : 1, 7), (store.GetInt("Coins"), store.GetInt("Games")));
        Assert.Contains("\"Games\": 7", File.ReadAllText(mine));
        string why = isOnlyDamaged ? "it ends before its object does" : $"it is {1L << 30} bytes long";
        Assert.StartsWith($"{(where == "previous" ? PreviousPath : SavePath)} is damaged: {why}", Assert.Single(log));
        Assert.EndsWith(where == "previous"
            ? $"It is set aside as {aside}. The game starts afresh."
            : $"It is set aside as {aside}. The older copy, {PreviousPath}, is used.", log[0]);
    }

    [Theory]
    [InlineData(OddFile.Pipe)]
    [InlineData(null)]
    public void ASaveGoesNeitherIntoAPipeNorThroughALink(OddFile? pipeOrLink)
    {
        string draft = SavePath + ".draft";
        string outside = OddFiles.PutOrLink(draft, pipeOrLink);

        OddFiles.Soon(() => Save("Coins", 5), draft);

        using var store = new SettingsStore(folder);
        Assert.Equal(5, store.GetInt("Coins"));
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    /// <summary>
    /// The player keeps the save elsewhere and links it here, perhaps through a second link, each relative to its own
    /// folder. It is saved where it leads, and the copy before is kept beside the settings, where it is looked for.
    /// </summary>
    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("chain")]
    public void ASaveThatIsALinkIsSavedWhereItLeads(string link)
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        string mine = Path.Combine(elsewhere, "mine.json");
        File.WriteAllText(mine, """{ "Coins": 318, "Games": 6 }""");
        if (link == "chain")
            File.CreateSymbolicLink(Path.Combine(elsewhere, "middle.json"), "mine.json");
        File.CreateSymbolicLink(SavePath, link switch
        {
            "relative" => Path.Combine("elsewhere", "mine.json"),
            "chain" => Path.Combine("elsewhere", "middle.json"),
            _ => mine,
        });

        Save("Games", 7);
        Save("Games", 8);

        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        using (var store = new SettingsStore(folder))
            Assert.Equal((318, 8), (store.GetInt("Coins"), store.GetInt("Games")));
        Assert.Contains("\"Games\": 8", File.ReadAllText(mine));
        Assert.Contains("\"Games\": 7", File.ReadAllText(Path.Combine(folder, "settings.previous.json")));
        Assert.Empty(Directory.GetFiles(folder, "*.draft", SearchOption.AllDirectories));
        Assert.Empty(log);
    }

    /// <summary>It may lead to a disk that is not there now, whose progress a save would later overwrite.</summary>
    [Fact]
    public void ASaveThatIsALinkToNothingIsNamedAndLeftAsItIs()
    {
        string nowhere = Path.Combine(folder, "unmounted", "mine.json");
        File.CreateSymbolicLink(SavePath, nowhere);

        Save("Coins", 5);

        Assert.Equal(nowhere, new FileInfo(SavePath).LinkTarget);
        Assert.False(Directory.Exists(Path.GetDirectoryName(nowhere)));
        Assert.Contains($"{SavePath} cannot be read", Assert.Single(log));
    }

    [Fact]
    public void ASecondCopyPlaysOnWithoutTouchingTheFirstOnesProgress()
    {
        Save("Coins", 5);
        using (new SettingsStore(folder))
        {
            using var second = new SettingsStore(folder);
            second.SetInt("Coins", second.GetInt("Coins") + 1);
            Assert.Equal(6, second.GetInt("Coins"));
        }

        using var later = new SettingsStore(folder);
        Assert.Equal(5, later.GetInt("Coins"));
        Assert.Contains("will not be saved", Assert.Single(log));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        using (var store = new SettingsStore(folder))
        {
            Directory.CreateDirectory(SavePath + ".draft");
            store.SetInt("Coins", 5);
            Assert.True(SpinWait.SpinUntil(() => log.Count > 0, Patience));
            Directory.Delete(SavePath + ".draft");
        }

        using var later = new SettingsStore(folder);
        Assert.Equal(5, later.GetInt("Coins"));
        Assert.StartsWith($"Progress could not be saved to {SavePath}; the game will keep trying.", Assert.Single(log));
    }

    /// <summary>Half of a surrogate pair is half of a character; bytes that UTF-8 has no character for are not text.</summary>
    [Theory]
    [InlineData("\"Name\": \"走\\ud83d\"", "The saved value \"Name\" in {0} is a text that holds half of a character; using its default.")]
    [InlineData("\"Name\": \"走\u0001\"", "The saved value \"Name\" in {0} is a text that holds bytes that are not UTF-8; using its default.")]
    [InlineData("\"Name\\udc00\": 1", "A saved key in {0}, \"Name\\udc00\", holds half of a character; its value is left out.")]
    [InlineData("\"Name\u0001\": 1", "A saved key in {0}, \"Name\uFFFD\", holds bytes that are not UTF-8; its value is left out.")]
    public void AValueThatIsNotTextIsCalledWhatItIs(string entry, string line)
    {
        // U+0001 stands for the first two of the three bytes of 中, which a cut file leaves.
        byte[] cut = [.. Encoding.UTF8.GetBytes($"{{ \"Coins\": 318, {entry} }}").SelectMany(letter => letter == 1 ? (byte[])[0xE4, 0xB8] : [letter])];
        File.WriteAllBytes(SavePath, cut);

        using (var store = new SettingsStore(folder))
            Assert.Equal((318, ""), (store.GetInt("Coins"), store.GetString("Name")));

        Assert.Equal(string.Format(line, SavePath), Assert.Single(log));
    }

    /// <summary>
    /// The folder is removed whole while the game runs, lock and all. The next save makes it again, and takes the lock
    /// again, so that a copy of the game started after it saves nothing there.
    /// </summary>
    [Fact]
    public void AFolderRemovedWhileTheGameRunsIsMadeAgainAtTheNextSave()
    {
        using (var store = new SettingsStore(folder))
        {
            store.SetInt("Coins", 5);
            Assert.True(HasSaved(5));
            Directory.Delete(folder, recursive: true);

            store.SetInt("Coins", 6);
            Assert.True(HasSaved(6));
            using var second = new SettingsStore(folder);
            second.SetInt("Coins", 7);
        }

        using var later = new SettingsStore(folder);
        Assert.Equal(6, later.GetInt("Coins"));
        Assert.Collection(log,
            line => Assert.Equal($"{folder} was removed while the game ran; it is made again to keep the progress.", line),
            line => Assert.Contains("will not be saved", line));
    }

    /// <summary>A file that must be kept before the first write is kept in the folder made again for that write.</summary>
    [Fact]
    public void AFileToKeepIsKeptInTheFolderMadeAgain()
    {
        const string Given = """{ "Coins": 5, "Odd": true }""";
        File.WriteAllText(SavePath, Given);
        using var store = new SettingsStore(folder);
        Directory.Delete(folder, recursive: true);

        store.SetInt("Coins", 6);

        Assert.True(HasSaved(6));
        Assert.Equal(Given, File.ReadAllText(SavePath + ".kept-1"));
    }

    /// <summary>A copy that started in the folder made anew holds its lock, and the first saves only after it.</summary>
    [Fact]
    public void ACopyThatTookTheFolderMadeAnewKeepsItWhileItRuns()
    {
        using var first = new SettingsStore(folder);
        first.SetInt("Coins", 5);
        Assert.True(HasSaved(5));
        Directory.Delete(folder, recursive: true);

        using (var second = new SettingsStore(folder))
        {
            second.SetInt("Coins", 8);
            Assert.True(HasSaved(8));
            first.SetInt("Coins", 6);
            Assert.True(SpinWait.SpinUntil(() => log.Count > 0, Patience));
            Assert.True(HasSaved(8));
        }

        Assert.True(HasSaved(6));
        Assert.Contains("could not be saved", Assert.Single(log));
    }

    /// <summary>A linked save's folder that goes away is not made again: it may be a disk that comes back with it.</summary>
    [Fact]
    public void TheFolderOfALinkedSaveIsNotMadeAgain()
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "mine.json"), """{ "Coins": 318 }""");
        File.CreateSymbolicLink(SavePath, Path.Combine(elsewhere, "mine.json"));

        using (var store = new SettingsStore(folder))
        {
            Directory.Delete(elsewhere, recursive: true);
            store.SetInt("Coins", 319);
            Assert.True(SpinWait.SpinUntil(() => log.Count > 0, Patience));
        }

        Assert.False(Directory.Exists(elsewhere));
        Assert.Contains("could not be saved", Assert.Single(log));
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsTheDefaultAndSaysSo()
    {
        using var store = new SettingsStore();
        store.SetString("Coins", "lots");

        Assert.Equal((3, 3), (store.GetInt("Coins", 3), store.GetInt("Coins", 3)));
        Assert.Contains("Coins", Assert.Single(log));
    }

    [Fact]
    public void WritingAllocatesNothing()
    {
        using var store = new SettingsStore(folder);
        store.SetInt("Distance", -1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            store.SetInt("Distance", i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Record(LogLevel level, string line) => log.Add(line);

    static byte[] Encode(string json, string encoding)
    {
        Encoding chosen = encoding switch
        {
            "utf-16le" => new UnicodeEncoding(bigEndian: false, byteOrderMark: true),
            "utf-16be" => new UnicodeEncoding(bigEndian: true, byteOrderMark: true),
            "utf-32le" => new UTF32Encoding(bigEndian: false, byteOrderMark: true),
            "utf-32be" => new UTF32Encoding(bigEndian: true, byteOrderMark: true),
            _ => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        };
        return [.. chosen.Preamble, .. chosen.GetBytes(json)];
    }

    // The save is replaced by a rename, so it is read whole or not found.
    bool HasSaved(int coins) => SpinWait.SpinUntil(
        () => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains($"\"Coins\": {coins}"), Patience);

    void Save(string key, int value)
    {
        using var store = new SettingsStore(folder);
        store.SetInt(key, value);
    }
}
