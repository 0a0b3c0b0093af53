namespace Plodrakin.Menus;

/// <summary>How the selection screens bring in their interface.</summary>
public static class MenuSlide
{
    /// <summary>
    /// A screen's own blend. It waits out the first quarter, in which the screen before is still leaving.
    /// </summary>
    public static float Blend(float menuAmount) => Calc.InverseLerp(0.25f, 1, menuAmount);

    /// <summary>Slides a full-size rectangle up from below its canvas; at 1 it is in place.</summary>
    public static void SlideUp(this RectLayout rect, float amount) =>
        rect.Shift(Game.GetDistanceForTimeHalfInverted(amount) - 1);

    /// <summary>The same from above.</summary>
    public static void SlideDown(this RectLayout rect, float amount) =>
        rect.Shift(1 - Game.GetDistanceForTimeHalfInverted(amount));

    static void Shift(this RectLayout rect, float heights)
    {
        rect.AnchorMin = new Vector2(0, heights);
        rect.AnchorMax = new Vector2(1, heights + 1);
    }
}
