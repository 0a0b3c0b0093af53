/*
 * Draws each frame into an off-screen multisampled picture, which is then copied to the window or
 * read back as a texture. BeginFrame sizes and clears that picture and ages the caches, Execute
 * draws one pass after another, and TryCopyToWindow or ReadPicture takes the result. Each pass
 * uploads its uniforms, draws its shadow map if it has casters, and then its surfaces batch by
 * batch. OpenGL's state outlasts a pass, so each step sets what it depends on.
 */
namespace Plodrakin.Window;

/// <summary>Executes the platform's passes with OpenGL. What it holds on the GPU goes with the window.</summary>
sealed unsafe class GpuBackend : IRenderBackend
{
    const int Samples = 4;

    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    readonly GpuCache<Texture, GpuTexture> textures = new();
    readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];
    readonly ShadowMap shadowMap = new();
    readonly uint instanceBuffer = Gl.Make(Gl.GenBuffers);
    readonly uint uniformBuffer = Gl.Make(Gl.GenBuffers);
    /// <summary>
    /// A placeholder until the first BeginFrame learns the real size.
    /// </summary>
    Picture screen = new(1, 1, Samples);
    int scale = 1;

    /// <summary>
    /// The picture is scale times the given size in each direction: 800 by 600 at scale 2 is drawn
    /// at 1600 by 1200. It is made anew only when that product changes.
    /// </summary>
    public void BeginFrame(int width, int height, int scale)
    {
        this.scale = scale;
        if (screen.Width != width * scale || screen.Height != height * scale)
        {
            screen.Dispose();
            screen = new Picture(width * scale, height * scale, Samples);
        }

        meshes.NextFrame();
        textures.NextFrame();
        // The last frame may have ended with the scissor test on, which would limit the clear
        // below to a part of the picture. With LessOrEqual, a surface at the same depth as an
        // earlier one is drawn over it.
        Gl.Enable(GlCode.DepthTest);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.Disable(GlCode.ScissorTest);
        screen.Bind();
        Clear(CameraClear.SolidColor, Color.Black);
    }

    public void Execute(RenderPass pass)
    {
        if (pass.Target is not { } texture)
        {
            DrawPass(pass, screen);
            return;
        }

        // A pass into a texture is drawn in a temporary picture that starts out transparent, read
        // back, and then drawn onto the texture's own pixels. A clearing pass first fills the
        // whole texture, even where its viewport covers less.
        using var picture = new Picture(texture.Width, texture.Height, Samples);
        Gl.Disable(GlCode.ScissorTest);
        Clear(CameraClear.SolidColor, Color.Clear);
        DrawPass(pass, picture);
        var drawn = new Texture(texture.Width, texture.Height);
        picture.CopyTo(drawn);
        if (pass.Clear == CameraClear.SolidColor)
            texture.Clear(pass.BackgroundColor);
        texture.Draw(drawn, new Rect(0, 0, texture.Width, texture.Height));
    }

    public Texture ReadPicture()
    {
        var texture = new Texture(screen.Width, screen.Height);
        screen.CopyTo(texture);
        return texture;
    }

    /// <summary>Copies the frame to the window. False for an enlarged screenshot's frame, which does not fit.</summary>
    public bool TryCopyToWindow()
    {
        if (scale == 1)
            screen.CopyToWindow();
        return scale == 1;
    }

    /// <summary>
    /// The uniforms go first, as they also hold the shadow map's matrix. Target, viewport and clip
    /// are set after the shadow map, so that the surfaces land in the target whatever was bound for
    /// the shadows.
    /// </summary>
    void DrawPass(RenderPass pass, Picture target)
    {
        var size = new Vector2(target.Width, target.Height);
        Gl.BindBufferBase(GlCode.UniformBuffer, PassUniforms.Binding, uniformBuffer);
        Gl.Fill(GlCode.UniformBuffer, [new PassUniforms(pass, size)], GlCode.StreamDraw);
        if (pass.ShadowCasters.Batches.Length > 0)
            DrawShadowMap(pass);

        // The pass gives its viewport in fractions of the target: X 0.5 and width 0.5 of 1920
        // pixels start at 960 and are 960 wide. Clearing ignores the viewport but obeys the
        // scissor, so Clip precedes Clear.
        var viewport = new Rect(pass.Viewport.Min * size, pass.Viewport.Size * size);
        target.Bind();
        SetRegion(Gl.Viewport, viewport);
        Clip(pass.Viewport == new Rect(0, 0, 1, 1) ? null : viewport);
        Clear(pass.Clear, pass.BackgroundColor.WithAlpha(1));
        DrawSurfaces(pass);
    }

    void DrawShadowMap(RenderPass pass)
    {
        shadowMap.Begin(pass.ShadowMapSize);
        ProgramFor(ShaderVariant.DepthOnly).Use(VertexColoring.Off);
        SetBlending(Blending.Opaque);
        Gl.Enable(GlCode.PolygonOffsetFill);
        // Pushes the casters' depth a little away from the light, so that a lit surface does not
        // shadow itself.
        Gl.PolygonOffset(1.5f, 4);
        UploadInstances(pass.ShadowCasters);
        foreach (ref readonly Batch batch in pass.ShadowCasters.Batches)
            Draw(batch);
    }

    void DrawSurfaces(RenderPass pass)
    {
        // A negative offset pulls a surface towards the eye, so that one lying flat on another
        // wins the depth test. It takes effect for batches with DepthBias; the switch below also
        // undoes what the shadow map left on.
        Gl.PolygonOffset(-1, -4);
        UploadInstances(pass.Surfaces);
        foreach (Batch batch in pass.Surfaces.Batches)
        {
            DrawState state = batch.State;
            ProgramFor(ShaderVariant.For(state, pass)).Use(state.VertexColoring);
            SetBlending(state.Shader.Blending);
            BindTextures(state);
            Gl.Switch(GlCode.PolygonOffsetFill, state.Has(DrawFlags.DepthBias));
            // Without a camera each batch brings its own clip in unscaled pixels: at scale 2, an
            // edge at 10 falls on pixel 20. With a camera the clip from DrawPass stands.
            if (pass.Camera is null)
                Clip(state.Clip is { } clip ? new Rect(clip.Min * scale, clip.Size * scale) : null);
            Draw(batch);
        }
    }

    /// <summary>
    /// Mirroring reverses the winding of the triangles, so the front face is swapped with it, or
    /// culling would remove the wrong side. The mesh is bound before GpuMesh.Draw, which changes
    /// the bound vertex array.
    /// </summary>
    void Draw(in Batch batch)
    {
        Gl.Switch(GlCode.CullFace, !batch.State.Has(DrawFlags.TwoSided));
        Gl.FrontFace(batch.State.Has(DrawFlags.Mirrored) ? GlCode.CounterClockwise : GlCode.Clockwise);
        meshes.Bind(batch.State.Mesh);
        GpuMesh.Draw(batch, instanceBuffer);
    }

    /// <summary>
    /// Shadow casters and surfaces share one buffer, so a list is uploaded right before its own
    /// batches are drawn; their FirstInstance counts within that list.
    /// </summary>
    void UploadInstances(DrawList list)
    {
        Gl.BindBuffer(GlCode.ArrayBuffer, instanceBuffer);
        Gl.Fill(GlCode.ArrayBuffer, list.Instances, GlCode.StreamDraw);
    }

    void BindTextures(in DrawState state)
    {
        if (state.MainTexture is not null)
            Bind(TextureUnit.MainTexture, state.MainTexture);
        if (state.Shader.Shading == Shading.Cutout)
        {
            Bind(TextureUnit.CutoutMask, state.CutoutMask ?? Texture.White);
            Bind(TextureUnit.DitherTexture, state.DitherTexture ?? Texture.Dither);
        }
    }

    void Bind(TextureUnit unit, Texture texture)
    {
        // Binding and uploading act on the active unit, so it is chosen first.
        Gl.ActiveTexture(GlCode.Texture0 + (uint)unit);
        textures.Bind(texture);
    }

    /// <summary>
    /// Builds a program the first time that its variant is drawn and keeps it from then on.
    /// </summary>
    ShaderProgram ProgramFor(ShaderVariant variant) =>
        programs.TryGetValue(variant, out ShaderProgram? program) ? program : programs[variant] = new(variant);

    /// <summary>
    /// Blended surfaces test depth but do not write it, so they do not hide what is drawn behind
    /// them later. Alpha adds up as coverage: 0.5 over 0.5 gives 0.5 + 0.5 × 0.5 = 0.75.
    /// </summary>
    static void SetBlending(Blending blending)
    {
        Gl.Switch(GlCode.Blend, blending != Blending.Opaque);
        Gl.DepthMask(blending == Blending.Opaque ? (byte)1 : (byte)0);
        uint kept = blending == Blending.Additive ? GlCode.One : GlCode.OneMinusSourceAlpha;
        Gl.BlendFuncSeparate(GlCode.SourceAlpha, kept, GlCode.One, kept);
    }

    static void Clear(CameraClear clear, Color color)
    {
        if (clear == CameraClear.Nothing)
            return;

        // A blended batch may have left depth writes off, and then the depth buffer would not be
        // cleared.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(
            clear == CameraClear.SolidColor ? GlCode.ColorBufferBit | GlCode.DepthBufferBit : GlCode.DepthBufferBit);
    }

    static void Clip(Rect? pixels)
    {
        Gl.Switch(GlCode.ScissorTest, pixels is not null);
        if (pixels is { } region)
            SetRegion(Gl.Scissor, region);
    }

    /// <summary>
    /// OpenGL rejects a negative width or height, so an inverted rectangle becomes an empty one. Y
    /// counts from the lower edge.
    /// </summary>
    static void SetRegion(delegate* unmanaged<int, int, int, int, void> set, Rect pixels) => set(
        Calc.RoundToInt(pixels.X),
        Calc.RoundToInt(pixels.Y),
        Math.Max(0, Calc.RoundToInt(pixels.Width)),
        Math.Max(0, Calc.RoundToInt(pixels.Height)));
}
