namespace Plodrakin.Core;

/// <summary>Walks over the scene's tree.</summary>
public static class For
{
    /// <summary>The whole subtree, each transform after its children and so the root last.</summary>
    public static IEnumerable<Transform> AllChildrenTransformsRecursive(Transform root)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            foreach (Transform descendant in AllChildrenTransformsRecursive(root.GetChild(i)))
                yield return descendant;
        }

        yield return root;
    }

    public static ReadOnlySpan<Transform> EachChildTransform(Transform parent) => parent.Children;
}
