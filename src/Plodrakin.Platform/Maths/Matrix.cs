namespace Plodrakin.Platform;

/// <summary>A placement or projection. Like rotations, <c>a * b</c> applies <c>b</c> first.</summary>
/// <param name="Numerics">The same map in .NET's row-vector form, which is also OpenGL's memory order.</param>
public readonly record struct Matrix(Matrix4x4 Numerics)
{
    public static Matrix Identity => new(Matrix4x4.Identity);

    public Vector3 Position => Numerics.Translation;
    public Vector3 AxisX => new(Numerics.M11, Numerics.M12, Numerics.M13);
    public Vector3 AxisY => new(Numerics.M21, Numerics.M22, Numerics.M23);
    public Vector3 AxisZ => new(Numerics.M31, Numerics.M32, Numerics.M33);
    public float Determinant => Numerics.GetDeterminant();
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX, AxisY), AxisZ) < 0f;
    public Quaternion Rotation => Quaternion.LookRotation(AxisZ, AxisY);

    /// <summary>The lengths of the axes; a mirror shows as a negative x.</summary>
    public Vector3 Scale => new(IsMirrored ? -AxisX.Length() : AxisX.Length(), AxisY.Length(), AxisZ.Length());

    /// <summary>All zeros when there is no inverse.</summary>
    public Matrix Inverted => Matrix4x4.Invert(Numerics, out Matrix4x4 inverse) ? new Matrix(inverse) : default;

    public Matrix Transposed => new(Matrix4x4.Transpose(Numerics));

    // A record prints every property, and Inverted and Transposed are matrices too: printed, it would never end.
    public override string ToString() => Numerics.ToString();

    /// <summary>The translation is column 3.</summary>
    public float this[int row, int column] => Numerics[column, row];

    public static Matrix operator *(in Matrix a, in Matrix b) => new(b.Numerics * a.Numerics);

    /// <summary>Scales, then rotates, then translates.</summary>
    public static Matrix TRS(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        m.X *= scale.X;
        m.Y *= scale.Y;
        m.Z *= scale.Z;
        m.Translation = position;
        return new Matrix(m);
    }

    public static Matrix Translate(Vector3 offset) => new(Matrix4x4.CreateTranslation(offset));

    public static Matrix Rotate(Quaternion rotation) => new(Matrix4x4.CreateFromQuaternion(rotation));

    public static Matrix Scaled(Vector3 scale) => new(Matrix4x4.CreateScale(scale));

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Numerics);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, Numerics);

    public Vector4 Transform(Vector4 vector) => Vector4.Transform(vector, Numerics);
}
