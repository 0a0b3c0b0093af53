/*
 * Checks what decides the picture: the spring that the camera follows with, overrides and shakes,
 * field of view, placement by screen shape, captured draws, the cut-out mask and the companion
 * cameras. A constructed game is shared by the helpers of a test and ended by Dispose.
 * MakeFollower builds springs that chase the target field, while Witness records where the camera
 * stands at the moment of drawing, which can differ from MainCamera.InstancePos.
 */
namespace Plodrakin.Tests;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the screen
    /// size, overrides or menus of this game left by another.
    /// </summary>
    readonly GameDriver game = GameDriver.InGame(settleSeconds: 8);
    Vector3 target;

    static Camera Main => MainCamera.Instance!;

    [Fact]
    public void TheFollowerSpringsInTicksAndALongFrameLosesItsSurplus()
    {
        LagToTransform follower = MakeFollower();
        int ticks = 0;
        // Added beside the callback that supplies the target, this one counts ticks, as the
        // callbacks run once per tick.
        follower.callback += (_, ref _, ref _, ref _, ref _) => ticks++;
        target = Vector3.Right * 12;

        // A frame a hair longer than 1/120 second holds exactly one tick. The follower moves 12 /
        // 120 * 0.5 * sqrt(0.9), about 0.047, towards a target 12 away.
        follower.Advance(1 / 119.99f, timeScale: 1);
        Assert.Equal(12f / 120 * 0.5f * MathF.Sqrt(0.9f), follower.currPosition.X, 5);

        follower.Advance(0.1f, timeScale: 1);
        // A frame of 0.1 seconds would be 12 ticks, but 7 run and half a tick is left over. The
        // frame is thus cut to 7.5 / 120 = 0.0625 seconds and the rest is dropped, not caught up
        // later.
        Assert.Equal(1 + 7, ticks);
        Assert.Equal(0.5f, follower.frameProgress, 2);

        follower.InstantUpdate();
        Assert.Equal((target, 0f), (follower.Transform.Position, follower.frameProgress));
    }

    /// <summary>
    /// Scales that are infinite, huge or no number must neither loop without end nor spoil the
    /// position.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e30f)]
    [InlineData(float.NaN)]
    public async Task AFollowerRunsBoundedTicksAtAnyTimeScale(float timeScale)
    {
        LagToTransform follower = MakeFollower();
        int ticks = 0;
        follower.callback += (_, ref _, ref _, ref _, ref _) => ticks++;
        target = Vector3.Right * 12;
        // A frame that never ends fails here, as a timeout, rather than stopping the whole run.
        await Task.Run(() => follower.Advance(0.05f, timeScale)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.InRange(ticks, 0, 75);
        Assert.True(follower.Transform.Position.AllFinite, $"The follower went to {follower.Transform.Position}.");
    }

    /// <summary>
    /// Two equal followers get the same frames, but one is shifted by 30 between them. If the shift
    /// is taken over without disturbing the spring, they stay exactly 30 apart.
    /// </summary>
    [Fact]
    public void AFollowerMovedFromOutsideKeepsItsMotionAndIgnoresATargetThatIsNoNumber()
    {
        (LagToTransform moved, LagToTransform left) = (MakeFollower(), MakeFollower());
        target = Vector3.Right * 5;
        moved.Advance(0.05f, 1);
        left.Advance(0.05f, 1);

        moved.Transform.Position += Vector3.Forward * 30;
        // From here the callback delivers NaN. Had it reached a position, AssertNear would fail,
        // since a comparison with NaN is false.
        target = new Vector3(float.NaN);
        moved.Advance(0.05f, 1);
        left.Advance(0.05f, 1);

        Assert.True(left.Transform.Position.X > 0.2f);
        AssertNear(left.Transform.Position + Vector3.Forward * 30, moved.Transform.Position);
    }

    /// <summary>
    /// The 60 degrees apply to the narrower side. In portrait the vertical angle is 2 *
    /// atan(tan(30) * 1920 / 1080), about 91.5; in landscape the height is the narrower side and
    /// keeps 60.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 91.5f)]
    [InlineData(1920, 1080, 60)]
    public void TheFieldOfViewHoldsAcrossTheNarrowerSide(int width, int height, float vertical)
    {
        Screen.Resize(width, height);
        Assert.Equal(vertical, FieldOfViewSetter.GetCorrectFovForXFov(60), 0.05f);
    }

    /// <summary>
    /// After a single step, a negative drag moves the picture but leaves the camera's own position,
    /// 0 moves both at once, and 0.8 lets neither arrive yet.
    /// </summary>
    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(0.8f, false, false)]
    public void AnOverridesDragDecidesWhetherThePictureAndTheCameraJump(float drag, bool pictureJumps, bool cameraJumps)
    {
        Witness witness = Main.Owner.Add<Witness>();
        var place = new Vector3(20, 9, 3);
        MainCamera.overrideCameraState =
            new CameraState { pos = place, rot = Quaternion.Identity, fov = 30, drag = drag };

        game.Step();

        Assert.Equal(pictureJumps, Vector3.Distance(place, witness.DrawnFrom) < 0.01f);
        Assert.Equal(cameraJumps, Vector3.Distance(place, MainCamera.InstancePos) < 0.01f);
        // An override is used up by the step, so it has to be set again for any further frame.
        Assert.False(MainCamera.overrideCameraState.IsValid);
    }

    [Fact]
    public void AShakeMovesOnlyThePictureAndOnlyWhileItLasts()
    {
        Witness witness = Main.Owner.Add<Witness>();
        MainCamera.AddCameraShake(2, 2, 0.2f);
        // A shake of no duration must do no harm: an offset that is no number would fail the range
        // check below.
        MainCamera.AddCameraShake(1, 1, 0);

        game.Step();
        Assert.InRange(Vector3.Distance(witness.DrawnFrom, MainCamera.InstancePos), 0.001f, 3);

        // 0.3 seconds outlast the 0.2 of the shake, so picture and camera must meet again.
        game.StepSeconds(0.3f);
        AssertNear(MainCamera.InstancePos, witness.DrawnFrom);
    }

    /// <summary>
    /// The square is as wide as the shorter side. On 1920 x 1080 its left edge is at (1920 - 1080)
    /// / 2 / 1920 = 0.21875; on 1080 x 1920 its top is at (420 + 1080) / 1920 = 0.78125. Scaling
    /// with the screen uses the full edges, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, 0.21875f, 1)]
    [InlineData(1920, 1080, true, 0, 1)]
    [InlineData(1080, 1920, false, 0, 0.78125f)]
    public void APlaceInAViewKeepsToTheMiddleSquareUnlessItScalesWithTheScreen(
        int width, int height, bool scales, float x, float y)
    {
        Screen.Resize(width, height);
        game.Step();
        var view = new CameraState { pos = Main.Transform.Position, rot = Main.Transform.Rotation };
        view.fov = MainCamera.s_Instance!.fovSetter.desiredXFieldOfView;

        Vector3 onWall = PositionInFrontOfCamera.GetPositionInFrontOfCamera(view, new(-1, 1, -1), true, false, scales);
        Vector3 inColumn = PositionInFrontOfCamera.GetPositionInFrontOfCamera(view, new(-1, 2, -1), true, true, scales);

        // WithZ packs a third value into the vector so that one comparison covers it. Here world X
        // must stay on the wall at -1 while the viewport gives the other two.
        AssertNear(new Vector3(x, y, -1), Main.WorldToViewportPoint(onWall).WithZ(onWall.X));
        // In a column X and Y are both fixed world values, -1 and 2, so Z alone is free to meet
        // the edge of the view.
        AssertNear(new Vector3(-1, 2, x), inColumn.WithZ(Main.WorldToViewportPoint(inColumn).X));
    }

    /// <summary>
    /// The narrower side of the canvas is 10 units, so 540 x 960 gives 10 x 17.778. A ratio of
    /// exactly 0.5 still takes entry 0, so an entry applies from above its minimum.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 0, 10, 20)]
    [InlineData(540, 960, 1, 10, 17.778f)]
    [InlineData(960, 540, 2, 17.778f, 10)]
    public void CanvasesFollowAChangeOfScreen(int width, int height, int entry, float canvasWidth, float canvasHeight)
    {
        RectLayout canvas = new SceneObject("Canvas").Add<RectLayout>();
        RectLayout item = canvas.AddRect("Item");
        canvas.Add(new SizeCanvasToAspectRatio { baseSize = 10 });
        float[] shapes = [0, 0.5f, 0.7f];
        item.Add(new RectTransformValuesDependingOnAspectRatio
        {
            values =
                [.. shapes.Select((shape, i) => new RectTransformValues { minAspectRatio = shape, pivot = new(i) })],
        });

        Screen.Resize(width, height);
        game.Step();

        AssertNear(new Vector3(canvasWidth, canvasHeight, entry), canvas.Size.WithZ(item.Pivot.X));
        Assert.Equal("Canvas/CanvasSafeArea/Item", item.Transform.Path);
        // The step has already handled the new size, so there is no change left to report.
        Assert.False(ScreenChangeReciever.Update());
    }

    [Fact]
    public void ACaptureKeepsOneFramesDrawsAsObjectsAndReplacesTheLast()
    {
        game.Press(Key.O);
        int captured = SceneRender.MeshRoot.ChildCount;
        Assert.True(captured > 0);

        // Set by hand with no step in between, so that the draw below is the one thing captured; a
        // single child then proves that the earlier capture was cleared.
        SceneRender.CaptureFlag = true;
        var red = new PropertyBlock { Color = Color.Red };
        SceneRender.DrawMesh(
            Primitives.Quad, Vector3.Up, Quaternion.Identity, new Material(Shader.Lit), 0, properties: red);

        Transform only = Assert.Single(SceneRender.MeshRoot.Children.ToArray());
        Assert.Equal(("mesh1", Vector3.Up), (only.Name, only.Position));
        Assert.EndsWith("_color_#FF0000", only.Require<MeshRenderer>().Material!.Name);
    }

    [Fact]
    public void TheHoleMaskIsPaintedOnlyWhenSomethingCuttableHidesTheWalker()
    {
        var material = GlobalReferences.Instance.GetCuttoutVersionOfMaterial(GlobalReferences.Instance.levelMaterial)!;
        // A passing vehicle could hide the walker and turn the mask on by itself.
        Crossings.StopTraffic();
        Game.Instance.UpdateCuttout();
        Assert.False(Game.Instance.shouldRenderWithCutout);

        var wall = new SceneObject("Wall") { Layer = Layers.Cuttable };
        wall.Transform.Position = new Vector3(2, 2, 0);
        wall.With(new BoxCollider(), new MeshRenderer { Material = GlobalReferences.Instance.levelMaterial });
        wall.Add<CutHoleIfInFrontOfCamera>();
        // A step alone does not swap the material. UpdateCuttout must first find the walker
        // hidden, and the step after it lets the wall take the cut-out version.
        game.Step();
        Assert.NotSame(material, wall.Require<MeshRenderer>().Material);

        Game.Instance.UpdateCuttout();
        game.Step();
        Assert.True(Game.Instance.shouldRenderWithCutout);
        Assert.Same(material, wall.Require<MeshRenderer>().Material);
    }

    [Fact]
    public void ACarriedCameraFilmsOnlyThePlayerAndKeepsItsPictureSquare()
    {
        Screen.Resize(1000, 500);
        // Builds carrier, Mount and Lens in a chain, with the VloggerCamera on the mount steering
        // the camera below it.
        Camera Carried(SceneObject carrier)
        {
            SceneObject mount = carrier.Child("Mount");
            var camera = mount.Child("Lens").Add(new Camera { Depth = 3 });
            mount.Add(new VloggerCamera { size = new Vector2(0.4f), anchor = Vector2.One, offset = -Vector2.One });
            return camera;
        }

        (Camera own, Camera other) = (Carried(BiPed.Instance!.head!.Owner), Carried(new SceneObject("Tripod")));
        game.Step();
        Assert.Equal((true, false), (own.Enabled, other.Enabled));
        // The size 0.4 refers to the shorter side: 0.4 * 500 = 200 pixels, which is 0.2 of the
        // width and 0.4 of the height. Anchored at the top right, the picture begins at (0.8,
        // 0.6).
        AssertNear(new Vector3(0.8f, 0.6f, 0.2f), own.Viewport.Min.WithZ(own.Viewport.Width));

        Game.Instance.IsInCharacterSelect = true;
        game.Step();
        Assert.False(own.Enabled);
    }

    [Fact]
    public void CompanionCamerasKeepToTheMainOneAndTheWorldsSlidesAwayBehindAMenu()
    {
        Camera copy = new SceneObject("Copy").With(new Camera { Depth = 3 }, new CopyMainCamera()).Require<Camera>();
        Camera world = Main.Owner.Child("World").With(new Camera { Depth = 0.5f }, new WorldCamera()).Require<Camera>();
        Canvas canvas = new SceneObject("Overlay").Add<RectLayout>().Add(new Canvas());
        canvas.Owner.Add(new GetMainCamera());

        Game.Instance.IsInCharacterSelect = true;
        game.StepSeconds(3);

        AssertNear(Main.Transform.Position, copy.Transform.Position);
        // With the menu open for three seconds, the world camera has slid 150 units to the right
        // of the main one.
        AssertNear(Main.Transform.Position + Vector3.Right * 150, world.Transform.Position);
        Assert.All([copy, world], camera => Assert.Equal(Main.FieldOfView, camera.FieldOfView, 0.01f));
        Assert.Same(Main, canvas.Camera);
    }

    public void Dispose() => game.Dispose();

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// The callback reads the field at every tick, so a test can redirect followers that already
    /// exist. With no frames set to final, the first Advance springs instead of jumping.
    /// </summary>
    LagToTransform MakeFollower() => new SceneObject("Follower").Add(new LagToTransform
    {
        setToFinalForNextNFrames = 0,
        callback = (_, ref position, ref _, ref _, ref _) => position = target,
    });

    sealed class Witness : Component, ICameraHooks
    {
        public Vector3 DrawnFrom { get; private set; }

        public void BeforeRendering() => DrawnFrom = Transform.Position;
    }
}
