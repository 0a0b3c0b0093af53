namespace Plodrakin.Content;

/// <summary>A place in a chunk or prop template, and the things that can be put there.</summary>
public sealed class Plot(StreetKit kit, SceneObject node)
{
    public SceneObject Node => node;

    /// <summary>A place inside this one, turned about the vertical by <paramref name="yaw"/> degrees.</summary>
    public Plot At(float x, float y, float z, float yaw = 0) =>
        new(kit, node.Child("Place", new Vector3(x, y, z), new Vector3(0, yaw, 0)));

    /// <summary>Scenery, baked into the chunk. The parts become one mesh.</summary>
    public Plot Add(params Model[] parts) => Add(Model.Of(parts), Materials.World, ShadowCasting.On);

    public Plot Add(Model model, Material material, ShadowCasting shadows = ShadowCasting.Off)
    {
        node.Child("Shape").With(
            new MeshFilter { Mesh = model.ToMesh(node.Name) },
            new MeshRenderer { Material = material, Shadows = shadows });
        return this;
    }

    /// <summary>A pool of lamplight on the ground, seen at night.</summary>
    public Plot LightPool(float radius, Color color)
    {
        const int Rings = 5;
        Model rings = Model.Many(Rings, i => Model.Disc(radius * (i + 2) / (Rings + 1), color.WithAlpha(0.075f), 14));
        return Add(rings.At(0, 0.012f, 0), Materials.NightGlow);
    }

    /// <summary>
    /// A box for bodies and wheels to rest on. The chunk drops boxes centred 8 or more from the lane.
    /// </summary>
    public Plot Solid(Vector3 from, Vector3 to)
    {
        SceneObject solid = node.Child("Solid");
        solid.Layer = Layers.Ground;
        solid.Add(new BoxCollider { Center = (from + to) / 2, Size = Vector3.Abs(to - from) });
        return this;
    }

    /// <summary>A child that is copied into the chunk and runs there, such as a spawner or a bystander.</summary>
    public SceneObject Live(string name, params ReadOnlySpan<Component> components) =>
        node.Child(name).With(components);

    /// <summary>Passing this place counts for missions that ask for the tag.</summary>
    public Plot Landmark(string missionTag)
    {
        node.Child("Landmark").Add(new MissionLandmark { missionTag = missionTag });
        return this;
    }

    /// <summary>Lays one of the kit's pavings from here, which it declares (<see cref="StreetKit.Lays"/>).</summary>
    public Plot Pavement(string paving)
    {
        kit.Paving(paving).Copy(node.Transform);
        return this;
    }

    /// <summary>A place in which all props share one variant of the tag: the named one, or the first chosen.</summary>
    public Plot Alike(string tagOrVariant)
    {
        var (tag, identifier) = TagWithIdentifier.Parse(tagOrVariant);
        Plot scope = At(0, 0, 0);
        scope.Node.Add(new TaggedAssetIdentifierRestrictions
        {
            ensureIdentifiersAreSameForTags = [new() { tag = tag, forceAlwaysToBeThisIdentifier = identifier }],
        });
        return scope;
    }

    /// <summary>A slot for one prop that meets the condition.</summary>
    public Slots Slot(string condition, float x = 0, float y = 0, float z = 0) =>
        Spots(condition, new Vector3(x, y, z));

    /// <summary>Slots along the street.</summary>
    public Slots Row(string condition, float x, float firstZ, float spacing, int count, float y = 0) =>
        Spots(condition, [.. Enumerable.Range(0, count).Select(i => new Vector3(x, y, firstZ + spacing * i))]);

    public Slots Spots(string condition, params Vector3[] positions)
    {
        TagConditionsSerialized tags = $"{kit.World} & ({condition})";
        StreetCheck.VerifyNames(tags, node.Transform.Path);
        SceneObject group = node.Child("Slots");
        foreach (Vector3 position in positions)
            group.Child("Slot", position);
        return new Slots(group.Add(new TaggedAssetLoader { tags = tags }));
    }
}
