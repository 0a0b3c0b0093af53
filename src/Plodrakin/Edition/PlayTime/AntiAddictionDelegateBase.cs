/*
 * Turns the play-time service's callbacks into changes of the manager's state and into dialogs. A
 * check sets the manager's flags first and then lets the player in or shows a failure; time
 * notices are passed on to be queued; a disconnection leads to a new online report. Subclasses
 * change only what happens right after a passed check, by overriding ExecuteIndentifyCall.
 */
namespace Plodrakin.Edition;

/// <summary>Receives the play-time service's callbacks.</summary>
public abstract class AntiAddictionDelegateBase
{
    const string LogPrefix = "AntiAddictionDelegateBase ->";

    protected static AntiAddictionManager Manager => AntiAddictionManager.Instance;

    public void InitDelegate(bool result, string content)
    {
        Log.Info($"{LogPrefix} InitDelegate, result : {result}, content : {content}");
        Manager.IsAntiAddictionInit = result;
    }

    public void VerifyCertificationDelegate(PlayTimeAction eventAction)
    {
        Log.Info($"{LogPrefix} VerifyCertificationDelegate, eventAction:{eventAction}");
        Manager.IsIndentifyUserFinish = eventAction == PlayTimeAction.ResumeGame;
        // A failed check also ends guest state. Both flags must be set before LetIn, which reads
        // the guest one.
        Manager.IsGuestDuration = Manager.IsIndentifyUserFinish && Services.Sdk.PlayTime.IsGuest;
        if (Manager.IsIndentifyUserFinish)
        {
            LetIn();
        }
        else
        {
            Log.Info("[pelko-games-sdk] 认证失败，需要停止游戏...");
            PelkoDialogUI.ShowMessageDialog("实名认证失败，请稍后再试。");
        }
        // Told of both outcomes, so that the launch does not wait for ever after a failure.
        PelkoSDKLoginState.indentifyUserDelegate?.Invoke(Manager.IsIndentifyUserFinish);
    }

    public void TimeLimitNotifyDelegate(PlayTimeAction eventAction, int eventCode, string title, string content)
    {
        Log.Info($"{LogPrefix} TimeLimitNotifyDelegate, eventAction:{eventAction}, eventCode:{eventCode}, "
            + $"title:{title}, content:{content}");
        Manager.AntiAddictionCallBack(new AntiAddictionData(eventAction, eventCode, title, content));
    }

    public void PlayerDisconnectionDelegate(string title, string content)
    {
        Log.Info($"{LogPrefix} PlayerDisconnectionDelegate, title:{title}, content:{content}");
        PelkoDialogUI.ShowMessageDialog(content);
        // Must be cleared first: with IsOnline still true, Report would take the player as online
        // already and send nothing.
        Manager.IsOnline = false;
        Manager.Online(null);
    }

    protected virtual void ExecuteIndentifyCall() => Manager.ExecuteIndentifyCall();

    void LetIn()
    {
        ExecuteIndentifyCall();
        if (Manager.IsGuestDuration)
        {
            Log.Info("[pelko-games-sdk] 游客模式...");
            return;
        }
        Log.Info("[pelko-games-sdk] 实名认证成功...");
        // Cleared before the dialog is closed, because the manager's FrameStep would otherwise
        // open the guest's dialog again. A guest returns above and keeps the notice, so passing
        // the check as a guest does not end it.
        Manager.GuestTimeOver = null;
        PelkoDialogUI.OnBack(force: true);
    }
}
