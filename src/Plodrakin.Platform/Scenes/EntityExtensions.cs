using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Platform;

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null for anything destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Copies the component's whole object and returns the component's twin on it.</summary>
    public static T Copy<T>(this T component, Transform? parent = null) where T : Component =>
        (T)component.Owner.Copy(parent).Components[component.Owner.components.IndexOf(component)];
}
