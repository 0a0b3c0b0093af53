namespace Plodrakin.Platform.Tests;

public sealed class EventSystemTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];
    readonly EventSystem events = new SceneObject("Events").Add<EventSystem>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickNeedsTheLeftButtonDownAndUpOnTheTopmostControl()
    {
        RectLayout canvas = Overlay();
        AddButton(canvas, "Under", 0);
        Button over = AddButton(canvas, "Over", 0);
        Vector2 middle = Screen.Size / 2;

        Drag(middle, middle);
        Assert.True(events.IsPointerOverInterface());
        Drag(middle, middle, Key.MouseRight);
        Drag(middle, Vector2.One);
        Assert.False(events.IsPointerOverInterface());
        Drag(Vector2.One, middle);
        over.Interactable = false;
        Drag(middle, middle);
        over.Owner.IsActive = false;
        Drag(middle, middle);

        Assert.Equal(["Over", "Under"], clicks);
    }

    [Fact]
    public void ATiltedCanvasInTheWorldIsHitThroughItsCameraAndNeverFromBehindIt()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        var sign = new SceneObject("Sign");
        sign.Transform.SetLocal(new Vector3(1, 1, 8), Quaternion.Euler(20, 40, 0), new Vector3(0.02f));
        sign.Add<Canvas>();
        Button button = AddButton(sign.Transform, "Sign", 0);
        Vector2 At(float x) => camera.WorldToScreenPoint(button.Transform.TransformPoint(Vector3.Right * x)).XY;

        Drag(At(19), At(19));
        Drag(At(21), At(21));
        Vector2 center = At(0);
        sign.Transform.Position *= -1;
        Drag(center, center);

        Assert.Equal(["Sign"], clicks);
        Assert.Null(button.ScreenCenter);
    }

    [Theory]
    [InlineData(Key.Tab, Key.Right, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadRight, Key.PadSouth)]
    public void KeysMoveTheFocusAndSubmitButNotThroughADialog(Key focus, Key right, Key submit)
    {
        RectLayout canvas = Overlay();
        AddButton(canvas, "Left", -100);
        AddButton(canvas, "Far", 100);
        AddButton(canvas, "Locked", -50).Interactable = false;
        AddButton(canvas, "Near", 0);
        Tap(focus, right, Key.Space, submit);
        Assert.Equal(["Near"], clicks);

        Overlay(sortOrder: 1).Add(new Image { BlocksPointer = true });
        Tap(submit, focus, submit);
        Assert.Equal(["Near"], clicks);
    }

    [Fact]
    public void APressIsOneActionOnAnObjectWithTwoHandlersByKeyAsByClick()
    {
        Button button = AddButton(Overlay(), "Button", 0);
        Listener added = button.Owner.Add(new Listener());
        Vector2 middle = Screen.Size / 2;

        Tap(Key.Tab, Key.Enter);
        Drag(middle, middle);

        Assert.Equal(["Button", "Button"], clicks);
        Assert.Equal(0, added.presses);
    }

    // What a handler answers is used up, so the game's own reader of the key does not act on it too.
    [Theory]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, true)]
    public void AKeyThatTheFocusAnswersReachesNothingElseUnlessItPasses(Key key, bool passes)
    {
        Listener focus = Overlay().AddRect("Focus").Place(Anchor.Center, 0, 0, 40, 40)
            .Add(new Listener { passes = passes });
        focus.Select();

        Input.FeedKey(key, isDown: true);
        host.Step();

        Assert.Equal(1, focus.presses);
        Assert.Equal(passes, Input.WasPressed(key));
    }

    // Answers presses without saying that it has used them.
    sealed class Listener : Selectable
    {
        public int presses;
        public bool passes;

        public override void OnSubmit(InterfaceEvent e) => Answer(e);

        public override void OnCancel(InterfaceEvent e) => Answer(e);

        public override void OnPointerClick(PointerEvent e) => Answer(e);

        void Answer(InterfaceEvent e)
        {
            presses++;
            if (passes)
                e.Pass();
        }
    }

    static RectLayout Overlay(int sortOrder = 0) =>
        new SceneObject("Canvas").Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = sortOrder })
            .Require<RectLayout>();

    Button AddButton(Component parent, string name, float x) =>
        parent.AddRect(name).Place(Anchor.Center, x, 0, 40, 40).Add(new Button { OnClick = () => clicks.Add(name) });

    void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        Input.FeedMousePosition(from);
        Input.FeedKey(button, isDown: true);
        host.Step();
        Input.FeedMousePosition(to);
        Input.FeedKey(button, isDown: false);
        host.Step();
    }

    void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
            Drag(Vector2.Zero, Vector2.Zero, key);
    }
}
