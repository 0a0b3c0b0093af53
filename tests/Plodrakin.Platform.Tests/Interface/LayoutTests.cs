/*
 * Checks how anchored rectangles, stacks and wrapped labels get their sizes and places on a
 * headless host. A test hangs rectangles on the shared canvas, steps the host so that layout runs
 * again, and compares exact numbers. Layout units are not pixels: the 540 by 960 screen gives a
 * canvas of 270 by 480, a scale of 2, while world positions are in pixels.
 */
namespace Plodrakin.Platform.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly RectLayout canvas = new SceneObject("Canvas").Add<RectLayout>();

    public LayoutTests() => canvas.Add(new Canvas { Mode = CanvasMode.Overlay, ReferenceSize = new Vector2(270) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void RectanglesKeepToTheirAnchorsWhenTheScreenTurns()
    {
        RectLayout panel = canvas.AddRect("Panel").Stretch(10);
        RectLayout corner = panel.AddRect("Corner").Place(Anchor.TopRight, -5, 0, 20, 10);
        Assert.Equal(new Vector2(250, 460), panel.Size);
        // The panel's top right is at (260, 470) in canvas units. The corner's own top right lies
        // 5 to the left of it, so its centre is (245, 465), doubled here to pixels.
        Assert.Equal(new Vector2(490, 930), corner.WorldCenter.XY);

        // A move by hand is kept as a distance from the anchor, also by a copy.
        corner.Transform.LocalPosition += Vector3.Down * 100;
        RectLayout copy = corner.Copy(panel.Transform);
        Screen.Resize(960, 540);
        host.Step();
        Assert.Equal(new Vector2(-5, -100), corner.AnchoredPosition);
        // The turned canvas is 480 by 270 and the panel's top right is at (470, 260): 470 - 5 - 10
        // = 455 and 260 - 100 - 5 = 155, doubled.
        Assert.Equal(new Vector2(910, 310), corner.WorldCenter.XY);
        Assert.Equal(corner.WorldCenter, copy.WorldCenter);
    }

    [Fact]
    public void AStackFitsItsActiveChildrenAndAWrappedLabelGrowsInIt()
    {
        RectLayout column = canvas.AddRect("Column").Place(Anchor.Center, 0, 0, 68, 0);
        column.Add(new StackLayout
        {
            Direction = StackDirection.Vertical,
            Spacing = 4,
            Padding = 2,
            FitToContent = true,
            StretchAcross = true,
        });
        Label label = column.AddRect("Label").Add(new Label { Text = "一二三四", Wraps = true });
        column.AddRect("Hidden").Place(Anchor.Center, 0, 0, 9, 99).Owner.IsActive = false;
        RectLayout last = column.AddRect("Last").Place(Anchor.Center, 0, 0, 9, 10);
        host.Step();
        // The inactive child adds neither its height of 99 nor a spacing.
        Assert.Equal(new Vector2(68, 2 + 16 + 4 + 10 + 2), column.Size);
        // The column's top is at 17, and the centre of the last child lies 2 + 16 + 4 + 5 = 27
        // below it.
        Assert.Equal(new Vector2(0, -10), last.Transform.LocalPosition.XY);

        // The full stop takes the fourth character down with it.
        label.Text = "一二三四。五六七";
        host.Step();
        // The padding leaves 64 across, room for four characters of 16, so the lines are 一二三, 四。五六
        // and 七. The first counts 16 and each further one 22.
        Assert.Equal(16 + 2 * 22, label.Layout.Size.Y);
    }

    /// <summary>Whatever the text, a label's picture stays within what the box and a texture can hold.</summary>
    [Theory]
    [InlineData("一二三四", true, 1000f, false, 16f)]
    [InlineData("一二三四五", true, 30f, true, 16f)]
    [InlineData("一二三四五六七八九十", true, 40f, true, 16f + 22f)]
    [InlineData("a\nb", true, 5f, true, 16f)]
    [InlineData("\n", true, float.PositiveInfinity, false, 16f + 22f)]
    [InlineData("2000 line feeds", true, float.PositiveInfinity, true, 95 * 22f + 16f)]
    [InlineData("2000 wide", false, float.PositiveInfinity, true, 16f)]
    [InlineData("2000 wide", true, 100f, true, 16f + 3 * 22f)]
    public void ALabelIsCutToItsBoxWithAnEllipsis(
        string text, bool wraps, float maxHeight, bool isShortened, float height)
    {
        text = text switch
        {
            "2000 line feeds" => new string('\n', 2000),
            "2000 wide" => new string('长', 2000),
            _ => text,
        };
        RectLayout column = canvas.AddRect("Column").Place(Anchor.Center, 0, 0, 68, 0);
        column.Add(new StackLayout { Direction = StackDirection.Vertical, FitToContent = true, StretchAcross = true });
        Label label = column.AddRect("Label").Add(new Label { Text = text, Wraps = wraps, MaxHeight = maxHeight });
        host.Step();

        // Two lines need 16 + 22 = 38, so a limit of 30 leaves one line and 40 leaves two. One
        // line stays even under a limit of 5, and line feeds stop at 96 lines without any limit.
        Assert.Equal((isShortened, height), (label.IsShortened, label.PreferredHeight));

        // A line that does not wrap keeps 127 wide characters and the ellipsis's two narrow ones.
        if (!wraps)
            Assert.Equal(128 * 16, label.PreferredWidth);
    }
}
