namespace Plodrakin.Presentation;

/// <summary>
/// The lighting director. Each frame it takes the look of the hour and the weather, blends it toward that of whatever
/// screen is in front, and puts the result into force.
/// </summary>
[StepOrder(LagToTransform.Order + 1)]
public sealed partial class LightingSettings : Component
{
    const float DarkeningSpeed = 4;
    const float PausedDarkness = 0.333f;

    static LightingSettings? s_Instance;

    public Light? directionalLight;
    public Light? secondaryLight;

    /// <summary>What the interface cameras swap in.</summary>
    public LightingStateFile? postRenderedHudLighting;

    public LightingStateFile? startupSettings;
    public LightingStateFile? shopCharacterSelectSettings;
    public LightingStateFile? launcherModeLighting;

    /// <summary>The look of the daily tasks.</summary>
    public LightingStateFile? PelkoShopSelectLighting;

    LightingState m_currentState;

    public static LightingSettings? Instance => s_Instance.OrNull();

    public static Light? mainLight => Instance?.directionalLight;

    /// <summary>The look in force.</summary>
    public ref readonly LightingState currentSettings => ref m_currentState;

    /// <summary>How far the world is dimmed behind a menu, from 0 to 1.</summary>
    public float darkenWorldAmount { get; private set; }

    protected override void FirstFrame()
    {
        s_Instance = this;
        FrameStep();
    }

    protected override void FrameStep()
    {
        Game game = Game.Instance;
        AdvanceClock();
        float darkness = game.IsPaused ? PausedDarkness : game.mainButtons.shouldDarkenWorld ? 1 : 0;
        darkenWorldAmount = Calc.MoveTowards(darkenWorldAmount, darkness, DarkeningSpeed * Game.unscaledDeltaTime);

        m_currentState = desiredGameplayState;
        BlendTowardScreens(game);
        m_currentState.ApplyState(true);
        for (int i = 0; i < particleEffects.Count; i++)
            particleEffects[i].Update(m_currentState.effect[i]);
    }

    void BlendTowardScreens(Game game)
    {
        BlendToward(shopCharacterSelectSettings, game.anySelectionMenuInAmount);
        BlendToward(launcherModeLighting, game.launcherInAmount);
        if (launcherModeLighting is not null)
            BlendToward(PelkoShopSelectLighting, game.pelkoMissionAmount);
        if (game.worldPreviewAmonut > 0 && shopCharacterSelectSettings is not null)
        {
            LightingState preview = Staged(game.worldSelectMenu.lightingState, shopCharacterSelectSettings.settings);
            BlendToward(preview, game.worldPreviewAmonut);
        }

        if (game.stickerEditorMenuAmount > 0)
            Whiten(ref m_currentState, game.stickerEditorMenuAmount);
        BlendToward(startupSettings, 1 - game.startupCameraTransitionOutAmount);
    }

    void BlendToward(LightingStateFile? look, float amount)
    {
        if (look is not null && amount > 0)
            BlendToward(look.settings, amount);
    }

    void BlendToward(in LightingState look, float amount) =>
        m_currentState = LightingState.Lerp(m_currentState, look, Game.GetDistanceForTime(amount));

    // A previewed world keeps its colours, but stands under the menus' sun. Its miniature is a floating island, so the
    // menus' floor sinks clear of it and passes for more sky.
    static LightingState Staged(in LightingState world, in LightingState stage)
    {
        const float FloorDepth = 4;
        return world with
        {
            direction = stage.direction,
            roadHeightOffset = stage.roadHeightOffset - FloorDepth,
            backgroundGroundColor = world.backgroundBottomGradient.Mixed(world.backgroundTopGradient, 0.2f),
            shadowStrength = stage.shadowStrength,
        };
    }

    // The background is white by halfway, when it stops being drawn; the shadows and the tint dip to hide the change.
    static void Whiten(ref LightingState look, float amount)
    {
        float whiteness = Calc.InverseLerp(0, 0.5f, amount);
        float dip = whiteness - Calc.InverseLerp(0.5f, 1, amount);
        look.backgroundGroundColor = look.backgroundGroundColor.Mixed(Color.White, whiteness);
        look.backgroundBottomGradient = look.backgroundBottomGradient.Mixed(Color.White, whiteness);
        look.backgroundTopGradient = look.backgroundTopGradient.Mixed(Color.White, whiteness);
        look.shadowStrength *= 1 - dip;
        look.globalColoring = look.globalColoring.Mixed(Color.White, dip * 0.5f);
    }
}
