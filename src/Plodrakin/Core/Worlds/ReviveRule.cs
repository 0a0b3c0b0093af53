namespace Plodrakin.Core;

/// <summary>
/// Whether a world offers a revive. In this edition the hub's online parameters decide for every world.
/// </summary>
public sealed class ReviveRule
{
    public bool CanRevive => Game.Instance.pelkoControl.PelkoShowReviveVideoRule();
}
