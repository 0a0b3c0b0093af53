/*
 * Answers raycasts and sphere and box overlaps from the solver's tree of shapes. Overlap tests
 * take candidates by bounding box, filter them by layer and solid, then test the exact shapes;
 * trigger reports use the same path. Rays hand their filter settings over in fields, and overlaps
 * fill shared lists, so one query must finish before the next begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

// Rays and overlap tests. They find solid colliders only, never triggers.
sealed partial class PhysicsSpace
{
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Collider> overlapping = [];
    readonly DynamicTree.RayCastFilterPre acceptsRay;
    int rayLayers;
    Solid? rayException;

    /// <summary>
    /// Reads the tree as it stands, so a caller that needs current poses calls FollowScene first,
    /// as Physics.Raycast does.
    /// </summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask, Solid? except)
    {
        (rayLayers, rayException, hit) = (layerMask, except, default);
        if (!World.DynamicTree.RayCast(
            ray.Origin, ray.Direction, maxDistance, acceptsRay, null,
            out IDynamicTreeProxy? shape, out JVector normal, out float distance))
        {
            return false;
        }
        // A ray that starts inside a shape has no normal.
        Vector3 facing = normal == JVector.Zero ? -ray.Direction : normal;
        hit = new RayHit(((ColliderShape)shape!).Collider, ray.Origin + ray.Direction * distance, facing, distance);
        return true;
    }

    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask)
    {
        FollowScene();
        var pose = new BodyPose(center, Quaternion.Identity);
        List<Collider> found = Overlapping(SupportPrimitives.CreateSphere(radius), pose, layerMask);
        // Colliders beyond the span's length are dropped: five found with room for three gives 3.
        int count = Math.Min(found.Count, results.Length);
        for (int i = 0; i < count; i++)
            results[i] = found[i];
        return count;
    }

    public bool CheckBox(BodyPose pose, Vector3 halfExtents, int layerMask)
    {
        FollowScene();
        return Overlapping(SupportPrimitives.CreateBox(Vector3.Abs(halfExtents)), pose, layerMask).Count > 0;
    }

    /// <summary>
    /// Layer 3 needs bit 3, value 8, in the mask; a collider without a solid is not found.
    /// </summary>
    static bool IsFindable(Collider collider, int layerMask) =>
        (layerMask & 1 << collider.Owner.Layer) != 0 && collider.Solid is { IsTangible: true };

    bool AcceptsRay(IDynamicTreeProxy proxy)
    {
        Collider collider = ((ColliderShape)proxy).Collider;
        return collider.Solid != rayException && IsFindable(collider, rayLayers);
    }

    /// <summary>The answer is reused by the next query.</summary>
    List<Collider> Overlapping<T>(T probe, BodyPose pose, int layerMask)
        where T : ISupportMappable
    {
        candidates.Clear();
        overlapping.Clear();
        ShapeHelper.CalculateBoundingBox(probe, pose.Rotation, pose.Position, out JBoundingBox bounds);
        World.DynamicTree.Query(candidates, bounds);
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            var shape = (ColliderShape)candidate;
            // Overlapping boxes do not prove contact, so the shapes themselves are tested. The
            // shape already holds its offset from the body, hence the body's own pose here.
            if (IsFindable(shape.Collider, layerMask) && NarrowPhase.Overlap(
                probe, shape, pose.Rotation, shape.RigidBody.Orientation, pose.Position, shape.RigidBody.Position))
            {
                overlapping.Add(shape.Collider);
            }
        }
        return overlapping;
    }
}
