/*
 * Looks up the step sounds for the paver underfoot through SoundFor, so that HasCustom, Preload,
 * PlayHeel and PlayToe agree on whether there are any.
 */
namespace Plodrakin.Street;

/// <summary>A world's step sounds for each surface. They replace the character's own on a tagged paver.</summary>
public sealed class PaverSoundCollection
{
    /// <summary>By <see cref="PaverSoundTag.Style"/>.</summary>
    public PaverSound?[] sounds = new PaverSound?[(int)PaverSoundTag.Style.COUNT];

    public bool HasCustom(Crack? c) => SoundFor(c) is not null;

    public void Preload(Crack? c)
    {
        SoundFor(c)?.heelStepSounds.PreloadNextClip();
        SoundFor(c)?.toeStepSounds.PreloadNextClip();
    }

    public void PlayHeel(Crack? c) => SoundFor(c)?.heelStepSounds.PlayNextSound(AudioMixerType.Foley);

    public void PlayToe(Crack? c) => SoundFor(c)?.toeStepSounds.PlayNextSound(AudioMixerType.Foley);

    /// <summary>
    /// No record, no tag or an empty slot gives null, and nothing is then preloaded or played. The
    /// style is the index, so a WOOD tag reads slot 3.
    /// </summary>
    PaverSound? SoundFor(Crack? c) =>
        c?.sfxTag.OrNull() is { } tag ? Utils.GetElementOrDefault(sounds, (int)tag.style) : null;

    public sealed class PaverSound
    {
        public RandomSoundCollection? heelStepSounds;
        public RandomSoundCollection? toeStepSounds;
    }
}
