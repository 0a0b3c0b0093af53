namespace Plodrakin.Presentation;

/// <summary>Where a sound is routed. Each is a group of the master mixer with the same name.</summary>
public enum AudioMixerType
{
    UI,
    Foley,
    VO,
    Vehicle,
    Music,
}
