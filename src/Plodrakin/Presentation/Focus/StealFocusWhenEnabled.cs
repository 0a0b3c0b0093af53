namespace Plodrakin.Presentation;

/// <summary>Takes the remote control's focus whenever its object appears.</summary>
public sealed class StealFocusWhenEnabled : Component
{
    /// <summary>
    /// Seconds for which input is then blocked, so that a press meant for the game does not land here.
    /// </summary>
    public float disableInputForTime;

    protected override void OnEnable()
    {
        if (RemoteInputModule.current is not { } remote)
            return;

        remote.Select(Owner);
        Game.DisableInputForTime(disableInputForTime);
    }
}
