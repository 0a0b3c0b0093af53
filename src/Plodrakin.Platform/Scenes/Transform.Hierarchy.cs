/*
 * Keeps the tree of transforms: a parent's child list and the child's Parent describe the same
 * link, and Link and Unlink change both together. SetParent is the checked way to move a
 * transform, and also marks its world values stale. An object without a parent is listed among the
 * scene's roots unless it is a template.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Platform;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => children.Count;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Valid until a child is added or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            // The index counts places after the removal: in A, B, C, moving A to 1 gives B, A, C.
            siblings.Insert(Calc.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>Becomes the parent's last child, keeping either the world pose or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        // A cycle would make the walks up through Parent, such as Root and Path, endless.
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Path} cannot go under its own descendant {parent.Path}.");
        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose
            ? (Position, Rotation, WorldScale)
            : default;
        // The world values had to be read above, since relinking changes what they are computed
        // from.
        Unlink();
        Link(parent);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // At a local scale of one, WorldScale shows what the ancestors contribute. Without
            // rotation, a world scale of 6 under a parent scaled by 2 becomes 6 / 2 = 3.
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }
        Owner.RefreshActivity();
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The descendant at a path of child names such as "Panel/Title", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            // When the rest of the path is missing under one child, the search goes on to the next
            // child of the same name.
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="Find"/>
    public Transform Require(string path) => Find(path) ?? throw new ContentException($"{Path} has no child {path}.");

    /// <summary>A transform cannot go alone: this destroys its object.</summary>
    public override void DestroyNow() => Owner.DestroyNow();

    /// <summary>
    /// Expects an unlinked transform: it neither leaves an old parent nor checks for cycles.
    /// </summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (!Owner.IsTemplate)
            Scene.AddRoot(this);
    }

    internal void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else
            Scene.RemoveRoot(this);
        Parent = null;
    }
}
