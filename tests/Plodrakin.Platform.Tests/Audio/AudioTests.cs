/*
 * Checks the clock of audio sources and the level of the mixed output without a sound device. The
 * sources play a one-second tone with a peak of 0.5, and the tests either read the source's time
 * after stepping frames or measure the loudest sample that reaches the sink.
 */
namespace Plodrakin.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly AudioClip hum = new(() => Sound.Tone(Wave.Sine, 1f, 200f).Gain(0.5f));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASourcesTimeRunsWithoutADeviceOrTheTimeScaleAndCanBeSetWhilePaused()
    {
        AudioSource source = Play(new AudioSource { Loops = true, Pitch = 0.5f });
        Time.Scale = 0f;
        // 60 frames last one second, and at half pitch that moves the clip by 0.5.
        host.Step(60);
        Assert.Equal(0.5f, source.Time, 0.001f);

        source.Pause();
        source.Time = 0.9f;
        host.Step(60);
        source.UnPause();
        // 24 frames last 0.4 seconds, 0.2 of the clip at half pitch, so 0.9 wraps round to 0.1.
        host.Step(24);
        Assert.Equal(0.1f, source.Time, 0.001f);

        source.Loops = false;
        host.Step(120);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void GroupsAndDistanceSetTheLevel()
    {
        AudioMixer mixer = new AudioMixer().AddGroup("All", parameter: "Vol").AddGroup("Steps", -6f, parent: "All");
        AudioSource source = Play(new AudioSource { Loops = true, Group = mixer.FindGroup("Steps") });
        // -6 dB is about half, so the tone's peak of 0.5 comes out near 0.25.
        Assert.Equal(0.25f, PeakOfNextFrames().X, 0.01f);

        new SceneObject("Ears").Add<AudioListener>();
        source.SpatialBlend = 1f;
        source.Transform.Position = new Vector3(10f, 0f, 0f);
        Vector2 peak = PeakOfNextFrames();
        // The source is to the right, so the right channel must be at least twice the left.
        Assert.InRange(peak.Y, peak.X * 2f, 0.2f);

        mixer.SetVolume("Vol", AudioMixer.Silent);
        Assert.Equal(Vector2.Zero, PeakOfNextFrames());
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        AudioSource source = Play(new AudioSource());
        for (int i = 0; i < 200; i++)
            source.PlayOneShot(hum);
        Assert.InRange(PeakOfNextFrames().X, 0.8f, 0.95f);
    }

    AudioSource Play(AudioSource source)
    {
        (source.Clip, source.PlayOnEnable, AudioOutput.WaitsForClips) = (hum, true, true);
        return new SceneObject("Source").Add(source);
    }

    Vector2 PeakOfNextFrames()
    {
        Vector2 peak = default;
        AudioOutput.Sink = block => peak = block.ToArray().Select(Vector2.Abs).Aggregate(peak, Vector2.Max);
        host.Step();
        // Drops the first frame, so that a change made just before the call can take effect before
        // five frames are measured. The sink writes to this same variable.
        peak = default;
        host.Step(5);
        return peak;
    }
}
