namespace Plodrakin.Tour;

/// <summary>The debug console, and what only it can start: a gift by truck and a challenge.</summary>
sealed class DeveloperChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(new GameSetup { IsDeveloper = true }, settleSeconds: 6);
        Driver.Press(Key.F1);
        Shoot("console");
        Driver.Click("ViewTab");
        Shoot("console-view");

        Driver.Click("GiftsTab");
        Driver.Click("TestReward");
        Driver.Press(Key.F1);
        Driver.StepSeconds(4);
        Shoot("gift");

        StartInGame(new GameSetup { IsDeveloper = true }, settleSeconds: 6);
        Driver.Press(Key.F1);
        Driver.Click("TestChallenge");
        Driver.Press(Key.F1);
        Driver.StepSeconds(1.2f);
        Shoot("challenge-prepare");
        Driver.StepUntil(() => Game.Instance.IsInGameplay);
        Driver.StepSeconds(1);
        Shoot("challenge");
    }
}
