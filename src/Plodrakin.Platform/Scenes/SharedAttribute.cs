namespace Plodrakin.Platform;

/// <summary>A copied object refers to the same instance of this type as its original, not to a duplicate.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
