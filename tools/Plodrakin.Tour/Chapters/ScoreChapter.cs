namespace Plodrakin.Tour;

/// <summary>The opening, and what a run shows along the way: combos, coins, a checkpoint and the headline of a fall.</summary>
sealed class ScoreChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(settleSeconds: 0.3f);
        Shoot("boot");
        Driver.StepSeconds(1.8f);
        Shoot("logo");
        Driver.StepSeconds(2.5f);
        Shoot("start");

        var bot = new WalkingBot(Driver);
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
        Driver.StepUntil(() => Game.Instance.HasEndedGame);
        Driver.StepSeconds(2);
        Shoot("result");

        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.RaceTrack;
        Game.Instance.ReloadScene();
        Driver.StepUntil(() => Game.Instance.unscaledTimeSinceReset > 1.25f);
        Shoot("count-down");
    }
}
