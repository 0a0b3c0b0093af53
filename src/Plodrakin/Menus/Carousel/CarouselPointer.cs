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

    /// <summary>
    /// Where a level row through <paramref name="middle"/> crosses the screen column under the pointer, in metres along
    /// <paramref name="axis"/>; 0 when it does not.
    /// </summary>
    public static float AlongRow(Vector3 middle, Vector3 axis)
    {
        const float Lead = 20;
        if (MainCamera.Instance is not { } camera)
            return 0;

        Ray sight = camera.ViewportPointToRay(Position with { Y = 0.5f });
        Vector3 columnNormal = Vector3.Cross(camera.Transform.Up, sight.Direction).Normalized;
        var row = new Ray(middle - Lead * axis, axis);
        return row.HitsPlane(sight.Origin, columnNormal, out float distance) ? distance - Lead : 0;
    }
}
