namespace Plodrakin.Platform;

/// <summary>A flat button. Its face sinks under a press, swells under the pointer and shows the focus.</summary>
public class Button : Selectable
{
    const float HoverScale = 1.03f;
    const float SinkPerSecond = 20f;

    bool isHeld;
    bool isHovered;
    float sunk;

    /// <summary>Raised by every flat button, for the game's click sound.</summary>
    public static event Action? AnyClicked;

    public Action? OnClick { get; set; }

    /// <summary>A child that stretches over the button.</summary>
    public RectLayout? Face { get; set; }

    public float PressDepth { get; set; } = 4f;

    /// <summary>Shown while the button has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>Takes the focus when it appears, so that Enter presses it.</summary>
    public bool IsDefault { get; set; }

    public override void OnPointerEnter(PointerEvent e) => isHovered = true;

    public override void OnPointerExit(PointerEvent e) => isHovered = false;

    public override void OnPointerDown(PointerEvent e) => isHeld |= e.Button == PointerButton.Left;

    public override void OnPointerUp(PointerEvent e) => isHeld &= e.Button != PointerButton.Left;

    public override void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left)
            OnSubmit(e);
    }

    // A locked button still takes the press, as it takes a click: nothing behind it acts in its place.
    public override void OnSubmit(InterfaceEvent e)
    {
        if (!Interactable)
            return;
        AnyClicked?.Invoke();
        Click();
    }

    protected virtual void Click() => OnClick?.Invoke();

    protected override void OnEnable() => (isHeld, isHovered, sunk) = (false, false, 0f);

    protected override void FrameStep()
    {
        if (IsDefault && !IsSelected && EventSystem.Current?.Selected?.Get<Selectable>() is not { IsInReach: true }
            && !Input.IsHeld(Key.MouseLeft) && IsInReach)
        {
            Select();
        }
        FocusMark?.IsActive = IsSelected && !IsDefault;

        bool isDown = (isHeld && isHovered) || !Interactable;
        sunk = Calc.MoveTowards(sunk, isDown ? 1f : 0f, SinkPerSecond * Time.UnscaledDelta);
        if (Face is null)
            return;
        Face.AnchoredPosition = new Vector2(0f, -sunk * PressDepth);
        Transform.LocalScale = new Vector3(isHovered && !isDown ? HoverScale : 1f);
    }
}
