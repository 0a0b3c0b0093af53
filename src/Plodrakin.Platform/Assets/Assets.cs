namespace Plodrakin.Platform;

/// <summary>Content by load path. Each asset is built on first use and kept; objects in it are templates.</summary>
public static class Assets
{
    static readonly Dictionary<string, Entry> Entries = [];
    static readonly List<string> Order = [];
    static readonly Dictionary<string, string> Holders = [];
    static readonly List<string> Needs = [];

    /// <summary>In the order registered.</summary>
    public static IReadOnlyList<string> Paths => Order;

    public static void Register(string path, Func<object> build)
    {
        path = Normalise(path);
        ContentException.ThrowUnless(Entries.TryAdd(path, new Entry(build)), $"Two assets have the path {path}.");
        Order.Add(path);
    }

    public static bool Contains(string path) => Entries.ContainsKey(Normalise(path));

    /// <summary>
    /// Says that the assets at the path and in its folder are the rows of a table, each under its row's name, so
    /// that one that is asked for and missing is refused naming that table and row rather than a load path.
    /// </summary>
    public static void HeldBy(string path, string table) => Holders[Normalise(path).TrimEnd('/')] = table;

    /// <summary>
    /// Declares a path that code will ask for by name, such as a table's row, so that the check at start-up can look
    /// for it before anything needs it.
    /// </summary>
    public static void Need(string path)
    {
        path = Normalise(path);
        if (!Needs.Contains(path))
            Needs.Add(path);
    }

    /// <summary>Every path declared by <see cref="Need"/>, in the order declared.</summary>
    public static IReadOnlyList<string> Needed => Needs;

    /// <summary>
    /// The table and the row that hold a path, as <see cref="HeldBy"/> gave them, or null for a path that no table
    /// holds.
    /// </summary>
    public static (string Table, string Row)? HolderOf(string path)
    {
        path = Normalise(path);
        for (string folder = path; folder.Length > 0; folder = folder[..Math.Max(folder.LastIndexOf('/'), 0)])
        {
            if (Holders.TryGetValue(folder, out string? table))
                return (table, path[(path.LastIndexOf('/') + 1)..]);
        }
        return null;
    }

    /// <summary>Null for a missing path or another type. A template also loads as any component on its root.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <exception cref="ContentException">
    /// The path is missing, which names the table and row that should hold it where one does (<see cref="HeldBy"/>),
    /// or it holds no T.
    /// </exception>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new ContentException(
        !Contains(path) && HolderOf(path) is ({ } table, { } row)
            ? $"{table}, at $.{row}: the row is missing, and the game needs it."
            : $"There is no {TableWords.Kind(typeof(T))} at the path {path}.");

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
