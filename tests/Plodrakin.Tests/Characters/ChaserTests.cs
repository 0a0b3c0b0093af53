/*
 * Plays a scene in which a second walker hunts the player, and checks when it sets off, how it
 * catches its prey and what it wears. The chaser is looked up through the scene on each access, so
 * after a reload the tests see the one that now stands there, while `first` still holds the old
 * legs.
 */
namespace Plodrakin.Tests;

public sealed class ChaserTests
{
    static BiPed Walker => WalkingBot.Walker;

    static MonsterBiped Chaser => Scene.Find<MonsterBiped>()!;

    [Fact]
    public void SwitchedOnItWaitsForThePlayerToPassThenCatchesOneWhoStopsAndStartsAfresh()
    {
        using GameDriver driver = Runs.Ready();
        Assert.Null(Chaser.legs);
        Chaser.worldsToChaseIn = [WorldType.City];

        driver.WalkTo(Chaser.distToStartChasing - 3);
        BiPed first = Chaser.legs!;
        Assert.False(first.HasStartedStepping);

        // At three short of the distance the chaser had legs but stood still; three beyond it, the
        // player stops and is overtaken.
        driver.WalkTo(Chaser.distToStartChasing + 3);
        driver.StepUntil(() => Walker.hasFallenOver, 30, "the player is caught");
        Assert.True(first.currentFootIndex > 3);
        Assert.Equal(Walker.averageFootPos.Z, first.averageFootPos.Z, 2f);
        Assert.All([Walker, first], caught => Assert.Equal(BiPed.DeathType.CaughtPlayer, caught.deathType));

        driver.StepSeconds(3);
        Game.Instance.ReloadScene();
        driver.StepSeconds(1);
        Assert.False(first.IsBuilt);
        Assert.True(Chaser.legs is { IsBuilt: true, hasFallenOver: false });
    }

    [Fact]
    public void ItTakesThePlayersCostumeWhenThereIsNoOther()
    {
        using GameDriver driver = Runs.Ready(distance: 150);
        Chaser.monstersToCreate = [Walker.properties.characterProperties];

        Chaser.SpawnBiped();

        Assert.Same(Walker.properties, Chaser.legs!.properties);
    }
}
