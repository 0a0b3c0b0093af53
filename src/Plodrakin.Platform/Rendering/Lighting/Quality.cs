namespace Plodrakin.Platform;

/// <summary>How much is spent on shadows.</summary>
public static class Quality
{
    /// <summary>0 has no shadows, 1 coarse ones and 2 fine ones.</summary>
    public static int Level { get; set; } = 2;

    /// <summary>How far from a camera shadows are drawn, in metres. Each camera reads it as it renders.</summary>
    public static float ShadowDistance { get; set; } = 18;

    /// <summary>The side of the shadow map in texels; 0 without shadows.</summary>
    public static int ShadowMapSize => Level switch
    {
        <= 0 => 0,
        1 => 1536,
        _ => 2048,
    };
}
