namespace Plodrakin.Platform;

/// <summary>What a host tells the engine about the machine it runs on.</summary>
[Shared]
public sealed record HostSettings
{
    /// <summary>Where saves, logs and screenshots go.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool IsDeveloper { get; init; }

    /// <summary>Seeds <see cref="Dice"/>.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The device's date and time, which a test can set.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A language tag such as "en-GB" or "zh_CN".</summary>
    public string Language { get; init; } = "en";
}
