/*
 * Gathers the names by which materials, property blocks and the global state are addressed. They
 * are constants so that the setters can match them in switch cases and patterns. Each setter
 * accepts just the names of its own kind and throws the exception built by Unknown for others, so
 * a name listed here is still refused by the wrong setter.
 */
namespace Plodrakin.Platform;

/// <summary>Every property and keyword that the shaders read. Any other name is refused.</summary>
public static class ShaderNames
{
    // Properties of materials and property blocks.
    public const string Color = "_Color";
    /// <summary>
    /// Shares one stored value with Color, so setting either replaces the other.
    /// </summary>
    public const string TintColor = "_TintColor";
    public const string OutlineColor = "_OutlineColor";
    public const string MainTexture = "_MainTex";
    public const string TextureTiling = "_MainTex_ST";
    public const string CutoutAmount = "_CuttoutMaskScalar";
    public const string CutoutMask = "_CuttoutMask";
    public const string DitherTexture = "_DitherTex";

    // Switches of materials. Each can be thrown by a keyword or by its number.
    public const string CanFlyBack = "_CAN_FLYBACK";
    public const string FlyBackOn = "_CAN_FLYBACK_ON";
    /// <summary>
    /// Enabling this stops the flyback, but disabling it does nothing; only disabling FlyBackOn
    /// also turns it off.
    /// </summary>
    public const string FlyBackOff = "_CAN_FLYBACK_OFF";
    /// <summary>
    /// The number is cast to VertexColoring: 0 is Off, 1 is On and 2 is Outlined.
    /// </summary>
    public const string VertexColors = "_VertexColors";
    public const string VertexColorsOn = "_VERTEXCOLORS_ON";
    public const string VertexColorsOff = "_VERTEXCOLORS_OFF";
    /// <summary>
    /// Selects Outlined. Disabling a colouring keyword falls back to Off only if its mode is the
    /// current one.
    /// </summary>
    public const string VertexColorsFont = "_VERTEXCOLORS_FONT";

    // Globals.
    public const string FlybackAmount = "_FlybackAmount";
    public const string ScreenRatio = "_ScreenRatio";
    public const string GlobalColoring = "_globalColoring";
    public const string DarkReduction = "_darkReduction";
    public const string DistantShadowness = "_distantShadowness";
    public const string WindowReflectiveness = "_WindowReflectiveness";
    public const string NightLightAmount = "_NightLightAmount";
    public const string FogColor = "_fogColor";
    public const string FogStartDistance = "_fogStartDistance";
    public const string FogEndDistance = "_fogEndDistance";
    public const string FogOn = "_FOG_ON";
    public const string TopSkyColor = "_TopSkyboxColor";
    public const string BottomSkyColor = "_BottomSkyboxColor";
    public const string GroundColor = "_GroundColor";

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    internal static ArgumentException Unknown(string name) => new($"No shader reads \"{name}\" as this kind of value.");
}
