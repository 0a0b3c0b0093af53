namespace Plodrakin.Platform;

/// <summary>Fixes an object's size in a stack, over the wishes of its other components.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Leaves the object to its own anchors, as a backing needs.</summary>
    public bool IgnoreLayout { get; set; }
}
