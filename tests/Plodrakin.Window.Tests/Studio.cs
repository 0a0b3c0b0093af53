namespace Plodrakin.Window.Tests;

/// <summary>A white floor under a low sun, seen along +z by a camera that stands above the origin.</summary>
sealed class Studio
{
    public const int InterfaceLayer = 5;

    public Studio()
    {
        Camera = new SceneObject("Camera").Add(new Camera { CullingMask = 1, BackgroundColor = Color.Blue });
        Camera.Transform.SetPose(new Vector3(0, 4, 0), Quaternion.Euler(25, 0, 0));
        Light sun = new SceneObject("Sun").Add(new Light { CastsShadows = true, Intensity = 0.7f });
        sun.Transform.Rotation = Quaternion.LookRotation(new Vector3(-1, -1, 0));
        ShaderGlobals.SetAmbientLight(Color.White.Shaded(0.4f), Color.White.Shaded(0.3f), Color.Black);
        Show(Model.Plane(400, 400, Color.White), Vector3.Zero);
    }

    public Camera Camera { get; }

    public static MeshRenderer Show(Model model, Vector3 position, Material? material = null)
    {
        var shown = new SceneObject("Model");
        shown.Transform.Position = position;
        shown.Add(new MeshFilter { Mesh = model.ToMesh() });
        return shown.Add(new MeshRenderer { Material = material ?? new Material(Shader.Lit) });
    }

    public static void AssertColor(Color expected, Color actual) => Assert.True(
        Vector4.Distance(expected, actual) < 0.04f, $"Expected {expected}, but the picture has {actual}.");

    /// <summary>The colour that a picture shows where the camera sees a point.</summary>
    public Color At(Texture picture, float x, float y, float z)
    {
        Vector3 pixel = Camera.WorldToScreenPoint(new Vector3(x, y, z));
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
