namespace Plodrakin.Presentation;

/// <summary>The button of every menu: a thick slab that sinks in and swaps its colours while it is pressed.</summary>
// After the layout, and before the texts that it places and tints draw themselves.
[StepOrder(-5)]
public sealed partial class MeshButton : Selectable
{
    const float KeyDebounceTime = 0.1f;
    const float ShortestPressTime = 0.1f;
    const float SinkSpeed = 20;
    const float SoundVolume = 0.5f;

    static float lastRespondedToKeyAtTime = -100;

    /// <summary>Run on every press. In a template add method groups: a closure would keep the original.</summary>
    public List<Action> onClick = [];

    /// <summary>The name of a saved setting that each press switches on or off.</summary>
    public string? toggleInventoryItem;

    /// <summary>Looks disabled while the setting is on, instead of while it is off.</summary>
    public bool invertLookOfToggleButton;

    /// <summary>A key that presses the button. Escape counts only when the game has no other use for it.</summary>
    public Key respondToKey;

    [Copied] bool _isDisabled;
    bool isPointerDown;
    bool isPointerInside;
    float pressedAmount;
    float timeSincePressed = 1;

    /// <summary>A button that is not interactable ignores presses and is drawn pushed in.</summary>
    public bool interactable
    {
        get => Interactable;
        set => Interactable = value;
    }

    /// <summary>The switched-off look, either set here or taken from the toggled setting.</summary>
    public bool isDisabled
    {
        get => _isDisabled || (inventoryItemToToggle is { } setting && setting.Bool == invertLookOfToggleButton);
        set => _isDisabled = value;
    }

    public InventoryItem? inventoryItemToToggle =>
        string.IsNullOrEmpty(toggleInventoryItem) ? null : Inventory.Instance.GetItem(toggleInventoryItem, 0);

    public bool isPressed =>
        (isPointerDown && isPointerInside) || (IsSelected && RemoteInputModule.current?.IsButtonPushPressed() == true);

    public void OnPressed()
    {
        if (!interactable)
            return;

        timeSincePressed = 0;
        foreach (Action action in onClick.ToArray())
            action();
        ToggleSetting();
    }

    /// <summary>Queues a press for the start of the next frame. One key press presses one button at most.</summary>
    public bool ActivateFromKey()
    {
        if (Math.Abs(Game.unscaledTime - lastRespondedToKeyAtTime) <= KeyDebounceTime)
            return false;

        lastRespondedToKeyAtTime = Game.unscaledTime;
        Game.Instance.activateButtonNextUpdate = this;
        return true;
    }

    public override void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left)
            OnPressed();
    }

    public override void OnPointerDown(PointerEvent e) =>
        isPointerDown |= e.Button == PointerButton.Left && interactable;

    public override void OnPointerUp(PointerEvent e) => isPointerDown &= e.Button != PointerButton.Left;

    public override void OnPointerEnter(PointerEvent e) => isPointerInside = true;

    public override void OnPointerExit(PointerEvent e) => isPointerInside = false;

    public override void OnSubmit(InterfaceEvent e) => OnPressed();

    protected override void OnEnable()
    {
        // A button that was hidden while held never hears of the release.
        isPointerDown = false;
        pressedAmount = 0;
        timeSincePressed = 1;
        ResetRemoteLook();
    }

    protected override void AfterFrame()
    {
        if (interactable && WasKeyPressed())
            ActivateFromKey();
        AnimatePress(Game.unscaledDeltaTime);
        AnimateRemoteLook(Game.unscaledDeltaTime);
        Present();
    }

    // Its key waits while input is blocked, as the back key does.
    bool WasKeyPressed() => respondToKey switch
    {
        Key.None => false,
        Key.Escape => Game.Instance.escapePressed,
        _ => !Game.BlockInput && Input.WasPressed(respondToKey),
    };

    void ToggleSetting()
    {
        if (inventoryItemToToggle is not { } setting)
            return;

        setting.Bool = !setting.Bool;
        if (toggleInventoryItem is "SFXVolume" or "MusicVolume")
        {
            PelkoCurrentAnalytics.customEvent(
                PelkoCurrentAnalytics.PelkoStats_Setting, toggleInventoryItem, setting.Bool ? "on" : "off");
        }
    }

    void AnimatePress(float dt)
    {
        bool wasDown = timeSincePressed < ShortestPressTime;
        timeSincePressed = isPressed ? 0 : timeSincePressed + dt;
        bool isDown = timeSincePressed < ShortestPressTime;

        pressedAmount = Calc.MoveTowards(pressedAmount, isDown ? 1 : 0, SinkSpeed * dt);
        if (isDown != wasDown)
        {
            var references = GlobalReferences.Instance;
            Utils.PlayUI(isDown ? references.buttonDownSound : references.buttonUpSound, SoundVolume);
        }
        if (IsSunken)
            timeSincePressed = 1;
    }
}
