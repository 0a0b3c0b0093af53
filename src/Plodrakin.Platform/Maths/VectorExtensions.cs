/*
 * Adds axis names, component swaps, clamping, projection and angles to vectors as extension
 * members, with clamping and projection built on Normalized, so that a vector too short to have a
 * direction yields zero instead of a division by almost nothing.
 */
namespace Plodrakin.Platform;

/// <summary>The space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>Unit length, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        // Normalizing first makes the direction's length irrelevant. A direction no longer than
        // Tiny gives zero, so ProjectedOnPlane then returns v unchanged.
        public Vector3 ProjectedOn(Vector3 direction) => direction.Normalized * Vector3.Dot(v, direction.Normalized);

        public Vector3 ProjectedOnPlane(Vector3 normal) => v - v.ProjectedOn(normal);

        /// <summary>Degrees, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Calc.RadiansToDegrees;

        // The cross product supplies the sign that Angle lacks: from Right to Up it points along
        // +z, so the result is 90 about Forward and -90 about Back.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Calc.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);
    }
}
