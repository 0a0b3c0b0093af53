/*
 * Takes the player from a login button to a checked account. PelkoLogin picks the path by network
 * and channel, and RequestLogin shows the wait view and asks the services. Their answer arrives in
 * LoginDelegate, which adopts the account and hands the user to AntiAddictionManager.
 * RefreshButton, registered in StartUp as the listener for that check, ends the wait and shows the
 * panel that fits the result.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoLaunch
{
    const string SaveTipsKey = "isShowSaveTips";

    /// <summary>
    /// The chosen provider as a number: 1 for providerA, 2 for providerB, 0 otherwise. It is a
    /// field because the save-tips panel can come between the choice and StorePelkoLogin.
    /// </summary>
    int _loginExtra;

    public static bool isLogined { get; private set; }
    public static bool isChannelLogined => isLogined;
    public static ServicesUser? pelkoUser { get; private set; }

    /// <summary>A store login has succeeded: the game scene loads when the real-name check ends.</summary>
    public static bool isLaunchFlag { get; private set; }

    /// <summary>From here on, progress is saved under this account.</summary>
    public static void AdoptAccount(ServicesUser? user)
    {
        // Once an account has been adopted on this device, LogInToStore no longer shows the save
        // tips.
        SetDeviceFlag(SaveTipsKey, true);
        PelkoDataManager.SetUserId(user?.UserId, Services.Sdk.IsFormerId);
    }

    /// <param name="provider">"providerA" or "providerB" from a store's panel, else empty.</param>
    public void PelkoLogin(string provider)
    {
        LoginViewObj.IsActive = StoreLoginViewObj.IsActive = false;
        if (!Services.HasNetwork)
        {
            ShowOfflineChoice();
        }
        else if (isStoreChannel)
        {
            // Tested before the channel list, which holds the store codes too: in the other order
            // a store would skip its agreement toggle and save tips.
            LogInToStore(provider);
        }
        else if (IsChannel(CHANNELLOGIN_TYPES) || IsChannel(DEVICELOGIN_TYPES))
        {
            RequestLogin(IsChannel(CHANNELLOGIN_TYPES) ? LoginKind.Channel : LoginKind.Device, null);
        }
        else
        {
            Log.Warning($"The channel \"{channelCode}\" has no way to log in.");
            RefreshButton(false);
        }
    }

    /// <summary>The save-tips panel's button that goes on with the login.</summary>
    public void StorePelkoLogin()
    {
        SaveTipsObj.IsActive = false;
        RequestLogin(LoginKind.Channel, _loginExtra.ToString());
    }

    public void closeTips()
    {
        SaveTipsObj.IsActive = false;
        ShowLoginPanel();
    }

    void LogInToStore(string provider)
    {
        if (!storeToggle.IsOn)
        {
            AcceptViewObj2.IsActive = true;
            ShowLoginPanel();
            return;
        }
        _loginExtra = provider switch { "providerB" => 2, "providerA" => 1, _ => 0 };
        // The tips come up only when the saved game count is 2 or more and no account has been
        // adopted on this device.
        if (SavedSettings.GetInt("Games") > 1 && !GetDeviceFlag(SaveTipsKey))
            SaveTipsObj.IsActive = true;
        else
            StorePelkoLogin();
    }

    void RequestLogin(LoginKind kind, string? extra)
    {
        // Without play-time control nobody would start the check that ends the wait.
        if (!AntiAddictionManager.Instance.IsAntiAddictionInit)
            AntiAddictionManager.Instance.Init();
        waitObj.IsActive = true;
        Services.Sdk.Login(kind, extra);
    }

    void LoginDelegate(AccountEvent accountEvent, ServicesUser? user)
    {
        Log.Info($"pelkosdk------LoginDelegate--resultCode:-----{accountEvent}");
        // Every result but Success ends here, with the login panel back in view.
        if (accountEvent != AccountEvent.Success)
        {
            RefreshButton(false);
            return;
        }
        AdoptAccount(user);
        (pelkoUser, isLogined) = (user, true);
        isLaunchFlag |= isStoreChannel;
        waitObj.IsActive = true;
        AntiAddictionManager.Instance.SetInGameState(InGameState.Online);
        AntiAddictionManager.Instance.IndentifyUser(accountEvent, user, isOfflineLogin: false);
    }

    /// <summary>
    /// The listener is held in a static field and can be called after the launch screen is gone,
    /// hence the test first. A check counts as passed only together with a login. Stores return to
    /// their own panel either way; other channels get the entrance button after a pass and the
    /// login panel otherwise.
    /// </summary>
    void RefreshButton(bool isFinished)
    {
        if (!AcceptViewObj.Exists())
            return;
        hasPassedCheck = isFinished && isLogined;
        waitObj.IsActive = AcceptViewObj.IsActive = false;
        StoreLoginViewObj.IsActive = isStoreChannel;
        LoginViewObj.IsActive = !isStoreChannel && !hasPassedCheck;
        EntranceGameObj.IsActive = !isStoreChannel && hasPassedCheck;
    }
}
