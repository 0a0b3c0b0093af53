namespace Plodrakin.Tour;

/// <summary>A stretch of play with pictures taken along the way. "WalkChapter" is run by the name "walk".</summary>
abstract class Chapter
{
    Photographer photographer = null!;
    WindowSize size;
    string folder = "";
    GameDriver? running;

    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    /// <summary>The game that was started last.</summary>
    protected GameDriver Driver => running ?? throw new InvalidOperationException("Start the game first.");

    public void Run(Photographer camera, WindowSize pictureSize, string pictureFolder)
    {
        (photographer, size, folder) = (camera, pictureSize, pictureFolder);
        foreach (string stale in Directory.GetFiles(folder, $"{Name}-*.png"))
            File.Delete(stale);
        try
        {
            Play();
        }
        catch when (running is not null)
        {
            photographer.Shoot(() => Engine.Frame(Time.FixedDelta), PathOf("failed"));
            running.TakeExceptions();
            throw;
        }
        finally
        {
            Stop();
        }
    }

    protected abstract void Play();

    /// <summary>Ends any earlier game and starts a fresh one on the launch screen.</summary>
    protected GameDriver StartAtLaunch(GameSetup? setup = null) => Start(setup, GameDriver.AtLaunch);

    /// <summary>Ends any earlier game and starts a fresh one in the game scene.</summary>
    protected GameDriver StartInGame(GameSetup? setup = null, float settleSeconds = 4f) =>
        Start(setup, sized => GameDriver.InGame(sized, settleSeconds));

    /// <summary>Runs one frame and saves its picture.</summary>
    protected void Shoot(string name)
    {
        photographer.Shoot(() => Driver.Step(), PathOf(name));
        Console.WriteLine(Path.GetRelativePath(".", PathOf(name)));
    }

    protected void ShootAfter(float seconds, string name)
    {
        Driver.StepSeconds(seconds);
        Shoot(name);
    }

    /// <summary>A fall on the way fails the chapter.</summary>
    protected static void WalkUntil(WalkingBot bot, Func<bool> isThere)
    {
        if (!bot.WalkUntil(isThere))
            throw new InvalidOperationException($"The walker fell on the way: {WalkingBot.Walker.deathType}.");
    }

    string PathOf(string picture) => Path.Combine(folder, $"{Name}-{picture}.png");

    GameDriver Start(GameSetup? setup, Func<GameSetup, GameDriver> start)
    {
        Stop();
        return running = start((setup ?? new GameSetup()) with { Width = size.Width, Height = size.Height });
    }

    void Stop()
    {
        (GameDriver? last, running) = (running, null);
        last?.Dispose();
    }
}
