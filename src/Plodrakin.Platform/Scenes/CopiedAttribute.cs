namespace Plodrakin.Platform;

/// <summary>
/// Overrides whether a component's field goes along when its object is copied. By default public fields and the
/// backing fields of publicly settable properties do, and the rest start afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute(bool isCopied = true) : Attribute
{
    public bool IsCopied => isCopied;
}
