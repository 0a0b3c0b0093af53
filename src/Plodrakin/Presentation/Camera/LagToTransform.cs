namespace Plodrakin.Presentation;

/// <summary>
/// Trails a target pose on a damped spring. It moves in ticks of its own, so that it feels the same at any frame rate,
/// and shows its object between the last two.
/// </summary>
[StepOrder(Order)]
public sealed partial class LagToTransform : Component
{
    /// <summary>After everything that moves what the camera follows, or overrides it.</summary>
    public const int Order = 100;

    const float TicksPerSecond = 120;

    // A longer frame loses the rest of its time instead of catching up.
    const float LongestFrame = 0.0625f;

    // The longest frame at ten times the speed.
    const float MostTicksInAFrame = 75;

    public delegate void DesiredTransformsCallback(
        LagToTransform lagger, ref Vector3 position, ref Quaternion rotation, ref float fliedOfView,
        ref bool instantThisFrame);

    public delegate void OnTransformUpdatedEvent();

    public OnTransformUpdatedEvent? onTransformChanged;

    /// <summary>Supplies the target at each tick, instead of the target objects.</summary>
    public DesiredTransformsCallback? callback;

    public FieldOfViewSetter? fieldOfViewSetter;
    public float desiredFieldOfView;

    /// <summary>The share of its velocity that it keeps per sixtieth of a second.</summary>
    public float m_drag = 0.9f;

    public float m_acceleration = 1;

    /// <summary>So many coming updates snap to the target instead of following it.</summary>
    public int setToFinalForNextNFrames = 10;

    Pose previous;
    Pose current;
    Vector3 m_lastSetPosition;
    Quaternion m_lastSetRotation = Quaternion.Identity;

    // All per tick. The angular one is an axis in the follower's own frame, times degrees.
    Vector3 m_positionVel;
    Vector3 m_angularVelocity;
    float m_fieldOfViewVelocity;

    /// <summary>The share of a tick that has passed and not been run.</summary>
    public float frameProgress { get; private set; }

    /// <summary>Where the latest tick left it, which the object trails.</summary>
    public Vector3 currPosition => current.Position;

    /// <summary>Jumps to the target now.</summary>
    public void InstantUpdate()
    {
        setToFinalForNextNFrames++;
        frameProgress = 1;
        Advance(0, timeScale: 1);
    }

    /// <summary>Comes to rest where the object stands.</summary>
    public void ClearVelocities()
    {
        RestAt(new Pose(Transform.Position, Transform.Rotation, desiredFieldOfView));
        (m_lastSetPosition, m_lastSetRotation) = (current.Position, current.Rotation);
    }

    /// <summary>Turns the follower, with its motion, about a point.</summary>
    public void RotateAroundPoint(Quaternion rotation, Vector3 point)
    {
        Vector3 Turned(Vector3 position) => Utils.RotateAroundPoint(position, rotation, point);

        previous = previous with { Position = Turned(previous.Position), Rotation = previous.Rotation * rotation };
        current = current with { Position = Turned(current.Position), Rotation = current.Rotation * rotation };
        (m_lastSetPosition, m_lastSetRotation) = (Turned(m_lastSetPosition), m_lastSetRotation * rotation);
        (m_positionVel, m_angularVelocity) = (rotation * m_positionVel, rotation * m_angularVelocity);
        Transform.SetPose(Turned(Transform.Position), Transform.Rotation * rotation);
    }

    /// <summary>Runs the ticks that fall into so many seconds, and places the object.</summary>
    public void Advance(float timePassed, float timeScale)
    {
        float ticks = MathF.Min(timePassed, LongestFrame) * TicksPerSecond * timeScale;

        // However fast the game runs, a frame runs only so many ticks, or a huge speed would never finish one.
        if (!float.IsNaN(ticks))
            frameProgress = MathF.Min(frameProgress + ticks, MostTicksInAFrame);
        CarryOutsideMoves();
        RunTicks();
        PlaceBetweenTicks();
        onTransformChanged?.Invoke();
    }

    protected override void StartUp()
    {
        fieldOfViewSetter = Get<FieldOfViewSetter>();
        desiredFieldOfView = fieldOfViewSetter?.desiredXFieldOfView ?? desiredFieldOfView;
        ClearVelocities();
    }

    protected override void FrameStep() => Advance(Game.unscaledDeltaTime, Game.Instance.gameplayTimeScale);

    // When the street is rebased the camera is moved with it, and must neither spring back nor lose its motion.
    void CarryOutsideMoves()
    {
        Vector3 moved = Transform.Position - m_lastSetPosition;
        Quaternion turned = Utils.RotationBetween(m_lastSetRotation, Transform.Rotation);
        previous = previous.Carried(moved, turned);
        current = current.Carried(moved, turned);
    }

    void RunTicks()
    {
        bool isInstant = false;
        Vector3 targetPosition = Vector3.Zero;
        while (frameProgress >= 1)
        {
            previous = current;
            frameProgress--;
            Pose target = FindTarget(ref targetPosition, ref isInstant);
            if (setToFinalForNextNFrames > 0)
            {
                setToFinalForNextNFrames--;
                isInstant = true;
            }

            if (isInstant || !previous.Position.AllFinite || !previous.Rotation.AllFinite)
                RestAt(target);
            else
                SpringToward(target);
        }
    }

    void RestAt(Pose pose)
    {
        previous = current = pose;
        m_positionVel = m_angularVelocity = Vector3.Zero;
        m_fieldOfViewVelocity = frameProgress = 0;
    }

    void SpringToward(Pose target)
    {
        // Two ticks make one sixtieth of a second, so each takes half the pull and the root of the drag.
        float pull = m_acceleration * 0.5f / TicksPerSecond;
        float kept = MathF.Pow(m_drag, 0.5f);
        Vector3 torque = Utils.TorqueVectorFromToRotation(current.Rotation, target.Rotation);
        m_positionVel = (m_positionVel + (target.Position - current.Position) * pull) * kept;
        m_angularVelocity = (m_angularVelocity + torque * pull) * kept;
        m_fieldOfViewVelocity = (m_fieldOfViewVelocity + (target.FieldOfView - current.FieldOfView) * pull) * kept;

        current = current.Carried(m_positionVel, Quaternion.AngleAxis(m_angularVelocity.Length(), m_angularVelocity));
        current.FieldOfView += m_fieldOfViewVelocity;
        if (!current.Position.AllFinite)
            Log.Info("This is weird");
    }

    void PlaceBetweenTicks()
    {
        Transform.SetPose(
            Calc.Lerp(previous.Position, current.Position, frameProgress),
            Calc.Slerp(previous.Rotation, current.Rotation, frameProgress));
        (m_lastSetPosition, m_lastSetRotation) = (Transform.Position, Transform.Rotation);
        fieldOfViewSetter?.desiredXFieldOfView = Calc.Lerp(previous.FieldOfView, current.FieldOfView, frameProgress);
        fieldOfViewSetter?.UpdateFeildOfView();
    }

    record struct Pose(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public readonly Pose Carried(Vector3 move, Quaternion turn) =>
            new(Position + move, (Rotation * turn).Normalized, FieldOfView);
    }
}
