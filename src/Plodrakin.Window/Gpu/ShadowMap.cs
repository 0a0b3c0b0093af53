namespace Plodrakin.Window;

/// <summary>The depth of the nearest caster as the sun sees it. It stays bound to its own texture unit.</summary>
sealed unsafe class ShadowMap
{
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint texture = Gl.Make(Gl.GenTextures);
    int size;

    /// <summary>Makes the empty map the target of the coming draws.</summary>
    public void Begin(int wantedSize)
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        if (size != wantedSize)
            Allocate(wantedSize);

        Gl.Viewport(0, 0, size, size);
        Gl.Disable(GlCode.ScissorTest);
        Gl.DepthMask(1);
        Gl.Clear(GlCode.DepthBufferBit);
    }

    void Allocate(int wantedSize)
    {
        size = wantedSize;
        Gl.ActiveTexture(GlCode.Texture0 + (uint)TextureUnit.ShadowMap);
        Gl.BindTexture(GlCode.Texture2D, texture);
        Gl.TexImage2D(
            GlCode.Texture2D, 0, GlCode.DepthComponent16, size, size, 0, GlCode.DepthComponent, GlCode.Float, null);
        GpuTexture.SetSampling(GlCode.Linear, repeats: false);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureCompareMode, GlCode.CompareToTexture);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureCompareFunction, GlCode.LessOrEqual);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, texture, 0);
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
    }
}
