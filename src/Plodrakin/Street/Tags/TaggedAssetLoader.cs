namespace Plodrakin.Street;

/// <summary>
/// Marks where props appear: each child is a slot for one tagged asset. In a chunk template the chunk builder fills
/// the slots; live in the scene the loader fills them itself, one a frame.
/// </summary>
public sealed class TaggedAssetLoader : RandomisedLevelComponent
{
    /// <summary>What was drawn for one slot. The asset is picked with <c>assetRandomness</c>.</summary>
    public readonly record struct SpawnState(Vector3 offset, Vector3 scale, float assetRandomness, bool spawn);

    public TagConditionsSerialized tags = new();
    public float chanceOfNothing;

    /// <summary>One random slot is filled whatever <see cref="chanceOfNothing"/> says.</summary>
    public bool forceAtLeastOne;

    public Vector3 spawnOffsetMin;
    public Vector3 spawnOffsetMax;

    /// <summary>Above 0, offsets snap to this grid.</summary>
    public float spawnOffsetGridSize;

    /// <summary>Each axis is scaled by a factor between 1 and this.</summary>
    public Vector3 scaleVariance = Vector3.One;
    public bool uniformScale;

    /// <summary>The chance of mirroring, by axis.</summary>
    public Vector3 chanceOfSwappingAxis;

    /// <summary>In a chunk template, the depth from which the slots stay empty; 0 for no limit.</summary>
    public int maxTransformDepth;

    /// <summary>In a chunk template, a slot scaled below this stays empty; 0 for no limit.</summary>
    public float minScaleThreshold;

    bool hasStartedSpawning;
    int currentlySpawningChild = -1;
    int forceOnChild = -1;
    TaggedAsset? nextAssetToSpawn;
    SpawnState nextAssetSpawnState;

    /// <summary>Always takes eleven draws, so that one slot's luck never shifts the next one's.</summary>
    public SpawnState GetSpawnState(SeededRandom generator)
    {
        float assetRandomness = Utils.NextUnilateral(generator);
        bool spawn = !Utils.NextBool(generator, chanceOfNothing);
        Vector3 scale = DrawScale(generator);
        return new SpawnState(DrawOffset(generator), scale, assetRandomness, spawn);
    }

    public void BeginSpawningAssets()
    {
        if (hasStartedSpawning)
            return;
        if (Transform.ChildCount == 0)
            new SceneObject("origin").Transform.SetParent(Transform, false);
        hasStartedSpawning = true;
        int forcedSlot = random.Next(0, Transform.ChildCount);
        forceOnChild = forceAtLeastOne ? forcedSlot : -1;
        currentlySpawningChild = 0;
        LoadNextAsset(Game.loadThingsInstantly);
    }

    /// <summary>Fills the next slot whose asset is ready or, <paramref name="instantly"/>, all of them.</summary>
    public void LoadNextAsset(bool instantly)
    {
        while (currentlySpawningChild < Transform.ChildCount)
        {
            nextAssetToSpawn ??= ChooseForCurrentSlot();
            if (nextAssetToSpawn == null)
            {
                currentlySpawningChild++;
                continue;
            }
            if (!nextAssetToSpawn.isAssetLoaded)
            {
                if (instantly)
                    Log.Error("SOMETHING HAS GONE WRONG. Could not load asset " + nextAssetToSpawn.loadPath);
                return;
            }
            FillCurrentSlot(nextAssetToSpawn);
            if (!instantly)
                return;
        }
    }

    protected override void OnEnable() => BeginSpawningAssets();

    protected override void FrameStep()
    {
        if (hasStartedSpawning)
            LoadNextAsset(false);
    }

    protected override void OnDisable()
    {
        for (int i = 0; hasStartedSpawning && i < Transform.ChildCount; i++)
        {
            Transform slot = Transform.GetChild(i);
            if (slot.ChildCount > 0)
                Utils.DestroyObject(slot.GetChild(0), false);
        }
        hasStartedSpawning = false;
        nextAssetToSpawn = null;
        currentlySpawningChild = 0;
        base.OnDisable();
    }

    Vector3 DrawScale(SeededRandom generator)
    {
        Vector3 exponent = default;
        for (int axis = 0; axis < 3; axis++)
            exponent[axis] = Utils.NextUnilateral(generator);

        Vector3 scale = default;
        for (int axis = 0; axis < 3; axis++)
        {
            scale[axis] = MathF.Pow(scaleVariance[axis], exponent[uniformScale ? 0 : axis]);
            if (Utils.NextBool(generator, chanceOfSwappingAxis[axis]))
                scale[axis] = -scale[axis];
        }
        return scale;
    }

    Vector3 DrawOffset(SeededRandom generator)
    {
        Vector3 offset = default;
        for (int axis = 0; axis < 3; axis++)
        {
            offset[axis] = Calc.Lerp(spawnOffsetMin[axis], spawnOffsetMax[axis], Utils.NextUnilateral(generator));
            if (spawnOffsetGridSize > 0)
                offset[axis] = MathF.Round(offset[axis] / spawnOffsetGridSize) * spawnOffsetGridSize;
        }
        return offset;
    }

    TaggedAsset? ChooseForCurrentSlot()
    {
        nextAssetSpawnState = GetSpawnState(random);
        TaggedAsset? pick =
            TaggedAssets.Instance.FindAssetMatchingTag(nextAssetSpawnState.assetRandomness, tags, Transform);
        return nextAssetSpawnState.spawn || currentlySpawningChild == forceOnChild ? pick : null;
    }

    void FillCurrentSlot(TaggedAsset asset)
    {
        Transform slot = Transform.GetChild(currentlySpawningChild++);
        nextAssetToSpawn = null;
        if (asset.InstantiateAsset() is not { } instance)
            return;
        instance.Transform.LocalPosition = nextAssetSpawnState.offset;
        instance.Transform.LocalScale = nextAssetSpawnState.scale;
        instance.Transform.SetParent(slot, false);
        instance.IsActive = true;
    }
}
