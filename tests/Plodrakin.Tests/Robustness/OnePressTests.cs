using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>
/// Each key of the menus, pressed once in every place a player can be in, with nothing focused and with each control
/// there that can take the focus. A press does one thing at most: it changes the screen once or opens one dialog,
/// never both and never twice, and it asks to quit only where the player can mean it.
/// </summary>
public sealed class OnePressTests(ITestOutputHelper output)
{
    static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down];

    // Long enough for a dialog that the press asked for to come up.
    const int FramesWatched = 12;

    static Game Game => Game.Instance;

    public static TheoryData<string> Places => [.. Setups.Keys];

    static IReadOnlyDictionary<string, Action<GameDriver>> Setups => new Dictionary<string, Action<GameDriver>>
    {
        ["Gameplay"] = _ => { },
        ["Paused"] = driver => Open(driver, MenuState.Paused),
        ["EndGame"] = Fall,
        ["MissionStand"] = OpenTheMissionStand,
        ["WorldSelect"] = driver => Open(driver, MenuState.WorldSelect),
        ["QuitDialog"] = driver => InWorldSelect(driver, Game.Quit),
        ["MessageDialog"] = driver => InWorldSelect(driver, () => PelkoDialogUI.ShowMessageDialog("?", "", "", null)),
        ["CharacterSelectFromWorlds"] = driver => InWorldSelect(driver, () => Open(driver, MenuState.CharacterSelect)),
        ["CharacterSelect"] = driver => Open(driver, MenuState.CharacterSelect),
        ["BadgeSelector"] = driver => Open(driver, MenuState.BadgeSelector),
        ["Settings"] = driver => Open(driver, MenuState.Settings),
        ["Languages"] = driver =>
        {
            Open(driver, MenuState.Settings);
            Game.IsSelectingLanguage = true;
            driver.StepSeconds(1);
        },
        ["StickerEditor"] = driver => Open(driver, MenuState.StickerEditor),
        ["DailyTasks"] = driver => Open(driver, MenuState.PelkoMission),
        ["PrizeMachine"] = driver => Open(driver, MenuState.LauncherSelect),
        ["HolidayMenu"] = driver => Open(driver, MenuState.HolidayMenu),
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void APressChangesTheScreenOnceAtMost(string place)
    {
        Action<GameDriver> goThere = Setups[place];
        using var driver = GameDriver.InGame(Players.Developer with
        {
            Prepare = () =>
            {
                Players.Developer.Prepare!();
                GameSetup.In(WorldType.City, 300).Prepare!();
                Inventory.Instance.Coins.Value = 1000;
            },
        });
        var monkey = new Monkey(driver, 1);
        monkey.StartARun();
        goThere(driver);
        string[] focuses = ["", .. ControlsThatTakeTheFocus()];
        string there = Snapshot();

        // Every focus hears Escape before any arrow scrolls a carousel away from where the screen opened.
        List<string> faults = [];
        foreach (Key key in Keys)
        {
            foreach (string focus in focuses)
            {
                if (Snapshot() != there)
                    GoBack(driver, monkey, goThere);
                if (focus != "" && ControlsThatTakeTheFocus().All(path => path != focus))
                    continue;
                EventSystem.Current!.Selected = focus == "" ? null : FindFocusable(focus);
                bool mayAskToQuit = AsksToQuit(key, focus);
                string[] changes = Press(driver, key);
                string line = $"{place}, {(focus == "" ? "no focus" : focus)}, {key}: {string.Join(" then ", changes)}";
                output.WriteLine(line);
                if (changes.Length > 1 || (changes.Contains(QuitDialog) && !mayAskToQuit))
                    faults.Add(line);
            }
        }
        Assert.Empty(faults);
    }

    const string QuitDialog = "the dialog ExitDialog";

    // The back key asks to quit only in world select; elsewhere only a control's own action, such as the settings'
    // quit button, may ask.
    static bool AsksToQuit(Key key, string focus) =>
        (key == Key.Escape && Game.menuState == MenuState.WorldSelect) || (key == Key.Enter && focus != "");

    // Each new screen, and each dialog that appears, is one change.
    static string[] Press(GameDriver driver, Key key)
    {
        List<string> changes = [];
        (string screen, HashSet<string> dialogs) = (Screen(), Dialogs());
        for (int frame = 0; frame < FramesWatched; frame++)
        {
            if (frame < 2)
                Input.FeedKey(key, isDown: frame == 0);
            driver.Step();
            string nowScreen = Screen();
            HashSet<string> nowDialogs = Dialogs();
            if (nowScreen != screen)
                changes.Add(nowScreen);
            changes.AddRange(nowDialogs.Except(dialogs).Select(dialog => $"the dialog {dialog}"));
            (screen, dialogs) = (nowScreen, nowDialogs);
        }
        return [.. changes];
    }

    static string Screen() =>
        $"{Game.menuState} {Game.inGameMenuState} {Game.settingsSubState}{(DebugConsole.IsOpen ? " console" : "")}";

    // The dialogs come up over everything; a screen's own shade comes and goes with the screen.
    static HashSet<string> Dialogs() =>
    [
        .. Scene.FindAll<InterfaceElement>()
            .Where(element => element is { BlocksKeys: true, IsRunning: true })
            .Select(element => element.Transform.Path.Split('/')[0])
            .Where(root => root != Game.Owner.Name),
    ];

    static void GoBack(GameDriver driver, Monkey monkey, Action<GameDriver> goThere)
    {
        while (PelkoDialogUI.OnBack(force: true))
            driver.Step();
        foreach (ExitDialog dialog in Scene.FindAll<ExitDialog>())
            dialog.Stay();
        DebugConsole.IsOpen = false;
        Game.menuState = MenuState.Gameplay;
        driver.StepSeconds(1);
        monkey.StartARun();
        goThere(driver);
    }

    static string Snapshot() => $"{Screen()} {string.Join(',', Dialogs().Order())}";

    static IEnumerable<string> ControlsThatTakeTheFocus() => Selectable.All
        .Where(IsFocusable)
        .Select(control => control.Transform.Path)
        .Distinct()
        .ToList();

    static SceneObject? FindFocusable(string path) =>
        Selectable.All.FirstOrDefault(control => IsFocusable(control) && control.Transform.Path == path)?.Owner;

    static bool IsFocusable(Selectable control) =>
        control is { Interactable: true, IsInReach: true } && control.Navigation != NavigationMode.None;

    static void Open(GameDriver driver, MenuState screen)
    {
        Game.menuState = screen;
        driver.StepSeconds(2);
    }

    static void InWorldSelect(GameDriver driver, Action then)
    {
        Open(driver, MenuState.WorldSelect);
        then();
        driver.StepSeconds(1);
    }

    static void Fall(GameDriver driver)
    {
        new WalkingBot(driver).WaitUntilReady();
        Runs.Trip();
        driver.StepSeconds(2);
    }

    static void OpenTheMissionStand(GameDriver driver)
    {
        Mission.CancelActiveMission();
        DeveloperKeyTests.OpenTheMissionStand(driver);
    }
}
