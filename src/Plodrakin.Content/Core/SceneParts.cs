namespace Plodrakin.Content;

/// <summary>Puts models into object trees.</summary>
public static class SceneParts
{
    /// <summary>Adds a child that shows the model.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Material material, Model model) =>
        parent.Part(name, material, model.ToMesh(name));

    public static SceneObject Part(this SceneObject parent, string name, Material material, Mesh mesh) =>
        parent.Child(name).With(new MeshFilter { Mesh = mesh }, new MeshRenderer { Material = material });
}
