namespace Plodrakin.Tests;

/// <summary>A player who watches the street and waits for the right moment can always go on.</summary>
public sealed class FairnessTests
{
    [Theory]
    [InlineData(WorldType.Lava)]
    [InlineData(WorldType.Holiday)]
    [InlineData(WorldType.CheckpointChallenge)]
    public void AnEndlessWorldCanBeWalkedForAKilometre(WorldType world)
    {
        using GameDriver driver = Runs.Ready(world);

        bool hasArrived = new WalkingBot(driver).WalkTo(1000);

        Assert.True(hasArrived, $"{WalkingBot.Walker.deathType} at {WalkingBot.Walker.CurrentDistanceReached} m.");
    }
}
