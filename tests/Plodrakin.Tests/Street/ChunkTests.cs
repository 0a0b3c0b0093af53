/*
 * Checks how the street is cut into chunks: what a chunk index yields, which indices are loaded
 * around the base, and how environment, difficulty and camera follow from an index. Tests of the
 * live street first start a game and then reach it through the static Game.Instance, so a driver
 * has to be running before Street is read. Trial chunks are laid on a Ground of their own, apart
 * from the player's lane.
 */
namespace Plodrakin.Tests;

public class ChunkTests
{
    static PersistentLevelChunkPlacer Street => Game.Instance.levelChunks;

    static GameDriver StartAt(int distance, bool isDeveloper = false) => GameDriver.InGame(new GameSetup
    {
        IsDeveloper = isDeveloper,
        Prepare = () => World.GetWorldForType(WorldType.City).DistanceReachedBaseValue.Value = distance,
    });

    /// <summary>A chunk's stones, scenery, collision and live objects.</summary>
    static List<string> Describe(PersistentLevelChunk chunk, Ground lane) =>
    [
        chunk.baseTransform.Name,
        .. TestLane.CracksOf(lane).Where(crack => crack.chunkTransform == chunk.baseTransform)
            .Select(crack => $"{crack.localStartPoint} {crack.length} {crack.crackType}"),
        .. chunk.bakedMeshes.Select(cell => cell.filter!.Mesh!)
            .Select(mesh => $"{mesh.Vertices.Length} {mesh.Bounds} {mesh.Colors.Sum(color => color)}"),
        .. chunk.boxes.Children.ToArray().Select(box => $"{box.LocalPosition} {box.LocalScale}"),
        .. chunk.dynamicObjects.Children.ToArray().Select(live => $"{live.Name} {live.LocalPosition}"),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    [InlineData(330)]
    public void AnIndexGivesTheSameChunkOverFramesAtOnceAndAgain(int distance)
    {
        using GameDriver game = StartAt(distance);
        int[] indices = [.. Street.chunks.Select(chunk => chunk.chunkIndex).Order()];
        List<string> Live(int index) => Describe(Street.GetChunkAtIndex(index)!, Ground.MainPlayerInstance);
        List<string>[] overFrames = [.. indices.Select(Live)];

        // The descriptions above are strings, so they outlast the chunks dropped here. The empty
        // lane and the zero box count show that what comes back is built anew and not left over.
        Street.SetBaseChunkIndex(Street.baseIndex, forceDestroy: true);
        Assert.Null(Ground.MainPlayerInstance.Head);
        Assert.Equal(0, BoxManager.Instance.boxesInUse);
        game.StepUntil(() => Street.allChunksAreLoaded, 5, "the street is back");
        game.Step(2);
        Assert.Equal(overFrames, indices.Select(Live));

        // Third build of the same indices, at once and on one shared lane. Describe picks stones
        // by chunkTransform, so the other trial chunks' stones do not mix in.
        var lane = new Ground { isForOpponent = -1 };
        Assert.Equal(overFrames, indices.Select(index => Describe(Street.BuildTrialChunk(index, lane)!, lane)));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-10, 0)]
    [InlineData(-11, 1)]
    [InlineData(-90, 2)]
    public void APieceFurtherToTheSideIsBakedFromACoarserMesh(float x, int level)
    {
        Mesh[] meshes = [new(), new(), new()];
        var detail = new StaticLOD { lods = [null, meshes[1], meshes[2]] };

        // Level 0 is the mesh passed in, as lods holds null there. At 10 to the side it is still
        // used; 11 takes lods[1] and 90 takes lods[2].
        Assert.Same(meshes[level], detail.Choose(meshes[0], Matrix.Translate(Vector3.Right * x)));
    }

    [Fact]
    public void TheWindowReachesAsFarAsItsNeighboursAsk()
    {
        using GameDriver game = StartAt(0);
        World.Instance.environments = [new(), new() { chunksRequiredBefore = 3, chunksRequiredAfter = 3 }];
        (int, int) Window(int index) =>
            (Street.GetMinChunkToLoadForChunk(index), Street.GetMaxChunkToLoadForChunk(index));

        // Environments change every ten chunks. Index 5 lies well inside the first and gets one
        // chunk on either side; 9 borders on the second, which asks for three, and gets 7 to 12;
        // 20, just past it, gets 17 to 22. The window of 0 is cut off at the street's start.
        Assert.Equal([(0, 1), (4, 6), (7, 12), (17, 22)], [Window(0), Window(5), Window(9), Window(20)]);
        World.Instance.forceNumberOfChunksToLoad = 1;
        Assert.Equal([(0, 0), (9, 9)], [Window(-1), Window(9)]);
    }

    [Fact]
    public void EnvironmentsTakeTurnsByTensBandsFollowTheirLengthsAndCamerasChangeByFives()
    {
        PersistentLevelChunkPlacer.EnvironmentType Environment(string name) =>
            new() { name = name, possibleCameras = [2, 0] };
        var world = new World
        {
            environments = [Environment("a"), Environment("b"), Environment("c")],
            difficulties = [new() { length = 5 }, new() { length = 3 }],
        };
        int[] indices = [-5, -1, 0, 4, 5, 7, 8, 9, 10, 29, 30];

        // The list starts over after its last entry: 10 gives b, 29 gives c and 30 gives a again.
        // Negative indices take the first.
        Assert.Equal(
            "a a a a a a a a b c a",
            string.Join(' ', indices.Select(index => PersistentLevelChunkPlacer.EnvironmentOf(world, index).name)));
        // Lengths 5 and 3 give chunks 0 to 4 to the first band and 5 to 7 to the second; from 8
        // on, past their sum, the last band simply continues.
        Assert.Equal(
            [0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1],
            indices.Select(index => Array.IndexOf(world.difficulties, PersistentLevelChunkPlacer.DifficultyOf(world, index))));
        // Blocks of five alternate between the entries 2 and 0: index 4 has camera 2, 5 has 0, 10
        // has 2. Index -1 still shares camera 2 with index 0, while -5 has camera 0.
        Assert.Equal(
            [0, 2, 2, 2, 0, 0, 0, 0, 2, 0, 2],
            indices.Select(index => world.environments[0].GetCameraIndexForChunk(index)));
    }

    [Fact]
    public void RebasingKeepsTheChunksStillInViewAndMovesTheirStones()
    {
        using GameDriver game = StartAt(60);
        PersistentLevelChunk kept = Street.GetChunkAtIndex(7)!;

        Street.SetBaseChunkIndex(6, forceDestroy: false);

        Assert.Equal([4, 5, 6, 7], Street.chunks.Select(chunk => chunk.chunkIndex).Order());
        // Positions count from the base chunk, 15 to a chunk: chunk 7 is one past base 6, hence
        // 15, and chunk 4 is two before it, hence -30.
        Assert.Equal(15, kept.GetCrackListForGround(Ground.MainPlayerInstance).firstCrack!.maxPos);
        Assert.Equal(-30, Ground.MainPlayerInstance.Head!.maxPos);
    }

    [Fact]
    public void TheDevelopersChunkTestEndsAndLeavesTheLiveLaneAlone()
    {
        using GameDriver game = StartAt(0, isDeveloper: true);
        List<Crack> before = TestLane.CracksOf(Ground.MainPlayerInstance);
        // Marks the last stone; the mark would be lost if the developer's test replaced or reset
        // it.
        before[^1].stepCount = 1;
        (int boxes, int lastIndex) = (BoxManager.Instance.boxesInUse, before[^1].crackIndex);

        (Game.Instance.runTestStartIndex, Game.Instance.runTestEndIndex, Game.Instance.enableChunkTest) = (0, 31, true);
        game.Step();

        Assert.False(Game.Instance.enableChunkTest);
        Assert.Equal(before, TestLane.CracksOf(Ground.MainPlayerInstance));
        Assert.Equal(
            (1, lastIndex, boxes), (before[^1].stepCount, before[^1].crackIndex, BoxManager.Instance.boxesInUse));
    }

    [Theory]
    [InlineData("Gentle & Hard", "no template for chunk 1")]
    [InlineData("Gentel", "Gentel")]
    public void AWorldWhoseStreetCannotBeBuiltIsNamed(string secondBand, string complaint)
    {
        using GameDriver game = GameDriver.InGame(settleSeconds: 0);
        World.Instance.difficulties[1].tags = secondBand;

        var problem = Assert.Throws<ContentException>(() => StreetCheck.Verify(World.Instance, "Seam"));

        Assert.Contains(complaint, problem.Message);
    }

    [Fact]
    public void EveryTaggedTemplateBuilds()
    {
        using GameDriver game = GameDriver.InGame(settleSeconds: 0);

        // Assert.All tries the whole list before it fails, so one run reports all the assets that
        // do not build.
        Assert.All(TaggedAssets.Instance.assets, asset => Assets.Require<SceneObject>(asset.loadPath));
    }

    [Fact]
    public void TheCityShowsEveryLandmarkAndLaysOnlyStonesAFootFitsOn()
    {
        using GameDriver game = GameDriver.InGame();
        float foot = BiPed.Instance!.feet[0].footLength;
        var lane = new Ground { isForOpponent = -1 };
        HashSet<string> landmarks = [];
        for (int index = 0; index < 30; index++)
        {
            PersistentLevelChunk chunk = Street.BuildTrialChunk(index, lane)!;
            landmarks.UnionWith(
                chunk.dynamicObjects.Owner.GetAllInChildren<MissionLandmark>().Select(mark => mark.missionTag));
            Assert.All(TestLane.CracksOf(lane), crack => Assert.InRange(crack.length, foot + 0.25f, 3));
            // Removed before the next index is built, so that trial chunks do not pile up over the
            // thirty rounds.
            chunk.Destroy();
        }

        Assert.Equal(["Bakery", "BusStop", "ClockTower", "Fountain", "Statue", "Windmill"], landmarks.Order());
    }
}
