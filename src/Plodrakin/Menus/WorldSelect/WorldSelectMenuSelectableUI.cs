namespace Plodrakin.Menus;

/// <summary>Holds the focus on the world carousel, so that keys and a controller scroll it and start a world.</summary>
public sealed class WorldSelectMenuSelectableUI : Selectable
{
    static WorldSelectMenu Menu => Game.Instance.worldSelectMenu;

    public override void OnMove(MoveEvent e)
    {
        int step = CarouselKeys.StepOf(e);
        if (step == 0)
        {
            base.OnMove(e);
            return;
        }

        RemoteInputModule.LimitExtraMovement();
        Menu.ScrollInDirection(step);
        e.Use();
    }

    public override void OnSubmit(InterfaceEvent e)
    {
        if (Game.Instance.IsInWorldSelect)
            Menu.AcceptWorld();
    }

    // Escape is also the game's back key, which here asks whether to quit.
    public override void OnCancel(InterfaceEvent e)
    {
        if (e.Key == Key.Escape)
            e.Pass();
        else
            Game.Instance.IsInWorldSelect = false;
    }

    protected override void FrameStep()
    {
        bool isFocusFree = EventSystem.Current?.Selected is not { IsActiveInScene: true };
        if (isFocusFree && Game.Instance.IsInWorldSelect && IsInReach)
            Select();
    }
}
