/*
 * Turns the state of the window library into key events, mouse movement and focus for the
 * platform. Each Poll first looks for a queued left click, then lets the library take in its
 * events, and then reads focus, keyboard, mouse and controller in turn. Everything that acts as a
 * key goes through Set, which compares it with isDown and passes on changes only.
 */
using Raylib_cs;

namespace Plodrakin.Window;

/// <summary>Feeds the window's keys, mouse, first controller and focus to the platform.</summary>
sealed class WindowInput
{
    const int Controller = 0;

    /// <summary>
    /// Pairs each library key with the platform's. Run covers stretches that are consecutive in
    /// both enums; the rest are listed singly.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Run(KeyboardKey.A, Key.A, Key.Z),
        .. Run(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.F1, Key.F1, Key.F12),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.KeypadEnter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Grave, Key.Backquote), (KeyboardKey.Minus, Key.Minus),
        (KeyboardKey.Equal, Key.Equal), (KeyboardKey.Comma, Key.Comma), (KeyboardKey.Period, Key.Period),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
    ];

    static readonly (MouseButton Native, Key Key)[] MouseButtons =
    [
        (MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle),
    ];

    static readonly (GamepadButton Native, Key Key)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.MiddleRight, Key.PadStart), (GamepadButton.MiddleLeft, Key.PadSelect),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
    ];

    /// <summary>
    /// Last state fed for each key, indexed by the key's number, so the values of Key must stay
    /// below their count.
    /// </summary>
    readonly bool[] isDown = new bool[Enum.GetValues<Key>().Length];
    bool hasHadFocus;

    public bool WasCloseRequested { get; private set; }

    public void Poll()
    {
        // Must come before PollInputEvents, which empties the queue. If the click is already over,
        // PollMouse then finds the button up, so a press and a release are both fed within this
        // one poll.
        if (QueuedClicks.IsLeftPressQueued())
            Set(Key.MouseLeft, true);
        Raylib.PollInputEvents();
        WasCloseRequested |= Raylib.WindowShouldClose();

        // With no window manager a window is never given the focus, and must not count as paused for that.
        hasHadFocus |= Raylib.IsWindowFocused();
        // Counts as focused until the window has had the focus once; from then on the window's
        // real state decides.
        Application.HasFocus = Raylib.IsWindowFocused() || !hasHadFocus;

        PollKeyboard();
        PollMouse();
        // Without focus or a controller this is false, so the loop below releases any pad button
        // still held.
        bool hasPad = Application.HasFocus && Raylib.IsGamepadAvailable(Controller);
        foreach ((GamepadButton button, Key key) in PadButtons)
            Set(key, hasPad && Raylib.IsGamepadButtonDown(Controller, button));
    }

    void PollKeyboard()
    {
        // The queue of presses also holds those that were over before this poll.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((KeyboardKey native, Key key) in Keys)
            {
                if ((int)native == pressed)
                    Set(key, true);
            }
        }

        // Runs after the queue of presses, so a key tapped between polls goes down above and up
        // here, while a held key stays down without a second event.
        foreach ((KeyboardKey native, Key key) in Keys)
            Set(key, Raylib.IsKeyDown(native));
    }

    void PollMouse()
    {
        // Scales from window units to pixels, with the width's ratio for both axes. With 540 units
        // across 1080 pixels, (100, 50) becomes (200, 100); on a screen 1920 high the next line
        // turns that into (200, 1820), as the platform counts y from the bottom. The Max avoids
        // dividing by a width of zero.
        Vector2 fromTopLeft = Raylib.GetMousePosition() * Screen.Width / Math.Max(1, Raylib.GetScreenWidth());
        Input.FeedMousePosition(new Vector2(fromTopLeft.X, Screen.Height - fromTopLeft.Y));
        Input.FeedWheel(Raylib.GetMouseWheelMove());
        foreach ((MouseButton button, Key key) in MouseButtons)
            Set(key, Raylib.IsMouseButtonDown(button));
    }

    void Set(Key key, bool down)
    {
        if (isDown[(int)key] != down)
            Input.FeedKey(key, isDown[(int)key] = down);
    }

    /// <summary>
    /// Both ends are included: Digit0 to Digit9 gives steps 0 to 9, and step 3 pairs Zero + 3 with
    /// Digit0 + 3.
    /// </summary>
    static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey firstNative, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(step => (firstNative + step, first + step));
}
