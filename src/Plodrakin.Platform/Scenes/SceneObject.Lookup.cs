namespace Plodrakin.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new ContentException($"{Transform.Path} has no {TableWords.Kind(typeof(T))}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches the object itself, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActive) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Searches the object itself, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>Appends to <paramref name="results"/> when given, so that a caller can reuse its list.</summary>
    public List<T> GetAll<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (Component component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        return results;
    }

    /// <inheritdoc cref="GetAll"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results = GetAll(results);
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActive)
                child.Owner.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    /// <summary>The descendant at a path of child names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Owner;

    /// <inheritdoc cref="Find"/>
    public SceneObject Require(string path) => Transform.Require(path).Owner;
}
