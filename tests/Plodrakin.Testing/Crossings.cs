namespace Plodrakin.Testing;

/// <summary>Finds the City's crossings and their cars.</summary>
public static class Crossings
{
    public static List<Car> Cars => Game.Instance.carsRoot.Owner.GetAllInChildren<Car>();

    /// <summary>Walks until the next crossing is a few steps ahead, and returns the depth of its lane.</summary>
    public static float WalkUpToCrossing(this WalkingBot bot, float metresShort = 4.5f)
    {
        float? lane = null;
        bool survived = bot.WalkUntil(() => (lane = NextLane()) - BiPed.InstancePos.Z < metresShort);
        return survived
            ? lane!.Value
            : throw new InvalidOperationException("The walker fell on the way to a crossing.");
    }

    /// <summary>Puts a car of a kind on the road.</summary>
    public static Car Place(string kind, float x, float z, float yaw) => Assets.Require<SceneObject>($"Cars/{kind}")
        .Copy(new Vector3(x, -0.1f, z), Quaternion.Euler(0, yaw, 0), Game.Instance.carsRoot)
        .Activated()
        .Require<Car>();

    /// <summary>Leaves the roads empty but for the cars that are placed by hand.</summary>
    public static void StopTraffic()
    {
        World.Instance.allowCars = false;
        Car.RemoveAllCars();
    }

    static SceneObject Activated(this SceneObject copy)
    {
        copy.IsActive = true;
        return copy;
    }

    static float? NextLane() => Scene.FindAll<PooledAssetSpawner>()
        .Where(spawner => spawner.spawnIn == PooledAssetSpawner.SpawnIn.Cars && spawner.Transform.Position.X < 0)
        .Select(spawner => MathF.Floor(spawner.Transform.Position.Z / Game.LengthPerChunk))
        .Select(chunk => chunk * Game.LengthPerChunk + Car.LaneDepth)
        .Where(lane => lane > BiPed.InstancePos.Z)
        .Min(lane => (float?)lane);
}
