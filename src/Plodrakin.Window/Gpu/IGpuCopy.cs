namespace Plodrakin.Window;

/// <summary>The GPU's copy of an asset.</summary>
interface IGpuCopy<in TAsset> : IDisposable
{
    /// <summary>Makes the copy current, after bringing it up to date.</summary>
    void Bind(TAsset asset);
}
