/*
 * Checks the displays along the road that announce and grant unlockable things. The first test
 * registers two displays of its own before the game starts and asks which unlock comes next; the
 * second places a display at a checkpoint, walks a bot past it and follows its button to the world
 * menu.
 */
namespace Plodrakin.Tests;

public class UnlockableTests
{
    static void Register(string name, Unlockable display) =>
        Assets.Register($"Environments/Unlockables/{name}", () => new SceneObject(name).With(display));

    [Fact]
    public void TheNextDisplayIsAtTheCheckpointAfterItsDistanceAndAnUnknownAchievementIsSkipped()
    {
        using var game = GameDriver.InGame(new GameSetup
        {
            Prepare = () =>
            {
                // At distance 60 this display would come before the expected one, so the results
                // below also prove that it is skipped. Its name must still reach the log.
                Register(
                    "Broken", new Unlockable { worldSpawn = WorldType.City, distance = 60, achievementId = "Nothing" });
                Register("Prize", new Unlockable { achievementId = "BadgeGifted", premiumProductName = "c_prize" });
                PelkoDataManager.SetInt("AchievementUnlocked_BadgeGifted", 1);
            },
        });

        Assert.True(Unlockable.IsThereAnUnlockAhead(30, out int ahead));
        // The result counts from the position passed in: 30 + 90 = 120, the checkpoint used in the
        // next test.
        Assert.Equal(90, ahead);
        Assert.False(Unlockable.IsThereAnUnlockAhead(5000, out _));

        // With Lava already unlocked its display no longer counts, and the next one is at 30 + 270
        // = 300.
        World.GetWorldForType(WorldType.Lava).unlockedAchievement!.unlockedSaveValue.Value = 1;
        Assert.True(Unlockable.IsThereAnUnlockAhead(30, out ahead));
        Assert.Equal(270, ahead);
        Assert.Contains(game.LogLines, entry => entry.Line.Contains("Broken"));
        Assert.True(Inventory.Instance.GetItem("c_prize", 0).Bool);
    }

    [Fact]
    public void APlacedDisplayCelebratesGrantsOnceAndLeadsToItsWorld()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(90));
        game.StartRun();
        var bot = new WalkingBot(game);
        Assert.True(bot.WalkTo(112));
        // The bot stops at 112, short of the checkpoint at 120, and nothing is live there until
        // ShowUnlockables places it.
        Assert.False(Unlockable.HasLiveUnlockAtDistance(120));

        var checkpoint = Checkpoint.checkpoints.Single(checkpoint => checkpoint.DistanceRequired == 120);
        var display = Unlockable.ShowUnlockables(Game.Instance.rootTransform, checkpoint)!;
        display.premiumProductName = "c_prize";
        Assert.True(Unlockable.HasLiveUnlockAtDistance(120));
        Assert.False(display.unlockEffect!.IsActive);

        int grants = 0;
        // Counts events by name, so the spelling has to match the recorded one exactly.
        Analytics.Recorded += recorded => grants += recorded.Name == "FreeUlock" ? 1 : 0;
        Assert.True(bot.WalkTo(123));
        Assert.True(display.unlockEffect.IsActive);
        Assert.Equal(1, grants);

        game.Click(display.worldButton!.Require<MeshButton>());
        game.StepSeconds(2);
        Assert.Equal((int)WorldType.Lava, Game.Instance.worldSelectMenu.currentSelectedWorld);
    }
}
