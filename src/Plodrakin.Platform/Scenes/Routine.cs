/*
 * Steps iterators across frames, keeping nested ones on a stack whose top is the one being run.
 * Begin lists a routine and runs it at once to its first wait; ResumeAll then advances those whose
 * wait belongs to the given phase and is over. Stop just sets a flag, and finished routines leave
 * the shared list at the end of a ResumeAll pass.
 */
using System.Collections;

namespace Plodrakin.Platform;

/// <summary>Work spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
[Shared]
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly Stack<IEnumerator> calls = [];
    object? awaited;
    int sleptInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    internal enum Phase
    {
        Frame,
        FixedStep,
        EndOfFrame,
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void Begin(Routine routine)
    {
        Running.Add(routine);
        routine.Advance();
    }

    internal static void ResumeAll(Phase phase)
    {
        // The count is taken beforehand, so a routine begun during the pass is not advanced again
        // in it.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    bool IsDue(Phase phase)
    {
        if (phase != ((awaited as Wait)?.Phase ?? Phase.Frame))
            return false;
        // A routine that yields null in frame 10 is passed over by a later Frame phase of frame 10
        // and resumes in frame 11.
        if (phase == Phase.Frame && sleptInFrame == Time.FrameCount)
            return false;
        return awaited switch
        {
            Wait wait => wait.IsOver,
            Routine other => other.IsDone,
            AssetRequest request => request.IsDone,
            _ => true,
        };
    }

    void Advance(Phase? onlyIfDueIn = null)
    {
        try
        {
            if (!IsDone && (onlyIfDueIn is not { } phase || IsDue(phase)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Ends the failing routine alone; the pass goes on to the next one.
            Stop();
            Log.Exception(exception, owner);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator call = calls.Peek();
            if (!call.MoveNext())
            {
                // The loop goes straight on with the caller, so returning from a nested iterator
                // costs no frame. Popping the outermost one completes the routine.
                calls.Pop();
                IsDone |= calls.Count == 0;
            }
            else if (call.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = call.Current;
                sleptInFrame = Time.FrameCount;
                return;
            }
        }
    }
}
