/*
 * Checks the carousel of worlds: scrolling by drag, tap and key, its behaviour at both ends, and
 * starting a world or being refused. The tests send input through GameDriver and then call
 * AssertRestsOn, which lets the list settle before it compares. The distance given to InCityAt
 * decides which worlds are open.
 */
namespace Plodrakin.Tests;

public class WorldSelectTests
{
    static WorldSelectMenu Menu => Game.Instance.worldSelectMenu;

    /// <summary>
    /// Places count from 0 and the counter from 1, so place 1 reads "2 / 5". A listPosition of 0
    /// means that the list has come to rest and is not caught between two worlds.
    /// </summary>
    static void AssertRestsOn(GameDriver game, int place)
    {
        game.StepSeconds(1);
        Assert.Equal(place, Menu.currentSelectedWorld);
        Assert.Equal(0, Menu.listPosition, 0.001f);
        Assert.Equal($"{place + 1} / 5", Menu.worldCounterText.text);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheCarouselScrollsByDragTapAndKeyAndStopsAtItsEnds(int width, int height)
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30) with { Width = width, Height = height });
        game.Drag(new Vector2(0.85f, 0.6f), new Vector2(0.2f, 0.6f), frames: 30);
        AssertRestsOn(game, 1);
        // A slow drag over a tenth of the width is too little to change worlds, so the list
        // springs back.
        game.Drag(new Vector2(0.5f, 0.6f), new Vector2(0.6f, 0.6f), frames: 40);
        AssertRestsOn(game, 1);

        game.ClickAt(0.9f, 0.55f);
        AssertRestsOn(game, 2);
        // A tap in the middle hits the current world and must not scroll.
        game.ClickAt(0.5f, 0.6f);
        AssertRestsOn(game, 2);
        game.ClickAt(0.1f, 0.55f);
        AssertRestsOn(game, 1);

        foreach ((Key key, int end) in new[] { (Key.Right, 4), (Key.Left, 0) })
        {
            // Seven presses are more than the five worlds need, so the list has to stop at place 4
            // or 0 and not wrap round.
            for (int i = 0; i < 7; i++)
                game.Press(key);
            game.StepSeconds(1);
            AssertRestsOn(game, end);
        }
    }

    [Fact]
    public void QuickTapsAllCountAfterAnEarlierDrag()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        game.Drag(new Vector2(0.85f, 0.6f), new Vector2(0.2f, 0.6f), frames: 30);
        AssertRestsOn(game, 1);

        // The second tap comes before the list has settled, yet both count: 1 + 2 = 3.
        game.ClickAt(0.9f, 0.55f);
        game.ClickAt(0.9f, 0.55f);
        AssertRestsOn(game, 3);
    }

    [Fact]
    public void ADragWhileTimeStandsStillDoesNotBreakTheCarousel()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        // The whole drag passes without game time. A position that is no number would fail the
        // comparison with 0 in AssertRestsOn.
        Game.stopTime = true;
        game.Drag(new Vector2(0.9f, 0.6f), new Vector2(0.1f, 0.6f));
        Game.stopTime = false;
        AssertRestsOn(game, 1);
    }

    [Fact]
    public void ALockedWorldTellsWhatIsLeftToWalkAndDoesNotStart()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        game.Press(Key.Right);
        game.Click("Buttons/Play");
        game.Press(Key.Enter);
        game.StepSeconds(2);

        Assert.True(Game.Instance.IsInWorldSelect);
        Assert.True(Menu.worldToGoText.IsRunning);
        // Lava opens at 120 and the player has reached 30, which leaves 90.
        Assert.Equal(90, Menu.worldInfoText.numberToInsert);
    }

    [Fact]
    public void EachOpenWorldStarts()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(900));
        for (int place = 1; place < World.worldsLength; place++)
        {
            game.Press(Key.Right);
            AssertRestsOn(game, place);
            game.Press(Key.Enter);
            game.StepUntil(() => Game.Instance.IsInGameplay);
            Assert.Equal((WorldType)place, Game.Instance.currentWorldType);
            Assert.True(new WalkingBot(game).Walk(2), $"{BiPed.Instance!.deathType} in {(WorldType)place}");

            // Back in the menu the list must rest on the world just played, because the next Right
            // moves on from there.
            Game.Instance.IsInWorldSelect = true;
            AssertRestsOn(game, place);
        }
    }
}
