namespace Plodrakin.Street;

/// <summary>The registry of everything the street is built from: chunk templates, props, checkpoints, cars.</summary>
public sealed partial class TaggedAssets : Asset
{
    public const string LoadPath = "TaggedAssets";

    static TaggedAssets? s_instance;
    static PotentialTagMatches? s_reusableTagMatches;

    /// <summary>Every weighted choice walks this list, so its order is part of what a seed builds.</summary>
    public readonly List<TaggedAsset> assets = [];

    public static TaggedAssets Instance =>
        s_instance ??= Assets.Require<TaggedAssets>(LoadPath);

    public int IsDynamicTag { get; } = TagId.Named("Dynamic");

    public TaggedAsset? FindAssetByGuid(string guid) => assets.Find(asset => asset.guid == guid);

    /// <summary>
    /// Picks with <paramref name="u"/> (0 to 1), obeying and feeding the restriction scopes around
    /// <paramref name="transform"/>.
    /// </summary>
    public TaggedAsset? FindAssetMatchingTag(float u, TagConditionsSerialized? condition, Transform? transform = null)
    {
        if (condition == null)
            return null;
        TaggedAsset? pick = GeneratePotentialMatches(condition, ref s_reusableTagMatches, transform).PickRandom(u);
        if (pick == null)
        {
            Log.Info("Whaaaaaa");
            return null;
        }
        foreach (TaggedAsset.Tag tag in pick.tags)
        {
            if (tag.identifier > 0)
                TaggedAssetIdentifierRestrictions.IdentifierWasChosenForTag(transform, tag.tag, tag.identifier);
        }
        return pick;
    }

    public PotentialTagMatches GeneratePotentialMatches(
        TagConditionsSerialized? condition, ref PotentialTagMatches? matches, Transform? transform) =>
        GeneratePotentialMatches(
            condition, ref matches, TaggedAssetIdentifierRestrictions.GetActiveTagRestrictions(transform));

    public PotentialTagMatches GeneratePotentialMatches(
        TagConditionsSerialized? condition, ref PotentialTagMatches? matches, RestrictedTagIdentifiers? restrictions)
    {
        matches ??= new PotentialTagMatches();
        matches.Reset(assets.Count);
        if (condition == null)
            return matches;
        foreach (TaggedAsset asset in assets)
        {
            if (restrictions == null || restrictions.Allows(asset))
                matches.AddPossibleMatch(asset, condition.GetChanceForAsset(asset));
        }
        return matches;
    }
}
