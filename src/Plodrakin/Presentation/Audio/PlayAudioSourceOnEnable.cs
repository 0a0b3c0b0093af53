namespace Plodrakin.Presentation;

/// <summary>Plays a source, which may sit on another object, whenever this object is enabled.</summary>
public sealed class PlayAudioSourceOnEnable : Component
{
    public AudioSource? sourceToPlay;

    protected override void OnEnable() => sourceToPlay.OrNull()?.Play();
}
