namespace Plodrakin.Characters;

public sealed partial class BiPed
{
    /// <summary>Why a run ended. Recordings store the numbers and saved counts the names.</summary>
    public enum DeathType
    {
        NotDead,
        Crack,
        Stretch,
        HitByCar,
        Burned,
        MenuSwap,
        CaughtPlayer,
        ReachedCheckpoint,
        Ice,
        ActivityFail,
        Count,
    }
}
