namespace Plodrakin.Street;

/// <summary>Marks a pooled template and its instances. An instance goes back to its pool by being disabled.</summary>
public sealed class PoolableAsset : Component
{
    /// <summary>None on the template, and on objects that no pool made.</summary>
    public AssetPool? ownerPool;

    /// <summary>A body that must not carry its speed into its next life.</summary>
    public RigidBody? rigidBodyToReset;

    /// <summary>The instance is handed out.</summary>
    public bool isActive;

    protected override void OnDisable()
    {
        if (rigidBodyToReset.Exists())
        {
            rigidBodyToReset.Velocity = Vector3.Zero;
            rigidBodyToReset.AngularVelocity = Vector3.Zero;
        }
        ownerPool.OrNull()?.DeactivateAsset(this);
    }
}
