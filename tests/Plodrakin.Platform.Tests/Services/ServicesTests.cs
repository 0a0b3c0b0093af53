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
        Assert.True(Services.Sdk.GetFlag("OFFLINE_ENTER_GAME_SWITCH", false));
        Assert.Null(Services.Settings.GiftKey);
    }

    [Theory]
    [InlineData("""{ "chanel": "pelko" }""", "chanel")]
    [InlineData("""{ "answers": { "login": ["Maybe"] } }""", "login")]
    [InlineData("{ ", "services.json")]
    public void AnUnusableOverrideNamesTheFileAndTheField(string json, string named)
    {
        Override(json);
        string message = Assert.Throws<ContentException>(() => Services.Settings).Message;
        Assert.Contains(Application.DataFolder, message);
        Assert.Contains(named, message);
    }

    [Fact]
    public void AnswersComeOnALaterFrameInTheirScriptedOrder()
    {
        Override("""{ "answers": { "login": ["Cancel", "Success"] } }""");
        List<(AccountEvent Outcome, string? Account)> answers = [];
        Services.Sdk.SetAccountCallbacks((outcome, user) => answers.Add((outcome, user?.UserId)), _ => { });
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
        for (int batch = 0; batch < 30; batch++)
        {
            for (int i = 0; i < 500; i++)
                Analytics.CustomEvent("gameOver", ("points", i), ("batch", batch), ("seconds", 1.5f));
            host.Reboot(() => { });
        }
        FileInfo[] logs = new DirectoryInfo(Application.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, logs.Length);
        Assert.All(logs, log => Assert.InRange(log.Length, 1, Analytics.MaxFileBytes));
        Assert.EndsWith("gameOver points=499 batch=29 seconds=1.5",
            File.ReadLines(Path.Combine(Application.DataFolder, Analytics.FileName)).Last());
    }

    static void Override(string json) =>
        File.WriteAllText(Path.Combine(Application.DataFolder, ServicesSettings.FileName), json);
}
