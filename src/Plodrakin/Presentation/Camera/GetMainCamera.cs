namespace Plodrakin.Presentation;

/// <summary>Hands the main camera to the canvas on its object.</summary>
public sealed class GetMainCamera : Component
{
    protected override void StartUp()
    {
        if (Get<Canvas>() is not { } canvas)
            return;

        canvas.Camera = MainCamera.Instance;
        canvas.PlaneDistance = 1;
    }
}
