namespace Plodrakin.Menus;

/// <summary>
/// Takes the keyboard's focus while its screen is in, so that the arrow keys scroll the carousel at once.
/// </summary>
public sealed class SelectWhenShown : Component
{
    protected override void OnEnable() => EventSystem.Current?.Selected = Owner;

    protected override void OnDisable()
    {
        if (EventSystem.Current is { } events && events.Selected == Owner)
            events.Selected = null;
    }
}
