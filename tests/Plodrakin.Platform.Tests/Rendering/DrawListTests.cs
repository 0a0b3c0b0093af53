/*
 * Checks what the renderer hands to its backend: which draws survive culling, how they are batched
 * and sorted, which cast shadows and which globals a camera sees. The class is itself the backend,
 * set in the constructor, and Execute records a Pass for each render pass it is given. A test
 * submits draws, steps the host and reads passes. The camera stands at the origin and looks along
 * positive z, so the z given to At is the distance from it.
 */
namespace Plodrakin.Platform.Tests;

public sealed class DrawListTests : IDisposable, IRenderBackend
{
    readonly HeadlessHost host = new();
    readonly List<Pass> passes = [];
    readonly Mesh cube = Model.Box(1, 1, 1, Color.White).ToMesh();
    readonly Mesh ball = Model.Sphere(0.5f, Color.White).ToMesh();
    readonly Material lit = new(Shader.Lit);
    readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public DrawListTests() => Graphics.Backend = this;

    [Fact]
    public void LikeDrawsShareABatchWithTheValuesTheyWereSubmittedWithAndLastOneFrame()
    {
        var block = new PropertyBlock();
        for (int i = 1; i <= 6; i++)
        {
            block.SetColor("_Color", new Color(i, 0, 0));
            // The one block is refilled in each round, so a draw has to keep the values it had
            // when submitted.
            Graphics.DrawMesh(i % 2 == 0 ? cube : ball, At(0, 20 - i), lit, 0, properties: block);
        }

        host.Step(2);

        Assert.Equal([cube, ball], passes[0].Batches.Select(batch => batch.State.Mesh));
        // A batch keeps the order of submission, so the even numbers of the cubes stay in
        // sequence, followed by the odd ones of the balls.
        Assert.Equal([2, 4, 6, 1, 3, 5], passes[0].Instances.Select(instance => instance.Color.R));
        // The second frame submitted nothing, and the draws of the first must not return.
        Assert.Empty(passes[1].Batches);
    }

    [Fact]
    public void OnlyWhatTheCameraCanSeeIsDrawn()
    {
        camera.CullingMask = 1;
        ShaderGlobals.SetVector("_FlybackAmount", new Vector4(-50, 0, 0, 0));
        var flying = new Material(lit);
        flying.EnableKeyword("_CAN_FLYBACK_ON");
        Graphics.DrawMesh(cube, At(3.5f, 10), lit, 0);
        // The keyword shifts this by the global's -50, from far outside the view to x = 1, so
        // culling has to use the shifted place.
        Graphics.DrawMesh(cube, At(51, 10), flying, 0);

        // From here on nothing may be drawn: too far aside, behind the camera, shifted out of
        // view, on a layer outside the mask, meant for another camera, not finite, or without a
        // mesh.
        Graphics.DrawMesh(cube, At(5, 10), lit, 0);
        Graphics.DrawMesh(cube, At(0, -5), lit, 0);
        Graphics.DrawMesh(cube, At(0, 10), flying, 0);
        Graphics.DrawMesh(cube, At(0, 10), lit, 1);
        Graphics.DrawMesh(cube, At(0, 10), lit, 0, new SceneObject("Other").Add(new Camera { Enabled = false }));
        Graphics.DrawMesh(cube, At(float.NaN, 10), lit, 0);
        Graphics.DrawMesh(null, At(0, 10), lit, 0);
        host.Step();

        Assert.Equal([3.5f, 1], passes[0].Instances.Select(instance => instance.Position.X));
    }

    [Fact]
    public void SolidsComeFirstThenBlendedFromFarToNearThenFlatOnesAsSubmitted()
    {
        Material glass = new(Shader.Transparent), flat = new(Shader.Flat);
        Graphics.DrawMesh(cube, At(0, 5), flat, 0);
        Graphics.DrawMesh(ball, At(0, 7), flat, 0);
        Graphics.DrawMesh(cube, At(0, 6), flat, 0);
        Graphics.DrawMesh(cube, At(0, 11), glass, 0);
        Graphics.DrawMesh(cube, At(0, 13), glass, 0);
        Graphics.DrawMesh(ball, At(0, 12), glass, 0);
        Graphics.DrawMesh(cube, At(0, 3), lit, 0);
        host.Step();

        // The ball at 12 lies between two glass cubes, so blended draws cannot be grouped by mesh
        // without breaking the order. The flat ones keep 5, 7, 6 although that is not sorted by
        // depth.
        Assert.Equal([3, 13, 12, 11, 5, 7, 6], passes[0].Instances.Select(instance => instance.Position.Z));
    }

    [Theory]
    [InlineData(ShadowCasting.On, 2, 2, 1)]
    [InlineData(ShadowCasting.On, 0, 2, 0)]
    [InlineData(ShadowCasting.Off, 2, 2, 0)]
    [InlineData(ShadowCasting.ShadowsOnly, 2, 1, 1)]
    public void ShadowModeAndQualityDecideWhatIsDrawnAndWhatCasts(
        ShadowCasting mode, int quality, int drawn, int casters)
    {
        Quality.Level = quality;
        new SceneObject("Sun").Add(new Light { CastsShadows = true }).Transform.Rotation = Quaternion.Euler(60, 0, 0);
        new SceneObject("Cube")
            .With(new MeshFilter { Mesh = cube }, new MeshRenderer { Material = lit, Shadows = mode })
            .Transform.Position = new Vector3(0, 1, 8);
        // This ball is drawn in every case and never casts, so the differences in the counts come
        // from the cube and the quality level.
        Graphics.DrawMesh(ball, At(0, 8), lit, 0, shadows: ShadowCasting.Off);
        host.Step();

        Assert.Equal((drawn, casters), (passes[0].Instances.Length, passes[0].Casters));
    }

    [Fact]
    public void CamerasRenderByDepthEachWithTheGlobalsItsHooksLeft()
    {
        camera.Depth = 1;
        new SceneObject("First").With(new Camera(), new Dimmer());
        host.Step();

        // The new camera has the lower depth and renders first, in the grey its Dimmer sets. The
        // Dimmer restores white before the second camera's pass takes its tint.
        Assert.Equal([("First", Color.Grey), ("Camera", Color.White)], passes.Select(pass => (pass.Camera, pass.Tint)));
    }

    [Fact]
    public void AFrameOfDrawsAllocatesNothing()
    {
        // Recording copies arrays in Execute, which would count as allocation.
        Graphics.Backend = null;
        new SceneObject("Sun").Add(new Light { CastsShadows = true });
        var glass = new Material(Shader.Transparent);
        long allocated = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 500; i++)
            {
                Graphics.DrawMesh(i % 2 == 0 ? cube : ball, At(0, 5 + i % 7), i % 3 == 0 ? glass : lit, 0);
                Graphics.DrawBillboard(new Vector3(0, 0, 5), Vector2.One, i, Color.Red, glass, 0);
            }

            host.Step();
            // Each frame overwrites the last figure, so the first two serve to grow buffers and
            // compile code, and the third is judged.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ARayThroughAPixelLeadsBackToThePointSeenThere()
    {
        camera.Transform.SetPose(new Vector3(5, 3, -1), Quaternion.Euler(20, -70, 5));
        camera.Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f);
        var point = new Vector3(0, 1, 2);

        // The screen point loses its depth here, so the check goes along the ray by the known
        // distance. The tilted camera and the partial viewport must cancel out between the two
        // calls.
        Ray ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(point).XY);

        Assert.True(Vector3.Distance(ray.PointAt(Vector3.Distance(ray.Origin, point)), point) < 1e-3f);
    }

    [Fact]
    public void FilesHoldTheTopRowFirst()
    {
        // V grows upward, so the white half is the top one. The edge falls between two 8-pixel
        // JPEG blocks, which keeps both halves even.
        Texture texture = Texture.Paint(16, 16, uv => uv.Y > 0.5f ? Color.White : Color.Black);

        foreach (byte[] file in (byte[][])[texture.EncodePng(), texture.EncodeJpeg(100)])
        {
            using var image = SixLabors.ImageSharp.Image.Load<SixLabors.ImageSharp.PixelFormats.Rgba32>(file);
            // Row 0 is the top in the image library, while the engine's own texture has its top at
            // row 15. The thresholds leave room for JPEG's loss.
            Assert.True(image[0, 0].R > 250 && image[0, 15].R < 5);
            Assert.True(Texture.Decode(file)![0, 15].R > 0.98f);
        }

        // Bytes that are no picture give null, not an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    public void Dispose() => host.Dispose();

    void IRenderBackend.BeginFrame(int width, int height, int scale)
    {
    }

    /// <summary>
    /// The batches and instances are copied into arrays, so a recorded pass stays as it was when
    /// later frames are built. For shadow casters the count is enough.
    /// </summary>
    void IRenderBackend.Execute(RenderPass pass) => passes.Add(new Pass(
        pass.Camera?.Name, pass.Atmosphere.Tint, [.. pass.Surfaces.Batches], [.. pass.Surfaces.Instances],
        pass.ShadowCasters.Instances.Length));

    Texture IRenderBackend.ReadPicture() => new(1, 1);

    static Matrix At(float x, float z) => Matrix.Translate(new Vector3(x, 0, z));

    sealed record Pass(string? Camera, Color Tint, Batch[] Batches, Instance[] Instances, int Casters);

    /// <summary>
    /// Colours the global tint for the passes of its own camera and puts white back afterwards, so
    /// that cameras rendered later do not inherit the grey.
    /// </summary>
    sealed class Dimmer : Component, ICameraHooks
    {
        public void BeforeCulling() => ShaderGlobals.SetColor("_globalColoring", Color.Grey);

        public void AfterRendering() => ShaderGlobals.SetColor("_globalColoring", Color.White);
    }
}
