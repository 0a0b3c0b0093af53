namespace Plodrakin.Platform;

public static class RectLayoutExtensions
{
    /// <summary>Makes a child with an empty, centred rectangle.</summary>
    public static RectLayout AddRect(this SceneObject parent, string name) => parent.Child(name).Add<RectLayout>();

    /// <inheritdoc cref="AddRect(SceneObject, string)"/>
    public static RectLayout AddRect(this Component parent, string name) => parent.Owner.AddRect(name);
}
