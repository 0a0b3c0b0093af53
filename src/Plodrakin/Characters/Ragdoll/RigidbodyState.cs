/*
 * Blends two snapshots field by field, the vectors linearly and the rotation spherically, so t = 0
 * gives a and t = 1 gives b.
 */
namespace Plodrakin.Characters;

/// <summary>A snapshot of one body.</summary>
public readonly record struct RigidbodyState(
    Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity)
{
    public static RigidbodyState Lerp(RigidbodyState a, RigidbodyState b, float t) => new(
        Calc.Lerp(a.position, b.position, t),
        Calc.Slerp(a.rotation, b.rotation, t),
        Calc.Lerp(a.velocity, b.velocity, t),
        Calc.Lerp(a.angularVelocity, b.angularVelocity, t));
}
