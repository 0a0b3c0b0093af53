/*
 * Guards the cost of a frame: walking should rarely allocate, and preloading between frames must
 * not alter the game.
 */
namespace Plodrakin.Tests;

public sealed class SpeedTests
{
    [Fact]
    public void MostWalkingFramesAllocateNothing()
    {
        using var driver = GameDriver.InGame();
        List<long> bytes = [];
        var bot = new WalkingBot(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        });

        Assert.True(bot.WalkTo(80));

        // The middle of the sorted values is the median, so occasional frames may allocate, but at
        // least half must allocate nothing.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Count / 2));
    }

    [Fact]
    public void PreloadingLeavesTheRunAsItWas()
    {
        static (int Frame, Vector3 Place, int Roll) Play(Action betweenFrames)
        {
            using var driver = GameDriver.InGame(settleSeconds: 0);
            for (int frame = 0; frame < 600; frame++)
            {
                driver.Step();
                betweenFrames();
            }
            Assert.True(new WalkingBot(driver).WalkTo(30));
            // The roll exposes the state of the random sequence: a preloader that drew from Dice
            // would change it even if the walker ended in the same place.
            return (Time.FrameCount, BiPed.InstancePos, Dice.Range(0, int.MaxValue));
        }

        Assert.Equal(Play(() => { }), Play(Preloader.Advance));
    }
}
