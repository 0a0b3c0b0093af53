namespace Plodrakin.Platform;

/// <summary>A component that plays one clip at a time, between the frame steps and the after-frame steps.</summary>
public abstract class ClipRunner : Component
{
    // Tells a step that one of its own events has started something else.
    int playCount;

    /// <summary>Keeps playing while game time is slowed or stopped.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    protected AnimationClip? CurrentClip { get; private set; }

    /// <summary>The current clip has shown its last pose and raised its last event.</summary>
    protected bool HasEnded { get; private set; }

    protected void Begin(AnimationClip? clip)
    {
        CurrentClip = clip;
        ClipTime = 0;
        HasEnded = false;
        playCount++;
    }

    protected void Advance()
    {
        if (CurrentClip is not { } clip || HasEnded)
            return;
        float from = ClipTime;
        float to = from + (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        if (to < clip.Length)
        {
            Show(clip, from, to, to);
        }
        else if (clip.Loops && clip.Length > 0)
        {
            Wrap(clip, from, to % clip.Length);
        }
        else
        {
            HasEnded = true;
            Show(clip, from, clip.Length, float.PositiveInfinity);
        }
    }

    void Wrap(AnimationClip clip, float from, float to)
    {
        int play = playCount;
        clip.RaiseEvents(Owner, from, float.PositiveInfinity);
        if (play == playCount)
            Show(clip, 0, to, to);
    }

    void Show(AnimationClip clip, float from, float to, float eventsBefore)
    {
        ClipTime = to;
        clip.Sample(Owner, to);
        clip.RaiseEvents(Owner, from, eventsBefore);
    }
}
