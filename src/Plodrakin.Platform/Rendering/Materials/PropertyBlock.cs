namespace Plodrakin.Platform;

/// <summary>
/// Values that replace a material's own for one draw. They are copied, so a block can be reused at once.
/// </summary>
public sealed class PropertyBlock : ISurface
{
    internal SurfaceValues Values;

    ref SurfaceValues ISurface.Values => ref Values;

    public void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public void Clear() => Values = default;
}
