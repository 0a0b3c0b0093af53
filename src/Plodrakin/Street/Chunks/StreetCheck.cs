namespace Plodrakin.Street;

/// <summary>Finds at start-up what would otherwise leave the player waiting for a street that never comes.</summary>
public static class StreetCheck
{
    /// <exception cref="ContentException">Names the world, and the tag or the chunk index.</exception>
    public static void Verify(World world, TagConditionsSerialized seam)
    {
        string origin = $"The world {world.worldType}";
        string At(string field) => $"{origin}, at $.{field}";
        for (int i = 0; i < world.environments.Length; i++)
        {
            PersistentLevelChunkPlacer.EnvironmentType environment = world.environments[i];
            string at = $"{nameof(world.environments)}[{i}]";
            VerifyNames(
                environment.tagConditionsForStartOfChunk,
                At($"{at}.{nameof(environment.tagConditionsForStartOfChunk)}"));
            VerifyNames(
                environment.tagConditionsForEndOfChunk, At($"{at}.{nameof(environment.tagConditionsForEndOfChunk)}"));
            VerifyNames(
                environment.tagConditionsForMiddleChunks,
                At($"{at}.{nameof(environment.tagConditionsForMiddleChunks)}"));
        }
        for (int i = 0; i < world.difficulties.Length; i++)
        {
            PersistentLevelChunkPlacer.Difficulty band = world.difficulties[i];
            VerifyNames(band.tags, At($"{nameof(world.difficulties)}[{i}].{nameof(band.tags)}"));
        }
        VerifyNames(world.checkpointAsset, At(nameof(world.checkpointAsset)));

        // After the last band has begun, one round of the environments shows every case there is.
        int cases = world.difficulties.Sum(band => band.length)
            + world.environments.Length * PersistentLevelChunkPlacer.ChunksPerEnvironment;
        for (int index = 0; index <= cases; index++)
        {
            if (PersistentLevelChunkPlacer.WeighTemplates(world, index, seam).count == 0)
            {
                // Two neighbours in the list are two environments, even if they are written alike.
                string environments = $"$.{nameof(world.environments)}";
                throw new ContentException(
                    $"{origin} has no template for chunk {index}, which starts in "
                    + $"{environments}[{PersistentLevelChunkPlacer.EnvironmentIndexOf(world, index - 1)}], ends in "
                    + $"{environments}[{PersistentLevelChunkPlacer.EnvironmentIndexOf(world, index)}] and is in "
                    + $"$.{nameof(world.difficulties)}[{PersistentLevelChunkPlacer.DifficultyIndexOf(world, index)}].");
            }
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
