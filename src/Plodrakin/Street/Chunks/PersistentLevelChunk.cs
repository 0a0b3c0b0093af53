namespace Plodrakin.Street;

/// <summary>
/// One chunk of the street. It walks its template one node at a time and makes as few live objects of it as it can:
/// scenery is baked into a few meshes, colliders come from the box pool, and only the rest is copied.
/// Positions are in the chunk's frame.
/// </summary>
public sealed partial class PersistentLevelChunk
{
    public required WorldType madeForWorldType;
    public required int chunkIndex;
    public required PersistentLevelChunkPlacer.EnvironmentType startEnviron;
    public required PersistentLevelChunkPlacer.EnvironmentType endEnviron;

    /// <summary>For a chunk built only to be inspected: the lane that takes its pavement.</summary>
    public Ground? trialLane;

    public Transform baseTransform = null!;
    public Transform dynamicObjects = null!;
    public Transform boxes = null!;

    SeededRandom rand = null!;
    bool checkUnlocks = true;
    bool waitsForLoads = true;
    bool didHeavyWork;

    /// <summary>The template has been walked; the meshes may still be unbaked.</summary>
    public bool isFullyCreated { get; private set; }

    public bool isFullyCreatedWithMeshes => isFullyCreated && bakedMeshesCreated == bakedMeshes.Count;

    Ground MainLane => trialLane ?? Ground.MainPlayerInstance;

    public void Init(Transform root, Transform template, SeededRandom generator)
    {
        rand = generator;
        baseTransform = root;
        root.Owner.GetOrAdd<RandomisedLevelComponent>().RecalcSeedForIndex(chunkIndex);
        boxes = root.Owner.Child("Boxes").Transform;
        dynamicObjects = root.Owner.Child("DynamicObjects").Transform;
        creationStack[0] = new CreationStack { transform = Matrix.Identity, asset = template };
        if (Game.loadThingsInstantly)
            BuildAtOnce();
    }

    /// <summary>One step of building. False when nothing is left to do.</summary>
    /// <param name="definatelyStopProcessingForThisFrame">Raised by a step that was enough work for one frame.</param>
    public bool CreateNextItem(ref bool definatelyStopProcessingForThisFrame)
    {
        didHeavyWork = false;
        bool hasWorkLeft = !isFullyCreatedWithMeshes;
        if (!isFullyCreated)
            WalkOneNode();
        else if (hasWorkLeft)
            Bake(bakedMeshes[bakedMeshesCreated++]);
        else if (checkUnlocks)
            PlaceCheckpoints();
        definatelyStopProcessingForThisFrame = didHeavyWork;
        return hasWorkLeft;
    }

    public void BuildAtOnce()
    {
        waitsForLoads = false;
        bool ignored = false;
        while (CreateNextItem(ref ignored))
        {
        }
    }

    public void Destroy()
    {
        ReleaseMeshesAndCracks();
        while (boxes.ChildCount > 0)
            BoxManager.Instance.ReleaseBox(boxes.GetChild(boxes.ChildCount - 1));

        // Releasing one pooled child may move others, released earlier in the frame, to their pools too.
        for (int i = dynamicObjects.ChildCount - 1; i >= 0; i = Math.Min(i, dynamicObjects.ChildCount) - 1)
            Utils.DestroyObject(dynamicObjects.GetChild(i), true);
        Utils.DestroyObject(baseTransform, true);
    }

    internal void ReleaseMeshesAndCracks()
    {
        bakedMeshes.ForEach(cell => cell.Release());
        bakedMeshes.Clear();
        crackLists.ForEach(list => list.DestroyCracks());
        crackLists.Clear();
    }

    void PlaceCheckpoints()
    {
        checkUnlocks = false;
        World world = World.Instance;
        CrackList range = GetCrackListForGround(MainLane);
        for (Crack? crack = range.firstCrack; crack != null; crack = range.After(crack))
        {
            int distance = Game.Instance.GetDistanceForWorldPosition(crack.maxPos + 0.01f);
            if (crack.isFirstCrackOfCheckpoint && distance >= world.disableCheckpointSpawnsBeforeDistance)
                PlaceCheckpoint(world, crack);
        }
    }

    void PlaceCheckpoint(World world, Crack crack)
    {
        // This is tried only once, so it cannot wait for a load.
        TaggedAsset? piece = TaggedAssets.Instance.FindAssetMatchingTag(0, world.checkpointAsset);
        piece?.LoadNow();
        AddLive(piece?.InstantiateAsset(),
            Matrix.Translate(Vector3.Forward * crack.localStartPoint + world.checkpointOffset));
    }

    /// <summary>Puts an inactive object in the chunk and starts it, so that it wakes where it belongs.</summary>
    void AddLive(SceneObject? live, in Matrix placement)
    {
        if (live == null)
            return;
        Utils.SetLocalTransformMatrix(live.Transform, placement);
        live.Transform.SetParent(dynamicObjects, false);
        live.IsActive = true;
        didHeavyWork = true;
    }

    SceneObject AddCopy(SceneObject template, in Matrix placement)
    {
        bool wasActive = template.IsActive;
        template.IsActive = false;
        SceneObject copy = template.Copy();
        template.IsActive = wasActive;
        AddLive(copy, placement);
        return copy;
    }
}
