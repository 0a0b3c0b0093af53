namespace Plodrakin.Platform;

/// <summary>The drawing surface in pixels, from the lower-left corner. It is never empty.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>A desktop window has no notch.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    /// <summary>Called by the host. A minimised window keeps its last size.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (Width, Height) = (width, height);
    }
}
