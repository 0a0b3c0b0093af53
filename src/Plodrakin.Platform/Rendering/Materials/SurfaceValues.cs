/*
 * Stores the optional values behind both materials and property blocks, with setters that pick a
 * field by shader name. Null means not set, which differs from a set zero or black: a cutout
 * amount of 0 in a block still replaces the material's. Assigning the struct copies the values but
 * shares the textures, and default clears everything.
 */
namespace Plodrakin.Platform;

/// <summary>The shader values of one draw. One that is none is left to the material, and then to the default.</summary>
struct SurfaceValues
{
    public static readonly Vector4 NoTiling = new(1, 1, 0, 0);

    public Color? Color;
    public Color? OutlineColor;
    public Vector4? TextureTiling;
    public float? CutoutAmount;
    public Texture? MainTexture;
    public Texture? CutoutMask;
    public Texture? DitherTexture;

    public void SetColor(string name, Color value)
    {
        if (name is ShaderNames.Color or ShaderNames.TintColor)
            Color = value;
        else if (name is ShaderNames.OutlineColor)
            OutlineColor = value;
        else
            throw ShaderNames.Unknown(name);
    }

    /// <summary>
    /// Falls straight to the default when unset; a block's answer does not look at the material it
    /// will be drawn with.
    /// </summary>
    public readonly Color GetColor(string name) => name switch
    {
        ShaderNames.Color or ShaderNames.TintColor => Color ?? Platform.Color.White,
        ShaderNames.OutlineColor => OutlineColor ?? Platform.Color.Black,
        _ => throw ShaderNames.Unknown(name),
    };

    public void SetVector(string name, Vector4 value) =>
        TextureTiling = name is ShaderNames.TextureTiling ? value : throw ShaderNames.Unknown(name);

    public void SetFloat(string name, float value) =>
        CutoutAmount = name is ShaderNames.CutoutAmount ? value : throw ShaderNames.Unknown(name);

    /// <summary>
    /// A null value unsets the texture, leaving the choice to the material or the default.
    /// </summary>
    public void SetTexture(string name, Texture? value)
    {
        if (name is ShaderNames.MainTexture)
            MainTexture = value;
        else if (name is ShaderNames.CutoutMask)
            CutoutMask = value;
        else if (name is ShaderNames.DitherTexture)
            DitherTexture = value;
        else
            throw ShaderNames.Unknown(name);
    }
}
