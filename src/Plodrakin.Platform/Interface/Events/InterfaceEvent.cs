namespace Plodrakin.Platform;

/// <summary>
/// A submit or a cancel. A handler that answers a press uses it up, and so does a move that a handler takes: the key
/// that made it then reaches no one else in that frame.
/// </summary>
public class InterfaceEvent
{
    public bool Used { get; private set; }

    /// <summary>The key that sent it; none for a click or an event sent by code.</summary>
    public Key Key { get; init; }

    internal bool IsPassed { get; set; }

    public void Use() => Used = true;

    /// <summary>
    /// Said by a handler that does not act on this press, so that the object's next handler hears it, and the key
    /// stays for whoever reads it later in the frame.
    /// </summary>
    public void Pass() => IsPassed = true;
}
