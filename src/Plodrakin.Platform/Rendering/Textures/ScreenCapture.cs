namespace Plodrakin.Platform;

/// <summary>Pictures of the screen.</summary>
public static class ScreenCapture
{
    static readonly List<string> pendingPaths = [];
    static int pendingScale = 1;

    /// <summary>How many times the screen's size the coming frame must be drawn at.</summary>
    internal static int Scale => pendingScale;

    /// <summary>The last finished frame; none when the game runs without a display.</summary>
    public static Texture? Read() => Graphics.Backend?.ReadPicture();

    /// <summary>Writes the next frame that is drawn to a PNG file. A failure is logged.</summary>
    public static void Save(string path, int scale = 1)
    {
        pendingPaths.Add(path);
        pendingScale = Math.Max(pendingScale, scale);
    }

    internal static void WritePending()
    {
        if (pendingPaths.Count == 0)
            return;

        byte[]? png = Read()?.EncodePng();
        foreach (string path in pendingPaths)
        {
            if (png is null)
                Log.Warning($"No screenshot was saved to {path}: there is no display.");
            else
                Write(path, png);
        }

        pendingPaths.Clear();
        pendingScale = 1;
    }

    static void Write(string path, byte[] png)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            OutsideFile.MakeWayFor(path);
            File.WriteAllBytes(path, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No screenshot was saved to {path}: {error.Message}");
        }
    }
}
