namespace Plodrakin.Presentation;

/// <summary>A registry of numbered sounds that load on demand. The game plays from banks instead.</summary>
public sealed class SoundResources : Asset
{
    public SoundCollection[] sounds = [];

    public static SoundResources? Instance => Assets.Load<SoundResources>("SoundResources");

    public SoundCollection? GetSoundCollection(int index) => sounds.ElementAtOrDefault(index);

    /// <summary>The sounds at a path followed by 00, 01 and so on.</summary>
    public sealed class SoundCollection
    {
        public string path = "";
        public int count;

        SoundResource[] built = [];

        public IReadOnlyList<SoundResource> sounds => built.Length == count
            ? built
            : built = [.. Enumerable.Range(0, count).Select(index => new SoundResource(path, index))];
    }
}
