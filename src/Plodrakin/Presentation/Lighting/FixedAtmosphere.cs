namespace Plodrakin.Presentation;

/// <summary>Lights a scene that has no lighting director, whatever the scene before it left behind.</summary>
public sealed class FixedAtmosphere : Component
{
    public Atmosphere atmosphere = new();
    public float shadowDistance = 30;

    protected override void OnEnable()
    {
        ShaderGlobals.SetAll(atmosphere);
        Quality.ShadowDistance = shadowDistance;
    }
}
