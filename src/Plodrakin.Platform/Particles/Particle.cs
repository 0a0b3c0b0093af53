namespace Plodrakin.Platform;

/// <summary>
/// One live particle. Its pose is in the world, or in its system's own space when that is not world space.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public Vector3 CurrentSize;
    public Color CurrentColor;

    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal Color StartColor;
    internal Vector3 SpinAxis;

    // In degrees, and degrees per second.
    internal float Angle;
    internal float Spin;
    internal float SwayPhase;
}
