/*
 * Lets a paver carry a coin, a bag of coins or a cup of coffee, pay it out once and draw it. The
 * hasCoin flag guards the coin, while the sign of collectedSpeedupAtTime tells a standing cup from
 * one that is gone. TakeCoffee and UpdateCoffee both end a cup by setting that time, so a taken
 * cup and a withdrawn one shrink by the same code. Destroy calls ClearCollectables, so a recycled
 * record carries none of this over.
 */
namespace Plodrakin.Street;

// Coins and coffee.
public sealed partial class Crack
{
    const int CoinsInABag = 6;
    const float CoffeeVanishTime = 0.3f;

    public bool hasCoin;
    public bool isCoinBag;

    /// <summary>The paver has a place for a cup of coffee.</summary>
    public bool isSpeedupCrack;

    /// <summary>Unscaled time at which the cup was taken or withdrawn; negative while it stands.</summary>
    public float collectedSpeedupAtTime = -1;

    public Vector3 coinPos => new(xPos, 0.0875f, paverMiddle);

    public Quaternion coinRotation => Quaternion.Identity;

    /// <summary>
    /// The cosine repeats every two seconds and keeps the cup about 0.27 to 0.33 above the coin's
    /// position.
    /// </summary>
    public Vector3 coffeePos => coinPos + Vector3.Up * (MathF.Cos(Time.Now * MathF.PI) * 0.03125f + 0.3f);

    /// <summary>
    /// Clearing hasCoin makes a second call do nothing, so the coin pays once although Collapse
    /// calls this too.
    /// </summary>
    public void CollectCoin()
    {
        if (!hasCoin)
            return;
        int count = isCoinBag ? CoinsInABag : 1;
        Game.Instance.AddCollectedCoin(
            coinPos, coinRotation, Coin.Destination.CoinCounter_MainMenu, count, 0.05f, upOnly: true,
            forwardsOnly: true);
        hasCoin = false;
        Mission.OnAction(MissionInfo.ActionType.Coins, count, "");
        PelkoCurrentAnalytics.customEvent("CoinGet", "Floor", count.ToString());
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.coins);
    }

    public void RemoveCoin()
    {
        hasCoin = false;
        isCoinBag = false;
    }

    void TakeCoffee(BiPed body)
    {
        if (!isSpeedupCrack || collectedSpeedupAtTime >= 0 || !IsPlayer(body))
            return;
        Game.Instance.DoSpeedup();
        collectedSpeedupAtTime = Game.unscaledTime;
        SpawnEffect(GlobalReferences.Instance.CoffeeCollectParticle, coffeePos, Quaternion.Euler(-90, 0, 0));
        Mission.OnAction(MissionInfo.ActionType.Coffee, 1, "");
        PelkoCurrentAnalytics.customEvent("CoffeGet", "Coffe", "1");
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.coffees);
    }

    // Cups come every few chunks, counted from where this run began or the next one will.
    bool IsCoffeeDue(World world)
    {
        // After a death, integer division rounds down to a checkpoint: 230 reached with
        // checkpoints of 100 gives 200.
        int runStart = Game.Instance.HasPlayerDied
            ? world.DistanceReached.Value / world.checkpointLength * world.checkpointLength
            : Game.Instance.GetDistanceForWorldPosition(0);
        int spacing = world.chunksPerSpeedupTile;
        int chunks = (Game.Instance.GetDistanceForWorldPosition(maxPos) - runStart) / Game.LengthPerChunk - spacing;
        // With a spacing of 3, three whole chunks past the start give 0 and six give 3, both due;
        // two give -1 and are refused. Spacing is tested first because a remainder by zero would
        // throw.
        return spacing >= 1 && chunks >= 0 && chunks % spacing == 0;
    }

    void UpdateCoffee(World world)
    {
        // Dating the withdrawal to the last death lets the cup shrink just after it. The floor of
        // 0.01 matters because a negative value would mean the cup still stands.
        if (collectedSpeedupAtTime < 0 && !IsCoffeeDue(world))
            collectedSpeedupAtTime = MathF.Max(Game.Instance.playerLastDiedAtTime, 0.01f);
        float sinceTaken = collectedSpeedupAtTime < 0 ? 0 : Game.unscaledTime - collectedSpeedupAtTime;
        if (sinceTaken >= CoffeeVanishTime)
            return;

        Vector3 size = Game.Instance.mainButtons.GetScaleForInAmount(Calc.InverseLerp(CoffeeVanishTime, 0, sinceTaken));
        Matrix pose = Matrix.TRS(coffeePos, Quaternion.Euler(0, Time.Now * 180, 0), size);
        SceneRender.DrawMesh(Art.CoffeeMesh, pose, Art.flybackCharacterMaterial, Layers.Ground);
    }

    void DrawCoin()
    {
        Mesh mesh = isCoinBag ? Art.CoinBagMesh : Art.CoinMesh;
        Matrix pose = Matrix.TRS(coinPos, coinRotation, Vector3.One);
        SceneRender.DrawMesh(mesh, pose, Art.CoinFlybackMaterial, Layers.Default, null, 0, null, false, false);
    }

    void ClearCollectables()
    {
        RemoveCoin();
        isSpeedupCrack = false;
        collectedSpeedupAtTime = -1;
        presentType = HalfPaverType.NONE;
    }
}
