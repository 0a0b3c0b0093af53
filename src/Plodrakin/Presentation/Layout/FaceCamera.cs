/*
 * Each frame, in AfterFrame, turns the object from its parent's rotation toward the line from
 * camera to object, by amount.
 */
namespace Plodrakin.Presentation;

/// <summary>Turns its object to face the camera that draws it.</summary>
public sealed class FaceCamera : Component
{
    public float amount = 1;
    public Quaternion rotationOffset = Quaternion.Identity;

    protected override void AfterFrame()
    {
        Transform? camera = Owner.Layer == Layers.UI_ScreenSpace3D
            ? UICamera.InstanceTransform
            : MainCamera.InstanceTransform;
        if (camera is null)
            return;

        // Starting again from the parent's rotation keeps the turn from building up over frames:
        // an amount of 0.5 stays halfway.
        Transform.LocalRotation = Quaternion.Identity;
        Quaternion facing =
            rotationOffset * Quaternion.LookRotation(Transform.Position - camera.Position, Transform.Up);
        Transform.Rotation = Calc.Slerp(Transform.Rotation, facing, amount);
    }
}
