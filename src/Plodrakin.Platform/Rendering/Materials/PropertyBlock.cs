namespace Plodrakin.Platform;

/// <summary>
/// Values that replace a material's own for one draw. They are copied, so a block can be reused at once.
/// </summary>
public sealed class PropertyBlock
{
    internal SurfaceValues Values;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color
    {
        get => Values.Color ?? Color.White;
        set => Values.Color = value;
    }

    /// <summary>On an outlined material, the colour where the texture coordinate u is 0.</summary>
    public Color OutlineColor
    {
        get => Values.OutlineColor ?? Color.Black;
        set => Values.OutlineColor = value;
    }

    public Texture? MainTexture
    {
        get => Values.MainTexture;
        set => Values.MainTexture = value;
    }

    /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
    public Vector4 TextureTiling
    {
        get => Values.TextureTiling ?? SurfaceValues.NoTiling;
        set => Values.TextureTiling = value;
    }

    /// <summary>The share of pixels that <see cref="Shader.Cutout"/> leaves out where the mask is white.</summary>
    public float CutoutAmount
    {
        get => Values.CutoutAmount ?? 0;
        set => Values.CutoutAmount = value;
    }

    public Color GetColor(string name) => Values.GetColor(name);

    public void SetColor(string name, Color value) => Values.SetColor(name, value);

    public void SetVector(string name, Vector4 value) => Values.SetVector(name, value);

    public void SetTexture(string name, Texture? value) => Values.SetTexture(name, value);

    public void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public void Clear() => Values = default;
}
