namespace Plodrakin.Street;

/// <summary>Leaves its object out now and then, for variety.</summary>
public sealed class ChanceToDisable : Component
{
    public float chance = 0.5f;

    protected override void FirstFrame()
    {
        if (chance >= 1 || Dice.Value < chance)
            Owner.IsActive = false;
    }
}
