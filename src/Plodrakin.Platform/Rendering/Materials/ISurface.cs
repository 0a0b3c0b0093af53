namespace Plodrakin.Platform;

/// <summary>Holds the values that a draw can vary. <see cref="SurfaceExtensions"/> reads and writes them.</summary>
public interface ISurface
{
    internal ref SurfaceValues Values { get; }
}
