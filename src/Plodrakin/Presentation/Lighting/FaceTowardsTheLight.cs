namespace Plodrakin.Presentation;

/// <summary>Keeps its object turned like the scene's first light.</summary>
public sealed class FaceTowardsTheLight : Component
{
    Light? light;

    protected override void StartUp() => light = Scene.Find<Light>();

    protected override void FrameStep()
    {
        if (light.Exists())
            Transform.Rotation = light.Transform.Rotation;
    }
}
