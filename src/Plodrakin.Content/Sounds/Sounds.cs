using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Content;

/// <summary>Every clip and bank in the game. A table names one by the path "Sounds/" and its name here.</summary>
public static partial class Sounds
{
    // Samples never change, so they are made once however often the game boots.
    static readonly Dictionary<string, AudioClip> Made = [];

    public static AudioMixer Mixer => Assets.Shared("MasterMixer", () => new AudioMixer()
        .AddGroup(nameof(AudioMixerType.Music), decibels: -7f, parameter: "MusicVol")
        .AddGroup("Effects", parameter: "SFXVol")
        .AddGroup(nameof(AudioMixerType.UI), decibels: -2f, parent: "Effects")
        .AddGroup(nameof(AudioMixerType.Foley), parent: "Effects")
        .AddGroup(nameof(AudioMixerType.VO), decibels: -1f, parent: "Effects")
        .AddGroup(nameof(AudioMixerType.Vehicle), decibels: -4f, parent: "Effects"));

    static IEnumerable<PropertyInfo> Catalogue =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static);

    public static AudioGroup Group(AudioMixerType type) => Mixer.FindGroup(type.ToString())!;

    public static void Register()
    {
        foreach (PropertyInfo sound in Catalogue)
            Assets.Register($"Sounds/{sound.Name}", () => sound.GetValue(null)!);
        foreach ((int index, AudioClip clip) in SpeedUps.Index())
            Assets.Register($"Sounds/{nameof(SpeedUps)}/{index + 1}", () => clip);
    }

    /// <summary>Makes every clip on one quiet thread, so that no frame has to wait for one later.</summary>
    public static void MakeAllInBackground()
    {
        AudioClip[] clips = AllClips();
        new Thread(() => Array.ForEach(clips, clip => _ = clip.Samples))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest
        }.Start();
    }

    public static AudioClip[] AllClips()
    {
        foreach (PropertyInfo sound in Catalogue)
            sound.GetValue(null);
        return [.. Made.Values];
    }

    // The peak is the clip's loudest sample: its place in the mix.
    static AudioClip Clip(float peak, Func<Sound> make, [CallerMemberName] string name = "") =>
        Kept(name, () => new AudioClip(() => make().Normalised(peak).Trimmed().Fade(0.0005f, 0.01f)));

    static AudioClip Loop(float peak, Func<Sound> make, [CallerMemberName] string name = "") =>
        Kept(name, () => new AudioClip(() => make().Normalised(peak)));

    static AudioClip[] Series(int count, float peak, Func<int, Sound> make, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(i => Clip(peak, () => make(i), $"{name}{i + 1}"))];

    static RandomSoundCollection Bank(
        int count, float peak, Func<int, Sound> make, float gap = 0f, [CallerMemberName] string name = "") =>
        Assets.Shared($"Sounds/Banks/{name}", () =>
            new RandomSoundCollection { clips = [.. Series(count, peak, make, name)], minTimeBetweenPlays = gap });

    static AudioClip Kept(string name, Func<AudioClip> make)
    {
        if (Made.TryGetValue(name, out AudioClip? clip))
            return clip;
        clip = Made[name] = make();
        clip.Name = name;
        return clip;
    }
}
