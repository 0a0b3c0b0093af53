namespace Plodrakin.Platform;

/// <summary>The values that all surfaces share, as a camera finds them when it renders.</summary>
public struct Atmosphere()
{
    public Color AmbientSky = new(0.62f, 0.65f, 0.72f);
    public Color AmbientEquator = new(0.55f, 0.56f, 0.6f);
    public Color AmbientGround = new(0.42f, 0.4f, 0.4f);
    public Color TopSkyColor = new(0.35f, 0.62f, 0.95f);
    public Color BottomSkyColor = new(0.8f, 0.9f, 1);
    public Color GroundColor = new(0.5f, 0.5f, 0.5f);
    public bool HasFog;
    public Color FogColor = Color.White;
    public float FogStart;
    public float FogEnd = 100;

    /// <summary>Multiplies everything but the sky gradient and the flat interface.</summary>
    public Color Tint = Color.White;

    /// <summary>How far dark paint is lifted toward grey, so that it keeps its shape in dim light.</summary>
    public float DarkReduction;

    /// <summary>How shaded a surface beyond the shadow distance counts as.</summary>
    public float DistantShadowness;

    public float WindowReflectiveness;

    /// <summary>How strongly windows and lamps shine; see <see cref="Glow"/>.</summary>
    public float NightLights;

    /// <summary>Added to the position of every material that flies back.</summary>
    public Vector3 Flyback;

    /// <summary>The screen's sides as multiples of the shorter one.</summary>
    public Vector2 ScreenRatio = Vector2.One;
}
