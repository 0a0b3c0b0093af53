namespace Plodrakin.Platform;

public sealed class PointerEvent(PointerButton button, Vector2 position) : InterfaceEvent
{
    public PointerButton Button => button;

    /// <summary>Pixels from the lower-left corner.</summary>
    public Vector2 Position => position;
}
