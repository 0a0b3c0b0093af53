namespace Plodrakin.Platform;

/// <summary>
/// The values that a number of a table may take, for a field that needs a narrower range than every number has.
/// It holds for each number within the field: each element of a list, each part of a vector.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class LimitsAttribute(double min, double max) : Attribute
{
    /// <summary>Any value a designer could mean, and far short of where a float loses its whole numbers.</summary>
    public const double Widest = 1e6;

    public static readonly LimitsAttribute Default = new(-Widest, Widest);

    public double Min => min;
    public double Max => max;

    public bool Allows(double value) => value >= min && value <= max;
}
