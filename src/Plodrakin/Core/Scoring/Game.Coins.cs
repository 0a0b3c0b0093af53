/*
 * Pays the player for coins and flies them to a counter. The launch methods all end in
 * AddCollectedCoins, which credits the full worth at once and queues the coins in flyingCoins.
 * UpdateCoins then steps the queue, with FlyCoin moving and drawing one coin and reporting its
 * arrival. Launch and arrival change transientCollectedCoinValue by the same amounts, which keeps
 * it equal to the worth still queued.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Core;

// Coins are credited the moment they are earned. The counter shows the balance less the coins still flying, so it
// seems to count them as they arrive.
public sealed partial class Game
{
    const float CoinLaunchSpeed = 0.25f;
    const float LeastSteeredDirection = 0.3f;
    const float SparklesPerSecond = 15;

    readonly List<Coin> flyingCoins = [];

    // The two counters that coins fly to.
    public Transform? coinMesh_MainMenu;
    public Transform? coinMesh_PostLaunch;

    public RandomSoundCollection? coinsGetSound;
    public RandomSoundCollection? coinsReachedDestinationSound;
    public PoolableAsset sparklePoolable = null!;

    AssetPool sparklePool = null!;

    /// <summary>The last frame found no coin waiting or flying.</summary>
    public bool areCoinsFinished { get; private set; } = true;

    /// <summary>The worth of the coins that have been credited and have not arrived yet.</summary>
    public int transientCollectedCoinValue { get; private set; }

    public int totalNumberOfTransientCollectedCoinEntities => flyingCoins.Count;

    public void AddCollectedCoins(
        int valuePerCoin,
        Vector3 position,
        Quaternion rotation,
        Coin.Destination destination,
        int count,
        float timeDelayBetweenEachCoin,
        bool upOnly = false,
        bool forwardsOnly = false)
    {
        if (count <= 0)
            return;

        Inventory.Instance.Coins.Value += valuePerCoin * count;
        thisGame.coinsCollected += valuePerCoin * count;
        transientCollectedCoinValue += valuePerCoin * count;
        for (int i = 0; i < count; i++)
        {
            // Coins set off one after another: with a delay of 0.1, the third leaves 0.2 s after
            // the first. Until then it waits in the list and already counts as transient.
            flyingCoins.Add(new Coin
            {
                value = valuePerCoin,
                destination = destination,
                position = position,
                rotation = rotation,
                velocity = RandomLaunchVelocity(upOnly, forwardsOnly),
                collectedAtTime = Time.Now + i * timeDelayBetweenEachCoin,
            });
        }
    }

    public void AddCollectedCoin(
        Vector3 position,
        Quaternion rotation,
        Coin.Destination destination,
        int count,
        float timeDelayBetweenEachCoin,
        bool upOnly = false,
        bool forwardsOnly = false,
        int coinValue = 1) =>
        AddCollectedCoins(
            coinValue, position, rotation, destination, count, timeDelayBetweenEachCoin, upOnly, forwardsOnly);

    /// <summary>Shares a total among about <paramref name="count"/> coins, with one more for any remainder.</summary>
    public void AddCollectedCoinsMixed(
        int totalValue,
        Vector3 position,
        Quaternion rotation,
        Coin.Destination destination,
        int count,
        float timeDelayBetweenEachCoin,
        bool upOnly = false,
        bool forwardsOnly = false)
    {
        if (totalValue <= 0)
            return;

        // At least one coin avoids a division by zero, and at most totalValue keeps every share at
        // 1 or more. For example, 11 among 4 gives four coins of 2 and one of 3, while 3 among 5
        // gives three coins of 1.
        int coins = Math.Clamp(count, 1, totalValue);
        (int share, int remainder) = Math.DivRem(totalValue, coins);
        AddCollectedCoins(
            share, position, rotation, destination, coins, timeDelayBetweenEachCoin, upOnly, forwardsOnly);
        // This coin is the first of its own launch, so it leaves together with the first of the
        // others.
        if (remainder > 0)
            AddCollectedCoins(
                remainder, position, rotation, destination, 1, timeDelayBetweenEachCoin, upOnly, forwardsOnly);
    }

    static Vector3 RandomLaunchVelocity(bool upOnly, bool forwardsOnly)
    {
        Vector3 direction = Dice.OnUnitSphere;
        // The floor is applied before normalizing, so a level direction ends with a Y of about
        // 0.29, not 0.3.
        if (upOnly)
            direction.Y = MathF.Max(MathF.Abs(direction.Y), LeastSteeredDirection);
        if (forwardsOnly)
            direction.Z = MathF.Max(MathF.Abs(direction.Z), LeastSteeredDirection);
        return direction.Normalized * Utils.RandomScalar(0.8f) * CoinLaunchSpeed;
    }

    static void DrawCoin(in Coin coin, float pull)
    {
        GlobalReferences references = GlobalReferences.Instance;
        int layer = coin.destination == Coin.Destination.CoinCounter_MainMenu ? Layers.UI_World3D : Layers.Default;
        SceneRender.DrawMesh(
            references.CoinMesh, coin.PoseAt(pull), references.CoinMaterial, layer, null, 0, null, false, false);
    }

    void UpdateCoins()
    {
        // Taken before the loop, so the call in which the last coin lands still leaves this false;
        // the next one sets it.
        areCoinsFinished = flyingCoins.Count == 0;
        // Going backwards, RemoveAt shifts only coins that have already been handled.
        for (int i = flyingCoins.Count - 1; i >= 0; i--)
        {
            // Coin is a struct, so the reference is what makes FlyCoin's changes stay in the list.
            // Nothing may be added to the list while it is in use, and the value must be read
            // before RemoveAt.
            ref Coin coin = ref CollectionsMarshal.AsSpan(flyingCoins)[i];
            if (FlyCoin(ref coin))
                continue;

            transientCollectedCoinValue -= coin.value;
            flyingCoins.RemoveAt(i);
            coinsReachedDestinationSound.PlayNextSound(AudioMixerType.UI, 1);
        }
    }

    /// <summary>Answers false once the coin has arrived.</summary>
    bool FlyCoin(ref Coin coin)
    {
        float age = Time.Now - coin.collectedAtTime;
        if (age <= 0)
            return true;

        if (!coin.hasBeenCollected)
            coinsGetSound.PlayNextSound(AudioMixerType.UI, 1);
        coin.hasBeenCollected = true;

        // Pull depends on age alone, so a coin arrives after one second however far the counter
        // is.
        float pull = Coin.PullAt(age);
        if (pull >= 1)
            return false;

        coin.Fly(CoinTarget(coin.destination), pull, Time.Delta);
        // Counting against age keeps the rate independent of frame length: at 0.5 s seven sparkles
        // are due, and a slow frame spawns several to catch up.
        for (; coin.sparklesSpawned < (int)(SparklesPerSecond * age); coin.sparklesSpawned++)
            SpawnSparkle(coin.position);
        DrawCoin(coin, pull);
        return true;
    }

    /// <summary>A point behind the counter as the camera sees it, so that coins shrink into it.</summary>
    Vector3 CoinTarget(Coin.Destination destination)
    {
        Transform? counter =
            destination == Coin.Destination.CoinCounter_PostLaunch ? coinMesh_PostLaunch.OrNull() : null;
        // Serves the other destinations too, and stands in when the post-launch counter is
        // missing.
        counter ??= coinMesh_MainMenu.OrNull();
        return counter is null ? Vector3.Zero : 2 * counter.Position - MainCamera.InstancePos;
    }

    void SpawnSparkle(Vector3 near)
    {
        PoolableAsset sparkle = sparklePool.InstantiateNewPoolableAsset();
        sparkle.Transform.Position = near + Dice.InsideUnitSphere * 0.2f;
        // Scaled from the template, not from the sparkle's own size, so that reuse cannot compound
        // the random factor.
        sparkle.Transform.LocalScale = sparklePoolable.Transform.LocalScale * Utils.RandomScalar(0.75f);
        sparkle.Owner.IsActive = true;
    }
}
