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

    // The window goes first, while this process is still idle and small.
    if (!WindowBench.RunInNewProcess(line.GetValue(world)))
        return 1;
    HeadlessBench.Run(line.GetValue(world));
    return 0;
});
return command.Parse(args).Invoke();
