/*
 * Checks how the event system turns pointer, key and pad input into clicks, focus moves, submits
 * and cancels, and what it leaves for the game to read. Buttons write their names into clicks and
 * Listeners count their presses, so a test feeds input through Drag or Tap and then compares what
 * was recorded. Each helper steps the host, because input takes effect only in a frame.
 */
namespace Plodrakin.Platform.Tests;

public sealed class EventSystemTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];
    /// <summary>
    /// Field initialisers run in order, so this object is made after the host; it must stay below
    /// it.
    /// </summary>
    readonly EventSystem events = new SceneObject("Events").Add<EventSystem>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickNeedsTheLeftButtonDownAndUpOnTheTopmostControl()
    {
        RectLayout canvas = Overlay();
        AddButton(canvas, "Under", 0);
        // Added last at the same place, so it lies on top of Under.
        Button over = AddButton(canvas, "Over", 0);
        Vector2 middle = Screen.Size / 2;

        Drag(middle, middle);
        Assert.True(events.IsPointerOverInterface());
        Drag(middle, middle, Key.MouseRight);
        Drag(middle, Vector2.One);
        Assert.False(events.IsPointerOverInterface());
        Drag(Vector2.One, middle);
        // A disabled control still covers what is beneath it, so this drag clicks nothing. Only
        // when Over is inactive does the next one reach Under.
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

        // The button is 40 wide, so its edge is 20 from the middle: 19 is inside and 21 outside,
        // whatever the tilt and scale of the sign.
        Drag(At(19), At(19));
        Drag(At(21), At(21));
        // Taken before the sign moves, since At works from its current place. The drag then aims
        // where the button used to be seen, while the sign is behind the camera.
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
        // The focus starts at Left. Moving right skips Locked, which is disabled, and stops at
        // Near before Far, although Far was added earlier. Space submits nothing, so the one click
        // comes from the submit key.
        Tap(focus, right, Key.Space, submit);
        Assert.Equal(["Near"], clicks);

        // An image that blocks the pointer on a higher canvas also keeps keys from the controls
        // below, both for moving the focus and for submitting.
        Overlay(sortOrder: 1).Add(new Image { BlocksPointer = true });
        Tap(submit, focus, submit);
        Assert.Equal(["Near"], clicks);
    }

    [Fact]
    public void APressIsOneActionOnAnObjectWithTwoHandlersByKeyAsByClick()
    {
        Button button = AddButton(Overlay(), "Button", 0);
        // The button comes first on the object and uses the press up, so this second handler must
        // hear neither the key nor the click.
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
        // A used key no longer reads as pressed for anyone else; Pass leaves it readable.
        Assert.Equal(passes, Input.WasPressed(key));
    }

    // The game's back key decides on Escape after the focus has had its keys: the focus hears Escape only when the game
    // offers it, and once; a dialog's focus still hears it at once.
    [Fact]
    public void DeferredEscapeReachesTheFocusOnlyWhenOffered()
    {
        events.DefersEscape = true;
        Listener focus = Overlay().AddRect("Focus").Place(Anchor.Center, 0, 0, 40, 40).Add(new Listener());
        focus.Select();

        Input.FeedKey(Key.Escape, isDown: true);
        host.Step();
        Assert.Equal(0, focus.presses);
        // The first offer delivers the key and reports that it was used. The second finds nothing
        // left, and the count stays at one.
        Assert.True(events.OfferEscape());
        Assert.False(events.OfferEscape());
        Assert.Equal(1, focus.presses);
        Assert.False(Input.WasPressed(Key.Escape));

        // Released first, so that the next key down counts as a new press.
        Input.FeedKey(Key.Escape, isDown: false);
        host.Step();
        RectLayout dialog = Overlay(sortOrder: 1);
        // BlocksKeys makes this a dialog whose focus hears Escape at once in spite of
        // DefersEscape, leaving nothing to offer afterwards.
        dialog.Add(new Image { BlocksPointer = true, BlocksKeys = true });
        Listener dialogFocus = dialog.AddRect("DialogFocus").Place(Anchor.Center, 0, 0, 40, 40).Add(new Listener());
        dialogFocus.Select();
        Input.FeedKey(Key.Escape, isDown: true);
        host.Step();
        Assert.Equal(1, dialogFocus.presses);
        Assert.False(events.OfferEscape());
    }

    // While input is blocked the focus's submit and cancel wait; under a panel that has the keys, nothing reaches the
    // focus and only Escape is left for the game.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoPressReachesTheFocusWhileInputIsBlockedOrUnderAPanel(bool isPanel)
    {
        // Captured by the delegate, so changing it later lifts the block without setting the
        // delegate again.
        bool isOn = true;
        if (isPanel)
            events.HasPanelOver = () => isOn;
        else
            events.IsInputBlocked = () => isOn;
        events.DefersEscape = true;
        Listener focus = Overlay().AddRect("Focus").Place(Anchor.Center, 0, 0, 40, 40).Add(new Listener());
        focus.Select();

        foreach (Key key in (Key[])[Key.Enter, Key.PadSouth, Key.PadEast, Key.Escape])
        {
            Input.FeedKey(key, isDown: true);
            host.Step();
            Assert.False(events.OfferEscape());
            // Blocked input leaves the keys readable for the game. A panel takes them, except
            // Escape.
            Assert.Equal(!isPanel || key == Key.Escape, Input.WasPressed(key));
            Input.FeedKey(key, isDown: false);
            host.Step();
        }
        Assert.Equal(0, focus.presses);

        isOn = false;
        // Exactly one press shows that the keys refused earlier were not kept and delivered late.
        Tap(Key.Enter);
        Assert.Equal(1, focus.presses);
    }

    // Answers presses without saying that it has used them.
    sealed class Listener : Selectable
    {
        public int presses;
        public bool passes;

        public override void OnSubmit(InterfaceEvent e) => Answer(e);

        public override void OnCancel(InterfaceEvent e) => Answer(e);

        public override void OnPointerClick(PointerEvent e) => Answer(e);

        /// <summary>
        /// Submit, cancel and click share one count, so a press delivered by two routes would show
        /// as 2.
        /// </summary>
        void Answer(InterfaceEvent e)
        {
            presses++;
            if (passes)
                e.Pass();
        }
    }

    /// <summary>
    /// Adding a canvas also gives the object the RectLayout that is fetched here, under which the
    /// controls are placed.
    /// </summary>
    static RectLayout Overlay(int sortOrder = 0) =>
        new SceneObject("Canvas").Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = sortOrder })
            .Require<RectLayout>();

    Button AddButton(Component parent, string name, float x) =>
        parent.AddRect(name).Place(Anchor.Center, x, 0, 40, 40).Add(new Button { OnClick = () => clicks.Add(name) });

    /// <summary>
    /// Takes two frames, one for the press and one for the release, with the move fed in the same
    /// frame as the release.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        Input.FeedMousePosition(from);
        Input.FeedKey(button, isDown: true);
        host.Step();
        Input.FeedMousePosition(to);
        Input.FeedKey(button, isDown: false);
        host.Step();
    }

    /// <summary>
    /// Holds the pointer in the corner, away from the controls in the middle, so that only the key
    /// can cause a click.
    /// </summary>
    void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
            Drag(Vector2.Zero, Vector2.Zero, key);
    }
}
