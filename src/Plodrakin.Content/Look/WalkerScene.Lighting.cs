/*
 * Builds the sun, the walker's lamp, the weather and the sky of the walker scene. BuildLighting
 * reads the clock table, copies it into one LightingSettings along with the screens' looks and the
 * weather templates, and hands that to the UICamera. BuildCameras has to run first: it makes the
 * UICamera that is looked up here and sets game.cameraMover, on which the lamp hangs.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    // Both lie just inside the camera's far plane.
    const float SkySide = 320;
    const float FarGroundRadius = 280;

    void BuildLighting()
    {
        SceneObject lighting = root.Child("Lighting");
        var clock = LightingClock.Read();
        // The one clock value that goes to Quality; the others are copied into the
        // LightingSettings below.
        Quality.ShadowDistance = clock.shadowDistance;
        root.GetInChildren<UICamera>()!.lighting = lighting.Add(new LightingSettings
        {
            directionalLight = lighting.Child("Sun").Add(new Light { CastsShadows = true }),
            secondaryLight = BuildWalkerLamp(),
            postRenderedHudLighting = Looks.OfScreen("Interface"),
            startupSettings = Looks.OfScreen("Startup"),
            shopCharacterSelectSettings = Looks.OfScreen("Selection"),
            launcherModeLighting = Looks.OfScreen("PrizeMachine"),
            PelkoShopSelectLighting = Looks.OfScreen("DailyTasks"),
            minutesPerDay = clock.minutesPerDay,
            minutesPerWeatherChange = clock.minutesPerWeatherChange,
            metersPerWeatherChange = clock.metersPerWeatherChange,
            weatherChangeLength = clock.weatherChangeLength,
            timeOfDayCycle = clock.timeOfDayCycle,
            sunDirectionCycle = clock.sunDirectionCycle,
            shadowStrengthCycle = clock.shadowStrengthCycle,
            lightZRotation = clock.lightZRotation,
            particleEffects =
                [.. WeatherEffects.All().Select(effect => new LightingSettings.ParticleEffect { template = effect })],
        });
        lighting.Add(new ContactShadows { material = Materials.ContactShadow });
        game.skySphere = BuildSky().Transform;
    }

    // It hangs between the camera and the walker, so that the stones ahead are easy to read on the darkest night.
    Light BuildWalkerLamp() => game.cameraMover.Owner.Child("WalkerLamp", new Vector3(0.5f, 0, 4.6f))
        .Add(new Light { Shape = LightShape.Point, Range = 9 });

    /// <summary>
    /// Sky box and far ground are parts of one object on the SkySphere layer, so moving the
    /// transform kept in game.skySphere moves both together.
    /// </summary>
    SceneObject BuildSky()
    {
        SceneObject sky = root.Child("SkySphere");
        sky.Layer = Layers.SkySphere;
        sky.Part("Sky", Materials.Sky, Model.Box(SkySide, SkySide, SkySide, Palette.White));
        sky.Part("FarGround", Materials.FarGround, Model.Disc(FarGroundRadius, Palette.White));
        return sky;
    }
}
