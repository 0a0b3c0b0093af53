namespace Plodrakin.Platform;

/// <summary>
/// A submit or a cancel. The first handler to use an event keeps it from the object's other handlers.
/// </summary>
public class InterfaceEvent
{
    public bool Used { get; private set; }

    public void Use() => Used = true;

    /// <summary>Set by a handler that does not answer this kind of event at all.</summary>
    internal bool IsPassed { get; set; }
}
