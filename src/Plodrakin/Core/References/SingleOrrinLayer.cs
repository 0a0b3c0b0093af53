namespace Plodrakin.Core;

/// <summary>One optional layer; 0 stands for none.</summary>
public struct SingleOrrinLayer
{
    public int LayerIndex { get; private set; }

    public readonly int Mask => 1 << LayerIndex;

    /// <summary>Ignores anything but a layer from 1 to 31.</summary>
    public void Set(int index)
    {
        if (index is > 0 and < 32)
            LayerIndex = index;
    }
}
