namespace Plodrakin.Characters;

/// <summary>One body of a ragdoll: its colliders, its mass, its joint to the parent body and its recent past.</summary>
public sealed partial class CharacterRigidbody : Component
{
    const float Density = 100;
    const float UsualDrag = 2;
    const float MaxAngularSpeed = 4;
    const float SettledDrag = 4;

    // The joints hold the pose for a moment after a death, so that the cause can be seen.
    const float SecondsUntilLimp = 0.125f;

    public CharacterSlice parentSlice = null!;
    public CharacterRigidbody? parentConnection;
    public Character.BodyProperties properties = new();
    public RigidBody body = null!;
    public Mesh? sharedMesh;
    public Foot? foot;

    public bool forceNoCollider;
    public bool forceNoCollisions;

    /// <summary>Where another slice attaches to this body.</summary>
    public Transform? jointSocketTransform;

    /// <summary>The node's pose when its slice was built at the origin: the rest pose.</summary>
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    public Vector3 afterDeathAccelerationDirection;
    public Vector3 lastValidPosition;

    /// <summary>On top of the properties' own.</summary>
    public float massScale = 1;

    public bool IsPelvis => Owner.Name == "Pelvis";

    public bool IsFoot => Owner.Name.StartsWith("Foot", StringComparison.Ordinal);

    public bool IsHead => Owner.Name.StartsWith("Head", StringComparison.Ordinal);

    public bool IsBelly => Owner.Name.StartsWith("Belly", StringComparison.Ordinal);

    public BiPed? biPed => parentSlice.biPed;

    public Bounds MeshBounds => sharedMesh?.Bounds ?? default;

    public Vector3 centerOfMassPos => body.WorldCenterOfMass;

    public Vector3 initialCenterOfMass => initialPosition + initialRotation * body.CenterOfMass;

    public bool CanAccelerateAfterDeath =>
        properties.canBeAcceleratedAfterDeath && IsStillConnectedToRootByJoint && !isKinematic;

    /// <summary>A kinematic foot touches nothing: the pavement's rules decide what it stands on.</summary>
    public bool isKinematic
    {
        get => body.IsKinematic;
        set
        {
            bool isFreed = body.IsKinematic && !value;
            body.IsKinematic = value;
            body.DetectCollisions = !forceNoCollisions && !(value && IsFoot);
            if (isFreed && IsFoot)
                ApplyBodyProperties();
        }
    }

    public Vector3 TransformInitialPoint(Vector3 point) =>
        initialPosition + initialRotation * (point * Transform.LocalScale);

    public void ScaleVelocities(float factor)
    {
        body.Velocity *= factor;
        body.AngularVelocity *= factor;
    }

    public void Move(Vector3 offset)
    {
        if (this.Exists() && !CharacterSlice.IsNegligible(offset))
        {
            body.Position += offset;
            body.Velocity = Vector3.Zero;
            foot?.Shift(offset);
        }
    }

    /// <summary>Puts the body at a pose at once.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        body.Position = position;
        body.Rotation = rotation;
    }

    /// <summary>Applies the living joint settings, and the mass that suits the walker's state.</summary>
    public void ApplyBodyProperties() => ApplyBodyProperties(useDeadJointProps: false, useDeadMassProps: IsLimp);

    public void ApplyBodyProperties(bool useDeadJointProps, bool useDeadMassProps)
    {
        ApplyJointSettings(useDeadJointProps);
        // The root evens out the masses: a chain of very unequal bodies stretches.
        float mass = 1.5f * MathF.Sqrt(Density * Volume) * massScale;
        body.MaxAngularSpeed = MaxAngularSpeed;
        if (useDeadMassProps)
        {
            body.Mass = 0.4f * mass * Math.Clamp(properties.massScale, 0.25f, 1.5f);
            float settling = biPed?.settling ?? 0;
            body.Drag = Calc.Lerp(0.3f, SettledDrag, settling);
            body.AngularDrag = Calc.Lerp(0.1f, SettledDrag, settling);
        }
        else
        {
            body.Mass = mass * MathF.Max(properties.massScale, 0.001f);
            body.Drag = properties.dragOverride > 0 ? properties.dragOverride : UsualDrag;
            body.AngularDrag = properties.angularDragOverride > 0 ? properties.angularDragOverride : UsualDrag;
        }
        body.WakeUp();
    }

    internal bool IsLimp => biPed?.unscaledTimeSinceDeath > SecondsUntilLimp;

    float Volume
    {
        get
        {
            if (colliders.Count > 0)
                return body.Volume;
            Vector3 size = MeshBounds.Size * Transform.LocalScale;
            return sharedMesh is null ? 1 / Density : MathF.Abs(size.X * size.Y * size.Z);
        }
    }
}
