namespace Plodrakin.Menus;

/// <summary>Lets arrow keys or a controller scroll the badges and accept one.</summary>
public sealed class BadgeMenuSelectable : Selectable
{
    static BadgeSelectMenu Menu => Game.Instance.badgeSelectMenu;

    public override void OnMove(MoveEvent move)
    {
        int step = CarouselKeys.StepOf(move);
        int landing = Menu.willLandAtIndex;
        if (CarouselKeys.TakesStep(step, Menu.currentSelectedBadge, landing, Menu.maxScrollIndex, Menu.listPosition))
        {
            move.Use();
            Menu.ScrollToSelectionIndex(landing + step);
        }
        else
        {
            base.OnMove(move);
        }
    }

    // On the accept button's object the button answers first, as it does a click, and this never hears of it.
    public override void OnSubmit(InterfaceEvent submit) => Menu.AcceptPressed();
}
