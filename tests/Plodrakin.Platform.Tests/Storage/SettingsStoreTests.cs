using System.Diagnostics;

namespace Plodrakin.Platform.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("plodrakin-").FullName;
    readonly List<string> log = [];

    public SettingsStoreTests() => Log.Written += Record;

    string SavePath => Path.Combine(folder, "settings.json");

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

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\"Coins\"")]
    public void ADamagedSaveIsKeptAsideAndTheOneBeforeItUsed(string damage)
    {
        Save("Coins", 1);
        Save("Coins", 2);
        File.WriteAllText(SavePath, damage);

        Save("Games", 7);

        using var store = new SettingsStore(folder);
        Assert.Equal((1, 7), (store.GetInt("Coins"), store.GetInt("Games")));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.Contains("damaged", Assert.Single(log));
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
    [InlineData("1e999999999999")]
    [InlineData("99999999999")]
    [InlineData("2147483648.0")]
    [InlineData("1e400")]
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
        Assert.Equal(expected == 3 ? 1 : 0, log.Count(line => line.Contains("\"Coins\"")));
    }

    /// <summary>It may hold progress that we cannot see, so it is neither replaced nor set aside.</summary>
    [Theory]
    [MemberData(nameof(OddFiles.All), MemberType = typeof(OddFiles))]
    public void ASaveThatIsNotARegularFileIsNamedAndLeftAsItIs(OddFile odd)
    {
        OddFiles.Put(SavePath, odd);
        using (SettingsStore store = OddFiles.Soon(() => new SettingsStore(folder), SavePath))
            store.SetInt("Coins", 5);

        Assert.Contains(log, line => line.Contains($"{SavePath} cannot be read"));
        Assert.Equal([SavePath, Path.Combine(folder, "settings.lock")], Directory.GetFiles(folder).Order());
        if (odd == OddFile.Huge)
            Assert.Equal(1L << 30, new FileInfo(SavePath).Length);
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
        Assert.Single(log);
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

    // The save is replaced by a rename, so it is read whole or not found.
    bool HasSaved(int coins) => SpinWait.SpinUntil(
        () => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains($"\"Coins\": {coins}"), Patience);

    void Save(string key, int value)
    {
        using var store = new SettingsStore(folder);
        store.SetInt(key, value);
    }
}
