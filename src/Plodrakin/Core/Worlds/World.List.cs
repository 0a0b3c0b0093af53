namespace Plodrakin.Core;

public sealed partial class World
{
    /// <summary>
    /// How many worlds, from the start of the list, a player can choose. The last belongs to the event.
    /// </summary>
    public const int worldsLength = 5;

    static List<World>? _worlds;

    /// <summary>Every world, in the order of <see cref="WorldType"/>.</summary>
    public static List<World> worlds => _worlds ??= LoadWorlds();

    /// <summary>The world of the current run.</summary>
    public static World Instance =>
        GetWorldForType(Game.Instance.Exists() ? Game.Instance.currentWorldType : WorldType.City);

    public static int NumberOfUnlockedWorlds
    {
        get
        {
            int count = 0;
            foreach (World world in worlds)
                count += world.IsUnlocked ? 1 : 0;
            return count;
        }
    }

    public static World GetWorldForType(WorldType type) => worlds.GetElementOrDefault((int)type) ?? worlds[0];

    public static World? GetWorldByName(string? name) => worlds.Find(world => world.Name == name);

    public static string LoadPath(WorldType type) => $"Environments/{type}/{type}";

    static List<World> LoadWorlds()
    {
        var loaded = new List<World>();
        foreach (WorldType type in Enum.GetValues<WorldType>())
        {
            if (PelkoUIManager.Instance.IsClose(type) || Assets.Load<World>(LoadPath(type)) is not { } world)
                continue;

            // Saves and menus use a world's position as its number, so a gap would open the wrong world.
            var due = (WorldType)loaded.Count;
            ContentException.ThrowUnless(type == due, $"The world {due} is missing or closed, but {type} is not.");

            world.Name = type.ToString();
            world.Validate(type);
            world.BindSavedValues();
            loaded.Add(world);
        }

        ContentException.ThrowUnless(loaded.Count > 0, $"The world {WorldType.City} is missing or closed.");
        return loaded;
    }

    /// <summary>Stops start-up on values that would freeze the game or divide by zero in the middle of a run.</summary>
    public void Validate(WorldType expectedType)
    {
        Require(worldType == expectedType, nameof(worldType), $"must be {expectedType}");
        Require(chunkLength > 0, nameof(chunkLength), "must be above 0");
        Require(
            everIncreasingCheckpointSize || (checkpointLength > 0 && checkpointLength % chunkLength == 0),
            nameof(checkpointLength),
            $"must be a multiple of {nameof(chunkLength)}");
        Require(
            incrementalSpeeds.Length > 0 && incrementalSpeeds.All(speed => speed > 0),
            nameof(incrementalSpeeds),
            "needs at least one speed, and all above 0");
        Require(environments.Length > 0, nameof(environments), "is empty");
        Require(difficulties.Length > 0, nameof(difficulties), "is empty");
        Require(weathers.Length > 0, nameof(weathers), "is empty");
        // A slot without its look is dark, but world select has nothing to show without this one.
        Require(
            weathers is [] || weathers[0].midday is not null,
            "weathers[0].midday",
            "is missing, and world select shows it");
        Require(gameplayCameraPositions.Length > 0, nameof(gameplayCameraPositions), "is empty");
        Require(playerCameraTransitionDist > 0, nameof(playerCameraTransitionDist), "must be above 0");
        // Either table may be the wrong one, so both are named.
        Require(
            achievementId.Length == 0 || Achievements.GetAchievementById(achievementId) is not null,
            nameof(achievementId),
            $"names \"{achievementId}\", which is the id of no achievement in achievements.json");

        void Require(bool holds, string field, string problem) =>
            ContentException.ThrowUnless(holds, $"The world {expectedType}, at $.{field}: it {problem}.");
    }
}
