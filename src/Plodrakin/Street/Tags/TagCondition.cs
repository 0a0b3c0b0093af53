namespace Plodrakin.Street;

/// <summary>
/// A node of a tag condition in tree form. The street evaluates <see cref="TagConditionsSerialized"/>.
/// </summary>
public sealed class TagCondition
{
    /// <summary>The sum of the children's chances.</summary>
    public const int containerId_any = -100;

    /// <summary>The product of the children's chances.</summary>
    public const int containerId_all = -101;

    /// <summary>Passes what the children, taken together, reject.</summary>
    public const int containerId_not = -102;

    public int tag;
    public float amount = 1;
    public int identifier;
    public List<TagCondition> childConditions = [];

    public static bool IsContainerTag(int tag) => tag <= containerId_any;

    public bool IsValid() => IsContainerTag(tag) ? childConditions.Count > 0 : tag > 0;

    /// <summary>Prunes what the flat form cannot hold: children of a leaf, and leaves without a tag.</summary>
    public void RemoveNasties()
    {
        if (!IsContainerTag(tag))
            childConditions.Clear();
        childConditions.RemoveAll(child => !IsContainerTag(child.tag) && !child.IsValid());
        foreach (TagCondition child in childConditions)
            child.RemoveNasties();
    }

    public float GetChanceForAsset(TaggedAsset asset) => new TagConditionsSerialized(this).GetChanceForAsset(asset);
}
