namespace Plodrakin.Platform;

/// <summary>A texture that a camera can draw into. The picture comes back into its pixels.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
