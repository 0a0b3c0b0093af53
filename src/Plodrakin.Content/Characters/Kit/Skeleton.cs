namespace Plodrakin.Content;

/// <summary>
/// The bones that all characters share, in metres. Because they are the same for everyone, any legs, body and head fit
/// together, and no costume walks better than another.
/// </summary>
public static class Skeleton
{
    public const float AnkleHeight = 0.07f;
    public const float ShinLength = 0.57f;
    public const float ThighLength = 0.58f;
    public const float HipHalfWidth = 0.15f;
    public const float HipHeight = AnkleHeight + ShinLength + ThighLength;

    /// <summary>
    /// The sole, from the ankle. Every shoe is fitted to it, since its length is what must miss the cracks.
    /// </summary>
    public const float HeelReach = 0.09f;
    public const float ToeReach = 0.27f;

    public const float WaistAboveHips = 0.13f;
    public const float BellyHeight = 0.25f;
    public const float ChestHeight = 0.32f;
    public const float ShoulderAboveBelly = 0.21f;
    public const float UpperArmLength = 0.36f;
    public const float ForearmLength = 0.32f;

    public const float WaistHeight = HipHeight + WaistAboveHips;
    public const float NeckHeight = WaistHeight + BellyHeight + ChestHeight;

    /// <summary>The usual head: a ball of this radius whose centre is this far above the neck joint.</summary>
    public const float HeadRadius = 0.37f;
}
