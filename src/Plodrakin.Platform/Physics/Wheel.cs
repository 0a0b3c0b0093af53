namespace Plodrakin.Platform;

/// <summary>
/// A sprung wheel on a child of a <see cref="RigidBody"/>: a ray feels for the ground, and the spring and the tyre
/// push the body. The object marks the hub with the spring fully compressed; the wheel rolls along its z axis.
/// </summary>
public sealed class Wheel : Component
{
    // Each wheel corrects for a little less than a quarter of the body, so that four never overshoot together.
    const float ShareOfBody = 0.2f;

    RigidBody? body;
    WheelHit? footing;
    float extension;
    float rollAngle;
    float rollSpeed;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the hub can drop, in metres.</summary>
    public float SuspensionTravel { get; set; } = 0.2f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 25000;

    /// <summary>Newtons per metre a second.</summary>
    public float Damper { get; set; } = 2500;

    /// <summary>The most that the tyre can push along the ground, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.2f;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    Quaternion Heading => Transform.Rotation * Quaternion.AngleAxis(SteerAngle, Vector3.Up);

    /// <summary>Where to draw the wheel: sprung, steered and rolled.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position - Transform.Up * extension;
        rotation = Heading * Quaternion.AngleAxis(rollAngle, Vector3.Right);
    }

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = footing.GetValueOrDefault();
        return footing.HasValue;
    }

    internal void PrepareStep(float step)
    {
        body ??= Owner.GetInParents<RigidBody>();
        footing = null;
        extension = SuspensionTravel;
        var ray = new Ray(Transform.Position, -Transform.Up);
        int layers = Physics.Space.LayersTouching(Owner.Layer);
        if (body?.Solid is { } solid
            && Physics.Space.Raycast(ray, out RayHit hit, SuspensionTravel + Radius, layers, solid))
        {
            extension = MathF.Max(0, hit.Distance - Radius);
            PushBody(body, hit, step);
        }
        rollAngle = Calc.Repeat(rollAngle + float.RadiansToDegrees(rollSpeed * step), 360);
    }

    protected override void OnEnable() => Physics.Space.Wheels.Add(this);

    protected override void OnDisable()
    {
        Physics.Space.Wheels.Remove(this);
        (footing, rollSpeed) = (null, 0);
    }

    void PushBody(RigidBody chassis, RayHit hit, float step)
    {
        Vector3 arm = hit.Point - chassis.WorldCenterOfMass;
        Vector3 velocity = chassis.Velocity + Vector3.Cross(chassis.AngularVelocity, arm);
        float compression = SuspensionTravel + Radius - hit.Distance;
        float load = MathF.Max(0, Spring * compression - Damper * Vector3.Dot(velocity, hit.Normal));

        Vector3 forward = Vector3.Cross(Heading * Vector3.Right, hit.Normal).Normalized;
        Vector3 sideways = Vector3.Cross(hit.Normal, forward);
        float speed = Vector3.Dot(velocity, forward);
        float forceToStop = chassis.Mass * ShareOfBody / step;
        float drive = MotorTorque / Radius;
        float brake = BrakeTorque / Radius;
        var wanted = new Vector2(
            drive + Math.Clamp(-speed * forceToStop - drive, -brake, brake),
            -Vector3.Dot(velocity, sideways) * forceToStop);
        float wantedSize = wanted.Length();
        float granted = wantedSize > Grip * load ? Grip * load / wantedSize : 1;

        chassis.AddForceAt(hit.Normal * load + (forward * wanted.X + sideways * wanted.Y) * granted, hit.Point);
        Vector2 slip = wantedSize > 0 ? Vector2.Abs(wanted) / wantedSize * (1 - granted) : Vector2.Zero;
        footing = new WheelHit(hit.Point, slip.X, slip.Y);
        rollSpeed = speed / Radius;
    }
}
