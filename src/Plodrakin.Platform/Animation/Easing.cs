namespace Plodrakin.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Overshoots by a tenth.
    const float BackStrength = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 up to time 0 and 1 from time 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InBack => WindUp(t),
            Ease.OutBack => 1 - WindUp(1 - t),
            Ease.Spring => 1 - (1 - t) * MathF.Exp(-4 * t) * MathF.Cos(5 * MathF.PI * t),
            Ease.Step => 0,
            _ => t,
        };
    }

    static float WindUp(float t) => t * t * ((BackStrength + 1) * t - BackStrength);
}
