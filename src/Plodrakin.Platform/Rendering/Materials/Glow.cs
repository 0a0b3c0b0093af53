namespace Plodrakin.Platform;

/// <summary>
/// Marks a vertex colour as a source of light. Lit materials are opaque, so the alpha channel is free to carry the
/// mark, and a whole street with its windows and lamps can be baked into one mesh.
/// </summary>
public static class Glow
{
    public const float WindowAlpha = 0.75f;
    public const float LampAlpha = 0.5f;
    public const float AlwaysAlpha = 0;

    /// <summary>Glass that mirrors the sky by day and has a warm light behind it at night.</summary>
    public static Color AsWindow(this Color color) => color.WithAlpha(WindowAlpha);

    /// <summary>Shines in its own colour at night.</summary>
    public static Color AsLamp(this Color color) => color.WithAlpha(LampAlpha);

    /// <summary>Shines in its own colour at any hour.</summary>
    public static Color AsGlowing(this Color color) => color.WithAlpha(AlwaysAlpha);
}
