namespace Plodrakin.Testing;

/// <summary>The machine and the saved state that a <see cref="GameDriver"/> starts from.</summary>
public sealed record GameSetup
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public int Seed { get; init; } = 1;
    public bool IsDeveloper { get; init; }

    /// <summary>Put in the data folder, where it overrides the shipped services.json.</summary>
    public string? ServicesJson { get; init; }

    /// <summary>Runs once, with the store open and the content registered, before any scene. Write saved values here.</summary>
    public Action? Prepare { get; init; }
}
