namespace Plodrakin.Presentation;

/// <summary>Keeps its object, and the camera on it if there is one, the same as the main camera.</summary>
public sealed class CopyMainCamera : Component, ICameraHooks
{
    void ICameraHooks.BeforeCulling() => Imitate();

    protected override void FrameStep() => Imitate();

    void Imitate()
    {
        if (MainCamera.Instance is not { } main)
            return;

        Get<Camera>()?.CopyLensFrom(main);
        Transform.SetPose(main.Transform.Position, main.Transform.Rotation);
        Transform.LocalScale = main.Transform.LocalScale;
    }
}
