/*
 * Adds degree-based construction, reading and comparison to .NET's quaternions. LookRotation and
 * FromTo build rotations from directions and fall back on one another or on AngleAxis where a
 * cross product vanishes. EulerAngles and ToAngleAxis read a rotation back, and Angle relies on
 * the latter. The code expects unit quaternions, so the builders that could drift normalize their
 * result.
 */
namespace Plodrakin.Platform;

/// <summary>Rotations in degrees. <c>a * b</c> applies <c>b</c> first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        // The conjugate is the inverse only at unit length, and costs no division.
        public Quaternion Inverted => Quaternion.Conjugate(q);
        // A length that is tiny or NaN gives the identity.
        public Quaternion Normalized => q.Length() is var length and > 1e-12f ? q * (1f / length) : Quaternion.Identity;
        // One NaN or infinity spoils the sum, and opposite infinities add up to NaN, so a single
        // test covers four components.
        public bool AllFinite => float.IsFinite(q.X + q.Y + q.Z + q.W);

        /// <summary>The angles that <c>Euler</c> takes, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // The angles are read from where the axes end up. When the view is vertical only
                // yaw minus or plus roll can be told, so Euler(90, 30, 10) reads back as (90, 20,
                // 0): the same rotation from other angles.
                Vector3 right = q * Vector3.Right;
                Vector3 forward = q * Vector3.Forward;
                float level = forward.XZ.Length();
                // As level is never negative, pitch stays within 90 degrees of the horizon.
                // Euler(100, 0, 0) therefore reads back as about (80, 180, 180).
                float pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn; call it yaw.
                Vector3 radians = level < 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0f)
                    : new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (q * Vector3.Up).Y));
                return new Vector3(Wrapped(radians.X), Wrapped(radians.Y), Wrapped(radians.Z));
            }
        }

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Calc.DegreesToRadians, x * Calc.DegreesToRadians, z * Calc.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Calc.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            // The cross product vanishes when forward or up is zero or the two are parallel.
            // FromTo still points z the right way, and gives the identity for a zero z.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            // Already of unit length, since z and x are perpendicular units. It replaces up, which
            // need not be square to forward.
            Vector3 y = Vector3.Cross(z, x);
            // The axes go in as rows, to suit .NET's row vectors; as columns they would give the
            // inverse rotation.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float dot = Vector3.Dot(from, to);
            // Normalizing this sum halves the angle without trigonometry: at 90 degrees both parts
            // have length 1 and become the sine and cosine of 45. Near opposite directions both
            // parts shrink to nothing, so that case is left to the half turn below.
            if (dot > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1f + dot).Normalized;
            // Any axis square to from will do. Right serves unless from lies close to the x axis,
            // where that product would fade.
            return Quaternion.AngleAxis(
                180f, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        /// <summary>Degrees, 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            (a.Inverted * b).ToAngleAxis(out float degrees, out _);
            // A quaternion and its negative are the same rotation, so 350 degrees counts as 10.
            return MathF.Min(degrees, 360f - degrees);
        }

        /// <summary>The angle is 0 to 360.</summary>
        public void ToAngleAxis(out float degrees, out Vector3 axis)
        {
            var part = new Vector3(q.X, q.Y, q.Z);
            float length = part.Length();
            // Atan2 of a length that is not negative gives a half angle of 0 to 180 degrees.
            degrees = 2f * MathF.Atan2(length, q.W) * Calc.RadiansToDegrees;
            // Without a turn there is no axis, so callers get a unit vector instead of a division
            // by zero.
            axis = length > 1e-9f ? part / length : Vector3.Right;
        }
    }

    // A rounding error just below zero should read 0, not 360.
    static float Wrapped(float radians) =>
        radians < -1e-5f ? radians * Calc.RadiansToDegrees + 360f : MathF.Max(0f, radians * Calc.RadiansToDegrees);
}
