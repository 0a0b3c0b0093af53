namespace Plodrakin.Platform;

/// <summary>A value that each particle draws for itself. Write it as a number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(SeededRandom random) => Calc.LerpUnclamped(Min, Max, random.NextSingle());
}
