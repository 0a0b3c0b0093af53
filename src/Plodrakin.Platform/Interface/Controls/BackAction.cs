namespace Plodrakin.Platform;

/// <summary>
/// What Escape does anywhere in a dialog: a cancel that the focus under it leaves unanswered backs out of the dialog,
/// whichever of its controls has the focus. It never presses the focused control.
/// </summary>
public sealed class BackAction : Component
{
    public Action? OnBack { get; set; }
}
