namespace Plodrakin.Street;

/// <summary>
/// A car's engine: loops for low and high revs, pulling and coasting, mixed by how it is being driven.
/// </summary>
public sealed class EngineSound : Component
{
    public enum EngineAudioOptions
    {
        /// <summary>Only the high, pulling loop.</summary>
        Simple,
        FourChannel,
    }

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;
    public AudioClip? lowAccelClip;
    public AudioClip? lowDecelClip;
    public AudioClip? highAccelClip;
    public AudioClip? highDecelClip;
    public float highAccelVolume = 1;
    public float pitchMultiplier = 1;
    public float lowPitchMin = 1;
    public float lowPitchMax = 6;
    public float highPitchMultiplier = 0.25f;
    public float minRolloffDistance = 1;
    public float maxRolloffDistance = 500;
    public float dopplerLevel = 1;
    public bool useDoppler = true;
    public AudioGroup? mixer;

    AudioSource? m_LowAccel;
    AudioSource? m_LowDecel;
    AudioSource? m_HighAccel;
    AudioSource? m_HighDecel;
    WheelDrive m_WheelDrive = null!;
    bool m_StartedSound;

    protected override void StartUp() => m_WheelDrive = Require<WheelDrive>();

    protected override void FrameStep()
    {
        bool isInEarshot = Vector3.Distance(MainCamera.ListenerPos, Transform.Position) < maxRolloffDistance;
        if (!isInEarshot || Game.Instance.IsPaused)
        {
            StopSound();
            return;
        }

        if (!m_StartedSound)
            StartSound();
        Mix();
    }

    // A pooled car must start its loops afresh when it is handed out again.
    protected override void OnDisable() => StopSound();

    void StartSound()
    {
        m_StartedSound = true;
        StartLoop(ref m_HighAccel, highAccelClip);
        if (engineSoundStyle == EngineAudioOptions.Simple)
            return;

        StartLoop(ref m_LowAccel, lowAccelClip);
        StartLoop(ref m_LowDecel, lowDecelClip);
        StartLoop(ref m_HighDecel, highDecelClip);
    }

    void StopSound()
    {
        m_StartedSound = false;
        m_LowAccel?.Stop();
        m_LowDecel?.Stop();
        m_HighAccel?.Stop();
        m_HighDecel?.Stop();
    }

    void StartLoop(ref AudioSource? source, AudioClip? clip)
    {
        source ??= Owner.Add(new AudioSource
        {
            Clip = clip,
            Group = mixer,
            Loops = true,
            SpatialBlend = 1,
            MinDistance = minRolloffDistance,
            MaxDistance = maxRolloffDistance,
        });

        // At a random place, so that two cars do not drone in step.
        source.Time = Dice.Range(0, clip?.Length ?? 0);
        source.Play();
    }

    void Mix()
    {
        float revs = m_WheelDrive.Revs;
        float pitch =
            Calc.Lerp(lowPitchMin, lowPitchMax, revs) * Game.Instance.slowdownEffectTimeScale * pitchMultiplier;
        float highPitch = pitch * highPitchMultiplier;
        if (engineSoundStyle == EngineAudioOptions.Simple)
        {
            Tune(m_HighAccel, highPitch, highAccelVolume);
            return;
        }

        float pulling = Calc.InverseLerp(0.1f, 50, m_WheelDrive.CurrentSpeed);
        float high = Calc.InverseLerp(0.2f, 0.8f, revs);
        Tune(m_LowAccel, pitch, Fade(pulling) * Fade(1 - high));
        Tune(m_LowDecel, pitch, Fade(1 - pulling) * Fade(1 - high));
        Tune(m_HighAccel, highPitch, Fade(pulling) * Fade(high));
        Tune(m_HighDecel, highPitch, Fade(1 - pulling) * Fade(high));
    }

    void Tune(AudioSource? source, float pitch, float volume)
    {
        source?.Pitch = pitch;
        source?.Volume = volume;
        source?.DopplerLevel = useDoppler ? dopplerLevel : 0;
    }

    // Bulges above a straight fade, so that the middle of a crossfade is no quieter than its ends.
    static float Fade(float share) => 1 - (1 - share) * (1 - share);
}
