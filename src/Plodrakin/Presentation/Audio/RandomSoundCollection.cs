namespace Plodrakin.Presentation;

/// <summary>A sound bank that avoids repeats. It draws a few sounds ahead, so the next one is always loaded.</summary>
[Called("sound collection")]
public sealed class RandomSoundCollection : Asset
{
    const float LongAgo = -100f;

    /// <summary>Sounds are numbered from 1; 0 is none.</summary>
    public List<AudioClip?> clips = [];

    /// <summary>The first sound ever drawn, when it is the number of one.</summary>
    public int forceFirstAsIndex;

    /// <summary>Weights of the sounds in the queue, the one drawn last first. Its length is the look-ahead.</summary>
    public float[] chanceRegrowth = [0.01f, 0.1f, 0.5f];

    public float minTimeBetweenPlays;
    public float volume = 1f;

    float lastPlayedAtTime = LongAgo;
    int[] queuedSounds = new int[3];
    int totalClipsQueued;

    public float GetChance(int sound)
    {
        float chance = 1f;
        for (int position = 0; position < queuedSounds.Length; position++)
        {
            if (queuedSounds[position] == sound)
                chance *= chanceRegrowth[queuedSounds.Length - 1 - position];
        }
        return chance;
    }

    /// <summary>Queues a new draw and returns the oldest one.</summary>
    public int GetNextSoundToPlay()
    {
        totalClipsQueued++;
        if (clips.Count == 0)
            return 0;
        int drawn = Draw();
        if (queuedSounds.Length == 0)
            return drawn;
        int next = queuedSounds[0];
        queuedSounds.AsSpan(1).CopyTo(queuedSounds);
        queuedSounds[^1] = drawn;
        return next;
    }

    /// <summary>Tells whether the next clip is loaded.</summary>
    internal bool Preload()
    {
        while (totalClipsQueued < queuedSounds.Length)
            GetNextSoundToPlay();
        AudioClip? next = ClipOf(queuedSounds.Length > 0 ? queuedSounds[0] : 0);
        next?.Preload();
        return next is { IsLoaded: true };
    }

    internal AudioClip? TakeNext()
    {
        Preload();
        int sound = GetNextSoundToPlay();
        Preload();
        return ClipOf(sound);
    }

    internal void PlayNext(AudioMixerType mixerGroup, float volumeScale)
    {
        Preload();
        if (Game.unscaledTime - lastPlayedAtTime < minTimeBetweenPlays)
            return;
        lastPlayedAtTime = Game.unscaledTime;
        if (TakeNext() is { } clip)
            Utils.Play(clip, mixerGroup, volume * volumeScale);
    }

    protected override void OnLoaded()
    {
        clips.RemoveAll(clip => !clip.Exists());
        totalClipsQueued = 0;
        lastPlayedAtTime = LongAgo;
        queuedSounds = new int[chanceRegrowth.Length];
    }

    AudioClip? ClipOf(int sound) => sound >= 1 && sound <= clips.Count ? clips[sound - 1] : null;

    int Draw()
    {
        if (totalClipsQueued == 1 && forceFirstAsIndex >= 1 && forceFirstAsIndex <= clips.Count)
            return forceFirstAsIndex;
        float total = 0f;
        for (int sound = 1; sound <= clips.Count; sound++)
            total += GetChance(sound);
        float threshold = total * Dice.Value;
        float running = 0f;
        for (int sound = 1; sound <= clips.Count; sound++)
        {
            running += GetChance(sound);
            if (running > threshold)
                return sound;
        }
        return 0;
    }
}
