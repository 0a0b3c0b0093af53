using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

/// <summary>
/// Pins its object's body to another at one point and limits how it turns about three axes: x along
/// <see cref="Axis"/>, y along <see cref="SecondaryAxis"/> and z across both. Joined bodies never collide.
/// </summary>
public sealed class Joint : Component
{
    const float HardSoftness = 1e-5f;
    const float HardBias = 0.5f;

    // The solver's servo measures half angles, which would halve the spring.
    const float DriveScale = 0.5f;

    readonly TwistAngle?[] limits = new TwistAngle?[3];
    BallSocket? pin;
    AngularServo? drive;
    Solid? own;
    Solid? other;
    bool isRetuned;
    bool haveAnchorsMoved;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The pin in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The pin in the connected object's space.</summary>
    public Vector3 ConnectedAnchor { get; init; }

    public Vector3 Axis { get; init; } = Vector3.UnitX;

    public Vector3 SecondaryAxis { get; init; } = Vector3.UnitY;

    /// <summary>
    /// This object's rotation within the other's at rest; unless given, as they are when first joined.
    /// </summary>
    public Quaternion? RestRotation { get; set; }

    public JointAxisLimit XLimit { get; set => Retune(ref field, value); } = JointAxisLimit.Free;

    public JointAxisLimit YLimit { get; set => Retune(ref field, value); } = JointAxisLimit.Free;

    public JointAxisLimit ZLimit { get; set => Retune(ref field, value); } = JointAxisLimit.Free;

    /// <summary>Makes the limits soft. A locked axis stays hard.</summary>
    public JointSpring LimitSpring { get; set => Retune(ref field, value); }

    /// <summary>Pulls the joint back to its rest pose.</summary>
    public JointSpring Drive { get; set => Retune(ref field, value); }

    /// <summary>How far the two anchors have been pulled apart, in metres.</summary>
    public float Gap => Vector3.Distance(
        Transform.TransformPoint(Anchor), ConnectedBody.Transform.TransformPoint(ConnectedAnchor));

    internal void MarkAnchorsMoved() => haveAnchorsMoved = true;

    internal void PrepareStep()
    {
        if (haveAnchorsMoved)
            Detach();
        if (pin is null && Owner.Get<RigidBody>()?.Solid is { Pose.IsFinite: true } ownSolid
            && ConnectedBody.Solid is { Pose.IsFinite: true } otherSolid)
        {
            Attach(ownSolid, otherSolid);
        }
        if (pin is not null && isRetuned)
            ApplySettings();
    }

    internal void Detach()
    {
        haveAnchorsMoved = false;
        if (pin is null)
            return;
        foreach (Constraint? constraint in (ReadOnlySpan<Constraint?>)[pin, drive, limits[0], limits[1], limits[2]])
            Physics.Space.World.Remove(constraint!);
        own!.Joints.Remove(this);
        other!.Joints.Remove(this);
        own.Wake();
        other.Wake();
        pin = null;
    }

    protected override void StartUp() =>
        RestRotation ??= ConnectedBody.Transform.Rotation.Inverted * Transform.Rotation;

    protected override void OnEnable() => Physics.Space.Joints.Add(this);

    protected override void OnDisable()
    {
        Detach();
        Physics.Space.Joints.Remove(this);
    }

    static (float Softness, float Bias) Soften(JointSpring spring, float scale = 1)
    {
        float step = Time.FixedDelta;
        // A spring that has all but faded away would otherwise be infinitely soft, which the solver refuses.
        float resistance = MathF.Max(spring.Damping + step * spring.Stiffness, 1e-6f);
        return (scale / resistance, step * spring.Stiffness / resistance);
    }

    void Attach(Solid ownSolid, Solid otherSolid)
    {
        (own, other) = (ownSolid, otherSolid);
        own.Joints.Add(this);
        other.Joints.Add(this);
        pin = Create<BallSocket>();
        pin.Initialize(other.Solver.Position);
        pin.Anchor1 = other.Pose.PointToWorld(ConnectedAnchor * ConnectedBody.Transform.WorldScale);
        pin.Anchor2 = own.Pose.PointToWorld(Anchor * Transform.WorldScale);
        (pin.Softness, pin.Bias) = (HardSoftness, HardBias);
        CreateAngularConstraints(own, other);
        isRetuned = true;
        own.Wake();
    }

    // Constraints take their zero from the pose they are made in, so the body is lent its rest pose meanwhile.
    void CreateAngularConstraints(Solid turning, Solid holding)
    {
        JQuaternion actual = turning.Solver.Orientation;
        Quaternion rest = Quaternion.Normalize(holding.Pose.Rotation * RestRotation!.Value);
        turning.Solver.Data.Orientation = rest;
        Vector3 x = Axis.Normalized;
        Vector3 z = Vector3.Cross(x, SecondaryAxis).Normalized;
        ReadOnlySpan<Vector3> axes = [x, Vector3.Cross(z, x), z];
        for (int i = 0; i < axes.Length; i++)
        {
            limits[i] = Create<TwistAngle>();
            limits[i]!.Initialize(rest * axes[i], rest * axes[i]);
        }
        drive = Create<AngularServo>();
        drive.Initialize();
        drive.MaximumTorque = float.PositiveInfinity;
        turning.Solver.Data.Orientation = actual;
    }

    T Create<T>()
        where T : Constraint, new() => Physics.Space.World.CreateConstraint<T>(other!.Solver, own!.Solver);

    void ApplySettings()
    {
        isRetuned = false;
        ApplyLimit(limits[0]!, XLimit);
        ApplyLimit(limits[1]!, YLimit);
        ApplyLimit(limits[2]!, ZLimit);
        drive!.IsEnabled = Drive.IsSet;
        if (Drive.IsSet)
            (drive.Softness, drive.Bias) = Soften(Drive, DriveScale);
    }

    void ApplyLimit(TwistAngle constraint, JointAxisLimit limit)
    {
        constraint.IsEnabled = !limit.IsFree;
        constraint.Limit = AngularLimit.FromDegree(MathF.Max(limit.Low, -180), MathF.Min(limit.High, 180));
        (constraint.Softness, constraint.Bias) =
            LimitSpring.IsSet && !limit.IsLocked ? Soften(LimitSpring) : (HardSoftness, HardBias);
    }

    void Retune<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        isRetuned |= !setting.Equals(value);
        setting = value;
    }
}
