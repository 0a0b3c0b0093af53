/*
 * Checks when achievements open and that they stay open, by playing or by setting saved values and
 * then reading the unlocked flag through IsHeld. Several tests relaunch the game in between,
 * either to show that a flag was saved or to let the new start evaluate the changed values.
 */
namespace Plodrakin.Tests;

public class AchievementTests
{
    /// <summary>
    /// An unknown id ends in a NullReferenceException, so a misspelt one fails the test and does
    /// not pass as locked.
    /// </summary>
    static bool IsHeld(string id) => Achievements.GetAchievementById(id)!.unlockedSaveValue.Bool;

    [Fact]
    public void WalkingOpensTheSecondWorldAtTheDistanceItsCardNamesAndForGood()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(90));
        var lava = World.GetWorldForType(WorldType.Lava);
        game.StartRun();
        Assert.False(lava.IsUnlocked);

        Assert.True(new WalkingBot(game).WalkUntil(() => lava.IsUnlocked));
        // The upper limit of 2 shows that the world opened on reaching its distance and not some
        // way beyond it.
        Assert.InRange(Inventory.Instance.TotalDistanceReached.Value - lava.unlockRequirementInsertNumber, 0, 2);

        // Takes the distance back below the requirement, so that after the relaunch the
        // achievement must rest on its own saved flag.
        DeveloperOptions.DistanceMinus100();
        game.Relaunch();
        Assert.True(IsHeld("WorldLava"));
    }

    [Fact]
    public void EveryLockedWorldNamesTheDistanceThatItsAchievementAsksFor()
    {
        using var game = GameDriver.InGame();
        // The first world is skipped because it needs no unlocking, and entries past worldsLength
        // are left out.
        Assert.All(World.worlds.Take(World.worldsLength).Skip(1), world =>
            Assert.Equal(
                world.unlockRequirementInsertNumber, Achievements.RemainingAcheivementValue(world.achievementId)));
    }

    [Fact]
    public void ProgressStillCountsAfterTheGameSceneHasBeenLoadedAgain()
    {
        using var game = GameDriver.InGame();
        Scene.Load(GameContent.WalkerSceneIndex);
        game.StepSeconds(1);

        Inventory.Instance.GiftsOpened.Value = 3;
        game.Step();
        Assert.True(IsHeld("BadgeGifted"));
    }

    [Fact]
    public void WearingAWholeCostumeCountsUnlessItIsTheFirstCharacter()
    {
        using var game = GameDriver.InGame();
        DeveloperOptions.UnlockAllCostumes();
        var saved = Inventory.Instance;
        // The head is left as it was, so the costume is still mixed and must not count.
        saved.SelectedLegs.Value = saved.SelectedBody.Value = 1;
        game.Relaunch();
        Assert.False(IsHeld("EquipWholeSet"));

        Inventory.Instance.SelectedHead.Value = 1;
        game.Relaunch();
        Assert.True(IsHeld("EquipWholeSet"));
    }

    [Fact]
    public void TheCreditsPageOpensItsAchievementOnceItIsFullyShown()
    {
        using var game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        game.StartRun();
        game.FallOver();
        game.Click("BottomButtons/Settings");
        game.StepSeconds(1);
        // Opening the settings is not enough; the credits page itself must have been shown.
        Assert.False(IsHeld("SeeTheDevelopers"));

        game.Click("SettingsCanvas/Credits");
        game.StepSeconds(1);
        Assert.True(IsHeld("SeeTheDevelopers"));
    }
}
