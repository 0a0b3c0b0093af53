namespace Plodrakin.Tests;

/// <summary>Saved games to start from.</summary>
static class Saves
{
    /// <summary>A player who has got this far in the City.</summary>
    public static GameSetup InCityAt(int metres) => new() { Prepare = () => PelkoDataManager.SetInt("DistanceReached", metres) };

    /// <summary>A player who has opened this world, chosen it, and got this far in it.</summary>
    public static GameSetup In(WorldType world, int metres = 0) => new()
    {
        Prepare = () =>
        {
            PelkoDataManager.SetInt($"AchievementUnlocked_World{world}", 1);
            PelkoDataManager.SetInt("SelectedWorldType", (int)world);
            PelkoDataManager.SetInt(world == WorldType.City ? "DistanceReached" : $"DistanceReached{world}", metres);
        },
    };
}
