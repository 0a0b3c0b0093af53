using System.Runtime.CompilerServices;

namespace Plodrakin.Platform;

/// <summary>
/// Keyed tracks and timed events for a tree of objects. A path is relative to the object that plays the clip, and the
/// empty path is that object. What a clip has no track for, it leaves alone.
/// </summary>
/// <example><code>
/// new AnimationClip("Pop")
///     .Scale("Lid", (0, 0), (0.3f, 1, Ease.OutBack))
///     .Event&lt;Box&gt;(0.3f, box => box.Open());
/// </code></example>
public sealed class AnimationClip : Asset
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];

    public AnimationClip(string name) => Name = name;

    /// <summary>Seconds up to the last key or event, or as set by <see cref="Lasting"/> if that is longer.</summary>
    public float Length { get; private set; }

    public bool Loops { get; init; }

    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public AnimationClip Position(string path, params ClipKey<Vector3>[] keys) =>
        Add(path, keys, Blend, (target, value) => target.Transform.LocalPosition = value);

    /// <summary>Keys are Euler angles in degrees, blended as numbers: 0 to 720 is two whole turns.</summary>
    public AnimationClip Rotation(string path, params ClipKey<Vector3>[] keys) =>
        Add(path, keys, Blend, (target, value) => target.Transform.LocalRotation = Quaternion.Euler(value));

    public AnimationClip Scale(string path, params ClipKey<Vector3>[] keys) =>
        Add(path, keys, Blend, (target, value) => target.Transform.LocalScale = value);

    public AnimationClip Scale(string path, params ClipKey<float>[] keys) =>
        Add(path, keys, Blend, (target, value) => target.Transform.LocalScale = new Vector3(value));

    public AnimationClip Active(string path, params ClipKey<bool>[] keys) =>
        Add(path, keys, Hold, (target, value) => target.IsActive = value);

    /// <summary>Drives a number of a component.</summary>
    public AnimationClip Value<T>(string path, Action<T, float> write, params ClipKey<float>[] keys)
        where T : Component =>
        Add(path, keys, Blend, (target, value) => write(Require<T>(target), value));

    /// <summary>Drives a switch of a component.</summary>
    public AnimationClip Flag<T>(string path, Action<T, bool> write, params ClipKey<bool>[] keys)
        where T : Component =>
        Add(path, keys, Hold, (target, value) => write(Require<T>(target), value));

    /// <summary>Calls a component when playback passes <paramref name="time"/>.</summary>
    public AnimationClip Event<T>(
        float time, Action<T> call, string path = "", [CallerArgumentExpression(nameof(call))] string name = "")
        where T : Component
    {
        int place = events.FindLastIndex(other => other.Time <= time) + 1;
        events.Insert(place, new ClipEvent(time, root => call(Require<T>(Locate(root, path))), name));
        return Lasting(time);
    }

    /// <summary>Poses the tree as it is at <paramref name="time"/>. Raises no events.</summary>
    public void Sample(SceneObject root, float time)
    {
        foreach (Track track in tracks)
            track.Apply(Locate(root, track.Path), time);
    }

    /// <summary>
    /// Raises, in order, the events from <paramref name="minTime"/> up to but excluding <paramref name="maxTime"/>.
    /// One that fails is logged and does not keep the others from running.
    /// </summary>
    public void RaiseEvents(SceneObject root, float minTime, float maxTime)
    {
        foreach (ClipEvent clipEvent in events)
        {
            if (clipEvent.Time < minTime || clipEvent.Time >= maxTime)
                continue;
            try
            {
                clipEvent.Raise(root);
            }
            catch (Exception exception)
            {
                Log.Error($"Cannot find animation event method : {clipEvent.Name}", exception);
            }
        }
    }

    AnimationClip Add<T>(string path, ClipKey<T>[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> write)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException($"The track \"{path}\" of the clip \"{Name}\" needs keys in rising time.");

        tracks.Add(new Track<T>(path, keys, blend, write));
        return Lasting(keys[^1].Time);
    }

    SceneObject Locate(SceneObject root, string path) =>
        path.Length == 0
            ? root
            : root.Transform.Find(path)?.Owner
                ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no \"{path}\" under {root.Name}.");

    T Require<T>(SceneObject target) where T : Component =>
        target.Get<T>()
            ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no {typeof(T).Name} on {target.Name}.");

    // Not clamped: some eases overshoot.
    static float Blend(float from, float to, float amount) => from + (to - from) * amount;

    static Vector3 Blend(Vector3 from, Vector3 to, float amount) => from + (to - from) * amount;

    static bool Hold(bool from, bool to, float amount) => from;

    readonly record struct ClipEvent(float Time, Action<SceneObject> Raise, string Name);
}
