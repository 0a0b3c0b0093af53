namespace Plodrakin.Platform;

/// <summary>One clip sounding on one source.</summary>
sealed class Voice
{
    // What the last block ended on, so that a change of volume is a ramp and not a click.
    Vector2? gain;

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; set; }

    public float Volume { get; private set; }
    public bool IsOneShot { get; private set; }

    /// <summary>It fades out over its next block and is then dropped.</summary>
    public bool IsReleased { get; set; }

    public void Start(AudioSource source, AudioClip clip, double position, float volume, bool isOneShot)
    {
        (Source, Clip, Position, Volume, IsOneShot) = (source, clip, position, volume, isOneShot);
        IsReleased = false;
        gain = position > 0.0 ? Vector2.Zero : null;
    }

    /// <summary>
    /// Moves on by so many output samples, adding them to the block if there is one. False once it is over.
    /// </summary>
    public bool Advance(int sampleCount, Span<Vector2> block)
    {
        bool loops = !IsOneShot && Source.Loops;
        double speed = Source.Pitch * Source.DopplerFactor;
        if (!block.IsEmpty)
            AddTo(block, speed, loops);
        double length = Math.Round(Clip.Length * (double)Sound.Rate);
        Position += speed * sampleCount;
        if (loops && length > 0.0)
            Position %= length;
        return !IsReleased && Position < length;
    }

    void AddTo(Span<Vector2> block, double speed, bool loops)
    {
        // Long music joins in when it is ready; a frame never waits for it.
        bool isReady = Clip.IsLoaded || !loops || AudioOutput.WaitsForClips;
        Vector2 target = IsReleased || !isReady || speed == 0.0 ? Vector2.Zero : Source.StereoGain * Volume;
        Vector2 level = gain ?? target;
        gain = target;
        if (level == Vector2.Zero && target == Vector2.Zero)
            return;

        ReadOnlySpan<short> samples = Clip.Samples;
        Vector2 ramp = (target - level) / block.Length;
        double position = Position;
        for (int i = 0; i < block.Length && samples.Length > 0; i++, position += speed, level += ramp)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return;
                position %= samples.Length;
            }
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            block[i] +=
                level * Calc.LerpUnclamped(samples[index], next, (float)(position - index)) * AudioClip.SampleScale;
        }
    }
}
