namespace Plodrakin.Window;

/// <summary>Lends a GPU to a game that runs headless, for just the frames that are to be looked at.</summary>
public sealed class Photographer : IDisposable
{
    readonly NativeWindow window = new(64, 64);

    /// <summary>
    /// Draws whatever frames <paramref name="step"/> runs, at the game's own screen size, and returns the last.
    /// </summary>
    public Texture Shoot(Action step)
    {
        Graphics.Backend = window.Backend;
        try
        {
            step();
            return window.Backend.ReadPicture();
        }
        finally
        {
            Graphics.Backend = null;
        }
    }

    /// <summary>Writes the picture to a PNG file, making its folder if need be.</summary>
    public void Shoot(Action step, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Shoot(step).EncodePng());
    }

    public void Dispose() => window.Dispose();
}
