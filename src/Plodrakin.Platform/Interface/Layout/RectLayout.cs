namespace Plodrakin.Platform;

/// <summary>
/// A rectangle tied to its parent's by anchors. The transform's origin is the pivot. Moving the transform by hand is
/// allowed, and counts as a change of <see cref="AnchoredPosition"/>.
/// </summary>
[StepOrder(InterfaceOrder.Rects)]
public sealed partial class RectLayout : Component
{
    [Copied] Vector2 anchorMin = Anchor.Center;
    [Copied] Vector2 anchorMax = Anchor.Center;
    [Copied] Vector2 pivot = Anchor.Center;
    [Copied] Vector2 anchoredPosition;
    [Copied] Vector2 sizeDelta;

    bool isResolved;
    Transform? resolvedUnder;
    Vector2 size;
    [Copied] Vector2 anchorPoint;
    [Copied] Vector2 writtenPosition;

    /// <summary>Shares of the parent's rectangle, from its lower-left corner.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            CatchUp();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>Size beyond the span of the anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get
        {
            CatchUp();
            return size;
        }
        set => SizeDelta += value - Size;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => new(-Size * pivot, size);

    public Vector3 WorldCenter => Transform.TransformPoint(Rect.Center.WithZ(0f));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect rect = Rect;
        corners[0] = Transform.TransformPoint(new Vector3(rect.Min.X, rect.Min.Y, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(rect.Max.X, rect.Max.Y, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0f));
    }

    /// <summary>The content's size has changed: the stacks around it follow now, not at the end of the frame.</summary>
    public void MarkForRebuild() => GetInParents<StackLayout>()?.Rebuild();

    protected override void OnEnable() => Resolve();

    protected override void AfterFrame() => CatchUp();

    void Change(ref Vector2 setting, Vector2 value)
    {
        CatchUp();
        if (setting == value)
            return;
        setting = value;
        if (Owner is not null)
            Resolve();
    }

    // A transform tells nobody when it is moved or given another parent.
    void CatchUp()
    {
        if (Owner is null)
            size = sizeDelta;
        else if (HasNewParent || Transform.LocalPosition.XY != writtenPosition)
            Resolve();
    }

    bool HasNewParent => !isResolved || resolvedUnder != Transform.Parent;

    void Resolve()
    {
        Rect parent = Transform.Parent?.Get<RectLayout>()?.Rect ?? default;
        Vector2 newAnchorPoint = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        Vector3 position = Transform.LocalPosition;
        if (position.XY != writtenPosition)
            anchoredPosition = position.XY - (HasNewParent ? newAnchorPoint : anchorPoint);

        (isResolved, resolvedUnder, anchorPoint) = (true, Transform.Parent, newAnchorPoint);
        writtenPosition = anchorPoint + anchoredPosition;
        if (position.XY != writtenPosition)
            Transform.LocalPosition = writtenPosition.WithZ(position.Z);

        size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        foreach (Transform child in Transform.Children)
            child.Get<RectLayout>()?.Resolve();
    }
}
