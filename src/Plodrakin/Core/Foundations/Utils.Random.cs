namespace Plodrakin.Core;

// The seeded draws lay out the street. How many numbers each one takes from the generator is part of its meaning:
// one draw more or fewer changes every street.
public static partial class Utils
{
    /// <summary>One of 0, 0.0001, ... 0.9999.</summary>
    public static float NextUnilateral(this Random rand) => rand.Next(0, 10000) / 10000f;

    public static float NextBilateral(this Random rand) => Calc.Lerp(-1f, 1f, rand.NextUnilateral());

    /// <summary>Always draws.</summary>
    public static bool NextBool(this Random rand, float percentageTrue) => rand.NextUnilateral() < percentageTrue;

    /// <summary>Draws only when there is a chance.</summary>
    public static bool NextBoolStrict(this Random rand, float percentageTrue) =>
        percentageTrue > 0 && rand.NextBool(percentageTrue);

    /// <summary>A factor between <paramref name="variance"/> and its inverse.</summary>
    public static float NextScalar(this Random rand, float variance) => MathF.Pow(variance, rand.NextBilateral());

    public static T NextArray<T>(this Random rand, T[] array) => array[rand.Next(array.Length)];

    public static bool RandomBool(float chanceOfTrue = 0.5f) =>
        chanceOfTrue > 0 && (chanceOfTrue >= 1 || Dice.Value < chanceOfTrue);

    /// <inheritdoc cref="NextScalar"/>
    public static float RandomScalar(float variance) => MathF.Pow(variance, Dice.Range(-1f, 1f));

    public static T? RandomElement<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : default;

    public static uint sdbm(uint hash, byte newByte) => unchecked(hash * 65599 + newByte);

    /// <summary>Folds four bytes into the hash, the lowest first.</summary>
    public static uint sdbm(uint hash, uint newData)
    {
        for (int shift = 0; shift < 32; shift += 8)
            hash = sdbm(hash, (byte)(newData >> shift));
        return hash;
    }
}
