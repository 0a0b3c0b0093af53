namespace Plodrakin.Platform;

/// <summary>Data that lives outside the scene and is shared by whatever refers to it.</summary>
public abstract class Asset : Entity
{
    public override string Name { get; set; } = "";

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroy();
    }

    /// <summary>
    /// After its builder has run, when it is loaded by path. The place to check data and derive more.
    /// </summary>
    protected virtual void OnLoaded() { }

    protected virtual void OnDestroy() { }

    internal void NotifyLoaded() => OnLoaded();
}
