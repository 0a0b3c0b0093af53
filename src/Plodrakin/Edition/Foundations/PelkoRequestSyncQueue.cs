using System.Collections.Concurrent;

namespace Plodrakin.Edition;

/// <summary>Hands work from other threads to the main thread.</summary>
public sealed class PelkoRequestSyncQueue : Component
{
    readonly ConcurrentQueue<Action> queue = [];
    volatile bool isInterrupted;

    public static bool IsMainThread => Thread.CurrentThread is { IsThreadPoolThread: false, IsBackground: false };

    /// <summary>
    /// Runs the action at once on the main thread, else in the next frame; never once the game quits.
    /// </summary>
    public void Enqueue(Action action)
    {
        if (IsMainThread)
            action();
        else if (!isInterrupted)
            queue.Enqueue(action);
    }

    protected override void FrameStep()
    {
        while (queue.TryDequeue(out Action? action))
            action();
    }

    protected override void OnApplicationQuit() => isInterrupted = true;
}
