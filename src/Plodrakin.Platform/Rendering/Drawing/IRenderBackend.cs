namespace Plodrakin.Platform;

/// <summary>Turns finished passes into pixels. Without one, everything else about drawing still runs.</summary>
public interface IRenderBackend
{
    /// <summary>Starts a black picture of the screen's size times <paramref name="scale"/>.</summary>
    void BeginFrame(int width, int height, int scale);

    void Execute(RenderPass pass);

    /// <summary>A copy of the picture as it stands; it outlasts the frame until the next begins.</summary>
    Texture ReadPicture();
}
