using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

/// <summary>A collider as the solver sees it: placed about its body's centre of mass.</summary>
sealed class ColliderShape(Collider collider, RigidBodyShape shape, BodyPose placement)
    : TransformedShape(shape, placement.Position, JMatrix.CreateFromQuaternion(placement.Rotation))
{
    public Collider Collider { get; } = collider;
}
