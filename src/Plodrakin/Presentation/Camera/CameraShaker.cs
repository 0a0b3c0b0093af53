namespace Plodrakin.Presentation;

/// <summary>One shake of the picture. Times are on the game's unscaled clock, radii in metres.</summary>
public readonly record struct CameraShaker(float startTime, float endTime, float startRadius, float endRadius)
{
    public float RadiusAt(float time) => Calc.Lerp(startRadius, endRadius, Calc.InverseLerp(startTime, endTime, time));
}
