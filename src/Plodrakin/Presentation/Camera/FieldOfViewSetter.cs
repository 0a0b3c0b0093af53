namespace Plodrakin.Presentation;

/// <summary>Keeps the same view across the screen's narrower side, whatever the screen's shape.</summary>
public sealed class FieldOfViewSetter : Component, ICameraHooks
{
    /// <summary>Degrees; for an orthographic camera, half the extent.</summary>
    public float desiredXFieldOfView = 50;

    Camera? cam;

    /// <summary>The vertical field of view that shows <paramref name="XFov"/> across the narrower side.</summary>
    public static float GetCorrectFovForXFov(float XFov)
    {
        if (Game.isTablet)
            XFov *= GlobalReferences.Instance.tabletFovScale;
        else if (Game.isTV)
            XFov *= GlobalReferences.Instance.tvFovScale;

        if (Game.aspectRatio > 1)
            return XFov;
        return 2 * MathF.Atan(MathF.Tan(XFov / 2 * Calc.DegreesToRadians) / Game.aspectRatio) * Calc.RadiansToDegrees;
    }

    public void UpdateFeildOfView()
    {
        cam ??= Get<Camera>();
        if (cam is null || !Enabled || !Owner.IsActiveInScene)
            return;

        if (cam.IsOrthographic)
            cam.OrthographicSize = desiredXFieldOfView / MathF.Min(Game.aspectRatio, 1);
        else
            cam.FieldOfView = GetCorrectFovForXFov(desiredXFieldOfView);
    }

    void ICameraHooks.BeforeCulling() => UpdateFeildOfView();

    protected override void StartUp() => UpdateFeildOfView();

    protected override void FrameStep() => UpdateFeildOfView();
}
