/*
 * Builds the setups that tests start the game from, each property making a new one on every read.
 * Richer players extend simpler ones using "with", so a change to Newcomer or WithDailyTasks also
 * reaches Rich or Developer.
 */
namespace Plodrakin.Testing;

/// <summary>Saved states that between them open every part of the game.</summary>
public static class Players
{
    const string TasksAndNotices = """
        {
          "reachable": true,
          "onlineParameters": { "isActivePelkoMission": "on" },
          "notices": [{ "afterSeconds": 40, "action": "ResumeGame", "title": "Rest", "content": "Rest a while." }]
        }
        """;

    public static GameSetup Newcomer => new() { ServicesJson = """{ "reachable": true }""" };

    /// <summary>Has every world, most costumes, and coins to spend.</summary>
    public static GameSetup Rich => Newcomer with { Prepare = GiveNearlyEverything };

    public static GameSetup WithDailyTasks => new()
    {
        ServicesJson = TasksAndNotices,
        Prepare = () =>
        {
            // Runs first, so that the games and coins set below have the last word.
            GameSetup.In(WorldType.City, 300).Prepare!();
            Inventory.Instance.Games.Value = 12;
            Inventory.Instance.Coins.Value = 250;
        },
    };

    public static GameSetup Developer => WithDailyTasks with { IsDeveloper = true };

    public static IReadOnlyDictionary<string, GameSetup> ByName => new Dictionary<string, GameSetup>
    {
        [nameof(Newcomer)] = Newcomer,
        [nameof(Rich)] = Rich,
        [nameof(WithDailyTasks)] = WithDailyTasks,
        [nameof(Developer)] = Developer,
    };

    static void GiveNearlyEverything()
    {
        // The starting world and the distances are drawn from Dice, so Rich differs with the state
        // of that generator.
        GameSetup.In((WorldType)Dice.Range(0, World.worldsLength)).Prepare!();
        foreach (World world in World.worlds.Where(world => world.scoreType != World.ScoreType.TIMED))
            world.DistanceReached.Value = Dice.Range(100, 3000);
        Inventory.Instance.Games.Value = 60;
        Inventory.Instance.Coins.Value = 5000;
        // Leaves the last three characters as they are: with 20 characters, 0 to 16 are unlocked.
        // A character without a slice of some type gives null, and the assignment is skipped.
        for (int character = 0; character < CharacterProperties.NumCharacters - 3; character++)
        {
            foreach (var type in Enum.GetValues<CharacterSlice.Type>())
                CharacterSliceProperties.GetPropertiesForCharacterAndType(character, type)?.unlockedValue.Value = 1;
        }
    }
}
