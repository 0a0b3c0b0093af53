namespace Plodrakin.Platform;

/// <summary>
/// Lines up its active children that have a rectangle, every frame. A child gets the size that it prefers, or else
/// keeps its own.
/// </summary>
[StepOrder(InterfaceOrder.Stacks)]
public sealed class StackLayout : Component
{
    public StackDirection Direction { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where the children gather in the room left over; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The stack's own rectangle takes the length of its children.</summary>
    public bool FitToContent { get; set; }

    /// <summary>Children are as broad as the stack.</summary>
    public bool StretchAcross { get; set; }

    int Along => Direction == StackDirection.Horizontal ? 0 : 1;
    int Across => 1 - Along;

    StackLayout? Outer => Transform.Parent?.Get<StackLayout>() is { Enabled: true } outer && IsStacked(Transform)
        ? outer
        : null;

    /// <summary>Arranges this stack and those around it at once.</summary>
    public void Rebuild()
    {
        if (Outer is { } outer)
            outer.Rebuild();
        else
            Arrange();
    }

    protected override void OnEnable() => Rebuild();

    protected override void AfterFrame()
    {
        if (Outer is null)
            Arrange();
    }

    void Arrange()
    {
        if (Get<RectLayout>() is not { } own)
            return;
        float length = SizeChildren(own.Size[Across] - 2f * Padding);
        if (FitToContent)
            own.Size = own.Size.WithElement(Along, length + 2f * Padding);
        PlaceChildren(own.Size - new Vector2(2f * Padding), length);
    }

    float SizeChildren(float breadth)
    {
        float length = -Spacing;
        foreach (Transform child in Transform.Children)
        {
            if (!IsStacked(child))
                continue;
            RectLayout rect = child.Require<RectLayout>();
            Vector2 size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = Anchor.BottomLeft;

            // Breadth first: the height of a wrapped text depends on it.
            size[Across] = StretchAcross ? breadth : PreferredSize(child.Owner, Across, size[Across]);
            rect.SizeDelta = size;
            size[Along] = PreferredSize(child.Owner, Along, size[Along]);
            rect.SizeDelta = size;
            if (child.Get<StackLayout>() is { Enabled: true } inner)
                inner.Arrange();
            length += rect.Size[Along] + Spacing;
        }
        return MathF.Max(length, 0f);
    }

    void PlaceChildren(Vector2 room, float length)
    {
        bool runsDown = Direction == StackDirection.Vertical;
        float start = (room[Along] - length) * Alignment[Along];
        float used = 0f;
        foreach (Transform child in Transform.Children)
        {
            if (!IsStacked(child))
                continue;
            RectLayout rect = child.Require<RectLayout>();
            Vector2 size = rect.Size;
            Vector2 corner = (room - size) * Alignment;
            corner[Along] = start + (runsDown ? length - used - size[Along] : used);
            rect.AnchoredPosition = new Vector2(Padding) + corner + size * rect.Pivot;
            used += size[Along] + Spacing;
        }
    }

    static bool IsStacked(Transform child) =>
        child.Owner.IsActive && child.Get<RectLayout>() is not null && child.Get<LayoutElement>()?.IgnoreLayout != true;

    static float PreferredSize(SceneObject child, int axis, float current)
    {
        float wish = Wish(child.Get<LayoutElement>(), axis);
        for (int i = 0; wish < 0f && i < child.Components.Count; i++)
            wish = Wish(child.Components[i] as ILayoutElement, axis);
        return wish < 0f ? current : wish;
    }

    static float Wish(ILayoutElement? element, int axis) =>
        element is null ? -1f : axis == 0 ? element.PreferredWidth : element.PreferredHeight;
}
