using System.Reflection;

namespace Plodrakin.Core;

public static partial class Utils
{
    static int deletionStackDepth;

    /// <summary>The transform itself, or the first of that name below it, depth first.</summary>
    public static Transform? FindDescendant(this Transform? transform, string name)
    {
        if (transform is null || transform.Name == name)
            return transform;

        foreach (Transform child in transform.Children)
        {
            if (child.FindDescendant(name) is { } found)
                return found;
        }

        return null;
    }

    public static Transform? FindDirectChild(this Transform transform, string name)
    {
        foreach (Transform child in transform.Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public static SceneObject? FindDirectChild(this SceneObject parent, string name) =>
        parent.Transform.FindDirectChild(name)?.Owner;

    public static Transform? FindDirectChildWithNameStartingWith(Transform transform, string prefix) =>
        Array.Find(transform.Children.ToArray(), child => child.Name.StartsWith(prefix, StringComparison.Ordinal));

    public static Transform? GetNextSibling(Transform transform) =>
        transform.Parent is { } parent && transform.SiblingIndex + 1 < parent.ChildCount
            ? parent.GetChild(transform.SiblingIndex + 1)
            : null;

    public static string GetPath(Transform transform) => $"/{transform.Path}";

    /// <summary>Takes a point from the space of the transform's parent to the world.</summary>
    public static Vector3 TransformLocalParentPoint(Transform? transform, Vector3 point) =>
        transform?.Parent?.TransformPoint(point) ?? point;

    public static Matrix GetLocalTransformMatrix(Transform? transform) => transform?.LocalMatrix ?? Matrix.Identity;

    public static void SetLocalXPosition(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition.WithX(x);

    public static void SetLocalYPosition(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition.WithY(y);

    public static void SetLocalZPosition(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition.WithZ(z);

    public static void SetLocalTransformMatrix(this Transform? transform, Matrix matrix) =>
        transform?.SetLocal(matrix.Position, matrix.Rotation, matrix.Scale);

    public static Mesh? GetMesh(Transform transform) => transform.Get<MeshFilter>()?.Mesh;

    public static T GetOrCreateComponent<T>(SceneObject owner) where T : Component, new() => owner.GetOrAdd<T>();

    public static bool HasComponent<T>(SceneObject? owner) where T : class => owner.OrNull()?.Get<T>() is not null;

    /// <summary>Pins a point of a body to where it is now, and leaves the body free to turn about it.</summary>
    public static Joint MakeFixedJoint(string name, RigidBody connectedBody, Vector3 connectedAnchor)
    {
        var pin = new SceneObject(name);
        pin.Transform.Position = connectedBody.Transform.TransformPoint(connectedAnchor);
        pin.Add(new RigidBody { IsKinematic = true, Mass = 5 });
        return pin.Add(new Joint { ConnectedBody = connectedBody, ConnectedAnchor = connectedAnchor });
    }

    /// <summary>The way to be rid of anything that may have come from a pool: such an object goes back to it.</summary>
    public static void DestroyObject(SceneObject? doomed, bool isSafeToChangeParents = true)
    {
        if (!doomed.Exists())
            return;

        // Deactivating can destroy other objects in turn; only the outermost call may move things about.
        deletionStackDepth++;
        PoolableAsset? poolable = doomed.Get<PoolableAsset>();
        doomed.IsActive = false;
        if (deletionStackDepth == 1)
            AssetPoolContainer.AttachObjectsToTherePool(isSafeToChangeParents);
        if (poolable is null || !poolable.ownerPool.Exists())
            doomed.Destroy();
        deletionStackDepth--;
    }

    /// <inheritdoc cref="DestroyObject(SceneObject, bool)"/>
    public static void DestroyObject(Transform? doomed, bool isSafeToChangeParents = true) =>
        DestroyObject(doomed?.Owner, isSafeToChangeParents);

    public static T? GetStaticDelegateWithName<T>(Type type, string name) where T : Delegate =>
        type.GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)?.CreateDelegate<T>();
}
