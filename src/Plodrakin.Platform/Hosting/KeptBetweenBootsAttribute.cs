namespace Plodrakin.Platform;

/// <summary>Exempts a static field, or all of a type's, from <see cref="Statics.Reset"/>. For pure caches.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class KeptBetweenBootsAttribute : Attribute;
