namespace Plodrakin.Content;

/// <summary>Pavers with a model of their own, for the size classes of a paving table.</summary>
public static class PaverModels
{
    const float SolidDepth = 0.6f;

    /// <summary>The model is 1 wide, has its top at y = 0 and runs from z = 0 to its length.</summary>
    public static void Register(string name, float length, PaverSoundTag.Style surface, Func<Model> model) =>
        Assets.Register($"Pavers/{name}", () => new SceneObject("Paver") { Layer = Layers.Ground }.With(
            new MeshFilter { Mesh = model().ToMesh(name) },
            new MeshRenderer { Material = Materials.World },
            new BoxCollider
            {
                Center = new Vector3(0, -SolidDepth / 2, length / 2),
                Size = new Vector3(1, SolidDepth, length)
            },
            new PaverInfo(),
            new PaverSoundTag { style = surface }));
}
