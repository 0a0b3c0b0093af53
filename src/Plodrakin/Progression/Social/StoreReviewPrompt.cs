namespace Plodrakin.Progression;

/// <summary>Asks the player to review the game in the store it came from.</summary>
public static class StoreReviewPrompt
{
    /// <summary>This edition's stores offer no such prompt.</summary>
    public static void RequestReview()
    {
    }
}
