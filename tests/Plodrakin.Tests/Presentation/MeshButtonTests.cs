/*
 * Runs a live game through GameDriver, feeds it clicks, drags, key presses and remote swipes, and
 * checks which buttons react. The buttons made by Add share one row and append their name to
 * presses, so that list shows what was pressed and in which order. The focus test adds a Remote to
 * the same row: Swipe feeds it movement, and ShowAgain hides and shows the row to see where the
 * focus returns. xUnit makes a new instance for each test and disposes it afterwards, so neither
 * the game nor the list carries over.
 */
namespace Plodrakin.Tests;

public sealed class MeshButtonTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame();
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below game, which brings up the
    /// Game.Instance it reads.
    /// </summary>
    readonly RectLayout row = Game.Instance.ScreenCanvas("Samples").Row("Row");
    readonly List<string> presses = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyALeftClickThatEndsOnAnInteractableButtonPressesIt()
    {
        MeshButton button = Add("A");
        game.Click(button);
        game.Press(Key.MouseRight);
        button.interactable = false;
        game.ClickAt(0.5f, 0.5f);
        Assert.False(Game.Instance.HasPlayerStartedStepping);

        button.interactable = true;
        game.Drag(new Vector2(0.5f), new Vector2(0.5f, 0.7f));
        // The first click accounts for the one entry. The right press, the click while not
        // interactable and the drag that ends away from the button, at 0.7 of the height, must add
        // nothing.
        Assert.Equal(["A"], presses);
    }

    [Fact]
    public void OneKeyPressPressesOneButtonAndEscapeBelongsToPauseFirst()
    {
        Add("A").OnKey(Key.B);
        Add("B").OnKey(Key.B);
        Add("Back").OnKey(Key.Escape);
        game.Press(Key.B);
        game.StepSeconds(0.5f);
        game.Press(Key.Escape);

        // Both B buttons listen to the same key, and Back listens to Escape. A second entry would
        // mean that one press reached two buttons, or that Back took Escape before the pause did.
        Assert.Single(presses);
        Assert.True(Game.Instance.IsPaused);
    }

    [Fact]
    public void ASwitchFlipsItsSettingBetweenOffAndOnReportsItAndLooksOffWhileOff()
    {
        MeshButton music = Add("Music");
        music.toggleInventoryItem = "MusicVolume";
        var reported = new List<string>();
        void Note(AnalyticsEvent recorded)
        {
            if (recorded.Name == "Setting")
                reported.Add(string.Join(",", recorded.Parameters.Select(pair => $"{pair.Key}={pair.Value}")));
        }
        // The event is static and would keep calling Note after the test, hence the removal in the
        // finally block.
        Analytics.Recorded += Note;
        try
        {
            var seen = new List<(int, bool)>();
            for (int press = 0; press < 2; press++)
            {
                game.Click(music);
                seen.Add((Inventory.Instance.MusicVolume.Value, music.isDisabled));
            }

            Assert.Equal([(0, true), (1, false)], seen);
            Assert.Equal(["MusicVolume=off", "MusicVolume=on"], reported);
        }
        finally
        {
            Analytics.Recorded -= Note;
        }
    }

    [Fact]
    public void AButtonWithoutASizeDrawsNothingRatherThanDividingByZero()
    {
        Add("A").Sized(0, 0.5f).Striped();
        game.Step();
        game.Press(Key.O);

        Assert.All(SceneRender.MeshRoot.Children.ToArray(), piece => Assert.True(piece.LocalScale.AllFinite));
        // The lone button would be drawn at the row's position, so no captured piece may lie
        // there.
        Assert.DoesNotContain(SceneRender.MeshRoot.Children.ToArray(), piece =>
            Vector3.Distance(piece.Position, row.Transform.Position) < 0.1f);
    }

    [Fact]
    public void WithoutARemoteControlNothingTakesTheFocus()
    {
        Add("A").Owner.Add<StealFocusWhenEnabled>();
        row.Owner.Add<FocusChildSelectableWhenEnabled>();
        game.StepSeconds(0.2f);

        // Both components that move the focus are present, but with no input module for a remote
        // they must leave the selection empty.
        Assert.Null(RemoteInputModule.current);
        Assert.Null(EventSystem.Current!.Selected);
    }

    [Fact]
    public void ARemoteControlSwipesTheFocusAlongPressesAndRemembers()
    {
        var remote = row.Owner.Add<Remote>();
        var (first, _, third) = (Add("A"), Add("B"), Add("C"));
        var panel = row.Add(new FocusChildSelectableWhenEnabled { initial = first });
        game.Step(2);
        Assert.True(first.IsSelected);

        Swipe(remote, units: 2.3f);
        Assert.True(third.IsSelected);
        // A swipe of 2.3 units moved two buttons, from A to C. This one of 0.8 stays short of a
        // whole unit, so the focus does not go back.
        Swipe(remote, units: -0.8f);
        Assert.True(third.IsSelected);
        game.Press(Key.PadSouth, frames: 2);
        Assert.Equal(["C"], presses);

        ShowAgain(remote);
        Assert.True(third.IsSelected);
        panel.ClearHistoryBeforeNextEnable();
        ShowAgain(remote);
        Assert.True(first.IsSelected);
    }

    MeshButton Add(string name) => row.IconButton(name, Icons.Star, () => presses.Add(name));

    void ShowAgain(Remote remote)
    {
        // The selection is cleared first, so that a focus found afterwards must come from showing
        // the row again.
        remote.ClearSelection();
        row.Owner.IsActive = false;
        row.Owner.IsActive = true;
        game.Step(2);
    }

    void Swipe(Remote remote, float units)
    {
        // One unit is the screen's width divided by 4.5, so 2.3 units cover about 0.51 of the
        // width. The movement lasts one frame, then rests at zero for five, then becomes null;
        // Remote passes on zero and null as different inputs.
        remote.Movement = new Vector2(units / 4.5f * Screen.Width, 0);
        game.Step();
        remote.Movement = Vector2.Zero;
        game.Step(5);
        remote.Movement = null;
        game.StepSeconds(0.5f);
    }
}
