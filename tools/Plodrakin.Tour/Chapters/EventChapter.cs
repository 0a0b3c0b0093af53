/*
 * Plays the timed event in one game, from accepting it at the stand, through the walk out and
 * back, to a fall, a declined revival and the end screen.
 */
namespace Plodrakin.Tour;

/// <summary>The timed event, which players never see: it is switched on here only.</summary>
sealed class EventChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(new GameSetup { Prepare = GameDriver.PassTutorial }).OpenTimedEvent();
        Shoot("stand");
        Driver.Click("EventStand/Canvas/Menu/Buttons/Accept");
        Driver.StepSeconds(4);
        var bot = new WalkingBot(Driver);
        bot.Walk(4);
        Shoot("walk");
        // The turn is read from the walker, so the way back is photographed soon after it, however
        // long the way out was.
        bot.WalkUntil(() => WalkingBot.Walker.flipDirection);
        bot.Walk(3);
        Shoot("way-back");

        PelkoActivityControl.Instance.presentCount = 7;
        Driver.FallOver();
        Driver.StepSeconds(4);
        Shoot("revive");
        Driver.Click("Revive/Skip");
        Driver.StepSeconds(3);
        Shoot("end");
    }
}
