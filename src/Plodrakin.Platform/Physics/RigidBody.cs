namespace Plodrakin.Platform;

/// <summary>
/// Moves its object by simulation or, while kinematic, where it is told to go. Writing the object's transform
/// teleports the body. Pushes act in the next fixed step.
/// </summary>
public sealed class RigidBody : Component
{
    [Copied]
    Vector3? chosenCenterOfMass;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Solid?.ApplyMotionType();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Off, the body's colliders touch nothing and no query finds them.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Draws the object between its last two steps, so that slow motion is smooth.</summary>
    public bool Interpolate { get; set; }

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second. Torques never spin the body faster, however large they are.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>In metres along the object's axes; follows from the colliders unless set.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenterOfMass ?? Current?.CenterOfMass ?? Vector3.Zero;
        set
        {
            chosenCenterOfMass = value;
            Solid?.MarkReshaped();
        }
    }

    public Vector3 WorldCenterOfMass => Current?.MassPose.Position ?? Pose.PointToWorld(CenterOfMass);

    /// <summary>The colliders' volume in cubic metres.</summary>
    public float Volume => Current?.Volume ?? 0;

    /// <summary>Where the simulation has the body, which the transform trails while interpolated.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Pose = Pose with { Position = value };
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Pose = Pose with { Rotation = value };
    }

    /// <summary>Of the centre of mass. A kinematic body has none, and ignores one given to it.</summary>
    public Vector3 Velocity
    {
        get => Solid?.Velocity ?? Vector3.Zero;
        set => Solid?.Velocity = value;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solid?.AngularVelocity ?? Vector3.Zero;
        set => Solid?.AngularVelocity = value;
    }

    internal Vector3? ChosenCenterOfMass => chosenCenterOfMass;

    internal Solid? Solid { get; private set; }

    /// <summary>The solid, brought up to date with the scene.</summary>
    Solid? Current
    {
        get
        {
            if (Solid is not null)
            {
                Solid.FollowTransform();
                Physics.Space.Flush();
            }
            return Solid;
        }
    }

    BodyPose Pose
    {
        get => Current?.Pose ?? BodyPose.Of(Transform);
        set
        {
            Transform.SetPose(value.Position, value.Rotation);
            Solid?.Teleport(value);
        }
    }

    /// <summary>
    /// A kinematic body travels there in the next step, dragging and pushing others; any other jumps.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic && Current is { } solid)
        {
            solid.Target = (solid.Target ?? solid.Pose) with { Position = position };
        }
        else
        {
            Position = position;
        }
    }

    /// <summary>As <see cref="MoveTo"/>, for the rotation.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (IsKinematic && Current is { } solid)
        {
            solid.Target = (solid.Target ?? solid.Pose) with { Rotation = rotation };
        }
        else
        {
            Rotation = rotation;
        }
    }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Solid?.Push(ToImpulse(force, kind) / Mass);

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (Current is { } solid)
        {
            Vector3 impulse = ToImpulse(force, kind);
            solid.Push(impulse / Mass);
            solid.Spin(solid.SpinFrom(Vector3.Cross(point - solid.MassPose.Position, impulse)));
        }
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Current is { } solid)
            solid.Spin(
                kind == ForceKind.Acceleration ? torque * Time.FixedDelta : solid.SpinFrom(ToImpulse(torque, kind)));
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    /// <summary>
    /// Pushes the body away from a blast, fading to nothing at <paramref name="radius"/>. The blast seems to come from
    /// <paramref name="upward"/> metres lower, which throws things into the air.
    /// </summary>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, float upward = 0, ForceKind kind = ForceKind.Force)
    {
        if (Current is not { } solid)
            return;
        Vector3 nearest = solid.NearestPointTo(center);
        float strength = radius > 0 ? 1 - Vector3.Distance(nearest, center) / radius : 1;
        if (strength > 0)
        {
            Vector3 away = solid.MassPose.Position - (center - Vector3.Up * upward);
            AddForceAt((away == Vector3.Zero ? Vector3.Up : away.Normalized) * force * strength, nearest, kind);
        }
    }

    public void WakeUp() => Solid?.Wake();

    protected override void OnEnable()
    {
        Solid = Physics.Space.AddSolid(Transform, this);
        ReassignColliders(Transform);
    }

    protected override void OnDisable()
    {
        Physics.Space.RemoveSolid(Solid!);
        Solid = null;
    }

    static void ReassignColliders(Transform node)
    {
        foreach (Component component in node.Owner.Components)
        {
            if (component is Collider { IsLive: true } collider)
                Physics.Space.Reassign(collider);
        }
        foreach (Transform child in node.Children)
            ReassignColliders(child);
    }

    Vector3 ToImpulse(Vector3 amount, ForceKind kind) => kind switch
    {
        ForceKind.Force => amount * Time.FixedDelta,
        ForceKind.Acceleration => amount * (Time.FixedDelta * Mass),
        _ => amount,
    };
}
