namespace Plodrakin.Presentation;

/// <summary>Keeps a panel within the part of the screen that nothing covers.</summary>
public sealed class SetCanvasBounds : Component
{
    /// <summary>By default its own rectangle.</summary>
    public RectLayout? panel;

    Rect lastSafeArea;

    protected override void FrameStep()
    {
        Rect area = Utils.GetRelativeSafeArea();
        if (area == lastSafeArea)
            return;

        panel ??= Require<RectLayout>();
        (panel.AnchorMin, panel.AnchorMax) = (area.Min, area.Max);
        lastSafeArea = area;
    }
}
