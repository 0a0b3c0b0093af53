using System.Globalization;
using System.Text.Json;

namespace Plodrakin.Content;

/// <summary>
/// Registers one world's street: its props, its pavings and its chunk templates. Everything gets the world's name as a
/// tag, and slots only ever take that world's props.
/// <para>
/// The street runs along z. The lane is x -0.5 to 0.5 with its top at <see cref="Crack.Height"/>, scenery stands toward
/// negative x and faces positive x, where the road and the cameras are.
/// </para>
/// </summary>
public sealed class StreetKit(string world)
{
    public const string PavingFolder = "Paving";
    public const float ChunkLength = 15;

    // The pavings that the chunks lay by name, which the check at start-up looks for in the table.
    readonly HashSet<string> laid = [];

    public string World => world;

    /// <summary>Puts a template in the registry of tagged assets.</summary>
    /// <param name="path">Its load path.</param>
    /// <param name="tags">
    /// Names between blanks. <c>Leaf:Red</c> names a variant, <c>Tree*2</c> makes it twice as likely, and
    /// <c>Dynamic</c> makes it a pooled, live object instead of being baked.
    /// </param>
    /// <param name="build">Runs on first use.</param>
    public static void Tagged(string path, string tags, Func<SceneObject> build)
    {
        var asset = new TaggedAsset(path);
        foreach (string word in tags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] nameAndWeight = word.Split('*');
            var (tag, identifier) = TagWithIdentifier.Parse(nameAndWeight[0]);
            string weight = nameAndWeight.ElementAtOrDefault(1) ?? "1";
            asset.SetAmountForTag(tag, float.Parse(weight, CultureInfo.InvariantCulture));
            asset.SetIdentifierForTag(tag, identifier);
        }
        Assets.Register(path, build);
        Assets.Shared(TaggedAssets.LoadPath, () => new TaggedAssets()).assets.Add(asset);
    }

    /// <summary>A prop that is only a shape.</summary>
    public void Prop(string name, string tags, Func<Model> model) => Prop(name, tags, plot => plot.Add(model()));

    /// <summary>A prop with more to it: slots of its own, light, collision, live parts.</summary>
    public void Prop(string name, string tags, Action<Plot> build) =>
        Tagged($"Environments/{world}/Props/{name}", $"{world} {tags}", () => Build(name, build));

    /// <summary>Reads a table of placers by name, for <see cref="Chunk"/> and <see cref="Plot.Pavement"/>.</summary>
    public void Pavings<T>(string file) where T : PavementPlacer
    {
        Assets.HeldBy($"{PavingFolder}/{world}", file);
        foreach ((string name, JsonElement row) in Tables.Read<Dictionary<string, JsonElement>>(file))
        {
            Assets.Register(PavingPath(name), () =>
            {
                T placer = Tables.Parse<T>(row.GetRawText(), $"{file}, {name}");
                return placer.FindProblem() is { } problem
                    ? throw new ContentException($"{file}, {name}: {problem}.")
                    : new SceneObject(name).With(placer);
            });
        }
    }

    /// <summary>
    /// One chunk template for each of the pavings, all with the same scenery and each also tagged <c>Chunk</c> and with
    /// its paving's name, by which the world's difficulty bands choose. The paving comes first and draws first, so new
    /// scenery never moves a stone.
    /// </summary>
    public void Chunk(string name, string tags, string[] pavings, Action<Plot> scenery)
    {
        Lays(pavings);
        string path = $"Environments/{world}/Chunks/{name}";
        Assets.Register(path, () => Build("Scenery", scenery));
        foreach (string paving in pavings)
        {
            Tagged($"{path}/{paving}", $"Chunk {world} {paving} {tags}", () => Build(name, chunk =>
            {
                chunk.Pavement(paving);
                Assets.Require<SceneObject>(path).Copy(chunk.Node.Transform);
            }));
        }
    }

    /// <summary>One chunk template that lays whatever pavement it wants by itself.</summary>
    public void Chunk(string name, string tags, Action<Plot> build) =>
        Tagged($"Environments/{world}/Chunks/{name}", $"Chunk {world} {tags}", () => Build(name, build));

    /// <summary>
    /// The first chunk, laid with the paving "Start" or one of the others. It also furnishes the street behind the
    /// start line, where no chunk is ever placed, and lays the paving "Doorstep" there.
    /// </summary>
    public void Opening(string tags, Action<Plot> scenery, params string[] otherPavings)
    {
        Lays("Doorstep");
        Chunk("Opening", tags, ["Start", .. otherPavings], chunk =>
        {
            chunk.At(0, 0, -2 * ChunkLength).Pavement("Doorstep");
            for (int behind = 0; behind <= 2; behind++)
                scenery(chunk.At(0, 0, -behind * ChunkLength));
        });
    }

    /// <summary>
    /// Declares pavings that a chunk lays by name (<see cref="Plot.Pavement"/>), so that a row missing from the table
    /// stops the start, naming the table, rather than the building of a chunk in a run.
    /// </summary>
    public void Lays(params string[] pavings)
    {
        foreach (string paving in pavings)
        {
            if (laid.Add(paving))
                Assets.Need(PavingPath(paving));
        }
    }

    /// <summary>A paving that the kit has declared.</summary>
    internal SceneObject Paving(string name) => laid.Contains(name)
        ? Assets.Require<SceneObject>(PavingPath(name))
        : throw new InvalidOperationException($"The street of {world} lays the paving {name} without declaring it.");

    internal string PavingPath(string name) => $"{PavingFolder}/{world}/{name}";

    SceneObject Build(string name, Action<Plot> build)
    {
        var root = new SceneObject(name) { Layer = Layers.World };
        build(new Plot(this, root));
        return root;
    }
}
