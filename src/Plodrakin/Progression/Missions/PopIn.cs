namespace Plodrakin.Progression;

/// <summary>Makes things at the roadside appear the way the menus' buttons do.</summary>
public static class PopIn
{
    /// <summary>Shows the object while the amount is above 0, at the scale that goes with it.</summary>
    public static void Show(Transform target, float amount)
    {
        target.Owner.IsActive = amount > 0;
        if (amount > 0)
            target.LocalScale = Game.Instance.mainButtons.GetScaleForInAmount(amount);
    }
}
