/*
 * Plays the first entry whose name matches exactly, including case, with that entry's own mixer
 * and volume; a name that is not listed plays nothing.
 */
namespace Plodrakin.Presentation;

/// <summary>Named sounds for an animation's events to play.</summary>
public sealed class AnimatedSoundEvents : Component
{
    public Sound[] sounds = [];

    public void PlaySound(string soundName)
    {
        foreach (Sound entry in sounds)
        {
            if (entry.name != soundName)
                continue;
            MainCamera.PlaySound(entry.sound, entry.mixer, entry.volume);
            return;
        }
    }

    public sealed record Sound(
        string name, AudioClip sound, AudioMixerType mixer = AudioMixerType.UI, float volume = 1f);
}
