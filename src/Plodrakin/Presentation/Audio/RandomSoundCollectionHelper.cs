/*
 * Lets callers such as Track preload, play and draw from a bank reference that may be null,
 * answering with false, silence or null instead of throwing.
 */
namespace Plodrakin.Presentation;

/// <summary>Plays from a bank that may be missing.</summary>
public static class RandomSoundCollectionHelper
{
    public static bool PreloadNextClip(this RandomSoundCollection? collection) => collection?.Preload() ?? false;

    public static void PlayNextSound(
        this RandomSoundCollection? collection, AudioMixerType mixerGroup, float volumeScale = 1f) =>
        collection?.PlayNext(mixerGroup, volumeScale);

    public static AudioClip? NextSound(this RandomSoundCollection? collection) => collection?.TakeNext();
}
