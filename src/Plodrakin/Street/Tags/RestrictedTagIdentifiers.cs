namespace Plodrakin.Street;

/// <summary>The variants to which a choice of asset is held, such as one colour for a whole terrace.</summary>
public sealed class RestrictedTagIdentifiers
{
    /// <summary>An identifier of 0 allows any variant.</summary>
    public readonly record struct Pair(int tag, int identifier, bool hasBeenForced);

    readonly List<Pair> pairs = new(20);

    public int count => pairs.Count;

    public Pair this[int index] => pairs[index];

    public void Clear() => pairs.Clear();

    public void AddPair(Pair pair) => pairs.Add(pair);

    /// <summary>Drops the pairs added since there were <paramref name="earlierCount"/>.</summary>
    public void ShrinkTo(int earlierCount) => pairs.RemoveRange(earlierCount, count - earlierCount);

    /// <summary>The first pair for a tag stands, unless a forced one follows an unforced one.</summary>
    public void AddTagIdentifier(int tag, int identifier, bool forceOnce)
    {
        if (tag == 0 || identifier == 0)
            return;
        for (int i = 0; i < count; i++)
        {
            if (pairs[i].tag != tag)
                continue;
            if (forceOnce && !pairs[i].hasBeenForced)
                pairs[i] = new Pair(tag, identifier, true);
            return;
        }
        pairs.Add(new Pair(tag, identifier, forceOnce));
    }

    public bool Allows(TaggedAsset asset)
    {
        foreach (Pair pair in pairs)
        {
            int identifier = asset.GetIdentifierForTag(pair.tag);
            if (pair.identifier > 0 && identifier > 0 && identifier != pair.identifier)
                return false;
        }
        return true;
    }

    /// <summary>Holds every pair that is still open to the variant that <paramref name="asset"/> is.</summary>
    public void FixOpenIdentifiers(TaggedAsset asset)
    {
        for (int i = 0; i < count; i++)
        {
            int identifier = asset.GetIdentifierForTag(pairs[i].tag);
            if (pairs[i].identifier == 0 && identifier > 0)
                pairs[i] = pairs[i] with { identifier = identifier };
        }
    }
}
