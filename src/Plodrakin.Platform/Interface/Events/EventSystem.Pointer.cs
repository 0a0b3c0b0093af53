/*
 * Turns the frame's mouse state into enter, exit, down, up and click calls on selectables.
 * FindPointerTarget has to run before ProcessPointer, which first moves the hover to the
 * selectable at or above the element found, then handles each button against that hover. The
 * pressed array ties a release to the object its press began on.
 */
namespace Plodrakin.Platform;

public sealed partial class EventSystem
{
    /// <summary>
    /// PointerAt casts an index into this array to PointerButton, so the order must match that
    /// enum's values.
    /// </summary>
    static readonly Key[] PointerKeys = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    readonly SceneObject?[] pressed = new SceneObject?[PointerKeys.Length];
    InterfaceElement? underPointer;
    SceneObject? hovered;

    /// <summary>The selectable's object that a click on this element goes to, if any.</summary>
    internal static SceneObject? ReceiverFor(InterfaceElement? element) => element?.GetInParents<Selectable>()?.Owner;

    /// <summary>As of the start of the frame.</summary>
    public bool IsPointerOverInterface() => underPointer is not null;

    public static bool IsOverInterface(Vector2 screenPoint) => PointerRay.TopmostAt(screenPoint) is not null;

    void FindPointerTarget() => underPointer = PointerRay.TopmostAt(Input.MousePosition);

    void ProcessPointer()
    {
        Hover(ReceiverFor(underPointer));
        for (int button = 0; button < PointerKeys.Length; button++)
        {
            if (Input.WasPressed(PointerKeys[button]))
                Press(button);
            else if (Input.WasReleased(PointerKeys[button]))
                Release(button);
        }
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send(hovered, PointerAt(0), static (selectable, e) => selectable.OnPointerExit(e));
        hovered = target;
        Send(hovered, PointerAt(0), static (selectable, e) => selectable.OnPointerEnter(e));
    }

    // A click selects nothing: a later Enter would press that button again, unasked.
    void Press(int button)
    {
        pressed[button] = hovered;
        // A press over no selectable leaves the focus where it is.
        if (hovered is not null && hovered != Selected)
            Selected = null;
        Send(hovered, PointerAt(button), static (selectable, e) => selectable.OnPointerDown(e));
    }

    void Release(int button)
    {
        SceneObject? target = pressed[button];
        pressed[button] = null;
        // The up goes to the pressed object even if the pointer has left it. The click also needs
        // the pointer there: pressing A and releasing over B clicks neither.
        Send(target, PointerAt(button), static (selectable, e) => selectable.OnPointerUp(e));
        if (target == hovered && Application.HasFocus)
            SendPress(target, PointerAt(button), static (selectable, e) => selectable.OnPointerClick(e));
    }

    static PointerEvent PointerAt(int button) => new((PointerButton)button, Input.MousePosition);
}
