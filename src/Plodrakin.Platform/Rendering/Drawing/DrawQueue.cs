/*
 * Turns a mesh, its material and any overrides into a draw whose values are settled at once, so
 * replacing a value in the material later does not affect it. Values that may differ within a
 * batch go into the instance, the rest into the state. Add hands back the stored draw so that its
 * caller can adjust it.
 */
namespace Plodrakin.Platform;

/// <summary>Draws waiting for the cameras. The storage is kept from frame to frame.</summary>
sealed class DrawQueue
{
    Draw[] draws = new Draw[256];
    int count;

    public ReadOnlySpan<Draw> Draws => draws.AsSpan(0, count);

    /// <summary>
    /// The returned reference is good only until the next Add, which may move the draws to a larger
    /// array.
    /// </summary>
    public ref Draw Add(
        Mesh mesh, int submesh, scoped in Matrix matrix, Material material, scoped in SurfaceValues overrides,
        int layer, ShadowCasting shadows, bool receiveShadows)
    {
        if (count == draws.Length)
            Array.Resize(ref draws, count * 2);

        ref readonly SurfaceValues own = ref material.Values;
        ref Draw draw = ref draws[count++];
        draw.Instance = new Instance(matrix)
        {
            Color = overrides.Color ?? material.Color,
            OutlineColor = overrides.OutlineColor ?? material.OutlineColor,
            TextureTiling = overrides.TextureTiling ?? material.TextureTiling,
            CutoutAmount = overrides.CutoutAmount ?? material.CutoutAmount,
        };
        bool cutsOut = material.Shader.Shading == Shading.Cutout;
        // The flags depend on the instance's mirroring, so that is filled first. An override of
        // Texture.White ends as null and hides the material's own texture, while a null override
        // falls back to it.
        draw.State = new DrawState(mesh, submesh, material.Shader, FlagsFor(material, draw.Instance, receiveShadows))
        {
            VertexColoring = material.VertexColoring,
            MainTexture = UnlessWhite(overrides.MainTexture ?? own.MainTexture),
            CutoutMask = cutsOut ? UnlessWhite(overrides.CutoutMask ?? own.CutoutMask) : null,
            DitherTexture = cutsOut ? overrides.DitherTexture ?? own.DitherTexture : null,
        };
        draw.Layer = layer;
        // Clear leaves old draws in their slots, so these fields are written even when they only
        // take their defaults.
        draw.OnlyFor = null;
        draw.Shadows = shadows;
        draw.FliesBack = material.FliesBack;
        draw.IsBillboard = draw.IsParticle = false;
        return ref draw;
    }

    public void Clear() => count = 0;

    // Sampling a texture is the dearest thing a software GPU does, and a white one changes nothing.
    static Texture? UnlessWhite(Texture? texture) => texture == Texture.White ? null : texture;

    static DrawFlags FlagsFor(Material material, in Instance instance, bool receiveShadows)
    {
        DrawFlags flags = material.HasDepthBias ? DrawFlags.DepthBias : DrawFlags.None;
        if (receiveShadows && material.Shader.ReceivesShadows)
            flags |= DrawFlags.ReceivesShadows;
        // TwoSided excludes Mirrored: when both faces are drawn, the winding hides neither.
        if (material.IsTwoSided || material.Shader.Blending != Blending.Opaque)
            flags |= DrawFlags.TwoSided;
        else if (instance.IsMirrored)
            flags |= DrawFlags.Mirrored;
        return flags;
    }
}
