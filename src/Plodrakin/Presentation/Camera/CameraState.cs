namespace Plodrakin.Presentation;

/// <summary>A camera pose, and how to get there. All zero stands for no pose.</summary>
public struct CameraState
{
    public Vector3 pos;
    public Quaternion rot;

    /// <summary>Degrees across the screen's narrower side.</summary>
    public float fov;

    /// <summary>As an override: below 0 only the picture moves, 0 snaps the follower, above 0 steers it.</summary>
    public float drag;

    /// <summary>0 or less leaves the follower its own.</summary>
    public float acceleration;

    public readonly bool IsValid => fov > 0;
}
