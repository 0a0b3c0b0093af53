namespace Plodrakin.Presentation;

/// <summary>An authored look.</summary>
[Called("lighting state")]
public sealed class LightingStateFile : Asset
{
    public LightingState m_settings;

    /// <summary>When above 0, the far ground runs through the gradient once in so many seconds.</summary>
    public float gradientCycleTime;

    public Gradient backgroundGroundColorGradient = new();

    /// <summary>The look at this moment.</summary>
    public LightingState settings => gradientCycleTime > 0
        ? m_settings with
        {
            backgroundGroundColor =
                backgroundGroundColorGradient.Evaluate(Time.Now % gradientCycleTime / gradientCycleTime),
        }
        : m_settings;
}
