namespace Plodrakin.Platform;

/// <summary>How far a joint may turn about one axis, in degrees from its rest pose.</summary>
public readonly record struct JointAxisLimit(float Low, float High)
{
    public static JointAxisLimit Free => new(-180, 180);

    public static JointAxisLimit Locked => default;

    public bool IsFree => High - Low >= 360;

    public bool IsLocked => Low == 0 && High == 0;

    /// <summary>A total swing of <paramref name="range"/> centred on <paramref name="middle"/>.</summary>
    public static JointAxisLimit Around(float middle, float range) => new(middle - range / 2, middle + range / 2);
}
