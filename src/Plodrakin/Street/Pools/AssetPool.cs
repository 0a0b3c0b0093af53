namespace Plodrakin.Street;

/// <summary>The idle instances of one template. Its object is inactive, and so is everything under it.</summary>
public sealed class AssetPool : Component
{
    readonly Queue<PoolableAsset> inactivePool = new();

    public PoolableAsset baseAsset = null!;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static AssetPool? GetOrCreateAssetPoolForAsset(PoolableAsset? template)
    {
        if (template == null)
            return null;
        return AssetPoolContainer.Instance.Pools.GetValueOrDefault(template) ?? CreateAssetPoolForAsset(template);
    }

    public static AssetPool CreateAssetPoolForAsset(PoolableAsset template)
    {
        var holder = new SceneObject(template.Owner.Name + "_Pool") { IsActive = false };
        holder.Transform.SetParent(AssetPoolContainer.Instance.Transform, false);
        AssetPool pool = holder.Add(new AssetPool { baseAsset = template });
        template.Owner.IsActive = false;
        AssetPoolContainer.Instance.Pools[template] = pool;
        return pool;
    }

    /// <summary>
    /// Hands out the oldest idle instance or a new one, inactive: the caller places and activates it.
    /// </summary>
    public PoolableAsset InstantiateNewPoolableAsset()
    {
        PoolableAsset instance = TakeIdleInstance() ?? MakeInstance();
        instance.Transform.LocalScale = baseAsset.Transform.LocalScale;
        instance.Transform.LocalRotation = baseAsset.Transform.LocalRotation;
        instance.isActive = true;
        return instance;
    }

    public void DeactivateAsset(PoolableAsset instance)
    {
        if (!instance.isActive)
            return;
        instance.isActive = false;
        instance.Owner.IsActive = false;
        AssetPoolContainer.DetatchParent(instance);
        inactivePool.Enqueue(instance);
    }

    PoolableAsset? TakeIdleInstance()
    {
        while (inactivePool.TryDequeue(out PoolableAsset? idle))
        {
            if (!idle.Exists() || idle.isActive)
                continue;
            // Without a parent, like a new copy: under the inactive pool it could never be activated.
            idle.Transform.SetParent(null, false);
            return idle;
        }
        return null;
    }

    PoolableAsset MakeInstance()
    {
        baseAsset.Owner.IsActive = false;
        SceneObject copy = baseAsset.Owner.Copy();
        copy.Name = baseAsset.Owner.Name;
        PoolableAsset instance = copy.Get<PoolableAsset>()!;
        instance.ownerPool = this;
        return instance;
    }
}
