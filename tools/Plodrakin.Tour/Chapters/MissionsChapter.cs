/*
 * Photographs the mission stands. PlayMission follows one mission from the stand through the offer
 * and a pause to its completion, which a developer option brings about so that the task need not
 * be played. ShowStand then shows only the stand and its offer in three other worlds, each in a
 * game of its own.
 */
namespace Plodrakin.Tour;

/// <summary>A mission from the stand to its reward, and the stand in the other worlds.</summary>
sealed class MissionsChapter : Chapter
{
    protected override void Play()
    {
        PlayMission();
        ShowStand("lava", WorldType.Lava);
        ShowStand("holiday", WorldType.Holiday);
        ShowStand("clouds", WorldType.CheckpointChallenge);
    }

    void ShowStand(string name, WorldType world)
    {
        StartInGame(GameSetup.In(world, 210), settleSeconds: 6).StartRun();
        // The walk ends when the stand's button can be clicked, so the stand need not be at the
        // same distance in each world.
        WalkUntil(new WalkingBot(Driver), () => GameDriver.CanClick("WorldButton"));
        Shoot($"{name}-stand");
        Driver.Click("WorldButton");
        ShootAfter(1.5f, $"{name}-offer");
    }

    void PlayMission()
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
        // Together with the frame that Shoot runs, this sets how far the completion display has
        // got in the picture.
        Driver.StepSeconds(0.95f);
        Shoot("complete");
    }
}
