using System.Diagnostics;

namespace Plodrakin.Content;

/// <summary>
/// Builds the characters and the scenery between frames, so that the frame which first shows one need not. The game
/// plays the same without it.
/// </summary>
public static class Preloader
{
    static readonly string[] Folders = ["Characters/", "Cars/", "Checkpoints/", "Environments/"];
    static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(3);

    static Queue<string> Waiting => Assets.Shared(nameof(Preloader), () =>
        new Queue<string>(Folders.SelectMany(folder => Assets.Paths.Where(path => path.StartsWith(folder)))));

    // One large model can take a whole frame, which would spoil the timing of a step.
    static bool IsWalking =>
        Game.Instance.Exists() && Game.Instance is { HasPlayerStartedStepping: true, HasPlayerDied: false };

    /// <summary>Builds a little more.</summary>
    public static void Advance()
    {
        if (IsWalking)
            return;

        long start = Stopwatch.GetTimestamp();
        Queue<string> waiting = Waiting;
        while (Stopwatch.GetElapsedTime(start) < ShareOfAFrame && waiting.TryDequeue(out string? path))
            Assets.Load<object>(path);
    }
}
