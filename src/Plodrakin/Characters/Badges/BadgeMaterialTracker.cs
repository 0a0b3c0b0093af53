namespace Plodrakin.Characters;

/// <summary>One renderer of a badge model, with its own materials and room for another look.</summary>
public readonly record struct BadgeMaterialTracker(MeshRenderer mesh, Material[] materials, Material[] alternate)
{
    public static BadgeMaterialTracker[] ForModel(SceneObject model) =>
    [
        .. model.GetAllInChildren<MeshRenderer>().Select(
            renderer => new BadgeMaterialTracker(renderer, [.. renderer.Materials], [.. renderer.Materials])),
    ];

    public void ShowOwn() => mesh.Materials = materials;

    /// <summary>Shows the version of each material that <paramref name="derive"/> gives.</summary>
    public void Show(Func<Material, Material> derive)
    {
        for (int i = 0; i < materials.Length; i++)
            alternate[i] = derive(materials[i]);

        mesh.Materials = alternate;
    }
}
