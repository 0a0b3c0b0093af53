/*
 * Checks a spawned bystander while the player's walker uses the button: it must sway near its
 * spot, take no steps, and follow its spawner's settings and active state.
 */
using Plodrakin.Content;

namespace Plodrakin.Tests;

public sealed class BystanderTests
{
    [Fact]
    public void ABystanderDancesOnItsSpotIgnoresTheButtonAndFollowsItsSettings()
    {
        using var driver = GameDriver.InGame();
        var spot = new SceneObject("Spot");
        spot.Transform.SetPose(new Vector3(-2, 0, 3), Quaternion.Euler(0, 90, 0));
        SpawnBystanderBiPed spawner = spot.Add(Bystanders.Make(0));
        driver.StepSeconds(3);
        BiPed dancer = spawner.GetBiPed()!;
        List<Vector3> heads = [];

        new WalkingBot(driver) { AfterEachFrame = () => heads.Add(dancer.headCenter) }.Walk(6);

        Assert.False(dancer.HasStartedStepping);
        // The lower bound proves that the head moved at all, the upper one that the dancer did not
        // wander off.
        Assert.InRange(Bounds.Around([.. heads]).Size.Length(), 0.05f, 1.2f);
        Assert.InRange(Vector3.Distance(heads[^1], new Vector3(-2, 2.2f, 3)), 0, 0.6f);

        spawner.beFemale = true;
        driver.Step(4);
        // The spawner swaps in another biped rather than altering this one, so it has to be asked
        // again.
        Assert.False(dancer.IsBuilt);
        Assert.True(spawner.GetBiPed() is { IsBuilt: true, beFemale: true });

        spot.IsActive = false;
        Assert.Null(spawner.GetBiPed());
    }
}
