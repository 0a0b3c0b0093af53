namespace Plodrakin.Menus;

/// <summary>The pointer as the carousels see it.</summary>
public static class CarouselPointer
{
    /// <summary>Travel, in screen fractions, after which a press is a drag and no longer a tap.</summary>
    public const float DragThreshold = 1 / 32f;

    /// <summary>The pointer in screen fractions, kept on the screen.</summary>
    public static Vector2 Position
    {
        get
        {
            var size = Vector2.Max(new Vector2(Screen.Width, Screen.Height), Vector2.One);
            return Vector2.Clamp(Input.MousePosition, Vector2.Zero, size - Vector2.One) / size;
        }
    }
}
