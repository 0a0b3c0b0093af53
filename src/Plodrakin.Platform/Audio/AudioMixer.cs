namespace Plodrakin.Platform;

/// <summary>A tree of named groups, some of whose volumes are exposed as named parameters.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>Decibels at and below which a group is muted.</summary>
    public const float Silent = -80f;

    readonly Dictionary<string, AudioGroup> groups = [];
    readonly Dictionary<string, AudioGroup> parameters = [];

    public AudioMixer AddGroup(string name, float decibels = 0f, string? parent = null, string? parameter = null)
    {
        groups.Add(name, new AudioGroup(name, parent is null ? null : groups[parent]) { Decibels = decibels });
        if (parameter is not null)
            parameters.Add(parameter, groups[name]);
        return this;
    }

    public AudioGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    public float GetVolume(string parameter) => parameters[parameter].Decibels;

    public void SetVolume(string parameter, float decibels) => parameters[parameter].Decibels = decibels;
}
