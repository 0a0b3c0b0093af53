namespace Plodrakin.Presentation;

/// <summary>
/// A child of the main camera that draws the interface over the world, in a light of its own. As the last to need the
/// main camera's shaken or overridden pose, it is also the one to put it back.
/// </summary>
public sealed class SecondaryCamera : Component, ICameraHooks
{
    const float InterfaceShadowDistance = 3;

    Camera parentCamera = null!;
    Camera myCamera = null!;
    float prevShadowDistance;

    void ICameraHooks.BeforeCulling()
    {
        if (LightingSettings.mainLight is { } sun)
        {
            Quaternion sunWas = sun.Transform.Rotation;
            LightingSettings.Instance?.postRenderedHudLighting?.settings.ApplyState(true);
            sun.Transform.Rotation = sunWas;
        }

        myCamera.CopyLensFrom(parentCamera);
        prevShadowDistance = Quality.ShadowDistance;
        Quality.ShadowDistance = InterfaceShadowDistance;
        MainCamera.s_Instance?.UpdateAndCaptureSharingFrame();
    }

    void ICameraHooks.BeforeRendering() => myCamera.Clear = CameraClear.DepthOnly;

    void ICameraHooks.AfterRendering()
    {
        if (LightingSettings.mainLight is not null)
            LightingSettings.Instance?.currentSettings.ApplyState(true);
        Quality.ShadowDistance = prevShadowDistance;
        MainCamera.RestoreAfterRender();
    }

    protected override void StartUp()
    {
        myCamera = Require<Camera>();
        parentCamera = Transform.Parent?.GetInParents<Camera>()
            ?? throw new ContentException($"{Transform.Path} must stand under a camera.");
    }

    // Buttons are hit through this camera, before it has rendered.
    protected override void FrameStep() => myCamera.CopyLensFrom(parentCamera);
}
