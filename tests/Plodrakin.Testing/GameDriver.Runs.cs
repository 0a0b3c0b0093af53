namespace Plodrakin.Testing;

public sealed partial class GameDriver
{
    /// <summary>
    /// For <see cref="GameSetup.Prepare"/>: a player who is past the tutorial, so starts in world select.
    /// </summary>
    public static void PassTutorial()
    {
        World city = World.GetWorldForType(WorldType.City);
        city.DistanceReached.Value = city.checkpointLength;
    }

    /// <summary>Presses play in world select, if that is showing, and waits until the walker can set off.</summary>
    public void StartRun()
    {
        if (Game.Instance.IsInWorldSelect)
            Click(Game.Instance.worldSelectMenu.playButton);
        StepUntil(() => Game.Instance.CanPause, 10, "the run is ready");
        StepSeconds(1);
    }

    /// <summary>
    /// Holds the step key until the walker does the splits. The run is credited with a score on the way.
    /// </summary>
    public void FallOver(int score = 0)
    {
        Input.FeedKey(Key.Space, isDown: true);
        StepUntil(() => Game.Instance.HasPlayerStartedStepping, 5, "the walker sets off");
        Game.Instance.score.score += score;
        StepUntil(() => Game.Instance.HasPlayerDied, 15, "the walker falls");
        Input.FeedKey(Key.Space, isDown: false);
        Step();
    }
}
