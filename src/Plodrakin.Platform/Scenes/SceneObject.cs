namespace Plodrakin.Platform;

/// <summary>
/// A named node of the scene that carries components. One made inside <see cref="Template.Build"/> or an asset's
/// builder is a template: it can be inspected and copied, and never runs.
/// </summary>
[Called("template")]
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = [];
    bool isActive = true;
    bool isBeingDestroyed;

    /// <summary>A child starts at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, parent?.Owner.IsTemplate ?? Template.IsBeingBuilt)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Layer = parent?.Owner.Layer ?? 0;
        Transform = new Transform { Owner = this };
        components.Add(Transform);
        Transform.Link(parent);
        IsActiveInScene = ShouldBeActiveInScene;
    }

    public override string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Transform Transform { get; }
    public bool IsTemplate { get; private set; }

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; i < components.Count; i++)
                (components[i] as ILayerListener)?.OnLayerChanged();
        }
    }

    /// <summary>
    /// The object's own switch. Enable and disable reach its whole subtree before the setter returns.
    /// </summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, under active parents, and not a template.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>In the order added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts for an object without a parent only.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = eulerAngles;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active, live object the component starts up before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} is on an object already.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added)
            Add(component);
        return this;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.Owner.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Copies the subtree with its local pose and name. References within it are remapped, also the targets of
    /// delegates that are plain methods of its components; a closure still sees the original.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Template.CopyAsleep(this, parent).Wake(parent);

    /// <summary>Copies to a world pose, which is in place when the components start up.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = Template.CopyAsleep(this, parent);
        copy.Transform.SetPose(position, rotation);
        return copy.Wake(parent);
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        RetireTree();
        Transform.Unlink();
    }

    /// <summary>Turns a tree that was built as a template into a live one.</summary>
    internal SceneObject Wake(Transform? parent)
    {
        if (parent?.Owner.IsTemplate ?? Template.IsBeingBuilt)
            return this;
        MakeLive();
        if (parent is null)
            Scene.AddRoot(Transform);
        RefreshActivity();
        return this;
    }

    internal void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActiveInScene)
            RefreshActivity([this]);
    }

    /// <summary>Settles the flags of the whole subtrees first, so that every callback sees the final state.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = Scratch<Component>.Rent();
        foreach (SceneObject tree in trees)
            tree.SpreadActivity(affected);
        SortByStepOrder(affected);
        foreach (Component component in affected)
            component.Refresh();
        Scratch<Component>.Return(affected);
    }

    bool ShouldBeActiveInScene =>
        isActive && !IsTemplate && !isBeingDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);

    void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        for (int i = 1; i < components.Count; i++)
            affected.Add(components[i]);
        foreach (Transform child in Transform.Children)
            child.Owner.SpreadActivity(affected);
    }

    // An insertion sort: it is stable, and nearly everything has the same order.
    static void SortByStepOrder(List<Component> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && list[j - 1].Kind.Order > list[j].Kind.Order; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }

    internal void MakeLive()
    {
        IsTemplate = false;
        foreach (Transform child in Transform.Children)
            child.Owner.MakeLive();
    }

    void RetireTree()
    {
        isBeingDestroyed = true;
        foreach (Component component in components.ToArray())
            component.Retire();
        foreach (Transform child in Transform.Children.ToArray())
            child.Owner.RetireTree();
        foreach (Component component in components)
            component.IsDestroyed = true;
        IsDestroyed = true;
    }
}
