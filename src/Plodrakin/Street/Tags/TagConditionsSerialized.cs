using System.Text.Json.Serialization;

namespace Plodrakin.Street;

/// <summary>
/// Describes wanted assets by their tags and gives each asset a chance. Written as text in tables and builders
/// (see <see cref="TagConditionParser"/>) and kept as a flat pre-order list. It never changes, so copies share it.
/// </summary>
[Shared]
[JsonConverter(typeof(Reader))]
public sealed class TagConditionsSerialized
{
    public readonly record struct SerializedNode(int tag, float amount, int identifier, int childCount);

    readonly List<SerializedNode> serializedNodes = [];
    TagCondition? m_tags;

    /// <summary>No condition: finds nothing, and leaves a chunk's weight as it is.</summary>
    public TagConditionsSerialized()
    {
    }

    public TagConditionsSerialized(IEnumerable<SerializedNode> nodes) => serializedNodes.AddRange(nodes);

    public TagConditionsSerialized(TagCondition root)
    {
        root.RemoveNasties();
        AddNodeToSerializedNodes(root);
    }

    /// <summary>The text it was read from.</summary>
    public string Text { get; private init; } = "";

    /// <summary>The tags that the text names.</summary>
    public IReadOnlyList<string> Names { get; private init; } = [];

    public TagCondition tags
    {
        get
        {
            int index = 0;
            return m_tags ??= serializedNodes.Count == 0 ? new TagCondition() : ReadNodeFromSerializedNodes(ref index);
        }
    }

    public bool isValid =>
        serializedNodes is [var root, ..]
            && (TagCondition.IsContainerTag(root.tag) ? root.childCount > 0 : root.tag > 0);

    public static TagConditionsSerialized Parse(string text)
    {
        var parser = new TagConditionParser(text);
        return new TagConditionsSerialized(parser.Parse()) { Text = text, Names = parser.Names };
    }

    public static implicit operator TagConditionsSerialized(string text) => Parse(text);

    public float GetChanceForAsset(TaggedAsset asset)
    {
        int index = 0;
        return serializedNodes.Count == 0 ? 0 : GetChanceForAssetReadNodeFrom(asset, ref index);
    }

    public float GetChanceForAssetOrOneIfInvalid(TaggedAsset asset) => isValid ? GetChanceForAsset(asset) : 1;

    /// <summary>The chance under the subtree at <paramref name="index"/>, which moves past that subtree.</summary>
    public float GetChanceForAssetReadNodeFrom(TaggedAsset asset, ref int index)
    {
        SerializedNode node = serializedNodes[index++];
        if (node.tag > 0)
        {
            bool isOtherVariant = node.identifier != 0 && asset.GetIdentifierForTag(node.tag) != node.identifier;
            return isOtherVariant ? 0 : asset.GetAmountForTag(node.tag) * node.amount;
        }
        if (node.childCount == 0)
            return 0;

        float sum = 0;
        float product = 1;
        for (int child = 0; child < node.childCount; child++)
        {
            float chance = GetChanceForAssetReadNodeFrom(asset, ref index);
            sum += chance;
            product *= chance;
        }
        return node.tag switch
        {
            TagCondition.containerId_any => sum * node.amount,
            TagCondition.containerId_all => product * node.amount,
            TagCondition.containerId_not when product <= 0 => node.amount,
            _ => 0,
        };
    }

    public override string ToString() => Text;

    TagCondition ReadNodeFromSerializedNodes(ref int index)
    {
        SerializedNode node = serializedNodes[index++];
        var condition = new TagCondition { tag = node.tag, amount = node.amount, identifier = node.identifier };
        for (int child = 0; child < node.childCount; child++)
            condition.childConditions.Add(ReadNodeFromSerializedNodes(ref index));
        return condition;
    }

    void AddNodeToSerializedNodes(TagCondition node)
    {
        serializedNodes.Add(new SerializedNode(node.tag, node.amount, node.identifier, node.childConditions.Count));
        foreach (TagCondition child in node.childConditions)
            AddNodeToSerializedNodes(child);
    }

    sealed class Reader() : TagTextReader<TagConditionsSerialized>(Parse);
}
