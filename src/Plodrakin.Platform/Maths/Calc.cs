/*
 * Supplies the stateless scalar, vector, colour and rotation arithmetic that curves, gradients and
 * noise build on. Blends hold their weight to 0..1 unless they are named Unclamped, and mostly
 * hand over to that variant. The MoveTowards and RotateTowards steps return the target itself once
 * it is within reach, so a caller may compare for equality to see that it has arrived. Angles are
 * in degrees.
 */
namespace Plodrakin.Platform;

/// <summary>Single-precision arithmetic as the game expects it: blends clamp, moves land exactly.</summary>
public static class Calc
{
    public const float Pi = MathF.PI;
    public const float Tau = MathF.Tau;
    public const float DegreesToRadians = Pi / 180f;
    public const float RadiansToDegrees = 180f / Pi;

    /// <summary>
    /// Unlike <see cref="Math.Clamp(int, int, int)"/>, accepts an empty range; the minimum is tested first.
    /// </summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>
    /// NaN fails both tests and comes back unchanged.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// A bare cast would cut towards zero. Here -0.5 gives -1, which Noise.Smooth needs to keep its
    /// fraction within a cell from 0 to 1.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance grows with the larger value: near 1000 it is 0.001, so 1000 and 1000.0005
    /// match. Against zero it all but vanishes, so 1e-7 and 0 differ.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * Clamp01(t);

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Clamp01(t));

    /// <summary>
    /// At t = 1 rounding may leave the result a hair off b.
    /// </summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Color LerpUnclamped(Color a, Color b, float t) => a + (b - a) * t;

    /// <summary>
    /// Weights outside 0..1 carry on past either end, which RotateTowards uses for negative steps.
    /// Normalizing keeps rounding errors from building up when results are fed back in.
    /// </summary>
    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) =>
        Quaternion.Slerp(a, b, t).Normalized;

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        // A vector without a direction leaves nothing to turn, so the blend runs straight.
        if (a.Normalized == Vector3.Zero || b.Normalized == Vector3.Zero)
            return Lerp(a, b, t);
        // From (2, 0, 0) to (0, 4, 0) at 0.5, the direction turns 45 degrees and the length is 3.
        Quaternion turn = Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t);
        return turn * a.Normalized * Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>Where the value lies from a to b, 0 to 1; a may exceed b, and equal ends give 0.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The cubic has no slope at either end: t = 0.25 gives a weight of 0.15625, and 0.5 gives
        // 0.5. Curve adds its key slopes on top of this.
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>
    /// From 0 to 10 in steps of 3 the values are 3, 6, 9 and 10. A negative step moves away from
    /// the target.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
        MoveTowards(new Vector3(current, 0f), new Vector3(target, 0f), maxDistance).XY;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 way = target - current;
        float distance = way.Length();
        // The zero test matters when maxDistance is negative: without it, equal points would
        // divide zero by zero.
        return distance <= maxDistance || distance == 0f ? target : current + way / distance * maxDistance;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quaternion.Angle(from, to);
        // The step becomes a share of the whole turn: 30 of 90 degrees is a weight of 1/3. Testing
        // for zero first keeps a negative step from dividing by it.
        return angle == 0f || angle <= maxDegrees ? to : SlerpUnclamped(from, to, maxDegrees / angle);
    }

    /// <summary>Wraps into 0..length, also from below zero.</summary>
    public static float Repeat(float value, float length) =>
        length == 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// Runs up to length and back down over a period of twice that: with length 3, a value of 4
    /// gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 this is 20; from 10 to 350 it is 340, returned as -20. An exact half turn
        // stays +180.
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The result is not wrapped: 350 to 10 ends at 370.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>A critically damped glide that never overshoots. The caller keeps the speed.</summary>
    public static float SmoothDamp(
        float current, float target, ref float speed, float smoothTime, float maxSpeed, float deltaTime)
    {
        // Keeps omega finite when the smoothing time is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Approximates exp(-x) by a fraction: x = 1 gives 0.3683 against 0.3679.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        // Limiting the gap limits the speed. Below, current - gap stands in for the target, so a
        // distant target is chased as if it were only maxSpeed * smoothTime away.
        float gap = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        float push = (speed + omega * gap) * deltaTime;
        speed = (speed - omega * push) * decay;
        float result = current - gap + (gap + push) * decay;
        // The two tests agree when the step has passed the target from below, or reached or passed
        // it from above. The value then lands on the target, and the speed is cleared so that the
        // next call starts from rest.
        if (target > current != result > target)
            return result;
        speed = 0f;
        return target;
    }

    /// <summary>
    /// The gain is for amplitude: 0 gives 1, and -20 gives 0.1.
    /// </summary>
    public static float DecibelsToGain(float decibels) => MathF.Pow(10f, decibels / 20f);
}
