namespace Plodrakin.Edition;

/// <summary>Which worlds this edition opens. A world that is not listed is open.</summary>
public sealed class PelkoMaps : Asset
{
    public const string Path = @"Pelko\Config\PelkoMaps";

    public PelkoMapsInfo[] mPelkoMaps = [];

    public static PelkoMaps? Instance => Assets.Load<PelkoMaps>(Path);

    public sealed record PelkoMapsInfo(WorldType mWorldType, bool isOpen);
}
