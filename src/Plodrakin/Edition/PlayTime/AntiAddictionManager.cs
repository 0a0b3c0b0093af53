/*
 * Holds the play-time state that the controller, its delegate and the notices share, and forwards
 * calls to the current controller. Init must run first: until then the forwarding methods do
 * nothing, and Online and Offline run their callback at once. A check goes from IndentifyUser
 * through the controller to the service, whose answer the delegate writes back into the flags
 * here. FrameStep keeps a guest whose time is over in front of a dialog.
 */
namespace Plodrakin.Edition;

/// <summary>Play-time control: the real-name check, the service's notices, and reporting the player online.</summary>
public sealed class AntiAddictionManager : PelkoSingleton<AntiAddictionManager>
{
    public bool IsAntiAddictionInit { get; set; }
    /// <summary>
    /// The state last accepted by the service. Report compares against it to skip needless calls,
    /// so setting it by hand decides whether the next report is sent.
    /// </summary>
    public bool IsOnline { get; set; }

    /// <summary>The last check let the player in, certified or as a guest.</summary>
    public bool IsIndentifyUserFinish { get; set; }

    public bool IsGuestDuration { get; set; }
    /// <summary>
    /// Starts as Online, the enum's first value, until SetInGameState is called.
    /// </summary>
    public InGameState inGameState { get; private set; }

    /// <summary>
    /// The notice that ended a guest's time. Its dialog keeps coming back until a check certifies them.
    /// </summary>
    public AntiAddictionData? GuestTimeOver { get; set; }

    public AntiAddictionCtrBase? antiAddictionCtrBase { get; private set; }

    public void Init()
    {
        IsAntiAddictionInit = IsOnline = false;
        // The account carries over to the new controller, but waiting notices and a stored
        // callback do not. With IsOnline reset above, the next Online call reports again.
        antiAddictionCtrBase = new AntiAddictionCtrChina { playerId = antiAddictionCtrBase?.playerId };
        antiAddictionCtrBase.Init();
    }

    public void IndentifyUser(AccountEvent resultCode, ServicesUser? user, bool isOfflineLogin)
    {
        // Reset before the attempt, so a failed login does not keep the result of an earlier
        // check.
        IsIndentifyUserFinish = false;
        Log.Info($"AntiAddictionManager -> resultCode:{resultCode}, user:{user?.UserId ?? "null"}");
        antiAddictionCtrBase?.IndentifyUser(resultCode, user, isOfflineLogin);
    }

    public void IndentifyUser(Action? completed) => antiAddictionCtrBase?.IndentifyUser(completed);

    public void SetInGameState(InGameState state) => inGameState = state;

    public bool IsOfflineInGame() => inGameState == InGameState.Offline;

    public bool IsChineseMainland() => antiAddictionCtrBase?.IsChineseMainland() ?? false;

    public void ExecuteIndentifyCall() => antiAddictionCtrBase?.ExecuteIndentifyCall();

    public void AntiAddictionCallBack(AntiAddictionData notice) => antiAddictionCtrBase?.AntiAddictionCallBack(notice);

    /// <summary>Shows the next waiting notice, unless one is on screen.</summary>
    public void PopupAntiAddictionUI(bool isForce = false) => antiAddictionCtrBase?.PopupAntiAddictionUI();

    /// <summary>
    /// Tells whether there is a controller, not whether a panel was open.
    /// </summary>
    public bool ClearAntiPopUI()
    {
        antiAddictionCtrBase?.ClearAntiPopUI();
        return antiAddictionCtrBase is not null;
    }

    /// <param name="done">Does not run if the service refuses.</param>
    public void Online(Action? done)
    {
        if (antiAddictionCtrBase is null)
            done?.Invoke();
        else
            antiAddictionCtrBase.Online(done);
    }

    /// <inheritdoc cref="Online"/>
    public void Offline(Action? done)
    {
        if (antiAddictionCtrBase is null)
            done?.Invoke();
        else
            antiAddictionCtrBase.Offline(done);
    }

    public void QuitGame()
    {
        Log.Info("AntiAddictionManager QuitGame");
        // The answer comes back to QuitGameCallback, and on confirmation the controller reports
        // the player offline before the game quits.
        Services.Sdk.ShowExitDialog(QuitGameCallback);
    }

    public void QuitGameCallback(string answer) => antiAddictionCtrBase?.QuitGameCallback(answer);

    /// <summary>
    /// Confirming starts a new check. Declining a lasting dialog asks whether to quit, while
    /// declining any other just closes it.
    /// </summary>
    public void ShowGuestDialog(AntiAddictionData notice, bool isLasting) => PelkoDialogUI.ShowMessageDialog(
        PelkoDialogUI.DefaultTitle, notice.describe, isLasting ? "退出" : "返回", "立即认证", result =>
        {
            if (result == PelkoDialogUI.Confirmed)
                IndentifyUser(null);
            else if (isLasting)
                QuitGame();
        }, isLasting);

    protected override void FrameStep()
    {
        // A guest who declines and then does not quit gets the dialog again as soon as no dialog
        // is open. The null check keeps a new one from being opened each frame.
        if (GuestTimeOver is not null && PelkoDialogUI.gPelkoDialogUI is null)
            ShowGuestDialog(GuestTimeOver, isLasting: true);
    }
}
