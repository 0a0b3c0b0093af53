using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>
/// Each key of the menus, pressed once in every place a player can be in, with nothing focused and with each control
/// there that can take the focus. A press does one thing at most: it changes the screen once or opens one dialog,
/// never both and never twice, and it asks to quit only where the player can mean it. With the developer console open
/// over the place, Escape closes the console and nothing else, and no other key acts on the screen behind it.
/// </summary>
public sealed class OnePressTests(ITestOutputHelper output)
{
    static readonly Key[] Keys =
        [Key.Escape, Key.Enter, Key.KeypadEnter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down];

    // Long enough for a dialog that the press asked for to come up.
    const int FramesWatched = 12;

    static Game Game => Game.Instance;

    public static TheoryData<string> Places => [.. Screens.Keys];

    static IReadOnlyDictionary<string, Action<GameDriver>> Setups => Screens
        .Concat(Screens.Select(place => KeyValuePair.Create($"{place.Key}UnderTheConsole", UnderTheConsole(place.Value))))
        .ToDictionary();

    internal static IReadOnlyDictionary<string, Action<GameDriver>> Screens => new Dictionary<string, Action<GameDriver>>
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
    public void APressChangesTheScreenOnceAtMost(string place) => Sweep(place, output);

    internal static void Sweep(string place, ITestOutputHelper output)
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
        bool isUnderTheConsole = DebugConsole.IsOpen;

        // Every focus hears Escape before any arrow scrolls a carousel away from where the screen opened.
        List<string> faults = [];
        foreach (Key key in Keys)
        {
            foreach (string focus in focuses)
            {
                // Where Escape closed the console and left the place as it was, opening it again is the way back.
                if (isUnderTheConsole && !DebugConsole.IsOpen)
                    driver.Press(Key.F1);
                if (Snapshot() != there)
                    GoBack(driver, monkey, goThere);
                if (focus != "" && ControlsThatTakeTheFocus().All(path => path != focus))
                    continue;
                EventSystem.Current!.Selected = focus == "" ? null : FindFocusable(focus);
                bool mayAskToQuit = AsksToQuit(key, focus);
                // A focus on the console itself goes when the console closes.
                bool isFocusBehind = focus != "" && !focus.StartsWith($"{Game.Owner.Name}/DebugConsole/");
                (string screen, string behind) = (Screen(), Behind(isFocusBehind));
                string[] changes = Press(driver, key);
                string line = $"{place}, {(focus == "" ? "no focus" : focus)}, {key}: {string.Join(" then ", changes)}";
                if (isUnderTheConsole && Behind(isFocusBehind) != behind)
                    line += $" (behind the console: {behind}, then {Behind(isFocusBehind)})";
                output.WriteLine(line);
                if (changes.Length > 1 || (changes.Contains(QuitDialog) && !mayAskToQuit))
                    faults.Add(line);
                else if (isUnderTheConsole && !ClosesOnlyTheConsole(key, screen, changes, behind, isFocusBehind))
                    faults.Add(line);
            }
        }
        Assert.Empty(faults);
    }

    const string QuitDialog = "the dialog ExitDialog";

    // Escape goes through the back key's order before a focused control's cancel: in a run it pauses and unpauses and
    // the control never hears it; where the order leaves it to the menus, the control answers it once and the screen's
    // back button does not.
    [Fact]
    public void TheBackKeyDecidesEscapeBeforeAFocusedControl()
    {
        using var driver = GameDriver.InGame(GameSetup.In(WorldType.City, 300));
        new Monkey(driver, 1).StartARun();
        Listener listener = new SceneObject("Probe").Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = 50 })
            .Require<RectLayout>().AddRect("Listener").Place(Anchor.Center, 0, 0, 40, 40).Add(new Listener());

        foreach (bool isPaused in (bool[])[true, false])
        {
            listener.Select();
            driver.Press(Key.Escape);
            Assert.Equal(isPaused, Game.IsPaused);
        }
        Assert.Equal(0, listener.cancels);

        Open(driver, MenuState.BadgeSelector);
        listener.Select();
        driver.Press(Key.Escape);
        driver.StepSeconds(0.5f);
        Assert.Equal((1, MenuState.BadgeSelector), (listener.cancels, Game.menuState));
    }

    sealed class Listener : Selectable
    {
        public int cancels;

        public override void OnCancel(InterfaceEvent e) => cancels++;
    }

    // Either Enter launches the prize machine, once, with its own button in focus or with nothing in focus; and while
    // input is blocked neither does.
    [Theory]
    [InlineData(Key.Enter, false, false)]
    [InlineData(Key.KeypadEnter, false, false)]
    [InlineData(Key.KeypadEnter, true, false)]
    [InlineData(Key.Enter, true, true)]
    [InlineData(Key.KeypadEnter, false, true)]
    public void EitherEnterLaunchesThePrizeMachineOnceButNotWhileInputIsBlocked(Key key, bool isFocused, bool isBlocked)
    {
        using var driver = GameDriver.InGame(Players.Developer with
        {
            Prepare = () =>
            {
                Players.Developer.Prepare!();
                GameSetup.In(WorldType.City, 300).Prepare!();
                Inventory.Instance.Coins.Value = 1000;
            },
        });
        new Monkey(driver, 1).StartARun();
        Open(driver, MenuState.LauncherSelect);
        MeshButton launch = Scene.FindAll<MeshButton>().Single(button => button.Owner.Name == "Launch" && button.IsInReach);
        EventSystem.Current!.Selected = isFocused ? launch.Owner : null;
        if (isBlocked)
            Game.DisableInputForTime(1);

        Input.FeedKey(key, isDown: true);
        driver.Step();
        Input.FeedKey(key, isDown: false);
        driver.StepSeconds(0.5f);

        Assert.Equal(isBlocked ? 1000 : 1000 - CharacterLauncherMachine.LaunchCost, Inventory.Instance.Coins.Value);
    }

    static Action<GameDriver> UnderTheConsole(Action<GameDriver> goThere) => driver =>
    {
        goThere(driver);
        driver.Press(Key.F1);
    };

    // Escape closes the console; any other key leaves it open; no key changes what lies behind it.
    static bool ClosesOnlyTheConsole(Key key, string screen, string[] changes, string behind, bool withFocus) =>
        Behind(withFocus) == behind && (key == Key.Escape
            ? changes.SequenceEqual([screen.Replace(" console", "")])
            : changes.Length == 0);

    // What keys could move on a screen without changing it: the focus that was given (with none, a screen may take it
    // by itself), the carousels and the coins that a launch or a purchase spends.
    static string Behind(bool withFocus = false) =>
        $"focus {(withFocus ? EventSystem.Current?.Selected?.Transform.Path : "")}, " +
        $"worlds {Game.worldSelectMenu.listPosition:0.0}, " +
        $"lanes {string.Join(',', Game.characterTurnTable.scrollStates.Select(lane => lane.willLandAtIndex))}, " +
        $"badges {Game.badgeSelectMenu.willLandAtIndex}, coins {Inventory.Instance.Coins.Value}";

    // The back key asks to quit only in world select; elsewhere only a control's own action, such as the settings'
    // quit button, may ask.
    static bool AsksToQuit(Key key, string focus) =>
        (key == Key.Escape && Game.menuState == MenuState.WorldSelect)
        || (key is Key.Enter or Key.KeypadEnter && focus != "");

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

    static string Snapshot() =>
        $"{Screen()} {string.Join(',', Dialogs().Order())}{(DebugConsole.IsOpen ? $" {Behind()}" : "")}";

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

/// <summary>
/// The same sweep with the developer console open over each place. Every control of the console takes the focus in
/// turn there, which makes it the longest class of all; on its own it runs beside the other half.
/// </summary>
public sealed class OnePressUnderTheConsoleTests(ITestOutputHelper output)
{
    public static TheoryData<string> Places => [.. OnePressTests.Screens.Keys.Select(place => $"{place}UnderTheConsole")];

    [Theory]
    [MemberData(nameof(Places))]
    public void APressChangesTheScreenOnceAtMost(string place) => OnePressTests.Sweep(place, output);
}

/// <summary>
/// Each dialog with the focus on each of its controls in turn: Escape backs out of it as its own way back does, and
/// presses none of them. Each panel closed with the focus inside it: an arrow finds a control in sight, and Enter
/// presses it. No arrow leaves an open dialog or lands on the developer console's tab.
/// </summary>
public sealed class OnePressInDialogsTests(ITestOutputHelper output)
{
    static Game Game => Game.Instance;

    static PelkoLaunch Launch => Scene.Find<PelkoLaunch>()!;

    static string? answer;

    public static TheoryData<string> Dialogs => [.. Openers.Keys];

    static IReadOnlyDictionary<string, (bool AtLaunch, Action<GameDriver> Open)> Openers =>
        new Dictionary<string, (bool, Action<GameDriver>)>
        {
            ["QuitDialog"] = (false, driver => InWorldSelect(driver, Game.Quit)),
            ["MessageDialog"] = (false, driver => InWorldSelect(driver,
                () => PelkoDialogUI.ShowMessageDialog("?", "好", "不", result => answer = $"answered {result}"))),
            ["DailyTasks"] = (false, driver => Open(driver, MenuState.PelkoMission)),
            ["LogoutPage"] = (false, driver =>
            {
                Open(driver, MenuState.Settings);
                Scene.Find<PelkoPopupNew>()!.openLogout();
                driver.StepSeconds(1);
            }
            ),
            ["Reminder"] = (true, driver => Show(driver, Launch.AcceptViewObj2)),
            ["SaveTips"] = (true, driver => Show(driver, Launch.SaveTipsObj)),
        };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void EscapeBacksOutOfADialogWhicheverControlHasTheFocus(string dialog)
    {
        (bool atLaunch, Action<GameDriver> open) = Openers[dialog];
        using GameDriver driver = Boot(atLaunch);
        open(driver);
        string[] controls = [.. InTheDialog().Select(control => control.Transform.Path)];
        Assert.True(controls.Length > 1, $"{dialog} has {controls.Length} controls");
        BackAction back = InTheDialog()[0].GetInParents<BackAction>()!;
        back.OnBack!();
        driver.StepSeconds(1);
        string backedOut = State();

        List<string> faults = [];
        foreach ((int i, string path) in controls.Index())
        {
            open(driver);
            EventSystem.Current!.Selected = InTheDialog()[i].Owner;
            driver.Press(Key.Escape);
            driver.StepSeconds(1);
            string line = $"{dialog}, {path}, Escape: {State()}";
            output.WriteLine(line);
            if (State() != backedOut)
                faults.Add($"{line}, not {backedOut}");
        }
        Assert.Empty(faults);
    }

    public static TheoryData<string> Panels => [.. Closers.Keys];

    // Each panel over the screen it opens from, and the key that closes it with the focus on one of its controls.
    static IReadOnlyDictionary<string, (Action<GameDriver> Screen, Action Panel, Key Closes)> Closers =>
        new Dictionary<string, (Action<GameDriver>, Action, Key)>
        {
            ["Languages"] = (InSettings, () => Game.IsSelectingLanguage = true, Key.Enter),
            ["QuitDialog"] = (InWorlds, () => Game.Quit(), Key.Escape),
            ["MessageDialog"] = (InWorlds, () => PelkoDialogUI.ShowMessageDialog("?", "好", "不", null), Key.Escape),
            ["LogoutPage"] = (InSettings, () => Scene.Find<PelkoPopupNew>()!.openLogout(), Key.Escape),
            ["AboutPage"] = (InSettings, () => Scene.Find<PelkoPopupNew>()!.openAbout(), Key.Escape),
            ["DailyTasks"] = (_ => { }, () => Game.menuState = MenuState.PelkoMission, Key.Escape),
        };

    static void InSettings(GameDriver driver) => Open(driver, MenuState.Settings);

    static void InWorlds(GameDriver driver) => Open(driver, MenuState.WorldSelect);

    // The player picks a control on the screen by keys, opens a panel over it and moves into it; the panel closes.
    [Theory]
    [MemberData(nameof(Panels))]
    public void AfterAPanelClosesAnArrowFindsAControlInSightAndEnterPressesIt(string panel)
    {
        (Action<GameDriver> screen, Action open, Key closes) = Closers[panel];
        using GameDriver driver = Boot(atLaunch: false);
        screen(driver);
        driver.Press(Key.Tab);
        Selectable[] before = [.. Focusable()];
        open();
        driver.StepSeconds(2);
        Selectable inside = Focusable().First(control => !before.Contains(control) || InTheDialog().Contains(control));
        EventSystem.Current!.Selected = inside.Owner;
        driver.Press(closes);
        driver.StepSeconds(1);
        Assert.False(inside.Exists() && inside.IsInReach, $"{panel} stayed open");

        driver.Press(Key.Down);
        Selectable? focus = EventSystem.Current!.Selected?.Get<Selectable>();
        output.WriteLine($"{panel}: the arrow went to {focus?.Transform.Path ?? "nothing"}");
        Assert.True(focus is { IsInReach: true }, $"after {panel} the focus is on {focus?.Transform.Path ?? "nothing"}");
        string there = State();
        driver.Press(Key.Enter);
        driver.StepSeconds(1);
        Assert.NotEqual(there, State());
    }

    public static TheoryData<string> ArrowPlaces => [.. ArrowOpeners.Keys];

    static IReadOnlyDictionary<string, Action<GameDriver>> ArrowOpeners =>
        new Dictionary<string, Action<GameDriver>>
        {
            ["Paused"] = driver => Open(driver, MenuState.Paused),
            ["WorldSelect"] = driver => Open(driver, MenuState.WorldSelect),
        }.Concat(Openers.Where(opener => !opener.Value.AtLaunch)
            .Select(opener => KeyValuePair.Create(opener.Key, opener.Value.Open))).ToDictionary();

    // With the developer console's tab on the screen: it is for the pointer, and no arrow lands on it.
    [Theory]
    [MemberData(nameof(ArrowPlaces))]
    public void NoArrowLeavesAnOpenDialogNorLandsOnTheConsoleTab(string place)
    {
        Action<GameDriver> open = ArrowOpeners[place];
        using GameDriver driver = Boot(atLaunch: false);
        open(driver);
        int count = Focusable().Count;
        bool isDialog = InTheDialog().Count > 0;
        List<string> faults = [];
        foreach (Key arrow in (Key[])[Key.Left, Key.Up, Key.Right, Key.Down])
        {
            for (int i = 0; i < count; i++)
            {
                if (Focusable().Count != count)
                    open(driver);
                Selectable from = Focusable()[i];
                EventSystem.Current!.Selected = from.Owner;
                driver.Press(arrow);
                Selectable? to = EventSystem.Current!.Selected?.Get<Selectable>();
                string line = $"{place}, {from.Transform.Path}, {arrow}: {to?.Transform.Path ?? "nothing"}";
                output.WriteLine(line);
                bool leaves = isDialog && to is not null && to.GetInParents<BackAction>() is null;
                if (leaves || to?.Transform.Path.Contains("/DebugConsole/", StringComparison.Ordinal) == true)
                    faults.Add(line);
            }
        }
        Assert.Empty(faults);
    }

    static GameDriver Boot(bool atLaunch)
    {
        answer = null;
        if (atLaunch)
        {
            GameDriver launch = GameDriver.AtLaunch();
            launch.Click("Accept");
            return launch;
        }
        GameDriver driver = GameDriver.InGame(Players.Developer with
        {
            Prepare = () =>
            {
                Players.Developer.Prepare!();
                GameSetup.In(WorldType.City, 300).Prepare!();
            },
        });
        new Monkey(driver, 1).StartARun();
        return driver;
    }

    static void Show(GameDriver driver, SceneObject sheet)
    {
        sheet.IsActive = true;
        driver.StepSeconds(1);
    }

    static void Open(GameDriver driver, MenuState screen)
    {
        Game.menuState = screen;
        driver.StepSeconds(2);
    }

    static void InWorldSelect(GameDriver driver, Action then)
    {
        if (Game.menuState != MenuState.WorldSelect)
            Open(driver, MenuState.WorldSelect);
        then();
        driver.StepSeconds(1);
    }

    static List<Selectable> Focusable() =>
        [.. Selectable.All.Where(control => control is { Interactable: true, IsInReach: true }
            && control.Navigation != NavigationMode.None)];

    // The controls under the shade that is in front.
    static List<Selectable> InTheDialog() =>
        [.. Focusable().Where(control => control.GetInParents<BackAction>() is not null)];

    // What backing out or pressing a control could change: the screens, the dialogs, the launch's sheets, the answer.
    static string State()
    {
        string screen = Scene.Find<PelkoLaunch>() is { } launch
            ? $"launch {launch.Agreement.IsOn} {launch.waitObj.IsActive} {launch.EntranceGameObj.IsActive}"
            : $"{Game.menuState} {Game.settingsSubState}";
        string[] dialogs = [.. Scene.FindAll<InterfaceElement>()
            .Where(element => element is { BlocksKeys: true, IsRunning: true })
            .Select(element => element.Transform.Path)
            .Order()];
        return $"{screen}, {string.Join(',', dialogs)}, {answer ?? "no answer"}{(Application.IsQuitting ? ", quits" : "")}";
    }
}
