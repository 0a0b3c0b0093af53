namespace Plodrakin.Presentation;

/// <summary>While enabled, makes its object's pose the main camera's, with a hand-held shake if wanted.</summary>
public sealed class TemporaryCameraOverride : Component
{
    /// <summary>0 or less keeps the main camera's own.</summary>
    public float fov;

    public float shakeMagnitude;

    /// <summary>New shake offsets per second.</summary>
    public float shakeChangeSpeed;

    /// <inheritdoc cref="CameraState.drag"/>
    public float drag = -1;

    public float acceleration = 20;

    /// <summary>Cuts to the pose when enabled, instead of gliding there.</summary>
    public bool snapOn;

    Vector2 currentCameraShakeOffset;
    float currentCameraShakeTime;
    bool makeNextFrameInstant;

    public CameraState cameraState => new()
    {
        pos = Transform.Position + Transform.TransformDirection(currentCameraShakeOffset.WithZ(0)),
        rot = Transform.Rotation,
        fov = fov > 0 ? fov : MainCamera.s_Instance?.fovSetter.desiredXFieldOfView ?? 0,
        drag = drag,
        acceleration = acceleration,
    };

    protected override void OnEnable()
    {
        currentCameraShakeOffset = Vector2.Zero;
        currentCameraShakeTime = 1;
        makeNextFrameInstant = snapOn;
    }

    protected override void FrameStep()
    {
        if (MainCamera.s_Instance is null)
            return;

        Shake();
        MainCamera.overrideCameraState = cameraState with { drag = makeNextFrameInstant ? MathF.Min(drag, 0) : drag };
        makeNextFrameInstant = false;
    }

    // Again, because an animation may have moved the object since the frame step.
    protected override void AfterFrame()
    {
        if (MainCamera.s_Instance is not null)
            MainCamera.overrideCameraState = cameraState;
    }

    void Shake()
    {
        if (shakeMagnitude <= 0)
        {
            (currentCameraShakeOffset, currentCameraShakeTime) = (Vector2.Zero, 0);
            return;
        }

        currentCameraShakeTime += Time.Delta * shakeChangeSpeed;
        if (currentCameraShakeTime > 1)
        {
            currentCameraShakeTime %= 1;
            currentCameraShakeOffset = Dice.InsideUnitCircle * shakeMagnitude;
        }
    }
}
