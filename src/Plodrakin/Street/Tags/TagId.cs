namespace Plodrakin.Street;

/// <summary>The number of a tag or of a tag's identifier. Authors write names; the street compares numbers.</summary>
public readonly record struct TagId(int tag)
{
    /// <summary>The number for a name: always above 0, and the same in every run.</summary>
    public static TagId Named(string name)
    {
        uint hash = 0;
        foreach (char letter in name)
            hash = Utils.sdbm(hash, (uint)letter);
        return new TagId((int)(hash % int.MaxValue) + 1);
    }

    public static implicit operator int(TagId id) => id.tag;
}
