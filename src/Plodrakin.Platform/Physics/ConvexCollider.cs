using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

/// <summary>The convex hull of a mesh.</summary>
public sealed class ConvexCollider : Collider
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override (RigidBodyShape, BodyPose) MakeShape(Vector3 scale)
    {
        Bounds bounds = Mesh?.Bounds ?? default;
        var placement = new BodyPose(bounds.Center * scale, Quaternion.Identity);
        Vector3 size = Vector3.Abs(bounds.Size * scale);
        if (Mesh is null || MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < MinExtent)
        {
            return (new BoxShape(Vector3.Max(size, new Vector3(MinExtent))), placement);
        }
        JVector[] points = [.. Mesh.Vertices.Distinct().Select(vertex => (JVector)((vertex - bounds.Center) * scale))];
        return (new PointCloudShape(points.AsSpan()), placement);
    }
}
