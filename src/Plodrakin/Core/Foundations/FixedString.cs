namespace Plodrakin.Core;

/// <summary>A text that is told apart from others by its hash.</summary>
public readonly record struct FixedString(string? asString)
{
    public int hash => asString?.GetHashCode() ?? 0;
}
