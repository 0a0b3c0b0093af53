namespace Plodrakin.Platform.Tests;

public class InputTests
{
    [Fact]
    public void ATapBetweenTwoFramesIsNotLostAndLosingFocusLetsGo()
    {
        using var host = new HeadlessHost();
        Input.FeedKey(Key.Space, isDown: true);
        Input.FeedKey(Key.Space, isDown: false);
        Input.FeedKey(Key.A, isDown: true);
        host.Step();
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space));
        host.Step();
        Assert.True(Input.WasReleased(Key.Space) && Input.IsHeld(Key.A) && !Input.WasPressed(Key.A));

        Application.HasFocus = false;
        host.Step();
        Assert.True(Input.WasReleased(Key.A));
    }
}
