namespace Plodrakin.Progression;

/// <summary>One picture of a GIF export.</summary>
/// <param name="Data">Red, green, blue and alpha bytes of every pixel, bottom row first.</param>
public sealed record GifFrame(int Width, int Height, byte[] Data);
