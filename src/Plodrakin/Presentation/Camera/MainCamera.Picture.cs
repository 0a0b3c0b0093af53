namespace Plodrakin.Presentation;

// Overrides and shakes move the camera only for the length of the render; the interface camera puts it back.
public sealed partial class MainCamera : ICameraHooks
{
    const float SettingsShadowDistance = 15;
    const float StartupShadowDistance = 6.5f;
    const float PrizeShadowDistance = 5.5f;

    // The prize's close-up takes over as the camera climbs this last stretch toward it.
    const float PrizeApproachHeight = 3;

    /// <summary>
    /// A pose imposed for this frame. It is cleared after each render, so it must be written every frame.
    /// </summary>
    public static CameraState overrideCameraState;

    static readonly List<CameraShaker> cameraShakers = [];
    static CameraState cameraStateWas;

    public float badgeSelectShadowDistance = 1.75f;

    float prevShadowDistance;

    /// <summary>Shakes the picture for <paramref name="length"/> unscaled seconds, by radii in metres.</summary>
    public static void AddCameraShake(float startRadius, float endRadius, float length, float timeOffset = 0)
    {
        float start = Game.unscaledTime + timeOffset;
        cameraShakers.Add(new CameraShaker(start, start + length, startRadius, endRadius));
    }

    /// <summary>Undoes this frame's override and shakes.</summary>
    public static void RestoreAfterRender()
    {
        if (cameraStateWas.IsValid)
            s_Instance?.Assume(cameraStateWas);
        cameraStateWas = overrideCameraState = default;
    }

    void ICameraHooks.BeforeCulling()
    {
        ApplyOverride();
        fovSetter.UpdateFeildOfView();
        prevShadowDistance = Quality.ShadowDistance;
        Quality.ShadowDistance = ShadowDistanceForScreen(Game.Instance, prevShadowDistance);
        Vector2 shake = SumShakes();
        Transform.Position += Transform.Right * shake.X + Transform.Up * shake.Y;
    }

    void ICameraHooks.BeforeRendering()
    {
        cam.BackgroundColor = Color.White.WithAlpha(0);
        cam.Clear = Game.Instance.DontDrawBackground ? CameraClear.SolidColor : CameraClear.DepthOnly;
    }

    void ICameraHooks.AfterRendering() => Quality.ShadowDistance = prevShadowDistance;

    void ApplyOverride()
    {
        cameraStateWas = new CameraState
        {
            pos = Transform.Position,
            rot = Transform.Rotation,
            fov = fovSetter.desiredXFieldOfView,
        };
        if (!overrideCameraState.IsValid || overrideCameraState.drag > 0)
            return;

        Assume(overrideCameraState);
        if (overrideCameraState.drag == 0)
            cameraStateWas = overrideCameraState;
    }

    void Assume(in CameraState state)
    {
        Transform.SetPose(state.pos, state.rot);
        fovSetter.desiredXFieldOfView = state.fov;
    }

    // Close-ups spend the shadow map on a small region, for crisp shadows.
    float ShadowDistanceForScreen(Game game, float usual)
    {
        float distance = Calc.Lerp(usual, SettingsShadowDistance, 1 - MathF.Abs(1 - game.settingsMenuAmount));
        distance = Calc.Lerp(StartupShadowDistance, distance, game.startupCameraTransitionOutAmount);
        if (game.launcherMachine is { } machine)
        {
            float finalHeight = machine.finalCameraPosition.Position.Y;
            float arrival = Calc.InverseLerp(finalHeight - PrizeApproachHeight, finalHeight, Transform.Position.Y);
            distance = Calc.Lerp(distance, PrizeShadowDistance, machine.animatedAmountToFinalCamera * arrival);
        }

        if (game.mainButtons?.deliveryTruck is { } truck)
            distance = Calc.Lerp(distance, truck.shadowDistanceWhenZoomedIn, truck.zoomedInAmount);
        return Calc.Lerp(distance, badgeSelectShadowDistance, game.badgeSelectMenuAmount);
    }

    static Vector2 SumShakes()
    {
        Vector2 sum = Vector2.Zero;
        for (int i = cameraShakers.Count - 1; i >= 0; i--)
        {
            if (cameraShakers[i].endTime < Game.unscaledTime)
                cameraShakers.RemoveAt(i);
            else
                sum += Dice.InsideUnitCircle * cameraShakers[i].RadiusAt(Game.unscaledTime);
        }

        return sum;
    }
}
