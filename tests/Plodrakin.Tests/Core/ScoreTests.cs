/*
 * Checks how points, best scores, coins and checkpoint rewards are counted and shown. Several
 * rewards are credited at one moment and displayed at another, so the tests step a set time and
 * look both before and after something lands. Where walking is not the point, they write
 * Game.score or Saved directly and let the next frames react to it. Headline reads the translation
 * key, not the text, and so does not depend on the language.
 */
namespace Plodrakin.Tests;

public sealed class ScoreTests
{
    static Game Game => Game.Instance;

    static Inventory Saved => Inventory.Instance;

    static string? Headline => Game.youDied.GetInChildren<FontRenderer>()?.translationKey?.Key;

    [Fact]
    public void StepsScoreAndCombosPayExtraAndShowThemselves()
    {
        using var driver = Runs.Ready(distance: 30);

        driver.Walk(steps: 7);
        driver.StepSeconds(0.5f);

        // Seven steps must give more than seven points, which shows that combos add to the score
        // for the steps.
        Assert.True(Game.score.score > 7, $"{Game.score.score}");
        Assert.Equal(Game.score.score, Game.score.scoreCounter.currentValue, tolerance: 0.1f);
        Assert.Contains(
            Scene.FindAll<FontRenderer>(), text => text.translationKey == Strings.Combo && text.Glyphs.Count > 0);
        driver.StepSeconds(4);
        Assert.DoesNotContain(Scene.FindAll<FontRenderer>(), text => text.translationKey == Strings.Combo);
    }

    /// <summary>
    /// A best score of 0 means there is none yet: 5 points are saved but earn an ordinary death
    /// phrase. Equalling 5 is no new best either, while 6 is.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, true)]
    public void OnlyBeatingARealBestScoreIsANewBest(int best, int points, bool isNewBest)
    {
        using var driver = Runs.Ready(distance: 30);
        Saved.BestScore.Value = best;
        driver.Walk(steps: 1);

        Game.score.score = points;
        Runs.Trip();

        Assert.Equal(points, Saved.BestScore.Value);
        Assert.StartsWith(isNewBest ? "NewBest" : "DeathPhrase", Headline);
    }

    /// <summary>
    /// In a race the score is a time, so lower is better, and 0 stands for no time yet. A best of 1
    /// survives, while 500 is beaten by the run of about 20.
    /// </summary>
    [Theory]
    [InlineData(0, true, "RaceModeFinish")]
    [InlineData(1, false, "RaceModeFinish")]
    [InlineData(500, true, "NewBest")]
    public void InARaceTheFirstOrFastestTimeIsKept(int best, bool isKept, string headline)
    {
        using var driver = Runs.Ready(WorldType.RaceTrack);
        Saved.BestScore.Value = best;
        driver.StepUntil(() => Game.HasPlayerStartedStepping);
        driver.StepSeconds(2);

        BiPed.Instance!.FallOver(BiPed.DeathType.ReachedCheckpoint, null);

        // Two seconds of racing give about 20, so the score counts tenths of a second.
        Assert.InRange(Game.score.score, 19, 21);
        Assert.Equal(isKept ? Game.score.score : best, Saved.BestScore.Value);
        Assert.Equal(headline, Headline);
    }

    [Fact]
    public void DeathPhrasesExistInEveryLanguageAndNeverComeTwiceInARow()
    {
        using var driver = Runs.Ready();
        for (int language = 0; language < Translations.NumSupportedLanguages; language++)
        {
            Saved.CurrentLanguage.Value = language;
            Assert.InRange(Translations.Instance.TranslatedKeysStartingWith("DeathPhrase").Count, 12, 100);
        }

        string? last = null;
        for (int fall = 0; fall < 100; fall++)
        {
            // Switching the headline off and on makes it choose a new phrase, without playing a
            // hundred falls.
            Game.youDied.IsActive = false;
            Game.youDied.IsActive = true;
            Assert.NotEqual(last, Headline);
            last = Headline;
        }
    }

    /// <summary>
    /// The number of flying coins is not simply the count: 7 coins asked for as 3 fly as 4, 2 asked
    /// for as 5 fly as 2, and a count of 0 still sends one if there is something to pay.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 4)]
    [InlineData(2, 5, 2)]
    [InlineData(5, 0, 1)]
    [InlineData(0, 3, 0)]
    public void CoinsArePaidAtOnceAndCountedAsTheyArrive(int total, int count, int flying)
    {
        using var driver = Runs.Ready();

        Game.AddCollectedCoinsMixed(
            total, Vector3.Up, Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu, count, 0.05f);

        // The whole sum is stored before any coin has landed. The counter on screen follows only
        // between 0.9 and 1.3 seconds later.
        Assert.Equal(
            (total, flying), (SavedSettings.GetInt("Coins"), Game.totalNumberOfTransientCollectedCoinEntities));
        driver.StepSeconds(0.9f);
        Assert.Equal(0, Game.score.coinCounter.desiredValue);
        driver.StepSeconds(0.4f);
        Assert.Equal(total, Game.score.coinCounter.desiredValue);
        Assert.True(Game.areCoinsFinished);
    }

    [Fact]
    public void ACheckpointPaysWhenPassedAndNotWhenARunStartsAtIt()
    {
        using var driver = Runs.Ready(distance: 30);
        Assert.Equal(0, Saved.Coins.Value);
        Checkpoint next = null!;
        driver.WalkTo(50);
        // Flags appear as the walker nears them, so this steps until the one at 60 exists.
        driver.StepUntil(() => (next = Checkpoint.checkpoints.Find(flag => flag.DistanceRequired == 60)!) is not null);
        int before = Saved.Coins;
        Assert.False(next.levelFont!.Owner.IsActive);

        // A rank of 1 makes this a gold crossing, which pays double. Raising the saved distance is
        // enough to count as passing the flag.
        Saved.LastLevelRank.Value = 1;
        Saved.DistanceReached.Value = 60;
        driver.StepSeconds(3);

        Assert.Equal(2 * World.Instance.checkpointGoldCoinsAmount, Saved.Coins - before);
        Assert.Equal("60米", next.levelFont.text);
        Assert.True(next.flagGold.IsActive && next.levelFont.Owner.IsActive);
        Assert.Equal(1, next.rotateTransform.Up.Y, tolerance: 0.001f);
    }

    [Fact]
    public void WhereCheckpointsGrowApartEachShowsItsNumberAndPaysMoreTheFurtherItIs()
    {
        using var driver = Runs.Ready(WorldType.CheckpointChallenge);
        Checkpoint fourth = null!;
        // Checkpoints here lie at triangular distances, so the fourth is at 1 + 2 + 3 + 4 = 10 and
        // the third at 6.
        driver.StepUntil(() => (fourth = Checkpoint.checkpoints.Find(flag => flag.DistanceRequired == 10)!) is not null);
        Saved.DistanceReached.Value = 6;
        driver.StepSeconds(1);
        int before = Saved.Coins;
        Assert.True(fourth.flagGold.IsActive && !fourth.flag.IsActive);

        // Crossed plainly, not gold.
        Saved.LastLevelRank.Value = 0;
        Saved.DistanceReached.Value = 10;
        driver.StepSeconds(3);

        // The fourth pays 4 / 3 + 1 coins, doubled.
        Assert.Equal((4, "4"), (Saved.Coins - before, fourth.levelFont!.text));
        Assert.True(fourth.flag.IsActive && !fourth.flagGold.IsActive);
        Assert.Equal(Strings.CheckpointChallengeCheckpointText, fourth.checkPointFont!.translationKey);
    }

    [Fact]
    public void PresentsScoreOnlyAsTheyLandAtTheCheckpoint()
    {
        using var driver = Runs.Ready(WorldType.Holiday);
        driver.Walk(steps: 1);

        // By 0.7 seconds these three have had their 0.3 + 0.4 seconds to reach the player, and
        // score nothing. Only the five sent to the checkpoint count, so the total is 5 and not 8.
        Game.AddHolidayPresents(3, Vector3.Forward, gotoPlayer: true, timeToFly: 0.4f, timeForSpawn: 0.3f);
        Game.AddHolidayPresents(5, Vector3.Forward, gotoPlayer: false, timeToFly: 0.75f, timeForSpawn: 0.5f);

        driver.StepSeconds(0.7f);
        Assert.Equal(0, Game.score.score);
        driver.StepSeconds(1);
        Assert.Equal(5, Game.score.score);
    }

    [Fact]
    public void APopupCountsOnceWhenItReachesTheScoreOrThePlayerFalls()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Walk(steps: 1);
        driver.StepSeconds(0.3f);
        int before = Game.score.score;

        ScorePopup popup = Game.InstantiateScorePopup(Vector3.Up, 7, comboNumber: 1);
        driver.StepSeconds(0.5f);
        Assert.Equal((before, 2), (Game.score.score, popup.Require<FontRenderer>().Glyphs.Count));
        driver.StepSeconds(1);
        Assert.Equal((before + 7, false), (Game.score.score, popup.Owner.IsActive));

        Game.InstantiateScorePopup(Vector3.Up, 5, comboNumber: 1);
        // The fall pays the 5 still in flight within three frames. Together with the 7 that landed
        // before, that makes 12.
        Runs.Trip();
        driver.Step(3);
        Assert.Equal(before + 12, Game.score.score);
    }
}
