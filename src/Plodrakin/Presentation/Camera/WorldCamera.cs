namespace Plodrakin.Presentation;

/// <summary>Draws over its parent camera from a place that slides away as the street flies back.</summary>
public sealed class WorldCamera : Component, ICameraHooks
{
    const float FlybackDistance = 150;

    Camera cam = null!;
    Camera parentCamera = null!;

    void ICameraHooks.BeforeCulling()
    {
        Vector3 shift = Vector3.Right * FlybackDistance * Game.Instance.levelBackAmount;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.Position = parentCamera.Transform.Position + shift;
        cam.CopyLensFrom(parentCamera);
    }

    void ICameraHooks.BeforeRendering() => cam.Clear = CameraClear.Nothing;

    protected override void StartUp()
    {
        cam = Require<Camera>();
        parentCamera = Transform.Parent!.Require<Camera>();
    }
}
