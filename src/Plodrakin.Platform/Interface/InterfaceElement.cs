namespace Plodrakin.Platform;

/// <summary>Something in a rectangle that the pointer can be over.</summary>
public abstract class InterfaceElement : Component
{
    internal static readonly List<InterfaceElement> Started = [];

    /// <summary>The pointer stops here: nothing behind gets the click.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While it shows, the keys that work the game and its menus go no further than the focus.</summary>
    public bool BlocksKeys { get; set; }

    public RectLayout Layout => Owner.GetOrAdd<RectLayout>();

    internal override void OnRunningChanged()
    {
        if (IsRunning)
            Started.Add(this);
        else
            Started.Remove(this);
    }
}
