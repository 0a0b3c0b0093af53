/*
 * Throws InvalidOperationException at the first pose that is not finite or balance below zero; the
 * full check covers the transforms of the scene and, in the game scene, runs the narrower check
 * too.
 */
namespace Plodrakin.Testing;

/// <summary>What must hold whatever the player does and whatever was saved.</summary>
public static class Soundness
{
    public static void CheckEverything()
    {
        Scene.FindAll<Transform>().ForEach(CheckPose);
        if (GameDriver.IsInGameScene)
            CheckWalkerAndBalances();
    }

    /// <summary>Cheap enough for every frame.</summary>
    public static void CheckWalkerAndBalances()
    {
        CheckPose(MainCamera.InstanceTransform);
        // A walker that is missing or not built is passed over, not reported.
        if (BiPed.Instance is { IsBuilt: true } walker)
        {
            foreach (CharacterRigidbody part in walker.allBodies)
                CheckPose(part.Transform);
        }

        Inventory saved = Inventory.Instance;
        foreach (InventoryItem balance in (ReadOnlySpan<InventoryItem>)
            [saved.Coins, saved.pelkoReviveCount, saved.PelkoActivityPresentCounts, saved.PelkoActivityPlayCounts])
        {
            if (balance < 0)
                throw new InvalidOperationException($"{balance.name} is {balance.Value}.");
        }
    }

    static void CheckPose(Transform? pose)
    {
        // One sum tests every component: NaN or infinity in any of them carries through, and
        // opposite infinities add up to NaN, so none cancels out.
        if (pose is not null
            && !float.IsFinite(Vector3.Sum(pose.LocalPosition + pose.LocalScale) + pose.LocalRotation.Length()))
        {
            throw new InvalidOperationException($"The pose of {pose.Path} is not finite.");
        }
    }
}
