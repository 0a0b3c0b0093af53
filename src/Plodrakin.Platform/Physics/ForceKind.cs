namespace Plodrakin.Platform;

/// <summary>How a push or a torque turns into motion.</summary>
public enum ForceKind
{
    /// <summary>Acts for one fixed step; heavier bodies respond less.</summary>
    Force,

    /// <summary>Acts for one fixed step, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,
}
