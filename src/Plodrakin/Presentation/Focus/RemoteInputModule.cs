namespace Plodrakin.Presentation;

/// <summary>
/// Drives the menus from a television remote: swipes on its touch surface move the focus, and its buttons press.
/// No device of this edition has one, so the module stays idle and never becomes <see cref="current"/>.
/// </summary>
public partial class RemoteInputModule : Component
{
    const Key SelectButton = Key.PadSouth;
    const Key PlayButton = Key.PadStart;
    const Key MenuButton = Key.PadEast;

    bool ignoreHeldButtonUntilLetGo;

    public static RemoteInputModule? current { get => field.OrNull(); private set; }

    public virtual bool IsModuleSupported => false;

    public bool wasButtonPushPressed { get; private set; }

    static EventSystem? Events => EventSystem.Current;

    public void ActivateModule()
    {
        if (!IsModuleSupported)
            return;

        current = this;
        Events?.StandardInput = false;
    }

    /// <summary>Whether the select button is down. A press that began while input was blocked does not count.</summary>
    public bool IsButtonPushPressed()
    {
        bool isHeld = Input.IsHeld(SelectButton) || (Input.IsHeld(Key.Space) && !Input.IsHeld(Key.LeftShift));
        if (isHeld && !Game.BlockInput)
            return !ignoreHeldButtonUntilLetGo;

        ignoreHeldButtonUntilLetGo = isHeld;
        return false;
    }

    protected override void FirstFrame() => ActivateModule();

    protected override void FrameStep()
    {
        if (!IsModuleSupported)
            return;

        KeepSomethingFocused();
        FollowSwipe(ticks: Game.unscaledDeltaTime * 60);
        SubmitOnRelease();
        if (!Game.BlockInput)
        {
            MoveFocus();
            ReadOtherButtons();
        }
        if (activeValidSelectable is { } focused)
            GetPreviouslySelectedItem(focused, createIfNotThere: true)!.lastSelectedAtTime = Game.unscaledTime;
    }

    void SubmitOnRelease()
    {
        bool wasPressed = wasButtonPushPressed;
        wasButtonPushPressed = IsButtonPushPressed();
        if (wasPressed && !wasButtonPushPressed && !Game.BlockInput && !ignoreHeldButtonUntilLetGo)
            EventSystem.SendSubmit(Events?.Selected);
    }

    static void ReadOtherButtons()
    {
        bool wantsBack = Input.WasPressed(MenuButton) || Input.WasPressed(Key.Escape);
        if (wantsBack && Events?.Selected is { } selected && selected.Get<MeshButton>() is null)
            EventSystem.SendCancel(selected);

        if (!Input.WasPressed(PlayButton) && !Input.WasPressed(Key.Enter))
            return;

        if (Game.Instance.CanPause)
        {
            Game.Instance.IsPaused = true;
            return;
        }
        Selectable.All.OfType<MeshButton>()
            .FirstOrDefault(button => button.canBeActivatedByPlayButton && button.interactable &&
                button.IsInViewOfMainCamera)
            ?.ActivateFromKey();
    }
}
