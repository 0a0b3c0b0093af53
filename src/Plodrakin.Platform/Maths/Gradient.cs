namespace Plodrakin.Platform;

/// <summary>Colours blended evenly between stops in time order; white when there are none.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            (float start, Color from) = stops[i - 1];
            if (time < stops[i].Time)
                return Calc.Lerp(from, stops[i].Color, Calc.InverseLerp(start, stops[i].Time, time));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
