/*
 * Photographs the debug console, then uses its buttons to start a gift and a challenge, each in a
 * developer's game of its own. F1 is pressed again after each of these buttons, so that the later
 * pictures show play without the console.
 */
namespace Plodrakin.Tour;

/// <summary>The debug console, and what only it can start: a gift by truck and a challenge.</summary>
sealed class DeveloperChapter : Chapter
{
    protected override void Play()
    {
        StartAsDeveloper();
        Driver.Press(Key.F1);
        Shoot("console");
        Driver.Click("ViewTab");
        Shoot("console-view");

        Driver.Click("GiftsTab");
        Driver.Click("TestReward");
        Driver.Press(Key.F1);
        Driver.StepSeconds(4);
        Shoot("gift");

        StartAsDeveloper();
        Driver.Press(Key.F1);
        Driver.Click("TestChallenge");
        Driver.Press(Key.F1);
        Driver.StepSeconds(1.2f);
        Shoot("challenge-prepare");
        // The bot may walk only once gameplay has begun; its deliberate fall then ends the
        // challenge and brings up the result.
        Driver.StepUntil(() => Game.Instance.IsInGameplay);
        Driver.StepSeconds(1);
        new WalkingBot(Driver).Walk(3);
        Shoot("challenge");
        new WalkingBot(Driver).FallByOverstretching();
        Driver.StepSeconds(6);
        Shoot("challenge-result");
    }

    void StartAsDeveloper() =>
        StartInGame(new GameSetup { IsDeveloper = true, Prepare = GameDriver.PassTutorial }).StartRun();
}
