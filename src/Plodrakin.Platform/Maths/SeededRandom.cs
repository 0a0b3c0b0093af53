namespace Plodrakin.Platform;

/// <summary>
/// The same draws for the same seed on every machine. .NET keeps its seeded generator, Knuth's subtractive one,
/// unchanged from version to version, and a test pins the sequence.
/// </summary>
public sealed class SeededRandom(int seed) : Random(seed)
{
    public float Range(float min, float max) => Calc.LerpUnclamped(min, max, (float)NextDouble());

    public bool Chance(float probability) => NextDouble() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Next(choices.Length)];
}
