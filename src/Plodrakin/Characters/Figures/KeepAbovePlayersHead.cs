namespace Plodrakin.Characters;

/// <summary>Keeps its object over the player's head.</summary>
public sealed class KeepAbovePlayersHead : Component
{
    public float heightAboveHead;

    protected override void FrameStep()
    {
        if (BiPed.Instance is { } player)
            Transform.Position = player.headCenter + Vector3.Up * heightAboveHead;
    }
}
