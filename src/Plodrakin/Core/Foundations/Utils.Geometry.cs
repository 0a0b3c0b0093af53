/*
 * Vector and rotation arithmetic that keeps no state. MaxAbsElement and MinAbsElement rest on
 * Vector3ComponentOrder, which ranks the three axes by size, and TorqueVectorFromToRotation rests
 * on RotationBetween. Angles are in degrees except where a name says radians.
 */
namespace Plodrakin.Core;

public static partial class Utils
{
    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * Calc.RadiansToDegrees;

    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(degrees * Calc.DegreesToRadians);

    public static Vector2 ScalarInverse2(Vector2 v) => Vector2.One / v;

    public static Vector3 ScalarInverse3(Vector3 v) => Vector3.One / v;

    /// <summary>
    /// The early answer for a limit of 0 or below means ClampedTo is not called with one.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float maxMag) => maxMag <= 0 ? Vector3.Zero : v.ClampedTo(maxMag);

    /// <summary>Lengthens a vector that is too short. One without a direction points up.</summary>
    public static Vector3 MinLength(Vector3 v, float minLength) =>
        v.Length() is var length and > 0 ? v * MathF.Max(1, minLength / length) : Vector3.Up * minLength;

    /// <summary>
    /// The ranked value keeps its sign, hence the outer Abs: (3, -7, 2) gives 7.
    /// </summary>
    public static float MaxAbsElement(Vector3 v) => MathF.Abs(new Vector3ComponentOrder(v).largestValue);

    public static float MinAbsElement(Vector3 v) => MathF.Abs(new Vector3ComponentOrder(v).smallestValue);

    public static bool IsValidVector(Vector3 v) => v.AllFinite;

    public static bool IsValidQuaternion(Quaternion q) => q.AllFinite;

    /// <summary>
    /// The turn is expressed in the axes of the first rotation: from * result gives to, whereas
    /// result * from in general does not.
    /// </summary>
    public static Quaternion RotationBetween(Quaternion from, Quaternion to) => from.Inverted * to;

    /// <summary>
    /// Turns the offset from the pivot and adds the pivot back. A half turn about the up axis
    /// through (1, 0, 0) takes (2, 0, 0) to the origin.
    /// </summary>
    public static Vector3 RotateAroundPoint(Vector3 val, Quaternion rotation, Vector3 point) =>
        point + rotation * (val - point);

    /// <summary>The short way from one rotation to another, as its axis times its angle in degrees.</summary>
    public static Vector3 TorqueVectorFromToRotation(Quaternion from, Quaternion to)
    {
        Quaternion turn = RotationBetween(from, to);
        if (!turn.AllFinite)
            return Vector3.Zero;

        turn.ToAngleAxis(out float degrees, out Vector3 axis);
        // An angle above 180 becomes negative about the same axis, so 270 turns into -90. A turn
        // with no finite axis yields zero, which keeps invalid numbers out of the result.
        return axis.AllFinite ? axis.Normalized * (degrees > 180 ? degrees - 360 : degrees) : Vector3.Zero;
    }

    /// <summary>A vector's axes (0 is x) by their absolute size. Of equal ones the first wins.</summary>
    public readonly struct Vector3ComponentOrder
    {
        public readonly Vector3 vector;
        public readonly int largest;
        public readonly int smallest;

        public Vector3ComponentOrder(Vector3 vector)
        {
            this.vector = vector;
            Vector3 size = Vector3.Abs(vector);
            // Both indices start at 0 and move only on a strict difference. For (1, -5, 3) largest
            // ends as 1 and smallest as 0, which leaves 2 for middle.
            for (int axis = 1; axis < 3; axis++)
            {
                largest = size[axis] > size[largest] ? axis : largest;
                smallest = size[axis] < size[smallest] ? axis : smallest;
            }

            // Equal sizes leave both indices at 0. Moving one to 1 keeps the three axes distinct;
            // otherwise middle would be 3, which is no axis.
            if (smallest == largest)
                smallest++;
        }

        /// <summary>
        /// The three indices add up to 0 + 1 + 2 = 3, so the remaining one is what the other two
        /// leave.
        /// </summary>
        public int middle => 3 - largest - smallest;
        public float largestValue => vector[largest];
        public float middleValue => vector[middle];
        public float smallestValue => vector[smallest];
    }
}
