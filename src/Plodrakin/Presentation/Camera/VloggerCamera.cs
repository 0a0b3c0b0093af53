namespace Plodrakin.Presentation;

/// <summary>
/// A camera that a character carries, shown as a small picture in a corner while that character is played.
/// </summary>
public sealed class VloggerCamera : Component
{
    /// <summary>As shares of the screen's narrower side.</summary>
    public Vector2 size;

    /// <summary>A place in the viewport.</summary>
    public Vector2 anchor;

    /// <summary>From the anchor to the picture's lower left corner, in pictures.</summary>
    public Vector2 offset;

    CharacterRigidbody? attachedToBody;
    Camera? cam;

    protected override void StartUp() => cam = GetInChildren<Camera>();

    protected override void FrameStep()
    {
        if (cam is null)
            return;

        // A slice's bodies get their components only after its model has been copied.
        attachedToBody ??= GetInParents<CharacterRigidbody>();
        cam.Enabled = IsFilming(Game.Instance);
        float aspect = Screen.Aspect;
        Vector2 extent = aspect > 1 ? new Vector2(size.X / aspect, size.Y) : new Vector2(size.X, size.Y * aspect);
        cam.Viewport = new Rect(anchor + extent * offset, extent);
    }

    bool IsFilming(Game game) =>
        game.IsInGameplay && BiPed.Instance is { } player && attachedToBody?.biPed == player
        && (!player.hasFallenOver || attachedToBody.Transform.Position.Y >= game.skySphere.Position.Y);
}
