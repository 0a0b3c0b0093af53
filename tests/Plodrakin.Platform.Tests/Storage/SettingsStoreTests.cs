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
    [InlineData("{ \"Coins\": 99999999999 }")]
    [InlineData("{ \"Coins\": null }")]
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

    void Save(string key, int value)
    {
        using var store = new SettingsStore(folder);
        store.SetInt(key, value);
    }
}
