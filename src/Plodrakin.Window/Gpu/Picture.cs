/*
 * Wraps an OpenGL framebuffer whose color and depth live in renderbuffers, so its pixels can be
 * copied out but not sampled like a texture. The constructor allocates at a fixed size, Bind makes
 * the picture the draw target, and both public copies pass through one private blit that resolves
 * the samples. Copying changes the framebuffer binding, so a caller that draws on must bind again.
 */
namespace Plodrakin.Window;

/// <summary>A colour and depth buffer to draw into, with several samples to a pixel for smooth edges.</summary>
sealed unsafe class Picture : IDisposable
{
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint color;
    readonly uint depth;

    public Picture(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        // Attach works on whichever framebuffer is bound and sizes its buffer by Width and Height,
        // so both must be in place before it runs.
        Bind();
        color = Attach(GlCode.ColorAttachment, GlCode.Rgba8, samples);
        depth = samples > 0 ? Attach(GlCode.DepthAttachment, GlCode.DepthComponent24, samples) : 0;
        if (Gl.CheckFramebufferStatus(GlCode.Framebuffer) != GlCode.FramebufferComplete)
            throw new WindowException($"The graphics driver cannot make a picture of {width} by {height} pixels.");
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);

    /// <summary>Averages the samples into the window, which must be the same size.</summary>
    public void CopyToWindow() => CopyTo(0);

    /// <summary>Averages the samples into a texture of the same size.</summary>
    public void CopyTo(Texture texture)
    {
        // OpenGL cannot read pixels straight from a multisampled framebuffer, so a temporary
        // picture without multisampling takes the resolved colors first.
        using var averaged = new Picture(Width, Height, samples: 0);
        CopyTo(averaged.framebuffer);
        averaged.Bind();
        fixed (uint* pixels = texture.Pixels)
            Gl.ReadPixels(0, 0, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, pixels);
        texture.Apply();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, color);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    void CopyTo(uint destination)
    {
        // The scissor test also clips blits, so a rectangle left over from drawing would cut the
        // copy.
        Gl.Disable(GlCode.ScissorTest);
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, GlCode.ColorBufferBit, GlCode.Nearest);
    }

    uint Attach(uint attachment, uint format, int samples)
    {
        uint buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
