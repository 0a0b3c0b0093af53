/*
 * Keeps one texture's pixels in an OpenGL texture, uploading them in Bind on first use and
 * whenever the version differs. Bind acts on the active texture unit, so the caller selects that
 * first.
 */
namespace Plodrakin.Window;

/// <summary>A texture's copy on the GPU.</summary>
sealed unsafe class GpuTexture : IGpuCopy<Texture>
{
    readonly uint name = Gl.Make(Gl.GenTextures);
    int? version;

    public void Bind(Texture texture)
    {
        Gl.BindTexture(GlCode.Texture2D, name);
        if (version == texture.Version)
            return;

        version = texture.Version;
        fixed (uint* pixels = texture.Pixels)
        {
            Gl.TexImage2D(
                GlCode.Texture2D, 0, GlCode.Rgba8, texture.Width, texture.Height, 0, GlCode.Rgba, GlCode.UnsignedByte,
                pixels);
        }

        // One level is uploaded, without mipmaps. OpenGL's default minifying filter expects them
        // and would leave the texture unusable, so the filter must be set.
        SetSampling(texture.IsSmooth ? GlCode.Linear : GlCode.Nearest, texture.Repeats);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(uint filter, bool repeats)
    {
        uint wrap = repeats ? GlCode.Repeat : GlCode.ClampToEdge;
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMinFilter, filter);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMagFilter, filter);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapS, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapT, wrap);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);
}
