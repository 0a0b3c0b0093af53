namespace Plodrakin.Menus;

/// <summary>The busy spinner: turns its icon and fades a dark backing in with the "Processing" element.</summary>
public sealed class ProcessingIcon : Component
{
    const float BackingOpacity = 0.75f;

    /// <summary>Turns a second.</summary>
    public float speed = 1;
    public Image darkBacking = null!;

    protected override void AfterFrame()
    {
        float visibility = MainButtons.Instance.ProcessingState?.visibility ?? 0;
        Transform.LocalRotation = Quaternion.Euler(0, 0, speed * Game.unscaledTime * 360);
        darkBacking.Color = darkBacking.Color.WithAlpha(BackingOpacity * visibility);
    }
}
