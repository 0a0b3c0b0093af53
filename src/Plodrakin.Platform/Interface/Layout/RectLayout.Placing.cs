namespace Plodrakin.Platform;

public sealed partial class RectLayout
{
    /// <summary>Pins the same point of this rectangle to a point of the parent's; see <see cref="Anchor"/>.</summary>
    public RectLayout Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Covers the parent, less a margin all round.</summary>
    public RectLayout Stretch(float inset = 0f) => Stretch(inset, inset, inset, inset);

    public RectLayout Stretch(float left, float bottom, float right, float top)
    {
        AnchorMin = Anchor.BottomLeft;
        AnchorMax = Anchor.TopRight;
        Pivot = Anchor.Center;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Adds a component to the rectangle's object.</summary>
    public T Add<T>(T component) where T : Component => Owner.Add(component);
}
