namespace Plodrakin.Platform;

/// <summary>An element that receives the interface's events anywhere in its rectangle.</summary>
public class Selectable : InterfaceElement
{
    static readonly List<Selectable> Running = [];

    public Selectable() => BlocksPointer = true;

    /// <summary>The enabled ones, oldest first.</summary>
    public static IReadOnlyList<Selectable> All => Running;

    public virtual bool Interactable { get; set; } = true;
    public NavigationMode Navigation { get; set; }
    public bool IsSelected => EventSystem.Current?.Selected == Owner;

    /// <summary>Its middle in pixels; null while it is out of view.</summary>
    public Vector2? ScreenCenter => PointerRay.ScreenCenterOf(this);

    /// <summary>In view and not covered, so that a dialog shuts out the keyboard as it does the pointer.</summary>
    public bool IsInReach => IsRunning && ScreenCenter is { } center && !IsCoveredBy(PointerRay.TopmostAt(center));

    public void Select() => EventSystem.Current?.Selected = Owner;

    public virtual void OnPointerEnter(PointerEvent e) { }

    public virtual void OnPointerExit(PointerEvent e) { }

    public virtual void OnPointerDown(PointerEvent e) { }

    public virtual void OnPointerUp(PointerEvent e) { }

    /// <summary>The button went down and came up over this object.</summary>
    public virtual void OnPointerClick(PointerEvent e) => e.Pass();

    public virtual void OnSubmit(InterfaceEvent e) => e.Pass();

    public virtual void OnCancel(InterfaceEvent e) => e.Pass();

    public virtual void OnSelect(InterfaceEvent e) { }

    public virtual void OnDeselect(InterfaceEvent e) { }

    /// <summary>Hands the focus to the neighbour in that direction, if there is one.</summary>
    public virtual void OnMove(MoveEvent e)
    {
        if (FindNeighbour(e.Direction) is not { } neighbour)
            return;
        e.Use();
        neighbour.Select();
    }

    public Selectable? FindNeighbour(MoveDirection direction)
    {
        if (ScreenCenter is not { } from)
            return null;
        Selectable? best = null;
        float bestScore = 0f;
        foreach (Selectable other in Running)
        {
            if (other.Owner == Owner || !other.CanTakeFocus)
                continue;
            Vector2 offset = other.ScreenCenter!.Value - from;
            float score = Vector2.Dot(offset, MoveEvent.VectorOf(direction)) / offset.LengthSquared();
            if (score > bestScore)
                (best, bestScore) = (other, score);
        }
        return best;
    }

    internal static Selectable? FirstInReach() => Running.Find(selectable => selectable.CanTakeFocus);

    internal override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (IsRunning)
            Running.Add(this);
        else
            Running.Remove(this);
    }

    internal bool CanTakeFocus => Interactable && Navigation != NavigationMode.None && IsInReach;

    bool IsCoveredBy(InterfaceElement? top) => top is not null && EventSystem.ReceiverFor(top) != Owner;
}
