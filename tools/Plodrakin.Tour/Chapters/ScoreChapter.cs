/*
 * Plays four runs in turn, advancing the game in measured steps and taking a picture at chosen
 * moments. The first run is photographed from boot onwards. The others go through Enter, which
 * starts the run and hands back a bot to walk it.
 */
namespace Plodrakin.Tour;

/// <summary>
/// The opening, and what a run shows along the way: combos, coins, a checkpoint and the headline of a fall.
/// </summary>
sealed class ScoreChapter : Chapter
{
    protected override void Play()
    {
        PlayFirstRun();
        BeatTheBestScore();
        DeliverPresents();
        Race();
    }

    void PlayFirstRun()
    {
        StartInGame(settleSeconds: 0.3f);
        Shoot("boot");
        Driver.StepSeconds(1.8f);
        Shoot("logo");
        Driver.StepSeconds(2.5f);
        Shoot("start");

        var bot = new WalkingBot(Driver);
        // Ends on what is on screen, a text with the combo key, so no distance has to be guessed.
        bot.WalkUntil(() => Scene.FindAll<FontRenderer>().Exists(text => text.translationKey == Strings.Combo));
        Driver.StepSeconds(0.4f);
        Shoot("combo");

        bot.WalkTo(World.Instance.checkpointLength - 3);
        Shoot("before-checkpoint");
        bot.WalkTo(World.Instance.checkpointLength);
        Driver.StepSeconds(0.7f);
        Shoot("checkpoint");

        bot.Walk(2);
        Game.Instance.DoSpeedup();
        Driver.StepSeconds(0.6f);
        Shoot("speed-up");
        Driver.StepSeconds(1);

        bot.FallOnACrack();
        Driver.StepSeconds(0.9f);
        Shoot("headline");
        // Waits for the game's own flag, since the length of a fall is not known here; the two
        // seconds after it let the result appear.
        Driver.StepUntil(() => Game.Instance.HasEndedGame);
        Driver.StepSeconds(2);
        Shoot("result");
    }

    void BeatTheBestScore()
    {
        WalkingBot bot = Enter(WorldType.City, distance: 1050);
        // Set before the fall, so that a short walk is enough to beat the best score of 3.
        Inventory.Instance.BestScore.Value = 3;
        Inventory.Instance.Coins.Value = 1234;
        Shoot("return");

        bot.Walk(6);
        Driver.Press(Key.Escape);
        Driver.StepSeconds(1.5f);
        Shoot("pause");
        // The second Escape leaves the pause, which has to end before the bot can go on.
        Driver.Press(Key.Escape);
        Driver.StepSeconds(1);

        bot.FallByOverstretching();
        Driver.StepSeconds(0.8f);
        Shoot("new-best");
        Driver.StepUntil(() => Game.Instance.HasEndedGame);
        Driver.StepSeconds(2);
        Shoot("new-best-result");
    }

    void DeliverPresents()
    {
        WalkingBot bot = Enter(WorldType.Holiday);
        bot.WalkTo(World.Instance.checkpointLength);
        Driver.StepSeconds(0.5f);
        Shoot("presents");
    }

    void Race()
    {
        WalkingBot bot = Enter(WorldType.RaceTrack);
        Shoot("count-down");
        bot.Walk(9);
        Shoot("race");
        // The condition never holds, so it is not what ends this walk.
        bot.WalkUntil(() => false);
        Driver.StepUntil(() => Game.Instance.HasEndedGame);
        Driver.StepSeconds(3);
        Shoot("race-result");
    }

    WalkingBot Enter(WorldType world, int distance = 0)
    {
        StartInGame(GameSetup.In(world, distance)).StartRun();
        return new WalkingBot(Driver);
    }
}
