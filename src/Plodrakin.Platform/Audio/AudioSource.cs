namespace Plodrakin.Platform;

/// <summary>Plays one clip, and any number of one-shots beside it. Playback ignores the time scale.</summary>
public sealed class AudioSource : Component
{
    const float SpeedOfSound = 343f;
    const float WidestPan = 0.6f;

    Voice? voice;
    double restingPosition;
    bool isPaused;
    float? lastDistance;

    /// <summary>Changing it stops playback.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public AudioGroup? Group { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The speed of playback, for one-shots too; 0 holds it.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 16f) : 0f;
    } = 1f;

    /// <summary>0 is heard the same everywhere; 1 fades and pans with its place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume within this distance of the listener.</summary>
    public float MinDistance { get; set; } = 4f;

    /// <summary>Silent beyond this distance.</summary>
    public float MaxDistance { get; set; } = 40f;

    public float DopplerLevel { get; set; }

    /// <summary>Of the clip; one-shots do not count.</summary>
    public bool IsPlaying => voice is not null;

    /// <summary>Seconds into the clip. It can be set while stopped or paused.</summary>
    public float Time
    {
        get => (float)((voice?.Position ?? restingPosition) / Sound.Rate);
        set
        {
            bool wasPlaying = IsPlaying;
            Release();
            restingPosition = value > 0f ? (double)value * Sound.Rate : 0.0;
            if (wasPlaying)
                Resume();
        }
    }

    internal Vector2 StereoGain { get; private set; }
    internal float DopplerFactor { get; private set; } = 1f;

    /// <summary>Starts from <see cref="Time"/>, or again from the beginning if it is playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        Resume();
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        Release();
    }

    public void UnPause()
    {
        if (isPaused)
            Resume();
    }

    public void Stop()
    {
        Release();
        isPaused = false;
        restingPosition = 0.0;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && IsRunning)
            AudioOutput.Start(this, clip, 0.0, volume, isOneShot: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        AudioOutput.ReleaseAllOf(this);
        lastDistance = null;
    }

    internal void OnVoiceEnded(Voice ended)
    {
        if (voice == ended)
            Stop();
    }

    /// <summary>Works out how the listener hears this source in the coming block.</summary>
    internal void Locate(float seconds)
    {
        Vector2 gain = Vector2.One;
        DopplerFactor = 1f;
        if (SpatialBlend > 0f && AudioListener.Current is { } listener && Transform.Position.AllFinite)
        {
            Vector3 offset =
                listener.Transform.InverseTransformDirection(Transform.Position - listener.Transform.Position);
            float distance = offset.Length();
            float nearness = 1f - Calc.InverseLerp(MinDistance, MaxDistance, distance);
            float pan = offset.Normalized.X * WidestPan;
            Vector2 placed = Vector2.Min(Vector2.One, new Vector2(1f - pan, 1f + pan)) * nearness * nearness;
            gain = Calc.Lerp(gain, placed, SpatialBlend);
            float approach = ((lastDistance ?? distance) - distance) / seconds * DopplerLevel;
            DopplerFactor = Calc.Clamp(1f + approach / SpeedOfSound, 0.5f, 2f);
            lastDistance = distance;
        }
        gain *= Calc.Clamp01(Volume) * (Group?.Gain ?? 1f);
        StereoGain = float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }

    void Resume()
    {
        if (Clip is null || !IsRunning || IsPlaying)
            return;
        isPaused = false;
        Clip.Preload();
        voice = AudioOutput.Start(this, Clip, restingPosition, 1f, isOneShot: false);
    }

    void Release()
    {
        if (voice is null)
            return;
        restingPosition = voice.Position;
        voice.IsReleased = true;
        voice = null;
    }
}
