namespace Plodrakin.Platform;

/// <summary>A component that mirrors its object's layer elsewhere.</summary>
public interface ILayerListener
{
    void OnLayerChanged();
}
