/*
 * Turns a mesh into a convex hull for the solver, or into a thin box if there is no mesh or it is
 * too flat. Hull points are taken about the centre of the mesh's bounds, and the placement puts
 * that offset back. Hulls at full size are shared through a table keyed by mesh; those at other
 * scales are measured anew.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

/// <summary>The convex hull of a mesh.</summary>
public sealed class ConvexCollider : Collider
{
    // Measuring a hull is slow, and the same few meshes come back with every new ragdoll.
    [KeptBetweenBoots]
    static readonly ConditionalWeakTable<Mesh, PointCloudShape> FullSizeHulls = [];

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override (RigidBodyShape, BodyPose) MakeShape(Vector3 scale)
    {
        Bounds bounds = Mesh?.Bounds ?? default;
        var placement = new BodyPose(bounds.Center * scale, Quaternion.Identity);
        Vector3 size = Vector3.Abs(bounds.Size * scale);
        if (Mesh is null || MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < MinExtent)
            return (new BoxShape(Vector3.Max(size, new Vector3(MinExtent))), placement);
        bool isFullSize = Vector3.Distance(scale, Vector3.One) < 1e-3f;
        // The table's key holds no scale, so only hulls at scale one may go in it.
        var hull = isFullSize ? FullSizeHulls.GetValue(Mesh, mesh => Hull(mesh, Vector3.One)) : Hull(Mesh, scale);
        return (hull, placement);
    }

    static PointCloudShape Hull(Mesh mesh, Vector3 scale)
    {
        JVector[] points =
            [.. mesh.Vertices.Distinct().Select(vertex => (JVector)((vertex - mesh.Bounds.Center) * scale))];
        return new PointCloudShape(points.AsSpan());
    }
}
