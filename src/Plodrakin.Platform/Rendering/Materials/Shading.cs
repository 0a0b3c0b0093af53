namespace Plodrakin.Platform;

/// <summary>The ways a <see cref="Shader"/> can colour a pixel.</summary>
public enum Shading
{
    Lit,
    Cutout,
    Unlit,
    NightGlow,
    Flat,
    Ground,
    Sky,
}
