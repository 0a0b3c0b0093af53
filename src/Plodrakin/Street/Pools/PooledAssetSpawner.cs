namespace Plodrakin.Street;

/// <summary>Produces pooled props or cars at a random rate while the player is near. Nothing here is seeded.</summary>
public sealed class PooledAssetSpawner : Component
{
    public enum SpawnIn
    {
        Me,
        Root,
        Cars,
    }

    // A hitch must not release a burst.
    const float LongestCountedFrame = 0.05f;
    const float SideStreetStartsAtX = -5;
    const float MainRoadStartsAtX = 0.5f;
    const int MostCarsInSideStreet = 2;

    public SpawnIn spawnIn;

    /// <summary>What to spawn. Without it, <see cref="assetTags"/> chooses.</summary>
    public PoolableAsset? asset;
    public TagConditionsSerialized assetTags = new();

    /// <summary>Spawns a second.</summary>
    public float spawnRate;

    /// <summary>Each wait is scaled by a factor between 1 / this and this; likewise each size.</summary>
    public float spawnRateVariance = 1;
    public float scaleVariance = 1;
    public bool randomRotation;

    /// <summary>
    /// Where instances appear, in local space: the box or, when <see cref="spherical"/>, its ellipsoid.
    /// </summary>
    public Bounds bounds;
    public bool spherical;

    /// <summary>
    /// How far past the spawner the player must be. No limit unless the minimum is below the maximum.
    /// </summary>
    public float minPlayerDifference;
    public float maxPlayerDifference;
    public bool onlySpawnIfPlayerIsAlive;

    /// <summary>Limits on the children of <see cref="spawnInTransform"/>; 0 for none.</summary>
    public int maxSpawnCount;
    public float onlySpawnIfNoChildrenAreWithinRaduis;

    float currentSpawnTimer;
    float currentSpawnTimerVariance;
    TaggedAsset? taggedAssetToSpawn;

    public Transform? spawnInTransform => spawnIn switch
    {
        SpawnIn.Me => Transform,
        SpawnIn.Cars => Game.Instance.carsRoot,
        _ => null,
    };

    /// <summary>Spawns one instance. False while the chosen asset is still loading.</summary>
    public bool Spawn()
    {
        if (asset == null)
            taggedAssetToSpawn ??= TaggedAssets.Instance.FindAssetMatchingTag(Dice.Value, assetTags);
        if (taggedAssetToSpawn is { asyncLoadedAsset: null })
            return false;

        AssetPool? pool = taggedAssetToSpawn?.assetPool ?? AssetPool.GetOrCreateAssetPoolForAsset(asset);
        taggedAssetToSpawn = null;
        if (pool != null)
            Place(pool.InstantiateNewPoolableAsset().Transform);
        return true;
    }

    protected override void OnEnable()
    {
        currentSpawnTimer = Dice.Value * 0.25f + 0.75f;
        currentSpawnTimerVariance = Utils.RandomScalar(spawnRateVariance);
    }

    protected override void FrameStep()
    {
        if (taggedAssetToSpawn != null && !SpawnAndCount())
            return;
        if (!IsPlayerInRange() || (spawnIn == SpawnIn.Cars && !IsTrafficRunning()))
            return;

        currentSpawnTimer += spawnRate * MathF.Min(Time.Delta, LongestCountedFrame) * currentSpawnTimerVariance;
        while (currentSpawnTimer >= 1)
        {
            if (!HasRoom())
            {
                currentSpawnTimer = 1;
                return;
            }
            if (!SpawnAndCount())
                return;
        }
    }

    bool SpawnAndCount()
    {
        if (!Spawn())
            return false;
        currentSpawnTimer--;
        currentSpawnTimerVariance = Utils.RandomScalar(spawnRateVariance);
        return true;
    }

    bool IsPlayerInRange()
    {
        float past = BiPed.InstancePos.Z - Transform.Position.Z;
        bool isInRange = minPlayerDifference >= maxPlayerDifference
            || (past > minPlayerDifference && past <= maxPlayerDifference);
        return isInRange && !(onlySpawnIfPlayerIsAlive && Game.Instance.HasPlayerDied);
    }

    bool IsTrafficRunning() =>
        Game.Instance.levelChunks.IsChunkCompleteAtPos(Transform.Position.Z)
        && Game.Instance.menuState == MenuState.Gameplay
        && World.Instance.allowCars;

    bool HasRoom()
    {
        if (spawnInTransform is not { } parent)
            return true;
        if (maxSpawnCount > 0 && parent.ChildCount >= maxSpawnCount)
            return false;

        Vector3 here = Transform.Position;
        int carsInSideStreet = 0;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Vector3 there = parent.GetChild(i).Position;
            if (Vector3.Distance(here, there) < onlySpawnIfNoChildrenAreWithinRaduis)
                return false;
            if (FeedsSideStreet && there.X < MainRoadStartsAtX && ChunkOf(there) == ChunkOf(here))
                carsInSideStreet++;
        }
        return carsInSideStreet < MostCarsInSideStreet;
    }

    bool FeedsSideStreet => spawnIn == SpawnIn.Cars && Transform.Position.X < SideStreetStartsAtX;

    static float ChunkOf(Vector3 position) => MathF.Floor(position.Z / Game.LengthPerChunk);

    void Place(Transform instance)
    {
        instance.SetParent(Transform, false);
        instance.LocalPosition = spherical
            ? bounds.Center + Dice.InsideUnitSphere * bounds.Size * 0.5f
            : bounds.Min + new Vector3(Dice.Value, Dice.Value, Dice.Value) * bounds.Size;
        instance.LocalScale *= Utils.RandomScalar(scaleVariance);
        if (randomRotation)
            instance.LocalRotation = Dice.Rotation;
        instance.SetParent(spawnInTransform, true);
        instance.Owner.IsActive = true;
    }
}
