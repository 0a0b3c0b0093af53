/*
 * Turns the blend amounts of the menus into what the engine draws. The Update methods each read
 * the controller's current amounts and options, then write the quality level, the camera's layer
 * mask, the menu objects or the shader globals. UpdateMenuScenery leads to the settings truck and
 * its pages. Results are worked out afresh on each call, so a blend can turn back halfway without
 * anything to undo.
 */
namespace Plodrakin.Core;

// What is drawn, and how, as the menus come and go.
public sealed partial class Game
{
    // Metres along x that the settings truck drives in from, and on to.
    const float SettingsArrivalDistance = 10;
    const float SettingsDepartureDistance = -20;

    const float FlybackDistance = -50;
    /// <summary>
    /// Replaces the sliding distance once the level is fully back, a jump from about -50 to -5000.
    /// </summary>
    const float FlybackOutOfSight = -5000;

    static readonly int BackgroundLayers = Layers.SkySphere.Mask | Layers.Default.Mask;
    static readonly int PlayerLayers = Layers.Player.Mask | Layers.PlayerCorpse.Mask;

    /// <summary>
    /// These layers leave the camera's mask once the level is back, while the background layers
    /// stay.
    /// </summary>
    static readonly int LevelLayers = Layers.Car.Mask | Layers.UI_World3D.Mask | Layers.PlayerChaser.Mask
        | Layers.PlayerOpponent.Mask | Layers.PlayerBystander.Mask | Layers.World.Mask | Layers.Cuttable.Mask
        | Layers.Car_Wheel.Mask | Layers.Ground.Mask;

    public Transform settingsStuff = null!;
    public Transform holidayStuff = null!;
    public Transform? pelkoMissionStuff;
    public SceneObject settingsMenuCanvas = null!;
    public SceneObject settingsLanguageCanvas = null!;
    public SceneObject settingsCreditsBack = null!;
    public SceneObject settingsCreditsNames = null!;
    public SceneObject settingsCreditsStuff = null!;

    /// <summary>The screen's width over its height, as every layout should see it.</summary>
    public static float aspectRatio =>
        DebugOptions.Force_9x16_AspectRatio ? 9f / 16 : Screen.Aspect;

    /// <summary>
    /// Added after the drive is worked out, so it shifts the whole path of the truck and not just
    /// its resting place.
    /// </summary>
    public static Vector3 settingsTruckOffset => isTV ? new Vector3(7, 0, -7) : Vector3.Zero;

    public bool dontAllowShadows => DebugOptions.PoorDevice || Inventory.Instance.DisableShadows.Bool;

    /// <summary>
    /// Has no effect while dontAllowShadows is true, which forces level 0.
    /// </summary>
    public bool useLowResShadows { get; set; }

    public bool useLessShadows { get; set; }

    public bool DontDrawBackground => stickerEditorMenuAmount > 0.5f || DebugOptions.ForceDontDrawBackground;

    /// <summary>
    /// A page whose scale comes to 0 is switched off as well, and comes back by itself when its
    /// amount rises.
    /// </summary>
    static void GrowPage(SceneObject page, float amount)
    {
        float scale = GetDistanceForTimeHalfInverted(amount);
        page.Transform.LocalScale = new Vector3(scale);
        page.IsActive = scale > 0;
    }

    void UpdateRenderQuality()
    {
        int level = dontAllowShadows ? 0 : useLowResShadows ? 1 : 2;
        // Writes on a change alone, so an unchanged level is not applied again.
        if (Quality.Level != level)
            Quality.Level = level;
    }

    void UpdateCulling()
    {
        if (MainCamera.Instance is not { } camera)
            return;

        // Clears just the layers decided here, so bits that other code has set in the mask
        // survive.
        int mask = camera.CullingMask & ~(BackgroundLayers | LevelLayers);
        // Hiding the background hides the level too. Otherwise a levelBackAmount of 0.5 draws
        // both, and 0.999 or more draws the background alone.
        if (!DontDrawBackground)
            mask |= levelBackAmount < 0.999f ? BackgroundLayers | LevelLayers : BackgroundLayers;
        camera.CullingMask = mask | PlayerLayers;
    }

    void UpdateMenuScenery()
    {
        // Runs even at amount 0, because this call is also what switches the truck off.
        DriveSettingsTruck();
        if (settingsMenuAmount > 0)
            ScaleSettingsPages();
        launcherMachine.Owner.IsActive = launcherInAmount > 0;
        holidayStuff.Owner.IsActive = holidayMenuAmount > 0;
        pelkoMissionStuff.OrNull()?.Owner.IsActive = pelkoMissionAmount > 0.3f;
    }

    void DriveSettingsTruck()
    {
        // The amount runs past 1: from 0 to 1 the truck arrives, above 1 it leaves. At 0.5 the
        // factor is 10 times GetDistanceForTime(0.5), at 1.5 it is -20 times the same. On a TV the
        // second factor is 0, so the truck stays put.
        float across = settingsMenuAmount <= 1
            ? SettingsArrivalDistance * GetDistanceForTime(1 - settingsMenuAmount)
            : (isTV ? 0 : SettingsDepartureDistance) * GetDistanceForTime(settingsMenuAmount - 1);
        settingsStuff.LocalPosition = new Vector3(across, 0, mainMenuCameraZOffset) + settingsTruckOffset;
        settingsStuff.Owner.IsActive = settingsMenuAmount > 0;
    }

    // The main page shrinks away in the first half of a blend, and the other page grows in the second.
    void ScaleSettingsPages()
    {
        // Whichever page is further in pushes the main page out, so one rule serves both.
        float otherPage = MathF.Max(languageSettingsMenuAmount, creditsSettingsMenuAmount);
        GrowPage(settingsLanguageCanvas, Calc.InverseLerp(0.5f, 1, languageSettingsMenuAmount));
        // The bounds are reversed to make the page shrink: 0 gives 1, 0.25 gives 0.5, and 0.5
        // gives 0, just where the language page starts to grow.
        GrowPage(settingsMenuCanvas, Calc.InverseLerp(0.5f, 0, otherPage));
        GrowPage(settingsCreditsBack, Calc.InverseLerp(0.5f, 1, creditsSettingsMenuAmount));
        // The names use the first half of the blend, so they have finished growing at 0.5, when
        // the back page begins.
        GrowPage(settingsCreditsNames, Calc.InverseLerp(0, 0.5f, creditsSettingsMenuAmount));
        settingsCreditsStuff.IsActive = creditsSettingsMenuAmount > 0;
    }

    void UpdateShaderGlobals()
    {
        float flyback = levelBackAmount >= 1 ? FlybackOutOfSight : levelBackAmount * FlybackDistance;
        ShaderGlobals.SetVector("_FlybackAmount", new Vector4(flyback, 0, 0, 0));
        // The shorter side counts as 1: an aspect of 9/16 gives (1, 1.78), and 16/9 gives (1.78,
        // 1).
        ShaderGlobals.SetVector(
            "_ScreenRatio", new Vector4(MathF.Max(aspectRatio, 1), MathF.Max(1 / aspectRatio, 1), 1, 1));
    }
}
