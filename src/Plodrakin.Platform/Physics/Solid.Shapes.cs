/*
 * Turns a solid's colliders into solver shapes and derives volume, centre of mass and inertia from
 * them. MarkReshaped queues the solid with the space, and Rebuild later does the work: it places
 * each shape in the object's own axes, shifts them all so that the centre of mass is the origin,
 * then registers them. Inertia is kept per kilogram, so a new mass only needs ApplyMass, which
 * PrepareStep and SpinFrom call before they rely on it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

// The colliders of a solid, and the mass that follows from them.
sealed partial class Solid
{
    // Thin limbs spin so easily that chains of them converge badly, so no body's mass sits closer in than this.
    const float MinRadiusOfGyration = 0.07f;
    const float ScaleTolerance = 1e-3f;

    Vector3 builtScale;
    JSymmetricMatrix inertiaPerKilogram = JSymmetricMatrix.Identity;
    float appliedMass;
    bool isReshaped;

    public List<Collider> Colliders { get; } = [];

    public Vector3 CenterOfMass { get; private set; }

    public float Volume { get; private set; }

    /// <summary>
    /// The flag keeps the solid from being queued again until Rebuild clears it.
    /// </summary>
    public void MarkReshaped()
    {
        if (!isReshaped)
        {
            isReshaped = true;
            space.RebuildLater(this);
        }
    }

    /// <summary>
    /// The tolerance grows with the scale: built at (1, 1, 1), whose length is 1.73, the scale must
    /// move by more than about 0.0027.
    /// </summary>
    void FollowScale()
    {
        if (Vector3.Distance(transform.WorldScale, builtScale) > ScaleTolerance * (1 + builtScale.Length()))
            MarkReshaped();
    }

    public void Rebuild()
    {
        FollowTransform();
        isReshaped = false;
        builtScale = transform.WorldScale;
        Solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        // The solid stays without shapes here; Teleport marks it reshaped again when it leaves a
        // pose that is not finite.
        if (!Pose.IsFinite)
            return;
        foreach (Collider collider in Colliders)
        {
            space.Forget(collider);
            collider.Shape = Place(collider);
        }
        CenterShapesOnMass();
        // The centre of mass may have moved within the object, so the solver's body has to move
        // with it.
        PlaceSolverBody();
        foreach (Collider collider in Colliders)
        {
            space.Register(collider);
            if (!collider.IsTrigger)
                Solver.AddShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
        }
        foreach (Joint joint in Joints)
            joint.MarkAnchorsMoved();
    }

    /// <summary>The change of spin that an angular impulse causes.</summary>
    public Vector3 SpinFrom(Vector3 angularImpulse)
    {
        ApplyMass();
        JSymmetricMatrix inverse = Solver.InverseInertia;
        return Pose.Rotation * (Vector3)JVector.Transform(Pose.Rotation.Inverted * angularImpulse, inverse.ToMatrix());
    }

    /// <summary>The point of the colliders' bounds that is nearest to a point in the world.</summary>
    public Vector3 NearestPointTo(Vector3 point)
    {
        // Starting from the centre of mass gives a solid without shapes an answer.
        Vector3 nearest = MassPose.Position;
        foreach (RigidBodyShape shape in Solver.Shapes)
        {
            Vector3 candidate = Vector3.Clamp(point, shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    ColliderShape Place(Collider collider)
    {
        (RigidBodyShape shape, BodyPose placement) = collider.MakeShape(collider.Transform.WorldScale);
        if (collider.Transform != transform)
        {
            var own = BodyPose.Of(transform);
            var child = BodyPose.Of(collider.Transform);
            placement = new BodyPose(
                own.PointToLocal(child.PointToWorld(placement.Position)),
                own.Rotation.Inverted * child.Rotation * placement.Rotation);
        }
        return new ColliderShape(collider, shape, placement);
    }

    void CenterShapesOnMass()
    {
        MeasureShapes(out Vector3 centroid, out _);
        CenterOfMass = Body?.ChosenCenterOfMass ?? centroid;
        foreach (Collider collider in Colliders)
            collider.Shape!.Translation -= (JVector)CenterOfMass;
        // Measured again because the shift has changed where the shapes lie about the origin. The
        // added 0.07² = 0.0049 also keeps the matrix invertible when there is no volume.
        MeasureShapes(out _, out inertiaPerKilogram);
        inertiaPerKilogram += JSymmetricMatrix.Identity * (MinRadiusOfGyration * MinRadiusOfGyration);
        // Mass is never below 1e-4, so zero makes the next ApplyMass write the new inertia.
        appliedMass = 0;
    }

    /// <summary>
    /// Weights each centre by volume: volumes 1 and 3 at x = 0 and 4 balance at 12 / 4 = 3.
    /// Triggers count for nothing, and without volume both results stay zero.
    /// </summary>
    void MeasureShapes(out Vector3 centroid, out JSymmetricMatrix inertia)
    {
        (Volume, centroid, inertia) = (0, Vector3.Zero, JSymmetricMatrix.Zero);
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                collider.Shape!.CalculateMassInertia(out JSymmetricMatrix part, out JVector center, out float volume);
                Volume += volume;
                centroid += (Vector3)center * volume;
                inertia += part;
            }
        }
        if (Volume > 0)
        {
            centroid /= Volume;
            inertia *= 1 / Volume;
        }
    }

    void ApplyMass()
    {
        if (Body is not null && Body.Mass != appliedMass)
        {
            appliedMass = Body.Mass;
            JSymmetricMatrix.Inverse(inertiaPerKilogram, out JSymmetricMatrix inverse);
            Solver.SetMassInertia(inverse * (1 / appliedMass), 1 / appliedMass, setAsInverse: true);
        }
    }
}
