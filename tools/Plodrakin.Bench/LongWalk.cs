namespace Plodrakin.Bench;

/// <summary>Five kilometres of a world without a GPU, with its traffic and with shadows on.</summary>
sealed class LongWalk : IDisposable
{
    const int FirstMark = 1000;
    const int LastMark = 5000;
    const int MostFalls = 20;

    // Thirty frames a second keep the whole benchmark under a minute.
    const float UntimedFrameLength = 2 * Time.FixedDelta;

    readonly GameDriver driver;
    int falls;

    public LongWalk(WorldType world)
    {
        driver = GameDriver.InGame(GameSetup.In(world));
        driver.StartRun();
    }

    public void TimeTheFirstKilometre()
    {
        var meter = new FrameMeter(driver);
        WalkTo(FirstMark, new WalkingBot(meter.PlayFrame));
        Report.Print("frame_ms_median", meter.Milliseconds(percentile: 50));
        Report.Print("frame_ms_p99", meter.Milliseconds(percentile: 99));
        Report.Print("frame_alloc_bytes", meter.AllocatedBytes(percentile: 50));
        Report.Print("draw_calls", meter.MostDrawCalls);
    }

    public void WatchTheHeap()
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        WalkTo(LastMark, new WalkingBot(() => driver.Step(frameLength: UntimedFrameLength)));
        long after = GC.GetTotalMemory(forceFullCollection: true);
        Report.Print("heap_growth_percent", 100.0 * (after - before) / before);
    }

    public void Dispose() => driver.Dispose();

    /// <summary>After a fall the walk goes on from the last checkpoint.</summary>
    void WalkTo(int distance, WalkingBot bot)
    {
        while (!bot.WalkTo(distance))
        {
            Console.Error.WriteLine($"{WalkingBot.Walker.deathType} at {WalkingBot.Walker.CurrentDistanceReached} m.");
            if (++falls == MostFalls)
                throw new InvalidOperationException("The bot keeps falling.");
            Game.Instance.ReloadScene();
            driver.StartRun();
        }
    }
}
