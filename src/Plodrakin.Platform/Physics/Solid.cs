/*
 * Keeps three things in agreement: the solver's body, the simulated Pose and the transform that
 * others see and may write. PrepareStep turns gathered pushes or a kinematic target into
 * velocities for the solver, and FinishStep carries the outcome back into Pose and the transform.
 * Between steps the transform may show a blend, which ShowSimulatedPose replaces with Pose.
 * FollowTransform tells a foreign move from the solid's own writes by comparing the transform with
 * the pose last shown, and answers it with Teleport.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Plodrakin.Platform;

/// <summary>
/// One body of the solver and the transform it stands for: a <see cref="RigidBody"/> with its colliders, or a lone
/// fixed collider. The solver's body sits at the centre of mass; <see cref="Pose"/> is the object's own.
/// </summary>
sealed partial class Solid
{
    const float Friction = 0.6f;
    const float RestingSpeed = 0.03f;

    readonly PhysicsSpace space;
    readonly Transform transform;
    BodyPose previousPose;
    BodyPose shownPose;
    int seenVersion;
    bool isShownBetweenSteps;
    Vector3 pendingVelocity;
    Vector3 pendingSpin;

    public Solid(PhysicsSpace space, Transform transform, RigidBody? body)
    {
        this.space = space;
        this.transform = transform;
        Body = body;
        Solver = space.World.CreateRigidBody();
        Solver.Tag = this;
        Solver.Friction = Friction;
        Solver.Damping = (0, 0);
        // Damping and gravity are off in the solver because Accelerate works both into the
        // velocity itself.
        Solver.AffectedByGravity = false;
        Solver.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        // Reads Body and Solver, so it follows their assignment; Teleport then gives the body its
        // first pose.
        ApplyMotionType();
        Teleport(BodyPose.Of(transform));
    }

    public SolverBody Solver { get; }

    public RigidBody? Body { get; }

    public SceneObject Owner => transform.Owner;

    public List<Joint> Joints { get; } = [];

    public BodyPose Pose { get; private set; }

    public BodyPose MassPose => Pose with { Position = Pose.PointToWorld(CenterOfMass) };

    /// <summary>Where a kinematic body is to be at the end of the next step.</summary>
    public BodyPose? Target { get; set; }

    /// <summary>
    /// False for a lone fixed collider too, which has no Body.
    /// </summary>
    public bool IsSimulated => Body is { IsKinematic: false };

    public bool IsTangible => Body is not { DetectCollisions: false };

    /// <summary>
    /// Reads as zero for a kinematic body even while PrepareStep has given its solver body a
    /// velocity to reach the target.
    /// </summary>
    public Vector3 Velocity
    {
        get => IsSimulated ? Solver.Velocity : Vector3.Zero;
        set
        {
            if (IsSimulated && value.AllFinite)
                Solver.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => IsSimulated ? Solver.AngularVelocity : Vector3.Zero;
        set
        {
            if (IsSimulated && value.AllFinite)
                Solver.AngularVelocity = value;
        }
    }

    public void Wake()
    {
        if (Body is not null)
            Solver.SetActivationState(true);
    }

    /// <summary>
    /// Takes a change of velocity, already divided by mass, and holds it until the next Accelerate.
    /// </summary>
    public void Push(Vector3 velocityChange) => Accumulate(ref pendingVelocity, velocityChange);

    public void Spin(Vector3 angularVelocityChange) => Accumulate(ref pendingSpin, angularVelocityChange);

    public bool IsJoinedTo(Solid other)
    {
        foreach (Joint joint in Joints)
        {
            if (other.Joints.Contains(joint))
                return true;
        }
        return false;
    }

    public void ApplyMotionType()
    {
        Solver.MotionType = Body is null ? MotionType.Static : IsSimulated ? MotionType.Dynamic : MotionType.Kinematic;
        pendingVelocity = pendingSpin = Vector3.Zero;
        Halt();
        // A target left over from kinematic motion is reached at once. Otherwise FinishStep would
        // still take it up and halt the body, now simulated.
        if (IsSimulated && Target is { } target)
        {
            transform.SetPose(target.Position, target.Rotation);
            Teleport(target);
        }
        Wake();
    }

    /// <summary>
    /// Takes up a pose that the transform already has. One that is not finite is kept from the solver.
    /// </summary>
    public void Teleport(BodyPose pose)
    {
        // This tests the pose being left: Rebuild made no shapes for it, so they are due now.
        if (!Pose.IsFinite)
            MarkReshaped();
        // Setting both poses alike keeps interpolation from sweeping through the jump.
        Pose = previousPose = pose;
        shownPose = BodyPose.Of(transform);
        isShownBetweenSteps = false;
        Target = null;
        PlaceSolverBody();
    }

    /// <summary>Notices that someone else has moved the object.</summary>
    public void FollowTransform()
    {
        if (transform.Version == seenVersion)
            return;
        seenVersion = transform.Version;
        FollowScale();
        var actual = BodyPose.Of(transform);
        // A new version alone proves nothing, since a change of scale or a write from Show may
        // have caused it.
        if (actual != shownPose)
            Teleport(actual);
    }

    public void ShowSimulatedPose()
    {
        if (isShownBetweenSteps)
        {
            // A foreign move is taken up first, so that Show writes that pose back instead of
            // undoing the move.
            FollowTransform();
            Show(Pose);
        }
    }

    /// <summary>
    /// Draws at previousPose for a blend of 0 and at Pose for 1: from x = 2 to 4, a blend of 0.25
    /// shows 2.5.
    /// </summary>
    public void ShowBetweenSteps(float blend)
    {
        if (Body is not { Interpolate: true } || previousPose == Pose)
            return;
        FollowTransform();
        Show(new BodyPose(
            Calc.Lerp(previousPose.Position, Pose.Position, blend),
            Calc.Slerp(previousPose.Rotation, Pose.Rotation, blend)));
        // Must come after Show, which clears the flag.
        isShownBetweenSteps = true;
    }

    public void PrepareStep(float step, int substeps)
    {
        previousPose = Pose;
        if (IsSimulated)
        {
            ApplyMass();
            Accelerate(Body!, step, substeps);
        }
        else if (Target is { IsFinite: true } target && Pose.IsFinite && target != Pose)
        {
            // Measured between centres of mass, because turning about the object's origin moves
            // the centre as well. A way of 0.1 m in a step of 0.02 s needs 5 m/s.
            Solver.Velocity = (target.PointToWorld(CenterOfMass) - MassPose.Position) / step;
            Solver.AngularVelocity = RotationVector(target.Rotation * Pose.Rotation.Inverted) / step;
        }
    }

    public void FinishStep()
    {
        if (Target is { } target)
        {
            // The target is taken exactly rather than read back from the solver, and the halt
            // keeps the body from coasting on in the next step.
            Target = null;
            Pose = target;
            Halt();
            SetSolverPoseQuietly();
            Show(Pose);
        }
        else if (IsSimulated && Solver.IsActive && Pose.IsFinite)
        {
            Quaternion rotation = Solver.Orientation;
            // The solver reports the centre of mass, so its rotated offset is taken off to find
            // the object's origin.
            Pose = new BodyPose((Vector3)Solver.Position - rotation * CenterOfMass, rotation);
            Show(Pose);
            if (!Pose.IsFinite)
                Halt();
        }
    }

    /// <summary>
    /// Gives the turn as its axis times its angle in radians, the short way round: a negative W
    /// flips the axis, so 350 degrees becomes 10 the other way. With Z and W both 0.707 the angle
    /// is 2 · π/4 = π/2. Tiny turns return zero to avoid dividing by almost nothing.
    /// </summary>
    static Vector3 RotationVector(Quaternion turn)
    {
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis / sine * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)));
    }

    void Accumulate(ref Vector3 total, Vector3 change)
    {
        // A zero change is dropped before Wake, so that it does not rouse a sleeping body.
        if (IsSimulated && change != Vector3.Zero && change.AllFinite)
        {
            total += change;
            Wake();
        }
    }

    // The solver would apply its own forces a step late, too late for a stiff spring. Handing it the change of
    // velocity per substep applies them now, and lets drag and the cap on spin act on the result.
    void Accelerate(RigidBody body, float step, int substeps)
    {
        Vector3 velocity = Solver.Velocity;
        Vector3 spin = Solver.AngularVelocity;
        Vector3 fall = body.UseGravity ? space.Gravity * step : Vector3.Zero;
        // The floor of zero lets strong drag stop the body but not reverse it: a drag of 60 over
        // 0.02 s would otherwise give a factor of -0.2.
        Vector3 newVelocity = (velocity + pendingVelocity + fall) * MathF.Max(0, 1 - body.Drag * step);
        Vector3 newSpin = (spin + pendingSpin) * MathF.Max(0, 1 - body.AngularDrag * step);
        if (newSpin.Length() > body.MaxAngularSpeed)
            newSpin = newSpin.Normalized * body.MaxAngularSpeed;
        // A change of 0.2 m/s over 4 substeps is handed over as 0.05 for each.
        Solver.Data.DeltaVelocity = (newVelocity - velocity) / substeps;
        Solver.Data.DeltaAngularVelocity = (newSpin - spin) / substeps;
        pendingVelocity = pendingSpin = Vector3.Zero;
    }

    /// <summary>
    /// Writes the solver's data directly, since this class's own Velocity ignores bodies that are
    /// not simulated.
    /// </summary>
    void Halt() => Solver.Data.Velocity = Solver.Data.AngularVelocity = Vector3.Zero;

    void Show(BodyPose pose)
    {
        transform.SetPose(pose.Position, pose.Rotation);
        // Read back from the transform, because FollowTransform compares exactly and the stored
        // pose may differ slightly from the one written.
        shownPose = BodyPose.Of(transform);
        isShownBetweenSteps = false;
    }

    void PlaceSolverBody()
    {
        if (Pose.IsFinite)
        {
            SetSolverPoseQuietly();
            // Position is written again through the property, with the orientation already in
            // place, so that the solver takes notice of the move.
            Solver.Position = MassPose.Position;
        }
    }

    // Leaves the body's contacts as they are.
    void SetSolverPoseQuietly()
    {
        if (Pose.IsFinite)
        {
            Solver.Data.Position = MassPose.Position;
            Solver.Data.Orientation = Quaternion.Normalize(Pose.Rotation);
        }
    }
}
