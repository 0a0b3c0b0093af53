namespace Plodrakin.Platform;

/// <summary>
/// Advances every playing clip once a frame and, when something listens, mixes the frame's stretch of sound. The frame
/// is the clock, not the device, so playback times are the same with and without one.
/// </summary>
public static class AudioOutput
{
    const int MaxOneShots = 48;
    const float Ceiling = 0.9f;

    // Of the way back to full volume, for each sample: about 0.2 s to recover.
    const float LimiterRecovery = 0.0001f;

    static readonly List<Voice> Voices = [];
    static readonly Stack<Voice> Spare = [];
    [KeptBetweenBoots]
    static readonly Vector2[] Block = new Vector2[(int)(Time.MaxDelta * Sound.Rate) + 2];
    static double owedSamples;
    static float limiterGain = 1f;

    /// <summary>Receives each frame's samples, left in x and right in y, at <see cref="Sound.Rate"/>.</summary>
    public static Action<ReadOnlySpan<Vector2>>? Sink { get; set; }

    /// <summary>Raised for every clip that starts, for tests and tools.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>For recording: no loop is skipped while its samples are still being made.</summary>
    public static bool WaitsForClips { get; set; }

    internal static Voice Start(AudioSource source, AudioClip clip, double position, float volume, bool isOneShot)
    {
        if (isOneShot && Voices.Count >= MaxOneShots)
            Voices.Find(static other => other.IsOneShot && !other.IsReleased)?.IsReleased = true;
        Voice voice = Spare.TryPop(out Voice? spare) ? spare : new Voice();
        voice.Start(source, clip, position, float.IsFinite(volume) ? volume : 0f, isOneShot);
        Voices.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    internal static void ReleaseAllOf(AudioSource source)
    {
        foreach (Voice voice in Voices)
            voice.IsReleased |= voice.Source == source;
    }

    internal static void Advance(float seconds)
    {
        owedSamples += (double)seconds * Sound.Rate;
        int count = (int)owedSamples;
        owedSamples -= count;
        if (count == 0)
            return;
        Span<Vector2> block = Sink is null ? [] : Block.AsSpan(0, count);
        block.Clear();
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            Voice voice = Voices[i];
            voice.Source.Locate(seconds);
            if (voice.Advance(count, block))
                continue;
            voice.Source.OnVoiceEnded(voice);
            Voices.RemoveAt(i);
            Spare.Push(voice);
        }
        Limit(block);
        Sink?.Invoke(block);
    }

    /// <summary>Turns a pile-up of sounds down instead of letting it clip.</summary>
    static void Limit(Span<Vector2> block)
    {
        foreach (ref Vector2 sample in block)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limiterGain += (1f - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            sample *= limiterGain;
        }
    }
}
