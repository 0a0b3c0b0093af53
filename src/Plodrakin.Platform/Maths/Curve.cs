namespace Plodrakin.Platform;

/// <summary>A cubic curve through keys in time order, level beyond its ends unless it loops.</summary>
[Shared]
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>An infinite slope holds the earlier key's value until the next key.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

    public ReadOnlySpan<Key> Keys => keys;
    public bool Loops { get; init; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>From (0, 0) to (1, 1), flat at both ends.</summary>
    public static Curve Ease() => Eased((0f, 0f), (1f, 1f));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(Array.ConvertAll(points, point => new Key(point.Time, point.Value)));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i), Slope(points, i, i + 1)));

    /// <summary>Flows through the points, and flattens at each peak and trough so as not to overshoot it.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, i =>
    {
        float before = Slope(points, i - 1, i);
        float after = Slope(points, i, i + 1);
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return (slope, slope);
    });

    /// <summary>Holds each value until the next point.</summary>
    public static Curve Stepped(params (float Time, float Value)[] points) =>
        Through(points, _ => (float.PositiveInfinity, float.PositiveInfinity));

    public Curve Looped() => new(keys) { Loops = true };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (Loops)
            time = keys[0].Time + Calc.Repeat(time - keys[0].Time, EndTime - keys[0].Time);
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Key a, Key b, float time)
    {
        if (!float.IsFinite(a.OutSlope) || !float.IsFinite(b.InSlope))
            return a.Value;
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = span * t * (1f - t) * (a.OutSlope * (1f - t) - b.InSlope * t);
        return Calc.SmoothStep(a.Value, b.Value, t) + bend;
    }

    static Curve Through((float Time, float Value)[] points, Func<int, (float In, float Out)> slopesAt) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, slopesAt(i).In, slopesAt(i).Out))]);

    static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
