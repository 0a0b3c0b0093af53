namespace Plodrakin.Tour;

/// <summary>The race track's rival: at the start, and in the race.</summary>
sealed class RivalChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(GameSetup.In(WorldType.RaceTrack));
        Driver.StartRun();
        Shoot("start");
        new WalkingBot(Driver).Walk(6);
        Shoot("race");
    }
}
