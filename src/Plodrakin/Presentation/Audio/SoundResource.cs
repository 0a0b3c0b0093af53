namespace Plodrakin.Presentation;

/// <summary>One numbered sound of <see cref="SoundResources"/>.</summary>
public sealed class SoundResource(string path, int index)
{
    public float chance = 1f;

    AssetRequest? request;

    /// <summary>None until the load that the first read starts has finished.</summary>
    public AudioClip? clip
    {
        get
        {
            request ??= Assets.Request($"{path}{index:D2}");
            return request.IsDone ? request.Result<AudioClip>() : null;
        }
    }
}
