/*
 * Carries a complete look as a plain value, mixes two of them, and sends one to the shaders and
 * the scene's lights. The lighting director starts each frame from the look of the hour, lerps it
 * toward the screens in front, and then calls ApplyState. That call writes global shader values
 * first and then, if a director exists, sets the director's two lights. What it writes is shared
 * by the whole scene and stays until something else writes it. The effects, after-effects and road
 * height are not sent by ApplyState; they are blended along for whoever reads the look.
 */
namespace Plodrakin.Presentation;

/// <summary>One whole look of the scene: its lights, sky, fog and weather.</summary>
public partial struct LightingState
{
    /// <summary>
    /// Colour and strength are blended separately, so black at strength 0 and white at strength 2
    /// meet halfway as mid grey at strength 1.
    /// </summary>
    public Color lightColour;
    [Limits(0, 100)]
    public float lightStrength;
    public Color secondaryLightColour;

    /// <summary>0 or less switches the secondary light off.</summary>
    [Limits(0, 100)]
    public float secondaryLightStrength;

    /// <summary>Ambient light from above.</summary>
    public Color skyColor;

    public Color equatorColor;
    public Color groundColor;

    /// <summary>Multiplies all three ambient colours.</summary>
    [Limits(0, 100)]
    public float ambience;

    public Color backgroundBottomGradient;
    public Color backgroundTopGradient;
    public Color backgroundGroundColor;

    /// <summary>An alpha of 0 switches the fog off.</summary>
    public Color fogColor;

    /// <summary>
    /// Both fog distances are sent even when the fog's alpha is 0; only the keyword tells the
    /// shaders whether fog is on.
    /// </summary>
    [Limits(0, 10000)]

    public float fogStartDistance;
    [Limits(0, 10000)]
    public float fogEndDistance;

    /// <summary>Tints everything; white changes nothing.</summary>
    public Color globalColoring;

    [Limits(0, 1)]

    public float darkReduction;
    /// <summary>
    /// Goes to the main light only. A weather's look without a direction of its own has this scaled
    /// before it is blended.
    /// </summary>
    [Limits(0, 1)]
    public float shadowStrength;
    [Limits(0, 1)]
    public float distantShadowness;

    /// <summary>Raises the far ground above the road.</summary>
    [Limits(-1000, 1000)]
    public float roadHeightOffset;

    [Limits(0, 1)]

    public float windowReflectiveness;
    /// <summary>
    /// Used twice: as a shader value, and by NightLight as a factor on its lamp's intensity. At 0.5
    /// a lamp with a default intensity of 10 shines at 5, and at 0 it is disabled.
    /// </summary>
    [Limits(0, 10)]
    public float nightLightAmount;

    /// <summary>The way the main light shines. In a weather's look, zero follows the sun through the day.</summary>
    [Limits(-1, 1)]
    public Vector3 direction;

    /// <summary>
    /// Read by the director after the blend, when each strength drives the emission and volume of
    /// the effect with the same number.
    /// </summary>
    public ParticleEffect effect;
    public ScreenEffects screenEffects;

    /// <summary>
    /// At or beyond either end one look is returned whole, so the finished blend is exact and a t
    /// outside 0 to 1 never overshoots. In between, a new look is built field by field: a field
    /// added to the struct must be added here too, or it falls to its default during each blend.
    /// The direction is slerped, so the sun swings round in an arc rather than cutting straight
    /// across.
    /// </summary>
    public static LightingState Lerp(in LightingState a, in LightingState b, float t) => t switch
    {
        <= 0 => a,
        >= 1 => b,
        _ => new LightingState
        {
            lightColour = Calc.Lerp(a.lightColour, b.lightColour, t),
            lightStrength = Calc.Lerp(a.lightStrength, b.lightStrength, t),
            secondaryLightColour = Calc.Lerp(a.secondaryLightColour, b.secondaryLightColour, t),
            secondaryLightStrength = Calc.Lerp(a.secondaryLightStrength, b.secondaryLightStrength, t),
            skyColor = Calc.Lerp(a.skyColor, b.skyColor, t),
            equatorColor = Calc.Lerp(a.equatorColor, b.equatorColor, t),
            groundColor = Calc.Lerp(a.groundColor, b.groundColor, t),
            ambience = Calc.Lerp(a.ambience, b.ambience, t),
            backgroundBottomGradient = Calc.Lerp(a.backgroundBottomGradient, b.backgroundBottomGradient, t),
            backgroundTopGradient = Calc.Lerp(a.backgroundTopGradient, b.backgroundTopGradient, t),
            backgroundGroundColor = Calc.Lerp(a.backgroundGroundColor, b.backgroundGroundColor, t),
            fogColor = Calc.Lerp(a.fogColor, b.fogColor, t),
            fogStartDistance = Calc.Lerp(a.fogStartDistance, b.fogStartDistance, t),
            fogEndDistance = Calc.Lerp(a.fogEndDistance, b.fogEndDistance, t),
            globalColoring = Calc.Lerp(a.globalColoring, b.globalColoring, t),
            darkReduction = Calc.Lerp(a.darkReduction, b.darkReduction, t),
            shadowStrength = Calc.Lerp(a.shadowStrength, b.shadowStrength, t),
            distantShadowness = Calc.Lerp(a.distantShadowness, b.distantShadowness, t),
            roadHeightOffset = Calc.Lerp(a.roadHeightOffset, b.roadHeightOffset, t),
            windowReflectiveness = Calc.Lerp(a.windowReflectiveness, b.windowReflectiveness, t),
            nightLightAmount = Calc.Lerp(a.nightLightAmount, b.nightLightAmount, t),
            direction = Calc.Slerp(a.direction, b.direction, t),
            effect = ParticleEffect.Lerp(a.effect, b.effect, t),
            screenEffects = ScreenEffects.Lerp(a.screenEffects, b.screenEffects, t),
        },
    };

    /// <summary>Puts the look into force.</summary>
    /// <param name="changeEnvironmentalSettings">Also the fog, the sky and the sun's direction.</param>
    public readonly void ApplyState(bool changeEnvironmentalSettings)
    {
        // Ambience is multiplied in only here, so the look itself keeps its unscaled colours and
        // an ambience of 0 leaves no ambient light.
        ShaderGlobals.SetAmbientLight(skyColor * ambience, equatorColor * ambience, groundColor * ambience);
        ShaderGlobals.SetColor(ShaderNames.GlobalColoring, globalColoring);
        ShaderGlobals.SetFloat(ShaderNames.DarkReduction, darkReduction);
        ShaderGlobals.SetFloat(ShaderNames.DistantShadowness, distantShadowness);
        ShaderGlobals.SetFloat(ShaderNames.WindowReflectiveness, windowReflectiveness);
        ShaderGlobals.SetFloat(ShaderNames.NightLightAmount, nightLightAmount);
        if (changeEnvironmentalSettings)
            ApplyFogAndSky();
        // The shader values above are set even without a director; only the lights need one.
        if (LightingSettings.Instance is { } director)
            ApplyLights(director, changeEnvironmentalSettings);
    }

    readonly void ApplyFogAndSky()
    {
        ShaderGlobals.SetColor(ShaderNames.FogColor, fogColor);
        ShaderGlobals.SetFloat(ShaderNames.FogStartDistance, fogStartDistance);
        ShaderGlobals.SetFloat(ShaderNames.FogEndDistance, fogEndDistance);
        // Any alpha above 0 turns the fog on, so blending from a look without fog switches it on
        // at the first step, still faint.
        ShaderGlobals.SetKeyword(ShaderNames.FogOn, fogColor.A > 0);
        ShaderGlobals.SetColor(ShaderNames.TopSkyColor, backgroundTopGradient);
        ShaderGlobals.SetColor(ShaderNames.BottomSkyColor, backgroundBottomGradient);
        ShaderGlobals.SetColor(ShaderNames.GroundColor, backgroundGroundColor);
    }

    readonly void ApplyLights(LightingSettings director, bool turnsTheSun)
    {
        if (director.directionalLight is { } sun)
        {
            (sun.Color, sun.Intensity, sun.ShadowStrength) = (lightColour, lightStrength, shadowStrength);
            // The colour, intensity and shadows change on each call, but the sun turns only when
            // the caller also changes the environment.
            if (turnsTheSun)
                sun.Transform.Rotation = Quaternion.LookRotation(direction);
        }

        if (director.secondaryLight is { } fill)
        {
            (fill.Color, fill.Intensity) = (secondaryLightColour, secondaryLightStrength);
            // Switches the whole object that holds the light, not just the light, so anything else
            // on that object goes with it.
            fill.Owner.IsActive = secondaryLightStrength > 0;
        }
    }
}
