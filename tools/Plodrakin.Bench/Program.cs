/*
 * Runs the benchmark in one of two roles. Without the hidden folder option it measures everything
 * and returns 1 if the window's part failed; with it, this is the child process that WindowBench
 * started, which only plays in the window.
 */
using System.CommandLine;
using Plodrakin.Bench;

var world = new Option<WorldType>("--world")
{
    Description = "Where to walk. The targets are set for the City.",
    DefaultValueFactory = _ => WorldType.City,
};
world.AcceptOnlyFromAmong("City", "Lava", "Holiday", "CheckpointChallenge");
var windowFolder = new Option<string>(WindowBench.FolderOption) { Hidden = true };
var startedAt = new Option<long>(WindowBench.StartedAtOption) { Hidden = true };

var command = new RootCommand("Plays the game with the bot and prints one line for each figure.")
{
    world, windowFolder, startedAt,
};
command.SetAction(line =>
{
    if (line.GetValue(windowFolder) is { } folder)
    {
        WindowBench.Play(folder, line.GetValue(startedAt), line.GetValue(world));
        return 0;
    }

    return MeasureAll(line.GetValue(world)) ? 0 : 1;
});
return command.Parse(args).Invoke();

static bool MeasureAll(WorldType world)
{
    string folder = WindowBench.SaveProgress(world);
    CharacterScroll.Measure();
    using var walk = new LongWalk(world);
    walk.TimeTheFirstKilometre();

    // The rest of the walk is long and is not timed, so the window shares the machine with it.
    Task<bool> window = Task.Run(() => WindowBench.RunInNewProcess(folder, world));
    // Runs while the child plays; reading Result afterwards waits for the child, so the walk is
    // disposed of only when both have ended.
    walk.WatchTheHeap();
    return window.Result;
}
