/*
 * Plays newcomers from launch through a scripted player and times, in played seconds, the first
 * character unlock and the second open world. Three seeds run one after another, each on a driver
 * that is disposed before the next starts, and the results are judged together at the end.
 */
using Xunit.Abstractions;

namespace Plodrakin.Tests;

public class PaceTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewPlayerWinsAPrizeAndOpensASecondWorldWithinFiveMinutes()
    {
        const int FiveMinutes = 300;
        (double Prize, double World)[] players = [.. Enumerable.Range(1, 3).Select(seed =>
        {
            using var driver = GameDriver.AtLaunch(Players.Newcomer with { Seed = seed });
            driver.GetIn();
            var player = new NewPlayer(driver, seed);
            (double prize, double world) = (0, 0);
            // The cap is 600 s, twice the limit, so a slow seed still gives a time; a goal missed
            // by then stays 0 and fails the first assertion.
            while ((prize == 0 || world == 0) && player.SecondsPlayed < 2 * FiveMinutes)
            {
                player.Play();
                prize = prize == 0 && Inventory.Instance.CharacterUnlockCount > 0 ? player.SecondsPlayed : prize;
                world = world == 0 && NewPlayer.OpenWorlds > 1 ? player.SecondsPlayed : world;
            }
            output.WriteLine($"Seed {seed}: a prize after {prize:0} s, a second world after {world:0} s.");
            return (prize, world);
        })];

        Assert.All(players, player => Assert.True(player.Prize > 0 && player.World > 0));
        // Index 1 of three sorted times is the median, so one slow seed is tolerated: 40, 200 and
        // 450 pass.
        Assert.InRange(players.Select(player => player.Prize).Order().ElementAt(1), 30, FiveMinutes);
        Assert.InRange(players.Select(player => player.World).Order().ElementAt(1), 30, FiveMinutes);
    }
}
