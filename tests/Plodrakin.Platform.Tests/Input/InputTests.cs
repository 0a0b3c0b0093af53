/*
 * Checks how key events fed between frames turn into pressed, held and released states. Fed events
 * become visible only at the next step, so each test feeds, steps and then asks.
 */
namespace Plodrakin.Platform.Tests;

public class InputTests
{
    [Fact]
    public void ATapBetweenTwoFramesIsNotLostAndLosingFocusLetsGo()
    {
        using var host = new HeadlessHost();
        Input.FeedKey(Key.Space, isDown: true);
        // The release arrives before the frame does, so it is held back one frame: the first shows
        // a press, the second the release.
        Input.FeedKey(Key.Space, isDown: false);
        Input.FeedKey(Key.A, isDown: true);
        host.Step();
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space));
        host.Step();
        Assert.True(Input.WasReleased(Key.Space) && Input.IsHeld(Key.A) && !Input.WasPressed(Key.A));

        // No release of A is ever fed; losing focus must supply it.
        Application.HasFocus = false;
        host.Step();
        Assert.True(Input.WasReleased(Key.A));
    }

    // A reader of Enter hears the keypad's too, and the two together are one key.
    [Fact]
    public void TheKeypadsEnterIsEnter()
    {
        using var host = new HeadlessHost();
        Input.FeedKey(Key.KeypadEnter, isDown: true);
        host.Step();
        Assert.True(Input.WasPressed(Key.Enter) && !Input.IsHeld(Key.KeypadEnter));

        Input.FeedKey(Key.Enter, isDown: true);
        Input.FeedKey(Key.KeypadEnter, isDown: false);
        host.Step();
        Assert.True(Input.IsHeld(Key.Enter) && !Input.WasPressed(Key.Enter));

        Input.FeedKey(Key.Enter, isDown: false);
        host.Step();
        Assert.True(Input.WasReleased(Key.Enter));
    }
}
