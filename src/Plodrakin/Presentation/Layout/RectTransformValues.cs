namespace Plodrakin.Presentation;

/// <summary>A rectangle's layout on screens wider than a given shape.</summary>
public sealed class RectTransformValues
{
    public float minAspectRatio;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 offsetMin;
    public Vector2 offsetMax;
    public Vector2 pivot;
}
