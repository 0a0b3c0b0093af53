namespace Plodrakin.Platform;

/// <summary>One animated property of the object found at <see cref="Path"/> under a clip's root.</summary>
abstract class Track(string path)
{
    public string Path => path;

    public abstract void Apply(SceneObject target, float time);
}

/// <summary>
/// A track of keys in rising time. Before its first key and after its last it holds that key's value.
/// </summary>
sealed class Track<T>(string path, ClipKey<T>[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> write)
    : Track(path)
{
    public override void Apply(SceneObject target, float time) => write(target, ValueAt(time));

    T ValueAt(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        ClipKey<T> from = keys[next - 1];
        ClipKey<T> to = keys[next];
        return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
