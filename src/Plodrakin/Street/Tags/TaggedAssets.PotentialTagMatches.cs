/*
 * Holds the candidates for one weighted choice: TaggedAssets resets the list, adds each allowed
 * asset with its chance and then picks, so the contents last only until the next reset.
 */
namespace Plodrakin.Street;

public sealed partial class TaggedAssets
{
    public readonly record struct PotentialTagMatch(float matchChance, TaggedAsset asset);

    /// <summary>A reusable weighted list of candidates.</summary>
    public sealed class PotentialTagMatches
    {
        readonly List<PotentialTagMatch> potentialAssets = [];

        public int count => potentialAssets.Count;

        public float totalChance { get; private set; }

        public void Reset(int ensureSize)
        {
            potentialAssets.Clear();
            potentialAssets.EnsureCapacity(ensureSize);
            totalChance = 0;
        }

        public void AddPossibleMatch(TaggedAsset? asset, float chance)
        {
            // The negated test turns away NaN as well as zero and negative chances, any of which
            // would upset the running sum.
            if (asset == null || !(chance > 0))
                return;
            potentialAssets.Add(new PotentialTagMatch(chance, asset));
            totalChance += chance;
        }

        /// <summary>The first candidate whose running weight exceeds <paramref name="u"/> times the total.</summary>
        public TaggedAsset? PickRandom(float u)
        {
            float target = totalChance * u;
            float running = 0;
            foreach (PotentialTagMatch match in potentialAssets)
            {
                running += match.matchChance;
                // With weights 1 and 3, u = 0.2 gives a target of 0.8 and picks the first; u =
                // 0.25 gives 1, which the first does not exceed, so the second is picked.
                if (running > target)
                    return match.asset;
            }
            // Reached with an empty list, or when u is 1 and the sum only equals the target.
            return count > 0 ? potentialAssets[^1].asset : null;
        }
    }
}
