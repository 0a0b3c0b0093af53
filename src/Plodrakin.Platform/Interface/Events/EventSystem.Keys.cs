namespace Plodrakin.Platform;

public sealed partial class EventSystem
{
    static readonly (Key Key, Key Pad, MoveDirection Direction)[] Moves =
    [
        (Key.Left, Key.PadLeft, MoveDirection.Left),
        (Key.Up, Key.PadUp, MoveDirection.Up),
        (Key.Right, Key.PadRight, MoveDirection.Right),
        (Key.Down, Key.PadDown, MoveDirection.Down),
    ];

    static readonly Key[] FocusKeys = [Key.Left, Key.Up, Key.Right, Key.Down, Key.Enter];

    static readonly Key[] BlockableKeys = [Key.Space, Key.Enter, Key.Escape, Key.Left, Key.Up, Key.Right, Key.Down];

    // Every key that a screen or its focus reads, but Escape.
    static readonly Key[] KeysUnderAPanel =
    [
        Key.Space, Key.Enter, Key.Tab, Key.Left, Key.Up, Key.Right, Key.Down,
        Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, Key.PadStart, Key.PadSelect,
        Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown,
    ];

    /// <summary>
    /// Gives this frame's Escape, which the back key has left to the menus, to the focus. Whether the focus answered
    /// it; if so, nothing else acts on it.
    /// </summary>
    public bool OfferEscape()
    {
        if (!StandardInput || !Input.WasPressed(Key.Escape) || IsInputBlocked?.Invoke() == true
            || HasPanelOver?.Invoke() == true || Selected?.Get<Selectable>() is not { IsInReach: true })
        {
            return false;
        }
        var press = new InterfaceEvent { Key = Key.Escape };
        SendCancel(Selected, press);
        if (press.Used)
            Input.Consume(Key.Escape);
        return press.Used;
    }

    void ProcessKeys()
    {
        if (!Input.WasAnyPressed)
            return;
        if (HasPanelOver?.Invoke() == true)
        {
            foreach (Key key in KeysUnderAPanel)
                Input.Withhold(key);
            return;
        }
        bool isBlocked = InterfaceElement.Started.Exists(static element => element.BlocksKeys);
        SendKeysToFocus(escapeWaits: DefersEscape && !isBlocked);
        foreach (Key key in isBlocked ? BlockableKeys : [])
            Input.Withhold(key);
    }

    // Space never submits: it is the step key.
    void SendKeysToFocus(bool escapeWaits)
    {
        if (Selected?.Get<Selectable>() is not { IsInReach: true })
        {
            if (AsksForFocus())
            {
                Selected = Selectable.FirstInReach()?.Owner;
                RememberChosenFocus();
            }
            else if (selected is not null && IsAKeyOfTheFocusPressed() && LatestChosenInReach() is { } chosen)
            {
                // The focus hid, closed with its panel or went behind a dialog: the key brings it back to the latest
                // control that the player chose by keys and that is in front now, and does nothing else, so that
                // nothing unseen is pressed. A player who never moved the focus keeps the screen's own keys.
                foreach (Key key in FocusKeys)
                    Input.Consume(key);
                Selected = chosen;
            }
            return;
        }

        foreach ((Key key, Key pad, MoveDirection direction) in Moves)
        {
            Key pressed = Input.WasPressed(key) ? key : Input.WasPressed(pad) ? pad : Key.None;
            if (pressed == Key.None)
                continue;
            var move = new MoveEvent(direction, MoveEvent.VectorOf(direction)) { Key = pressed };
            SceneObject? from = Selected;
            SendMove(Selected, move);
            if (!move.Used)
                continue;
            if (Selected != from)
                RememberChosenFocus();
            Input.Consume(key);
            Input.Consume(pad);
        }
        if (IsInputBlocked?.Invoke() == true)
            return;
        Offer(SendSubmit, Key.Enter, Key.PadSouth);
        Offer(SendCancel, escapeWaits ? Key.None : Key.Escape, Key.PadEast);
    }

    // A key that one handler has used reaches nothing else in this frame: not the game's own readers of it, nor, when
    // it answered a dialog, the screen behind.
    void Offer(Action<SceneObject?, InterfaceEvent> send, params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (key == Key.None || !Input.WasPressed(key))
                continue;
            var press = new InterfaceEvent { Key = key };
            send(Selected, press);
            if (press.Used)
                Input.Consume(key);
        }
    }

    static bool IsAKeyOfTheFocusPressed()
    {
        foreach (Key key in FocusKeys)
        {
            if (Input.WasPressed(key))
                return true;
        }
        return false;
    }

    // Not the arrow keys, which screens also bind to buttons of their own.
    static bool AsksForFocus()
    {
        foreach ((_, Key pad, _) in Moves)
        {
            if (Input.WasPressed(pad))
                return true;
        }
        return Input.WasPressed(Key.Tab);
    }
}
