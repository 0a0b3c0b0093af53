/*
 * Starts the services in StartUp and stays alive across scene loads to receive their login and
 * logout events. Login results go on to the callbacks that the launch screen registers in static
 * fields, so these outlast any one component. When an event means that the player must sign in
 * again, a running game is sent back to the launch scene.
 */
namespace Plodrakin.Edition;

/// <summary>Starts the services and passes their account events on, whichever scene is running.</summary>
[StepOrder(-5)]
public sealed class PelkoSDKLoginState : Component
{
    static Action<AccountEvent, ServicesUser?>? _loginDelegate;
    static Action<AccountEvent, ServicesUser?>? _switchAccountDelegate;

    /// <summary>
    /// A real-name request came before the game scene had started, which then returns to the launch scene.
    /// </summary>
    public bool isStoreLogout;

    public static PelkoSDKLoginState? Instance { get; private set; }

    /// <summary>Told whether the real-name check let the player in.</summary>
    public static Action<bool>? indentifyUserDelegate { get; private set; }

    static bool HasGameSceneStarted => Game.Instance.Exists() && Game.Instance.pelkoFlag;

    public static void setLoginDelegate(Action<AccountEvent, ServicesUser?> callback) => _loginDelegate = callback;

    public static void setSwitchAccountDelegate(Action<AccountEvent, ServicesUser?> callback) =>
        _switchAccountDelegate = callback;

    public static void setIndentifyUserDelegate(Action<bool> callback) => indentifyUserDelegate = callback;

    public void LoginDelegate(AccountEvent accountEvent, ServicesUser? user)
    {
        // The launch screen hears of each result first; only a real-name request goes further.
        _loginDelegate?.Invoke(accountEvent, user);
        if (accountEvent != AccountEvent.NeedRealName)
            return;
        if (HasGameSceneStarted)
            Scene.Load(PelkoLaunch.LaunchSceneIndex);
        else
            isStoreLogout = true;
    }

    public void LogoutDelegate(AccountEvent accountEvent)
    {
        Log.Info($"pelkosdk------LogoutDelegate--resultCode:-----{accountEvent}");
        // Runs before the result is looked at, so a logout that fails also ends the online state.
        AntiAddictionManager.Instance.Offline(null);
        if (accountEvent != AccountEvent.Success)
            return;
        // Outside the game scene no load is needed: the listener gets false, and the launch screen
        // shows its login panel again.
        if (Scene.Name == "Walker")
            Scene.Load(PelkoLaunch.LaunchSceneIndex);
        else
            indentifyUserDelegate?.Invoke(false);
    }

    /// <summary>The services have no such event yet.</summary>
    public void SwitchAccountDelegate(AccountEvent accountEvent, ServicesUser? user)
    {
        if (accountEvent != AccountEvent.Success)
            return;
        // Adopted before the branch, because the path that loads the launch scene does not call
        // the listener, and progress must already be saved under the new account.
        PelkoLaunch.AdoptAccount(user);
        if (HasGameSceneStarted)
            Scene.Load(PelkoLaunch.LaunchSceneIndex);
        else
            _switchAccountDelegate?.Invoke(accountEvent, user);
    }

    protected override void StartUp()
    {
        // The older component survives scene loads, so a newly started one removes it and takes
        // over the callbacks below.
        Instance.OrNull()?.Owner.Destroy();
        Instance = this;
        Owner.SurvivesSceneLoads = true;
        Services.Sdk.Initialise(Services.Settings.AppKey);
        Services.Sdk.Adverts.Initialise();
        Services.Sdk.SetAccountCallbacks(LoginDelegate, LogoutDelegate);
    }

    protected override void OnDestroy()
    {
        // A replaced component may be destroyed after its successor has taken Instance, and must
        // not clear that reference.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnApplicationQuit() => Owner.DestroyNow();
}
