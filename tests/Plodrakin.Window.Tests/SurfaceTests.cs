/*
 * Draws small scenes and checks the colours of chosen pixels. Each test adds models, lights or
 * overlays to the studio, then calls Shoot, which steps the host once and returns the picture.
 * Studio.At finds the pixel for a point in the world, and AssertColor allows a small difference.
 */
using static Plodrakin.Window.Tests.Studio;

namespace Plodrakin.Window.Tests;

public sealed class SurfaceTests : IDisposable
{
    static readonly Vector3 Middle = new(0, 1, 7);
    /// <summary>
    /// The sun's direction has no z part, so a face turned to the camera gets only the ambient 0.3.
    /// </summary>
    static readonly Color Shade = Color.White.Shaded(0.3f);

    /// <summary>
    /// Initialisers run in this order, so the host exists before the photographer and the studio's
    /// objects.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly Photographer photographer = new();
    readonly Studio studio = new();

    [Fact]
    public void EdgesAreSmoothAndAMirroredMeshStillShowsItsOutside()
    {
        // Only the face turned away from the camera is green. Mirroring reverses the winding of
        // the triangles, so culling that ignored it would show that face's inside instead of the
        // red front.
        Model box = Model.Box(2, 2, 2, Color.Red).Painted((_, facing, own) => facing.Z > 0.5f ? Color.Green : own);
        Transform mirrored = Show(box, Middle, new Material(Shader.Unlit)).Transform;
        mirrored.SetLocal(Middle, Quaternion.Euler(0, 0, 20), new Vector3(-1, 1, 1));

        Texture picture = Shoot();

        AssertColor(Color.Red, studio.At(picture, 0, 1.7f, 6));
        // Red with some green in it is a blend of the box and the bright floor; hard edges would
        // leave no such pixel.
        Assert.Contains(
            picture.Pixels.Select(Color.FromPacked), pixel => pixel is { R: > 0.9f, G: > 0.15f and < 0.7f });
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void ACutoutLeavesOutItsShareOfPixels(float share)
    {
        Show(Model.Box(2, 2, 0.1f, Color.Black), Middle, new Material(Shader.Cutout) { CutoutAmount = share });

        Texture picture = Shoot();

        Vector3 corner = studio.Camera.WorldToScreenPoint(Middle);
        // Looks at a block of 8 by 8 pixels, with i % 8 as column and i / 8 as row. The box is
        // black, so a brighter pixel is floor seen through a hole. A share of 0.25 must give
        // exactly 16.
        int leftOut =
            Enumerable.Range(0, 64).Count(i => picture[(int)corner.X + i % 8, (int)corner.Y + i / 8].R > 0.1f);
        Assert.Equal(share * 64, leftOut);
    }

    [Fact]
    public void WindowsAndLampsShineOnlyAtNightAndLavaAlways()
    {
        Color[] paints = [Color.Blue.AsWindow(), Color.Green.AsLamp(), Color.Red.AsGlowing(), Color.White];
        Show(Model.Many(4, i => Model.Box(0.8f, 1, 0.1f, paints[i]).At(i - 1.5f, 0, 0)), Middle);
        Color[] Seen(Texture picture) => [.. Enumerable.Range(0, 4).Select(i => studio.At(picture, i - 1.5f, 1, 7))];

        Color[] byDay = Seen(Shoot());
        ShaderGlobals.SetFloat(ShaderNames.NightLightAmount, 1);
        Color[] byNight = Seen(Shoot());

        // By day the window and lamp are merely shaded paint, while the glowing red ignores the
        // shade.
        Assert.All(
            byDay.Zip([Color.Blue * Shade, Color.Green * Shade, Color.Red, Shade]),
            pair => AssertColor(pair.Second, pair.First));
        // At night the window turns a warm yellow instead of its own blue, the lamp shows its full
        // paint, and plain white stays as it was.
        Assert.All(
            byNight.Zip([new(1, 0.83f, 0.46f), Color.Green, Color.Red, Shade]),
            pair => AssertColor(pair.Second, pair.First));
    }

    [Fact]
    public void ALampLightsTheFloorNearItAndAMarkerJustAboveTheFloorShowsWhole()
    {
        var lamp = new SceneObject("Lamp").Add(new Light { Shape = LightShape.Point, Color = Color.Red, Range = 3 });
        lamp.Transform.Position = new Vector3(-1, 0.5f, 7);
        // Puts out the studio's sun, leaving the ambient light and the lamp.
        Light.All[0].Intensity = 0;
        var marker = new Material(Shader.Transparent) { IsOutlined = true, HasDepthBias = true, Color = Color.Green };
        // At a distance of 80, a gap of 1/2048 is too fine to rely on depth alone, hence the depth
        // bias.
        Show(Model.Plane(20, 40, Color.White), new Vector3(0, 1 / 2048f, 80), marker);

        Texture picture = Shoot();

        AssertColor(new Color(0.82f, 0.4f, 0.4f), studio.At(picture, -1, 0, 7));
        // This point is about 4.3 from the lamp, beyond its range of 3, so only the ambient 0.4
        // remains.
        AssertColor(Color.White.Shaded(0.4f), studio.At(picture, 2, 0, 10));
        AssertColor(Color.Green, studio.At(picture, 0, 0, 80));
    }

    [Fact]
    public void TheOverlayIsDrawnLastInPixelsInOrderAndWithinItsClip()
    {
        Texture halves = Texture.Paint(1, 2, uv => uv.Y < 0.5f ? Color.Red : Color.Green);
        // Smoothing would blend the two texels across the stretched rectangle.
        halves.IsSmooth = false;
        Graphics.DrawOverlayRect(new Rect(0, 0, 100, 100), Color.White, halves);
        Graphics.DrawOverlayRect(new Rect(0, 0, 100, 100), Color.Blue.WithAlpha(0.5f), clip: new Rect(50, 0, 50, 100));

        Texture picture = Shoot();

        AssertColor(Color.Red, picture[10, 10]);
        AssertColor(Color.Green, picture[10, 90]);
        // Half-transparent blue over red gives equal parts of both; at x = 10 the clip, which
        // starts at 50, kept the blue out.
        AssertColor(new Color(0.5f, 0, 0.5f), picture[90, 10]);
    }

    [Fact]
    public void ACameraDrawsIntoATextureAndAScreenshotCanBeLargerThanTheScreen()
    {
        var target = new RenderTexture(32, 32);
        var second =
            new SceneObject("Second").Add(new Camera { TargetTexture = target, Clear = CameraClear.DepthOnly });
        second.Transform.Position = Vector3.Up;
        // The second camera clears only depth, so this red must survive above the horizon, at row
        // 30, while the floor covers row 2.
        target.Clear(Color.Red);
        string path = Path.Combine(host.Settings.DataFolder, "shot.png");
        // Requested before the frame is drawn; the file is read only after Shoot.
        ScreenCapture.Save(path, scale: 2);

        Shoot();

        AssertColor(Color.Red, target[16, 30]);
        Assert.True(target[16, 2].G > 0.8f);
        Assert.Equal(2 * Screen.Width, Texture.Decode(File.ReadAllBytes(path))!.Width);
    }

    public void Dispose()
    {
        photographer.Dispose();
        host.Dispose();
    }

    Texture Shoot() => photographer.Shoot(() => host.Step());
}
