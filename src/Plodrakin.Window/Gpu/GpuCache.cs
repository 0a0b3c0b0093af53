using System.Runtime.InteropServices;

namespace Plodrakin.Window;

/// <summary>
/// Keeps copies of the assets that are being drawn. One that goes unused is dropped, so the street can make and forget
/// meshes for ever without telling anyone.
/// </summary>
sealed class GpuCache<TAsset, TCopy>
    where TAsset : Asset
    where TCopy : class, IGpuCopy<TAsset>, new()
{
    const int FramesKept = 300;

    readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public void Bind(TAsset asset)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, asset, out bool exists);
        entry = (exists ? entry.Copy : new TCopy(), frame);
        entry.Copy.Bind(asset);
    }

    public void NextFrame()
    {
        frame++;
        foreach ((TAsset asset, (TCopy copy, int lastUsed)) in entries)
        {
            if (frame - lastUsed > FramesKept || !asset.Exists())
            {
                copy.Dispose();
                entries.Remove(asset);
            }
        }
    }
}
