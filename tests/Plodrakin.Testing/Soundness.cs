namespace Plodrakin.Testing;

/// <summary>What must hold whatever the player does and whatever was saved.</summary>
public static class Soundness
{
    public static void CheckEverything()
    {
        foreach (Transform transform in Scene.FindAll<Transform>())
        {
            float sum = Vector3.Sum(transform.LocalPosition + transform.LocalScale) + transform.LocalRotation.Length();
            if (!float.IsFinite(sum))
                throw new InvalidOperationException($"The pose of {transform.Path} is not finite.");
        }

        if (GameDriver.IsInGameScene)
            CheckBalances();
    }

    public static void CheckBalances()
    {
        Inventory saved = Inventory.Instance;
        foreach (InventoryItem balance in (ReadOnlySpan<InventoryItem>)
            [saved.Coins, saved.pelkoReviveCount, saved.PelkoActivityPresentCounts, saved.PelkoActivityPlayCounts])
        {
            if (balance < 0)
                throw new InvalidOperationException($"{balance.name} is {balance.Value}.");
        }
    }
}
