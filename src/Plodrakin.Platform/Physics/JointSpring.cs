namespace Plodrakin.Platform;

/// <summary>An angular spring: torque per radian, and per radian a second.</summary>
public readonly record struct JointSpring(float Stiffness, float Damping)
{
    internal bool IsSet => Stiffness > 0 || Damping > 0;
}
