namespace Plodrakin.Presentation;

/// <summary>Switches the lamp on its object on as night falls, unless the game is saving on light and shadow.</summary>
public sealed class NightLight : Component
{
    public float defaultIntensity = 10;

    protected override void OnEnable() => FrameStep();

    protected override void FrameStep()
    {
        if (Get<Light>() is not { } lamp || LightingSettings.Instance is not { } director)
            return;

        bool isSaving = Game.Instance.useLessShadows || Game.Instance.useLowResShadows;
        lamp.Intensity = isSaving ? 0 : director.currentSettings.nightLightAmount * defaultIntensity;
        lamp.Enabled = lamp.Intensity > 0;
    }
}
