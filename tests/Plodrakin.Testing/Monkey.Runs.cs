namespace Plodrakin.Testing;

// Now and then the monkey comes to its senses. That proves that it is not trapped, and takes it deep into the worlds.
public sealed partial class Monkey
{
    const float PatienceSeconds = 90;
    const int FramesBetweenTries = 45;
    const int LongestWalkInSteps = 120;

    /// <summary>The names of the controls that lead towards a run, the most direct first.</summary>
    static readonly string[] WaysOn =
    [
        "Stay", "Cancel", "No", "Skip", "Accept", "Agree", "Close", "Login", "Enter", "Confirm", "Take", "Resume",
        "Play", "Continue", "MissionBackButton", "Back", "back", "Discard",
    ];

    static bool IsReadyToStep =>
        GameDriver.IsInGameScene && Game.Instance.CanPause && WalkingBot.CanStep && !DebugConsole.IsOpen;

    void Walk()
    {
        StartARun();
        int steps = FramesUpTo(LongestWalkInSteps);
        Note($"walk {steps} steps");
        while (steps > 0 && IsReadyToStep && LiftsAFoot())
            steps--;
    }

    /// <summary>Finds the way to a run through real input, from anywhere, and takes a step.</summary>
    public void StartARun()
    {
        Note("start a run");
        if (Screen.Aspect is < 0.3f or > 3 || Screen.Height < 240)
            Screen.Resize(driver.Settings.Width, driver.Settings.Height);

        // These switches of the developer's hide the buttons that lead on, let legs lock, or outlast the patience.
        DebugOptions.NoEndGameButtons = DebugOptions.Invincible = DebugOptions.SuperSlomo = false;

        double deadline = SecondsPlayed + PatienceSeconds;
        while (!(IsReadyToStep && LiftsAFoot()))
        {
            // A quit that the monkey asked for just before lands now; a player would start the game again.
            if (Application.IsQuitting)
                Relaunch();
            if (SecondsPlayed > deadline)
            {
                IEnumerable<string> controls = ControlsInReach().Select(control => control.Transform.Path);
                string place = GameDriver.IsInGameScene ? $"{Game.Instance.menuState}" : Scene.Name;
                throw new TimeoutException(
                    $"No run can be started from {place}. In reach are: {string.Join(", ", controls)}");
            }

            TryAWayOn();
            Step(FramesBetweenTries);
        }
    }

    bool LiftsAFoot()
    {
        bool hasLifted = false;
        var bot = new WalkingBot(driver)
        {
            AfterEachFrame = () =>
            {
                AfterFrame();
                hasLifted |= BiPed.Instance is { isFootInTheAir: true, hasStartedStepping: true };
            },
        };
        bot.TakeStep();
        return hasLifted;
    }

    void TryAWayOn()
    {
        Selectable[] controls = ControlsInReach();
        Selectable? wayOn = WaysOn
            .SelectMany(name => controls.Where(control => control.Owner.Name == name))
            .FirstOrDefault();
        Game? game = GameDriver.IsInGameScene ? Game.Instance : null;
        if (DebugConsole.IsOpen)
            Press(Key.F1);
        else if (game is { IsInWorldSelect: true } && random.Next(3) == 0)
            Press(Key.Left); // The world on show may be locked.
        else if (wayOn is not null && random.Next(4) > 0)
            Click(wayOn);
        else if (game is { IsInWorldSelect: false } and not { menuState: MenuState.Gameplay, HasPlayerDied: false })
            Press(Key.Escape);
    }
}
