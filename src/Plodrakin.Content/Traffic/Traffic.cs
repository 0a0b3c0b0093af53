namespace Plodrakin.Content;

/// <summary>The cars, and the spawners that a street places to send them out.</summary>
public static class Traffic
{
    const string CarTag = "Car";

    /// <summary>
    /// Where a side street's spawner stands in its chunk, on the road's surface and facing back along z.
    /// </summary>
    public static Vector3 SideStreetStart => new(Car.ApproachRoadXPos, City.RoadHeight, 13.5f);

    /// <summary>Where the main road's spawner stands in its chunk, facing along z.</summary>
    public static Vector3 MainRoadStart => new(Car.MainRoadXPos, City.RoadHeight, 1);

    public static void Register()
    {
        foreach ((string name, int weight, Func<CarDesign> design) in CarDesigns.All)
            StreetKit.Tagged($"Cars/{name}", $"{CarTag}*{weight} Dynamic", () => CarKit.Build(name, design()));
    }

    /// <summary>
    /// Starts while the walker is a few steps short of the crossing, so that the first car is seen coming.
    /// </summary>
    public static PooledAssetSpawner SideStreetSpawner() => Spawner(secondsApart: 7, fromBehind: -19, toBehind: -3);

    /// <summary>Sends its cars off out of sight behind the walker.</summary>
    public static PooledAssetSpawner MainRoadSpawner() => Spawner(secondsApart: 9, fromBehind: 10, toBehind: 15);

    static PooledAssetSpawner Spawner(float secondsApart, float fromBehind, float toBehind) => new()
    {
        spawnIn = PooledAssetSpawner.SpawnIn.Cars,
        assetTags = CarTag,
        spawnRate = 1 / secondsApart,
        spawnRateVariance = 1.4f,
        minPlayerDifference = fromBehind,
        maxPlayerDifference = toBehind,
        onlySpawnIfPlayerIsAlive = true,
        onlySpawnIfNoChildrenAreWithinRaduis = 6,
        maxSpawnCount = 5,
    };
}
