/*
 * Derives an object's world matrix and rotation from its local values and its ancestors. Changes
 * to the local values go through SetLocal, which marks this transform and its descendants stale;
 * Update recomputes when a world value is next needed. Below a stale transform everything is stale
 * too, because a child's update refreshes its parents first, so MarkStale can stop at one that is
 * already stale. Setters of world values convert to the parent's space and then set the local
 * value.
 */
namespace Plodrakin.Platform;

/// <summary>An object's pose. World values are cached until the object or an ancestor moves.</summary>
public sealed partial class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix world;
    Quaternion worldRotation;
    bool isStale = true;
    int version;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        // Takes the parent's turn off first: under a parent turned 90 degrees, a world turn of 120
        // about the same axis is stored as 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a rotated object sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent is null)
                return localScale;
            Matrix m = LocalToWorld;
            // Each matrix axis is measured along the unit axis of the rotation, which keeps the
            // sign of a mirrored scale. Unrotated, a scale of 2 under a parent's 3 gives 6.
            return new Vector3(Vector3.Dot(m.AxisX, Right), Vector3.Dot(m.AxisY, Up), Vector3.Dot(m.AxisZ, Forward));
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Matrix LocalMatrix => Matrix.TRS(localPosition, localRotation, localScale);
    public Matrix WorldToLocal => LocalToWorld.Inverted;

    /// <summary>
    /// Refers to the cached field itself, so a reference that is held changes with later updates;
    /// copy the matrix to keep a reading.
    /// </summary>
    public ref readonly Matrix LocalToWorld
    {
        get
        {
            Update();
            return ref world;
        }
    }

    /// <summary>Differs from its last reading when the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            // Moves since the last update count as one, however many there were.
            Update();
            return version;
        }
    }

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Setting equal values leaves the caches of the whole subtree and the version untouched.
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        localPosition = position;
        // Repeated products drift off unit length, which would shear the matrix.
        localRotation = MathF.Abs(rotation.LengthSquared() - 1f) > 1e-5f ? rotation.Normalized : rotation;
        localScale = scale;
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        // The order does not matter, as each setter depends on the parent's pose and not on this
        // object's other values.
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 point) => LocalToWorld.TransformPoint(point);

    public Vector3 TransformVector(Vector3 vector) => LocalToWorld.TransformVector(vector);

    /// <summary>Rotates only; scale is ignored.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// Undoes the ancestors from the root down, then position, rotation and scale here. With
    /// position 10, scale 2 and no rotation, 16 becomes (16 - 10) / 2 = 3. Going without the
    /// inverse matrix lets an axis scaled to zero give 0.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Divide(localRotation.Inverted * ((Parent?.InverseTransformPoint(point) ?? point) - localPosition), localScale);

    /// <summary>
    /// Leaves out the position at each level, since a vector is a difference between points.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Divide(localRotation.Inverted * (Parent?.InverseTransformVector(vector) ?? vector), localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    // Interface elements hide by scaling to zero, which must not breed infinities.
    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (Transform child in children)
            child.MarkStale();
    }

    void Update()
    {
        if (!isStale)
            return;
        // Reading the parent's LocalToWorld updates the parent, and the next line relies on that
        // when it takes the worldRotation field directly.
        world = Parent is null ? LocalMatrix : Parent.LocalToWorld * LocalMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
        version++;
    }
}
