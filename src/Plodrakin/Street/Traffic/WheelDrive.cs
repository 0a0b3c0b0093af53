namespace Plodrakin.Street;

/// <summary>A car's machinery: turns steering and pedals into torques on four wheels.</summary>
public sealed partial class WheelDrive : Component
{
    const float MilesPerHour = 2.23693629f;
    const float KilometresPerHour = 3.6f;

    // Slower than this (in miles an hour), or sliding more sideways than this, the brake pedal reverses instead.
    const float LeastBrakingSpeed = 5;
    const float MostBrakingAngle = 50;

    const float RightingTorque = 2000;
    const float TractionStep = 10;
    const float HandbrakeTorque = float.MaxValue;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;

    /// <summary>The front pair, then the rear pair; the meshes and the effects follow the same order.</summary>
    public Wheel[] m_WheelColliders = [];

    public Transform[] m_WheelMeshes = [];
    public WheelEffects?[] m_WheelEffects = [];
    public Vector3 m_CentreOfMassOffset;
    public float m_MaximumSteerAngle;

    /// <summary>
    /// From 0 to 1: how much of the torque is held back at the start, and how fast it adapts to the grip.
    /// </summary>
    public float m_TractionControl;

    public float m_FullTorqueOverAllWheels;
    public float m_ReverseTorque;
    public float m_BrakeTorque;
    public float m_Downforce;
    public SpeedType m_SpeedType;
    public float m_Topspeed;
    public float m_SlipLimit;

    RigidBody? m_Rigidbody;
    float m_CurrentTorque;

    public bool Skidding { get; private set; }

    public float BrakeInput { get; private set; }

    public float AccelInput { get; private set; }

    /// <summary>Over the ground, always in miles an hour.</summary>
    public float CurrentSpeed => (m_Rigidbody?.Velocity.XZ.Length() ?? 0) * MilesPerHour;

    public float MaxSpeed => m_Topspeed;

    public Vector3 FrontAxisCenter =>
        (m_WheelColliders[0].Transform.Position + m_WheelColliders[1].Transform.Position) / 2;

    Span<Wheel> FrontWheels => m_WheelColliders.AsSpan(0, 2);

    Span<Wheel> RearWheels => m_WheelColliders.AsSpan(2, 2);

    Span<Wheel> DrivenWheels => m_CarDriveType switch
    {
        CarDriveType.FrontWheelDrive => FrontWheels,
        CarDriveType.RearWheelDrive => RearWheels,
        _ => m_WheelColliders,
    };

    /// <summary>Parks it: first gear, wheels straight and held.</summary>
    public void ResetCar()
    {
        m_GearNum = 0;
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1 - m_TractionControl);
        foreach (Wheel wheel in m_WheelColliders)
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0, HandbrakeTorque, 0);
    }

    /// <param name="steering">From -1, left, to 1.</param>
    /// <param name="accel">From 0 to 1.</param>
    /// <param name="footbrake">From 0 to -1.</param>
    /// <param name="handbrake">From 0 to 1.</param>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        RigidBody body = m_Rigidbody!;
        AccelInput = Calc.Clamp01(accel);
        BrakeInput = Calc.Clamp01(-footbrake);
        foreach (Wheel wheel in FrontWheels)
            wheel.SteerAngle = Calc.Clamp(steering, -1, 1) * m_MaximumSteerAngle;

        ApplyPedals(body);
        CapSpeed(body);
        ApplyHandbrake(Calc.Clamp01(handbrake));
        PlaceWheelMeshes();
        UpdateRevs();
        ChangeGear();
        HoldDown(body);
        ShowSkids();
        ControlTraction();
    }

    protected override void StartUp()
    {
        m_Rigidbody = Require<RigidBody>();
        m_Rigidbody.CenterOfMass = m_CentreOfMassOffset;
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1 - m_TractionControl);
    }

    void ApplyPedals(RigidBody body)
    {
        // Also on the wheels that are not driven, which would otherwise keep pulling backward after a reverse.
        foreach (Wheel wheel in m_WheelColliders)
            wheel.MotorTorque = 0;
        foreach (Wheel wheel in DrivenWheels)
            wheel.MotorTorque = AccelInput * m_CurrentTorque / DrivenWheels.Length;

        bool rollsForward =
            CurrentSpeed > LeastBrakingSpeed && Vector3.Angle(Transform.Forward, body.Velocity) < MostBrakingAngle;
        foreach (Wheel wheel in m_WheelColliders)
        {
            wheel.BrakeTorque = rollsForward ? m_BrakeTorque * BrakeInput : 0;
            if (!rollsForward && BrakeInput > 0)
                wheel.MotorTorque = -m_ReverseTorque * BrakeInput;
        }
    }

    void CapSpeed(RigidBody body)
    {
        float topSpeed = m_Topspeed / (m_SpeedType == SpeedType.MPH ? MilesPerHour : KilometresPerHour);
        if (body.Velocity.Length() > topSpeed)
            body.Velocity = body.Velocity.ClampedTo(topSpeed);
    }

    void ApplyHandbrake(float handbrake)
    {
        if (handbrake <= 0)
            return;

        foreach (Wheel wheel in RearWheels)
            wheel.BrakeTorque = handbrake * HandbrakeTorque;
    }

    void PlaceWheelMeshes()
    {
        for (int i = 0; i < m_WheelMeshes.Length; i++)
        {
            m_WheelColliders[i].GetWorldPose(out Vector3 position, out Quaternion rotation);
            m_WheelMeshes[i].SetPose(position, rotation);
        }
    }

    void HoldDown(RigidBody body)
    {
        body.AddTorque(RightingTorque * Vector3.Cross(body.Rotation * Vector3.Up, Vector3.Up));
        body.AddForce(-Transform.Up * m_Downforce * body.Velocity.Length());
    }

    void ShowSkids()
    {
        Skidding = false;
        for (int i = 0; i < m_WheelEffects.Length; i++)
        {
            bool slips = m_WheelColliders[i].GetGroundHit(out WheelHit hit)
                && MathF.Max(MathF.Abs(hit.ForwardSlip), MathF.Abs(hit.SidewaysSlip)) >= m_SlipLimit;
            m_WheelEffects[i]?.ShowSkid(slips);
            Skidding |= slips;
        }
    }

    void ControlTraction()
    {
        foreach (Wheel wheel in DrivenWheels)
        {
            bool spins = wheel.GetGroundHit(out WheelHit hit) && hit.ForwardSlip >= m_SlipLimit;
            float change = (spins ? -TractionStep : TractionStep) * m_TractionControl;
            m_CurrentTorque = Calc.Clamp(m_CurrentTorque + change, 0, m_FullTorqueOverAllWheels);
        }
    }
}
