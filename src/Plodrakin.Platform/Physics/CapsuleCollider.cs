/*
 * Builds a capsule for the solver, upright along y, and turns it onto the chosen axis; a changed
 * setting marks the solid for rebuilding.
 */
using Jitter2.Collision.Shapes;

namespace Plodrakin.Platform;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1;

    /// <summary>0, 1 or 2 for x, y or z.</summary>
    public int Axis { get; set => Reshape(ref field, value); } = 1;

    internal override (RigidBodyShape, BodyPose) MakeShape(Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        // The wider of the two cross axes sets the radius, as the cross-section must stay round.
        float radius = MathF.Max(MinExtent, Radius * MathF.Max(size[(Axis + 1) % 3], size[(Axis + 2) % 3]));
        // Height counts both caps, so only the straight part is passed on: at scale one, height 3
        // and radius 0.5 leave 2, while height 1 leaves the minimum.
        float length = MathF.Max(MinExtent, Height * size[Axis] - 2 * radius);
        Quaternion turn = Axis switch
        {
            0 => Quaternion.AngleAxis(90, Vector3.UnitZ),
            2 => Quaternion.AngleAxis(90, Vector3.UnitX),
            _ => Quaternion.Identity,
        };
        return (new CapsuleShape(radius, length), new BodyPose(Center * scale, turn));
    }
}
