namespace Plodrakin.Menus;

/// <summary>Shows, on the end-game screen, the badge that the run has opened.</summary>
public sealed class BadgeUnlockUI : Component
{
    public Vector3 badgeScale = Vector3.One;

    SceneObject? child;

    /// <param name="index">The badge's index in the catalogue.</param>
    public void SetBadge(int index)
    {
        RemoveBadge();
        child = CharacterBadgeProperty.All.ElementAtOrDefault(index)?.badgeTemplate?.Copy(Transform);
        child?.Transform.LocalScale = badgeScale;
        child?.SetLayerRecursively(Layers.UI);
    }

    protected override void OnDisable() => RemoveBadge();

    void RemoveBadge()
    {
        child?.Destroy();
        child = null;
    }
}
