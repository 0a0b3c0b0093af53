namespace Plodrakin.Platform;

/// <summary>
/// Anything that can be destroyed. A reference to a destroyed thing is not null, so ask
/// <see cref="EntityExtensions.Exists"/> or go through <see cref="EntityExtensions.OrNull"/>.
/// </summary>
[Shared]
public abstract class Entity
{
    internal bool IsDestroyed;

    public abstract string Name { get; set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
