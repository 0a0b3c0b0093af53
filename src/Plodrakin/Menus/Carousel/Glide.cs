namespace Plodrakin.Menus;

/// <summary>
/// The free motion of a carousel. Positions are in items and speeds in items per tick of 1/120 s; the speed decays by
/// a fixed factor each tick. The decay is integrated exactly, so every frame rate gives the same glide.
/// </summary>
public readonly struct Glide(float frictionPerTick)
{
    public const float TicksPerSecond = 120;

    public float FrictionLog { get; } = MathF.Log(frictionPerTick);

    /// <summary>A factor given per 1/60 s, over this frame.</summary>
    public static float FrictionForDt(float friction) => MathF.Pow(friction, 60 * Time.Delta);

    public float RestingPoint(float position, float velocity) => position - velocity / FrictionLog;

    public float VelocityToRestAt(float position, float target) => (position - target) * FrictionLog;

    public void Advance(ref float position, ref float velocity, float seconds)
    {
        float decay = MathF.Exp(TicksPerSecond * seconds * FrictionLog);
        position += velocity * (decay - 1) / FrictionLog;
        velocity *= decay;
    }
}
