/*
 * Checks the play-time notices, the time-over and disconnection dialogs, and the way offline,
 * against a service whose behaviour is scripted in JSON. LoggedIn puts a test's fragment into the
 * service settings, accepts the terms, logs in and lets 1.5 seconds pass, so whatever is due after
 * one second is already on screen when it returns. The tests then click or press keys and read the
 * screen through ShownNotice and ShownDialog. The last tests turn to layout: long texts must leave
 * the button in reach, and the game's own pages must fit uncut.
 */
using System.Text.Json;

namespace Plodrakin.Tests;

public class PlayTimeTests
{
    /// <summary>
    /// A bare JSON member without outer braces, because LoggedIn supplies them. A test can append
    /// further members after a comma.
    /// </summary>
    const string TimeIsUp = """ "notices": [{ "afterSeconds": 1, "action": "EndGame", "content": "over" }] """;

    /// <summary>
    /// SingleOrDefault throws when two notices are open together, so reading the text also checks
    /// that they come one at a time.
    /// </summary>
    static string? ShownNotice => Scene.FindAll<AntiAddictionUI>().SingleOrDefault()?.ContentText.Text;
    static string? ShownDialog => PelkoDialogUI.gPelkoDialogUI?.DescTxt.Text;

    [Fact]
    public void NoticesComeOneAtATimeAndOutliveASceneAndANewController()
    {
        using GameDriver driver = LoggedIn("""
            "notices": [{ "afterSeconds": 1, "content": "one" }, { "afterSeconds": 1, "content": "two" }]
            """);
        Assert.Equal("one", ShownNotice);
        driver.Click("AntiAddictionUI/Shade/Card/Buttons/Back");
        Assert.Equal("two", ShownNotice);

        // The second notice is still open when the scene is replaced. It has to be there to close
        // afterwards, and closing it must not bring it back.
        Scene.Load(PelkoLaunch.LaunchSceneIndex);
        driver.Step(10);
        driver.Click("AntiAddictionUI/Shade/Card/Buttons/Back");
        Assert.Null(ShownNotice);
    }

    [Fact]
    public void ACertifiedPlayerWhoseTimeIsUpCanOnlyQuit()
    {
        using GameDriver driver = LoggedIn(TimeIsUp + """, "answers": { "realNameCheck": ["Certified"] }""");
        // Neither going back nor entering the game may be possible once the time is up.
        Assert.False(GameDriver.CanClick("Back") || GameDriver.CanClick("Launch/Enter"));
        driver.Click("Buttons/Quit");
        driver.Click("Buttons/Leave");
        driver.StepUntil(() => Application.IsQuitting, 1);
        Assert.False(AntiAddictionManager.Instance.IsOnline);
    }

    [Fact]
    public void AGuestsTimeOverDialogComesBackUntilACheckCertifiesThem()
    {
        using GameDriver driver = LoggedIn(TimeIsUp + """
            , "answers": { "realNameCheck": ["Guest", "Guest", "Failed", "Certified"] }
            """);
        driver.Click("TwoButtons/Confirm");
        Assert.Equal("over", ShownDialog);

        driver.Click("TwoButtons/Confirm");
        Assert.Equal("实名认证失败，请稍后再试。", ShownDialog);
        driver.Click("OneButton/Confirm");
        Assert.Equal("over", ShownDialog);

        // Changing the scene must not be a way round the dialog.
        Scene.Load(PelkoLaunch.GameSceneIndex);
        driver.Step(3);
        Assert.Equal("over", ShownDialog);
        driver.Click("TwoButtons/Confirm");
        driver.Step(3);
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void ADisconnectionIsShownAndThePlayerGoesOnlineAgain()
    {
        using GameDriver driver = LoggedIn(""" "disconnections": [{ "afterSeconds": 1, "content": "lost" }] """);
        Assert.Equal("lost", ShownDialog);
        // One line comes from the login and one from the reconnection, which has happened before
        // the player answers the dialog.
        Assert.Equal(2, driver.LogLines.Count(entry => entry.Line.Contains("-> Online, result:True")));
        driver.Click("OneButton/Confirm");
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void NoticesAreDroppedAfterAnOfflineEntry()
    {
        using GameDriver driver = LoggedIn(""" "notices": [{ "afterSeconds": 3, "content": "late" }] """);
        // The notice is due after 3 seconds and LoggedIn uses only 1.5, so it is still pending
        // when the service becomes unreachable and the player enters offline.
        Services.Settings.Reachable = false;
        driver.GetIn();
        Assert.Null(ShownNotice);
    }

    [Fact]
    public void TheExitDialogWaitsUntilTheServiceHasTakenThePlayerOffline()
    {
        using GameDriver driver = LoggedIn(""" "answers": { "offline": [false, true] } """);
        // The service refuses the first request to go offline and grants the second, so only the
        // second ExitGame may open the dialog.
        driver.GetIn();
        foreach (bool opens in (bool[])[false, true])
        {
            PelkoControl.Instance.ExitGame();
            driver.Step(3);
            Assert.Equal(opens, Scene.Find<ExitDialog>() is not null);
        }
    }

    public static TheoryData<string, int, int> LongTextsAtEverySize()
    {
        // The texts break in different ways: no spaces at all, nothing but line breaks, short
        // lines, and ordinary words. With six screen sizes, some only 2 pixels wide or high, that
        // makes 24 cases.
        string[] texts =
        [
            new string('长', 2000),
            new string('\n', 2000),
            string.Concat(Enumerable.Repeat("太长了\n", 700)),
            string.Concat(Enumerable.Repeat("word ", 400)),
        ];
        (int, int)[] sizes = [(540, 960), (768, 1024), (1280, 720), (2, 3000), (3000, 2), (333, 333)];
        TheoryData<string, int, int> cases = [];
        for (int i = 0; i < texts.Length; i++)
        {
            foreach ((int width, int height) in sizes)
                cases.Add(texts[i], width, height);
        }
        return cases;
    }

    /// <summary>A text from outside is cut to its card, so that the only button stays in reach and Enter answers.</summary>
    [Theory]
    [MemberData(nameof(LongTextsAtEverySize))]
    public void ALongNoticeOrDisconnectionKeepsItsButtonInReach(string text, int width, int height)
    {
        // Serializing adds the quotes and escapes the line breaks, so the text can stand unquoted
        // in the settings below without spoiling their JSON.
        string content = JsonSerializer.Serialize(text);
        using GameDriver driver = LoggedIn($$"""
            "notices": [{ "afterSeconds": 1, "content": {{content}} }],
            "disconnections": [{ "afterSeconds": 20, "content": {{content}} }]
            """);
        // The notice is already open at this point, so it has to fit itself to the new size and
        // not merely be built for it.
        Screen.Resize(width, height);
        driver.Step(20);
        AntiAddictionUI notice = Scene.FindAll<AntiAddictionUI>().Single();
        Assert.True(notice.ContentText.IsShortened);
        Assert.True(notice.BackButton.Require<Button>().IsInReach);

        driver.Press(Key.Enter);
        Assert.Null(ShownNotice);
        // The disconnection is due at 20 seconds, late enough for the notice to be examined and
        // closed first.
        driver.StepUntil(() => ShownDialog is not null, 30);
        driver.Step(20);
        Assert.True(GameDriver.FindControl("OneButton/Confirm")?.IsInReach);
        driver.Press(Key.PadSouth);
        driver.Step(5);
        Assert.Null(ShownDialog);
    }

    [Fact]
    public void TheGamesOwnPagesAreWhole()
    {
        using var driver = GameDriver.AtLaunch();
        foreach (string path in (string[])[BundledPage.TermsPath, BundledPage.PrivacyPath, BundledPage.EnglishPrivacyPath])
            Assets.Require<SceneObject>(path).Copy();
        // A panel is opened on four contents in turn, and two frames are given for layout before
        // the labels are measured. The label's text serves as the failure message.
        PelkoPopupNew panel = Assets.Require<PelkoPopupNew>("Pelko/UI/PelkoPopupNew").Copy();
        foreach (Action open in (Action[])[panel.openAbout, panel.openHelp, panel.openLauncherTip, panel.openNoNetwork])
        {
            open();
            driver.Step(2);
            Assert.All(Scene.FindAll<Label>(), label => Assert.False(label.IsShortened, label.Text));
        }
    }

    /// <summary>
    /// The argument must be valid JSON members separated by commas, since it is placed after
    /// "reachable" inside one object.
    /// </summary>
    static GameDriver LoggedIn(string settings)
    {
        var driver = GameDriver.AtLaunch(new GameSetup { ServicesJson = $$"""{ "reachable": true, {{settings}} }""" });
        driver.Click("Accept");
        driver.Click("Launch/Login");
        driver.StepSeconds(1.5f);
        return driver;
    }
}
