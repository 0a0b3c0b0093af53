namespace Plodrakin.Window;

/// <summary>
/// One compiled form of the surface shader. Features are compiled in or out rather than tested per pixel, because on a
/// software GPU every instruction of a pixel counts.
/// </summary>
/// <param name="Shading">None draws depth only, for the shadow map.</param>
/// <param name="IsBlended">Keeps its alpha.</param>
/// <param name="IsTextured">Samples the main texture.</param>
/// <param name="HasShadows">Samples the shadow map.</param>
/// <param name="Lamps">How many lamps add their light.</param>
readonly record struct ShaderVariant(Shading? Shading, bool IsBlended, bool IsTextured, bool HasShadows, int Lamps)
{
    public static ShaderVariant DepthOnly => default;

    public string Defines =>
        $"#define {Shading?.ToString().ToUpperInvariant() ?? "DEPTH"}\n"
        + (IsBlended ? "#define BLENDED\n" : "")
        + (IsTextured ? "#define TEXTURED\n" : "")
        + (HasShadows ? "#define SHADOWS\n" : "")
        + $"#define LAMPS {Lamps}\n";

    public static ShaderVariant For(in DrawState state, RenderPass pass) => new(
        state.Shader.Shading,
        state.Shader.Blending != Blending.Opaque,
        state.MainTexture is not null,
        state.Has(DrawFlags.ReceivesShadows) && pass.ShadowCasters.Batches.Length > 0,
        state.Shader.Shading is Platform.Shading.Lit or Platform.Shading.Cutout ? pass.Lights.LampColors.Length : 0);
}
