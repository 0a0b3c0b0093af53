namespace Plodrakin.Street;

/// <summary>
/// Holds every pool for as long as the program runs, and collects released instances after each frame.
/// </summary>
public sealed class AssetPoolContainer : Component
{
    static AssetPoolContainer? _instance;

    public readonly Dictionary<PoolableAsset, AssetPool> Pools = [];

    readonly Queue<PoolableAsset> objectsThatHaventDetatchedThereParents = new();

    public static AssetPoolContainer Instance => _instance ??= Create();

    /// <summary>Notes a released instance. It cannot move yet: its parent may be half-way through disabling.</summary>
    public static void DetatchParent(PoolableAsset instance) =>
        Instance.objectsThatHaventDetatchedThereParents.Enqueue(instance);

    /// <summary>Moves released instances under their pools <paramref name="now"/>, or else after the frame.</summary>
    public static void AttachObjectsToTherePool(bool now)
    {
        if (!now || _instance == null)
            return;
        while (_instance.objectsThatHaventDetatchedThereParents.TryDequeue(out PoolableAsset? released))
        {
            // An instance handed out again since its release belongs to its new user.
            if (!released.Exists() || released.isActive || !released.ownerPool.Exists())
                continue;
            released.Owner.IsActive = false;
            released.Transform.SetParent(released.ownerPool.Transform, false);
        }
    }

    protected override void AfterFrame() => AttachObjectsToTherePool(true);

    static AssetPoolContainer Create() =>
        new SceneObject("Pools") { SurvivesSceneLoads = true }.Add<AssetPoolContainer>();
}
