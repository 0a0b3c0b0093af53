namespace Plodrakin.Menus;

/// <summary>
/// Leans the card under a carousel with the thumb on a remote control. Without one the card stays flat.
/// </summary>
public sealed class RemoteTilt
{
    const float Reach = 0.1f;

    // The card's rectangle, from the corners of its parent's.
    static readonly Vector2 OffsetMin = new(3, -2.5f);
    static readonly Vector2 OffsetMax = new(-3, 5.5f);

    // Sideways, upward, and toward the camera.
    Vector3 tilt;

    public void Follow()
    {
        float frames = Game.unscaledDeltaTime * 60;
        if (RemoteInputModule.current is not { } remote)
        {
            tilt *= MathF.Pow(0.85f, frames);
            return;
        }

        Vector3 target = remote.uiMovementOffset.WithZ(remote.IsButtonPushPressed() ? 0.5f : 1);
        tilt = Calc.Lerp(target, tilt, MathF.Pow(0.5f, frames));
    }

    public void Place(RectLayout? card, Vector3 cameraPosition)
    {
        if (card?.Transform is not { } pose)
            return;

        card.SetOffsets(OffsetMin + Reach * tilt.XY, OffsetMax + Reach * tilt.XY);
        pose.LocalPosition = pose.LocalPosition.WithZ(0);
        pose.LocalRotation = Quaternion.LookRotation(tilt.WithZ(5));
        if (tilt.Z != 0)
            pose.Position = Calc.LerpUnclamped(pose.Position, cameraPosition, Reach * tilt.Z);
    }
}
