namespace Plodrakin.Platform;

/// <summary>How a pixel is combined with the one behind it. Only opaque pixels write depth.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
