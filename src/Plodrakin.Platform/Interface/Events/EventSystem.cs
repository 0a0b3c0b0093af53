namespace Plodrakin.Platform;

/// <summary>Turns the pointer, the keyboard and the controller into events on selectables. A scene has one.</summary>
public sealed partial class EventSystem : Component
{
    const int FocusesRemembered = 8;

    SceneObject? selected;

    // The controls that the player moved the focus to by keys, the latest last, for when the focus goes out of sight.
    // A focus that a screen gave itself is not among them: the player never chose it.
    readonly List<SceneObject> chosenFocuses = [];

    public static EventSystem? Current { get; private set; }

    /// <summary>Off while something else produces the events.</summary>
    public bool StandardInput { get; set; } = true;

    /// <summary>While it answers true, the focus's submits and cancels wait, as the game's own keys do.</summary>
    public Func<bool>? IsInputBlocked { get; set; }

    /// <summary>
    /// While it answers true, a panel over everything has the keys: none reaches the focus, and the keys of the menus
    /// count as up for the rest of the frame. Escape stays, for a back key that closes such a panel first.
    /// </summary>
    public Func<bool>? HasPanelOver { get; set; }

    /// <summary>
    /// Escape is the game's back key, which decides first: the focus hears it only through <see cref="OfferEscape"/>,
    /// when the back key leaves it to the menus. Under a dialog the focus hears it at once, as it would anyway.
    /// </summary>
    public bool DefersEscape { get; set; }

    /// <summary>The object that receives moves, submits and cancels.</summary>
    public SceneObject? Selected
    {
        get => selected.OrNull();
        set
        {
            SceneObject? previous = Selected;
            if (previous == value)
                return;
            selected = value;
            Send(previous, new InterfaceEvent(), static (target, e) => target.OnDeselect(e));
            Send(value, new InterfaceEvent(), static (target, e) => target.OnSelect(e));
        }
    }

    public static void SendSubmit(SceneObject? target, InterfaceEvent? submit = null) =>
        SendPress(target, submit ?? new InterfaceEvent(), static (selectable, e) => selectable.OnSubmit(e));

    /// <summary>A cancel that no control on the target answers goes to the dialog around it, if it has a way back.</summary>
    public static void SendCancel(SceneObject? target, InterfaceEvent? cancel = null)
    {
        cancel ??= new InterfaceEvent();
        SendPress(target, cancel, static (selectable, e) => selectable.OnCancel(e));
        if (cancel.Used || target.OrNull()?.GetInParents<BackAction>() is not { OnBack: { } back })
            return;
        cancel.Use();
        try
        {
            back();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    public static void SendMove(SceneObject? target, MoveEvent move) =>
        Send(target, move, static (selectable, e) => selectable.OnMove(e));

    internal void Process()
    {
        FindPointerTarget();
        if (!StandardInput)
            return;
        ProcessPointer();
        ProcessKeys();
    }

    void RememberChosenFocus()
    {
        if (Selected is not { } chosen)
            return;
        chosenFocuses.Remove(chosen);
        chosenFocuses.Add(chosen);
        if (chosenFocuses.Count > FocusesRemembered)
            chosenFocuses.RemoveAt(0);
    }

    // The latest control that the player chose and that is in front now.
    SceneObject? LatestChosenInReach()
    {
        for (int i = chosenFocuses.Count - 1; i >= 0; i--)
        {
            if (chosenFocuses[i].OrNull()?.Get<Selectable>() is { CanTakeFocus: true } earlier)
                return earlier.Owner;
        }
        return null;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    // The last component goes first, so one added to a button can take a move or a notice from it.
    static void Send<T>(SceneObject? target, T interfaceEvent, Action<Selectable, T> handle) where T : InterfaceEvent
    {
        if (!target.Exists())
            return;
        List<Selectable> handlers = target.GetAll<Selectable>();
        for (int i = handlers.Count - 1; i >= 0 && !interfaceEvent.Used; i--)
        {
            try
            {
                if (handlers[i].IsRunning)
                    handle(handlers[i], interfaceEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handlers[i]);
            }
        }
    }

    // A press, by key or by pointer, is one action: it goes to the first component that answers presses of its kind,
    // in the order in which they were added, so the control that the object was made with answers before one added
    // to it. That one uses the press up, whether or not it does anything with it, so that no other handler and no
    // later reader of the key acts on it too; only a handler that passes lets it on. Enter on a button therefore does
    // what a click on it does.
    static void SendPress<T>(SceneObject? target, T press, Action<Selectable, T> handle)
        where T : InterfaceEvent
    {
        if (!target.Exists())
            return;
        foreach (Selectable handler in target.GetAll<Selectable>())
        {
            if (!handler.IsRunning)
                continue;
            press.IsPassed = false;
            try
            {
                handle(handler, press);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
            if (!press.IsPassed)
            {
                press.Use();
                return;
            }
        }
    }
}
