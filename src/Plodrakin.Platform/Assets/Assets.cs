namespace Plodrakin.Platform;

/// <summary>Content by load path. Each asset is built on first use and kept; objects in it are templates.</summary>
public static class Assets
{
    static readonly Dictionary<string, Entry> Entries = [];
    static readonly List<string> Order = [];

    /// <summary>In the order registered.</summary>
    public static IReadOnlyList<string> Paths => Order;

    public static void Register(string path, Func<object> build)
    {
        path = Normalise(path);
        ContentException.ThrowUnless(Entries.TryAdd(path, new Entry(build)), $"Two assets have the path {path}.");
        Order.Add(path);
    }

    public static bool Contains(string path) => Entries.ContainsKey(Normalise(path));

    /// <summary>Null for a missing path or another type. A template also loads as any component on its root.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at the path {path}.");

    /// <summary>Everything of the type in a folder and below, in the order registered.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        string prefix = Normalise(folder).TrimEnd('/') + "/";
        string[] paths = [.. Order.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    public static AssetRequest Request(string path) => new(path);

    /// <summary>
    /// Loads the path, registering the builder first if nothing has it yet. For content shared by content.
    /// </summary>
    public static T Shared<T>(string path, Func<T> build) where T : class
    {
        if (!Contains(path))
            Register(path, build);
        return Require<T>(path);
    }

    internal static object? Load(string path, Type type)
    {
        path = Normalise(path);
        if (!Entries.TryGetValue(path, out Entry? entry))
            return null;
        object asset = entry.Asset ?? Build(path, entry);
        return type.IsInstanceOfType(asset) ? asset : (asset as SceneObject)?.components.Find(type.IsInstanceOfType);
    }

    static object Build(string path, Entry entry)
    {
        ContentException.ThrowUnless(!entry.IsBeingBuilt, $"The asset {path} needs itself in order to be built.");
        entry.IsBeingBuilt = true;
        try
        {
            entry.Asset = Template.Build(entry.Build);
        }
        finally
        {
            entry.IsBeingBuilt = false;
        }
        if (entry.Asset is Asset asset)
        {
            if (asset.Name.Length == 0)
                asset.Name = path[(path.LastIndexOf('/') + 1)..];
            asset.NotifyLoaded();
        }
        return entry.Asset;
    }

    static string Normalise(string path) => path.Replace('\\', '/');

    sealed class Entry(Func<object> build)
    {
        public Func<object> Build => build;
        public object? Asset { get; set; }
        public bool IsBeingBuilt { get; set; }
    }
}
