namespace Plodrakin.Platform;

/// <summary>The state of the keys and the mouse. It changes only at the start of a frame.</summary>
public static class Input
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly bool[] Held = new bool[KeyCount];
    static readonly bool[] Changed = new bool[KeyCount];
    static readonly List<(Key Key, bool IsDown)> Pending = [];
    static Vector2 pendingMousePosition;
    static float pendingWheel;

    // The keypad's Enter is Enter: one key to every reader, down while either of the two is.
    static bool isMainEnterDown, isPadEnterDown;

    /// <summary>No desktop host reports fingers; the mouse is the pointer.</summary>
    public static bool IsTouchSupported => false;

    public static ReadOnlySpan<Touch> Touches => [];

    /// <summary>Pixels from the lower-left corner.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Some key or button went down in this frame.</summary>
    public static bool WasAnyPressed { get; private set; }

    public static bool IsHeld(Key key) => Held[(int)key];

    public static bool WasPressed(Key key) => Changed[(int)key] && Held[(int)key];

    public static bool WasReleased(Key key) => Changed[(int)key] && !Held[(int)key];

    /// <summary>For hosts. A press and release between two frames still shows as held for one frame.</summary>
    public static void FeedKey(Key key, bool isDown)
    {
        if (key is Key.Enter or Key.KeypadEnter)
        {
            bool wasDown = isMainEnterDown || isPadEnterDown;
            if (key == Key.Enter)
                isMainEnterDown = isDown;
            else
                isPadEnterDown = isDown;
            if (wasDown == (isMainEnterDown || isPadEnterDown))
                return;
            key = Key.Enter;
        }
        Pending.Add((key, isDown));
    }

    public static void FeedMousePosition(Vector2 position) => pendingMousePosition = position;

    public static void FeedWheel(float notches) => pendingWheel += notches;

    /// <summary>Hides this frame's press from whoever asks later.</summary>
    internal static void Consume(Key key) => Changed[(int)key] = false;

    /// <summary>Undoes this frame's press: the key counts as up until it is pressed again.</summary>
    internal static void Withhold(Key key)
    {
        if (WasPressed(key))
            Held[(int)key] = Changed[(int)key] = false;
    }

    internal static void ReleaseAll()
    {
        Pending.Clear();
        isMainEnterDown = isPadEnterDown = false;
        for (int key = 0; key < KeyCount; key++)
        {
            if (Held[key])
                Pending.Add(((Key)key, false));
        }
    }

    internal static void BeginFrame()
    {
        MouseDelta = pendingMousePosition - MousePosition;
        MousePosition = pendingMousePosition;
        (Wheel, pendingWheel) = (pendingWheel, 0f);
        WasAnyPressed = false;
        Array.Clear(Changed);

        // A key changes once a frame; its later events wait their turn.
        int waiting = 0;
        for (int i = 0; i < Pending.Count; i++)
        {
            (Key key, bool isDown) = Pending[i];
            if (Changed[(int)key])
            {
                Pending[waiting++] = Pending[i];
            }
            else if (Held[(int)key] != isDown)
            {
                Held[(int)key] = isDown;
                Changed[(int)key] = true;
                WasAnyPressed |= isDown;
            }
        }
        Pending.RemoveRange(waiting, Pending.Count - waiting);
    }
}
