/*
 * Carries a login through the real-name check and the player's online state, and holds notices
 * until they can be shown. A successful login stores the account and asks the service to verify
 * it; the answer goes to antiAddictionDelegate, which updates the manager. Notices come back
 * through AntiAddictionCallBack into a queue, from which the subclass's RefreshUI takes the
 * oldest. Online and Offline share Report, which keeps the manager's IsOnline in step with what
 * the service has accepted.
 */
namespace Plodrakin.Edition;

/// <summary>Talks to the play-time service and queues its notices. A region decides how they are shown.</summary>
public abstract class AntiAddictionCtrBase
{
    /// <summary>The account that the real-name check is asked about.</summary>
    public string? playerId;

    /// <summary>
    /// RefreshUI removes a notice only when it shows it, so one that has to wait keeps its place.
    /// </summary>
    protected readonly Queue<AntiAddictionData> _AntiAddictionDataBaseList = [];
    protected AntiAddictionDelegateBase antiAddictionDelegate = new AntiAddictionDelegateOther();
    protected AntiAddictionUI? _antiAddictionUI;

    /// <summary>
    /// Holds one callback at a time: a new check replaces the one before.
    /// </summary>
    Action? indentifyUserDelegate;

    /// <summary>A notice panel is on screen.</summary>
    public bool isPoping => _antiAddictionUI.Exists();

    static AntiAddictionManager Manager => AntiAddictionManager.Instance;
    static IPlayTimeService Service => Services.Sdk.PlayTime;

    public virtual void Init()
    {
        if (IsChineseMainland())
            InitAntiAddiction();
    }

    public bool IsChineseMainland() => PelkoLaunch.IsChinaChannel;

    public void IndentifyUser(AccountEvent resultCode, ServicesUser? user, bool isOfflineLogin)
    {
        if (resultCode != AccountEvent.Success)
        {
            if (!PelkoLaunch.isStoreChannel)
                PelkoDialogUI.ShowMessageDialog("登录失败，请稍后再试");
            return;
        }
        // Stored for an offline login too, though no check follows it then, so that a later check
        // can use the account.
        playerId = user?.UserId;
        if (!isOfflineLogin)
            IndentifyUser(null);
    }

    public void IndentifyUser(Action? completed)
    {
        // With no network and offline entry allowed, the check counts as passed without asking the
        // service, and both waiting callers are told at once.
        if (!Services.HasNetwork && PelkoLaunch.IsOfflineEnterGameEnable)
        {
            Manager.IsIndentifyUserFinish = true;
            completed?.Invoke();

            // The network may have gone between the login and here, with the launch screen still waiting.
            PelkoSDKLoginState.indentifyUserDelegate?.Invoke(true);
            return;
        }
        indentifyUserDelegate = completed;
        // Without an account the device's id is checked instead, and it stays in playerId for
        // later checks.
        if (string.IsNullOrEmpty(playerId))
            playerId = Services.Sdk.DeviceId;
        Service.VerifyCertification(playerId, antiAddictionDelegate.VerifyCertificationDelegate);
    }

    /// <summary>
    /// Runs inside Online, so if the service refuses, the callback stays stored.
    /// </summary>
    public void ExecuteIndentifyCall() => Online(() =>
    {
        indentifyUserDelegate?.Invoke();
        indentifyUserDelegate = null;
    });

    public void AntiAddictionCallBack(AntiAddictionData notice)
    {
        // After an offline entry a notice is dropped, not queued for later.
        if (Manager.IsOfflineInGame())
            return;
        Log.Info($"_AntiAddictionDataBaseList add count:{_AntiAddictionDataBaseList.Count}");
        _AntiAddictionDataBaseList.Enqueue(notice);
        Log.Info($"_AntiAddictionDataBaseList add1 count:{_AntiAddictionDataBaseList.Count}");
        PopupAntiAddictionUI();
    }

    public void PopupAntiAddictionUI()
    {
        // The count is checked here because RefreshUI peeks at the queue, which throws when it is
        // empty.
        if (!Manager.IsOfflineInGame() && _AntiAddictionDataBaseList.Count > 0)
            RefreshUI();
    }

    /// <summary>
    /// Does not show the next notice; that takes a call to PopupAntiAddictionUI.
    /// </summary>
    public void ClearAntiPopUI()
    {
        _antiAddictionUI.OrNull()?.Owner.Destroy();
        _antiAddictionUI = null;
    }

    /// <summary>Removes a panel, which may be one that an earlier controller showed.</summary>
    public void ClearAntiPopUI(AntiAddictionUI panel)
    {
        // Only the current panel's reference is dropped. Clearing it for an older panel would make
        // isPoping false while a panel is still up, and a second could open over it.
        if (panel == _antiAddictionUI)
            _antiAddictionUI = null;
        panel.Owner.Destroy();
    }

    public void QuitGameCallback(string answer)
    {
        Log.Info($"[pelko-games-sdk] Quit game callback, msg = {answer}");
        // Quits only after the offline report is accepted, or at once when Report finds nothing to
        // send.
        if (PelkoUtils.IsConfirmation(answer))
            Offline(Application.Quit);
    }

    public void Online(Action? done) => Report(nameof(Online), Service.ReportOnline, isOnline: true, done);

    public void Offline(Action? done) => Report(nameof(Offline), Service.ReportOffline, isOnline: false, done);

    /// <summary>Shows the oldest notice if it can. There is at least one.</summary>
    protected abstract void RefreshUI();

    void InitAntiAddiction() => Service.Initialise(
        antiAddictionDelegate.InitDelegate,
        antiAddictionDelegate.TimeLimitNotifyDelegate,
        antiAddictionDelegate.PlayerDisconnectionDelegate);

    void Report(string name, Action<Action<bool, string>> send, bool isOnline, Action? done)
    {
        Log.Info($"AntiAddictionCtrBase -> {name}, Call");
        // Nothing is sent when the state already matches or outside the mainland, and the callback
        // runs at once. Otherwise the state changes only when the service accepts; a refusal
        // leaves it as it was and drops the callback.
        if (Manager.IsOnline == isOnline || !IsChineseMainland())
        {
            done?.Invoke();
            return;
        }
        send((result, content) =>
        {
            Log.Info($"AntiAddictionCtrBase -> {name}, result:{result}, content:{content}");
            if (!result)
                return;
            Manager.IsOnline = isOnline;
            done?.Invoke();
        });
    }
}
