namespace Plodrakin.Testing;

public sealed partial class GameDriver
{
    public static bool IsInGameScene => Scene.Index == PelkoLaunch.GameSceneIndex;

    /// <summary>
    /// Clicks through whatever the launch screen asks of an ordinary channel, until the game has settled.
    /// </summary>
    public void GetIn()
    {
        string[] steps = ["Consent/Card/Buttons/Accept", "Reminder/Card/Buttons/Agree", "Launch/Login", "Launch/Enter"];
        for (int clicks = 0; !IsInGameScene; clicks++)
        {
            if (clicks > 2 * steps.Length)
                throw new TimeoutException("The launch screen does not let the player in.");
            StepUntil(() => steps.Any(CanClick), 5, "the launch screen offers a way on");
            Click(steps.First(CanClick));
        }
        StepSeconds(4);
    }

    /// <summary>Throws every switch that keeps the timed event off, and goes to its world.</summary>
    public void OpenTimedEvent()
    {
        World.activityWorldType = WorldType.EventWalk;
        PelkoControl.Instance.isActiveActivity = true;
        PelkoActivityControl.Instance.Initialize();
        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.EventWalk;
        PlayTimedEvent();
    }

    /// <summary>Starts another play, at its stand.</summary>
    public void PlayTimedEvent()
    {
        Game.Instance.ReloadScene();
        Game.Instance.IsInGameplay = true;
        PelkoActivityControl.Instance.RefreshActivityEndView();
        PelkoNewWorldEntrance.ResetScene(Vector3.Zero);
        PelkoActivityControl.Instance.restart();
        StepSeconds(3);
    }
}
