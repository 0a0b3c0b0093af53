namespace Plodrakin.Tour;

/// <summary>A mission from the stand to its reward.</summary>
sealed class MissionsChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(GameSetup.InCityAt(210), settleSeconds: 6);
        Driver.StartRun();
        Shoot("ahead");
        new WalkingBot(Driver).Walk(3);
        Driver.StepSeconds(1);
        Shoot("stand");

        Driver.Click("WorldButton");
        Driver.StepSeconds(1.5f);
        Shoot("offer");

        Driver.Click("MissionAcceptButton");
        Driver.StepSeconds(1.2f);
        Shoot("toast");

        Driver.Click("Pause");
        Driver.StepSeconds(1.5f);
        Shoot("paused");

        Driver.Click("Resume");
        Driver.StepSeconds(1);
        DeveloperOptions.CompleteMission();
        Driver.StepSeconds(0.95f);
        Shoot("complete");
    }
}
