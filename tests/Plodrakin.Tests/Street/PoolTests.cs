/*
 * Covers assets that are reused instead of rebuilt, plus the spawner that draws on them and a
 * frame-by-frame mesh animation. Deactivating an instance releases it, and the pool takes it back
 * under its own parent a little later, so several tests step the game between release and check.
 * PlaceUnder stands for a user taking an instance from the pool shared by the tests.
 */
namespace Plodrakin.Tests;

public sealed class PoolTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtLaunch();
    readonly AssetPool pool =
        AssetPool.GetOrCreateAssetPoolForAsset(Template.Build(() => new SceneObject("Crate").Add<PoolableAsset>()));

    public void Dispose() => game.Dispose();

    PoolableAsset PlaceUnder(SceneObject parent)
    {
        PoolableAsset instance = pool.InstantiateNewPoolableAsset();
        instance.Transform.SetParent(parent.Transform, false);
        instance.Owner.IsActive = true;
        return instance;
    }

    /// <summary>
    /// Destroying the parent must release the child to the pool rather than destroy it with the
    /// parent. The next request gets the same instance, and the one after that a different one, so
    /// it is not handed out twice.
    /// </summary>
    [Fact]
    public void AnInstanceOutlivesItsDestroyedParentAndIsUsedAgain()
    {
        var parent = new SceneObject("Parent");
        PoolableAsset instance = PlaceUnder(parent);

        Utils.DestroyObject(parent, false);
        game.Step(2);

        Assert.False(parent.Exists());
        Assert.Equal("Crate_Pool", instance.Transform.Parent!.Name);
        Assert.Same(instance, pool.InstantiateNewPoolableAsset());
        Assert.NotSame(instance, pool.InstantiateNewPoolableAsset());
    }

    /// <summary>
    /// The release leaves a move back to the pool pending. Handing the instance out again before
    /// the next step must cancel that move, or the second user would lose it.
    /// </summary>
    [Fact]
    public void AnInstanceHandedOutAgainInTheFrameOfItsReleaseStaysWithItsNewUser()
    {
        PoolableAsset instance = PlaceUnder(new SceneObject("First user"));
        instance.Owner.IsActive = false;
        var second = new SceneObject("Second user");
        Assert.Same(instance, PlaceUnder(second));

        game.Step(2);

        Assert.True(instance.Owner.IsActiveInScene);
        Assert.Same(second.Transform, instance.Transform.Parent);
    }

    /// <summary>
    /// The pool still holds an entry for the destroyed instance, and must pass over it to return a
    /// live one.
    /// </summary>
    [Fact]
    public void AnInstanceDestroyedWhileIdleIsSkipped()
    {
        PoolableAsset instance = PlaceUnder(new SceneObject("User"));
        instance.Owner.IsActive = false;
        instance.Owner.DestroyNow();
        game.Step();

        Assert.True(pool.InstantiateNewPoolableAsset().Exists());
    }

    [Fact]
    public void ASpawnerKeepsToItsCapAndBanksNoTimeWhileBlocked()
    {
        var holder = new SceneObject("Spawner");
        holder.Add(new PooledAssetSpawner { asset = pool.baseAsset, spawnRate = 2, maxSpawnCount = 3 });
        game.StepSeconds(5);
        Assert.Equal(3, holder.Transform.ChildCount);

        // The children are copied to an array first because destroying them changes the collection
        // being walked.
        Array.ForEach(holder.Transform.Children.ToArray(), child => Utils.DestroyObject(child, true));
        game.Step(5);

        // A single child after five steps shows that the time spent at the cap was not saved up,
        // or the spawner would refill at once.
        Assert.Equal(1, holder.Transform.ChildCount);
    }

    /// <summary>
    /// Four frames share a pass of one second, a quarter each. Step 20 falls in the second quarter,
    /// and step 68 lies just past the end, where a looping book is back at frame 0 and the other
    /// stays on frame 3.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void AFlipBookLoopsOrHoldsItsLastFrame(bool loops, int shownAfterOnePass)
    {
        FrameAnimatedMesh.MeshFrame[] frames =
            [.. "ABCD".Select(name => new FrameAnimatedMesh.MeshFrame($"{name}", new Mesh()))];
        MeshFilter filter = new SceneObject("Flip-book").Add<MeshFilter>();
        filter.Owner.Add(new FrameAnimatedMesh { frames = frames, autoPlayLength = 1, loopAutoPlay = loops });

        game.Step(20);
        Assert.Same(frames[1].mesh, filter.Mesh);
        game.Step(48);
        Assert.Same(frames[shownAfterOnePass].mesh, filter.Mesh);
    }
}
