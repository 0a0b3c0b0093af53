/*
 * Builds a box for the solver from centre, size and scale; a changed setting marks the solid for
 * rebuilding through Reshape.
 */
using Jitter2.Collision.Shapes;

namespace Plodrakin.Platform;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Absolute values undo mirroring: size (2, 0, 1) at scale (1, 1, -3) gives (2, 0.002, 3).
    /// </summary>
    internal override (RigidBodyShape, BodyPose) MakeShape(Vector3 scale) =>
        (new BoxShape(Vector3.Max(Vector3.Abs(Size * scale), new Vector3(MinExtent))),
            new BodyPose(Center * scale, Quaternion.Identity));
}
