namespace Plodrakin.Platform;

/// <summary>Draws whose order nothing depends on. The host seeds them, so a test can still repeat a run.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Value * Calc.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - height * height), height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public static Vector2 InsideUnitCircle => OnUnitSphere.XY.Normalized * MathF.Sqrt(Value);
    public static Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    public static float Range(float min, float max) => Calc.LerpUnclamped(min, max, Value);

    /// <summary>The maximum is never drawn; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    internal static void Seed(int seed) => source = new Random(seed);
}
