namespace Plodrakin.Tour;

/// <summary>The worlds beyond the City: where each starts, a stroll through it, and a fall in it.</summary>
sealed class WorldsChapter : Chapter
{
    protected override void Play()
    {
        Visit("lava", WorldType.Lava, 21, 36, 51, 66, 81, 96, 111);
        Visit("holiday", WorldType.Holiday, 21, 36, 51, 66, 81, 96, 111);
        Visit("clouds", WorldType.CheckpointChallenge, 21, 36, 51, 66, 81, 96, 111);
        Visit("stadium", WorldType.RaceTrack, 15, 35);
    }

    void Visit(string name, WorldType world, params int[] stops)
    {
        var bot = new WalkingBot(StartInGame(GameSetup.In(world)));
        Driver.StartRun();
        Shoot($"{name}-000m");
        foreach (int distance in stops)
        {
            if (!bot.WalkTo(distance))
                throw new InvalidOperationException($"The walker fell in {name}: {WalkingBot.Walker.deathType}.");
            Shoot($"{name}-{distance:D3}m");
        }

        if (world == WorldType.RaceTrack)
            bot.WalkUntil(() => false);
        else
            bot.FallOnACrack();
        Driver.StepSeconds(1.2f);
        Shoot($"{name}-end");
        Driver.StepSeconds(11);
        Shoot($"{name}-menu");
    }
}
