/*
 * Pins the numbers that come out of the seeding code, from a chunk's index through a component's
 * place to the draws a loader uses up. Each check compares exact values, so any change in the
 * hashing, the generator or the order of draws fails here.
 */
namespace Plodrakin.Tests;

/// <summary>Recorded runs are replayed on the street that these numbers build, so they must never change.</summary>
public class SeedTests
{
    [Theory]
    [InlineData(0, 0.7262f)]
    [InlineData(1, 0.2486f)]
    [InlineData(2, 0.4041f)]
    [InlineData(5, 0.4634f)]
    [InlineData(31, 0.9214f)]
    public void AChunksFirstDrawFollowsFromItsIndex(int index, float draw) =>
        Assert.Equal(draw, Utils.NextUnilateral(PersistentLevelChunkPlacer.GetFreshRandForChunkIndex(index)));

    [Fact]
    public void AComponentsSeedFollowsFromItsChunkAndItsPlace()
    {
        // The seed of chunk 5 itself, from which the seeds of components below its root are
        // derived.
        const uint ChunkFive = 747532988;
        SceneObject root = Template.Build(() => new SceneObject("Chunk"));
        root.Add<RandomisedLevelComponent>().RecalcSeedForIndex(5);
        var leaf = root.Child("Middle", new(0.5f, 0, 2)).Child("Leaf", new(1, 0, -0.25f))
            .Add<RandomisedLevelComponent>();

        // The leaf's offsets add up to (1.5, 0, 1.75) from the root. One number per axis is folded
        // into the chunk's seed in the order x, y, z, so another order gives another seed.
        Assert.Equal(Utils.sdbm(Utils.sdbm(Utils.sdbm(ChunkFive, 192u), 0u), 224u), leaf.seed);
    }

    /// <summary>
    /// Even a slot certain to stay empty uses its 11 draws, so its outcome does not shift the draws
    /// of whatever shares the generator after it.
    /// </summary>
    [Fact]
    public void ASlotAlwaysTakesElevenDraws()
    {
        var used = new SeededRandom(7);
        var counted = new SeededRandom(7);

        new TaggedAssetLoader { chanceOfNothing = 1, uniformScale = true }.GetSpawnState(used);
        for (int draw = 0; draw < 11; draw++)
            counted.Next();

        Assert.Equal(counted.Next(), used.Next());
    }
}
