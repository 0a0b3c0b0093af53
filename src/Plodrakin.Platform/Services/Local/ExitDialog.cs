namespace Plodrakin.Platform;

/// <summary>Asks whether to leave the game. The content gives it its look.</summary>
public sealed class ExitDialog : Component
{
    public const string Path = "Services/ExitDialog";

    internal Action<bool>? Answered { get; set; }

    public void Leave() => Answer(true);

    public void Stay() => Answer(false);

    void Answer(bool leaves)
    {
        Owner.Destroy();
        Answered?.Invoke(leaves);
    }
}
