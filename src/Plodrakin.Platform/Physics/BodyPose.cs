/*
 * Pairs a position with a rotation and carries points between that frame and world space.
 */
namespace Plodrakin.Platform;

/// <summary>A place and an orientation in the world.</summary>
readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public static BodyPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// An all-zero rotation is finite yet no orientation, so it fails too.
    /// </summary>
    public bool IsFinite => Position.AllFinite && Rotation.AllFinite && Rotation != default;

    public Vector3 PointToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 PointToLocal(Vector3 world) => Rotation.Inverted * (world - Position);
}
