/*
 * Applies the interface's light before this camera culls and the current scene settings after it
 * has rendered, so that the one main light serves both. Without lighting settings it leaves the
 * light alone. The enabled camera registers itself for static lookup.
 */
namespace Plodrakin.Presentation;

/// <summary>The camera of the interface that is fixed to the screen. It lights what it draws from the front.</summary>
public sealed class UICamera : Component, ICameraHooks
{
    static UICamera? _instance;

    public LightingSettings? lighting;
    public Vector3 lightDirection = Vector3.Forward;
    public Camera cam = null!;

    /// <summary>
    /// The scene search covers lookups made while no camera is registered.
    /// </summary>
    public static UICamera? Instance => _instance ?? Scene.Find<UICamera>();

    public static Transform? InstanceTransform => Instance?.Transform;

    void ICameraHooks.BeforeCulling()
    {
        if (lighting?.postRenderedHudLighting is { } look)
            Light(look.settings, lightDirection);
    }

    void ICameraHooks.AfterRendering()
    {
        if (lighting is not null)
            Light(lighting.currentSettings, lighting.currentSettings.direction);
    }

    protected override void StartUp() => cam = Require<Camera>();

    protected override void OnEnable() => _instance = this;

    protected override void OnDisable() => _instance = null;

    static void Light(in LightingState look, Vector3 direction)
    {
        // The direction is set last, so it holds whatever ApplyState did to the light.
        look.ApplyState(false);
        LightingSettings.mainLight?.Transform.Rotation = Quaternion.LookRotation(direction);
    }
}
