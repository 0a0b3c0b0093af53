namespace Plodrakin.Platform;

/// <summary>A sound at the mixer's rate. Its samples are made on first need, or ahead of it by <see cref="Preload"/>.</summary>
public sealed class AudioClip(Func<Sound> make) : Asset
{
    readonly Lazy<Sound> sound = new(make);
    float? knownLength;
    bool isRequested;

    /// <summary>Seconds. Setting it when the clip is made lets a long clip be asked without waiting for it.</summary>
    public float Length
    {
        get => knownLength ??= Sound.Length;
        init => knownLength = value;
    }

    public bool IsLoaded => sound.IsValueCreated;

    /// <summary>Waits for the samples if they are not there yet.</summary>
    public Sound Sound => sound.Value;

    /// <summary>Starts making the samples on a background thread.</summary>
    public void Preload()
    {
        if (isRequested)
            return;
        isRequested = true;
        Task.Run(() => Sound);
    }
}
