namespace Plodrakin.Core;

public sealed partial class Game
{
    // The press that opened the scene must not take the first step.
    const int FramesBeforeInput = 4;

    static float blockInputUntilTime;

    /// <summary>The fingers that came down clear of the interface.</summary>
    readonly List<int> touchesInUse = [];

    public static bool BlockInput => unscaledTime < blockInputUntilTime;

    /// <summary>The back key went down this frame and nothing here took it, so the buttons may.</summary>
    public bool escapePressed { get; set; }

    /// <summary>Whether the player is holding a foot up.</summary>
    public bool IsInputHeld
    {
        get
        {
            if (inGameMenuState != InGameMenuState.None || BlockInput)
                return false;
            if (IsReplayedInputHeld)
                return true;
            if (frames < FramesBeforeInput || DebugConsole.IsOpen)
                return false;

            return IsPointerHeld || (Input.IsHeld(Key.Space) && !Input.IsHeld(Key.LeftShift));
        }
    }

    bool IsPointerHeld => Input.IsTouchSupported
        ? touchesInUse.Count > 0
        : Input.IsHeld(Key.MouseLeft) && !mainEventSystem.IsPointerOverInterface();

    /// <summary>Never shortens a block that is already running.</summary>
    public static void DisableInputForTime(float seconds)
    {
        if (seconds > 0)
            blockInputUntilTime = MathF.Max(blockInputUntilTime, unscaledTime + seconds);
    }

    static bool IsFingerDown(int fingerId)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == fingerId)
                return touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        }

        return false;
    }

    void TrackTouches()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !EventSystem.IsOverInterface(touch.Position))
                touchesInUse.AddUnique(touch.FingerId);
        }

        touchesInUse.RemoveAll(static fingerId => !IsFingerDown(fingerId));

        // Clicking a remote control's touch surface is a button press, not a step.
        if (Input.IsHeld(Key.PadSouth))
            touchesInUse.Clear();
    }

    // The interface's focus runs before this step, so it is told what the game decides first: the back key, the
    // block on input and the developer panel, which has the keys while it is open.
    void ConnectEventSystem()
    {
        mainEventSystem.DefersEscape = true;
        mainEventSystem.IsInputBlocked = static () => BlockInput;
        mainEventSystem.HasPanelOver = static () => DebugConsole.IsOpen;
    }

    // A focused control hears Escape only when nothing before it in this order takes it, and then the buttons bound
    // to Escape do not: one press, one change.
    void UpdateBackKey()
    {
        escapePressed = false;
        if (BlockInput || !Input.WasPressed(Key.Escape))
            return;

        if (DebugConsole.IsOpen)
            DebugConsole.IsOpen = false;
        else if (IsPaused || CanPause)
            IsPaused = !IsPaused;
        else if (CanQuit)
            Quit();
        else
            escapePressed = !mainEventSystem.OfferEscape();
    }
}
