namespace Plodrakin.Platform;

/// <summary>
/// Plays clips by name on its object. A finished clip leaves its last pose; disabling stops playback.
/// </summary>
public sealed class AnimationPlayer : ClipRunner
{
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Starts the first clip whenever the object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => CurrentClip != null && !HasEnded;

    /// <summary>The clip of that name, for sampling by hand; null when there is none.</summary>
    public AnimationClip? Clip(string name)
    {
        foreach (AnimationClip clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public void Play(string name) =>
        Begin(Clip(name) ?? throw new ArgumentException($"{Owner.Name} has no clip \"{name}\"."));

    public void Stop() => Begin(null);

    protected override void OnEnable()
    {
        if (PlayOnEnable && Clips.Length > 0)
        {
            Begin(Clips[0]);
            Clips[0].Sample(Owner, 0);
        }
    }

    protected override void OnDisable() => Stop();

    internal override void Animate() => Advance();
}
