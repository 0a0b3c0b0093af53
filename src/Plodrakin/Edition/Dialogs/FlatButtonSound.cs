namespace Plodrakin.Edition;

/// <summary>
/// The click of the flat buttons. It has its own source, since a click often ends a dialog or a scene.
/// </summary>
public sealed class FlatButtonSound : PelkoSingleton<FlatButtonSound>
{
    const float Volume = 0.5f;

    public static void Play(AudioClip clip)
    {
        if (Inventory.Instance.SFXVolume != 0)
            Instance.Owner.GetOrAdd<AudioSource>().PlayOneShot(clip, Volume);
    }
}
