namespace Plodrakin.Platform;

/// <summary>The live objects: loading, searching, stepping and destroying them.</summary>
public static class Scene
{
    static readonly List<(string Name, Func<SceneObject[]> Build)> Catalogue = [];
    static readonly List<Transform> RootList = [];
    static readonly List<Entity> Doomed = [];
    static readonly StepList FirstFrames = new(Callback.FirstFrame);
    static readonly StepList FixedSteps = new(Callback.FixedStep);
    static readonly StepList FrameSteps = new(Callback.FrameStep);
    static readonly StepList Animations = new(Callback.Animate);
    static readonly StepList AfterFrames = new(Callback.AfterFrame);
    static int? requested;

    /// <summary>-1 until the first scene is in.</summary>
    public static int Index { get; private set; } = -1;

    public static string Name => Index < 0 ? "" : Catalogue[Index].Name;
    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>
    /// Adds the scene with the next index. The builder returns its root objects, asleep; they all start up together,
    /// by step order and then in tree order.
    /// </summary>
    public static void Register(string name, Func<SceneObject[]> build) => Catalogue.Add((name, build));

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(int index) => requested = index >= 0 && index < Catalogue.Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), "There is no such scene.");

    public static void Load(string name) => Load(Catalogue.FindIndex(scene => scene.Name == name));

    /// <summary>The first active object with this name, or at this path below an object of its first name.</summary>
    public static SceneObject? Find(string path)
    {
        string[] parts = path.TrimStart('/').Split('/', 2);
        return FindAll<Transform>()
            .Where(transform => transform.Name == parts[0])
            .Select(transform => parts.Length == 1 ? transform : transform.Find(parts[1]))
            .FirstOrDefault(found => found is { Owner.IsActiveInScene: true })?.Owner;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Transform root in RootList)
        {
            if ((includeInactive || root.Owner.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        foreach (Transform root in RootList)
        {
            if (includeInactive || root.Owner.IsActive)
                root.Owner.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    internal static void AddRoot(Transform root) => RootList.Add(root);

    internal static void RemoveRoot(Transform root) => RootList.Remove(root);

    internal static void DestroyAtEndOfFrame(Entity entity) => Doomed.Add(entity);

    internal static void Schedule(Component component)
    {
        if (!component.HasHadFirstFrame)
            FirstFrames.Add(component);
        FixedSteps.Add(component);
        FrameSteps.Add(component);
        Animations.Add(component);
        AfterFrames.Add(component);
    }

    internal static void RunFixedSteps() => Run(FixedSteps);

    internal static void RunFrameSteps() => Run(FrameSteps);

    internal static void RunAnimations() => Run(Animations);

    internal static void RunAfterFrames() => Run(AfterFrames);

    internal static void Broadcast(Callback callback)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Receive(callback);
        }
    }

    internal static void EndFrame()
    {
        // With time stopped no fixed step runs, and its list would otherwise only grow.
        FixedSteps.Settle();
        DestroyDoomed();
        if (requested is not { } index)
            return;
        requested = null;
        Unload(everything: false);
        Index = index;
        WakeTogether(Template.Build(Catalogue[index].Build));
    }

    internal static void Unload(bool everything)
    {
        foreach (Transform root in RootList.ToArray())
        {
            if (everything || !root.Owner.SurvivesSceneLoads)
                root.Owner.DestroyNow();
        }
        DestroyDoomed();
    }

    static void Run(StepList steps)
    {
        while (FirstFrames.HasArrivals)
            FirstFrames.Run();
        steps.Run();
    }

    static void DestroyDoomed()
    {
        // Destroying one thing may doom another.
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    static void WakeTogether(SceneObject[] roots)
    {
        foreach (SceneObject root in roots)
        {
            root.MakeLive();
            AddRoot(root.Transform);
        }
        SceneObject.RefreshActivity(roots);
    }
}
