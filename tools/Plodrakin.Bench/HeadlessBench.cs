/*
 * Measures the menu and then a long walk in headless games. Run makes the sounds first, so that
 * their cost stays out of the timed frames, then scrolls through the cast and walks the given
 * world. Both parts play their frames through a FrameMeter and print its percentiles; the walk
 * also compares the live heap at two distances.
 */
namespace Plodrakin.Bench;

/// <summary>The figures of the game without a GPU: whole frames, draw lists included, with shadows on.</summary>
static class HeadlessBench
{
    const int FirstMark = 1000;
    const int LastMark = 5000;
    const int FramesPerCharacter = 12;

    public static void Run(WorldType world)
    {
        // A player's game makes these in the background while the launch screen is up.
        GameDriver.AtLaunch(new GameSetup { Prepare = MakeSounds }).Dispose();
        ScrollCharacters();
        Walk(world);
    }

    /// <summary>
    /// Samples is read only for the work that reading it causes; the value is thrown away.
    /// </summary>
    static void MakeSounds() => Parallel.ForEach(Sounds.AllClips(), clip => _ = clip.Samples);

    static void ScrollCharacters()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        CharacterProperties[] cast = CharacterContent.Catalogue();
        foreach (CharacterProperties character in cast)
            Array.ForEach<CharacterSliceProperties>([character.legs, character.body, character.head], it => it.Unlock());
        driver.Click("Costumes");
        driver.StepSeconds(2);

        var meter = new FrameMeter(driver);
        ScrollTo(cast.Length - 1, Key.Right, meter);
        ScrollTo(0, Key.Left, meter);
        Report.Print("menu_frame_ms_p99", meter.Milliseconds(percentile: 99));
    }

    static void ScrollTo(int character, Key key, FrameMeter meter)
    {
        const int MostFrames = 3000;
        for (int frame = 0; Game.Instance.characterTurnTable.scrollStates[0].selectedIndex != character; frame++)
        {
            if (frame == MostFrames)
                throw new TimeoutException("Character select does not scroll.");
            // Down for one frame and up for eleven, so that the menu sees separate presses.
            Input.FeedKey(key, isDown: frame % FramesPerCharacter == 0);
            meter.PlayFrame();
        }
        Input.FeedKey(key, isDown: false);
    }

    static void Walk(WorldType world)
    {
        using var driver = GameDriver.InGame(GameSetup.In(world));
        driver.StartRun();

        var meter = new FrameMeter(driver);
        // The bot advances the game only through the meter, so each frame it walks is counted, on
        // the way to both marks.
        var bot = new WalkingBot(meter.PlayFrame);
        // The marks must be reached in this order, since the second walk goes on from the first.
        // Growth is relative to the first: 50 MB that become 55 MB print as 10.
        long firstHeap = LiveHeapAt(FirstMark, bot, driver);
        long lastHeap = LiveHeapAt(LastMark, bot, driver);

        Report.Print("frame_ms_median", meter.Milliseconds(percentile: 50));
        Report.Print("frame_ms_p99", meter.Milliseconds(percentile: 99));
        Report.Print("frame_alloc_bytes", meter.AllocatedBytes(percentile: 50));
        Report.Print("draw_calls", meter.MostDrawCalls);
        Report.Print("heap_growth_percent", 100.0 * (lastHeap - firstHeap) / firstHeap);
    }

    static long LiveHeapAt(int distance, WalkingBot bot, GameDriver driver)
    {
        const int MostFalls = 20;
        // WalkTo returns false after a fall. The game is then reloaded and given a second to
        // settle, and the twentieth fall on the way to one mark ends the benchmark.
        for (int falls = 1; !bot.WalkTo(distance); falls++)
        {
            Console.Error.WriteLine($"{WalkingBot.Walker.deathType} at {WalkingBot.Walker.CurrentDistanceReached} m.");
            if (falls == MostFalls)
                throw new InvalidOperationException("The bot keeps falling.");
            Game.Instance.ReloadScene();
            Game.Instance.IsInGameplay = true;
            driver.StepSeconds(1);
        }
        // A full collection first, so that garbage waiting to be collected does not count as
        // growth.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
