namespace Plodrakin.Street;

// What belongs to a chunk index: its environment, difficulty, camera and template.
public sealed partial class PersistentLevelChunkPlacer
{
    /// <summary>A kind of neighbourhood. A chunk starts in the previous index's and ends in its own.</summary>
    public sealed class EnvironmentType
    {
        const int ChunksPerCamera = 5;

        public string name = "";

        /// <summary>The world's gameplay cameras to use here, by turns; none for all of them.</summary>
        [Limits(0, 100)]
        public int[] possibleCameras = [];
        [Limits(0, 100)]
        public int chunksRequiredBefore = 1;
        [Limits(0, 100)]
        public int chunksRequiredAfter = 1;
        public TagConditionsSerialized tagConditionsForStartOfChunk = new();
        public TagConditionsSerialized tagConditionsForEndOfChunk = new();

        /// <summary>For chunks that both start and end here.</summary>
        public TagConditionsSerialized tagConditionsForMiddleChunks = new();

        /// <summary>The variants that props standing here must be.</summary>
        public TagWithIdentifier[] restrictTags = [];

        public int GetCameraIndexForChunk(int chunkIndex)
        {
            int block = chunkIndex / ChunksPerCamera;
            return possibleCameras.Length == 0
                ? Utils.Mod(block, World.Instance.gameplayCameraPositions.Length)
                : Utils.GetWrappedElementOrDefault(possibleCameras, block);
        }
    }

    /// <summary>
    /// A run of <see cref="length"/> chunks that favours templates by their tags. The last never ends.
    /// </summary>
    public sealed class Difficulty
    {
        [Limits(0, 100000)]
        public int length;
        public TagConditionsSerialized tags = new();
    }

    public const int ChunksPerEnvironment = 10;

    static readonly TaggedAssets.PotentialTagMatches s_reusableTagMatches = new();

    /// <summary>Weighs the templates of a chunk that leads from one environment to another.</summary>
    public TagConditionsSerialized tagConditionIfChunkEnvironmentsAreDifferent = new();

    /// <summary>The generator from which everything in a chunk is drawn, its template first.</summary>
    public static SeededRandom GetFreshRandForChunkIndex(int chunkIndex)
    {
        // Neighbouring seeds start alike, so each is run on by a different number of draws.
        var random = new SeededRandom(chunkIndex);
        for (int range = chunkIndex % 31 - 1; range > 0; range--)
            random.Next(range);
        return random;
    }

    public static EnvironmentType EnvironmentOf(World world, int chunkIndex) =>
        Utils.GetWrappedElementOrDefault(world.environments, Math.Max(0, chunkIndex) / ChunksPerEnvironment)!;

    /// <summary>Where in the world's environments the chunk ends, so that a refusal can name it.</summary>
    public static int EnvironmentIndexOf(World world, int chunkIndex) =>
        Utils.Mod(Math.Max(0, chunkIndex) / ChunksPerEnvironment, world.environments.Length);

    public static Difficulty DifficultyOf(World world, int chunkIndex) =>
        world.difficulties[DifficultyIndexOf(world, chunkIndex)];

    /// <summary>Where in the world's difficulties the chunk is.</summary>
    public static int DifficultyIndexOf(World world, int chunkIndex)
    {
        int end = 0;
        for (int i = 0; i < world.difficulties.Length; i++)
        {
            end += world.difficulties[i].length;
            if (chunkIndex <= 0 || chunkIndex < end)
                return i;
        }
        return world.difficulties.Length - 1;
    }

    /// <summary>The templates that a chunk may be, with their weights. Valid until the next call.</summary>
    public static TaggedAssets.PotentialTagMatches WeighTemplates(
        World world, int chunkIndex, TagConditionsSerialized seam)
    {
        EnvironmentType start = EnvironmentOf(world, chunkIndex - 1);
        EnvironmentType end = EnvironmentOf(world, chunkIndex);
        ReadOnlySpan<TagConditionsSerialized> conditions =
        [
            start.tagConditionsForStartOfChunk,
            end.tagConditionsForEndOfChunk,
            DifficultyOf(world, chunkIndex).tags,
            start == end ? start.tagConditionsForMiddleChunks : seam,
        ];

        s_reusableTagMatches.Reset(TaggedAssets.Instance.assets.Count);
        foreach (TaggedAsset asset in TaggedAssets.Instance.assets)
        {
            float chance = 1;
            for (int i = 0; i < conditions.Length && chance > 0; i++)
                chance *= conditions[i].GetChanceForAssetOrOneIfInvalid(asset);
            s_reusableTagMatches.AddPossibleMatch(asset, chance);
        }
        return s_reusableTagMatches;
    }

    public EnvironmentType GetEnvironmentTypeForChunkIndex(int chunkIndex) => EnvironmentOf(World.Instance, chunkIndex);

    public Difficulty DifficultyForChunk(int chunkIndex) => DifficultyOf(World.Instance, chunkIndex);

    public int GetGameplayCameraIndexForChunk(int chunkIndex) =>
        GetEnvironmentTypeForChunkIndex(chunkIndex).GetCameraIndexForChunk(chunkIndex);

    TaggedAsset? ChooseTemplate(int chunkIndex, out SeededRandom random)
    {
        random = GetFreshRandForChunkIndex(chunkIndex);
        return WeighTemplates(World.Instance, chunkIndex, tagConditionIfChunkEnvironmentsAreDifferent)
            .PickRandom(Utils.NextUnilateral(random));
    }
}
