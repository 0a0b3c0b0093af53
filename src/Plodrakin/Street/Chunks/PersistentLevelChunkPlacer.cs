namespace Plodrakin.Street;

/// <summary>
/// Streams the street: keeps a window of chunks alive around the player, builds them a little each frame, and throws
/// them away only at checkpoints and restarts. It stays at the scene's origin.
/// </summary>
public sealed partial class PersistentLevelChunkPlacer : Component
{
    const int MostBuildStepsPerFrame = 12;

    /// <summary>The index of the chunk that starts at the scene's origin.</summary>
    public int baseIndex;
    public readonly List<PersistentLevelChunk> chunks = [];

    public bool allChunksAreLoaded
    {
        get
        {
            int current = World.Instance.forceNumberOfChunksToLoad >= 1 ? baseIndex : CurrentIndex;
            int last = GetMaxChunkToLoadForChunk(current);
            for (int index = GetMinChunkToLoadForChunk(current); index <= last; index++)
            {
                if (GetChunkAtIndex(index) is not { isFullyCreatedWithMeshes: true } chunk || IsForAnotherWorld(chunk))
                    return false;
            }
            return true;
        }
    }

    // After a fall the street follows the menu's camera, since the body may be thrown anywhere.
    int CurrentIndex =>
        IndexNearest(Game.Instance.HasPlayerDied ? Game.Instance.mainMenuCameraZOffset : BiPed.InstancePos.Z);

    public PersistentLevelChunk? GetChunkAtIndex(int index)
    {
        foreach (PersistentLevelChunk chunk in chunks)
        {
            if (chunk.chunkIndex == index)
                return chunk;
        }
        return null;
    }

    public bool IsChunkCompleteAtPos(float zPos) => GetChunkAtIndex(IndexNearest(zPos)) is { isFullyCreated: true };

    public int GetMinChunkToLoadForChunk(int current)
    {
        int Before(int index) => GetEnvironmentTypeForChunkIndex(index).chunksRequiredBefore;
        return Math.Max(0, current - Reach(Before(current), Before(current - 1), Before(current + 1) - 1));
    }

    public int GetMaxChunkToLoadForChunk(int current)
    {
        int After(int index) => GetEnvironmentTypeForChunkIndex(index).chunksRequiredAfter;
        return Math.Max(0, current + Reach(After(current), After(current - 1) - 1, After(current + 1)));
    }

    public void OnCheckpointChange() => KeepOnlyWindowAround(CurrentIndex);

    /// <summary>Moves the street so that the given chunk starts at the origin.</summary>
    public void SetBaseChunkIndex(int newBaseIndex, bool forceDestroy)
    {
        baseIndex = newBaseIndex;
        foreach (PersistentLevelChunk chunk in chunks)
            chunk.baseTransform.LocalPosition = PositionOf(chunk.chunkIndex);
        if (forceDestroy || World.isActivityWorldType(Game.Instance.currentWorldType))
            KeepOnly(0, -1);
        else
            KeepOnlyWindowAround(newBaseIndex);
    }

    /// <summary>
    /// Builds the whole of a chunk at once, with its pavement in <paramref name="lane"/> instead of the walkers' lanes.
    /// It is the caller's to destroy.
    /// </summary>
    public PersistentLevelChunk? BuildTrialChunk(int index, Ground lane)
    {
        TaggedAsset? template = ChooseTemplate(index, out SeededRandom random);
        template?.LoadNow();
        PersistentLevelChunk? chunk = CreateChunk(index, template, random, lane);
        chunk?.BuildAtOnce();
        return chunk;
    }

    /// <summary>The developer's check that a range of chunks can be built.</summary>
    public void RunTest()
    {
        Game game = Game.Instance;
        if (!game.enableChunkTest)
            return;
        try
        {
            var lane = new Ground { isForOpponent = -1 };
            for (int index = game.runTestStartIndex; index < game.runTestEndIndex; index++)
            {
                if (BuildTrialChunk(index, lane) is not { } chunk)
                    continue;
                Log.Info($"Chunk placed at index {index}");
                chunk.Destroy();
                GC.Collect();
            }
        }
        finally
        {
            game.enableChunkTest = false;
        }
    }

    protected override void FrameStep()
    {
        RunTest();
        KeepOnly(int.MinValue, int.MaxValue);
        int current = CurrentIndex;
        int last = GetMaxChunkToLoadForChunk(current);
        for (int index = GetMinChunkToLoadForChunk(current); index <= last; index++)
        {
            if (GetChunkAtIndex(index) is { } chunk)
                BuildALittle(chunk);
            else
                StartChunk(index);
        }
    }

    // The lanes go with the scene, but the records, their obstacles and the baked meshes would outlive it.
    protected override void OnDestroy() => chunks.ForEach(chunk => chunk.ReleaseMeshesAndCracks());

    static int Reach(int own, int previous, int following) =>
        World.Instance.forceNumberOfChunksToLoad == 1 ? 0 : Math.Max(Math.Max(0, own), Math.Max(previous, following));

    static bool IsForAnotherWorld(PersistentLevelChunk chunk) =>
        chunk.madeForWorldType != Game.Instance.currentWorldType;

    static void BuildALittle(PersistentLevelChunk chunk)
    {
        bool didHeavyWork = false;
        for (int step = 0; step < MostBuildStepsPerFrame && !didHeavyWork; step++)
        {
            if (!chunk.CreateNextItem(ref didHeavyWork))
                return;
        }
    }

    int IndexNearest(float zPos) => Calc.RoundToInt(zPos / Game.LengthPerChunk) + baseIndex;

    Vector3 PositionOf(int index) => new(0, 0, (float)(index - baseIndex) * Game.LengthPerChunk);

    void StartChunk(int index)
    {
        TaggedAsset? template = ChooseTemplate(index, out SeededRandom random);
        if (CreateChunk(index, template, random, null) is { } chunk)
            chunks.Add(chunk);
    }

    PersistentLevelChunk? CreateChunk(int index, TaggedAsset? asset, SeededRandom random, Ground? trialLane)
    {
        if (asset?.loadedAsset is not { } template)
            return null;
        var chunk = new PersistentLevelChunk
        {
            madeForWorldType = Game.Instance.currentWorldType,
            chunkIndex = index,
            startEnviron = GetEnvironmentTypeForChunkIndex(index - 1),
            endEnviron = GetEnvironmentTypeForChunkIndex(index),
            trialLane = trialLane,
        };
        chunk.Init(Owner.Child(template.Name, PositionOf(index)).Transform, template.Transform, random);
        return chunk;
    }

    void KeepOnlyWindowAround(int index) =>
        KeepOnly(GetMinChunkToLoadForChunk(index), GetMaxChunkToLoadForChunk(index));

    /// <summary>Destroys the chunks outside a range of indices, and those of other worlds.</summary>
    void KeepOnly(int first, int last)
    {
        for (int i = chunks.Count - 1; i >= 0; i--)
        {
            PersistentLevelChunk chunk = chunks[i];
            if (!IsForAnotherWorld(chunk) && chunk.chunkIndex >= first && chunk.chunkIndex <= last)
                continue;
            chunks.RemoveAt(i);
            chunk.Destroy();
        }
    }
}
