namespace Plodrakin.Presentation;

public sealed partial class LagToTransform
{
    /// <summary>What is taken from the target objects when no callback is bound.</summary>
    public enum Mode
    {
        PositionAndRotation,
        PositionOnly,
        PositionAndLookAt,
    }

    public Mode mode;

    /// <summary>Without it, and without a callback, the follower stays where it is.</summary>
    public Transform? DesiredTransform;

    public Transform? DesiredLookAt;
    public Vector3 LookAtOffset;
    public Quaternion RotationOffset = Quaternion.Identity;

    /// <summary>How far the target rotation is pulled toward none, from 0 to 1.</summary>
    public float muteRotation;

    Pose FindTarget(ref Vector3 position, ref bool isInstant)
    {
        Quaternion rotation = Transform.Rotation;
        float fieldOfView = desiredFieldOfView;
        if (callback is not null)
            callback(this, ref position, ref rotation, ref fieldOfView, ref isInstant);
        else if (DesiredTransform.Exists())
            (position, rotation) = (DesiredTransform.Position, RotationFor(DesiredTransform));
        else
            position = previous.Position;

        if (!position.AllFinite)
            position = previous.Position;
        return new Pose(position, rotation.AllFinite ? rotation : previous.Rotation, fieldOfView);
    }

    Quaternion RotationFor(Transform target)
    {
        Quaternion rotation = mode switch
        {
            Mode.PositionAndRotation => target.Rotation,
            Mode.PositionAndLookAt when DesiredLookAt.Exists() =>
                Quaternion.LookRotation(DesiredLookAt.Position + LookAtOffset - target.Position),
            _ => Quaternion.Identity,
        };
        return RotationOffset * Calc.Slerp(rotation, Quaternion.Identity, muteRotation);
    }
}
