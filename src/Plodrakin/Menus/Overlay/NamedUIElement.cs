namespace Plodrakin.Menus;

/// <summary>Marks an overlay object that <see cref="MainButtons"/> shows and hides by the rule of its name.</summary>
public sealed class NamedUIElement : Component
{
    /// <summary>The element's name, when it is not that of its object.</summary>
    public string alternateName = "";

    /// <summary>The local offset toward which the element slides as it disappears.</summary>
    public Vector3 positionalOffsetWhenDissaperaing;

    public string uiName => alternateName.Length > 0 ? alternateName : Owner.Name;

    protected override void StartUp() => MainButtons.Instance.namedUIElements.AddUnique(this);
}
