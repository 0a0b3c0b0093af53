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

    /// <summary>The size that the game last asked for. A host with a window acts on it and clears it.</summary>
    public static (int Width, int Height, bool IsFullScreen)? SizeRequest { get; set; }

    public static void RequestSize(int width, int height, bool isFullScreen = false)
    {
        SizeRequest = (width, height, isFullScreen);
        Resize(width, height);
    }

    /// <summary>Called by the host. A minimised window keeps its last size.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (Width, Height) = (width, height);
    }
}
