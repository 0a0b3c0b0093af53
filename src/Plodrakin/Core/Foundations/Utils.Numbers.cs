namespace Plodrakin.Core;

/// <summary>Small functions that the whole game shares, one family to a file.</summary>
public static partial class Utils
{
    /// <summary>
    /// The remainder from 0 up, also for negative values; 0 when <paramref name="m"/> is not positive.
    /// </summary>
    public static int Mod(int val, int m) => m <= 0 ? 0 : Repeat(val, m);

    /// <inheritdoc cref="Mod(int, int)"/>
    public static float Mod(float val, float m) => m <= 0 ? 0 : val % m + (val % m < 0 ? m : 0);

    /// <summary>Like <see cref="Mod(int, int)"/>, but the value itself when <paramref name="m"/> is 0.</summary>
    public static int Repeat(int val, int m) => val - RoundedFloor(val, m);

    /// <inheritdoc cref="Repeat(int, int)"/>
    public static uint Repeat(uint val, uint m) => val - RoundedFloor(val, m);

    public static float Repeat(float val, float repeat) => Calc.Repeat(val, repeat);

    /// <summary>The multiple of <paramref name="length"/> at or below the value; 0 for a length of 0.</summary>
    public static int RoundedFloor(int val, int length) =>
        length == 0 ? 0 : length * (val / length) - (val < 0 && val % length != 0 ? length : 0);

    /// <inheritdoc cref="RoundedFloor(int, int)"/>
    public static uint RoundedFloor(uint val, uint length) => length == 0 ? 0 : length * (val / length);

    public static float RoundedFloor(float val, float length) => MathF.Floor(val / length) * length;

    /// <summary>The signed shortest way from <paramref name="b"/> to <paramref name="a"/> round a circle.</summary>
    public static float DeltaRepeat(float a, float b, float repeat)
    {
        float ahead = Calc.Repeat(a - b, repeat);
        return ahead > repeat * 0.5f ? ahead - repeat : ahead;
    }

    public static int RoundToInt(float value) => Calc.RoundToInt(value);

    /// <summary>The triangular number 1 + 2 + ... + n.</summary>
    public static int GetSumOfAllNumbersUpToNumber(int n) => n * (n + 1) / 2;

    /// <summary>The largest n whose triangular number is at most <paramref name="forSum"/>.</summary>
    public static int GetNumberThatIsForSumOfAllNumbersUpToNumber(int forSum) =>
        forSum <= 0 ? 0 : (int)((Math.Sqrt(8.0 * forSum + 1) - 1) / 2);

    public static float InverseLerpUnclamped(float min, float max, float t) => (t - min) / (max - min);

    /// <summary>
    /// Moves by at most <paramref name="maxDelta"/>, times <paramref name="positiveScalar"/> when rising.
    /// </summary>
    public static float MoveTowards(float val, float target, float maxDelta, float positiveScalar = 1) =>
        Calc.MoveTowards(val, target, val < target ? maxDelta * positiveScalar : maxDelta);

    /// <summary>
    /// Moves toward 1 or 0. A negative <paramref name="maxDownDelta"/> means the same speed both ways.
    /// </summary>
    public static float MoveUnilateralTowards(float val, bool isOne, float maxUpDelta, float maxDownDelta = -1) =>
        Calc.MoveTowards(val, isOne ? 1 : 0, isOne || maxDownDelta < 0 ? maxUpDelta : maxDownDelta);

    public static float SafeRatio0(float n, float d) => d == 0 ? 0 : n / d;

    public static float SafeRatio1(float n, float d) => d == 0 ? 1 : n / d;

    public static float LinearInverse(float val) => 1 - val;

    public static float ScalarInverse(float val) => 1 / val;

    public static float Squared(float val) => val * val;

    public static int ToInt(bool value) => value ? 1 : 0;

    public static float Sign(bool isPositive) => isPositive ? 1 : -1;

    public static bool IsAbout(float val, float isAbout, float epsilon = 0.001f) => MathF.Abs(val - isAbout) <= epsilon;

    public static bool IsAbout(Vector3 val, Vector3 isAbout, float epsilon = 0.001f) =>
        IsAbout(val.X, isAbout.X, epsilon) && IsAbout(val.Y, isAbout.Y, epsilon) && IsAbout(val.Z, isAbout.Z, epsilon);

    public static float GetAnimationCurveLength(Curve? curve) => curve?.EndTime ?? 0;
}
