/*
 * Runs a game without the developer switch and checks that the console keys open nothing, that
 * music volume, aspect ratio and clock keep their normal values, and that a crack still kills the
 * walker.
 */
namespace Plodrakin.Tests;

public class ReleasedGameTests
{
    [Fact]
    public void WithoutTheDeveloperSwitchThereIsNoConsoleAndNothingIsForced()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(40));
        game.StartRun();
        game.Press(Key.F1);
        game.Press(Key.Backquote);
        game.Step(2);

        Assert.Null(Scene.Find<DebugConsole>(includeInactive: true));
        Assert.False(GameDriver.CanClick("RunTab"));
        Assert.NotEqual(AudioMixer.Silent, GlobalReferences.Instance.masterMixer.GetVolume("MusicVol"));
        Assert.Equal(Screen.Aspect, Game.aspectRatio);

        float start = Time.Now;
        game.StepSeconds(1);
        Assert.Equal(1, Time.Now - start, tolerance: 0.05f);
        new WalkingBot(game).FallOnACrack();
        Assert.True(Game.Instance.HasPlayerDied);
    }
}
