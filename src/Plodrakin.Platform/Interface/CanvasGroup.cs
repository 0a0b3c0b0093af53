namespace Plodrakin.Platform;

/// <summary>Fades the flat graphics on and below its object. At no alpha they no longer stop the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    internal static float AlphaOver(Transform? node) =>
        node is null ? 1f : (node.Get<CanvasGroup>()?.Alpha ?? 1f) * AlphaOver(node.Parent);
}
