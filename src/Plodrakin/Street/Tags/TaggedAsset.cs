namespace Plodrakin.Street;

/// <summary>An entry of the registry: a template's load path, and the tags by which the street asks for it.</summary>
[Shared]
public sealed class TaggedAsset(string loadPath)
{
    /// <summary>A tag, the variant of it that the asset is (0 for none), and its weight.</summary>
    public readonly record struct Tag(int tag, int identifier, float amount);

    public readonly string loadPath = loadPath;
    public readonly string guid = loadPath;

    /// <summary>Sorted by tag, one entry to a tag.</summary>
    public readonly List<Tag> tags = [];

    SceneObject? m_loadedAsset;
    AssetRequest? _loadAssetOp;
    AssetPool? _assetPool;

    /// <summary>Placed as a live object instead of being baked into its chunk.</summary>
    public bool isDynamic => GetAmountForTag(TaggedAssets.Instance.IsDynamicTag) > 0;

    /// <summary>The template, or none while it is loading. Asking starts the load.</summary>
    public SceneObject? loadedAsset
    {
        get
        {
            if (Game.loadThingsInstantly)
                LoadNow();
            return m_loadedAsset ?? asyncLoadedAsset;
        }
    }

    public AssetRequest loadRequest => _loadAssetOp ??= Assets.Request(loadPath);

    public SceneObject? asyncLoadedAsset => loadRequest.IsDone ? loadRequest.Result<SceneObject>() : null;

    public bool isAssetLoaded => loadedAsset != null || loadRequest.IsDone;

    public bool canInstantiate => Game.loadThingsInstantly || isAssetLoaded;

    public AssetPool? assetPool
    {
        get
        {
            if (!_assetPool.Exists() && loadedAsset is { } template)
                _assetPool = AssetPool.GetOrCreateAssetPoolForAsset(template.GetOrAdd<PoolableAsset>());
            return _assetPool;
        }
    }

    /// <summary>Loads the template without waiting for a later frame.</summary>
    public void LoadNow() => m_loadedAsset ??= Assets.Load<SceneObject>(loadPath);

    /// <summary>A pooled instance, still inactive: the caller places, parents and activates it.</summary>
    public SceneObject? InstantiateAsset() => assetPool?.InstantiateNewPoolableAsset().Owner;

    public float GetAmountForTag(int tag) => IndexOf(tag) is >= 0 and var index ? tags[index].amount : 0;

    public int GetIdentifierForTag(int tag) => IndexOf(tag) is >= 0 and var index ? tags[index].identifier : 0;

    /// <summary>An amount of 0 or less takes the tag off.</summary>
    public void SetAmountForTag(int tag, float amount)
    {
        int identifier = GetIdentifierForTag(tag);
        tags.RemoveAll(entry => entry.tag == tag);
        if (amount > 0)
            tags.Add(new Tag(tag, identifier, amount));
        tags.Sort((a, b) => a.tag.CompareTo(b.tag));
    }

    public void SetIdentifierForTag(int tag, int identifier)
    {
        int index = IndexOf(tag);
        if (index >= 0)
            tags[index] = tags[index] with { identifier = identifier };
    }

    int IndexOf(int tag)
    {
        for (int i = 0; i < tags.Count; i++)
        {
            if (tags[i].tag == tag)
                return i;
        }
        return -1;
    }
}
