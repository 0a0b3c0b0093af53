namespace Plodrakin.Platform;

/// <summary>An object of the device's own platform, whose methods are called by name.</summary>
public interface IDeviceObject
{
    /// <summary>Answers a text, a flag or nothing.</summary>
    /// <exception cref="MissingMemberException">It has no such method.</exception>
    object? Call(string method, string? argument = null);
}
