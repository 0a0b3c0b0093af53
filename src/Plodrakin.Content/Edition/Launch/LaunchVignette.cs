namespace Plodrakin.Content;

/// <summary>The picture behind the launch screen.</summary>
static class LaunchVignette
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Vignette");
        root.Child("Camera", new Vector3(0, 0, -16)).With(new Camera { BackgroundColor = Palette.Sky }, new AudioListener());
        Logo.Add(root, Materials.Plain).PlayOnEnable = true;
        return root;
    }
}
