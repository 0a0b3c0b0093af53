namespace Plodrakin.Testing;

/// <summary>The machine and the saved state that a <see cref="GameDriver"/> starts from.</summary>
public sealed record GameSetup
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public int Seed { get; init; } = 1;
    public bool IsDeveloper { get; init; }

    /// <summary>By default a new one. It is deleted afterwards either way.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By default the shipped tables.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Put in the data folder, where it overrides the shipped services.json.</summary>
    public string? ServicesJson { get; init; }

    /// <summary>
    /// Runs once, with the store open and the content registered, before any scene. Write saved values here.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>A player who has opened every world, has chosen this one and has come so far in it.</summary>
    public static GameSetup In(WorldType world, int distance = 0) => new()
    {
        Prepare = () =>
        {
            GameDriver.PassTutorial();
            foreach (World each in World.worlds)
                each.unlockedAchievement?.unlockedSaveValue.Value = 1;
            World.GetWorldForType(world).DistanceReached.Value = distance;
            Inventory.Instance.SelectedWorldType.Value = (int)world;
        },
    };

    /// <summary>A player who has got this far in the City, and has only the worlds that this opens.</summary>
    public static GameSetup InCityAt(int distance) => new()
    {
        Prepare = () => World.GetWorldForType(WorldType.City).DistanceReached.Value = distance,
    };
}
