namespace Plodrakin.Street;

/// <summary>Finds at start-up what would otherwise leave the player waiting for a street that never comes.</summary>
public static class StreetCheck
{
    /// <exception cref="ContentException">Names the world, and the tag or the chunk index.</exception>
    public static void Verify(World world, TagConditionsSerialized seam)
    {
        string origin = $"The world {world.worldType}";
        foreach (PersistentLevelChunkPlacer.EnvironmentType environment in world.environments)
        {
            VerifyNames(environment.tagConditionsForStartOfChunk, origin);
            VerifyNames(environment.tagConditionsForEndOfChunk, origin);
            VerifyNames(environment.tagConditionsForMiddleChunks, origin);
        }
        foreach (PersistentLevelChunkPlacer.Difficulty band in world.difficulties)
            VerifyNames(band.tags, origin);
        VerifyNames(world.checkpointAsset, origin);

        // After the last band has begun, one round of the environments shows every case there is.
        int cases = world.difficulties.Sum(band => band.length)
            + world.environments.Length * PersistentLevelChunkPlacer.ChunksPerEnvironment;
        for (int index = 0; index <= cases; index++)
        {
            if (PersistentLevelChunkPlacer.WeighTemplates(world, index, seam).count == 0)
                throw new ContentException($"{origin} has no template for chunk {index}.");
        }
    }

    /// <summary>A tag that no asset carries is a misspelling.</summary>
    public static void VerifyNames(TagConditionsSerialized condition, string origin)
    {
        foreach (string name in condition.Names)
        {
            TagConditionsSerialized wanted = name;
            if (!TaggedAssets.Instance.assets.Exists(asset => wanted.GetChanceForAsset(asset) > 0))
                throw new ContentException($"{origin}: no asset has the tag {name} of \"{condition}\".");
        }
    }
}
