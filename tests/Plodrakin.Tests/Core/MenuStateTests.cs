/*
 * Drives the real game through GameDriver and checks how the menu state, pausing and held input
 * behave. Each test starts a game of its own, changes state through Game's properties or fed keys,
 * and steps frames before it looks, because screens and time scale take a while to change. The
 * driver is disposed at the end of each test, so Game.Instance is only meaningful while one is
 * open.
 */
namespace Plodrakin.Tests;

public sealed class MenuStateTests
{
    static Game Game => Game.Instance;

    [Fact]
    public void ANewcomerStartsInTheStreetAndEverybodyElseInWorldSelect()
    {
        using var driver = GameDriver.InGame();
        Assert.True(Game.IsInGameplay);
        Assert.False(Game.bootupAnimation.Exists());

        Inventory.Instance.DistanceReached.Value = Game.LengthPerChunk;
        driver.Relaunch();
        Assert.True(Game.IsInWorldSelect);
        Assert.False(Game.HasPlayerDied);
    }

    [Theory]
    [InlineData(5, WorldType.City)]
    [InlineData(7, WorldType.Lava)]
    [InlineData(-2, WorldType.City)] // Damage, repaired to 0.
    public void TheSavedWorldWrapsAndIsNeverTheEvent(int saved, WorldType expected)
    {
        // The bad value is stored before the game boots, and the settle time of 0 lets the
        // assertion see the world that loading itself chose.
        using var driver =
            GameDriver.InGame(new GameSetup { Prepare = () => SavedSettings.SetInt("SelectedWorldType", saved) }, 0);

        Assert.Equal(expected, Game.currentWorldType);
    }

    [Fact]
    public void LeavingAScreenReturnsToWhereItWasOpenedFrom()
    {
        (MenuState[] Route, MenuState[] WayBack)[] cases =
        [
            ([MenuState.CharacterSelect], [MenuState.Gameplay]),
            ([MenuState.Settings], [MenuState.Gameplay]),
            ([MenuState.WorldSelect, MenuState.LauncherSelect], [MenuState.WorldSelect]),
            ([MenuState.LauncherSelect], [MenuState.Gameplay]),
            ([MenuState.PelkoMission, MenuState.LauncherSelect], [MenuState.Gameplay]),
            ([MenuState.PelkoMission], [MenuState.Gameplay]),
            (
                [MenuState.WorldSelect, MenuState.CharacterSelect, MenuState.BadgeSelector],
                [MenuState.CharacterSelect, MenuState.WorldSelect]),
        ];
        using var driver = Runs.Ready(distance: 30);

        foreach ((MenuState[] route, MenuState[] wayBack) in cases)
        {
            // All cases share one game, so each route begins by going back to Gameplay. Otherwise
            // a case would inherit the parents left by the one before it.
            foreach (MenuState screen in route.Prepend(MenuState.Gameplay))
            {
                Game.SetIsInState(screen, true);
                driver.StepSeconds(0.7f);
            }

            foreach (MenuState parent in wayBack)
            {
                Game.SetIsInState(Game.menuState, false);
                Assert.Equal(parent, Game.menuState);
                // The state changes to the parent at once, but IsInGameplay has to wait for the
                // closing screen, even when that parent is Gameplay. The 0.7 seconds below let it
                // finish.
                Assert.False(Game.IsInGameplay, "The screen is still on its way out.");
                driver.StepSeconds(0.7f);
            }
        }
    }

    [Fact]
    public void EscapePausesAndTimeRampsBackUpAfterwards()
    {
        using var driver = Runs.Ready();

        driver.Press(Key.Escape);
        driver.StepSeconds(1);
        Assert.True(Game.IsPaused);
        Assert.Equal(0, Time.Scale);

        driver.Press(Key.Escape);
        // Four frames after resuming, time still stands still. It reaches about half speed at
        // frame 17 and full speed at frame 30.
        driver.Step(4);
        Assert.Equal(0, Time.Scale);
        driver.Step(13);
        Assert.Equal(0.5f, Time.Scale, tolerance: 0.05f);
        driver.Step(13);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheFallenCannotPauseAndAFallEndsAPause()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Walk(steps: 1);
        Game.IsPaused = true;

        Runs.Trip();
        driver.Step();
        Assert.False(Game.IsPaused);

        // With the player dead, setting IsPaused to true has no effect.
        Game.IsPaused = true;
        Assert.False(Game.IsPaused);
    }

    [Fact]
    public void SpaceAndTheMouseStepUnlessSomethingIsInTheWay()
    {
        using var driver = Runs.Ready();
        Input.FeedMousePosition(Screen.Size / 2);

        Assert.True(IsHeldWith(Key.Space));
        Assert.True(IsHeldWith(Key.MouseLeft));
        Assert.False(IsHeldWith(Key.Space, Key.LeftShift));

        Game.DisableInputForTime(1);
        // The later, shorter request must not cut the earlier one short: input stays off for the
        // full second.
        Game.DisableInputForTime(0.01f);
        Assert.False(IsHeldWith(Key.Space));

        // Feeds the keys for one frame, reads the result, then releases them and steps again, so
        // that no key is still down in the next check.
        bool IsHeldWith(params Key[] keys)
        {
            Array.ForEach(keys, key => Input.FeedKey(key, isDown: true));
            driver.Step();
            bool isHeld = Game.IsInputHeld;
            Array.ForEach(keys, key => Input.FeedKey(key, isDown: false));
            driver.Step();
            return isHeld;
        }
    }
}
