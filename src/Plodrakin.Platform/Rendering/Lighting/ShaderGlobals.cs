/*
 * Keeps one shared Atmosphere that callers change by shader name and read through Current. Colours
 * and floats go through a lookup that returns a reference into that state, so a single assignment
 * finishes the write; vectors and the fog keyword are matched directly. A name of the wrong kind
 * throws before anything is stored, so a failed call leaves the state as it was.
 */
namespace Plodrakin.Platform;

/// <summary>Writes the shared <see cref="Atmosphere"/>, by the names in <see cref="ShaderNames"/>.</summary>
public static class ShaderGlobals
{
    static Atmosphere current = new();

    /// <summary>
    /// A read-only reference to the live state rather than a snapshot: later setter calls show
    /// through it.
    /// </summary>
    public static ref readonly Atmosphere Current => ref current;

    /// <summary>The light that reaches a surface from above, from the horizon and from below.</summary>
    public static void SetAll(in Atmosphere values) => current = values;

    public static void SetAmbientLight(Color sky, Color equator, Color ground)
    {
        current.AmbientSky = sky;
        current.AmbientEquator = equator;
        current.AmbientGround = ground;
    }

    /// <summary>
    /// The left side is evaluated first and yields the field itself, so the assignment lands in the
    /// shared state.
    /// </summary>
    public static void SetColor(string name, Color value) => ColorNamed(name) = value;

    public static void SetFloat(string name, float value) => FloatNamed(name) = value;

    public static void SetVector(string name, Vector4 value)
    {
        // Each target keeps only the components it needs: Flyback drops w, and ScreenRatio drops z
        // and w.
        if (name is ShaderNames.FlybackAmount)
            current.Flyback = value.AsVector3();
        else if (name is ShaderNames.ScreenRatio)
            current.ScreenRatio = value.AsVector2();
        else
            throw ShaderNames.Unknown(name);
    }

    /// <summary>
    /// Fog is the one global switch; the throw comes before the assignment, so another keyword
    /// leaves HasFog untouched.
    /// </summary>
    public static void SetKeyword(string keyword, bool isEnabled) =>
        current.HasFog = keyword is ShaderNames.FogOn ? isEnabled : throw ShaderNames.Unknown(keyword);

    static ref Color ColorNamed(string name)
    {
        switch (name)
        {
            case ShaderNames.GlobalColoring: return ref current.Tint;
            case ShaderNames.FogColor: return ref current.FogColor;
            case ShaderNames.TopSkyColor: return ref current.TopSkyColor;
            case ShaderNames.BottomSkyColor: return ref current.BottomSkyColor;
            case ShaderNames.GroundColor: return ref current.GroundColor;
            default: throw ShaderNames.Unknown(name);
        }
    }

    /// <summary>
    /// Must return by reference, as ColorNamed does; a plain value would leave SetFloat nothing to
    /// assign to.
    /// </summary>
    static ref float FloatNamed(string name)
    {
        switch (name)
        {
            case ShaderNames.DarkReduction: return ref current.DarkReduction;
            case ShaderNames.DistantShadowness: return ref current.DistantShadowness;
            case ShaderNames.WindowReflectiveness: return ref current.WindowReflectiveness;
            case ShaderNames.NightLightAmount: return ref current.NightLights;
            case ShaderNames.FogStartDistance: return ref current.FogStart;
            case ShaderNames.FogEndDistance: return ref current.FogEnd;
            default: throw ShaderNames.Unknown(name);
        }
    }
}
