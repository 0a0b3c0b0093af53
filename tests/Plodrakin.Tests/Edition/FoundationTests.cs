/*
 * Checks the helpers that the edition builds on: score reports, account-bound events, the new-day
 * test, list reading and the screenshot. Each test starts a bare HeadlessHost with no game
 * content, calls a helper directly, and reads the result from its return value, an EventLog or a
 * saved file. The EventLog must be created before the call, because it collects only what is
 * recorded after it subscribes.
 */
namespace Plodrakin.Tests;

public class FoundationTests
{
    /// <summary>
    /// The reported number is the lower end of the step that holds the score. The rows fit steps of
    /// 5 up to 100, of 10 up to 300 and of 100 up to 1000: 10 falls in 6 to 10 and gives 6, 300
    /// gives 291, and 400 gives 301. Zero reports nothing, a negative score counts as the lowest
    /// step, and 5000 is capped at 1001.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(-3, "PlayerLow City=1")]
    [InlineData(5, "PlayerLow City=1")]
    [InlineData(10, "PlayerLow City=6")]
    [InlineData(100, "PlayerLow City=96")]
    [InlineData(101, "PlayerMiddle City=101")]
    [InlineData(300, "PlayerMiddle City=291")]
    [InlineData(400, "PlayerHigh City=301")]
    [InlineData(1000, "PlayerHigh City=901")]
    [InlineData(5000, "PlayerHigh City=1001")]
    public void ScoresAreReportedInBands(int score, string? expected)
    {
        using HeadlessHost host = NewHost();
        var events = new EventLog();
        PelkoCurrentAnalytics.pelkoAnalyicsPlayerScore(WorldType.City, score);
        // SingleOrDefault gives null when nothing was reported, and throws if one score caused two
        // events.
        Assert.Equal(expected, events.SingleOrDefault());
    }

    [Fact]
    public void AdvertEventsAreEchoedAndOnceOnlyEventsGoOnceForEachAccount()
    {
        using HeadlessHost host = NewHost();
        var events = new EventLog();
        PelkoCurrentAnalytics.customEvent("pelkoads", "Success", "Revive");
        // The account that comes twice sends its event once, and the second account sends its own.
        foreach (string account in (string[])["first", "first", "second"])
        {
            PelkoDataManager.SetUserId(account);
            PelkoCurrentAnalytics.onceCustomEvent("TutorialsPassed");
        }
        Assert.Equal(
            ["pelkoads All_Ads=Success", "pelkoads Success=Revive", "TutorialsPassed", "TutorialsPassed"], events);
    }

    [Fact]
    public void ADayIsNewOnceAndNotAfterTheClockIsSetBack()
    {
        using HeadlessHost host = NewHost();
        bool IsNewAfter(int days)
        {
            host.Clock.Advance(TimeSpan.FromDays(days));
            return PelkoUtils.isNewDay("y", "m", "d");
        }

        // The steps add up, so the clock stands at day 0, 0, 400, 365, 400 and 401. Going back to
        // 365 is not new, and neither is the return to 400, which was already seen.
        Assert.Equal([true, false, true, false, false, true], new[] { 0, 0, 400, -35, 35, 1 }.Select(IsNewAfter));
    }

    /// <summary>
    /// Only a 0, even with a tab after it, or a missing value drops a row; "yes" counts as enabled.
    /// A list without an Enabled column yields nothing, not even its header.
    /// </summary>
    [Theory]
    [InlineData("id,Enabled\r\na,1\r\nb,0\r\nc\r\nd,0\t\ne,yes", "id a e")]
    [InlineData("id,rarity\na,1", "")]
    public void AListKeepsItsHeaderAndItsEnabledRows(string text, string expected)
    {
        using HeadlessHost host = NewHost();
        Assets.Register("List", () => text);
        Assert.Equal(expected, string.Join(' ', PelkoUtils.getCSVFile("List").Select(row => row[0])));
    }

    [Fact]
    public void SharingIsBusyForAWhileAndSavesItsScreenshotAsAJPEG()
    {
        using HeadlessHost host = NewHost();
        // A screenshot needs a backend to read a picture from, and this one supplies an empty
        // picture of the screen's size.
        Graphics.Backend = new BlankScreen();
        ShareManager sharing = ShareManager.Instance;
        sharing.Wait(1);
        sharing.StartRoutine(sharing.screenShot());
        host.StepSeconds(0.9f);
        Assert.True(sharing.mIsWait);
        host.StepSeconds(0.2f);
        Assert.False(sharing.mIsWait);
        // The backend is static, so it is cleared here to keep it from reaching other tests.
        Graphics.Backend = null;

        using var saved =
            SixLabors.ImageSharp.Image.Load(Path.Combine(Application.DataFolder, "Screenshot.png"), out var format);
        // The format is detected from the file's content, so it is JPEG in spite of the png
        // ending.
        Assert.Equal(("JPEG", Screen.Width), (format.Name, saved.Width));
    }

    static HeadlessHost NewHost() => new(null, null, typeof(Game).Assembly);

    sealed class BlankScreen : IRenderBackend
    {
        public void BeginFrame(int width, int height, int scale) { }

        public void Execute(RenderPass pass) { }

        public Texture ReadPicture() => new(Screen.Width, Screen.Height);
    }
}
