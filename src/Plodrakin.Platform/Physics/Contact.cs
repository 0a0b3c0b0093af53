namespace Plodrakin.Platform;

/// <summary>Two colliders have begun to touch, as one of them sees it. Valid only during the report.</summary>
public readonly ref struct Contact(Collider other, Vector3 relativeVelocity, ReadOnlySpan<Vector3> points)
{
    public Collider Other { get; } = other;

    /// <summary>The other body's velocity less this one's, just before they met.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>Up to four points of contact, in world space.</summary>
    public ReadOnlySpan<Vector3> Points { get; } = points;
}
