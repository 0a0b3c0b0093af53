/*
 * Lets a Monkey play from launch as each player in Players.ByName, and fails if it has seen no
 * more than one screen.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>For a long hunt, set MONKEY_MINUTES (of game time for each player) and MONKEY_SEED.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    public static TheoryData<string> EveryPlayer => [.. Players.ByName.Keys];

    [Theory]
    [MemberData(nameof(EveryPlayer))]
    public void AMonkeyCannotBreakTheGame(string player)
    {
        // One seed drives both the game and the monkey.
        int seed = Hunt.Setting("MONKEY_SEED", 1);
        using var driver = GameDriver.AtLaunch(Players.ByName[player] with { Seed = seed });
        var monkey = new Monkey(driver, seed) { SavedState = player };

        // Play takes seconds, so the default is 180.
        monkey.Play(60 * Hunt.Setting("MONKEY_MINUTES", 3));

        output.WriteLine($"{monkey.SecondsPlayed:0} s in {string.Join(", ", monkey.ScreensSeen)}");
        Assert.True(monkey.ScreensSeen.Count > 1, "The monkey got nowhere.");
    }
}
